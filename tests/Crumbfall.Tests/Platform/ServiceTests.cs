/*
 * Drives the local advert publisher and the event log through a bare engine, which xUnit makes
 * afresh for each test case by building the class anew. Game time moves only when a test steps
 * frames, and the test closes the advert on show itself, so nothing waits for a real clock. The
 * last test reads the event log back from the engine's folder.
 */
using System.Text.Json.Nodes;

namespace Crumbfall.Tests.Platform;

public sealed class ServiceTests : IDisposable
{
    private readonly BareEngine game = new();

    private LocalPublisher Publisher => game.Engine.Services.Publisher;

    public void Dispose() => game.Dispose();

    /// <param name="story">
    /// Seconds that pass, games, videos, and asking with (+) or without (-) getting an advert.
    /// </param>
    [Theory]
    [InlineData(0, 0, 0, -1, "+ + video +")]
    [InlineData(30, 10, 0, -1, "29 - 2 + 9 - 2 +")]
    [InlineData(0, 30, 3, -1, "game game + game game - game + game -")]
    [InlineData(0, 30, 0, -1, "+ game game game -")]
    [InlineData(0, 0, 1, 20, "+ video game 19 - 2 +")]
    public void An_interstitial_obeys_the_display_conditions(int first, int between, int games, int video, string story)
    {
        // The third row shows that enough games stand in for the seconds between adverts: after
        // the first advert two games are too few, and the third opens the way with no time passed.
        Publisher.SetInterstitialConditions(new(first, between, games, video));
        foreach (var (index, step) in story.Split(' ').Index())
        {
            if (int.TryParse(step, out int seconds))
                game.Step(seconds * Time.FramesPerSecond);
            else if (step == "game")
                Publisher.GameFinished(won: true, 1, "1");
            else if (step == "video")
                Publisher.ShowRewardedVideo(_ => { });
            else
                Publisher.ShowInterstitial();

            // `is` binds tighter than `==`, so this compares two truths: an advert is on show
            // exactly after + and video.
            Assert.True(step is "+" or "video" == Publisher.Showing is not null, $"At step {index}.");
            Publisher.Showing?.Close();
        }
    }

    [Theory]
    [InlineData(true, 179, false)]
    [InlineData(true, 180, true)]
    [InlineData(false, 180, false)]
    public void A_video_answers_once_and_is_watched_only_after_three_seconds(bool available, int frames, bool watched)
    {
        List<bool> answers = [];
        Publisher.IsRewardedVideoAvailable = available;
        Publisher.ShowRewardedVideo(answers.Add);
        var video = Publisher.Showing;
        game.Step(frames);
        video?.Close();
        video?.Close();

        // 179 frames are one short of three seconds, and the second Close must add no answer.
        Assert.Equal([watched], answers);
        Assert.Null(Publisher.Showing);
    }

    [Fact]
    public void No_advert_takes_the_place_of_a_running_video()
    {
        List<string> answers = [];
        Publisher.ShowRewardedVideo(watched => answers.Add($"first {watched}"));
        Publisher.ShowRewardedVideo(watched => answers.Add($"second {watched}"));
        Publisher.ShowInterstitial();
        game.Step(180);
        Publisher.Showing!.Close();

        // The second request is turned down at once, so its answer comes before that of the video
        // still running.
        Assert.Equal(["second False", "first True"], answers);
    }

    [Fact]
    public void The_event_log_stays_small_and_keeps_the_latest_calls_a_line_each()
    {
        // The line break would split an unescaped entry in two, and 400 entries of this size come
        // to some 4 MB, well above the range allowed below.
        string awkward = "\"ЖЖ\"\n\ud83d" + new string('x', 10_000);
        for (int call = 1; call <= 400; call++)
            Publisher.CustomEvent(awkward, "count", call);

        Assert.InRange(new DirectoryInfo(game.Folder).GetFiles().Sum(file => file.Length), 500_000, 1_100_000);
        var calls = File.ReadLines(Path.Combine(game.Folder, EventLog.FileName)).Select(line => JsonNode.Parse(line)!);
        Assert.All(calls, call => Assert.Equal("customEvent", (string?)call["call"]));
        Assert.Equal(400, (int)calls.Last()["value"]!);
    }
}
