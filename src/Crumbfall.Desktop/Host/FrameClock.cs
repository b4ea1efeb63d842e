namespace Crumbfall.Desktop.Host;

/// <summary>Turns the time between pictures into whole game frames.</summary>
internal sealed class FrameClock
{
    /// <summary>
    /// A machine too slow even for this many plays in slow motion rather than falling ever further behind.
    /// </summary>
    private const int MostFramesPerPicture = 5;

    /// <summary>
    /// A frame may run this much of a frame early, so that a 60 Hz monitor's jitter does not make it stutter.
    /// </summary>
    private const double Leeway = 0.25;

    private TimeSpan last;
    private double owed;

    public int FramesDue(TimeSpan now)
    {
        owed = Math.Min(owed + (now - last).TotalSeconds * Time.FramesPerSecond, MostFramesPerPicture);
        last = now;
        int due = (int)(owed + Leeway);
        owed -= due;
        return due;
    }
}
