namespace Crumbfall.Desktop.Host;

/// <summary>
/// Shows the running scene in a window, and has each new scene prepared <see cref="Backstage"/> while it settles.
/// </summary>
public sealed class Presenter(Window window)
{
    /// <summary>A scene is still putting itself in order during its first frames, and is not drawn.</summary>
    public const int SettlingFrames = 2;

    private int shownLoad;
    private int preparedLoad;

    public SceneRenderer Renderer { get; } = new(window.Quality);
    public Backstage Backstage { get; } = new(window.Quality);

    /// <returns>Whether a picture was shown.</returns>
    public bool Show(Engine engine)
    {
        var scenes = engine.Scenes;
        if (preparedLoad != scenes.LoadCount)
        {
            preparedLoad = scenes.LoadCount;
            Backstage.Prepare(scenes.Root);
        }
        if (scenes.Age < SettlingFrames)
            return false;
        Renderer.Draw(engine);
        window.Present();
        if (shownLoad == scenes.LoadCount)
            return true;
        shownLoad = scenes.LoadCount;
        Backstage.SweepUp();
        return true;
    }
}
