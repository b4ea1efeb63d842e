using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Crumbfall.Harness.Benchmarks;

/// <summary>
/// Starts the real executable, and clicks the middle of its window until that starts a round. The game logs where
/// its time went up to the home screen; the rest, until a click is taken, is the "tap" step.
/// </summary>
internal static partial class StartBench
{
    private const string ClickTheMiddle =
        "search --onlyvisible --name ^Crumbfall$ mousemove --window %1 270 480 click --delay 0 1";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Medians of the whole and of each step. Nothing on a machine without xdotool, which clicks.</summary>
    public static void Measure(JsonObject figures, string game, int starts)
    {
        List<Dictionary<string, double>> runs;
        try
        {
            runs = [.. Enumerable.Range(0, starts).Select(_ => Run(game))];
        }
        catch (Win32Exception)
        {
            return;
        }
        figures["startSeconds"] = Median(runs.Select(run => run["total"]));
        var steps = new JsonObject();
        foreach (string step in runs[0].Keys.Where(key => key != "total"))
            steps[step] = Median(runs.Select(run => run.GetValueOrDefault(step)));
        figures["startSteps"] = steps;
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[sorted.Length / 2], 3);
    }

    private static Dictionary<string, double> Run(string executable)
    {
        using var progress = new Playthrough(AtLevel(RoundBench.FullestLevel));
        progress.Engine.Dispose();
        string folder = progress.Options.DataDirectory;
        string events = Path.Combine(folder, EventLog.FileName);

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(executable, ["--data-dir", folder, "--size", "540x960"]);
        try
        {
            while (!File.Exists(events) || !File.ReadAllText(events).Contains("gameStarted"))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new TimeoutException("The game never took a tap.");
                using var click = Process.Start("xdotool", ClickTheMiddle);
                click.WaitForExit();
                Thread.Sleep(20);
            }
            double total = clock.Elapsed.TotalSeconds;
            var steps = StepsLogged(File.ReadAllLines(Path.Combine(folder, LogBook.FileName)));
            steps["tap"] = total - steps.Values.Sum();
            steps["total"] = total;
            return steps;
        }
        finally
        {
            // A launcher such as `dotnet run` leaves the game to a process of its own.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    /// <summary>
    /// Reads "Started in 1.234 s: runtime 0.100 s, window 0.200 s, ...". A build from before there was such a line
    /// is timed as a whole, in the one step "tap".
    /// </summary>
    private static Dictionary<string, double> StepsLogged(string[] log)
    {
        string line = log.FirstOrDefault(line => line.StartsWith("Started in", StringComparison.Ordinal)) ?? ":";
        return Step()
            .Matches(line[line.IndexOf(':', StringComparison.Ordinal)..])
            .ToDictionary(
                match => match.Groups["name"].Value,
                match => double.Parse(match.Groups["seconds"].Value, CultureInfo.InvariantCulture)
            );
    }

    [GeneratedRegex(@"(?<name>[a-z][a-z ]*) (?<seconds>[0-9.]+) s")]
    private static partial Regex Step();
}
