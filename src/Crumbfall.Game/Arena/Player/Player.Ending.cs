/*
 * Ends the round for the player, by death or by victory. OnDeath withdraws the score, takes away
 * control, branches into GetSquished or Sink and reports the loss a second later; a fall check
 * that runs out leads there too, through SimulateFall. OnWin(float) freezes the creature and lets
 * a timer call the parameterless OnWin for the crown.
 */
namespace Crumbfall.Game;

// The two ways in which a round ends for the player.
public sealed partial class Player
{
    private const float LongestFlightSeconds = 10;

    public bool isDead() => dead;

    public void OnDeath(string typeOfDeath)
    {
        // Left pending, the check would run this method a second time for a player already dead.
        CancelFallCheck();
        AIManager.self.ClearAllAntsFromPursuingThePlayer();
        dead = true;
        Leaderboard.self.RemoveScoreToTrack(score);
        // Counted once the player's own score is out, so it covers the others alone; OnWin counts
        // without removing any.
        place = Leaderboard.self.scoresToTrack.Count;

        pickup.DropFromHolder();
        animations.PlayDeath(typeOfDeath);
        TakeAwayControl();
        CameraMovement.self.Stop();
        WorldTexts.self.DisableAll();
        Tutorial.self.EndLessons();
        if (WiggleOutButton.self.Exists())
            WiggleOutButton.self.Owner.SetActive(false);
        collidersToDisableOnDeath.SetEnabled(false);

        // Squish is the only kind with its own ending; any other value sinks.
        if (typeOfDeath == DeathKinds.Squish)
            GetSquished();
        else
            Sink();
        After(1, EndGame);
    }

    public void EndGame() => GameManager.self.EndGame(Outcomes.Lose);

    /// <summary>The safety net for a thrown player who never lands.</summary>
    public void StartFallCheck() => After(LongestFlightSeconds, SimulateFall);

    public void CancelFallCheck() => Cancel(SimulateFall);

    public void SimulateFall() => OnDeath(DeathKinds.Falling);

    /// <summary>Freezes the winner for the podium; the crown follows after the given time.</summary>
    public void OnWin(float seconds)
    {
        // The last opponent may die while the player is still flying from its throw.
        if (pickup.inAir)
            physics.Land();

        place = Leaderboard.self.scoresToTrack.Count;
        UIManager.self.SetGameOverText("victory!", " ");
        LevelManager.self.activeLevel.Stop();
        // Must precede the timer below, which it would otherwise cancel; it also drops a fall
        // check still pending from the last flight.
        CancelAll();
        After(seconds, OnWin);

        PlayerMovement.self.StopMoveToPosition();
        KillStreaks.self.CancelAll();
        KillStreaks.self.DisableKillStreak();
        MainAnimator?.Enabled = true;
        TakeAwayControl();
        PlayerMovement.self.LerpToShowButt();
        Crown.self.Owner.SetActive(false);

        // Only the body trigger stays, to feel the podium rise.
        collidersToDisableOnDeath.SetEnabled(false);
        rbsToDisableOnDeath.Freeze();
        // Has to follow the blanket switch-off, which covers this collider too.
        collidersToDisableOnDeath[BodyTriggerIndex].Enabled = true;
        FXManager.self.PlayWinPodium();
    }

    public void OnWin()
    {
        Leaderboard.self.crown.SetTarget(crownPosition, crownPosition.WorldScale);
        Leaderboard.self.crown.Owner.SetActive(true);
        Leaderboard.self.Owner.SetActive(false);
    }

    private void TakeAwayControl()
    {
        Controls.self.Disable();
        PlayerMovement.self.joystick.Enabled = false;
        PlayerMovement.self.Stop();
        physics.CancleInvokeEnableGravity();
    }

    private void GetSquished()
    {
        skin.PulseWhite();
        UIManager.self.SetGameOverText("you got", "squished!");
        rbsToDisableOnDeath.Freeze(Axes.All);
        if (pickup.Catch?.ant is not { } carried)
            return;
        carried.OnDeath(DeathKinds.Override);
        PlayerMovement.self.linear.Enabled = false;
        // OnDeath has already played this; it is repeated only when an opponent was carried, after
        // that opponent's own death.
        animations.PlayDeath(DeathKinds.Squish);
    }

    private void Sink()
    {
        // Names a thrower only if the chain leads to an opponent with an active skin; a null
        // anywhere along it falls through to the plain text.
        if (pickup.antThatThrewYou?.ant is { skin.activeSkin: { } colors } thrower)
        {
            UIManager.self.SetGameOverTextSubColor(colors.leaderboardTextColor, colors.leaderboardTextOutline);
            UIManager.self.SetGameOverText("eliminated by", thrower.score.scoreHolderName ?? "");
        }
        else
        {
            UIManager.self.SetGameOverText("death by", "falling");
        }
        deathRb.MakeDynamic();
        // An impulse moves only a dynamic body, so the switch comes first.
        deathRb.AddImpulse(Directions.Down * 50);
        pickup.Catch?.ant?.OnDeath(DeathKinds.Falling);
    }
}
