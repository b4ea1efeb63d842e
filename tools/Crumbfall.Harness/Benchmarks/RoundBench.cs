using System.Text.Json.Nodes;
using Crumbfall.Desktop.Host;
using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Benchmarks;

/// <summary>
/// What the game costs without drawing: the bot plays the fullest level again and again. The physics step is timed
/// within the same frames, so that the frame's ratio to it holds however busy the machine is.
/// </summary>
internal static class RoundBench
{
    public const int FullestLevel = 53;

    /// <summary>
    /// The food of the later waves is still being made for this long after "go", if the round is started at once.
    /// </summary>
    private const int OpeningFrames = 4 * Time.FramesPerSecond;

    public static void Measure(JsonObject figures, int rounds)
    {
        using var game = new Playthrough(AtLevel(FullestLevel));
        var (frames, physics, reloads) = (new Samples(), new Samples(), new Samples());
        List<long> midRoundBytes = [];
        int fullCollections = 0;
        Backstage.SweepUp();
        for (int round = 0; round < rounds; round++)
        {
            game.StartRound();
            game.WaitUntil(() => GameManager.self.active);
            var (before, firstFrame) = (GC.CollectionCount(2), frames.Count);
            for (var bot = new Bot(game); !GameManager.self.gameOver; physics.Add(game.Engine.PhysicsTime))
            {
                bot.Act();
                frames.Take(game.Engine.Step);
            }
            fullCollections += GC.CollectionCount(2) - before;
            midRoundBytes.AddRange(frames.Bytes.Skip(firstFrame + OpeningFrames));
            game.Finger.Release();
            reloads.Take(() =>
            {
                Reload(game);
                Backstage.SweepUp();
            });
        }

        figures["frames"] = frames.Count;
        figures["frameMsMedian"] = frames.Milliseconds(50);
        figures["frameMsP99"] = frames.Milliseconds(99);
        figures["frameMsWorst"] = frames.Milliseconds(100);
        figures["physicsMsMedian"] = physics.Milliseconds(50);
        figures["physicsMsP99"] = physics.Milliseconds(99);
        figures["frameToPhysicsMedian"] = frames.Ratio(physics, 50);
        figures["frameToPhysicsP99"] = frames.Ratio(physics, 99);
        figures["bytesPerFrame"] = (long)midRoundBytes.Average();
        figures["bytesPerFrameWithOpening"] = (long)frames.Bytes.Average();
        figures["gen2InRounds"] = fullCollections;
        figures["reloadMsMedian"] = reloads.Milliseconds(50);
    }

    /// <summary>Loads a level afresh, up to the frame that would be drawn first.</summary>
    public static void Reload(Playthrough game, int level = FullestLevel)
    {
        AtLevel(level)(App.Settings);
        App.Scenes.Load(SceneIds.Main);
        game.Step(1 + Presenter.SettlingFrames);
    }
}
