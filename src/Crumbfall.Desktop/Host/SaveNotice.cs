using Crumbfall.Desktop.Commands;

namespace Crumbfall.Desktop.Host;

/// <summary>
/// Says on the terminal and along the bottom of the window that progress is not being saved: once, until saving works
/// again, when the notice goes at once.
/// </summary>
internal sealed class SaveNotice
{
    private const int FramesShown = 8 * Time.FramesPerSecond;

    /// <summary>
    /// The strip below the lowest row of buttons, which no screen uses: the top edge holds the settings and the coins.
    /// Like that row, it keeps to the window's bottom edge.
    /// </summary>
    internal static readonly (Vector2 Center, Vector2 Size) Area = (
        new Vector2(0, 24 - Screen.CanvasSize.Y / 2),
        new Vector2(Screen.CanvasSize.X, 48)
    );

    private const float Margin = 20;

    /// <summary>
    /// Where the words go within the strip: lifted off the window's edge, so that the letters that reach below the line
    /// of the last row are not cut off by it.
    /// </summary>
    internal static readonly (Vector2 Center, Vector2 Size) Lettering = (
        new Vector2(0, 3),
        new Vector2(Screen.CanvasSize.X - 2 * Margin, 42)
    );

    private SceneObject? banner;
    private bool told;
    private long shownAt;

    public void Update(Engine engine)
    {
        if (engine.Data.SaveProblem is not { } problem)
        {
            told = false;
            banner?.DestroyNow();
            banner = null;
            return;
        }

        if (!told)
        {
            told = true;
            Terminal.Say(problem);
            banner = engine.Scenes.Lasting.AddChild(Banner(problem));
            shownAt = engine.Frame;
        }
        if (engine.Frame > shownAt + FramesShown)
        {
            banner?.DestroyNow();
            banner = null;
        }
        if (banner is not null)
            Stretch(banner, engine.Screen.Overhang.X);
    }

    /// <summary>Across the whole window, so that a wide one reads the notice on one line.</summary>
    private static void Stretch(SceneObject banner, float overhang)
    {
        float width = Area.Size.X + 2 * overhang;
        banner.Get<UIRect>().Size = Area.Size with { X = width };
        banner.Children[0].Get<UIRect>().Size = Lettering.Size with { X = width - 2 * Margin };
    }

    private static SceneObject Banner(string problem)
    {
        var banner = new SceneObject("save notice") { LocalPosition = new Vector3(Area.Center, 0) };
        banner.Add(new Canvas { Order = int.MaxValue });
        banner.Add(new UIRect { Size = Area.Size });
        banner.Add(new Anchor { Edge = new Vector2(0, -1) });
        banner.Add(new Image { Color = Color.Hex(0xD8344F) });
        var words = banner.AddChild(new SceneObject("words") { LocalPosition = new Vector3(Lettering.Center, 0) });
        words.Add(new UIRect { Size = Lettering.Size });
        words.Add(
            new Text
            {
                Value = Words(problem),
                FontSize = 34,
                Wraps = true,
            }
        );
        return banner;
    }

    /// <summary>The folder and the reason, as the log has them, said to the player.</summary>
    internal static string Words(string problem) => $"Your {char.ToLowerInvariant(problem[0])}{problem[1..]}";
}
