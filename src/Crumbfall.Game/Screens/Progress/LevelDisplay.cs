namespace Crumbfall.Game;

/// <summary>
/// The bar of a stage's three levels with the gift at its end. After a win it fills the segment just earned, and when
/// that completes the stage it counts it and has the prize chosen.
/// </summary>
public sealed class LevelDisplay : Component
{
    private const string StageKey = "level text player pref";
    private const string MigratedKey = "has progress from v1.2";
    private const float PopDownSpeed = 0.75f;
    private const float SecondsPerFillStep = 0.005f;

    private const int Empty = 0;
    private const int Filled = 1;

    public static LevelDisplay self;

    public List<SceneObject> objs = [];
    public List<SceneObject> filledObjs = [];
    public SceneObject gift;
    public List<ColorPalette_LevelDisplay> colorPalettes = [];
    public ColorPalette_LevelDisplay activePalette;
    public AnimationClip popDownClip;
    public Text levelText;
    public SceneObject gameOverbutton;

    /// <summary>The stage's number before its last win counted it: the bar shows that one until the next load.</summary>
    private int? stageBeforeTheWin;
    private bool stageShown;

    /// <summary>The round just won was the last of its stage, and the stage is to be rewarded.</summary>
    public bool StageWasWon => GameManager.self.playerWon && Position == 0 && !CaptureStatus.HidesInterface;

    private static int Position =>
        GameSettings.self.isZorvalMarketingBuild ? 1 : LevelManager.self.GetLevel() % PrizeIsland.LEVELS_NEEDED;

    public int GetLevelTextSetting() => App.Settings.GetCount(StageKey);

    public void SetLevelTextSetting(int stage) => App.Settings.SetInt(StageKey, stage);

    public void IncreaseLevelTextSetting() => App.Settings.AddToCount(StageKey, 1);

    /// <summary>
    /// Counts the stage and grants its prize in the frame that stores its last win, so that both reach the disk with
    /// the win; the bar and the island show them later.
    /// </summary>
    public void StoreStageWon()
    {
        if (!StageWasWon || stageBeforeTheWin is not null)
            return;
        stageBeforeTheWin = GetLevelTextSetting();
        IncreaseLevelTextSetting();
        Challenges.self.ReportStageReached();
        if (!PrizeIsland.self.activePrize.Exists())
            PrizeIsland.self.PickAPrize();
    }

    /// <summary>For a player who does not wait for the bar: shows at once what it had still to show.</summary>
    public void FinishStage()
    {
        if (!StageWasWon)
            return;
        StopRoutines();
        StoreStageWon();
        ShowStageCounted();
    }

    protected override void OnCreate() => self = this;

    protected override void OnEnable()
    {
        if (Once.IsFirstTime(MigratedKey))
            SetLevelTextSetting(LevelManager.self.GetTrueLevel() / PrizeIsland.LEVELS_NEEDED + 1);

        levelText.Value = (stageBeforeTheWin ?? GetLevelTextSetting()).ToString();
        ColorAndFill();
        if (GameManager.self.gameOver)
            Get<Animator>().Play("pop down");
    }

    private void ColorAndFill()
    {
        activePalette = colorPalettes[0];
        bool won = GameManager.self.playerWon;
        int earnedBefore = won ? (Position + objs.Count - 1) % objs.Count : Position;
        for (int i = 0; i < objs.Count; i++)
            Paint(objs[i], i < earnedBefore ? Filled : Empty);

        if (!won || stageShown)
            return;
        if (Position == 0)
            UIManager.self.continueButton.SetActive(false);
        Run(Fill(filledObjs[earnedBefore]));
    }

    private IEnumerable<Wait> Fill(SceneObject segment)
    {
        yield return Wait.Seconds(popDownClip.Length / PopDownSpeed);
        Run(ValueLerper.StepFill(segment.Child("border").Get<Image>(), 1, SecondsPerFillStep));
        foreach (var wait in ValueLerper.StepFill(segment.Get<Image>(), 1, SecondsPerFillStep))
            yield return wait;

        if (StageWasWon)
            Run(RewardStage());
        else if (CaptureStatus.HidesInterface)
            gameOverbutton.SetActive(true);
    }

    private IEnumerable<Wait> RewardStage()
    {
        ShowStageCounted();
        yield return Wait.Seconds(0.5f);
        if (ABTestManager.TestingShop)
            yield break;

        UIManager.self.moveToPrizeIslandButton.SetActive(true);
        yield return Wait.Seconds(5);
        PrizeIsland.self.MoveToPrizeIsland();
    }

    private void ShowStageCounted()
    {
        if (stageShown)
            return;
        stageShown = true;
        Paint(gift, Filled);
        gift.Get<Animator>().Play("earned");
        gift.Child("light rays").SetActive(true);
    }

    private void Paint(SceneObject part, int look)
    {
        part.Get<Image>().Color = activePalette.fillColors[look];
        part.Child("border").Get<Image>().Color = activePalette.borderColors[look];
    }
}
