/*
 * Turns the name lists of SkinSources into the shop's entries, page after page, when Asset is
 * initialised. Three helpers each translate one way of winning a skin into arguments for Entry,
 * which derives the rest from the skin's name and its page.
 */
namespace Crumbfall.Content.Catalogue;

/// <summary>The shop's catalogue and prices.</summary>
public static class SkinCatalogue
{
    /// <summary>The island's unlocking aids count on the first three pages here, of nine skins each.</summary>
    public static SkinParameter Asset { get; } =
        new()
        {
            RandomSkinCost = [40, 120, 300],
            RVCurrencyGain = 25,
            skins =
            [
                .. ForCoins(SkinType.COINS_RANDOM, SkinSources.ForCoins[0]),
                .. ForVideos(SkinType.RV, SkinSources.ForVideos[0], videos: 2),
                .. ForChallenges(SkinType.ACHIEVEMENT, SkinSources.Challenges.Take(8)),
                .. ForCoins(SkinType.COINS_RANDOM2, SkinSources.ForCoins[1]),
                .. ForCoins(SkinType.COINS_RANDOM3, SkinSources.ForCoins[2]),
                .. ForVideos(SkinType.RV2, SkinSources.ForVideos[1], videos: 3),
                .. ForChallenges(SkinType.ACHIEVEMENT2, SkinSources.Challenges.Skip(8)),
            ],
        };

    private static IEnumerable<SkinParameter.Skin> ForCoins(SkinType page, string[] skins) =>
        skins.Select(skin => Entry(page, skin));

    /// <summary>
    /// One count holds for the whole page: two videos for a skin on the first, three on the second.
    /// </summary>
    private static IEnumerable<SkinParameter.Skin> ForVideos(SkinType page, string[] skins, int videos) =>
        skins.Select(skin => Entry(page, skin, videos));

    /// <summary>
    /// The challenge's text serves as the entry's achievement id, so rewording it changes the id.
    /// Its target is not carried over.
    /// </summary>
    private static IEnumerable<SkinParameter.Skin> ForChallenges(SkinType page, IEnumerable<ChallengeSkin> goals) =>
        goals.Select(goal => Entry(page, goal.Skin, challenge: goal.Challenge));

    /// <summary>
    /// Default and golden status are read off the name, so a renamed skin can lose them: "golden
    /// crab" is golden, "diamond ant" is not. Icon size and position compare pages with RV, and so
    /// depend on the order in which SkinType declares its values.
    /// </summary>
    private static SkinParameter.Skin Entry(SkinType page, string skin, int videos = 0, string challenge = "") =>
        new()
        {
            id = skin,
            skinType = page,
            defaultSkin = SkinSources.Defaults.Contains(skin),
            isGolden = skin.StartsWith("golden"),
            icon = Portraits.Of(skin),
            lockedIcon = Portraits.SketchOf(skin),
            IconSize = page >= SkinType.RV ? 196 : 226,
            IconShopPosition = new Vector2(0, page >= SkinType.RV ? 20 : 0),
            RVNeeded = videos,
            AchievementID = challenge,
        };
}
