/*
 * Builds what ranked mode shows on the home screen and in its panels, and stores it in
 * RankedModeUI, UIManager and the ladder. Build places the ladder and its UI on one object, then
 * adds the display, the buttons, the result box, the reward pages and the pop-ups. The Leagues
 * table drives both the display and the reward pages, so their lists share its order. What is
 * shown in each mode is kept in lists of objects, and those that depend on other builders are
 * filled only after all builders have run.
 */
namespace Crumbfall.Content.Screens;

/// <summary>
/// Ranked mode on the home screen: the switch, the league's bar, the two pop-ups and the league rewards.
/// </summary>
internal static class RankedScreens
{
    /// <summary>
    /// Used both for the ladder's requirement and for the words of the "not yet!" pop-up, so that
    /// the two agree.
    /// </summary>
    private const int StageRequired = 2;

    /// <summary>
    /// The four leagues, each named for the rank that its top earns, and what a player is who has climbed them all.
    /// </summary>
    private static readonly (string Name, Color Color)[] Leagues =
    [
        ("rank 4", Colors.Bronze),
        ("rank 3", Colors.Silver),
        ("rank 2", Colors.Gold),
        ("rank 1", Colors.Sky),
        ("champion!", Colors.Pink),
    ];

    private static readonly AnimatorController ResultMotion = new(
        new AnimatorState("show", new AnimationClip(3).Scale("", Motions.ComeAndGo(0.1f, 0.92f)))
    );

    public static void Build(SceneParts scene, SceneObject panels)
    {
        var ladder = scene.Place<RankedMode>();
        var ui = scene.Place<RankedModeUI>(ladder.Owner);
        ladder.levelRequirement = StageRequired;
        ui.avatars = scene.The<PlayerAvatars>();

        // Must come before AddButtons, which reads ui.RankedDisplay for the list of objects that
        // belong to ranked mode.
        AddDisplay(scene.Home(), ui);
        AddButtons(scene, ladder, ui);
        AddResult(scene.Home(), ui);
        AddRewards(panels, ui);
        ui.cannotEnterRankedModePopUp = PopUp(
            panels,
            "not yet!",
            Icons.Lock,
            $"Reach stage {StageRequired} to play in the ranked leagues.",
            ui.DisableCannotEnterRankedModePopUp
        );
        ui.firstTimePlayingRankedModePopUp = PopUp(
            panels,
            "ranked mode",
            Icons.GoldTrophy,
            "Wins take you up the ladder and losses take you down. Reach the top for a golden skin and your next rank!",
            ladder.SetFirstTimePlayingRankedMode
        );
    }

    /// <summary>
    /// Gives the same button objects to the UI and to UIManager, so a change through either is seen
    /// by both. Then it sorts the home screen into what belongs to ranked mode and what belongs to
    /// casual mode.
    /// </summary>
    private static void AddButtons(SceneParts scene, RankedMode ladder, RankedModeUI ui)
    {
        var manager = scene.The<UIManager>();
        ui.RankedButton = manager.RankedModeButton = RankedButton(scene.Home(), ladder);
        ui.CasualButton = manager.CasualModeButton = Side(
            "casual",
            Tone.Blue,
            HomeLayout.Mode,
            Icons.Home,
            ladder.EnableCasualMode
        );
        // The board is built after this, but The returns the same component that is placed later,
        // so the handler is already bound to the right one.
        manager.RankedLeaderboardButton = Side(
            "board",
            Tone.Purple,
            HomeLayout.RankedLeaderboard,
            Icons.Podium,
            scene.The<RankedLeaderboard>().Open
        );
        manager.RankedInfoButton = Side("prizes", Tone.Orange, HomeLayout.RankedInfo, Icons.Gift, ui.OpenRewards);

        // One set serves both directions: shown on entering ranked mode and hidden on returning to
        // casual. Each list gets its own copy, so changing one leaves the other alone. A new
        // control for ranked mode only belongs here.
        SceneObject[] ranked =
        [
            ui.RankedDisplay.Owner,
            ui.CasualButton.Owner,
            manager.RankedLeaderboardButton.Owner,
            manager.RankedInfoButton.Owner,
        ];
        ui.objsToEnableOnRankedMode = [.. ranked];
        ui.objsToDisableOnCasualMode = [.. ranked];
        // Waits for the other builders, because the owners and fields read here may not be set
        // until they have run. Until then the two casual lists are not filled.
        scene.WhenBuilt(() =>
        {
            // The level's tier badge counts down as the ladder's ranks do, and beside them it would pass for one.
            SceneObject[] casual =
            [
                scene.HomeTitle(),
                scene.The<PlayerRanking>().Owner,
                ui.RankedButton.Owner.Ancestor(1),
                manager.SettingsButton.Owner,
                ui.avatars.mainObj,
            ];
            ui.objsToDisableOnRankedMode = [.. casual];
            ui.objsToEnableOnCasualMode = [.. casual];
        });

        // Starts hidden, as these buttons belong to ranked mode and are switched on through the
        // lists above.
        MagicButton Side(string name, Tone tone, Place place, Sprite icon, Action open) =>
            scene.Home().Button(name, tone, place).Stacked(icon, name).OnClick(open).Hidden().Magic();
    }

