/*
 * Describes each payment as a script, together with the holdings it should leave. Start and Cohort
 * shape the launch, Prepare plays up to the brink, and Pay carries the payment through. Change
 * turns the holdings before it into those expected after it, and Killer compares these with what a
 * later launch reads, by record equality. The delegates use the running game's singletons, so they
 * need a launched Playthrough, and Prepare has to come before Pay.
 */
namespace Crumbfall.Harness.Moves;

/// <summary>What the player owns in the progress files, as a launch reads it back.</summary>
public sealed record Holdings(
    double Coins,
    int Level,
    int Stage,
    int LossesInARow,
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
    /// <summary>
    /// Asks the managers of the running game, so their scene has to be loaded. The coins are a
    /// double and are compared exactly.
    /// </summary>
    public static Holdings Now() =>
        new(
            CurrencyManager.Coins.value,
            LevelManager.self.GetLevel(),
            LevelDisplay.self.GetLevelTextSetting(),
            GameManager.self.GetLossesInARow(),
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

    /// <summary>
    /// Looked up at each use, so that the delegates in All get the running game's buttons and not
    /// those of the moment when the list was built.
    /// </summary>
    private static EndGameButtonsLayout Buttons => UIManager.self.newEndGameButton;

    /// <summary>
    /// Building the list only makes delegates; no game has to run yet. Names must be unique, since
    /// Killer keys its measurements by them. Killer also deals its kills out by index, so a new or
    /// moved entry changes which payment a given kill number hits. Start actions joined with + run
    /// from left to right on the same settings.
    /// </summary>
    public static IReadOnlyList<Payment> All { get; } =
    [
        new(
            "game over",
            AtLevel(1),
            Shop,
            game => game.StandBeforeTheEnd(Kills),
            had => had with { Coins = had.Coins + CurrencyManager.RoundEarnings, LossesInARow = 1 },
            game =>
            {
                // The change sets the losses in a row to 1 instead of adding one, which relies on
                // a start without losses.
                game.LoseNow();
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
                // This loss already pays the round's plain earnings, so the change adds only the
                // surplus: with earnings of 40 and a multiplier of 3, another 40 * (3 - 1) = 80.
                game.Lose(Kills);
                game.Wait(0.5f);
            },
            had => had with { Coins = had.Coins + CurrencyManager.RoundEarnings * (PrizeMachine.self.multiplier - 1) },
            game =>
            {
                game.PlayVideo(Buttons.RVButton);
                game.TapWhenReady(PrizeMachine.self.SpinButton);
                // A null handler does not match the pattern, so the wait lasts until an animation
                // exists and is no longer running.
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
                // The cast requires the first grid to be the coin page; with another page there it
                // throws.
                var page = (SkinShopCoinGrid)SkinShopManager.Instance.Grids[0];
                game.PlayVideo(page.RvButton.Owner);
                game.WaitUntil(() => !page.IsAnimating);
            }
        ),
        new(
            "prize island coins",
            AtLevel(2, ("prize index", 1)),
            Shop,
            game => game.StandBeforeTheEnd(),
            had => had with { Coins = had.Coins + 50, PrizeIndex = 2, Level = 3, Stage = had.Stage + 1 },
            game => WinAndSeeStagePrize(game, Buttons.ContinueButton)
        ),
        new(
            "prize island skin",
            AtLevel(2),
            "Control",
            game => game.StandBeforeTheEnd(),
            had => had with { Skins = had.Skins + 1, PrizeIndex = 1, Level = 3, Stage = had.Stage + 1 },
            game => WinAndSeeStagePrize(game, UIManager.self.moveToPrizeIslandButton)
        ),
        new(
            "shop skin",
            AtLevel(1),
            Shop,
            game =>
            {
                // The price comes from the running game, so the coins are set here and not in
                // Start. Five more than the price are set, so 5 are left after the purchase.
                CurrencyManager.Coins.SetValue(SkinPrice + 5);
                game.OpenAvatarMenu();
            },
            had => had with { Coins = had.Coins - SkinPrice, Skins = had.Skins + 1 },
            game =>
            {
                game.TapWhenReady(((SkinShopCoinGrid)SkinShopManager.Instance.Grids[0]).GemsButton);
                game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
                // Seeing the button is enough: the payment ends here, without leaving the island.
                game.WaitUntil(() => SpecialRewardIsland.self.ContinueButton.IsActiveInScene);
            }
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
                // Without this press the round would not be started from the ranked mode's button.
                // The win is worth five places, from 50 to 45, as a lower rank is better.
                game.Press(UIManager.self.RankedModeButton);
                game.Win();
            },
            had => had with { Rank = had.Rank - 5, RankedOutcomesDue = 0 },
            game =>
            {
                // Counted before the tap, so that the load it sets off cannot be missed. The home
                // screen then needs a moment to apply the stored win.
                int loads = App.Scenes.LoadCount;
                game.TapWhenReady(UIManager.self.fullScreenGameReloadButton);
                game.WaitUntil(() => App.Scenes.LoadCount > loads);
                game.Wait(1);
            }
        ),
        new(
            "ranked promotion",
            OnTheLadder(4) + WithAWinToApply,
            "RankedMode",
            game => { },
            had =>
                had with
                {
                    Rank = RankedMode.Bottom,
                    League = had.League + 1,
                    RankedOutcomesDue = 0,
                    Skins = had.Skins + 1,
                },
            game =>
            {
                // The player starts at rank 4, and a win takes five places, which is more than are
                // left; hence the next league, from its bottom rank, and a skin. Prepare is empty
                // because the home screen applies the win by itself.
                game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
                game.WaitUntil(() => SpecialRewardIsland.self.ContinueButton.IsActiveInScene);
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
                // Start stores a single challenge as claimable, so the claims drop to 0.
                game.TapWhenReady(ChallengesUI.self.challengeCompleteButton);
                game.TapWhenReady(ChallengesUI.self.continueButton);
                game.WaitUntil(() => SpecialRewardIsland.self.ContinueButton.IsActiveInScene);
            }
        ),
    ];

    /// <summary>
    /// Throws if no payment, or more than one, has the name.
    /// </summary>
    public static Payment Named(string name) => All.Single(payment => payment.Name == name);

    /// <param name="folder">A data folder that outlives the playthrough.</param>
    public Playthrough Launch(string? folder = null) => new(Start, InCohort(Cohort), folder);

    /// <summary>
    /// Replaces the record's own text, which would print the delegates too.
    /// </summary>
    public override string ToString() => Name;

    /// <summary>Whether an island has announced its prize.</summary>
    public static bool Revealed() =>
        PrizeIsland.self.prizeText.IsActiveInScene || SpecialRewardIsland.self.prizeText.IsActiveInScene;

    /// <summary>
    /// Asked anew each time, as it is the cost of the next skin and not a fixed price.
    /// </summary>
    private static int SkinPrice => SkinShopManager.GetNextCoinSkinCost(SkinType.COINS_RANDOM);

    /// <summary>
    /// A ranked win stored by the last round, which this launch's home screen is to apply; on disk already, as the last
    /// launch left it, so that the payment can begin with the first frame.
    /// </summary>
    private static void WithAWinToApply(StoredSettings settings)
    {
        settings.SetInt("ranked mode", 1);
        // Holdings reads this same key as RankedOutcomesDue, so the payment starts from 1 and must
        // end at 0.
        settings.SetInt("should adjust rank", 1);
        settings.SetString("outcome of last ranked game", "win");
        settings.Flush();
    }

    /// <summary>
    /// The caller looks the button up before the round is won, so it must exist by then, even if it
    /// cannot be reached yet. Which button leads to the island depends on the cohort.
    /// </summary>
    private static void WinAndSeeStagePrize(Playthrough game, SceneObject wayToTheIsland)
    {
        game.WinNow();
        game.TapWhenReady(wayToTheIsland);
        game.TapWhenReady(UIManager.self.prizeUI[1]);
        game.WaitUntil(() => PrizeIsland.self.ContinueButton.IsActiveInScene);
    }

    /// <summary>
    /// Expects the rewards panel to be open already, which Prepare sees to by pressing the main
    /// button.
    /// </summary>
    private static void ClaimTheDay(Playthrough game)
    {
        game.TapWhenReady(RewardsManager.self.claimButton);
        game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
        game.WaitUntil(() => SpecialRewardIsland.self.ContinueButton.IsActiveInScene);
    }
}
