using System.Diagnostics;
using System.Globalization;

namespace Crumbfall.Desktop.Host;

/// <summary>
/// Where a launch's time goes until the home screen is first shown: each step ends where the next begins, and the
/// first began with the process. They are written to the log as one line, once the home screen is on the screen.
/// </summary>
public static class StartUpSteps
{
    private static readonly List<string> steps = [];
    private static TimeSpan processAgeAtFirstStep;
    private static long firstStepTimestamp;
    private static TimeSpan lastEnd;
    private static bool drawn;
    private static bool inMainScene;
    private static bool done;

    /// <summary>Says that a step has just ended.</summary>
    public static void Ended(string name)
    {
        var end = SinceProcessStart();
        steps.Add($"{name} {Seconds(end - lastEnd)}");
        lastEnd = end;
    }

    /// <summary>
    /// Called after each batch of frames, before it is drawn: on a busy machine, a batch may hold the load of the main
    /// scene and the frames it settles in, and its drawing is then the home screen's step.
    /// </summary>
    internal static void Stepped(Engine engine)
    {
        // The loader is the first scene; the home screen is in the one that replaces it.
        if (done || inMainScene || engine.Scenes.LoadCount <= 1)
            return;
        inMainScene = true;
        Ended("main scene");
    }

    /// <summary>Called after each batch of frames has been drawn, or not.</summary>
    internal static void Shown(bool pictured)
    {
        if (done || !pictured)
            return;
        if (!drawn)
        {
            drawn = true;
            Ended("first picture");
        }
        else if (inMainScene)
        {
            done = true;
            Ended("home screen");
            Log.Info($"Started in {Seconds(lastEnd)}: {string.Join(", ", steps)}.");
        }
    }

    private static string Seconds(TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.TotalSeconds:0.000} s");

    /// <summary>The process's start is known to the system's clock tick; the rest, to the microsecond.</summary>
    private static TimeSpan SinceProcessStart()
    {
        if (firstStepTimestamp == 0)
        {
            using var self = Process.GetCurrentProcess();
            processAgeAtFirstStep = DateTime.Now - self.StartTime;
            firstStepTimestamp = Stopwatch.GetTimestamp();
        }
        return processAgeAtFirstStep + Stopwatch.GetElapsedTime(firstStepTimestamp);
    }
}
