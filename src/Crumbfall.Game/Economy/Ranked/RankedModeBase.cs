namespace Crumbfall.Game;

/// <summary>The stored state of ranked mode: whether it is on, and the league.</summary>
public abstract class RankedModeBase : Component
{
    public const int Leagues = 4;

    private const string ModeKey = "ranked mode";
    private const string LeagueKey = "league";

    /// <summary>The stage from which the mode may be entered.</summary>
    public int levelRequirement;

    /// <summary>There is a league left to climb.</summary>
    public bool IsClimbing => GetLeagueIndex() < Leagues;

    public bool ConditionsAreMet() =>
        LevelDisplay.self.GetLevelTextSetting() >= levelRequirement && ABTestManager.RankedMode;

    public bool IsActive() => App.Settings.GetInt(ModeKey) == 1 && ABTestManager.RankedMode;

    public void SetStoredSetting(int value) => App.Settings.SetInt(ModeKey, value);

    public int GetLeagueIndex() => Math.Clamp(App.Settings.GetInt(LeagueKey), 0, Leagues + 1);

    public void SetLeagueIndex(int index) => App.Settings.SetInt(LeagueKey, Math.Clamp(index, 0, Leagues + 1));

    public int GetLeagueIndexToDisplay() => Leagues - GetLeagueIndex();

    public void EnableRankedMode() => SetStoredSetting(1);

    public void EnableCasualMode() => SetStoredSetting(0);
}
