namespace Crumbfall.Game;

/// <summary>
/// Says along the bottom of the window that progress is not being saved: once, until saving works again, when the
/// notice goes at once. It lasts across scene loads, and stretches across the whole window, so that a wide one reads
/// it on one line.
/// </summary>
public sealed class SaveNotice : Component
{
    private const int FramesShown = 8 * Time.FramesPerSecond;

    public SceneObject banner;
    public Text message;

    /// <summary>Between the words and each end of the banner.</summary>
    public float margin;

    private bool told;
    private long shownAt;

    /// <summary>The folder and the reason, as the log has them, said to the player.</summary>
    public static string Words(string problem) => $"Your {char.ToLowerInvariant(problem[0])}{problem[1..]}";

    protected override void OnCreate() => banner.SetActive(false);

    protected override void OnFrame()
    {
        if (App.Data.SaveProblem is not { } problem)
        {
            told = false;
            banner.SetActive(false);
            return;
        }

        if (!told)
        {
            told = true;
            message.Value = Words(problem);
            banner.SetActive(true);
            shownAt = Time.Frame;
        }
        if (Time.Frame > shownAt + FramesShown)
            banner.SetActive(false);
        Stretch();
    }

    private void Stretch()
    {
        float width = Screen.CanvasSize.X + 2 * App.Screen.Overhang.X;
        var area = banner.Get<UIRect>();
        area.Size = area.Size with { X = width };
        message.Rect.Size = message.Rect.Size with { X = width - 2 * margin };
    }
}
