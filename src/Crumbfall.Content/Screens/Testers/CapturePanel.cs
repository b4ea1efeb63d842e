namespace Crumbfall.Content.Screens;

/// <summary>
/// The test build's buttons that hide and show the interface. They stay on the home screen when all else is hidden, as
/// the way back, and leave with it when the round starts.
/// </summary>
internal static class CapturePanel
{
    /// <summary>What a player must answer stays: the wiggle-out button, game over and any panel.</summary>
    private static readonly string[] Hideable =
    [
        "home",
        "coins",
        "stage",
        "hud/countdown",
        "hud/level banner",
        "hud/pressed play button",
        "hud/leaderboard",
        "hud/top left",
        "joysticks/floating/look",
        "joysticks/dynamic/look",
    ];

    public static void Build(SceneParts scene)
    {
        var capture = scene.Place<ZorvalPlayableAdsTeam>();
        capture.gameSettings = scene.The<GameSettings>();

        var place = HomeLayout.Capture;
        var panel = scene.Home().Group("capture", place);
        float height = place.Height / 2 - 3;
        panel
            .Button("hide", Tone.Indigo, place.Width, height)
            .At(0, height / 2 + 3)
            .Labelled("hide UI", 30)
            .OnClick(capture.HideUI);
        panel
            .Button("show", Tone.Indigo, place.Width, height)
            .At(0, -height / 2 - 3)
            .Labelled("show UI", 30)
            .OnClick(capture.ShowUI);

        scene.WhenBuilt(() =>
        {
            var parts = Hideable
                .SelectMany(path => scene.Screens.Child(path).SelfAndDescendants())
                .Where(part => !part.IsWithin(panel) && part.Find<Graphic>() is { Enabled: true });
            capture.uiAssetsToHide = [.. parts];
            capture.keyButtonsToDisable =
            [
                .. capture.uiAssetsToHide.Select(part => part.Find<Button>()).OfType<Button>(),
            ];
            capture.keyButtonsToDisable.Remove(scene.The<UIManager>().playButton);
        });
    }
}
