namespace Crumbfall.Platform;

/// <summary>What an <see cref="Engine"/> is launched with.</summary>
public sealed record EngineOptions(IReadOnlyList<SceneDefinition> Scenes, string DataDirectory)
{
    public int FirstScene { get; init; }
    public int Seed { get; init; }
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;

    /// <summary>The names of the files of progress in the data folder, which are the game's own.</summary>
    public IReadOnlyList<string> ProgressFiles { get; init; } = [StoredSettings.FileName];

    /// <summary>Replaces the stored cohort.</summary>
    public string? Cohort { get; init; }

    /// <summary>The calendar clock of the device, as opposed to game time.</summary>
    public TimeProvider Clock { get; init; } = SystemClock.Instance;

    /// <summary>How long a request to an outside server may take, on <see cref="Clock"/>'s steady time.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Runs when the services stand, before anything of the first scene is built.</summary>
    public Action<Engine>? BeforeFirstScene { get; init; }
}
