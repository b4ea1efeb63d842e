/*
 * Plays the skin shop through taps, swipes and videos: browsing, wearing, buying, challenges and
 * the ladybug walkthrough. Tests set coins and owned skins first and then open the shop, either
 * from the home screen or through OpenShopAfterARound. Purchases lead on to SpecialRewardIsland,
 * where FinishReveal checks the prize and continues. Shop and Inventory read static instances that
 * belong to the running game, so they are looked up anew on every use and stay valid across a
 * restart.
 */
using static Crumbfall.Harness.Moves.WardrobeMoves;

namespace Crumbfall.Tests.Game.Skins;

public sealed class ShopTests
{
    private static SkinShopManager Shop => SkinShopManager.Instance;
    private static InventoryManager Inventory => InventoryManager.instance;

    [Fact]
    public void A_skin_bought_at_random_is_reached_from_the_home_view_and_not_from_the_shops_stage_above_the_world()
    {
        // No WithoutShop is passed here, so opening the avatar menu brings up the shop.
        using var game = new Playthrough(AtLevel(5));
        CurrencyManager.Coins.SetValue(100);
        game.OpenAvatarMenu();
        game.TapWhenReady(Shop.Grids.OfType<SkinShopCoinGrid>().First().GemsButton);

        // The condition below is polled, so it doubles as a sampler: it keeps the greatest camera
        // height seen while the shop is hidden. A single frame drawn from the shop's high stage
        // would lift it over 100.
        float highest = 0;
        game.WaitUntil(
            () =>
            {
                if (!Shop.m_Visible)
                    highest = MathF.Max(highest, Camera.Drawn!.Owner.Position.Y);
                return SpecialRewardIsland.self.openPrizeButton.IsActiveInScene;
            },
            seconds: 5
        );
        Assert.InRange(highest, 0, 100);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_swipe_turns_one_page_and_a_short_or_overlong_one_snaps_back_without_pressing_a_tile(
        int width,
        int height
    )
    {
        using var game = new Playthrough(AtLevel(1), options => options with { Width = width, Height = height });
        game.OpenAvatarMenu();
        // The moves build on each other, each starting from the page the last one left. A swipe of
        // 0.18 turns one page, forwards if positive and backwards if negative. One of 0.1 is too
        // short and one of 0.4 too long, so both leave the page as it was.
        var dots = App.Scenes.Find<SkinPages>()!._dots;
        (float Swipe, int Page)[] moves =
        [
            (-0.4f, 0),
            (0.1f, 0),
            .. Enumerable.Range(1, 6).Select(page => (0.18f, page)),
            (0.4f, 6),
            (-0.18f, 5),
        ];

        foreach (var (swipe, page) in moves)
        {
            game.Swipe(swipe);
            // The page in view is the one whose grid is centred at X 0, within half a unit.
            // Checking the position catches a page left between two stops, which the dots alone
            // would not show.
            Assert.Equal(0, Shop.Grids[page].Owner.Position.X, 0.5f);
            Assert.Same(dots[page], Assert.Single(dots, dot => dot.IsActive));
        }
        // The swipes pass over tiles, so a drag mistaken for a press would have changed the
        // selection.
        Assert.Equal("classic shiba", Shop.selectedSkinId);
    }

    [Fact]
    public void A_locked_tile_only_previews_and_an_owned_one_of_another_kind_is_worn_from_then_on()
    {
        using var game = new Playthrough(Owning(1, "ocean turtle"));
        game.OpenAvatarMenu();
        game.TapTile("ocean turtle");
        Assert.Equal("ocean turtle", Shop.SkinName.Value);

        // A locked tile changes the preview and masks the name, but the border stays on the
        // turtle. Closing the shop goes by that selection and not by the preview.
        game.TapTile("fire ant");
        Assert.Equal("?????", Shop.SkinName.Value);
        Assert.Same(ColorManager.self.lockedSkins[0], Shop.SkinContainer.Children.Single().Get<AntSkins>().activeSkin);
        Assert.True(TileOf("ocean turtle").SelectedBorder!.IsActive);

        game.CloseShop();
        Assert.Equal("ocean turtle", Worn);
        game.Restart();
        game.OpenAvatarMenu();
        Assert.Equal("ocean turtle", Worn);
        // The pager opens at index 1 instead of the first page, following the turtle that is worn.
        Assert.Equal(1, Shop.ScrollPanelManager.SelectedIndex);
    }

    [Theory]
    [InlineData("cocoa shiba")]
    [InlineData("diamond shiba")]
    [InlineData("lagoon gator")]
    public void The_skin_chosen_after_a_round_is_worn_in_the_next(string skin)
    {
        // A second skin is owned besides the one tapped, so the choice is not the sole one beyond
        // the defaults.
        using var game = new Playthrough(Owning(1, skin, "husky shiba"));
        OpenShopAfterARound(game, "lose");
        game.TapTile(skin);
        game.CloseShop();

        // Closing the shop has already set up the next round, so no restart is needed before
        // looking at the skin.
        Assert.False(GameManager.self.gameOver);
        Assert.Equal(skin, Worn);
    }

    [Fact]
    public void No_tap_falls_through_the_shop_while_it_fades_or_stands_open()
    {
        using var game = new Playthrough(AtLevel(1));
        game.Wait(0.6f);
        // Tapping the menu object directly, with no wait after it, lets the taps below begin while
        // the shop is still fading in.
        game.Finger.Tap(PlayerAvatars.self.mainObj);
        for (int i = 0; i < 12; i++)
            game.Finger.Tap(new Vector2(0, 500));
        Assert.False(GameManager.self.started);

        // The counterpart to the taps above: once the shop is closed, a single tap starts the
        // round, so it was the shop that held them off.
        game.CloseShop();
        game.Finger.Tap(Vector2.Zero);
        Assert.True(GameManager.self.started);
    }

    [Fact]
    public void A_video_pays_the_coins_that_were_missing_and_the_purchase_is_revealed()
    {
        using var game = new Playthrough(AtLevel(1));
        // One coin short of the price of 40, which keeps the buy button out of reach until the
        // video has paid.
        CurrencyManager.Coins.SetValue(39);
        game.OpenAvatarMenu();
        var page = (SkinShopCoinGrid)Shop.Grids[0];
        Assert.False(App.UI.Reaches(page.GemsButton));

        game.PlayVideo(page.RvButton.Owner);
        // The page animates after the video, and the purchase is tapped once that is over.
        game.WaitUntil(() => !page.IsAnimating);
        game.Finger.Tap(page.GemsButton);

        // The video lifts 39 coins to 64, and the price of 40 leaves 24.
        Assert.Equal(39 + 25 - 40, CurrencyManager.Coins.value);
        // Skins owned from the start are marked defaultSkin, so the one without the mark is the
        // purchase.
        var bought = Assert.Single(Inventory.playerSkinList, skin => !skin.defaultSkin);
        Assert.Equal(SkinType.COINS_RANDOM, bought.skinType);
        FinishReveal(game, bought.id);
    }

    /// <summary>Written apart, a kill between the two writes would leave the skin owned and its price unpaid.</summary>
    [Fact]
    public void A_bought_skin_reaches_the_disk_only_with_its_price()
    {
        using var game = new Playthrough(AtLevel(1));
        CurrencyManager.Coins.SetValue(40);
        game.OpenAvatarMenu();
        string storedAsThePriceIsTaken = "";
        // The handler copies the settings file at the moment the coins go down, the point at which
        // a skin stored too early would show up without its payment.
        CurrencyManager.Coins.OnCurrencyRemovedSuccess += _ => storedAsThePriceIsTaken = SettingsOnDisk();
        int skins = Inventory.playerSkinList.Count;

        game.Finger.Tap(((SkinShopCoinGrid)Shop.Grids[0]).GemsButton);

        // This is how an owned skin appears in the settings file: its id in quotes, followed by 1.
        string skin = $"\"{Inventory.playerSkinList.Single(skin => !skin.defaultSkin).id}\": 1";
        Assert.DoesNotContain(skin, storedAsThePriceIsTaken);
        // The game is killed and not closed in order, so what it knows afterwards was on disk by
        // then: no coins left and one skin more than before.
        game.KillAndRestart();
        Assert.Equal((0, skins + 1), (CurrencyManager.Coins.value, Inventory.playerSkinList.Count));

        static string SettingsOnDisk() => File.ReadAllText(Path.Combine(App.Data.Location, StoredSettings.FileName));
    }

    [Fact]
    public void A_purchase_whose_coins_are_gone_grants_nothing()
    {
        using var game = new Playthrough(AtLevel(1));
        CurrencyManager.Coins.SetValue(40);
        game.OpenAvatarMenu();
        var page = (SkinShopCoinGrid)Shop.Grids[0];
        // The shop was opened with 40 coins, so its button is live. Taking one coin away behind
        // its back makes the purchase itself check the balance and refuse.
        CurrencyManager.Coins.SetValue(39);
        game.Finger.Tap(page.GemsButton);

        Assert.Equal(39, CurrencyManager.Coins.value);
        Assert.All(Inventory.playerSkinList, skin => Assert.True(skin.defaultSkin));
        Assert.True(Shop.m_Visible);
        Assert.False(page.IsAnimating);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_video_watched_to_its_end_is_credited_even_to_a_player_who_tries_to_leave(
        bool toTheEnd,
        int credited
    )
    {
        using var game = new Playthrough(AtLevel(1));
        OpenShopAfterARound(game, "lose");
        game.PlayVideo(((SkinShopRVGrid)game.SwipeTo(SkinType.RV)).RvButton.Owner, toTheEnd);
        // The player leaves straight after the video, and the five seconds leave time for a credit
        // that arrives late. The restart then shows whether it was stored.
        game.CloseShop();
        game.Wait(5);
        game.Restart();

        // Summing over the whole list finds the credit whichever skin it went to.
        Assert.Equal(credited, Inventory.skinList.Sum(skin => skin.CurrentRV));
    }

    [Theory]
    [InlineData(SkinType.COINS_RANDOM, "lose")]
    [InlineData(SkinType.COINS_RANDOM, "win")]
    [InlineData(SkinType.RV, "lose")]
    [InlineData(SkinType.RV, "win")]
    public void A_skin_won_after_a_round_is_revealed_before_the_game_goes_on(SkinType category, string outcome)
    {
        using var game = new Playthrough(AtLevel(2));
        CurrencyManager.Coins.SetValue(40);
        // With each video skin one view short, for example 2 of 3, a single video unlocks
        // whichever one it is credited to.
        Inventory.GetSkinList(SkinType.RV).ForEach(skin => skin.CurrentRV = skin.RVNeeded - 1);
        OpenShopAfterARound(game, outcome);

        var page = game.SwipeTo(category);
        // ToList takes a snapshot. The live list would already hold the new skin when it is
        // compared below, and no skin would look new.
        var owned = Inventory.playerSkinList.ToList();
        if (page is SkinShopRVGrid videos)
            game.PlayVideo(videos.RvButton.Owner);
        else
            game.Finger.Tap(((SkinShopCoinGrid)page).GemsButton);
        game.WaitUntil(() => SpecialRewardIsland.self.onIsland);
        FinishReveal(game, Inventory.GetSkinList(category).Single(skin => skin.unlocked && !owned.Contains(skin)).id);

        // A win at this level completes a stage.
        Assert.Equal(outcome == "win", PrizeIsland.self.onPrizeIsland);
        // After a loss, the reveal leads into the next round and gameOver is cleared. After a win,
        // the prize island comes first, so the finished round still stands.
        Assert.Equal(outcome == "win", GameManager.self.gameOver);
    }

    [Fact]
    public void A_challenge_tile_shows_its_goal_and_unlocks_once_that_is_complete()
    {
        // One challenge is part way and another is stored as complete. The first feeds the panel,
        // and the second must have become an owned skin by the time the shop is open.
        using var game = new Playthrough(
            AtLevel(1, ("throw 25 players progress", 10), ("win 3 games in a row complete", 1))
        );
        game.OpenAvatarMenu();
        var panel = ((SkinShopAchievementGrid)game.SwipeTo(SkinType.ACHIEVEMENT)).SkinShopChallengeLayout;
        // The panel shows a placeholder until a challenge tile is tapped.
        Assert.True(panel.PlaceholderText.IsActive);
        game.TapTile("ninja ant");

        // The stored 10 of 25 throws fill the gauge to 10 / 25 = 0.4.
        Assert.Equal(
            ("throw 25 players", "10 / 25", 0.4f),
            (panel.TextChallenge.Value, panel.Counter.Value, panel.JaugeFill.FillAmount)
        );
        Assert.Equal("daisy ladybug", Assert.Single(Inventory.playerSkinList, skin => !skin.defaultSkin).id);
    }

    [Theory]
    [InlineData(SkinType.ACHIEVEMENT, "ninja ant")]
    [InlineData(SkinType.ACHIEVEMENT2, "obsidian crab")]
    public void A_challenge_skin_won_another_way_counts_nothing_towards_its_challenge(SkinType page, string owned)
    {
        using var game = new Playthrough(Owning(7, owned));
        game.OpenAvatarMenu();
        var tiles = game.SwipeTo(page).SkinSlots;

        // Its challenge has not begun, and only the tiles of skins still to win show how far theirs have come.
        Assert.StartsWith("0 / ", Assert.Single(tiles, tile => tile.skin.id == owned).AchievementProgress.Value);
        Assert.All(tiles, tile => Assert.Equal(!tile.skin.unlocked, tile.AchievementProgress.Owner.IsActiveInScene));
        // Keeps the check above meaningful: a page with nothing left to win would say nothing
        // about locked tiles.
        Assert.Contains(tiles, tile => !tile.skin.unlocked);
    }

    [Fact]
    public void The_ladybug_walkthrough_waits_for_the_home_screen_and_ends_with_the_shop()
    {
        // The added delegate runs after AtLevel and deletes the tutorial key, which makes the
        // walkthrough due.
        using var game = new Playthrough(AtLevel(5) + (settings => settings.Delete(PlayerAvatars.TutorialKey)));
        OpenShopAfterARound(game, "win");
        game.CloseShop();
        // After the win the camera goes to the prize island, so the walkthrough has not cut in on
        // the way there.
        Assert.Same(LevelManager.self.activeLevel.prizeIsland, CameraMovement.self.target!.Parent);

        game.Restart();
        game.Wait(0.6f);
        // With the walkthrough due, a tap that would otherwise start the round is held back until
        // the ladybug has been chosen.
        game.Finger.Tap(Vector2.Zero);
        Assert.False(GameManager.self.started);
        game.OpenAvatarMenu();
        Assert.True(TileOf("classic ladybug").TutorialFX.IsActiveInScene);
        game.TapTile("classic ladybug");
        game.CloseShop();
        game.Finger.Tap(Vector2.Zero);

        Assert.Equal("classic ladybug", Worn);
        Assert.False(PlayerAvatars.self.IsTutorialDue);
        Assert.True(GameManager.self.started);
    }

    /// <summary>
    /// Ends a round as asked and enters the shop from the end screen. The interstitial is switched
    /// off first so that no advert comes between the round and the shop button. Any outcome other
    /// than "win" counts as a loss.
    /// </summary>
    private static void OpenShopAfterARound(Playthrough game, string outcome)
    {
        game.Engine.Services.Publisher.HasInterstitial = false;
        if (outcome == "win")
            game.Win();
        else
            game.Lose();
        game.TapWhenReady(UIManager.self.newEndGameButton.ShopButton);
        game.Wait(0.5f);
        Assert.True(Shop.m_Visible);
    }

    /// <summary>
    /// Sees a prize through from the closed present to the continue button, and checks on the way
    /// that the camera stands at the island and the text names the expected skin. The reveal must
    /// already be on its way, since this only waits for the present and does not cause it.
    /// </summary>
    private static void FinishReveal(Playthrough game, string skin)
    {
        var island = SpecialRewardIsland.self;
        game.TapWhenReady(island.openPrizeButton);
        game.WaitUntil(() => island.prizeText.IsActiveInScene);
        Assert.Same(island.camPos, CameraMovement.self.target);
        Assert.Equal(skin, island.prizeText.Child("parent/bottom text").Get<Text>().Value);
        game.TapWhenReady(island.prizeText.Parent!.Child("continue button"));
    }
}
