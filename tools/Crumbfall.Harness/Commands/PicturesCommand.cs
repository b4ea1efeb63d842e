/*
 * Plays a shot in a visible window and measures how long drawing takes, what it allocates and what
 * memory is held after the scene has been loaded again and again. Run finds the shot and hands it
 * a callback, which times the pictures first and then reloads in two batches. Both batches report
 * the same memory figures, so comparing the early ones with the late ones shows whether anything
 * grows.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Crumbfall.Desktop.Commands;
using Crumbfall.Desktop.Drawing;
using Crumbfall.Desktop.Windowing;
using Crumbfall.Harness.Shots;

namespace Crumbfall.Harness.Commands;

/// <summary>Measures the renderer in a real window, on what a <see cref="Shot"/> shows.</summary>
internal sealed class PicturesCommand : Command
{
    private const int Pictures = 120;
    private const int EarlyReloads = 10;

    private readonly Option<string?> shot = CommandOptions.Text("--shot", "NAME", "The shot to play on from.");
    /// <summary>
    /// Zero or a negative number loads nothing, and the late figures then just read the memory
    /// again.
    /// </summary>
    private readonly Option<int> reloads = CommandOptions.Checked<int>(
        "--reloads",
        "N",
        $"Loads of the scene after the first {EarlyReloads}, to see whether memory grows.",
        "a whole number",
        int.TryParse
    );

    public PicturesCommand()
        : base("pictures", "The time and the memory that drawing takes, as one JSON object.")
    {
        shot.Required = true;
        Add(shot);
        Add(reloads);
        SetAction(Run);
    }

    private static object TimePictures(Engine engine, Action draw, SceneRenderer renderer)
    {
        double[] milliseconds = new double[Pictures];
        long[] bytes = new long[Pictures];
        for (int i = 0; i < Pictures; i++)
        {
            // The game's own step stays outside the measurement; only the drawing and presenting
            // below are timed.
            engine.Step();
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            draw();
            milliseconds[i] = Math.Round(Stopwatch.GetElapsedTime(started).TotalMilliseconds, 1);
            // Counts what this thread allocated during the draw, and nothing from other threads.
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        // The arrays are sorted separately, so the two medians may come from different pictures.
        // With 120 pictures the median is at index 60, the upper of the middle two, and the 95th
        // percentile at 120 * 95 / 100 = 114, the 115th smallest.
        Array.Sort(milliseconds);
        Array.Sort(bytes);
        return new
        {
            msMedian = milliseconds[Pictures / 2],
            msP95 = milliseconds[Pictures * 95 / 100],
            bytesMedian = bytes[Pictures / 2],
            triangles = renderer.Triangles,
        };
    }

    private static object Reload(int times, Engine engine, Action draw, SceneRenderer renderer)
    {
        for (int i = 0; i < times; i++)
        {
            engine.Scenes.Load(engine.Options.FirstScene);
            // Steps at least once after asking for the load before it looks at the scene's age,
            // then goes on until the scene has settled, so that the draw below shows a settled
            // scene.
            do engine.Step();
            while (engine.Scenes.Age < Desktop.Host.GameHost.SettlingFrames);
            draw();
        }
        // The forced collection leaves only live objects in the heap figure. It runs before the
        // resident size is read, as the members are filled in from top to bottom.
        return new
        {
            gpuResources = renderer.GpuResources,
            heapMegabytes = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1),
            residentMegabytes = Environment.WorkingSet / 1_000_000,
        };
    }

    private int Run(ParseResult given)
    {
        if (Shot.All().FirstOrDefault(known => known.Name == given.GetValue(shot)) is not { } chosen)
            return CommandRunner.Fail($"There is no shot '{given.GetValue(shot)}'.", ExitCodes.BadUsage);

        using var window = new Window(chosen.Size.Width, chosen.Size.Height);
        window.Show();
        var renderer = new SceneRenderer(window.Quality);
        chosen.Take(chosen.Size, Measure);
        return ExitCodes.Success;

        void Measure(Engine engine)
        {
            var draw = () =>
            {
                renderer.Draw(engine);
                window.Present();
            };
            // The order of the members is the order of the work: the pictures are timed before any
            // reload, and the early batch runs before the late one.
            var figures = new
            {
                picture = TimePictures(engine, draw, renderer),
                early = Reload(EarlyReloads, engine, draw, renderer),
                late = Reload(given.GetValue(reloads), engine, draw, renderer),
            };
            Console.WriteLine(JsonSerializer.Serialize(figures));
        }
    }
}
