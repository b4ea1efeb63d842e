/*
 * Checks the islands on which prizes are revealed: the prize island reached after the third win of
 * a stage, and the special one for shop skins and daily packs. Before launches a game at a given
 * level, cohort and place in the prize sequence. A test then wins, leaves the game-over screen in
 * some way and passes each island through SeeAndLeave. What the player owns is checked apart from
 * what is shown, because a prize is granted before its reveal.
 */
using Crumbfall.Content.Catalogue;

namespace Crumbfall.Tests.Game.Economy;

public sealed class RewardIslandTests
{
    private const string ShopCohort = LocalPublisher.DefaultCohort;
    private const string ClassicCohort = "Control";

    /// <summary>
    /// These three are read afresh at each use, so they also hold after the scene has been
    /// reloaded.
    /// </summary>
    private static EndGameButtonsLayout Buttons => UIManager.self.newEndGameButton;
    private static SpecialRewardIsland Special => SpecialRewardIsland.self;
    private static string Counter => CoinCurrencyDisplayer.Instance.currencyTemplate.amount!.Value;

    [Fact]
    public void Without_the_shop_the_third_win_leads_to_its_prize_by_itself()
    {
        using var game = Before(level: 2, ClassicCohort);
        game.Win();
        game.Wait(2.1f);
        // The skin is already owned while the third segment is still empty, so quitting during the
        // animation cannot lose it.
        Assert.Equal(0, LevelDisplay.self.filledObjs[2].Get<Image>().FillAmount);
        Assert.True(Owns("classic piglet"));

        var segment = LevelDisplay.self.filledObjs[2].Get<Image>();
        game.WaitUntil(() => segment.FillAmount > 0.99f, seconds: 2);
        // The island has to wait for the segment to fill. After that the game goes there without a
        // tap.
        Assert.False(PrizeIsland.self.onPrizeIsland);
        SeeAndLeave(game, PrizeIsland.self, "classic piglet");
        Assert.Equal(("3", 1), (LevelDisplay.self.levelText.Value, PrizeIsland.self.GetPrizeIndex()));
    }

    [Theory]
    [InlineData(ShopCohort, "continue")]
    [InlineData(ShopCohort, "shop")]
    [InlineData(ShopCohort, "anywhere")]
    [InlineData(ClassicCohort, "anywhere")]
    [InlineData(ClassicCohort, "quit")]
    public void A_stage_is_rewarded_once_however_fast_the_player_leaves(string cohort, string way)
    {
        using var game = Before(level: 2, cohort);
        game.Win();
        game.LeaveGameOver(way);
        // A player who quits does not see the island but must own the same prize, at the same
        // level and index.
        if (way != "quit")
            SeeAndLeave(game, PrizeIsland.self, "classic piglet");
        Assert.True(Owns("classic piglet"));
        Assert.Equal((3, 1), (LevelDisplay.self.GetLevelTextSetting(), PrizeIsland.self.GetPrizeIndex()));
    }

    /// <summary>
    /// Index 99 lies beyond the end of the sequence and is brought back into it, so the next index
    /// is 16 and not 100.
    /// </summary>
    [Theory]
    [InlineData(1, "50 Coins", 50, 0, 2)]
    [InlineData(2, "2 power ups", 0, 2, 3)]
    [InlineData(99, "100 Coins", 100, 0, 16)]
    public void The_sequence_pays_coins_and_power_ups_and_starts_over(
        int index,
        string name,
        int coins,
        int powerUps,
        int next
    )
    {
        using var game = Before(level: 2, ShopCohort, index);
        game.Win();
        game.TapWhenReady(Buttons.ContinueButton);
        game.TapWhenReady(UIManager.self.prizeUI[1]);
        // The counter must not give the prize away before it is revealed; it shows the new amount
        // only after the island.
        Assert.Equal("0", Counter);

        SeeAndLeave(game, PrizeIsland.self, name);
        Assert.Equal((coins, powerUps), (CurrencyManager.Coins.value, SizeUpPowerUp.self.GetCount()));
        Assert.Equal($"{coins}", Counter);
        Assert.Equal(next, PrizeIsland.self.GetPrizeIndex());
    }

