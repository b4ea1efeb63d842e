namespace Crumbfall.Game;

/// <summary>
/// A time that moves on with the real time that passes, as the engine's steady clock tells it, however many frames
/// come meanwhile. A steady clock that jumps back moves it on by nothing.
/// </summary>
public sealed class PassingTime(DateTimeOffset start)
{
    private DateTimeOffset time = start;
    private long readAt = App.Clock.GetTimestamp();

    public DateTimeOffset Now
    {
        get
        {
            long stamp = App.Clock.GetTimestamp();
            var passed = App.Clock.GetElapsedTime(readAt, stamp);
            readAt = stamp;
            if (passed > TimeSpan.Zero && DateTimeOffset.MaxValue - time > passed)
                time += passed;
            return time;
        }
    }

    /// <summary>Moves the time on to a clock's that is ahead of it.</summary>
    public void CatchUp(DateTimeOffset clock)
    {
        if (clock > Now)
            time = clock;
    }
}
