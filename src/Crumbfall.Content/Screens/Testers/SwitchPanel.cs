/*
 * Lays out the feature switches and ties each to its handler in ZorvalVersion. AddRows does this
 * for whichever parent it is given, so the marketing panel's "misc." page uses it too. Build wraps
 * the rows in a panel of their own, which refreshes the switches through Config before it shows
 * and reloads the game when closed.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The nine feature switches. Each row reads as a sentence that its button ends.</summary>
internal static class SwitchPanel
{
    private const float Width = 820;
    private const float RowPitch = 122;

    /// <summary>The test build's panel, and the button that opens it.</summary>
    public static void Build(SceneParts scene)
    {
        var panel = scene.Canvas("testers", CanvasOrder.Tester).Panel("switches", "Features", Tone.Indigo, 940, 1360);

        // The crown, the flags and the eating text read their switches only as the scene loads.
        panel.ClosedBy(scene.The<GameManager>().ReloadGame);
        AddRows(scene, panel.Card.Group("rows"));
        panel.Card.Note("Closing this reloads the level.").At(0, -600);

        scene.Home().Button("switches", Tone.Indigo, HomeLayout.FeatureSwitches).WithIcon(Icons.Sliders).OnClick(Open);

        // The capture buttons store two of the switches as well.
        void Open()
        {
            ZorvalVersion.self.Config();
            panel.Root.SetActive(true);
        }
    }

    public static void AddRows(SceneParts scene, SceneObject parent)
    {
        var switches = scene.Place<ZorvalVersion>();
        switches.onColors = [Colors.Green, Colors.Green.Lighter(0.5f)];
        // These are the greys a tile is built with, the lip for its body and the face for its
        // border, so the pair follows the order body, border.
        switches.offColors = [Tone.Grey.Lip, Tone.Grey.Face];

        (string Words, List<SceneObject> Parts, Action Flip)[] rows =
        [
            ("kill streaks", switches.killStreaksObjs, switches.OnKillStreaksPressed),
            ("chain reactions", switches.chainReactionsObjs, switches.OnChainReactionsPressed),
            ("the wiggle-out timer", switches.wiggleOutObjs, switches.OnWiggleOutTimerPressed),
            ("pop-up text on a kill", switches.popUpTextOnKillObjs, switches.OnPopUpTextOnKillPressed),
            ("country flags", switches.countryFlagObjs, switches.OnCountryFlagsPressed),
            ("pop-up text on eating", switches.popupTextOnEatingObjs, switches.OnPopUpTextOnEatingPressed),
            ("show the crown?", switches.showCrownObjs, switches.OnShowCrownPressed),
            ("show the leaderboard?", switches.showLeaderboardObjs, switches.OnShowLeaderboardPressed),
            ("show the kill counter?", switches.showPlayerHudObjs, switches.OnShowPlayerHudePressed),
        ];
        foreach (var (index, (words, parts, flip)) in rows.Index())
        {
            // The middle row sits at 0: with nine rows, 9 / 2 gives 4, so the first stands at 4 *
            // 122 = 488 and the last at -488. An even number of rows would sit half a row too
            // high.
            var row = parent
                .Box(words, Colors.Biscuit, Width, 108, 28)
                .At(0, (rows.Length / 2 - index) * RowPitch)
                .Owner;
            row.Label("words", words, 44).In(Fonts.Body).Left(Width - 250).At(32 - Width / 2, 0);
            // The button spans x 228 to 408, just inside the row's edge at 410, and the words are
            // kept 250 narrower than the row to stay clear of it.
            var tile = row.Tile("switch", "", 180, 102, flip).At(Width / 2 - 92, 0);
            // The manager's list for this switch receives the body, border and text to paint. Tile
            // creates the two children under these names, so they must be renamed together.
            parts.AddRange(tile, tile.Child("border"), tile.Child("text"));
        }
    }
}