    [Fact]
    public void A_skin_bought_after_a_third_win_is_revealed_before_the_stage_prize()
    {
        using var game = Before(level: 2, ShopCohort, prizeIndex: 1);
        // The skin costs all 40 coins, so the 50 left at the end are exactly the stage prize.
        CurrencyManager.Coins.SetValue(40);
        game.Win();
        game.TapWhenReady(Buttons.ShopButton);
        game.TapWhenReady(SkinShopManager.Instance.Grids.OfType<SkinShopCoinGrid>().First().GemsButton);
        game.TapWhenReady(Special.openPrizeButton);

        // The name is taken from the prize itself, as the test does not settle which skin the shop
        // gives.
        SeeAndLeave(game, Special, Special.activePrize!.Get<Prize>().prizeName);
        SeeAndLeave(game, PrizeIsland.self, "50 Coins");
        Assert.Equal(50, CurrencyManager.Coins.value);
    }

    [Fact]
    public void A_pack_unlocks_every_member_and_no_tap_on_the_island_starts_a_round()
    {
        using var game = Before(level: 7, ShopCohort);
        game.Wait(1);
        // Index 6 is the seventh daily reward, a pack of several skins. They are unlocked before
        // the box is opened.
        Special.PickAPrize(6, Special.dailyRewards);
        Special.MoveToIsland("cheat code");
        game.Finger.Tap(Vector2.Zero);
        Assert.False(GameManager.self.started);
        Assert.All(SkinSources.Daily[6].Skins, skin => Assert.True(Owns(skin)));

        game.TapWhenReady(Special.openPrizeButton);
        SeeAndLeave(game, Special, "Diamond Pack");
        Assert.False(Special.onIsland);
    }

    [Fact]
    public void Every_skin_that_the_shop_reveals_is_found_by_its_name()
    {
        using var game = Before(level: 1, ShopCohort);
        // Except also drops duplicates, so a skin offered on several pages is tried once.
        var revealed = SkinSources.ForCoins.Concat(SkinSources.ForVideos).SelectMany(page => page);
        Assert.All(
            revealed.Except(SkinSources.Defaults),
            skin => Assert.Equal(skin, PrizeIsland.self.PickAPrize(skin).skin.activeSkin.skinName)
        );
    }

    private static Playthrough Before(int level, string cohort, int prizeIndex = 0) =>
        new(AtLevel(level, ("prize index", prizeIndex)), InCohort(cohort));

    /// <summary>
    /// The unlocked flag and the inventory are separate records, and a skin counts as owned only
    /// when both have it.
    /// </summary>
    private static bool Owns(string skin) =>
        PlayerAvatars.self.skinUnlocked(skin) && InventoryManager.instance.GetSkin(skin) is not null;

    /// <summary>
    /// Expects the game to be on its way to the island already, and waits for the caption. Besides
    /// the right name, at least one part of the prize must be in the camera's view, since a caption
    /// alone would not prove that the player sees it.
    /// </summary>
    private static void SeeAndLeave(Playthrough game, RewardIsland island, string prizeName)
    {
        game.WaitUntil(() => island.prizeText.IsActiveInScene);
        Assert.Equal(prizeName, island.prizeText.Child("parent/bottom text").Get<Text>().Value);
        Assert.Contains(
            island.activePrize!.Owner.AllBelow<MeshRenderer>(),
            part => part.IsRunning && Camera.Drawn!.Sees(part.Bounds)
        );
        // With the full-screen button off, the continue button is the way to leave.
        Assert.False(UIManager.self.fullScreenGameReloadButton.IsActive);
        game.TapWhenReady(island.prizeText.Parent!.Child("continue button"));
    }
}
