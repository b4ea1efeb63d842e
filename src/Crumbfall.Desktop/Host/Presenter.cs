namespace Crumbfall.Desktop.Host;

/// <summary>Shows the running scene in a window, and has each new scene prepared <see cref="Backstage"/>.</summary>
public sealed class Presenter(Window window)
{
    /// <summary>A scene is still putting itself in order during its first frames, and is not drawn.</summary>
    public const int SettlingFrames = 2;

    private int shownLoad;

    public SceneRenderer Renderer { get; } = new(window.Quality);
    public Backstage Backstage { get; } = new(window.Quality);

    /// <returns>Whether a picture was shown.</returns>
    public bool Show(Engine engine)
    {
        var scenes = engine.Scenes;
        if (scenes.Age < SettlingFrames)
            return false;
        Renderer.Draw(engine);
        window.Present();
        if (shownLoad == scenes.LoadCount)
            return true;
        shownLoad = scenes.LoadCount;
        Backstage.SweepUp();
        Backstage.Prepare(scenes.Root);
        return true;
    }
}
