namespace Crumbfall.Game;

// What is shown during play: the kill counter, the round timer, the wiggle-out button and the tutorial's hints.
public sealed partial class UIManager
{
    /// <summary>
    /// The place in <see cref="tutorialStep1Objs"/> of the hint that the tutorial level brings along.
    /// </summary>
    public const int LevelHintSlot = 2;

    public Text killCountText;
    public Text timerText;
    public SceneObject wiggleOutOfAntThrowButton;
    public int killCount;
    public float timeLeft = 120;

    public List<SceneObject> objsToDisableOnTutorialStart = [];
    public List<SceneObject> tutorialStep1Objs = [];
    public List<SceneObject> tutorialStep2Objs = [];
    public List<SceneObject> tutorialStep3Objs = [];

    public int GetKillCount() => killCount;

    /// <summary>Counts one kill. The streak hears of it only afterwards, so its window is shown one ahead.</summary>
    public void SetKillCountText()
    {
        killCount++;
        WriteKillCount(killsInWindow: KillStreaks.self.killCount + 1);
    }

    /// <summary>Rewrites the counter without counting anything.</summary>
    public void RefreshKillCountText() => WriteKillCount(KillStreaks.self.killCount);

    public void SetKillCountText(string text) => killCountText.Value = text;

    /// <summary>Takes one second off the round timer; the player wins when it runs out.</summary>
    public void SetTimerText()
    {
        timeLeft--;
        timerText.Value = $"{(int)MathF.Floor(timeLeft / 60)}:{(int)MathF.Round(timeLeft % 60):00}";
        if (timeLeft > 0)
            return;
        GameManager.self.EndGame("win");
        Cancel(SetTimerText);
    }

    public void EnableWiggleOutButton() => wiggleOutOfAntThrowButton.SetActive(true);

    public void DisableWiggleOutButton() => wiggleOutOfAntThrowButton.SetActive(false);

    public void EnableTutorialUI(int step)
    {
        switch (step)
        {
            case 1:
                SwitchNow(objsToDisableOnTutorialStart, false);
                SwitchNow(tutorialStep1Objs, true);
                JoystickSlots.Tutorial.Unused(tutorialStep1Objs)?.SetActive(false);
                break;
            case 2:
                SwitchNow([tutorialStep1Objs[0], tutorialStep1Objs[LevelHintSlot]], false);
                SwitchNow(tutorialStep2Objs, true);
                break;
            case 3:
                SwitchNow(tutorialStep3Objs, true);
                break;
        }
    }

    /// <summary>Takes down every lesson's hint at once, but leaves the joysticks to the controls.</summary>
    public void DisableTutorialUI() =>
        SwitchNow(
            [tutorialStep1Objs[0], tutorialStep1Objs[LevelHintSlot], .. tutorialStep2Objs, .. tutorialStep3Objs],
            false
        );

    private void WriteKillCount(int killsInWindow)
    {
        var streaks = KillStreaks.self;
        int needed = streaks.activeStreak.amountOfKillsNeeded;
        bool chasingStreak = GameSettings.self.killStreaks && !streaks.activeStreak.hasBeenEarned;
        if (streaks.og)
            SetKillCountText(chasingStreak ? $"{killCount}/{needed}" : $"{killCount}");
        else if (streaks.getKillsWithinTimeFrame)
            SetKillCountText($"{(chasingStreak ? killsInWindow : needed)}/{needed}");
    }
}
