/*
 * Holds the names of the skins and the order in which the shop and the prizes offer them.
 * SkinCatalogue reads ForCoins and ForVideos by index and cuts Challenges after the eighth, so
 * moving an entry can move a skin to another page. In the prize lists a bare name becomes a prize
 * of one skin through PrizeDesign's conversion, and stands beside coins, power-ups and packs.
 * Static initialisers run from top to bottom, so Special, which reads Survey and Challenges, has
 * to stay below both; above them it would find null and the class would fail to load.
 */
namespace Crumbfall.Content.Catalogue;

/// <summary>A challenge, its target, and the skin it wins.</summary>
public sealed record ChallengeSkin(string Challenge, int Target, string Skin);

/// <summary>Which skin is won where. Every skin is on one page of the shop; many can also be won as a prize.</summary>
// csharpier-ignore
public static class SkinSources
{
    /// <summary>
    /// SkinCatalogue.Entry marks a skin as default when its name is in this list, letter for
    /// letter. Both names are also the first two of the cheapest coin tier, and need to stay on
    /// some page of the shop: a name that no page lists would mark nothing. Renaming either skin
    /// means changing it in both places.
    /// </summary>
    public static IReadOnlyList<string> Defaults { get; } = ["classic shiba", "classic ant"];

    /// <summary>The shop's three coin tiers, cheapest first.</summary>
    public static IReadOnlyList<string[]> ForCoins { get; } =
    [
        [
            "classic shiba",
            "classic ant",
            "classic ladybug",
            "classic piglet",
            "classic turtle",
            "classic gator",
            "classic scuttlebug",
            "classic lava crab",
            "snow shiba",
        ],
        [
            "fire ant",
            "lemon ladybug",
            "lime scuttlebug",
            "frost crab",
            "ocean turtle",
            "cocoa shiba",
            "lagoon gator",
            "muddy piglet",
            "mint ant",
            "bluebell ladybug",
            "tangerine scuttlebug",
            "peach piglet",
        ],
        [
            "golden ladybug",
            "diamond shiba",
            "golden scuttlebug",
            "diamond ant",
            "dragon gator",
            "diamond turtle",
            "golden crab",
            "diamond gator",
            "golden piglet",
        ],
    ];

    /// <summary>The shop's two pages of skins won by videos.</summary>
    public static IReadOnlyList<string[]> ForVideos { get; } =
    [
        [
            "honey ant",
            "bubblegum ladybug",
            "grape scuttlebug",
            "toxic crab",
            "husky shiba",
            "berry turtle",
            "mango gator",
            "blueberry piglet",
            "coral crab",
        ],
        [
            "party ant",
            "melon ladybug",
            "candy scuttlebug",
            "sailor crab",
            "sakura shiba",
            "toadstool turtle",
            "chef gator",
            "farmer piglet",
            "sunny turtle",
        ],
    ];

    /// <summary>The easier ones first: they fill the first of the shop's two challenge pages.</summary>
    public static IReadOnlyList<ChallengeSkin> Challenges { get; } =
    [
        new("throw 25 players", 25, "ninja ant"),
        new("win 3 games in a row", 3, "daisy ladybug"),
        new("reach level 10", 10, "explorer turtle"),
        new("eat 25 donuts", 25, "plum gator"),
        new("eat 25 macaroons", 25, "unicorn piglet"),
        new("squish 5 players with a boulder", 5, "robo scuttlebug"),
        new("win a game after killing only 1 player", 1, "angel piglet"),
        new("win 3 games after killing 5 or more players", 3, "pirate crab"),
        new("reach level 25", 25, "sheriff shiba"),
        new("throw 100 players", 100, "disco scuttlebug"),
        new("win 10 games in a row", 10, "midnight ladybug"),
        new("win 5 games with only 1 kill", 5, "dapper gator"),
        new("squish 25 players with a boulder", 25, "obsidian crab"),
        new("win 5 games after killing 10 or more players", 5, "wizard ant"),
        new("reach level 50", 50, "panda shiba"),
        new("reach level 100", 100, "galaxy turtle"),
    ];