    /// <summary>Grey and padlocked, but still pressable, until the player may enter.</summary>
    private static MagicButton RankedButton(SceneObject home, RankedMode ladder)
    {
        var place = HomeLayout.Mode;
        var button = home.Group("ranked switch", place).Button("ranked", Tone.Red, place.Width, place.Height);
        var magic = button.Stacked(Icons.Trophy, "ranked").OnClick(ladder.EnableRankedMode).Hidden().Magic();
        var padlock = button.Root.Icon("padlock", Icons.Lock, 64).At(place.Width / 2 - 16, place.Height / 2 - 14);
        // The second entry is an empty group, so only the padlock is ever visible of the two.
        magic.texts = [padlock.Owner, button.Root.Group("open").Hidden()];
        magic.Disable();
        // Comes after Disable so that this setting has the last word and a press on the grey
        // button still reaches EnableRankedMode.
        button.Button.Interactable = true;
        return magic;
    }

    private static void AddDisplay(SceneObject home, RankedModeUI ui)
    {
        var place = HomeLayout.RankedDisplay;
        var display = home.Box("ladder", Colors.Night, place.Width, place.Height - 30, 56).Outlined(Colors.Ink);
        ui.RankedDisplay = display.At(place).Pops().Hidden().Get<Animator>();
        // Adds a hidden group per league, each with a pennant and a name such as "road to rank 4".
        // The summit has no ladder left to climb, so the loop stops before its bar: five pennants,
        // but only four fills and four point texts. An index into the pennants is valid for the
        // other two lists only below 4.
        foreach (var (name, color) in Leagues)
        {
            var league = display.Owner.Group(name).Hidden();
            league.Icon("pennant", Icons.Pennant, 260).Tinted(color).At(-320, -6);
            bool isSummit = name == Leagues[^1].Name;
            league.Label("name", isSummit ? name : $"road to {name}", 60).Tinted(color).Within(600).At(110, 54);
            ui.RankedPennants.Add(league);
            if (isSummit)
                break;

            var fill = league.Bar("bar", color, 600, 76, 110, -44);
            ui.rankedProgressFill.Add(fill);
            ui.pointsTextOnRankedProgressDisplay.Add(league.Label("points", "", 42).At(110, -42));
        }

        ui.rankText = display.Owner.Label("position", "", 84).Within(140).At(-320, 16);
        // Relies on the loop having added the summit last. The crown and the praise stand where
        // the other leagues have their rank and their bar.
        ui.RankedPennants[^1].Icon("crown", Icons.Crown, 130).At(-320, 20);
        ui.RankedPennants[^1].Label("praise", "every league is yours", 44).At(110, -44);
    }

    private static void AddResult(SceneObject home, RankedModeUI ui)
    {
        var result = home.Box("ranked result", Colors.Night, 520, 250, 48)
            .At(0, 395)
            .Animated(ResultMotion)
            .Hidden()
            .Owner;
        // Despite its name this is the whole box, the object that carries the animation. The words
        // go into the two labels inside it.
        ui.pointsText = result;
        ui.popupStatusText = result.Label("status", "", 54).Sized(480, 130).At(0, 48);
        ui.popupPointsText = result.Label("points", "", 72).In(Fonts.Golden).At(0, -66);
    }

    private static void AddRewards(SceneObject panels, RankedModeUI ui)
    {
        var panel = panels.Panel("league rewards", "league prize", Tone.Orange, 860, 960).ClosedBy(ui.CloseRewards);
        ui.mainRewardsObj = panel.Root;
        ui.rewardsAnim = panel.Animator;
        // Zip stops at the shorter list, so a league without a prize gets no page; with four
        // prizes, "champion!" has none. Pages are added in league order and start hidden.
        foreach (var (league, prize) in Leagues.Zip(SkinSources.Leagues))
        {
            var page = panel.Card.Group(league.Name).Hidden();
            page.Rays("rays", 700).Tinted(league.Color).At(0, 70);
            page.PrizePicture(prize, 480).At(0, 70);
            page.Label("prize name", prize.Name, 68).In(Fonts.Golden).Within(760).At(0, -220);
            page.Label("how", $"Reach the top of the ladder to win it and earn {league.Name}.", 46)
                .In(Fonts.Body)
                .Wrapped(700, 130)
                .At(0, -350);
            ui.RankedRewards.Add(page);
        }
    }

    /// <summary>
    /// The heading also names the panel's object. The ok button does nothing but call confirm, so
    /// putting the pop-up away is left to that handler.
    /// </summary>
    private static SceneObject PopUp(SceneObject panels, string heading, Sprite icon, string words, Action confirm)
    {
        var panel = panels.Panel(heading, heading, Tone.Red, 860, 860);
        panel.Card.Icon("icon", icon, 230).At(0, 210);
        panel.Card.Label("words", words, 50).In(Fonts.Body).Wrapped(720, 270).At(0, -55);
        panel.Card.Button("ok", Tone.Gold, 400, 146).At(0, -300).Labelled("ok").OnClick(confirm);
        return panel.Root;
    }
}
