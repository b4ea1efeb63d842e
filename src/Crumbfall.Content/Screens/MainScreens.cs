namespace Crumbfall.Content.Screens;

/// <summary>
/// The screens that every round passes through, and the lists by which the <see cref="UIManager"/> switches them.
/// </summary>
internal static class MainScreens
{
    public static void Build(SceneParts scene)
    {
        var ui = scene.Place<UIManager>();
        var (floating, dynamic) = JoystickAreas.Build(scene);
        HomeScreen.Build(scene);
        HomeCloseUp.Build(scene);

        var hud = scene.Canvas("hud", CanvasOrder.Hud);

        // A loss is announced where the leaderboard is, a second before the round ends and takes the HUD away.
        Presence.Of(hud, () => Player.self is not { dead: true });
        var countdown = Countdown.Build(ui, hud);
        var banner = LevelBanner.Build(scene, hud);
        var leaderboard = LeaderboardPanel.Build(scene, hud);
        var killCounter = KillCounter.Build(scene, hud);
        WiggleOutMeter.Build(scene, hud);
        ui.timerText = hud.Label("timer", "2:00", 56).At(0, 760).Anchored(Edges.Top).Hidden();

        var pressedPlay = HomeScreen.PressedPlayButton(hud);
        ui.objsToEnableOnCountdown.AddRange(countdown, dynamic, floating, banner, pressedPlay);
        ui.objsToDisableOnCountdownEnd.AddRange(banner, pressedPlay);
        ui.objsToEnableOnCountdownEnd.AddRange(leaderboard, dynamic, killCounter, floating);
        ui.objsToDisableOnGameOver.AddRange(hud, dynamic, floating);

        TutorialHints.Build(scene, floating, dynamic);
        AdvertPanel.Build(scene);
        ConsentPanel.Build(scene);
    }
}
