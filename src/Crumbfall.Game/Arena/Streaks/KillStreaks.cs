/*
 * Runs a streak from the moment it is earned to its end. TriggerKillStreak calls the trigger hook
 * of activeStreak and, if the streak has a duration, starts a countdown. OnFrame takes the
 * countdown to zero and then calls DisableKillStreak, which runs the disable hook and hides the
 * timer. A player who is off the ground is only marked as ready, and a later call has to start the
 * streak. The counting code shares activeStreak and the window's timer flag with these methods.
 */
namespace Crumbfall.Game;

/// <summary>Fires the kill streak when the player has earned it, counts its time down, and ends it.</summary>
public sealed partial class KillStreaks : Component
{
    private const string DurationKey = "kill streak duration";
    private const string KillsNeededKey = "kill streak amount of kills needed";
    private const string PrefsKey = "has set kill streak prefs";
    /// <summary>
    /// A stored 1 means that the first streak has already been earned.
    /// </summary>
    private const string FirstEarnedKey = "is the first time player has earned a kill streak";

    public static KillStreaks self;

    public KillStreak activeStreak;
    public bool killStreakActive;

    /// <summary>Earned, but waiting for the player to be back on its feet.</summary>
    public bool killStreakReady;
    /// <summary>
    /// Seconds left, not the full length, which stays in activeStreak.duration.
    /// </summary>
    public float timerDuration;
    public bool timerActive;

    /// <summary>The countdown's bar, then the group that hovers by the player.</summary>
    public List<SceneObject> timerObjs = [];
    public Text timerText;

    private int secondsShown;

    private static bool GameOver => GameManager.self.gameOver;

    protected override void OnCreate()
    {
        self = this;
        // Read before the counting code repaints the background, so that ResetWindow can bring
        // these colours back.
        startingMainBackgroundFillColor = mainBackgroundFill.Color;
        startingMainBackgroundFillOutlineColor = mainBackgroundFill.Get<Outline>().Color;
        After(0.1f, Config);
    }

    protected override void OnFrame()
    {
        if (getKillsWithinTimeFrame_timerActive)
            DrainWindow();
        if (timerActive)
            CountDown();
    }

    public bool KillStreakIsActive() => killStreakActive;

    public bool KillStreakIsReady() => killStreakReady;

    public void Config()
    {
        if (GameSettings.self.isZorvalMarketingBuild)
            SetPrefs();
    }

    public void SetPrefs()
    {
        // The defaults of 3 seconds and 3 kills are written only while the marker is 0, so values
        // stored later survive the next start.
        if (App.Settings.GetInt(PrefsKey) == 0)
        {
            App.Settings.SetInt(PrefsKey, 1);
            SetDuration(3);
            SetAmountOfKillsNeeded(3);
        }
        activeStreak.amountOfKillsNeeded = GetAmountOfKillsNeeded();
    }

    public float GetDuration() => App.Settings.GetFloat(DurationKey);

    /// <summary>
    /// Only stores the value; activeStreak.duration follows at the next call of
    /// GetAmountOfKillsNeeded.
    /// </summary>
    public void SetDuration(float seconds) => App.Settings.SetFloat(DurationKey, seconds);

    /// <summary>Also brings the streak's duration in line with the stored one.</summary>
    public int GetAmountOfKillsNeeded()
    {
        activeStreak.duration = GetDuration();
        return App.Settings.GetInt(KillsNeededKey);
    }

    public void SetAmountOfKillsNeeded(int kills)
    {
        App.Settings.SetInt(KillsNeededKey, kills);
        activeStreak.amountOfKillsNeeded = GetAmountOfKillsNeeded();
    }

