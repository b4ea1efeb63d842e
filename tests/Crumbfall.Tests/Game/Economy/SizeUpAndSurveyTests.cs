using Crumbfall.Content.Catalogue;

namespace Crumbfall.Tests.Game.Economy;

public sealed class SizeUpAndSurveyTests
{
    private const string Charges = "size up power ups";
    private const string Pressed = "size up power up pressed";

    [Theory]
    [InlineData("NewShopAndChallenges", 2)]
    [InlineData("DoubleSizeUp", 3)]
    public void The_walkthrough_holds_the_round_back_until_a_free_charge_is_spent(string cohort, int rank)
    {
        using var game = new Playthrough(AtLevel(3, (Pressed, 0)), InCohort(cohort));
        game.Wait(1);
        game.Finger.Tap(Vector2.Zero);
        Assert.False(GameManager.self.started);

        game.Press(SizeUpPowerUp.self.mainObj);
        game.StartRound();

        Assert.Equal((rank, 1), (Player.self.sizeRank, SizeUpPowerUp.self.GetCount()));
    }

    [Fact]
    public void The_walkthroughs_hand_taps_on_the_button_without_hiding_its_words()
    {
        using var game = new Playthrough(AtLevel(3, (Pressed, 0)));
        var button = SizeUpPowerUp.self.mainObj;
        var hand = button.Child("tap icon").Get<Image>();
        game.WaitUntil(() => hand.Owner.IsActiveInScene);

        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.True(button.Get<UIRect>().Contains(Fingertip(hand)), "The hand points beside the button.");
            Assert.False(hand.Rect.Contains(Up(button).Rect.Center), "The hand hides \"up\".");
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Without_a_charge_a_video_gives_one_size_if_it_is_watched(bool watched, int rank)
    {
        using var game = new Playthrough(AtLevel(3), InCohort("DoubleSizeUp"));
        game.Wait(1);

        game.PlayVideo(SizeUpPowerUp.self.mainObj, watched);

        Assert.Equal((rank, 0), (Player.self.sizeRank, SizeUpPowerUp.self.GetCount()));
    }

    [Fact]
    public void A_player_who_meets_both_walkthroughs_at_once_can_finish_them_and_play()
    {
        using var game = new Playthrough(AtLevel(6, (Pressed, 0), (PlayerAvatars.TutorialKey, 0)));
        game.Wait(1);

        game.OpenAvatarMenu();
        game.TapTile(PlayerAvatars.FirstPrize);
        game.CloseShop();
        game.StartRound();

        Assert.Equal(PlayerAvatars.FirstPrize, Player.self.skin.activeSkin!.skinName);

        game.Restart();
        game.Press(SizeUpPowerUp.self.mainObj);
        game.StartRound();
        Assert.Equal((2, 1), (Player.self.sizeRank, SizeUpPowerUp.self.GetCount()));
    }

    [Fact]
    public void A_double_tap_on_continue_spends_no_charge()
    {
        using var game = new Playthrough(AtLevel(4, (Charges, 2)));
        game.Lose();
        game.TapWhenReady(UIManager.self.newEndGameButton.ContinueButton);
        game.Wait(0.25f);

        game.Finger.Tap(SizeUpPowerUp.self.button);

        Assert.Equal((2, false), (SizeUpPowerUp.self.GetCount(), GameManager.self.started));
    }

    [Theory]
    [InlineData(4, 1, 1)]
    [InlineData(6, 0, 2)]
    public void Closing_a_panel_revives_no_button_that_is_spent_or_greyed(int level, int ladybugPicked, int left)
    {
        using var game = new Playthrough(AtLevel(level, (Charges, 2), (PlayerAvatars.TutorialKey, ladybugPicked)));
        game.Wait(1);
        TapSizeUp();
        game.Press(RewardsManager.self.mainButton);
        game.Press(RewardsManager.self.anim.Owner.Child("card/close"));

        TapSizeUp();

        Assert.Equal(left, SizeUpPowerUp.self.GetCount());

        void TapSizeUp()
        {
            game.Finger.Tap(SizeUpPowerUp.self.mainObj);
            game.Wait(0.5f);
        }
    }

    [Theory]
    [InlineData("killed", 2)]
    [InlineData("quit", 2)]
    [InlineData("reloaded, then spent again and played", 1)]
    public void A_charge_whose_round_never_started_is_the_players_again(string ending, int left)
    {
        using var game = new Playthrough(AtLevel(4, (Charges, 2)));
        game.Wait(1);
        game.Finger.Tap(SizeUpPowerUp.self.mainObj);
        game.Wait(0.1f);
        Assert.Equal(1, SizeUpPowerUp.self.GetCount());

        if (ending == "quit")
        {
            game.Restart();
        }
        else if (ending == "killed")
        {
            game.KillAndRestart();
        }
        else
        {
            GameManager.self.ReloadGame();
            game.Wait(1);
            game.Press(SizeUpPowerUp.self.mainObj);
            game.StartRound();
            game.KillAndRestart();
        }
        game.Wait(1);

        Assert.Equal(left, SizeUpPowerUp.self.GetCount());
        Assert.True(App.UI.Reaches(SizeUpPowerUp.self.button));
    }

    [Fact]
    public void The_video_offer_still_answers_after_a_visit_to_the_avatar_island()
    {
        using var game = new Playthrough(AtLevel(4), WithoutShop);
        game.OpenAvatarMenu();
        game.Press(PlayerAvatars.self.selectButton);

        game.PlayVideo(SizeUpPowerUp.self.mainObj);

        Assert.Equal(2, Player.self.sizeRank);
    }

    [Fact]
    public void The_survey_comes_at_true_level_56_sends_the_last_answer_chosen_and_gives_its_prize_once()
    {
        using var game = new Playthrough(AtLevel(7, ("true level", 55)));
        game.Wait(1);
        Assert.False(DaySevenSurvey.self.mainButton.IsActive);
        App.Settings.SetInt("true level", 56);
        game.Restart();

        game.Press(DaySevenSurvey.self.mainButton);
        Assert.False(App.UI.Reaches(DaySevenSurvey.self.submitButton));
        game.Press(DaySevenSurvey.self.selectedButtons[2]);
        game.Press(DaySevenSurvey.self.selectedButtons[4]);
        game.Press(DaySevenSurvey.self.submitButton);
        game.CollectReward();

        Assert.Contains(
            DaySevenSurvey.self.option5,
            Assert.Single(game.Events, line => line.Contains("Feedback:day 7 survey:"))
        );
        Assert.True(PlayerAvatars.self.skinUnlocked(SkinSources.Survey.Name));
        Assert.False(DaySevenSurvey.self.mainButton.IsActive);
    }

    private static Text Up(SceneObject button) => button.AllBelow<Text>().Single(text => text.Value == "up");

    /// <summary>Where a tap hint's finger ends: the top of its picture, a little left of the middle.</summary>
    private static Vector2 Fingertip(Image hand) =>
        Vector3
            .Transform(new Vector3(-0.42f * hand.Rect.Size.X, 0.5f * hand.Rect.Size.Y, 0), hand.Owner.LocalToWorld)
            .XY();
}
