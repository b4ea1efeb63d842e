namespace Crumbfall.Game;

/// <summary>This computer's calendar clock, read so that a clock at either end of the calendar counts as unread.</summary>
public static class DeviceClock
{
    /// <summary>The timers count a cooldown on from a time, and could not within a year of the calendar's ends.</summary>
    private static readonly TimeSpan Margin = TimeSpan.FromDays(365);

    public static bool IsWithinTheCalendar(DateTimeOffset time) =>
        time.UtcDateTime - DateTime.MinValue > Margin && DateTime.MaxValue - time.UtcDateTime > Margin;

    /// <returns>False if the clock shows a time that no timer can count on from.</returns>
    public static bool TryRead(out DateTimeOffset now)
    {
        now = App.Clock.GetUtcNow();
        if (!IsWithinTheCalendar(now))
            return false;
        now = App.Clock.GetLocalNow();
        return true;
    }
}
