namespace Crumbfall.Game;

/// <summary>
/// The ladder of 99 places. A round's outcome is stored at its end and applied on the next home screen.
/// </summary>
public sealed class RankedMode : RankedModeBase
{
    public const int Top = 1;
    public const int Bottom = 99;

    private const string RankKey = "player rank";
    private const string PendingKey = "should adjust rank";
    private const string OutcomeKey = "outcome of last ranked game";
    private const string IntroducedKey = "first time playing ranked mode";

    public static RankedMode self;

    public RankedModeUI ui;

    /// <summary>The pending win leads to the next league, which is granted with its prize as the island shows it.</summary>
    public bool PromotionDue { get; set; }

    public int GetPlayerRank() => App.Settings.GetInt(RankKey);

    public void SetPlayerRank(int rank) => App.Settings.SetInt(RankKey, Math.Clamp(rank, 0, Bottom));

    public void OnWin() => RecordOutcome("win");

    public void OnLoss() => RecordOutcome("loss");

    public void PromoteToNextLeague()
    {
        SetPlayerRank(Bottom);
        SetLeagueIndex(GetLeagueIndex() + 1);
    }

    /// <summary>The stored outcome has been applied, and the next launch has nothing to apply.</summary>
    public void SettleOutcome() => App.Settings.SetInt(PendingKey, 0);

    /// <summary>
    /// Moves up a league, settles the win that earned it and grants the league's prize, all in one write: the prize
    /// comes last, so that a prize of coins, which is saved at once, carries the rest with it.
    /// </summary>
    public void GrantPromotion()
    {
        if (!PromotionDue)
            return;
        PromotionDue = false;
        int league = GetLeagueIndex();
        PromoteToNextLeague();
        SettleOutcome();
        SpecialRewardIsland.self.PickAPrize(league, SpecialRewardIsland.self.rankedPrizes);
    }

    public new void EnableRankedMode()
    {
        if (!ConditionsAreMet())
        {
            ui.OpenPopUp(ui.cannotEnterRankedModePopUp);
        }
        else if (App.Settings.GetInt(IntroducedKey) == 0)
        {
            ui.OpenPopUp(ui.firstTimePlayingRankedModePopUp);
        }
        else
        {
            base.EnableRankedMode();
            ui.SwitchToRanked();
            ApplyPendingOutcome();
        }
    }

    public new void EnableCasualMode()
    {
        base.EnableCasualMode();
        ui.SwitchToCasual();
    }

    public void SetFirstTimePlayingRankedMode()
    {
        App.Settings.SetInt(IntroducedKey, 1);
        ui.ClosePopUp(ui.firstTimePlayingRankedModePopUp);
        EnableRankedMode();
    }

    protected override void OnCreate()
    {
        self = this;
        ui = Get<RankedModeUI>();
        ui.rankedmode = this;
        if (GetPlayerRank() is < Top or > Bottom)
            SetPlayerRank(Bottom);
        ui.ShowStanding();
    }

    protected override void OnFirstFrame()
    {
        if (ConditionsAreMet())
        {
            ui.RankedButton.Enable();
            ui.RankedButton.EnableText(1);
        }

        if (!IsActive())
            return;
        ui.StartInRanked();
        ApplyPendingOutcome();
    }

    /// <summary>A player who quits during the bar still gets the promotion that it leads to.</summary>
    protected override void OnAppQuit()
    {
        GrantPromotion();
        SetStoredSetting(0);
    }

    /// <summary>
    /// Applies the last ranked round's outcome if it waits: on a home screen that starts in ranked mode, or as the
    /// player switches it back on after a quit, which turns it off, so that the next round cannot store its own over it.
    /// </summary>
    private void ApplyPendingOutcome()
    {
        if (App.Settings.GetInt(PendingKey) == 1)
            ui.AdjustRank(App.Settings.GetString(OutcomeKey));
    }

    private static void RecordOutcome(string outcome)
    {
        App.Settings.SetInt(PendingKey, 1);
        App.Settings.SetString(OutcomeKey, outcome);
    }
}