    /// <summary>The prize island's sequence outside the shop cohorts, and the pool of the random-skin video.</summary>
    public static IReadOnlyList<PrizeDesign> Prizes { get; } =
    [
        "classic piglet",
        "classic turtle",
        PrizeDesign.PowerUps(2),
        "classic gator",
        "snow shiba",
        "classic lava crab",
        "classic scuttlebug",
        PrizeDesign.PowerUps(3),
        "fire ant",
        "cocoa shiba",
        "ocean turtle",
        "lemon ladybug",
        "frost crab",
        "muddy piglet",
        "lagoon gator",
        PrizeDesign.PowerUps(3),
        "lime scuttlebug",
        "husky shiba",
        "mint ant",
        "chef gator",
        "bluebell ladybug",
        "berry turtle",
        "peach piglet",
        PrizeDesign.PowerUps(3),
        "sailor crab",
        "tangerine scuttlebug",
        "honey ant",
        "sakura shiba",
        "bubblegum ladybug",
        "mango gator",
        "toadstool turtle",
        PrizeDesign.PowerUps(5),
        "toxic crab",
        "farmer piglet",
        "grape scuttlebug",
        "party ant",
        "melon ladybug",
        "blueberry piglet",
        "coral crab",
        "candy scuttlebug",
        "sunny turtle",
        PrizeDesign.PowerUps(5),
    ];

    /// <summary>
    /// The sequence in the shop cohorts. A skin from the shop is revealed by its creature in one of the two sequences,
    /// so this one ends with those that the other lacks.
    /// </summary>
    public static IReadOnlyList<PrizeDesign> ShopPrizes { get; } =
    [
        "classic piglet",
        PrizeDesign.Coins(50),
        PrizeDesign.PowerUps(2),
        "cocoa shiba",
        PrizeDesign.Coins(50),
        "frost crab",
        PrizeDesign.PowerUps(3),
        PrizeDesign.Coins(100),
        "husky shiba",
        PrizeDesign.Coins(100),
        PrizeDesign.PowerUps(3),
        "chef gator",
        PrizeDesign.Coins(100),
        "ocean turtle",
        PrizeDesign.PowerUps(3),
        PrizeDesign.Coins(100),
        "melon ladybug",
        PrizeDesign.Coins(200),
        PrizeDesign.PowerUps(5),
        "farmer piglet",
        PrizeDesign.Coins(200),
        "candy scuttlebug",
        PrizeDesign.PowerUps(5),
        PrizeDesign.Coins(200),
        "toadstool turtle",
        PrizeDesign.Coins(200),
        "sakura shiba",
        PrizeDesign.PowerUps(5),
        PrizeDesign.Coins(200),
        "sailor crab",
        "golden ladybug",
        "diamond ant",
        "golden scuttlebug",
        "diamond turtle",
        "golden crab",
        "diamond gator",
        "golden piglet",
        "diamond shiba",
        "dragon gator",
        PrizeDesign.Coins(200),
        PrizeDesign.PowerUps(5),
        PrizeDesign.Coins(200),
        "classic ladybug",
    ];

    /// <summary>
    /// Seven prizes that mix all four forms a PrizeDesign can take. The pack's amount is counted
    /// from its names, so adding a fifth skin to it would raise the amount from 4 to 5 with no
    /// other change. Its four skins are the diamond ones of the dearest coin tier, while the three
    /// single skins come from the second coin tier and the second video page.
    /// </summary>
    public static IReadOnlyList<PrizeDesign> Daily { get; } =
    [
        PrizeDesign.PowerUps(2),
        "peach piglet",
        PrizeDesign.Coins(100),
        "sakura shiba",
        PrizeDesign.PowerUps(5),
        "sailor crab",
        PrizeDesign.Pack("Diamond Pack", "diamond shiba", "diamond ant", "diamond turtle", "diamond gator"),
    ];

    /// <summary>
    /// Each of these is also for sale in the dearest coin tier. Together with the four skins of the
    /// daily pack and the one in Code they make up that tier's nine, none of which is in Prizes,
    /// though ShopPrizes has them all. The names must match the shop's exactly to mean the same
    /// skin.
    /// </summary>
    public static IReadOnlyList<PrizeDesign> Leagues { get; } =
    ["golden ladybug", "golden scuttlebug", "golden crab", "golden piglet"];

    /// <summary>
    /// A single skin of amount 1, made from the string by PrizeDesign's conversion. The same name
    /// is in the dearest coin tier and near the end of ShopPrizes, so the skin can be won by more
    /// than one route.
    /// </summary>
    public static PrizeDesign Code { get; } = "dragon gator";
    /// <summary>
    /// Special puts this same prize first, ahead of the challenge skins, so changing it here
    /// changes that pool too. The skin is also on the second video page and in Prizes, but not in
    /// ShopPrizes.
    /// </summary>
    public static PrizeDesign Survey { get; } = "party ant";

    /// <summary>The reward island's general pool: the survey's gift, then each challenge's skin.</summary>
    public static IReadOnlyList<PrizeDesign> Special { get; } =
    [Survey, .. Challenges.Select(challenge => (PrizeDesign)challenge.Skin)];
}