    public void TriggerKillStreak()
    {
        var player = Player.self;
        // Needed even though FillMeter checks for game over, because it then waits, and the round
        // or the player may end in the meantime.
        if (GameOver || player.dead)
            return;
        if (getKillsWithinTimeFrame)
        {
            // Stops the draining, so that the window cannot run out and reset the count during the
            // streak. The bar stays full.
            getKillsWithinTimeFrame_timerActive = false;
            SetFills(1);
        }

        // Worked out anew on each call, so a call made once the player is down clears the flag and
        // goes on. Until then the holder, if there is one, is told to throw the player, and
        // nothing is started or marked as earned.
        killStreakReady = player.pickup.IsOffTheGround;
        if (killStreakReady)
        {
            player.pickup.antThatIsHoldingYou?.ThrowAnAnt(player.pickup, ThrowKinds.WiggleFree);
            return;
        }

        if (player.pickup.isHolding)
            ThrowAwayCatch(player);
        player.DisableShredding();
        killStreakActive = true;
        activeStreak.Call(activeStreak.functionToCallOnTrigger);
        activeStreak.hasBeenEarned = true;
        SendEarnedEvents();
        // Without a duration no countdown runs, and the streak lasts until DisableKillStreak is
        // called from elsewhere.
        if (activeStreak.hasDuration)
            StartCountdown();
    }

    public void DisableKillStreak()
    {
        killStreakActive = timerActive = getKillsWithinTimeFrame_timerActive = false;
        // After game over the hook, the shredding and the window are left alone; only the flags
        // and the timer display change.
        if (!GameOver)
        {
            activeStreak.Call(activeStreak.functionToCallOnDisable);
            if (!Player.self.dead)
                Player.self.EnableShredding();
            if (getKillsWithinTimeFrame)
                ResetWindow();
        }
        ShowTimer(false);
    }

    public void ConfigDuringSizeUp() => activeStreak.Call(activeStreak.functionToCallOnConfigDuringSizeUp);

    public void ConfigForSizeUp() => activeStreak.Call(activeStreak.functionToCallOnConfigForSizeUp);

    public void PlayOnAntHitFX(Vector3 pos) => activeStreak.boulder?.Get<Boulder>().OnAntHit(pos);

    private static void ThrowAwayCatch(Player player)
    {
        player.pickup.Throw();
        player.animations.PlayActive();
        if (!player.animations.usesAlternativeAnimationSystem)
            player.MainAnimator?.Play("idle", 0, 0.25f);
    }

    private static void SendEarnedEvents()
    {
        GameManager.self.SendEvent("Features:kill streaks:total amount earned", "total earned", 1);
        // The total above is sent for each streak, but the level event only while the stored
        // marker is 0.
        if (App.Settings.GetInt(FirstEarnedKey) != 0)
            return;
        App.Settings.SetInt(FirstEarnedKey, 1);
        GameManager.self.SendEvent(
            "Features:kill streaks:lv first earned",
            "lv first earned",
            LevelManager.self.GetTrueLevel()
        );
    }

    private void StartCountdown()
    {
        timerDuration = activeStreak.duration;
        timerActive = true;
        timerObjs[1].SetParent(CameraMovement.self.Owner.Children[0]);
        // Drawn before it is shown, so the timer appears with a full bar and the right number.
        DrawCountdown();
        // A CPI build hides the timer, but the countdown still runs and ends the streak.
        ShowTimer(!GameSettings.self.isCPIBuild);
    }

    private void CountDown()
    {
        timerDuration -= Time.Delta;
        if (timerDuration > 0)
            DrawCountdown();
        else
            DisableKillStreak();
    }

    private void DrawCountdown()
    {
        // The bar shrinks along X with the share of time left: 1.5 of 3 seconds gives 0.5.
        timerObjs[0].LocalScale = new Vector3(timerDuration / activeStreak.duration, 1, 1);
        timerObjs[1].Position = activeStreak.timerPos.Position;

        // Counts a started second as a whole one, capped at the rounded full length. With a
        // duration of 3, a full 3 gives min(4, 3) = 3, 2.5 gives 3.5 cut to 3, and 0.5 gives 1.
        int seconds = (int)MathF.Min(timerDuration + 1, MathF.Round(activeStreak.duration));
        // The text is written only when the number changes, not on each frame.
        if (seconds != secondsShown)
            timerText.Value = (secondsShown = seconds).ToString();
    }

    private void ShowTimer(bool shown)
    {
        foreach (var part in timerObjs)
            part.SetActive(shown);
    }
}
