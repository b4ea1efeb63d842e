namespace Crumbfall.Tests.Fixtures;

/// <summary>An engine with a scene of the test's own making, for what needs no main scene.</summary>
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

    /// <summary>Off for a test that causes an error on purpose.</summary>
    public bool FailsOnError { get; set; } = true;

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
        if (FailsOnError)
            Assert.Empty(Engine.Log.Errors);
    }
}
