using System.ComponentModel;
using System.Diagnostics;

namespace Crumbfall.Harness.Benchmarks;

/// <summary>Starts the real executable, and clicks the middle of its window until that starts a round.</summary>
internal static class StartBench
{
    private const string ClickTheMiddle =
        "search --onlyvisible --name ^Crumbfall$ mousemove --window %1 270 480 click --delay 0 1";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>None on a machine without xdotool, which does the clicking.</summary>
    public static double? MedianSeconds(int starts)
    {
        try
        {
            return Enumerable.Range(0, starts).Select(_ => Seconds()).Order().ElementAt(starts / 2);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private static double Seconds()
    {
        using var progress = new Playthrough(AtLevel(RoundBench.FullestLevel));
        progress.Engine.Dispose();
        string folder = progress.Options.DataDirectory;
        string events = Path.Combine(folder, EventLog.FileName);

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "crumbfall"),
            ["--data-dir", folder, "--size", "540x960"]
        );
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
            return Math.Round(clock.Elapsed.TotalSeconds, 2);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
