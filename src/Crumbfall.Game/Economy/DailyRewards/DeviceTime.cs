namespace Crumbfall.Game;

/// <summary>
/// The time that the timers on this computer's clock count by, for the whole launch: the clock's when the launch first
/// read it, moved on with the real time that passes, and on to the clock wherever that is ahead, as after the computer
/// slept. A clock put back while the game runs takes no time back, nor does one that shows a time that cannot be read.
/// </summary>
public static class DeviceTime
{
    /// <summary>Less than this between the two is how far apart two readings fall, not a clock put back.</summary>
    private static readonly TimeSpan Jump = TimeSpan.FromSeconds(1);

    private static PassingTime? passing;
    private static TimeSpan behind;

    public static DateTimeOffset Now
    {
        get
        {
            Follow();
            return passing?.Now ?? default;
        }
    }

    /// <summary>How far the clock shows a time before <see cref="Now"/>, as it does once put back in this launch.</summary>
    public static TimeSpan Behind
    {
        get
        {
            Follow();
            return behind;
        }
    }

    private static void Follow()
    {
        if (!DeviceClock.TryRead(out var clock))
            return;
        passing ??= new PassingTime(clock);
        var gap = passing.Now - clock;
        if (gap <= TimeSpan.Zero)
        {
            passing.CatchUp(clock);
            behind = TimeSpan.Zero;
        }
        else if ((gap - behind).Duration() >= Jump)
        {
            behind = gap;
        }
    }
}
