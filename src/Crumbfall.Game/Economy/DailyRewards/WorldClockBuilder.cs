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
/// survives a scene load. The time it tells moves on with the real time that passes, in rounds and while the window is
/// minimised as well.
/// </summary>
public static class WorldClockBuilder
{
    public static WorldClockState state;
    public static int failedRequests;
    public static string? errorMessage;
    public static WorldClock? worldClock;

    private static WebRequest? request;

    /// <summary>Where the next request goes: the service, or where it sent the last one on to on its own host.</summary>
    private static Uri? address;

    private static PassingTime? serviceTime;

    /// <summary>
    /// The service's time as it is now: the time that it told, and all the time since, which a steady clock that jumps
    /// back takes nothing from.
    /// </summary>
    public static DateTimeOffset Now => serviceTime?.Now ?? default;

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
        address ??= new Uri(url);
        request ??= new WebRequest(address.AbsoluteUri);
        if (!request.IsDone)
            return false;

        if (request.Redirect is { } target)
            FollowOnItsOwnHost(target, new Uri(url));
        else if (request.Text is not { } answer)
            CountFailure(request.Error);
        else if (!TryRead(answer, timeFormat))
            CountFailure("The answer does not tell the time.");
        request = null;
        return state == WorldClockState.Done;
    }

    /// <summary>
    /// A redirect is a request that told no time, and leads the next one elsewhere on the service's own host only: a
    /// time from anywhere else is not the service's.
    /// </summary>
    private static void FollowOnItsOwnHost(Uri target, Uri service)
    {
        bool isOwnHost = WebRequest.IsSameOrigin(target, service);
        address = isOwnHost ? target : service;
        CountFailure(
            isOwnHost
                ? $"The service sent the request on to {target.PathAndQuery}."
                : $"The service sent the request on to another server, {target.GetLeftPart(UriPartial.Authority)}."
        );
    }

    private static bool TryRead(string answer, string timeFormat)
    {
        DateTimeOffset answeredTime;
        try
        {
            worldClock = JsonSerializer.Deserialize<WorldClock>(answer);
            string? time = string.IsNullOrEmpty(worldClock?.currentDateTime)
                ? worldClock?.datetime
                : worldClock.currentDateTime;
            answeredTime = ParseTime(time ?? "", timeFormat).AddSeconds(App.Clock.GetUtcNow().Second);
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            return false;
        }

        if (!DeviceClock.IsWithinTheCalendar(answeredTime))
            return false;
        serviceTime = new PassingTime(answeredTime);

        const string Stamp = "{0:D4}/{1:D2}/{2:D2} {3:D2}:{4:D2}:{5:D2}";
        Log.Info(
            "World Clock Time: "
                + string.Format(
                    Stamp,
                    answeredTime.Year,
                    answeredTime.Month,
                    answeredTime.Day,
                    answeredTime.Hour,
                    answeredTime.Minute,
                    answeredTime.Second
                )
        );
        state = WorldClockState.Done;
        return true;
    }

    /// <summary>
    /// A leap second is told as the 60th second of a minute, which the calendar lacks: it is read as the start of the
    /// next minute, which comes a second later.
    /// </summary>
    private static DateTimeOffset ParseTime(string time, string format)
    {
        const string SecondsAt = "yyyy-MM-dd'T'HH:mm:";
        int seconds = SecondsAt.Length - 2;
        bool isLeap =
            format.StartsWith(SecondsAt + "ss") && time.Length > seconds + 2 && time[seconds..(seconds + 2)] == "60";
        if (!isLeap)
            return DateTimeOffset.ParseExact(time, format, CultureInfo.InvariantCulture);
        string lastSecond = time[..seconds] + "59" + time[(seconds + 2)..];
        return DateTimeOffset.ParseExact(lastSecond, format, CultureInfo.InvariantCulture).AddSeconds(1);
    }

    private static void CountFailure(string why)
    {
        // The reason may quote what the service sent, which can be anything: the log keeps one short line of it.
        errorMessage = Log.Quote(why);
        Log.Info($"Error Loading World Clock. Retrying connection {++failedRequests}");
    }
}
