namespace Crumbfall.Harness;

/// <summary>The real game without a window, on a data folder of its own, played by a finger a frame at a time.</summary>
public sealed class Playthrough : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crumbfall-");
    private readonly List<string> earlierErrors = [];

    /// <param name="prepare">Stores the progress to start from.</param>
    /// <param name="configure">Changes the launch options, such as the cohort or the build.</param>
    public Playthrough(Action<StoredSettings>? prepare = null, Func<GameOptions, GameOptions>? configure = null)
    {
        Options = new GameOptions(folder.FullName) { SkipLoader = true, Seed = 1 };
        Options = configure?.Invoke(Options) ?? Options;
        Engine = GameLauncher.Start(Options, engine => prepare?.Invoke(engine.Settings));
    }

    public GameOptions Options { get; }
    public Engine Engine { get; private set; }
    public Finger Finger => new(this);

    /// <summary>Every error logged, across restarts.</summary>
    public IEnumerable<string> Errors => earlierErrors.Concat(Engine.Log.Errors);

    /// <summary>Progress of a player who is past the tutorial (unless at index 0) and both walkthroughs.</summary>
    public static Action<StoredSettings> AtLevel(int index) =>
        settings =>
        {
            settings.SetInt("level", index);
            settings.SetInt("true level", index + 1);
            settings.SetInt("tutorial", index > 0 ? 1 : 0);
            settings.SetInt("has set defaults", 1);
            settings.SetInt("avatar index", 5);
            settings.SetInt("size up power up pressed", 1);
            settings.SetInt("is this the first time the player has won a prize?", 1);
        };

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <summary>Plays on until something holds; an error if it has not within the given game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Time.FramesPerSecond)
                throw new TimeoutException($"Waited {seconds} s for {what}. {Errors.FirstOrDefault()}");
            Step();
        }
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

    /// <summary>Launches again on the files as they are now, as if the game had had no chance to quit in good order.</summary>
    public void KillAndRestart()
    {
        var files = folder
            .GetFiles("*.json*")
            .ToDictionary(file => file.FullName, file => File.ReadAllBytes(file.FullName));
        Restart(_ =>
        {
            Array.ForEach(folder.GetFiles("*.json*"), file => file.Delete());
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
        });
    }

    /// <exception cref="InvalidOperationException">The game logged an error that nobody has taken.</exception>
    public void Dispose()
    {
        Engine.Dispose();
        folder.Delete(recursive: true);
        if (FailsOnError && Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException($"The game logged an error in {error}");
    }

    /// <summary>Off for a caller that reports <see cref="Errors"/> itself.</summary>
    public bool FailsOnError { get; init; } = true;
}
