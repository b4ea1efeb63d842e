/*
 * Pictures the challenge, daily reward, ranked, size-up and survey screens by starting the game on
 * prepared settings and pressing its buttons. Each entry pairs the settings, and for some a change
 * of options, with the steps that lead to the screen. The steps build on each other:
 * ClaimChallenge begins with OpenChallenge, and InRanked and ShowRankedLoss with PressRanked. They
 * reach the game through its shared self objects, so they need a running game.
 */
namespace Crumbfall.Harness.Shots;

internal sealed class ComebackShots : IShotList
{
    private static readonly Action<StoredSettings> Claimable = AtLevel(7, ("throw 25 players claim", 1));
    /// <summary>
    /// Settings join with +, which runs them from left to right. In comeback-everything the level 8
    /// given here is therefore applied after the 7 of Claimable, and the daily reward is made due
    /// last.
    /// </summary>
    private static readonly Action<StoredSettings> Veteran = AtLevel(8, ("true level", 56), ("size up power ups", 3));

    public IEnumerable<Shot> Shots =>
        [
            Shot.OfGame(
                "comeback-everything",
                game => game.Wait(1),
                Claimable + Veteran + MakeDailyRewardDue,
                InCohort("DailyRewards+Challenges")
            ),
            Shot.OfGame("comeback-challenge", OpenChallenge, Claimable),
            Shot.OfGame("comeback-challenge-filling", game => ClaimChallenge(game, 0.6f), Claimable),
            Shot.OfGame("comeback-challenge-prize", game => ClaimChallenge(game, 6), Claimable),
            Shot.OfGame(
                "comeback-daily",
                OpenDaily,
                AtLevel(4, ("timed reward index", 2), ("day 1 claimed", 1), ("day 2 claimed", 1))
            ),
            Shot.OfGame("comeback-daily-ready", OpenDaily, AtLevel(4) + MakeDailyRewardDue),
            Shot.OfGame("comeback-ranked-locked", PressRanked, AtLevel(1), Ranked),
            Shot.OfGame("comeback-ranked-first", PressRanked, AtLevel(7), Ranked),
            Shot.OfGame("comeback-ranked", PressRanked, OnTheLadder(60), Ranked),
            Shot.OfGame("comeback-ranked-champion", PressRanked, OnTheLadder(99, league: 4), Ranked),
            Shot.OfGame("comeback-ranked-result", ShowRankedLoss, OnTheLadder(40, league: 2), Ranked),
            Shot.OfGame(
                "comeback-ranked-board",
                game => InRanked(game, UIManager.self.RankedLeaderboardButton),
                OnTheLadder(60),
                Ranked
            ),
            Shot.OfGame(
                "comeback-ranked-prize",
                game => InRanked(game, UIManager.self.RankedInfoButton),
                OnTheLadder(60),
                Ranked
            ),
            Shot.OfGame(
                "comeback-size-up-walkthrough",
                game => game.Wait(1),
                AtLevel(3, ("size up power up pressed", 0))
            ),
            Shot.OfGame("comeback-size-up", SizeUp, Veteran),
            Shot.OfGame("comeback-survey", AnswerSurvey, Veteran),
        ];

    /// <summary>The card comes once the view has reached the island.</summary>
    private static void OpenChallenge(Playthrough game)
    {
        game.Press(ChallengesUI.self.challengeCompleteButton);
        game.Wait(0.6f);
    }

    /// <summary>
    /// The seconds count from the tap on the continue button, so 0.6 and 6 show an early and a late
    /// moment of the same claim.
    /// </summary>
    private static void ClaimChallenge(Playthrough game, float seconds)
    {
        OpenChallenge(game);
        game.TapWhenReady(ChallengesUI.self.continueButton);
        game.Wait(seconds);
    }

    private static void OpenDaily(Playthrough game) => game.Press(RewardsManager.self.mainButton);

    private static void PressRanked(Playthrough game) => game.Press(UIManager.self.RankedModeButton);

    /// <summary>
    /// The callers read the button from UIManager before PressRanked runs, so it has to exist
    /// already on the first screen, even if it can be pressed only later.
    /// </summary>
    private static void InRanked(Playthrough game, MagicButton button)
    {
        PressRanked(game);
        game.Press(button);
    }

    private static void ShowRankedLoss(Playthrough game)
    {
        PressRanked(game);
        // Reports the loss directly, without playing a round. The reload has to follow it, so that
        // the screen that loads next can show the result.
        RankedMode.self.OnLoss();
        GameManager.self.ReloadGame();
        game.Wait(1);
    }

    private static void SizeUp(Playthrough game)
    {
        game.TapWhenReady(SizeUpPowerUp.self.mainObj);
        game.Wait(0.4f);
    }

    private static void AnswerSurvey(Playthrough game)
    {
        game.Press(DaySevenSurvey.self.mainButton);
        game.Press(DaySevenSurvey.self.selectedButtons[1]);
    }
}
