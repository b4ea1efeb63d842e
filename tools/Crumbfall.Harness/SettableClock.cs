namespace Crumbfall.Harness;

/// <summary>
/// A calendar clock that stands still until it is moved, as a player sets a computer's clock, and a steady clock of
/// the time that passes, which moves only with <see cref="Pass"/> or as it is set.
/// </summary>
public sealed class SettableClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The steady clock's reading.</summary>
    public TimeSpan Uptime { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Uptime.Ticks;

    /// <summary>Lets time pass, on both clocks.</summary>
    public void Pass(TimeSpan time)
    {
        Uptime += time;
        Now += time;
    }
}
