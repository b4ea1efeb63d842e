namespace Crumbfall.Game;

/// <summary>
/// Ranked mode on the home screen: the league's bar, the last round's result, the pop-ups and the rewards.
/// </summary>
public sealed class RankedModeUI : RankedModeUIBase
{
    private const int PlacesPerWin = 5;
    private const int PlacesPerLoss = -3;
    private const HomeButton UnderPopUps = CasualControls | HomeButton.SizeUp;

    /// <summary>What the rewards panel and the board cover, their own buttons beside them included.</summary>
    public const HomeButton UnderPanels = HomeButton.Casual | HomeButton.RankedExtras | HomeButton.SizeUp;

    public static RankedModeUI self;

    public SceneObject mainRewardsObj;
    public Animator rewardsAnim;
    public SceneObject cannotEnterRankedModePopUp;
    public SceneObject firstTimePlayingRankedModePopUp;
    public Text rankText;
    public Text leagueTextOnLeaderboard;
    public List<Text> pointsTextOnRankedProgressDisplay = [];
    public List<Image> rankedProgressFill = [];
    public SceneObject pointsText;
    public Text popupStatusText;
    public Text popupPointsText;
    public List<SceneObject> RankedRewards = [];
    public PlayerAvatars avatars;

    public void LateEnable()
    {
        if (ABTestManager.RankedMode)
            UIManager.self.RankedModeButton.Owner.SetActive(true);
    }

    public void ShowStanding()
    {
        if (!rankedmode.IsClimbing)
            return;
        WritePosition(rankedmode.GetPlayerRank());
        leagueTextOnLeaderboard.Value = $"rank {rankedmode.GetLeagueIndexToDisplay()}";
        rankedProgressFill[rankedmode.GetLeagueIndex()].FillAmount = FillAt(rankedmode.GetPlayerRank());
    }

    public void AdjustRank(string status)
    {
        bool won = status == "win";
        popupPointsText.Value = won ? "+5 pts." : "-3 pts.";
        popupStatusText.Value = won ? "ranked victory!" : "ranked\n loss";
        if (!rankedmode.IsClimbing)
        {
            rankedmode.SettleOutcome();
            return;
        }

        int position = rankedmode.GetPlayerRank() - (won ? PlacesPerWin : PlacesPerLoss);
        if (LeadsToPromotion(position))
        {
            // The win stays pending until the island grants the league and its prize in one write: a kill during
            // the bar leaves it to the next launch, and a quit grants it on the way out.
            HoldForPromotion();
            rankedmode.PromotionDue = true;
            Run(MoveBar(RankedMode.Top));
            return;
        }

        // Stored in the frame that took the outcome, so that no quit or kill during the bar loses it; the bar only
        // shows it.
        rankedmode.SetPlayerRank(Math.Clamp(position, RankedMode.Top, RankedMode.Bottom));
        rankedmode.SettleOutcome();
        Run(MoveBar(rankedmode.GetPlayerRank()));
    }

    public void OpenPopUp(SceneObject popUp)
    {
        HomeButtons.Cover(UnderPopUps);
        Title.Play("pop out");
        popUp.Get<Animator>().CancelAll();
        popUp.SetActive(true);
        popUp.Get<Animator>().Play("pop in");
    }

    public void ClosePopUp(SceneObject popUp)
    {
        HomeButtons.Uncover(UnderPopUps);
        Title.Play("pop in");
        popUp.Get<Animator>().Play("pop out");
        popUp.Get<Animator>().After(0.3f, () => popUp.SetActive(false));
    }

    public void DisableCannotEnterRankedModePopUp() => ClosePopUp(cannotEnterRankedModePopUp);

    public void OpenRewards()
    {
        CancelAll();
        RankedRewards[rankedmode.GetLeagueIndex()].SetActive(true);
        HomeButtons.Cover(UnderPanels);
        mainRewardsObj.SetActive(true);
        rewardsAnim.Play("pop in");
        RankedDisplay.Play("pop out");
    }

    public void CloseRewards()
    {
        CancelAll();
        HomeButtons.Uncover(UnderPanels);
        After(0.5f, Disable);
        rewardsAnim.Play("pop out");
        RankedDisplay.Play("pop in");
    }

    public void Disable()
    {
        mainRewardsObj.SetActive(false);
        RankedRewards.ForEach(page => page.SetActive(false));
    }

    protected override void OnCreate()
    {
        self = this;

        After(0.05f, LateEnable);
    }

    private static int PointsAt(int position) => RankedMode.Bottom + 1 - position;

    private static float FillAt(int position) => (float)PointsAt(position) / RankedMode.Bottom;

    private static bool LeadsToPromotion(int position) => position <= RankedMode.Top && !CaptureStatus.HidesInterface;

    /// <summary>No other button answers either: closing its panel would bring the play button back.</summary>
    private void HoldForPromotion()
    {
        avatars.playButton.SetActive(false);
        UIManager.self.raycastsToDisable.ForEach(raycaster => raycaster.Enabled = false);
    }

    private void WritePosition(int position)
    {
        rankText.Value = position.ToString();
        pointsTextOnRankedProgressDisplay[rankedmode.GetLeagueIndex()].Value = $"{PointsAt(position)} pts.";
    }

    private IEnumerable<Wait> MoveBar(int position)
    {
        pointsText.SetActive(true);
        yield return Wait.Seconds(0.275f);

        WritePosition(position);
        var bar = rankedProgressFill[rankedmode.GetLeagueIndex()];
        foreach (var wait in ValueLerper.StepFill(bar, FillAt(position) - bar.FillAmount, 0.01f))
            yield return wait;

        if (!LeadsToPromotion(position))
            yield break;
        yield return Wait.Seconds(1);
        SpecialRewardIsland.self.MoveToIsland("ranked mode");
    }
}
