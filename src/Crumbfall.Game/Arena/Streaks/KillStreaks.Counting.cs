/*
 * Turns kills into a call of TriggerKillStreak. IncreaseCount is the entry point: in meter mode it
 * starts FillMeter, a coroutine that adds one kill's share to the bar, and in window mode
 * CountInWindow opens or renews a time limit. DrainWindow, called from OnFrame, empties the bar
 * and resets the count when the time is up. The two mode flags are checked separately, so one kill
 * can count in both.
 */
namespace Crumbfall.Game;

// The two ways of earning a streak: filling a meter over the round, or scoring kills in quick succession.
public sealed partial class KillStreaks
{
    /// <summary>Meter mode.</summary>
    public bool og;

    /// <summary>Window mode.</summary>
    public bool getKillsWithinTimeFrame;
    public Image iconFill;
    public Image backgroundFill;
    public Image mainBackgroundFill;
    public Color mainBackgroundFillColor;
    public Color mainBackgroundFillOutlineColor;
    public Color startingMainBackgroundFillColor;
    public Color startingMainBackgroundFillOutlineColor;
    public bool getKillsWithinTimeFrame_timerActive;
    public float timeKillWasEarned;
    public int killCount;

    private int KillsNeeded => activeStreak.amountOfKillsNeeded;

    public void IncreaseCount()
    {
        killCount++;
        if (og)
        {
            // The count is handed over at the moment of the kill, so later kills do not change
            // what this coroutine compares.
            Run(FillMeter(UIManager.self.killCount));
            PaintBackground(mainBackgroundFillColor, mainBackgroundFillOutlineColor);
        }
        if (getKillsWithinTimeFrame && !activeStreak.hasBeenEarned)
            CountInWindow();
    }

    private IEnumerable<Wait> FillMeter(int kills)
    {
        const int Steps = 20;
        // ElementAtOrDefault gives null outside the list, so a kill without a clip of its own
        // plays nothing.
        if (activeStreak.animationClips.ElementAtOrDefault(kills - 1) is { } state)
            activeStreak.anim.Play(state);
        // Equality rather than "at least", so that kills beyond the number needed do not trigger
        // again.
        if (kills == KillsNeeded && !GameOver)
        {
            yield return Wait.Seconds(activeStreak.triggerDelay);
            TriggerKillStreak();
        }
        for (int i = 0; i < Steps; i++)
        {
            // With 3 kills needed each step adds 1/60, so 20 steps fill a third. Steps build on
            // the present fill, so overlapping fills add up.
            SetFills(iconFill.FillAmount + 1f / KillsNeeded / Steps);
            yield return Wait.Seconds(0.005f);
        }
    }

    private void CountInWindow()
    {
        if (!getKillsWithinTimeFrame_timerActive)
            activeStreak.anim.Play("active");
        if (GameOver)
            return;
        // A kill beyond the number needed matches neither branch, so it does not reopen the
        // window.
        if (killCount == KillsNeeded)
            TriggerKillStreak();
        else if (killCount < KillsNeeded)
            OpenWindow();
    }

    private void OpenWindow()
    {
        PaintBackground(mainBackgroundFillColor, mainBackgroundFillOutlineColor);
        iconFill.FillClockwise = backgroundFill.FillClockwise = false;
        SetFills(1);
        // Each kill short of the goal restarts the full time. With 5 seconds allowed, kills at 10
        // and 13 move the end from 15 to 18.
        timeKillWasEarned = Time.Now;
        getKillsWithinTimeFrame_timerActive = true;
    }

    private void DrainWindow()
    {
        // With 5 seconds allowed and a kill at 10, a frame at 12 has 3 seconds left and shows a
        // fill of 0.6.
        float remaining = timeKillWasEarned + activeStreak.timeframeToEarnKill - Time.Now;
        SetFills(remaining / activeStreak.timeframeToEarnKill);
        if (remaining <= 0)
            ResetWindow();
    }

    private void ResetWindow()
    {
        killCount = 0;
        activeStreak.anim.Play("reset");
        if (activeStreak.hasBeenEarned)
            UIManager.self.RefreshKillCountText();
        else
            UIManager.self.SetKillCountText($"0/{KillsNeeded}");
        getKillsWithinTimeFrame_timerActive = false;
        PaintBackground(startingMainBackgroundFillColor, startingMainBackgroundFillOutlineColor);
        SetFills(0);
    }

    private void SetFills(float amount) => iconFill.FillAmount = backgroundFill.FillAmount = amount;

    private void PaintBackground(Color fill, Color outline)
    {
        mainBackgroundFill.Color = fill;
        mainBackgroundFill.Get<Outline>().Color = outline;
    }
}
