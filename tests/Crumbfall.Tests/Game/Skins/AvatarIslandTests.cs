/*
 * Plays the avatar menu with the shop left out and checks what is in view, worn and stored. A test
 * builds a save, starts a Playthrough on it, opens the menu and works it by taps, then reads the
 * result from the game's shared objects. Those objects live in static self fields, so the
 * Playthrough has to exist before Island or Menu is read. Several tests restart the game
 * afterwards, which shows that a choice was stored and not just displayed.
 */
using static Crumbfall.Harness.Moves.WardrobeMoves;

namespace Crumbfall.Tests.Game.Skins;

public sealed class AvatarIslandTests
{
    private static AvatarIsland Island => AvatarIsland.self;
    private static PlayerAvatars Menu => PlayerAvatars.self;

    [Fact]
    public void Each_kind_button_brings_its_creatures_into_view_and_no_tap_starts_a_round()
    {
        using var game = new Playthrough(Owning(7, "lemon ladybug", "golden ladybug"), WithoutShop);
        game.OpenAvatarMenu();
        Assert.Equal("shibas", Island.activeBug);

        foreach (var stop in Island.Stops)
        {
            game.Finger.Tap(stop.Button);
            game.Wait(1.5f);
            // With the menu closed this same tap in the middle starts a round, so the tap checks
            // that the open menu swallows it.
            game.Finger.Tap(Vector2.Zero);
            Assert.Equal(stop.Labels, Island.titleTexts.Where(text => text.IsRunning));
            Assert.All(stop.Models, model => Assert.InRange(Camera.Main!.ToScreen(model.Position).X, 60, 480));
        }

        // The two ladybugs in the save make up the 2 of 8. No pig is owned, so the pigs' title is
        // masked as well as counted at 0.
        Assert.Equal(["ladybugs", "2/8"], Island.ladyBugTexts.Select(text => text.Value));
        Assert.Equal(["?????", "0/8"], Island.pigTexts.Select(text => text.Value));
        Assert.False(GameManager.self.started);
    }

    [Fact]
    public void A_locked_skin_shows_the_select_button_locked_and_the_last_owned_one_browsed_is_kept()
    {
        using var game = new Playthrough(Owning(7, "golden crab"), WithoutShop);
        game.OpenAvatarMenu();
        game.Finger.Tap(Island.lavacrabButton);
        game.Finger.Tap(Menu.left);
        Assert.Equal("golden crab", ColorManager.self.skinNameText.Value);

        game.Finger.Tap(Menu.left);
        Assert.Same(ColorManager.self.lockedSkins[3], ColorManager.self.activePlayerSkin);
        Assert.True(ColorManager.self.lockedIcon.IsActiveInScene);
        Assert.Equal("squish 25 players with a boulder", ColorManager.self.activePopUp!.text.Value);

        // The press does nothing, and the button says why.
        game.Finger.Tap(Island.pigButton);
        game.Wait(0.3f);
        Assert.Contains("locked", Sight.Readable(Menu.selectButton));
        game.Finger.Tap(Menu.selectButton);
        game.Wait(1);
        Assert.True(Menu.skinSelect.IsActiveInScene && Menu.selectButton.IsActiveInScene);

        // The visit to the pigs must not lose the place among the crabs: one step right undoes the
        // last step left and lands on the golden crab again.
        game.Finger.Tap(Island.lavacrabButton);
        game.Finger.Tap(Menu.right);
        game.Wait(0.3f);
        Assert.DoesNotContain("locked", Sight.Readable(Menu.selectButton));
        game.Press(Menu.selectButton);
        Assert.Equal("golden crab", Worn);
        // Wearing a skin also ends the menu, so the camera has to follow the player again before
        // the next tap can start a round.
        Assert.Same(PlayerMovement.self.Owner, CameraMovement.self.target);
        game.Finger.Tap(Vector2.Zero);
        Assert.True(GameManager.self.started);

        game.Restart();
        game.Wait(0.2f);
        Assert.Equal("golden crab", Worn);
    }

    [Fact]
    public void A_diamond_skins_label_counts_the_daily_rewards_claimed()
    {
        using var game = new Playthrough(AtLevel(7, ("timed reward index", 3)), WithoutShop);
        game.OpenAvatarMenu();

        // Stepping left from the skin worn at the start reaches a diamond skin. Its label takes
        // the 3 from the stored "timed reward index", giving "3 / 7".
        game.Press(Menu.left);

        var label = ColorManager.self.activePopUp!.progresText;
        Assert.Equal(("3 / 7", true), (label.Value, label.IsRunning));
    }

    [Theory]
    [InlineData(false, "2/64")]
    [InlineData(true, "3/64")]
    public void The_random_skin_video_grants_one_skin_if_it_is_watched(bool toTheEnd, string owned)
    {
        using var game = new Playthrough(AtLevel(7), WithoutShop);
        game.OpenAvatarMenu();
        game.PlayVideo(UIManager.self.RandomSkinButton.Owner, toTheEnd);
        Assert.Equal(toTheEnd, SpecialRewardIsland.self.onIsland);

        // The count is read after a restart, so it comes from the save. The save starts with 2
        // skins owned, and a video watched to its end makes that 3.
        game.Restart();
        game.Wait(0.2f);
        Assert.Equal(owned, Menu.amountUnlockedText.Value);
    }

    [Fact]
    public void The_walkthrough_leads_to_the_ladybug_whatever_was_worn_before()
    {
        // Adding two delegates runs them in order, so the stored skin position is written after
        // the settings that make the walkthrough due.
        using var game = new Playthrough(
            DueForTheLadybug("cocoa shiba") + (settings => settings.SetInt("player skin color", 2)),
            WithoutShop
        );
        game.OpenAvatarMenu();
        // While the walkthrough points at the ladybug, these three controls must ignore taps: the
        // worn skin stays and the menu remains open.
        foreach (var greyed in (SceneObject[])[Island.antButton, Menu.right, Menu.selectButton])
            game.Finger.Tap(greyed);
        Assert.Equal(("cocoa shiba", true), (Worn, Menu.selectButton.IsActive));

        game.Finger.Tap(Island.ladybugButton);
        game.Press(Menu.selectButton);
        Assert.Equal("classic ladybug", Worn);

        game.OpenAvatarMenu();
        // The ant button was dead before the ladybug was picked. That it works now shows that the
        // walkthrough is over.
        game.Finger.Tap(Island.antButton);
        game.Press(Menu.selectButton);
        game.Finger.Tap(Vector2.Zero);
        Assert.Equal(("classic ant", true), (Worn, GameManager.self.started));
    }

    [Fact]
    public void The_legacy_panel_browses_the_worn_kind_and_gives_the_home_screen_back()
    {
        using var game = new Playthrough(Owning(7, "snow shiba"), WithoutShop);
        game.Wait(0.6f);
        // The legacy panel is opened and confirmed by direct calls with its own argument, while
        // the step between them is a real tap.
        Menu.OnPress(PlayerAvatars.LegacyPanel);
        game.Wait(0.5f);
        game.Finger.Tap(Menu.right);
        Menu.PickAvatar(PlayerAvatars.LegacyPanel);
        game.Wait(1.1f);

        Assert.Equal("snow shiba", Worn);
        Assert.False(Menu.skinSelect.IsActive);
        Assert.True(App.UI.Reaches(Menu.mainObj.Child("button").Get<Button>()));
    }
}
