/*
 * Checks the timed daily reward: its seven claims, the cooldown of 24 hours between them, and the
 * countdown shown meanwhile. The start of the cooldown is stored as text in the settings, so tests
 * seed it before a launch, with a valid time or a broken one. Tests about time hand the game a
 * SettableClock: Pass lets time go by, while setting Now moves the calendar clock alone, as when a
 * user changes it. Frames and clock advance separately, so a test decides how much time lies
 * between two frames.
 */
using Crumbfall.Content.Catalogue;

namespace Crumbfall.Tests.Game.Economy;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it comes from the manager that is current then.
    /// </summary>
    private static TimedRewards Timer => RewardsManager.self.Get<TimedRewards>();

    [Fact]
    public void All_seven_rewards_are_claimed_across_restarts_and_then_the_button_goes()
    {
        using var game = new Playthrough(AtLevel(4));
        for (int day = 0; day < 7; day++)
        {
            // Holds on the first day because a fresh start begins with a cooldown, and on later
            // days because the claim before began a new one.
            Assert.False(Timer.canClaim);
            // The settings have to change before the restart, since the launch is what reads them.
            MakeDailyRewardDue(App.Settings);
            game.Restart();
            game.Press(RewardsManager.self.mainButton);
            game.Press(RewardsManager.self.claimButton);
            game.CollectReward();
        }

        Assert.False(RewardsManager.self.mainButton.IsActive);
        Assert.Equal(7, App.Settings.GetInt("MY_REWARD_KEY"));
        // Over the seven days the prizes add up to seven power-ups and 100 coins; the rest are
        // skins.
        Assert.Equal((7, 100), (SizeUpPowerUp.self.GetCount(), CurrencyManager.Coins.IntValue()));
        Assert.All(
            SkinSources.Daily.SelectMany(prize => prize.Skins),
            skin => Assert.True(PlayerAvatars.self.skinUnlocked(skin), skin)
        );
    }

    [Fact]
    public void Quitting_or_minimising_in_the_frame_of_a_claim_allows_no_second_one()
    {
        using var game = new Playthrough(AtLevel(4) + MakeDailyRewardDue);
        game.Press(RewardsManager.self.mainButton);

        // Called directly rather than by a press, so that no frame runs between the claim and the
        // pause. The claim must therefore be stored at once and not in a later frame.
        RewardsManager.self.OnClaimPressed();
        game.Engine.SetPaused(true);
        game.Restart();
        game.Wait(1);

        Assert.False(Timer.canClaim);
        Assert.Equal(1, RewardsManager.self.GetActiveTimedRewardsIndex());
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("0001-01-01T00:00:00")]
    public void A_start_that_does_not_parse_counts_as_absent_and_an_idle_home_screen_writes_nothing(string stored)
    {
        using var game = new Playthrough(AtLevel(4) + (settings => settings.SetString(TimedRewards.KeyBase, stored)));
        game.Wait(3);
        // Taken after three seconds so that whatever the launch itself writes is not counted
        // against the idle screen.
        int saves = App.Data.Saves;

        game.Wait(5);

        // With the stored start ignored, the cooldown begins at the launch. A few seconds later
        // just under 24 hours are left, shown as 23 whole ones.
        Assert.Equal("23 hrs", UIManager.self.dailyRewardsTimerHomeScreenText.Value);
        Assert.Equal(saves, App.Data.Saves);
    }

    /// <summary>With four hours of the cooldown to go, at 60 frames a second unless the case says otherwise.</summary>
    [Theory]
    [InlineData("a stop of 120 s between two frames", "03:57:58")]
    [InlineData("frames at 20 a second for a minute", "03:59:00")]
    [InlineData("the clock put back 2 h, and then a round", "03:59:58")]
    [InlineData("the clock put back 2 h while the window is minimised for a minute", "03:58:58")]
    [InlineData("a night asleep", "due")]
    public void The_countdown_follows_the_time_that_passes_whatever_the_frames_do(string meanwhile, string shown)
    {
        var clock = new SettableClock();
        // A start 20 hours ago leaves 4 of the 24. In the case of the 120 s stop, one second of
        // frames, the stop and another second make 122 s, so 03:57:58 remains. Putting the clock
        // back must not add to the countdown: with a minute minimised, 62 s have passed and
        // 03:58:58 remains.
        using var game = new Playthrough(
            AtLevel(4) + (settings => StoreStart(settings, clock.Now.AddHours(-20))),
            options => options with { Clock = clock }
        );
        game.Wait(1);

        if (meanwhile == "frames at 20 a second for a minute")
        {
            // 1200 frames at 0.05 s make exactly one minute.
            Play(game, clock, 1200, TimeSpan.FromSeconds(0.05));
        }
        else
        {
            Play(game, clock, 60, TimeSpan.FromSeconds(1.0 / 60));
            PassBetweenFrames(game, clock, meanwhile);
            Play(game, clock, 60, TimeSpan.FromSeconds(1.0 / 60));
        }
        if (meanwhile.EndsWith("a round"))
            PlayARoundInNoTime(game);

        var panel = Timer.Get<TimedRewardsInterface>();
        // When the reward is due the countdown is blank and the claim button can be pressed.
        Assert.Equal(shown == "due" ? "" : shown, panel.textInfo.Value);
        Assert.Equal(shown == "due", RewardsManager.self.claimButton.button.Interactable);
    }

    /// <summary>The computer's clock is put back three days after the launch, and stays so.</summary>
    [Theory]
    [InlineData(20, "04:00:00")]
    [InlineData(30, "due")]
    public void A_claim_on_a_clock_put_back_while_the_game_runs_is_counted_on_that_clock(int hoursLater, string shown)
    {
        var clock = new SettableClock();
        using var game = new Playthrough(AtLevel(4) + MakeDailyRewardDue, options => options with { Clock = clock });
        game.Wait(1);
        // Put back before the claim, so the new cooldown starts from the earlier time. After 20
        // hours on that clock 4 remain, and after 30 the reward is due; a start kept on the old
        // time would leave three days more to wait.
        clock.Now -= TimeSpan.FromDays(3);
        game.Press(RewardsManager.self.mainButton);
        game.Press(RewardsManager.self.claimButton);
        game.CollectReward();

        game.Restart(_ => clock.Pass(TimeSpan.FromHours(hoursLater)));
        game.Wait(1);

        var panel = Timer.Get<TimedRewardsInterface>();
        Assert.Equal(shown == "due" ? "" : shown, panel.textInfo.Value);
        Assert.Equal(shown == "due", RewardsManager.self.claimButton.button.Interactable);
    }

    [Fact]
    public void Restoring_the_window_counts_the_time_that_it_was_minimised()
    {
        var clock = new SettableClock();
        using var game = new Playthrough(AtLevel(4), options => options with { Clock = clock });
        game.Wait(1);

        game.Engine.SetPaused(true);
        // One hour more than the cooldown, and no frame runs in it, so the time has to be made up
        // when the window is restored.
        clock.Now += TimeSpan.FromHours(25);
        game.Engine.SetPaused(false);

        game.Press(RewardsManager.self.mainButton);
        Assert.True(App.UI.Reaches(RewardsManager.self.claimButton.button));
    }

    /// <summary>
    /// Uses the timer's own key and format, so that the value parses at launch.
    /// </summary>
    private static void StoreStart(StoredSettings settings, DateTimeOffset start) =>
        settings.SetString(TimedRewards.KeyBase, start.ToString(TimedRewards.StorageFormat));

    /// <summary>Plays frames with the given time between them.</summary>
    private static void Play(Playthrough game, SettableClock clock, int frames, TimeSpan apart)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // The clock moves before the step, so that the frame already sees the new time.
            clock.Pass(apart);
            game.Step();
        }
    }

    /// <summary>
    /// Steps no frame, so the whole change falls between two frames. The labels must match the test
    /// data word for word, for an unknown one would change nothing.
    /// </summary>
    private static void PassBetweenFrames(Playthrough game, SettableClock clock, string meanwhile)
    {
        switch (meanwhile)
        {
            case "a stop of 120 s between two frames":
                clock.Pass(TimeSpan.FromSeconds(120));
                break;
            case "the clock put back 2 h, and then a round":
                clock.Now -= TimeSpan.FromHours(2);
                break;
            case "the clock put back 2 h while the window is minimised for a minute":
                // The pause has to come before both clock changes and end after them, or they
                // would count as time in an open window.
                game.Engine.SetPaused(true);
                clock.Now -= TimeSpan.FromHours(2);
                clock.Pass(TimeSpan.FromMinutes(1));
                game.Engine.SetPaused(false);
                break;
            case "a night asleep":
                // The steady clock stands still while the computer sleeps; the calendar clock does not.
                clock.Now += TimeSpan.FromHours(8);
                break;
        }
    }

    /// <summary>A round, with its reload of the scene, in which the clock does not move on.</summary>
    private static void PlayARoundInNoTime(Playthrough game)
    {
        game.StandBeforeTheEnd();
        game.LoseNow();
        game.TapWhenReady(UIManager.self.newEndGameButton.ContinueButton);
        // The game-over flag clears once the scene has been reloaded; the second after that lets
        // the new home screen show its countdown.
        game.WaitUntil(() => !GameManager.self.gameOver);
        game.Wait(1);
    }
}
