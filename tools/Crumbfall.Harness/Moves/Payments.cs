namespace Crumbfall.Harness.Moves;

/// <summary>What the player owns in the progress files, as a launch reads it back.</summary>
public sealed record Holdings(
    double Coins,
    int PrizeIndex,
    int Day,
    int Skins,
    int PowerUps,
    int League,
    int Rank,
    int RankedOutcomesDue,
    int Claims
)
{
    public static Holdings Now() =>
        new(
            CurrencyManager.Coins.value,
            PrizeIsland.self.GetPrizeIndex(),
            RewardsManager.self.GetActiveTimedRewardsIndex(),
            InventoryManager.instance.playerSkinList.Count,
            SizeUpPowerUp.self.GetCount(),
            RankedMode.self.GetLeagueIndex(),
            RankedMode.self.GetPlayerRank(),
            App.Settings.GetInt("should adjust rank"),
            Challenges.self.challenges.Count(challenge => challenge.ReadyToBeClaimed())
        );
}

/// <summary>
/// A moment at which coins or a prize change hands: where it starts from, how a player gets to its brink, what it
/// changes, and how the player sees it through to its end.
/// </summary>
public sealed record Payment(
    string Name,
    Action<StoredSettings> Start,
    string Cohort,
    Action<Playthrough> Prepare,
    Func<Holdings, Holdings> Change,
    Action<Playthrough> Pay
)
{
    private const string Shop = LocalPublisher.DefaultCohort;
    private const int Kills = 4;

    private static EndGameButtonsLayout Buttons => UIManager.self.newEndGameButton;

    public static IReadOnlyList<Payment> All { get; } =
    [
        new(
            "game over",
            AtLevel(1),
            Shop,
            game => game.Lose(Kills),
            had => had with { Coins = had.Coins + CurrencyManager.RoundEarnings },
            game =>
            {
                game.TapWhenReady(Buttons.ContinueButton);
                game.WaitUntil(() => !GameManager.self.gameOver);
            }
        ),
        new(
            "prize machine",
            AtLevel(1),
            Shop,
            game =>
            {
                game.Lose(Kills);
                game.Wait(0.5f);
                game.PlayVideo(Buttons.RVButton);
            },
            had => had with { Coins = had.Coins + CurrencyManager.RoundEarnings * PrizeMachine.self.multiplier },
            game =>
            {
                game.TapWhenReady(PrizeMachine.self.SpinButton);
                game.WaitUntil(() => PrizeMachine.self._coinAnimationHandler is { IsAnimating: false });
            }
        ),
        new(
            "shop video",
            AtLevel(1),
            Shop,
            game => game.OpenAvatarMenu(),
            had => had with { Coins = had.Coins + 25 },
            game =>
            {
                var page = (SkinShopCoinGrid)SkinShopManager.Instance.Grids[0];
                game.PlayVideo(page.RvButton.Owner);
                game.WaitUntil(() => !page.IsAnimating);
            }
        ),
        new(
            "prize island coins",
            AtLevel(2, ("prize index", 1)),
            Shop,
            game => game.Win(),
            had => had with { Coins = had.Coins + 50, PrizeIndex = 2 },
            game => SeeStagePrize(game, Buttons.ContinueButton)
        ),
        new(
            "prize island skin",
            AtLevel(2),
            "Control",
            game => game.Win(),
            had => had with { Skins = had.Skins + 1, PrizeIndex = 1 },
            game => SeeStagePrize(game, UIManager.self.moveToPrizeIslandButton)
        ),
        new(
            "daily coins",
            AtLevel(4, ("timed reward index", 2)) + MakeDailyRewardDue,
            Shop,
            game => game.Press(RewardsManager.self.mainButton),
            had => had with { Coins = had.Coins + 100, Day = 3 },
            ClaimTheDay
        ),
        new(
            "daily skin",
            AtLevel(4, ("timed reward index", 1)) + MakeDailyRewardDue,
            Shop,
            game => game.Press(RewardsManager.self.mainButton),
            had => had with { Skins = had.Skins + 1, Day = 2 },
            ClaimTheDay
        ),
        new(
            "ranked win",
            OnTheLadder(50),
            "RankedMode",
            game =>
            {
                game.Press(UIManager.self.RankedModeButton);
                game.Win();
            },
            had => had with { Rank = had.Rank - 5, RankedOutcomesDue = 0 },
            game =>
            {
                int loads = App.Scenes.LoadCount;
                game.TapWhenReady(UIManager.self.fullScreenGameReloadButton);
                game.WaitUntil(() => App.Scenes.LoadCount > loads);
                game.Wait(1);
            }
        ),
        new(
            "challenge claim",
            AtLevel(4, ("throw 25 players complete", 1), ("throw 25 players claim", 1)),
            Shop,
            game => game.Settled(),
            had => had with { Skins = had.Skins + 1, Claims = 0 },
            game =>
            {
                game.TapWhenReady(ChallengesUI.self.challengeCompleteButton);
                game.TapWhenReady(ChallengesUI.self.continueButton);
                game.WaitUntil(() => SpecialRewardIsland.self.ContinueButton.IsActiveInScene);
            }
        ),
    ];

    public static Payment Named(string name) => All.Single(payment => payment.Name == name);

    /// <param name="folder">A data folder that outlives the playthrough.</param>
    public Playthrough Launch(string? folder = null) => new(Start, InCohort(Cohort), folder);

    public override string ToString() => Name;

    /// <summary>Whether an island has announced its prize.</summary>
    public static bool Revealed() =>
        PrizeIsland.self.prizeText.IsActiveInScene || SpecialRewardIsland.self.prizeText.IsActiveInScene;

    private static void SeeStagePrize(Playthrough game, SceneObject wayToTheIsland)
    {
        game.TapWhenReady(wayToTheIsland);
        game.TapWhenReady(UIManager.self.prizeUI[1]);
        game.WaitUntil(() => PrizeIsland.self.ContinueButton.IsActiveInScene);
    }

    private static void ClaimTheDay(Playthrough game)
    {
        game.TapWhenReady(RewardsManager.self.claimButton);
        game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
        game.WaitUntil(() => SpecialRewardIsland.self.ContinueButton.IsActiveInScene);
    }
}
