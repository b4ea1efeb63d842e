namespace Crumbfall.Content;

/// <summary>Which of the publisher's builds is running.</summary>
public enum BuildKind
{
    Standard,
    Test,
    Cpi,
    Marketing,
}

/// <summary>Everything that can differ from one launch to another.</summary>
public sealed record GameOptions(string DataDirectory)
{
    public BuildKind Build { get; init; }

    /// <summary>Replaces the stored cohort.</summary>
    public string? Cohort { get; init; }
    public int Seed { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>The host that tells the time for the daily rewards; without one the device's clock does.</summary>
    public Uri? TimeService { get; init; }
    public TimeProvider Clock { get; init; } = SystemClock.Instance;

    /// <summary>Starts in the main scene, as tools and most tests do.</summary>
    public bool SkipLoader { get; init; }
}
