using System.Diagnostics;

namespace Crumbfall.Platform;

/// <summary>
/// One launch of the application, without a window: it owns the scene, the clock and the services, and advances them a
/// frame at a time. One runs per process at a time; the rules reach it through <see cref="App"/>.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private Engine(EngineOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Data = new DataFolder(options.DataDirectory, options.ProgressFiles);
        Log = new LogBook(Data);
        Scenes = new SceneDirector(options.Scenes);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }
    public long Frame { get; private set; }
    public DataFolder Data { get; }
    public LogBook Log { get; }
    public SceneDirector Scenes { get; }
    public StoredSettings Settings { get; private set; } = null!;
    public LocalServices Services { get; private set; } = null!;
    public Pointer Pointer { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public Screen Screen { get; } = new();
    public UIEvents UI { get; } = new();
    public Stage Stage { get; } = new();
    public PhysicsWorld Physics { get; private set; } = new();
    public NavigationWorld Navigation { get; private set; } = new();

    /// <summary>
    /// How long the last frame's physics step took: the scene's physics callbacks, the bodies' moves and the contacts.
    /// </summary>
    public TimeSpan PhysicsTime { get; private set; }

    internal static Engine? Running => current;
    internal Random Random { get; set; }
    internal Scheduler Scheduler { get; } = new();
    internal FrameLoop Loop { get; } = new();

    /// <summary>Opens the data folder and loads the first scene.</summary>
    /// <exception cref="DataFolderRefusedException">Another game is using the folder, or its lock cannot be taken.</exception>
    public static Engine Launch(EngineOptions options)
    {
        current?.Dispose();
        var engine = current = new Engine(options);
        engine.Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        engine.Settings = new StoredSettings(engine.Data);
        engine.Services = new LocalServices(engine.Data, engine.Settings, options);
        options.BeforeFirstScene?.Invoke(engine);
        engine.Scenes.Start(options.FirstScene);
        return engine;
    }

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void Step()
    {
        Frame++;
        Scheduler.BeginFrame();
        Pointer.BeginFrame();
        UI.Process(Pointer, Keyboard);
        Loop.RunFirstFrames();
        long physicsStart = Stopwatch.GetTimestamp();
        Loop.Run(Callback.PhysicsStep);
        Physics.Step();
        var moved = Stopwatch.GetElapsedTime(physicsStart);
        Navigation.Step();
        long contactsStart = Stopwatch.GetTimestamp();
        Physics.RaiseContacts();
        PhysicsTime = moved + Stopwatch.GetElapsedTime(contactsStart);
        Loop.Run(Callback.Frame);
        Scheduler.RunDue();
        Loop.Run(Callback.Animate);
        Scenes.EndFrame();
        Settings.Flush();
    }

    /// <summary>Tells the scene that the window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        Scenes.Broadcast(paused ? Callback.AppPause : Callback.AppResume);
        Settings.Flush();
    }

    /// <summary>
    /// Quits in good order: a name being typed is entered, the scene hears of it, progress is written and the data
    /// folder is released.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
            return;
        UI.EndEditing(Keyboard);
        Scenes.Broadcast(Callback.AppQuit);
        Scenes.Shutdown();
        Settings.Flush();
        Data.Dispose();
        current = null;
    }

    /// <summary>Each scene gets new simulations, so that no round is coloured by the ones before it.</summary>
    internal void ClearBetweenScenes()
    {
        Scheduler.Sweep();
        Physics = new PhysicsWorld();
        Navigation = new NavigationWorld();
    }
}
