using System.Globalization;
using System.Text.Json;
using Crumbfall.Platform.Storage;

namespace Crumbfall.Game;

/// <summary>The time service's answer.</summary>
public sealed record WorldClock(
    string? datetime,
    string? currentDateTime,
    string? utcOffset,
    string? dayOfTheWeek,
    string? timeZoneName
);

public enum WorldClockState
{
    NotStarted,
    InProgress,
    Done,
    Failed,
}

/// <summary>
/// Asks the time service once a launch, for all timers. Whichever timer is waiting moves the request on, so that it
/// survives a scene load.
/// </summary>
public static class WorldClockBuilder
{
    public static WorldClockState state;
    public static int failedRequests;
    public static string? errorMessage;
    public static WorldClock? worldClock;
    public static DateTimeOffset now;

    private static WebRequest? request;

    /// <returns>Whether the matter is settled, one way or the other.</returns>
    public static bool Poll(string url, string timeFormat, int maxRetries)
    {
        if (state is WorldClockState.Done or WorldClockState.Failed)
            return true;
        if (failedRequests >= maxRetries)
        {
            Log.Info("Error Loading World Clock:" + errorMessage);
            state = WorldClockState.Failed;
            return true;
        }

        state = WorldClockState.InProgress;
        request ??= new WebRequest(url);
        if (!request.IsDone)
            return false;

        if (request.Text is not { } answer)
            CountFailure(request.Error);
        else if (!TryRead(answer, timeFormat))
            CountFailure("The answer does not tell the time.");
        request = null;
        return state == WorldClockState.Done;
    }

    private static bool TryRead(string answer, string timeFormat)
    {
        try
        {
            worldClock = JsonSerializer.Deserialize<WorldClock>(answer);
            string? time = string.IsNullOrEmpty(worldClock?.currentDateTime)
                ? worldClock?.datetime
                : worldClock.currentDateTime;
            now = DateTimeOffset
                .ParseExact(time ?? "", timeFormat, CultureInfo.InvariantCulture)
                .AddSeconds(App.Clock.GetLocalNow().Second);
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            return false;
        }

        // The timers count on from this time, and could not at the very end of the calendar.
        if (DateTimeOffset.MaxValue - now < TimeSpan.FromDays(365))
            return false;

        const string Stamp = "{0:D4}/{1:D2}/{2:D2} {3:D2}:{4:D2}:{5:D2}";
        Log.Info(
            "World Clock Time: " + string.Format(Stamp, now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second)
        );
        state = WorldClockState.Done;
        return true;
    }

    /// <summary>Longer than any reason that the system gives, short enough for a line of the log.</summary>
    private const int LongestReason = 200;

    private static void CountFailure(string why)
    {
        // The reason may quote what the service sent, which can be anything: the log keeps one short line of it.
        errorMessage = StoredText.Cut(
            string.Concat(why.Select(letter => char.IsControl(letter) ? ' ' : letter)),
            LongestReason
        );
        Log.Info($"Error Loading World Clock. Retrying connection {++failedRequests}");
    }
}
