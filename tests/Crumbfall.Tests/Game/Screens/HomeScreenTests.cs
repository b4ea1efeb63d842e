using Crumbfall.Content.Screens;

namespace Crumbfall.Tests.Game.Screens;

public sealed class HomeScreenTests
{
    [Fact]
    public void The_loader_fills_its_bar_and_leads_to_a_playable_home_screen()
    {
        using var game = new Playthrough(configure: ThroughTheLoader);
        game.WaitUntil(() => SceneLoader.self.progressBar.FillAmount == 1);
        game.WaitUntil(() => App.Scenes.CurrentName == SceneIds.MainName);
        game.Finger.Tap(Vector2.Zero);
        Assert.False(GameManager.self.started);

        game.Wait(0.5f);
        game.Finger.Tap(UIManager.self.playButton);
        Assert.True(GameManager.self.started);
    }

    [Fact]
    public void A_name_is_kept_across_a_restart_and_only_the_first_change_is_reported()
    {
        using var game = AtHome();
        Assert.Equal("You", PlayerName.self.inputField.Value);
        Rename(game, "Pip");
        Rename(game, "Biscuit");
        Assert.False(GameManager.self.started);

        game.Restart();
        Assert.Single(game.Events, line => line.Contains("Features:player name changes"));
        Assert.Equal("Biscuit", PlayerName.self.inputField.Label.Value);

        game.Wait(1);
        Rename(game, "");
        Rename(game, "   ");
        Assert.Equal("Biscuit", PlayerName.self.inputField.Value);
        game.Restart();
        Assert.Equal("Biscuit", PlayerName.self.GetName());
    }

    [Theory]
    [InlineData("  ", "You")]
    [InlineData("Crumbly Crumbly Crumbly Crumbly", "Crumbly Crumbly Crumbly ")]
    [InlineData("Crumbly Crumbly Crumbly\U0001F36A!", "Crumbly Crumbly Crumbly")]
    public void A_stored_name_that_the_field_could_not_have_made_is_shown_as_one_that_it_could(
        string stored,
        string shown
    )
    {
        using var game = new Playthrough(AtLevel(1) + (settings => settings.SetString("player name", stored)));
        game.Settled();
        Assert.Equal(shown, PlayerName.self.inputField.Label.Value);

        game.StartRound();
        game.WaitUntil(() => Leaderboard.self.hasSortedOnce);
        Assert.Contains(Leaderboard.self.ranks, row => row.nameText.Value.Trim() == shown.Trim());
    }

    [Fact]
    public void The_settings_unfold_to_the_consent_button_without_starting_a_round()
    {
        using var game = AtHome();
        game.Finger.Tap(UIManager.self.SettingsButton);
        game.Wait(0.5f);
        game.Finger.Tap(GameSettings.self.gdprButton);
        game.Finger.Tap(UIManager.self.SettingsButton);

        Assert.False(GameSettings.self.gdprButton.IsActiveInScene);
        Assert.False(GameManager.self.started);
        game.Restart();
        Assert.Single(game.Events, line => line.Contains("showConsentSettings"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_blocks_the_home_screen_and_counts_only_if_watched_to_the_end(bool patient)
    {
        using var game = AtHome();
        var advert = App.Scenes.Find<AdvertPanel>()!;
        var results = new List<bool>();
        App.Publisher.ShowRewardedVideo(results.Add);
        game.Step();
        game.Finger.Tap(new Vector2(0, -650));
        game.Wait(patient ? 3.5f : 1);
        game.Finger.Tap(patient ? advert.DoneButton : advert.CloseButton);

        Assert.Equal([patient], results);
        Assert.False(GameManager.self.started);
        game.Finger.Tap(Vector2.Zero);
        Assert.True(GameManager.self.started);
    }

    [Fact]
    public void The_close_up_hands_over_to_the_arena_camera_before_play_begins()
    {
        using var game = AtHome();
        Assert.NotSame(Camera.Main, Camera.Drawn);

        game.Finger.Tap(Vector2.Zero);
        game.WaitUntil(() => GameManager.self.active);
        Assert.Same(Camera.Main, Camera.Drawn);
    }

    [Fact]
    public void Closing_the_shop_brings_back_only_what_it_hid()
    {
        using var game = AtHome();
        var ui = UIManager.self;
        ui.objsToDisableOnShop.Add(ui.timerText.Owner);
        game.OpenAvatarMenu();
        Assert.False(ui.playButton.IsUsable);

        SkinShopManager.Instance.Close();
        game.Wait(1);
        Assert.True(ui.playButton.IsUsable && App.UI.Reaches(PlayerName.self.inputField));
        Assert.False(ui.timerText.Owner.IsActive);
        Assert.Empty(ui.objsToEnableOnShopEnd);
    }

    private static void Rename(Playthrough game, string name)
    {
        game.Finger.Tap(PlayerName.self);
        game.Finger.Enter(name);
    }
}
