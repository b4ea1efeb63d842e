namespace Crumbfall.Game;

/// <summary>Switches the home screen between its casual and its ranked dress.</summary>
public abstract class RankedModeUIBase : Component
{
    protected const HomeButton CasualControls = HomeButton.Settings | HomeButton.Ranked | HomeButton.Avatar;

    public RankedMode rankedmode;
    public MagicButton RankedButton;
    public MagicButton CasualButton;
    public Animator RankedDisplay;
    public List<SceneObject> objsToEnableOnRankedMode = [];
    public List<SceneObject> objsToDisableOnRankedMode = [];
    public List<SceneObject> objsToEnableOnCasualMode = [];
    public List<SceneObject> objsToDisableOnCasualMode = [];

    /// <summary>One for each league, and one for a player who has climbed them all.</summary>
    public List<SceneObject> RankedPennants = [];

    private Routine? switching;

    protected static Animator Title => UIManager.self.title.Ancestor(1).Get<Animator>();

    /// <summary>For a home screen that opens with the mode already on.</summary>
    public void StartInRanked()
    {
        UIManager.self.HandleObjects(objsToEnableOnRankedMode, 0, objsToDisableOnRankedMode, 0);

        // Behind those deferred shows, which would bring back the buttons that a champion has no use for.
        After(0, ShowLeague);
    }

    public void SwitchToRanked() => Switch(ToRanked());

    public void SwitchToCasual() => Switch(ToCasual());

    private void Switch(IEnumerable<Wait> steps)
    {
        switching?.Stop();
        switching = Run(steps);
    }

    private IEnumerable<Wait> ToRanked()
    {
        Title.Play("pop out");
        HomeButtons.PopOut(CasualControls);
        yield return Wait.Frame;

        objsToEnableOnRankedMode.ForEach(target => target.SetActive(true));
        RankedDisplay.Play("pop in");
        HomeButtons.PopIn(HomeButton.Casual | HomeButton.RankedExtras);
        ShowLeague();
        yield return Wait.Seconds(0.2f);
        objsToDisableOnRankedMode.ForEach(target => target.SetActive(false));
    }

    private IEnumerable<Wait> ToCasual()
    {
        RankedDisplay.Play("pop out");
        HomeButtons.PopOut(HomeButton.Casual | HomeButton.RankedExtras);
        yield return Wait.Frame;

        objsToEnableOnCasualMode.ForEach(target => target.SetActive(true));
        Title.Play("pop in");
        HomeButtons.PopIn(CasualControls);
        yield return Wait.Seconds(0.3f);
        objsToDisableOnCasualMode.ForEach(target => target.SetActive(false));
    }

    private void ShowLeague()
    {
        RankedPennants[Math.Min(rankedmode.GetLeagueIndex(), RankedModeBase.Leagues)].SetActive(true);
        if (rankedmode.IsClimbing)
            return;
        UIManager.self.RankedLeaderboardButton.Owner.SetActive(false);
        UIManager.self.RankedInfoButton.Owner.SetActive(false);
    }
}
