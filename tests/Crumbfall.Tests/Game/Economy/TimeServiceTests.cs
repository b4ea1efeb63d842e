using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Crumbfall.Tests.Game.Economy;

/// <summary>The internet clock, against a real HTTP server on loopback.</summary>
public sealed class TimeServiceTests : IDisposable
{
    private const string Start = "2031-05-01T10:00:00.0000000-04:00";

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly List<string> requests = [];
    private readonly CancellationTokenSource stopping = new();

    private readonly Uri address;

    public TimeServiceTests()
    {
        server.Start();
        address = new Uri($"http://{server.LocalEndpoint}");
    }

    private static TimedRewards Timer => RewardsManager.self.Get<TimedRewards>();
    private static TimedRewardsInterface Panel => RewardsManager.self.Get<TimedRewardsInterface>();

    public void Dispose()
    {
        stopping.Cancel();
        server.Dispose();
        stopping.Dispose();
    }

    [Theory]
    [InlineData("""{"currentDateTime": "2031-05-02T11:00:00.000000-04:00"}""", true)]
    [InlineData("""{"currentDateTime": "", "datetime": "2031-05-02T09:00:00.000000-04:00"}""", false)]
    public void The_service_is_asked_once_a_launch_and_its_time_decides(string answer, bool isDue)
    {
        using var game = Launch();
        Serve(game, answer);
        GameManager.self.ReloadGame();
        game.Wait(1);

        Assert.Equal((true, isDue), (Timer.isInitialized, Timer.canClaim));
        Assert.Equal(["GET /api/timezone/America/New_York HTTP/1.1"], requests);
    }

    [Theory]
    [InlineData("<html>", 1)]
    [InlineData("\u0001\u00ff{{", 1)]
    [InlineData("""{"datetime": "teatime"}""", 1)]
    [InlineData("""{"datetime": "2031-05-09 09:00:00"}""", 1)]
    [InlineData("""{"datetime": "9999-12-31T23:59:00.000000+14:00"}""", 1)]
    [InlineData("          ", 200_000)]
    public void A_bad_answer_is_a_failed_request_and_the_stored_start_is_left_alone(string answer, int repeats)
    {
        using var game = Launch();
        Serve(
            game,
            string.Concat(Enumerable.Repeat(answer, repeats))
                + (repeats > 1 ? """{"datetime": "2031-05-09T09:00:00.000000-04:00"}""" : "")
        );
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
        game.Step();

        Assert.Equal((3, true, false), (requests.Count, Timer.isErrorConnect, Timer.canClaim));
        Assert.Equal(Start, App.Settings.GetString(TimedRewards.KeyBase));
        Assert.Equal(TimedRewardsInterface.TimeNotChecked, Panel.textInfo.Value);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("500")]
    [InlineData("10 MB")]
    [InlineData("silence")]
    [InlineData("trickle")]
    public void A_service_that_fails_is_said_so_in_the_panel_even_once_it_was_closed(string failure)
    {
        if (failure == "refused")
            server.Stop();
        else
            AnswerInTheBackground(failure);
        using var game = Launch();
        game.Press(RewardsManager.self.mainButton);
        if (failure is "silence" or "trickle")
            Assert.Equal(TimedRewardsInterface.CheckingTheTime, Panel.textInfo.Value);
        game.Press(Panel.canvas.SelfAndDescendants().First(part => part.Name == "close"));

        PlayWhileTheTimeIsChecked(game);
        game.Press(RewardsManager.self.mainButton);

        Assert.Equal(TimedRewardsInterface.TimeNotChecked, Panel.textInfo.Value);
        Assert.True(Panel.textInfo.Owner.IsActiveInScene);
        Assert.False(RewardsManager.self.claimButton.button.Interactable);
    }

    [Fact]
    public void A_claim_on_a_time_far_ahead_delays_the_next_by_no_more_than_a_day()
    {
        using var game = Launch();
        Serve(game, """{"currentDateTime": "2999-05-01T10:00:00.000000-04:00"}""");
        game.Press(RewardsManager.self.mainButton);
        game.Press(RewardsManager.self.claimButton);
        game.CollectReward();

        game.Restart();
        Serve(game, """{"currentDateTime": "2031-05-01T11:00:00.000000-04:00"}""");
        game.Wait(1);

        Assert.StartsWith("23:59:5", Timer.Get<TimedRewardsInterface>().textInfo.Value);
        Assert.StartsWith("2031-05-01T11:00", App.Settings.GetString(TimedRewards.KeyBase));
    }

    [Fact]
    public void A_service_that_never_answers_holds_up_no_frame()
    {
        using var game = Launch();
        game.StartRound();
        Assert.False(Timer.isInitialized);
    }

    private Playthrough Launch() =>
        new(
            AtLevel(4) + (settings => settings.SetString(TimedRewards.KeyBase, Start)),
            options => options with { TimeService = address }
        );

    private static void PlayWhileTheTimeIsChecked(Playthrough game)
    {
        var watch = Stopwatch.StartNew();
        while (!Timer.isInitialized && !Timer.isErrorConnect && watch.Elapsed < TimeSpan.FromSeconds(40))
            game.Step();
    }

    /// <summary>Plays on, answering every request, until the timer has its time or has given up.</summary>
    private void Serve(Playthrough game, string answer)
    {
        var watch = Stopwatch.StartNew();
        while (!Timer.isInitialized && !Timer.isErrorConnect && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            game.Step();
            if (server.Pending())
                Answer(answer);
        }
    }

    /// <summary>Answers every request in its own way, on other threads, while the game plays in real time.</summary>
    private void AnswerInTheBackground(string failure) =>
        Task.Run(async () =>
        {
            while (!stopping.IsCancellationRequested)
            {
                var client = await server.AcceptTcpClientAsync(stopping.Token);
                _ = Task.Run(() => Fail(client, failure));
            }
        });

    private async Task Fail(TcpClient client, string failure)
    {
        using (client)
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, leaveOpen: true);
            while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 }) { }
            string head = failure switch
            {
                "500" => "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\n\r\n",
                "10 MB" => "HTTP/1.1 200 OK\r\nContent-Length: 10485760\r\n\r\n",
                "trickle" => "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n",
                _ => "",
            };
            try
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping.Token);
                if (failure == "10 MB")
                    await stream.WriteAsync(new byte[10 << 20], stopping.Token);
                for (int sent = 0; failure is "trickle" or "silence"; sent++)
                {
                    await Task.Delay(100, stopping.Token);
                    if (failure == "trickle" && sent < 1000)
                        await stream.WriteAsync("{"u8.ToArray(), stopping.Token);
                }
            }
            catch (Exception hungUp) when (hungUp is IOException or OperationCanceledException) { }
        }
    }

    private void Answer(string body)
    {
        using var client = server.AcceptTcpClient();
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        requests.Add(reader.ReadLine()!);
        while (reader.ReadLine() is { Length: > 0 }) { }

        try
        {
            stream.Write(
                Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"
                )
            );
        }
        catch (IOException)
        {
            // The game hangs up on an answer that is too large.
        }
    }
}
