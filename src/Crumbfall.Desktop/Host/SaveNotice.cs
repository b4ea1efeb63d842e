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
    }

    private static SceneObject Banner(string problem)
    {
        var banner = new SceneObject("save notice") { LocalPosition = new Vector3(Area.Center, 0) };
        banner.Add(new Canvas { Order = int.MaxValue });
        banner.Add(new UIRect { Size = Area.Size });
        banner.Add(new Anchor { Edge = new Vector2(0, -1) });
        banner.Add(new Image { Color = Color.Hex(0xD8344F) });
        banner.Add(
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
