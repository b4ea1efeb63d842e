using System.Diagnostics;
using System.Globalization;

namespace Crumbfall.Desktop.Host;

/// <summary>
/// Where a launch's time goes until the home screen is first shown: each step ends where the next begins, and the
/// first began with the process. They are written to the log as one line, once the home screen is on the screen.
/// </summary>
/// <param name="now">The time since the launch began.</param>
public sealed class StartUpSteps(Func<TimeSpan> now)
{
    private readonly List<string> steps = [];
    private TimeSpan lastEnd;
    private bool drawn;
    private bool inMainScene;

    /// <summary>This process's own, timed from its start.</summary>
    public static StartUpSteps OfThisLaunch { get; } = new(ProcessClock.SinceStart);

    /// <summary>The steps with their times, once the home screen has been shown.</summary>
    public string? Line { get; private set; }

    /// <summary>Says that a step has just ended.</summary>
    public void Ended(string name)
    {
        var end = now();
        steps.Add($"{name} {Seconds(end - lastEnd)}");
        lastEnd = end;
    }

    /// <summary>
    /// Called after each batch of frames, before it is drawn: on a busy machine, a batch may hold the load of the main
    /// scene and the frames it settles in, and its drawing is then the home screen's step.
    /// </summary>
    internal void Stepped(Engine engine)
    {
        // The loader is the first scene; the home screen is in the one that replaces it.
        if (Line is not null || inMainScene || engine.Scenes.LoadCount <= 1)
            return;
        inMainScene = true;
        Ended("main scene");
    }

    /// <summary>Called after each batch of frames has been drawn, or not.</summary>
    internal void Shown(bool pictured)
    {
        if (Line is not null || !pictured)
            return;
        if (!drawn)
        {
            drawn = true;
            Ended("first picture");
        }
        else if (inMainScene)
        {
            Ended("home screen");
            Line = $"Started in {Seconds(lastEnd)}: {string.Join(", ", steps)}.";
            Log.Info(Line);
        }
    }

    private static string Seconds(TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.TotalSeconds:0.000} s");

    /// <summary>The process's start is known to the system's clock tick; the rest, to the microsecond.</summary>
    private static class ProcessClock
    {
        private static TimeSpan ageAtFirstLook;
        private static long firstLook;

        public static TimeSpan SinceStart()
        {
            if (firstLook == 0)
            {
                using var self = Process.GetCurrentProcess();
                ageAtFirstLook = DateTime.Now - self.StartTime;
                firstLook = Stopwatch.GetTimestamp();
            }
            return ageAtFirstLook + Stopwatch.GetElapsedTime(firstLook);
        }
    }
}
