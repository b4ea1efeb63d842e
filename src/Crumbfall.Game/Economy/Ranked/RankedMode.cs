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

    public int GetPlayerRank() => App.Settings.GetInt(RankKey);

    public void SetPlayerRank(int rank) => App.Settings.SetInt(RankKey, Math.Clamp(rank, 0, Bottom));

    public void OnWin() => RecordOutcome("win");

    public void OnLoss() => RecordOutcome("loss");

    public void PromoteToNextLeague()
    {
        SetPlayerRank(Bottom);
        SetLeagueIndex(GetLeagueIndex() + 1);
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
        if (App.Settings.GetInt(PendingKey) != 1)
            return;
        App.Settings.SetInt(PendingKey, 0);
        ui.AdjustRank(App.Settings.GetString(OutcomeKey));
    }

    protected override void OnAppQuit() => SetStoredSetting(0);

    private static void RecordOutcome(string outcome)
    {
        App.Settings.SetInt(PendingKey, 1);
        App.Settings.SetString(OutcomeKey, outcome);
    }
}
