namespace Crumbfall.Harness.Shots;

/// <summary>
/// Every screen with labels over the world, in a small phone's window, the usual one and a wide monitor's, to see that
/// nothing is cut at an edge or drawn over the controls.
/// </summary>
internal sealed class WindowSizeShots : IShotList
{
    private static readonly (int Width, int Height)[] Windows = [(360, 640), (540, 960), (1920, 1080)];

    private static readonly string[] Screens =
    [
        "screen-home",
        "screen-countdown",
        "screen-hud",
        "tutorial-grab",
        "tutorial-pick-up-at-the-edge",
        "fight-landed",
        "fight-boulder",
        "over-win",
        "over-second",
        "machine-waiting",
        "prize-box",
        "shop-new-player",
        "avatars-stop-1",
        "comeback-daily",
    ];

    private static readonly IShotList[] Lists =
    [
        new ScreenShots(),
        new FightShots(),
        new PrizeShots(),
        new WardrobeShots(),
        new ComebackShots(),
    ];

    public IEnumerable<Shot> Shots =>
        from shot in Lists.SelectMany(list => list.Shots)
        where Screens.Contains(shot.Name)
        from window in Windows
        select shot.InWindow(window.Width, window.Height);
}
