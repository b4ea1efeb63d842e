/*
 * Lays out the loader's canvas, from backdrop to title, and gives its progress bar to a
 * SceneLoader, so this code places the bar but does not move it.
 */
namespace Crumbfall.Content;

/// <summary>The title and a progress bar, shown while the main scene is prepared.</summary>
internal static class LoaderScene
{
    /// <summary>
    /// Build turns each row into one pulsing icon, so a spark can be added, moved or resized here
    /// alone.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Sparks =
    [
        (-400, 520, 60),
        (380, 600, 84),
        (440, 60, 48),
        (-330, -90, 72),
        (300, -330, 56),
    ];

    public static void Build(SceneObject root)
    {
        var canvas = root.Canvas("loader", CanvasOrder.Home);
        canvas.Backdrop("sea", Colors.Blue);
        canvas.Picture("sky", Sprites.Fade, Widgets.WholeWindow, 2600).Tinted(Colors.Sky);
        canvas.Rays("rays", 1700).Tinted(Colors.White with { A = 0.45f }).At(0, 300);
        foreach (var (x, y, size) in Sparks)
            canvas.Icon("spark", Icons.Spark, size).At(x, y).Animated(Motions.Pulse);

        canvas.Picture("title", Logo.Title).At(0, 300).Animated(Motions.Sway);
        canvas.Icon("donut", Icons.Donut, 260).At(0, -170).Animated(Motions.Bob);
        root.Add(new SceneLoader { progressBar = canvas.Bar("bar", Colors.Gold, 680, 72, y: -520) });
    }
}
