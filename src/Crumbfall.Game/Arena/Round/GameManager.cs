namespace Crumbfall.Game;

/// <summary>The hub of one round: it starts it, ends it exactly once, and loads the next.</summary>
public sealed partial class GameManager : Component
{
    private const string LossesInARowKey = "losses in a row";
    private const float CountdownSeconds = 1.55f;

    public static GameManager self;

    /// <summary>Where the start tap arrives, by joystick id.</summary>
    public List<EventTrigger> trigger = [];
    public bool started;

    /// <summary>Play has begun after a countdown. A tutorial round has none, and is never active.</summary>
    public bool active;
    public bool gameOver;
    public bool playerWon;
    public bool called;
    public float startTime;

    /// <summary>Keeps the opponents at their first size.</summary>
    public bool lockSizes;

    private static bool TutorialCompleted => Tutorial.self.TutorialCompleted();
    private static int TrueLevel => LevelManager.self.GetTrueLevel();
    private static string DisplayLevel => LevelManager.self.GetDisplayLevel().ToString();

    protected override void OnCreate() => self = this;

    public void StartGame()
    {
        if (started)
        {
            if (!TutorialCompleted && Tutorial.self.step == 0)
                Tutorial.self.RunTutorial();
            return;
        }

        // Panels and walkthroughs hold the round back by hiding or locking the play button.
        if (UIManager.self.playButton is not { Interactable: true, Owner.IsActiveInScene: true })
            return;

        App.Publisher.GameStarted(DisplayLevel);
        started = true;
        SizeUpPowerUp.self.OnRoundStart();
        trigger[JoystickManager.self.id].Enabled = false;
        if (!TutorialCompleted)
            After(0.5f, ReEnableTrigger);

        LeaveHomeScreen();
        if (TutorialCompleted)
        {
            PastryPooler.self.OnLevelLoad(0);
            After(CountdownSeconds, StartTheGameAfterCountDown);
        }
        else
        {
            BeginTutorial();
        }
    }

    public void ReEnableTrigger() => trigger[JoystickManager.self.id].Enabled = true;

    public void StartTheGameAfterCountDown()
    {
        active = true;
        AIManager.self.OnStart();
        if (TutorialCompleted)
        {
            Controls.self.Enable();
            PlayerMovement.self.Go();
            Player.self.score.AddToLeaderboard();
            Leaderboard.self.AutoSort(0);
        }
        LevelManager.self.activeLevel.OnGameStart();
        PastryPooler.self.StartSpawningObjects();
        App.Analytics.ProgressionStart("game");
        startTime = Time.Now;
    }

    /// <summary>Ends the round; any outcome but "win" is a loss, and only the first call counts.</summary>
    public void EndGame(string outcome)
    {
        if (called)
            return;
        called = gameOver = true;
        float duration = Time.Now - startTime;

        KillStreaks.self.DisableKillStreak();
        Tutorial.self.EndLessons();
        UIManager.self.OnEnd(outcome);
        SendEvent($"Time Spent Per Lv:lv {TrueLevel}", "time spent", duration);
        using (CurrencyManager.Instance.OneWrite())
        {
            if (outcome == Outcomes.Win)
                RecordWin();
            else
                RecordLoss();
            GiveWhatTheRoundEarned();
        }

        AdManager.self.CheckForInterstitial(outcome, duration, GetLossesInARow());
        App.Publisher.GameFinished(outcome == Outcomes.Win, duration, DisplayLevel);
    }

    public void ReloadGame() => App.Scenes.Load(SceneIds.Main);

    public void SendEvent(string name, string property, float value) =>
        App.Publisher.CustomEvent(name, property, value);

    public void SendEvent(string name, string property, int value) => App.Publisher.CustomEvent(name, property, value);

    public void SendLevelCompletedEvent() => SendEvent($"Completion Rate:lv{TrueLevel} completes", "completes", 1);

    public void SendLevelStartedEvent() => SendEvent($"Completion Rate:lv{TrueLevel} starts", "starts", 1);

    public int GetLossesInARow() => App.Settings.GetCount(LossesInARowKey);

    public void SetLossesInARow(int losses) => App.Settings.SetInt(LossesInARowKey, losses);

    private static void LeaveHomeScreen()
    {
        AIManager.self.SpawnInAnts();
        WiggleOutButton.self.Config();
        CameraMovement.self.Follow();
        UIManager.self.OnPlayButtonPressed();
        WorldTexts.self.Config();
        SizeManager.self.Config();
        PlayerSize.self.Config();
        RewardsManager.self.OnStart();
        AvatarIsland.self.OnStart();
    }

    private static void BeginTutorial()
    {
        WiggleOutButton.self.Config();
        CameraMovement.self.Config();
        WorldTexts.self.Config();
        SizeManager.self.Config();
        Tutorial.self.StartTutorial();
        PlayerSize.self.Config();
    }

    private void RecordWin()
    {
        playerWon = true;
        if (!TutorialCompleted)
            Tutorial.self.FinishTutorial();
        WorldTexts.self.onWinText.Owner.SetActive(false);
        FXManager.self.OnGameOver(Outcomes.Win);
        Score.self.SaveRollingScore();
        SendLevelCompletedEvent();
        SendEvent($"Attempts Before Win:lv{TrueLevel}", "attempts", LevelManager.self.GetAttempts());
        LevelManager.self.IncreaseLevel();
        RoundChallenges.OnWin();
        if (RankedMode.self.IsActive())
            RankedMode.self.OnWin();
        SetLossesInARow(0);
    }

    /// <summary>
    /// The stage's prize and the round's coins are stored in the write that stores the outcome, so that no kill or quit
    /// between the two keeps the win and loses what it earned; the screens that follow only show them.
    /// </summary>
    private static void GiveWhatTheRoundEarned()
    {
        LevelDisplay.self.StoreStageWon();
        UIManager.self.newEndGameButton.KeepRoundCoins();
    }

    private void RecordLoss()
    {
        // The attempt under way is numbered one above the stored count, so storing its number counts it.
        LevelManager.self.SetAttempts(LevelManager.self.GetAttempts());
        FXManager.self.OnGameOver(Outcomes.Lose);
        Score.self.ResetRollingScore();
        RoundChallenges.OnLoss();
        App.Settings.AddToCount(LossesInARowKey, 1);
        if (RankedMode.self.IsActive())
            RankedMode.self.OnLoss();
    }
}
