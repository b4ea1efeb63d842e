/*
 * Checks what is on screen during a round: countdown, joystick, kill count, timer, leaderboard and
 * the meter of a grab. Most tests begin with StartRound, which returns three frames after the
 * press with the finger still down, so the countdown is running and a later Move steers without a
 * new press. Others call Spar for a fight that is already set up. Some write straight to the
 * game's static objects, such as the seconds left, to reach a state without playing up to it.
 */
namespace Crumbfall.Tests.Game.Screens;

public sealed class HudTests
{
    private static UIManager UI => UIManager.self;

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(7, 1, 2)]
    public void The_press_that_starts_a_round_goes_on_to_steer_with_the_chosen_joystick_alone(
        int id,
        int shown,
        int unused
    )
    {
        using var game = StartRound(AtLevel(1, ("has set joystick id", 1), ("joystick id", id)));
        Assert.Equal("ready?", UI.countdownText.Value);
        Assert.Equal(("2", "3"), (LevelProgressBar.self.currentLevel.Value, LevelProgressBar.self.nextLevel.Value));
        Assert.False(UI.title.IsActiveInScene || UI.killCountText.IsRunning);
        // The two joysticks sit at 1 and 2 in this list. A stored id of 0 brings up the one at 2,
        // and ids 1 and 7 the one at 1.
        Assert.True(UI.objsToEnableOnCountdown[shown].IsActiveInScene);
        Assert.False(UI.objsToEnableOnCountdown[unused].IsActive);

        game.Finger.Move(new Vector2(200, 0));
        game.Wait(1.8f);
        Assert.Equal("go!", UI.countdownText.Value);
        Assert.True(UI.killCountText.IsRunning && Leaderboard.self.antText.IsRunning);
        Assert.False(UI.objsToEnableOnCountdown[unused].IsActive);
        // Above 0.95 means facing within about 18 degrees of straight right, where the finger was
        // dragged.
        Assert.True(PlayerMovement.self.Owner.Forward.X > 0.95f);

        game.Wait(1.5f);
        Assert.False(UI.countdownText.IsRunning);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_stored_joystick_that_does_not_exist_is_replaced_by_one_that_starts_the_round(int id)
    {
        using var game = StartRound(AtLevel(1, ("has set joystick id", 1), ("joystick id", id)));

        Assert.True(GameManager.self.started);
    }

    [Fact]
    public void The_two_hud_switches_hide_their_corners()
    {
        using var game = StartRound();
        GameSettings.self.displayLeaderboard = GameSettings.self.displayTopLeftUI = false;
        // Waits out the countdown, after which both texts would otherwise be running.
        game.Wait(2);

        Assert.False(UI.killCountText.IsRunning || Leaderboard.self.antText.IsRunning);
    }

    [Theory]
    [InlineData(true, false, "5/3", "5/3")]
    [InlineData(true, true, "5", "5")]
    [InlineData(false, false, "2/3", "1/3")]
    [InlineData(false, true, "3/3", "3/3")]
    public void A_kill_is_counted_once_and_a_refresh_counts_nothing(
        bool meter,
        bool earned,
        string counted,
        string refreshed
    )
    {
        using var game = StartRound();
        // Starts with 1 kill in the streak and 4 in the round. One counted kill makes them 2 and
        // 5, giving "2/3" or "5/3" depending on the mode, and an earned streak changes the text
        // again. The refresh may write a different text, such as "1/3", but the round's count has
        // to stay at 5.
        var streaks = KillStreaks.self;
        (streaks.og, streaks.getKillsWithinTimeFrame, streaks.killCount) = (meter, !meter, 1);
        (streaks.activeStreak.hasBeenEarned, GameSettings.self.killStreaks, UI.killCount) = (earned, true, 4);

        UI.SetKillCountText();
        Assert.Equal(counted, UI.killCountText.Value);
        UI.RefreshKillCountText();
        Assert.Equal((refreshed, 5), (UI.killCountText.Value, UI.GetKillCount()));
    }

    [Fact]
    public void The_round_timer_runs_down_to_a_win_whose_controls_come_two_seconds_later()
    {
        using var game = StartRound();
        game.Wait(2);
        UI.timeLeft = 70;
        UI.SetTimerText();
        // Setting the text also takes a second off: 70 becomes 69, shown as 1:09. In the same way
        // 1 becomes 0 below and ends the round as a win.
        Assert.Equal("1:09", UI.timerText.Value);

        UI.timeLeft = 1;
        UI.SetTimerText();
        game.Wait(1.9f);
        Assert.Equal("win", UI.state);
        Assert.False(UI.killCountText.IsRunning || UI.fullScreenGameReloadButton.IsActive);
        game.Wait(0.2f);
        Assert.True(UI.fullScreenGameReloadButton.IsActive);
    }

    [Fact]
    public void The_leaderboard_fades_from_under_the_headline_of_a_loss()
    {
        using var game = Spar();
        var hud = UI.countdownText.Owner.Ancestor(1).Get<CanvasGroup>();
        Assert.Equal(1, hud.Alpha);

        Sparring.PlacePlayer(Sparring.Shore - 2);
        game.WalkUntil(() => Player.self.dead);
        game.Wait(0.2f);
        // Looks in the short time after the player's death and before the game-over state, when
        // the headline is already up.
        Assert.Equal((false, 0), (GameManager.self.gameOver, hud.Alpha));
    }

    [Fact]
    public void The_meter_of_a_grab_fades_in_as_it_grows_and_never_shows_as_a_small_badge()
    {
        using var game = Spar();
        var meter = UI.wiggleOutOfAntThrowButton.Child("pop");
        var seen = new List<(float Scale, float Opacity)>();
        game.Stepped += Look;
        game.GetGrabbed();
        game.Wait(0.5f);
        game.Stepped -= Look;

        // The meter must have been seen at full size and opacity; otherwise the next check could
        // pass because nothing was recorded.
        Assert.Contains(seen, look => look is { Scale: > 0.99f, Opacity: > 0.99f });
        Assert.DoesNotContain(seen, look => look is { Scale: < 0.6f, Opacity: > 0.5f });

        void Look()
        {
            if (meter.IsActiveInScene)
                seen.Add((meter.LocalScale.X, Sight.Opacity(meter)));
        }
    }

    /// <summary>Leaves the finger down.</summary>
    private static Playthrough StartRound(Action<StoredSettings>? prepare = null)
    {
        var game = new Playthrough(prepare ?? AtLevel(1));
        game.Wait(1);
        game.Finger.Press(Vector2.Zero);
        game.Step(3);
        return game;
    }
}
