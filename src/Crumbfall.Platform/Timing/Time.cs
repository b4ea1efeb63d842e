namespace Crumbfall.Platform.Timing;

/// <summary>The game's clock. A frame is always 1/60 s and holds one physics step, whatever the monitor does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>Frames since launch.</summary>
    public static long Frame => Engine.Current.Frame;

    /// <summary>Seconds of game time since launch.</summary>
    public static float Now => (float)Exact;

    internal static double Exact => (double)Frame / FramesPerSecond;
}
