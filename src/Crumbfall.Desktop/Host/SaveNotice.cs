namespace Crumbfall.Desktop.Host;

/// <summary>Says once, on the terminal and across the top of the window, that progress is not being saved.</summary>
internal sealed class SaveNotice
{
    private const int FramesShown = 8 * Time.FramesPerSecond;

    private SceneObject? banner;
    private long shownAt;

    public void Update(Engine engine)
    {
        if (banner is null && engine.Data.SaveProblem is { } problem)
        {
            Console.Error.WriteLine(problem);
            banner = engine.Scenes.Lasting.AddChild(Banner());
            shownAt = engine.Frame;
        }
        if (engine.Frame > shownAt + FramesShown)
            banner?.DestroyNow();
    }

    private static SceneObject Banner()
    {
        var banner = new SceneObject("save notice") { LocalPosition = new Vector3(0, 910, 0) };
        banner.Add(new Canvas { Order = int.MaxValue });
        banner.Add(new UIRect { Size = new Vector2(Screen.CanvasSize.X, 100) });
        banner.Add(new Image { Color = Color.Hex(0xD8344F) });
        banner.Add(new Text { Value = "Your progress is not being saved" });
        return banner;
    }
}
