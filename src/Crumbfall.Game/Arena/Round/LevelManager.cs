namespace Crumbfall.Game;

/// <summary>
/// Keeps the player's level counters and brings the level that they name into each load of the main scene.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>Past this many levels the player goes round the masters range, which starts at index 6.</summary>
    public const int RegularLevels = 54;

    public const string LevelKey = "level";
    private const string TrueLevelKey = "true level";
    private const string AttemptsKey = "attempts on this level";
    private const string InMastersKey = "in masters";
    private const string MastersScoreKey = "masters score";

    public static LevelManager self;

    public IReadOnlyList<Level> levels = [];
    public Level activeLevel;
    public GameSettings gameSettings;
    public GameSettings settings;
    public bool testing;
    public int levelToTest;
    public bool testTutorial;
    public SceneObject? levelToTestInScene;

    public int GetLevel() => App.Settings.GetInt(LevelKey);

    /// <summary>
    /// The number of the level that the stored index plays. Between a win and the next load the index can point past
    /// the list, and then this is the number of the masters level that it wraps to.
    /// </summary>
    public int GetDisplayLevel() => IndexToPlay(GetLevel()) + 1;

    /// <summary>The number of the level that a win on this one leads to.</summary>
    public int GetNextDisplayLevel() =>
        gameSettings.isZorvalMarketingBuild ? GetDisplayLevel() : IndexToPlay(GetLevel() + 1) + 1;

    /// <summary>How many levels the player has reached; unlike the index it never wraps.</summary>
    public int GetTrueLevel() => App.Settings.GetCount(TrueLevelKey);

    public void IncreaseTrueLevel() => App.Settings.AddToCount(TrueLevelKey, 1);

    public int GetAttempts() => (int)Math.Min(App.Settings.GetCount(AttemptsKey) + 1L, int.MaxValue);

    public void SetAttempts(int attempts) => App.Settings.SetInt(AttemptsKey, attempts);

    public bool isInMasters() => App.Settings.GetInt(InMastersKey) == 1;

    public int GetMastersScore() => App.Settings.GetCount(MastersScoreKey);

    public void IncreaseMastersScore() => App.Settings.AddToCount(MastersScoreKey, Chance.Range(50, 101));

    public void SendLevelStartedEvent() => GameManager.self.SendLevelStartedEvent();

    /// <summary>Stores the index and puts its level into the scene.</summary>
    public void SetLevel(int index)
    {
        int valid = IndexToPlay(index);
        if (Wraps(index))
            App.Settings.SetInt(InMastersKey, 1);
        else if (valid != index)
            Log.Info($"There is no level at index {index}; using index {valid}.");
        App.Settings.SetInt(LevelKey, valid);

        activeLevel = TakeLevel(valid);
        if (!activeLevel.isTutorial)
            PastryPooler.self.activeSequence = activeLevel.startingSequence;
        activeLevel.Owner.SetParent(Owner);
        activeLevel.Owner.SetActive(true);
    }

    /// <summary>Advances the counters after a win. The new level appears at the next scene load.</summary>
    public void IncreaseLevel()
    {
        if (gameSettings.isZorvalMarketingBuild)
            return;

        App.Settings.AddToCount(LevelKey, 1);
        IncreaseTrueLevel();
        SendLevelStartedEvent();
        SetAttempts(0);
        if (isInMasters())
            IncreaseMastersScore();
    }

    protected override void OnCreate()
    {
        self = this;
        if (GetTrueLevel() != 0)
            return;
        After(2, SendLevelStartedEvent);
        IncreaseTrueLevel();
    }

    protected override void OnFirstFrame()
    {
        if (testing)
        {
            SetLevel(levelToTest);
        }
        else if (settings.tutorial && testTutorial)
        {
            settings.RestTutorial();
            SetLevel(0);
        }
        else
        {
            SetLevel(GetLevel());
        }
    }

    private bool Wraps(int index) => index >= RegularLevels && !gameSettings.isZorvalMarketingBuild;

    /// <summary>Past the regular levels play goes round the masters range, 6 to 53, so that 54 plays 6.</summary>
    private int IndexToPlay(int index)
    {
        while (Wraps(index))
            index = index % (RegularLevels - 1) + 5;
        return Math.Clamp(index, 0, Math.Max(levels.Count - 1, 0));
    }

    private Level TakeLevel(int index)
    {
        if (!levelToTestInScene.Exists())
            return levels[index].Owner.Copy().Get<Level>();

        Log.Info("********** TESTING A LEVEL IN THE SCENE **********");
        return levelToTestInScene.Get<Level>();
    }
}
