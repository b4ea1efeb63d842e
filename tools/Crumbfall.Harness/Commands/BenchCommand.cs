/*
 * Plays rounds without a window first, then opens one to time the game's start and its pictures,
 * memory and new levels. Each bench writes its figures into the one JSON object that Run made, so
 * the order of the calls is the order of the measurements. Run prints that object once, at the
 * end, whether or not a display was found.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Crumbfall.Desktop.Windowing;
using Crumbfall.Harness.Benchmarks;

namespace Crumbfall.Harness.Commands;

/// <summary>
/// Measures the game on its fullest level. The figures that need a window are left out without a display.
/// </summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<bool> brief = new("--brief")
    {
        Description = "Few samples of each figure: rough, but soon done.",
    };
    private readonly Option<string> game = new("--game")
    {
        Description =
            "The game whose start is timed, such as a published one; the one built with the harness unless given.",
        HelpName = "FILE",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "crumbfall"),
    };

    public BenchCommand()
        : base("bench", "Frame, reload, picture and start-up times and memory, as one JSON object.")
    {
        Add(brief);
        Add(game);
        SetAction(Run);
    }

    private static void MeasureWindow(JsonObject figures, bool isBrief, string executable)
    {
        using var window = new Window(540, 960);
        StartBench.Measure(figures, executable, starts: isBrief ? 1 : 5);

        window.Show();
        using var game = new Playthrough(AtLevel(RoundBench.FullestLevel));
        var bench = new WindowBench(window, game);
        bench.MeasurePictures(figures, seconds: isBrief ? 2 : 12);
        bench.MeasureMemory(figures, reloads: isBrief ? 14 : 200);
        bench.MeasureNewLevels(figures, levels: isBrief ? 1 : RoundBench.FullestLevel - 1);
        // Read last, so that the peak covers the rounds and benches that ran before in this
        // process. The division drops the remainder: 257,900,000 bytes gives 257.
        figures["residentMbPeak"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1_000_000;
    }

    private void Run(ParseResult given)
    {
        bool isBrief = given.GetValue(brief);
        var figures = new JsonObject();
        RoundBench.Measure(figures, rounds: isBrief ? 6 : 15);
        // Only a missing display is forgiven here. Figures that were added before the exception
        // stay in the object and are still printed below.
        try
        {
            MeasureWindow(figures, isBrief, Path.GetFullPath(given.GetValue(game)!));
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine($"Nothing was drawn. {error.Message}");
        }
        Reports.Print(figures);
    }
}
