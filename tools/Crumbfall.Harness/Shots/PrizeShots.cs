/*
 * Plays the game to the end of a round and on to the game-over screen, the prize machine or a
 * reward island. At wraps each action with a level and a wait before the picture. The longer paths
 * extend the shorter ones: WatchVideo starts from WinAfterThrows, OpenPrize goes through
 * ContinueToPrize, and OpenReward goes through Stage, which reaches the reward island without a
 * round.
 */
namespace Crumbfall.Harness.Shots;

/// <summary>The game-over screen, the prize machine and both reward islands.</summary>
internal sealed class PrizeShots : IShotList
{
    /// <summary>
    /// In each At entry the first number is the level and the second the seconds between the end of
    /// the action and the picture. Prize-flight and prize-box differ only in that wait.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            At("over-win", 3, 4, game => WinAfterThrows(game, kills: 3)),
            At("over-stage", 5, 4, game => WinAfterThrows(game, kills: 4), WithoutShop),
            At("over-second", 4, 2, game => LoseAfterThrows(game, kills: 1, place: 2)),
            At("over-third", 4, 1, game => game.Lose(place: 3, death: DeathKinds.Falling), WithoutShop),
            At("over-tenth", 48, 2, game => LoseAfterThrows(game, kills: 3, place: 10)),
            At("machine-waiting", 3, 1, WatchVideo),
            At("machine-paying", 3, 8.9f, WatchVideo),
            At("prize-flight", 2, 0.7f, ContinueToPrize),
            At("prize-box", 2, 2, ContinueToPrize),
            At("prize-skin", 2, 3.6f, game => OpenPrize(game, 0)),
            At("prize-coins", 8, 5, game => OpenPrize(game, 1)),
            At("prize-power-ups", 14, 5, game => OpenPrize(game, 2)),
            At("prize-crab", 20, 1.6f, game => OpenPrize(game, 5)),
            At("reward-bought", 5, 5, BuyASkinAfterAWin),
            At("reward-box", 1, 2, game => Stage(game, "dragon gator", "cheat code")),
            At("reward-skin", 7, 5, game => OpenReward(game, "wizard ant")),
            At("reward-pack", 12, 5, game => OpenReward(game, "Diamond Pack")),
            Shot.OfGame("reward-league", WinTheLeague, OnTheLadder(3), Ranked),
        ];

    private static Shot At(
        string name,
        int level,
        float seconds,
        Action<Playthrough> play,
        Func<GameOptions, GameOptions>? configure = null
    ) =>
        Shot.OfGame(
            name,
            game =>
            {
                play(game);
                game.Wait(seconds);
            },
            AtLevel(level),
            configure
        );

    private static void WatchVideo(Playthrough game)
    {
        WinAfterThrows(game, kills: 3);
        // The video button belongs to the game-over screen, so the round is won first and the
        // screen gets half a second to come up.
        game.Wait(0.5f);
        game.PlayVideo(UIManager.self.newEndGameButton.RVButton);
    }

    /// <summary>A round in which the player throws this many rivals off, and the rest fall to others.</summary>
    private static void WinAfterThrows(Playthrough game, int kills)
    {
        game.StartSparring().ThrowOff(kills);
        game.WinNow();
    }

    /// <summary>A round in which the player throws this many rivals off, and then falls in this place.</summary>
    private static void LoseAfterThrows(Playthrough game, int kills, int place)
    {
        game.StartSparring().ThrowOff(kills);
        game.LoseNow(place);
    }

    private static void ContinueToPrize(Playthrough game)
    {
        game.Win();
        game.TapWhenReady(UIManager.self.newEndGameButton.ContinueButton);
    }

    private static void OpenPrize(Playthrough game, int index)
    {
        // The index is set before the win, so that the choice is made by the time the continue
        // button leads to the prize.
        PrizeIsland.self.SetPrizeIndex(index);
        ContinueToPrize(game);
        game.TapWhenReady(UIManager.self.prizeUI[1]);
    }

    private static void BuyASkinAfterAWin(Playthrough game)
    {
        // Puts coins in the purse before the shop opens, as the purchase needs them. The order of
        // taps is fixed, because each button is reached through the one before: shop, buy, open
        // the prize.
        CurrencyManager.Coins.SetValue(100);
        game.Win();
        game.TapWhenReady(UIManager.self.newEndGameButton.ShopButton);
        game.TapWhenReady(SkinShopManager.Instance.Grids.OfType<SkinShopCoinGrid>().First().GemsButton);
        game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
    }

    private static void Stage(Playthrough game, string prize, string type)
    {
        game.Wait(1);
        // Matches the name and also asks for a Prize, as other creatures may bear the same name.
        // First throws if no creature fits, so a misspelt prize stops the shot.
        SpecialRewardIsland.self.PickAPrize(
            App.Scenes.All<Ant>().First(creature => creature.Owner.Name == prize && creature.Owner.Has<Prize>())
        );
        SpecialRewardIsland.self.MoveToIsland(type);
    }

    private static void OpenReward(Playthrough game, string prize)
    {
        // Stages the prize as a random skin, where reward-box passes a cheat code, and then opens
        // it.
        Stage(game, prize, "random skin");
        game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
    }

    /// <summary>A ranked win at the top of the first league, and the promotion that the next home screen brings.</summary>
    private static void WinTheLeague(Playthrough game)
    {
        game.Press(UIManager.self.RankedModeButton);
        game.Win();
        // The win alone does not show the promotion; reloading brings the home screen that does.
        // The prize is then opened and gets 5 seconds to appear.
        GameManager.self.ReloadGame();
        game.Wait(1);
        game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
        game.Wait(5);
    }
}
