/*
 * Places the marketing manager with its skin lists, and fills the two pages where opponents and
 * the player are chosen. Each tile's press goes straight to the manager, which also receives the
 * tiles themselves. PlaceManager has to run before either page is filled, since the set tiles take
 * their portraits from the manager's lists. It also works alone, for a build that needs the
 * manager but no panel.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The marketing panel's pages about who appears in a capture, and in which skins.</summary>
internal static class MarketingCast
{
    /// <summary>
    /// Sets both how many skins are taken per kind and how many set tiles the opponents' page gets.
    /// That page reads four tiles by index, so a smaller number would make it fail.
    /// </summary>
    private const int SkinSets = 4;

    /// <summary>In the order of the manager's buttons. The first four have skin sets.</summary>
    private static readonly (CreatureKind Kind, string Name)[] Kinds =
    [
        (CreatureKind.Shiba, "shiba"),
        (CreatureKind.Piglet, "piglet"),
        (CreatureKind.Gator, "gator"),
        (CreatureKind.Turtle, "turtle"),
        (CreatureKind.Ant, "ant"),
        (CreatureKind.Ladybug, "ladybug"),
        (CreatureKind.Scuttlebug, "scuttlebug"),
        (CreatureKind.LavaCrab, "lava crab"),
    ];

    public static ZorvalMarketingBuildManager PlaceManager(SceneParts scene)
    {
        var manager = scene.Place<ZorvalMarketingBuildManager>();
        manager.gameSettings = scene.The<GameSettings>();
        manager.dogSkins = SetsOf(CreatureKind.Shiba);
        manager.pigSkins = SetsOf(CreatureKind.Piglet);
        manager.gatorSkins = SetsOf(CreatureKind.Gator);
        manager.turtleSkins = SetsOf(CreatureKind.Turtle);
        return manager;
    }

    public static void AddOpponents(ZorvalMarketingBuildManager manager, SceneObject page)
    {
        page.Note("Kinds", 46).At(0, 510);
        foreach (var (index, (kind, name)) in Kinds.Index())
        {
            // The key is found by position, so Kinds must keep the order of OpponentKindKeys and
            // must not be the longer of the two.
            string key = manager.OpponentKindKeys[index];
            var tile = Portrait(page, name, SkinBook.Of(kind)[0], () => manager.ToggleAiPref(key));
            // Whole-number division makes rows of four: the ladybug, at index 5, lands in column 1
            // of the second row, at x -108 and y 340 - 250 = 90.
            manager.aiButtons.Add(tile.At(Column(index % 4, of: 4), 340 - index / 4 * 250));
        }
        page.Note("With none of them on, ants play.").At(0, -75);

        page.Note("Skin sets", 46).At(0, -185);
        var sets = SetTiles(manager, page, SkinSets, manager.ToggleAISkin, y: -355);
        (manager.aibutton1, manager.aibutton2, manager.aibutton3, manager.aibutton4) = (
            sets[0],
            sets[1],
            sets[2],
            sets[3]
        );
        page.Note("For shibas, piglets, gators and turtles.").At(0, -520);
    }

    public static void AddPlayer(ZorvalMarketingBuildManager manager, SceneObject page)
    {
        // The manager numbers the gator before the piglet, and lists their buttons the other way round.
        int[] typeOfButton = [0, 2, 1, 3];
        page.Note("Type", 46).At(0, 510);
        foreach (var (index, type) in typeOfButton.Index())
        {
            var (kind, name) = Kinds[index];
            var tile = Portrait(page, name, SkinBook.Of(kind)[0], () => manager.SetNewAvatarType(type));
            // The buttons are stored in the order of Kinds, while a press passes the mapped type:
            // the piglet is button 1 but passes 2.
            manager.avatarButtons.Add(tile.At(Column(index, of: 4), 340));
        }

        page.Note("Skin set", 46).At(0, 130);
        var sets = SetTiles(manager, page, 3, manager.ToggleSkin, y: -40);
        (manager.button1, manager.button2, manager.button3) = (sets[0], sets[1], sets[2]);
        page.Note("These two are only noted in the settings. Dress the player with the home screen's skins button.")
            .At(0, -250);
    }

    /// <summary>Not the first skin, which the player starts in.</summary>
    private static List<AntSkin> SetsOf(CreatureKind kind) => [.. SkinBook.Of(kind).Skip(1).Take(SkinSets)];

    /// <summary>
    /// Centres a row of tiles on x = 0. Four of them stand at -324, -108, 108 and 324, and three at
    /// -216, 0 and 216.
    /// </summary>
    private static float Column(int index, int of) => (index - (of - 1) / 2f) * 216;

    /// <summary>
    /// Sets count from 1 for the manager but from 0 in its lists, so "set 1" shows dogSkins[0],
    /// which is the shiba's second skin. The portraits are of shibas whichever kind is dressed, and
    /// dogSkins must hold at least as many skins as there are tiles.
    /// </summary>
    private static SceneObject[] SetTiles(
        ZorvalMarketingBuildManager manager,
        SceneObject page,
        int count,
        Action<int> choose,
        float y
    ) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(set =>
                    Portrait(page, $"set {set}", manager.dogSkins[set - 1], () => choose(set))
                        .At(Column(set - 1, count), y)
                ),
        ];

    private static SceneObject Portrait(SceneObject page, string name, AntSkin skin, Action press)
    {
        // The name serves as caption too. Tile makes the "text" child 168 by 204 here, so it is
        // cut down and lowered below to leave room for the portrait.
        var tile = page.Tile(name, name, 194, 226, press);
        tile.Icon("portrait", Portraits.Of(skin.skinName), 170).At(0, 22);
        tile.Child("text").Get<Text>().Sized(164, 56).At(0, -78);
        return tile;
    }
}
