/*
 * Starts a real engine on a single scene filled by the test's callback, moves it on frame by frame
 * when asked, and on disposal deletes its folder, including one handed in by the caller.
 */
namespace Crumbfall.Tests.Platform;

/// <summary>An engine with a scene of the test's own making, for the platform's own rules.</summary>
internal sealed class BareEngine : IDisposable
{
    private readonly Action<SceneObject> build;

    public BareEngine(Action<SceneObject>? build = null, string? folder = null)
    {
        this.build = build ?? (_ => { });
        Folder = folder ?? Directory.CreateTempSubdirectory("crumbfall-").FullName;
        Launch();
    }

    public string Folder { get; }
    public Engine Engine { get; private set; } = null!;
    public SceneObject Root => Engine.Scenes.Root;

    /// <summary>
    /// Builds a new engine from the same callback and folder; a Root or Engine read earlier belongs
    /// to the previous one.
    /// </summary>
    public void Launch(int seed = 0) =>
        Engine = Engine.Launch(new EngineOptions([new SceneDefinition("test", build)], Folder) { Seed = seed });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step();
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
