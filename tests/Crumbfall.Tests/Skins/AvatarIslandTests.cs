/*
 * Drives the avatar menu as a player would, mostly by finger taps, and checks which skin ends up
 * worn, what the labels say and whether a round starts. Each test builds its own Playthrough from
 * prepared settings, opens the menu, browses and confirms, then reads the result from the game's
 * static instances. Waits between the steps let game time pass before the result is read. Where a
 * choice or a grant has to last, the test restarts the game before it looks.
 */
using static Crumbfall.Harness.WardrobeMoves;

namespace Crumbfall.Tests.Skins;

public class AvatarIslandTests
{
    /// <summary>
    /// Looked up at each use and not kept, so that no test holds on to an instance from before a
    /// Restart.
    /// </summary>
    private static AvatarIsland Island => AvatarIsland.self;
    private static PlayerAvatars Menu => PlayerAvatars.self;
    private static string Worn => Player.self.skin.activeSkin.skinName;

    [Fact]
    public void EachKindButtonBringsItsCreaturesIntoViewAndNoTapStartsARound()
    {
        using var game = new Playthrough(Owning(7, "lemon ladybug", "golden ladybug"), WithoutShop);
        game.OpenAvatarMenu();
        Assert.Equal("shibas", Island.activeBug);

        foreach (var stop in Island.Stops)
        {
            game.Finger.Tap(stop.Button);
            game.Wait(1.5f);
            // With the menu closed, a tap here starts a round. While it is open the tap must do
            // nothing, which the last assertion checks.
            game.Finger.Tap(Vector2.Zero);
            // Exactly this stop's labels may run, so those of the stop before must be gone.
            Assert.Equal(stop.Labels, Island.titleTexts.Where(text => text.IsRunning));
            Assert.All(stop.Models, model => Assert.InRange(Camera.Main!.ToScreen(model.Position).X, 60, 480));
        }

        Assert.Equal(["ladybugs", "2/8"], Island.ladyBugTexts.Select(text => text.Value));
        // A kind of which no skin is owned keeps its name hidden.
        Assert.Equal(["?????", "0/8"], Island.pigTexts.Select(text => text.Value));
        Assert.False(GameManager.self.started);
    }

    [Fact]
    public void ConfirmingALockedSkinGoesBackToTheLastOwnedOneThatWasBrowsed()
    {
        using var game = new Playthrough(Owning(7, "golden crab"), WithoutShop);
        game.OpenAvatarMenu();
        game.Finger.Tap(Island.lavacrabButton);
        game.Finger.Tap(Menu.left);
        Assert.Equal("golden crab", ColorManager.self.skinNameText.Value);

        game.Finger.Tap(Menu.left);
        // A locked skin can be looked at, with its icon and its condition shown, but that does not
        // make it the one to be worn.
        Assert.Same(ColorManager.self.lockedSkins[3], ColorManager.self.activePlayerSkin);
        Assert.True(ColorManager.self.lockedIcon.IsActiveInScene);
        Assert.Equal("squish 25 players with a boulder", ColorManager.self.activePopUp!.text.Value);

        // Moves on to a kind with nothing owned, so the fallback has to come from the browsing
        // before: golden crab was the last owned skin shown.
        game.Finger.Tap(Island.pigButton);
        game.TapAndWait(Menu.selectButton);
        Assert.Equal("golden crab", Worn);
        Assert.Same(PlayerMovement.self.Owner, CameraMovement.self.target);
        game.Finger.Tap(Vector2.Zero);
        Assert.True(GameManager.self.started);

        // The skin must be worn after a restart too, so the choice has to have been saved.
        game.Restart();
        game.Wait(0.2f);
        Assert.Equal("golden crab", Worn);
    }

    [Fact]
    public void ADiamondSkinsLabelCountsTheDailyRewardsClaimed()
    {
        using var game = new Playthrough(ComebackMoves.With(7, ("timed reward index", 3)), WithoutShop);
        game.OpenAvatarMenu();

        game.TapAndWait(Menu.left);

        var label = ColorManager.self.activePopUp!.progresText;
        Assert.Equal(("3 / 7", true), (label.Value, label.IsRunning));
    }

    [Theory]
    [InlineData(false, "2/64")]
    [InlineData(true, "3/64")]
    public void TheRandomSkinVideoGrantsOneSkinIfItIsWatched(bool toTheEnd, string owned)
    {
        using var game = new Playthrough(Owning(7), WithoutShop);
        game.OpenAvatarMenu();
        game.PlayVideo(UIManager.self.RandomSkinButton.Owner, toTheEnd);
        Assert.Equal(toTheEnd, SpecialRewardIsland.self.onIsland);

        // The count is read after a restart, so it shows what was saved: 2 grows to 3 only if the
        // video ran to its end.
        game.Restart();
        game.Wait(0.2f);
        Assert.Equal(owned, Menu.amountUnlockedText.Value);
    }

    [Fact]
    public void TheWalkthroughLeadsToTheLadybugWhateverWasWornBefore()
    {
        // Adding two delegates runs both in order, so the colour is set on top of the
        // walkthrough's settings.
        using var game = new Playthrough(
            DueForTheLadybug("cocoa shiba") + (settings => settings.SetInt("player skin color", 2)),
            WithoutShop
        );
        game.OpenAvatarMenu();
        foreach (var greyed in (SceneObject[])[Island.antButton, Menu.right, Menu.selectButton])
            game.Finger.Tap(greyed);
        // The select button still being active shows that the tap on it did not close the menu.
        Assert.Equal(("cocoa shiba", true), (Worn, Menu.selectButton.IsActive));

        game.Finger.Tap(Island.ladybugButton);
        game.TapAndWait(Menu.selectButton);
        Assert.Equal("classic ladybug", Worn);

        // Once the ladybug has been chosen, the buttons that were greyed work again.
        game.OpenAvatarMenu();
        game.Finger.Tap(Island.antButton);
        game.TapAndWait(Menu.selectButton);
        game.Finger.Tap(Vector2.Zero);
        Assert.Equal(("classic ant", true), (Worn, GameManager.self.started));
    }

    [Fact]
    public void TheLegacyPanelBrowsesTheWornKindAndGivesTheHomeScreenBack()
    {
        using var game = new Playthrough(Owning(7, "snow shiba"), WithoutShop);
        game.Wait(0.6f);
        Menu.OnPress(PlayerAvatars.LegacyPanel);
        game.Wait(0.5f);
        game.Finger.Tap(Menu.right);
        // The panel is opened and confirmed by direct calls; only the browsing goes through the
        // finger.
        Menu.PickAvatar(PlayerAvatars.LegacyPanel);
        game.Wait(1.1f);

        Assert.Equal("snow shiba", Worn);
        Assert.False(Menu.skinSelect.IsActive);
        Assert.True(App.UI.Reaches(Menu.mainObj.Child("button").Get<Button>()));
    }
}
