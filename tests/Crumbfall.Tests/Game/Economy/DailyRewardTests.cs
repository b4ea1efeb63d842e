using Crumbfall.Content.Catalogue;

namespace Crumbfall.Tests.Game.Economy;

public sealed class DailyRewardTests
{
    private static TimedRewards Timer => RewardsManager.self.Get<TimedRewards>();

    [Fact]
    public void All_seven_rewards_are_claimed_across_restarts_and_then_the_button_goes()
    {
        using var game = new Playthrough(AtLevel(4));
        for (int day = 0; day < 7; day++)
        {
            Assert.False(Timer.canClaim);
            MakeDailyRewardDue(App.Settings);
            game.Restart();
            game.Press(RewardsManager.self.mainButton);
            game.Press(RewardsManager.self.claimButton);
            game.CollectReward();
        }

        Assert.False(RewardsManager.self.mainButton.IsActive);
        Assert.Equal(7, App.Settings.GetInt("MY_REWARD_KEY"));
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
        int saves = App.Data.Saves;

        game.Wait(5);

        Assert.Equal("23 hrs", UIManager.self.dailyRewardsTimerHomeScreenText.Value);
        Assert.Equal(saves, App.Data.Saves);
    }

    [Fact]
    public void Restoring_the_window_counts_the_time_that_it_was_minimised()
    {
        var clock = new SettableClock();
        using var game = new Playthrough(AtLevel(4), options => options with { Clock = clock });
        game.Wait(1);

        game.Engine.SetPaused(true);
        clock.Now += TimeSpan.FromHours(25);
        game.Engine.SetPaused(false);

        game.Press(RewardsManager.self.mainButton);
        Assert.True(App.UI.Reaches(RewardsManager.self.claimButton.button));
    }
}
