/*
 * Plays and draws the game through one presenter and writes the costs into the caller's JSON
 * figures. Play is the shared loop: it steps the game, then times the drawing alone, and Report
 * turns its samples into figures for one tier. The other measurements reload levels through
 * RoundBench and draw a single picture after each load.
 */
using System.Text.Json.Nodes;
using Crumbfall.Desktop.Host;
using Crumbfall.Desktop.Windowing;
using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Benchmarks;

/// <summary>
/// What drawing the fullest level costs in a real window, and whether memory grows from load to load.
/// </summary>
internal sealed class WindowBench(Window window, Playthrough game)
{
    /// <summary>
    /// At 60 game frames a second this makes 30 pictures for each second of game time.
    /// </summary>
    private const int FramesPerPicture = 2;
    private const int EarlyReloads = 10;

    private readonly Presenter presenter = new(window);

    public void MeasurePictures(JsonObject figures, float seconds)
    {
        figures["quality"] = window.Quality.ToString();
        // Three idle seconds are drawn before the round, and their samples are dropped.
        Play(seconds: 3, act: () => { });
        game.StartRound();
        int fullCollections = GC.CollectionCount(2);
        var first = Play(seconds, new Bot(game).Act, until: () => Player.self.sizeRank > 1);
        Report(figures, "firstTier", first);
        figures["gen2InFirstDrawnRound"] = GC.CollectionCount(2) - fullCollections;

        // The bot may have left the finger down, and it must not carry over into the next round.
        game.Finger.Release();
        RoundBench.Reload(game);
        game.StartRound();
        game.WaitUntil(() => GameManager.self.active);
        // Grows one rank at a time, with 0.2 s of drawn play after each that is not reported.
        while (Player.self.sizeRank < SizeManager.self.sizes.Count)
        {
            PlayerSize.self.SizeUp();
            Play(seconds: 0.2f, act: () => { });
        }
        Report(figures, "lastTier", Play(seconds, new Bot(game).Act));
        game.Finger.Release();
    }

    public void MeasureMemory(JsonObject figures, int reloads)
    {
        presenter.Backstage.Work.Wait();
        for (int load = 1; load <= reloads; load++)
        {
            RoundBench.Reload(game);
            Draw();
            // Two readings are enough to show growth: with 50 reloads, after load 10 and after
            // load 50.
            if (load != EarlyReloads && load != reloads)
                continue;
            figures[$"heapMbAfter{load}"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);
            figures[$"gpuResourcesAfter{load}"] = presenter.Renderer.GpuResources;
        }
    }

    /// <summary>
    /// A level that is new to the process has to be built, and its meshes made, before its first picture.
    /// </summary>
    public void MeasureNewLevels(JsonObject figures, int levels)
    {
        var arrivals = new Samples();
        for (int level = 1; level <= levels; level++)
        {
            arrivals.Take(() =>
            {
                RoundBench.Reload(game, level);
                Draw();
            });
            // Waited for outside the sample, so that work left over from one level is not charged
            // to the next.
            presenter.Backstage.Work.Wait();
        }
        figures["newLevelToPictureMsMedian"] = arrivals.Milliseconds(50);
    }

    /// <summary>
    /// Needs at least one picture, as the least and the percentiles of an empty list throw. The
    /// triangles are read from the renderer now, so call this before anything else is drawn.
    /// </summary>
    private void Report(JsonObject figures, string tier, Samples pictures)
    {
        figures[$"{tier}Pictures"] = pictures.Count;
        figures[$"{tier}MsMedian"] = pictures.Milliseconds(50);
        figures[$"{tier}MsWorst"] = pictures.Milliseconds(100);
        figures[$"{tier}BytesLeast"] = pictures.Bytes.Min();
        figures[$"{tier}Triangles"] = presenter.Renderer.Triangles;
    }

    /// <summary>
    /// Seconds are game time, not time on the clock: 0.2 s is 12 steps, or about 6 pictures. The
    /// condition is asked before each picture, and a finished round ends the loop early.
    /// </summary>
    private Samples Play(float seconds, Action act, Func<bool>? until = null)
    {
        var pictures = new Samples();
        for (float end = Time.Now + seconds; Time.Now < end && until?.Invoke() != true; pictures.Take(Draw))
        {
            if (GameManager.self.gameOver)
                break;
            for (int frame = 0; frame < FramesPerPicture; frame++)
            {
                act();
                game.Step();
            }
        }
        return pictures;
    }

    private void Draw() => presenter.Show(game.Engine);
}
