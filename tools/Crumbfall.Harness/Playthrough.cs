using System.Runtime.CompilerServices;

namespace Crumbfall.Harness;

/// <summary>
/// The real game without a window, on a data folder of its own, played by a finger a frame at a time.
/// </summary>
public sealed class Playthrough : IDisposable
{
    private readonly DirectoryInfo folder;
    private readonly bool ownsFolder;
    private readonly List<string> earlierErrors = [];

    /// <param name="prepare">Stores the <see cref="Progress"/> to start from.</param>
    /// <param name="configure">Changes the launch options, as the <see cref="Launches"/> do.</param>
    /// <param name="dataFolder">A folder that outlives the playthrough; a new one of its own otherwise.</param>
    public Playthrough(
        Action<StoredSettings>? prepare = null,
        Func<GameOptions, GameOptions>? configure = null,
        string? dataFolder = null
    )
    {
        ownsFolder = dataFolder is null;
        folder = ownsFolder ? Directory.CreateTempSubdirectory("crumbfall-") : Directory.CreateDirectory(dataFolder!);
        Options = new GameOptions(folder.FullName) { SkipLoader = true, Seed = 1 };
        Options = configure?.Invoke(Options) ?? Options;
        Engine = GameLauncher.Start(Options, engine => prepare?.Invoke(engine.Settings));
    }

    public GameOptions Options { get; }
    public Engine Engine { get; private set; }
    public Finger Finger => new(this);

    /// <summary>Every error logged, across restarts.</summary>
    public IEnumerable<string> Errors => earlierErrors.Concat(Engine.Log.Errors);

    /// <summary>A line for each call that would have gone to the publisher or to analytics.</summary>
    public IEnumerable<string> Events => File.ReadLines(Path.Combine(folder.FullName, EventLog.FileName));

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    /// <summary>Off for a caller that reports <see cref="Errors"/> itself.</summary>
    public bool FailsOnError { get; init; } = true;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <summary>Plays on until something holds; an error if it has not within the given game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Time.FramesPerSecond)
                throw new TimeoutException($"Waited {seconds} s for {what}. {Errors.FirstOrDefault()}");
            Step();
        }
    }

    /// <summary>Plays on until something holds, and tells how much game time that took.</summary>
    public float SecondsUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float start = Time.Now;
        WaitUntil(condition, what: what);
        return Time.Now - start;
    }

    /// <summary>Quits and launches again on the same data folder, with the stored cohort.</summary>
    /// <param name="whileClosed">Gets the folder's path while no game holds it.</param>
    public void Restart(Action<string>? whileClosed = null)
    {
        Engine.Dispose();
        earlierErrors.AddRange(Engine.Log.Errors);
        whileClosed?.Invoke(folder.FullName);
        Engine = GameLauncher.Start(Options with { Cohort = null });
    }

    /// <summary>The progress files as they are now, by name.</summary>
    public SortedDictionary<string, byte[]> CopyFiles() =>
        new(folder.GetFiles("*.json*").ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName)));

    /// <summary>
    /// Launches again on the files as they are now, or as they were copied, as if the game had had no chance to quit in
    /// good order.
    /// </summary>
    public void KillAndRestart(SortedDictionary<string, byte[]>? files = null)
    {
        files ??= CopyFiles();
        Restart(_ =>
        {
            Array.ForEach(folder.GetFiles("*.json*"), file => file.Delete());
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
        });
    }

    /// <exception cref="InvalidOperationException">The game logged an error that nobody has taken.</exception>
    public void Dispose()
    {
        Engine.Dispose();
        if (ownsFolder)
            folder.Delete(recursive: true);
        if (FailsOnError && Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException($"The game logged an error in {error}");
    }
}
