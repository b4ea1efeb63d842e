namespace Crumbfall.Harness;

/// <summary>
/// A calendar clock that stands still until it is moved, as a player sets a computer's clock, and a steady clock of
/// the time that passes, which moves only with <see cref="Pass"/>.
/// </summary>
public sealed class SettableClock : TimeProvider
{
    private TimeSpan uptime;

    public DateTimeOffset Now { get; set; } = new(2030, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => uptime.Ticks;

    /// <summary>Lets time pass, on both clocks.</summary>
    public void Pass(TimeSpan time)
    {
        uptime += time;
        Now += time;
    }
}
