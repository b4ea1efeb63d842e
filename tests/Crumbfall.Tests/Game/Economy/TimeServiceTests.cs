using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Crumbfall.Tests.Game.Economy;

/// <summary>The internet clock, against a real HTTP server on loopback.</summary>
public sealed class TimeServiceTests : IDisposable
{
    private const string Start = "2031-05-01T10:00:00.0000000-04:00";

    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    /// <summary>Another host, which tells the time to whoever asks.</summary>
    private readonly TcpListener elsewhere = new(IPAddress.Loopback, 0);
    private readonly List<string> requests = [];
    private readonly CancellationTokenSource stopping = new();

    private readonly Uri address;

    public TimeServiceTests()
    {
        server.Start();
        elsewhere.Start();
        address = new Uri($"http://{server.LocalEndpoint}");
    }

    private static TimedRewards Timer => RewardsManager.self.Get<TimedRewards>();
    private static TimedRewardsInterface Panel => RewardsManager.self.Get<TimedRewardsInterface>();

    public void Dispose()
    {
        stopping.Cancel();
        server.Dispose();
        elsewhere.Dispose();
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
    [InlineData("a leap second", "2031-05-02T10:59:60.000000-04:00")]
    [InlineData("gzip", "2031-05-02T11:00:00.000000-04:00")]
    [InlineData("deflate", "2031-05-02T11:00:00.000000-04:00")]
    public void An_answer_that_tells_the_time_in_a_form_of_its_own_is_read(string form, string time)
    {
        using var game = Launch(new SettableClock());
        byte[] answer = Encoding.UTF8.GetBytes($$"""{"datetime": "{{time}}"}""");
        Serve(
            game,
            _ => form == "a leap second" ? Ok(answer) : Ok(Packed(answer, form), $"Content-Encoding: {form}\r\n")
        );

        Assert.Contains("World Clock Time: 2031/05/02 11:00:00", game.Engine.Log.Lines);
        Assert.True(Timer.canClaim);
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
    [InlineData("garbage")]
    public void A_service_that_fails_is_said_so_in_the_panel_even_once_it_was_closed(string failure)
    {
        if (failure == "refused")
            server.Stop();
        else
            AnswerInTheBackground(failure);
        // A server that keeps the request waiting fails on the clock's time, which the test moves on.
        bool isSlow = failure is "silence" or "trickle";
        var clock = isSlow ? new SettableClock() : null;
        using var game = Launch(clock);
        game.Press(RewardsManager.self.mainButton);
        if (isSlow)
            Assert.Equal(TimedRewardsInterface.CheckingTheTime, Panel.textInfo.Value);
        game.Press(Panel.canvas.SelfAndDescendants().First(part => part.Name == "close"));

        PlayWhileTheTimeIsChecked(game, clock);
        game.Press(RewardsManager.self.mainButton);

        Assert.Equal(TimedRewardsInterface.TimeNotChecked, Panel.textInfo.Value);
        Assert.True(Panel.textInfo.Owner.IsActiveInScene);
        Assert.False(RewardsManager.self.claimButton.button.Interactable);
        Assert.DoesNotContain(game.Engine.Log.Lines, line => line.Any(char.IsControl));
    }

    [Fact]
    public void Each_of_the_three_requests_to_a_silent_service_is_given_5_s()
    {
        AnswerInTheBackground("silence");
        var clock = new SettableClock();
        using var game = Launch(clock);
        game.Step(2);

        for (int failed = 0; failed < 3; failed++)
        {
            clock.Pass(TimeSpan.FromSeconds(4.9));
            game.Step();
            Assert.Equal(failed, game.Engine.Log.Lines.Count(line => line.Contains("Retrying connection")));
            clock.Pass(TimeSpan.FromSeconds(0.1));
            game.Step(2);
        }

        Assert.True(Timer.isErrorConnect);
        Assert.Contains("Error Loading World Clock:The request timed out.", game.Engine.Log.Lines);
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
        Assert.StartsWith("2999-05-01T10:00", App.Settings.GetString(TimedRewards.KeyBase));
    }

    [Fact]
    public void A_steady_clock_that_jumps_back_takes_no_time_from_the_services()
    {
        var clock = new SettableClock();
        using var game = Launch(clock);
        Serve(game, """{"currentDateTime": "2031-05-02T09:00:00.000000-04:00"}""");
        game.Step();

        clock.Uptime -= TimeSpan.FromHours(2);
        game.Step();
        clock.Pass(TimeSpan.FromMinutes(1));
        game.Step();

        Assert.Equal("00:59:00", Panel.textInfo.Value);
    }

    [Theory]
    [InlineData("another host")]
    [InlineData("its own address")]
    public void A_redirect_is_followed_on_the_services_own_host_only_and_counts_against_the_three(string target)
    {
        string path = TimedRewards.WorldClockPath;
        string location = target == "another host" ? $"http://{elsewhere.LocalEndpoint}{path}" : path;
        using var game = Launch();
        Serve(
            game,
            _ => Encoding.ASCII.GetBytes($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\n\r\n")
        );

        Assert.Equal((3, false), (requests.Count, Timer.isInitialized));
        Assert.False(elsewhere.Pending());
        Assert.Contains(game.Engine.Log.Lines, line => line.StartsWith("Error Loading World Clock:The service sent"));
    }

    [Theory]
    [InlineData("a round")]
    [InlineData("the window minimised")]
    public void The_services_time_moves_on_with_the_time_that_passes_where_nothing_ticks(string meanwhile)
    {
        var clock = new SettableClock { Now = new DateTimeOffset(2031, 5, 1, 6, 13, 0, TimeSpan.FromHours(-4)) };
        using var game = Launch(clock);
        Serve(game, """{"currentDateTime": "2031-05-02T10:00:00.000000-04:00"}""");

        if (meanwhile == "a round")
        {
            game.StandBeforeTheEnd();
            clock.Pass(TimeSpan.FromMinutes(2));
            game.LoseNow();
            game.TapWhenReady(UIManager.self.newEndGameButton.ContinueButton);
            game.WaitUntil(() => !GameManager.self.gameOver);
        }
        else
        {
            game.Engine.SetPaused(true);
            clock.Pass(TimeSpan.FromMinutes(2));
            game.Engine.SetPaused(false);
        }
        game.Press(RewardsManager.self.mainButton);
        game.Press(RewardsManager.self.claimButton);

        Assert.Equal("2031-05-02T10:02:00.0000000-04:00", App.Settings.GetString(TimedRewards.KeyBase));
    }

    /// <param name="launches">The time of each launch, in May 2031 at New York, and whether a claim is made.</param>
    [Theory]
    [InlineData(false, "02T10:01 claim, 04-25T10:00, 02T10:03")]
    [InlineData(true, "02T10:01 claim, 04-25T10:00, 02T10:03")]
    [InlineData(false, "02T10:01 claim, 04-25T10:00, 04-26T10:00 claim, 03T10:02")]
    [InlineData(true, "02T10:01 claim, 04-25T10:00, 04-26T10:00 claim, 03T10:02")]
    public void A_clock_put_back_and_forward_again_shortens_no_cooldown(bool isService, string launches)
    {
        var clock = new SettableClock();
        using var game = Launch(isService ? TimeProvider.System : clock, isService);
        foreach (string launch in launches.Split(", "))
        {
            string day = launch.Split(' ')[0];
            string time = $"2031-{(day.Length > 8 ? "" : "05-")}{day}:00";
            clock.Now = DateTimeOffset.Parse(time + "-04:00", CultureInfo.InvariantCulture);
            game.Restart();
            if (isService)
                Serve(game, $$"""{"datetime": "{{time}}.000000-04:00"}""");
            game.Wait(1);
            if (!launch.EndsWith("claim"))
                continue;
            game.Press(RewardsManager.self.mainButton);
            game.Press(RewardsManager.self.claimButton);
            game.CollectReward();
        }

        Assert.False(Timer.canClaim);
        Assert.StartsWith("23:5", Panel.textInfo.Value);
    }

    [Fact]
    public void A_computer_clock_at_the_end_of_the_calendar_is_a_clock_that_cannot_be_read()
    {
        var clock = new SettableClock { Now = new DateTimeOffset(9999, 12, 31, 23, 59, 40, TimeSpan.Zero) };
        using var game = new Playthrough(AtLevel(4), options => options with { Clock = clock });
        game.Press(RewardsManager.self.mainButton);

        Assert.Equal((false, true), (Timer.isInitialized, Timer.isErrorConnect));
        Assert.Equal(TimedRewardsInterface.ClockNotSet, Panel.textInfo.Value);
        Assert.False(RewardsManager.self.claimButton.button.Interactable);
    }

    [Fact]
    public void A_secure_connection_that_fails_logs_why()
    {
        AnswerInTheBackground("hang up");
        using var game = new Playthrough(
            AtLevel(4),
            options => options with { TimeService = new Uri($"https://{server.LocalEndpoint}") }
        );
        PlayWhileTheTimeIsChecked(game);

        string failure = game.Engine.Log.Lines.Single(line => line.StartsWith("Error Loading World Clock:"));
        Assert.DoesNotContain("inner exception", failure);
        Assert.Matches("established: .{10,}", failure);
    }

    [Fact]
    public void A_service_that_never_answers_holds_up_no_frame()
    {
        using var game = Launch();
        game.StartRound();
        Assert.False(Timer.isInitialized);
    }

    private Playthrough Launch(TimeProvider? clock = null, bool asksTheService = true) =>
        new(
            AtLevel(4) + (settings => settings.SetString(TimedRewards.KeyBase, Start)),
            options =>
                options with
                {
                    TimeService = asksTheService ? address : null,
                    Clock = clock ?? TimeProvider.System,
                }
        );

    /// <summary>
    /// Plays on until the timer has its time or has given up, for longer than three requests may take: on this
    /// computer's time, or on the given clock's, which passes a tenth of a second a frame.
    /// </summary>
    private static void PlayWhileTheTimeIsChecked(Playthrough game, SettableClock? clock = null)
    {
        TimeProvider time = clock ?? TimeProvider.System;
        long start = time.GetTimestamp();
        while (!Timer.isInitialized && !Timer.isErrorConnect && time.GetElapsedTime(start) < TimeSpan.FromSeconds(20))
        {
            game.Step();
            clock?.Pass(TimeSpan.FromSeconds(0.1));
        }
    }

    private void Serve(Playthrough game, string body) => Serve(game, _ => Ok(body));

    /// <summary>
    /// Plays on, answering every request by its first line, until the timer has its time or has given up. The other
    /// host tells a time due for a claim.
    /// </summary>
    private void Serve(Playthrough game, Func<string, byte[]> respond)
    {
        var watch = Stopwatch.StartNew();
        while (!Timer.isInitialized && !Timer.isErrorConnect && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            game.Step();
            if (server.Pending())
                Answer(server, requests.Add, respond);
            if (elsewhere.Pending())
                Answer(elsewhere, _ => { }, _ => Ok("""{"datetime": "2031-05-09T09:00:00.000000-04:00"}"""));
        }
    }

    private static byte[] Packed(byte[] answer, string encoding)
    {
        using var packed = new MemoryStream();
        using (
            Stream packer =
                encoding == "gzip"
                    ? new GZipStream(packed, CompressionLevel.Optimal)
                    : new ZLibStream(packed, CompressionLevel.Optimal)
        )
            packer.Write(answer);
        return packed.ToArray();
    }

    private static byte[] Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    private static byte[] Ok(byte[] body, string headers = "") =>
        [
            .. Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nConnection: close\r\n{headers}Content-Length: {body.Length}\r\n\r\n"
            ),
            .. body,
        ];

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
            if (failure == "hang up")
                return;
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, leaveOpen: true);
            while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 }) { }
            string head = failure switch
            {
                "500" => "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\n\r\n",
                "10 MB" => "HTTP/1.1 200 OK\r\nContent-Length: 10485760\r\n\r\n",
                "trickle" => "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n",
                "garbage" => "\u0007\u00ff\r\u001b[2J not a status line\n",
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

    private static void Answer(TcpListener listener, Action<string> note, Func<string, byte[]> respond)
    {
        using var client = listener.AcceptTcpClient();
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        string request = reader.ReadLine()!;
        note(request);
        while (reader.ReadLine() is { Length: > 0 }) { }

        try
        {
            stream.Write(respond(request));
        }
        catch (IOException)
        {
            // The game hangs up on an answer that is too large.
        }
    }
}
