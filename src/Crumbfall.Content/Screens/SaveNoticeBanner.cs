namespace Crumbfall.Content.Screens;

/// <summary>
/// The red strip along the bottom of the window that says that progress is not being saved, kept across scene loads.
/// </summary>
public static class SaveNoticeBanner
{
    /// <summary>
    /// The strip below the lowest row of buttons, which no screen uses: the top edge holds the settings and the coins.
    /// Like that row, it keeps to the window's bottom edge.
    /// </summary>
    public static readonly (Vector2 Center, Vector2 Size) Area = (
        new Vector2(0, 24 - Screen.CanvasSize.Y / 2),
        new Vector2(Screen.CanvasSize.X, 48)
    );

    private const float Margin = 20;

    /// <summary>
    /// Where the words go within the strip: lifted off the window's edge, so that the letters that reach below the line
    /// of the last row are not cut off by it.
    /// </summary>
    private static readonly (Vector2 Center, Vector2 Size) Lettering = (
        new Vector2(0, 3),
        new Vector2(Screen.CanvasSize.X - 2 * Margin, 42)
    );

    public static void Build(SceneObject lasting)
    {
        var notice = lasting.AddChild(new SceneObject("save notice"));
        var banner = notice.AddChild(new SceneObject("banner") { LocalPosition = new Vector3(Area.Center, 0) });
        banner.Add(new Canvas { Order = int.MaxValue });
        banner.Add(new UIRect { Size = Area.Size });
        banner.Add(new Anchor { Edge = new Vector2(0, -1) });
        banner.Add(new Image { Color = Color.Hex(0xD8344F) });
        var words = banner.AddChild(new SceneObject("words") { LocalPosition = new Vector3(Lettering.Center, 0) });
        words.Add(new UIRect { Size = Lettering.Size });
        var message = words.Add(new Text { FontSize = 34, Wraps = true });
        notice.Add(
            new SaveNotice
            {
                banner = banner,
                message = message,
                margin = Margin,
            }
        );
    }
}
