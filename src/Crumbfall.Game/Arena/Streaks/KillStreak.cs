/*
 * Carries a streak's settings and the steps that start, adjust and end its boulder ride.
 * KillStreaks decides when, and passes a hook name to Call, which runs the matching method. The
 * trigger hook attaches the boulder to the player and moves the player to the seat; the disable
 * hook detaches the boulder, sends it rolling and restores the player's movement.
 */
namespace Crumbfall.Game;

/// <summary>
/// A reward for a run of kills. What it does is a set of hooks named by the scene; the only one is the boulder ride.
/// </summary>
public sealed class KillStreak : Component
{
    public string displayName = "";
    public SceneObject? mainObj;
    public int amountOfKillsNeeded;

    /// <summary>The meter's animator, and its state for each kill.</summary>
    public Animator anim;
    public List<string> animationClips = [];
    public string functionToCallOnTrigger = nameof(Trigger3KillsBoulder);
    public string functionToCallOnDisable = nameof(Disable3KillsBoulder);
    public string functionToCallOnConfigDuringSizeUp = nameof(ConfigDuringSizeUp3KillsBoulder);
    public string functionToCallOnConfigForSizeUp = nameof(ConfigForSizeUp3KillsBoulder);
    /// <summary>
    /// Seconds between the last kill needed and the trigger; only meter mode waits for it.
    /// </summary>
    public float triggerDelay;
    public bool hasDuration;
    public float duration;
    public SceneObject timerPos;
    public float timeframeToEarnKill;
    public SceneObject boulder;
    /// <summary>
    /// Set when the ride ends, not when it starts. It makes ThreeKillsBoulderReset carry out its
    /// steps just once.
    /// </summary>
    public bool hasBeenTriggered;
    /// <summary>
    /// Set by KillStreaks after the trigger hook has run; from then on window mode ignores further
    /// kills.
    /// </summary>
    public bool hasBeenEarned;

    public void Call(string hook)
    {
        // The cases follow the method names through nameof, so renaming a method also changes the
        // name that the scene must hold.
        Action method = hook switch
        {
            nameof(Trigger3KillsBoulder) => Trigger3KillsBoulder,
            nameof(Disable3KillsBoulder) => Disable3KillsBoulder,
            nameof(ConfigDuringSizeUp3KillsBoulder) => ConfigDuringSizeUp3KillsBoulder,
            nameof(ConfigForSizeUp3KillsBoulder) => ConfigForSizeUp3KillsBoulder,
            _ => throw new InvalidOperationException($"{this} has no hook '{hook}'."),
        };
        method();
    }

    public void Trigger3KillsBoulder()
    {
        var ride = boulder.Get<Boulder>();
        ride.PositionPlayerStartPos();
        boulder.SetParent(Player.self.pickup.objToScaleViaCodeForGrowth);
        boulder.LocalPosition = Vector3.Zero;
        boulder.Forward = PlayerMovement.self.Owner.Forward;
        boulder.SetActive(true);

        ConfigDuringSizeUp3KillsBoulder();
        After(0.1f, DisablePlayerAnimator);
        PlayerMovement.self.MoveToPosition(ride.playerStartPos);
        Crown.self.HideCrown();
    }

    public void DisablePlayerAnimator() => Player.self.animations.main?.Enabled = false;

    /// <summary>
    /// Works from the current size's base speed and not from the speed in force, so repeated calls
    /// do not pile up. A base of 4 gives 5, or 6 in a CPI build.
    /// </summary>
    public void ConfigDuringSizeUp3KillsBoulder() =>
        PlayerMovement.self.baseMoveSpeed =
            PlayerSize.self.currentSize.baseMovespeed * (GameSettings.self.isCPIBuild ? 1.5f : 1.25f);

    /// <summary>
    /// Each call adds to the result of the one before: at a growth rate of 1, an X of 2 becomes
    /// 2.25 and then 2.5. X is used for all three axes.
    /// </summary>
    public void ConfigForSizeUp3KillsBoulder() =>
        boulder.LocalScale = new Vector3(boulder.LocalScale.X + 0.25f * SizeManager.self.growthRate);

    public void Disable3KillsBoulder()
    {
        // If the ride ended within 0.1 seconds, the pending call would switch the animator off
        // again after the reset below had turned it on.
        Cancel(DisablePlayerAnimator);
        boulder.SetParent(KillStreaks.self.Owner);
        boulder.Get<Boulder>().RollOut(2 * PlayerSize.self.currentSize.baseMovespeed);
        ThreeKillsBoulderReset();
        PlayerMovement.self.ResetBaseMovespeed();
        if (!GameManager.self.gameOver && GameSettings.self.displayCrown)
            Crown.self.ShowCrown();
    }

    public void ThreeKillsBoulderReset()
    {
        if (hasBeenTriggered)
            return;
        hasBeenTriggered = true;
        Player.self.MainAnimator?.Enabled = true;
        var movement = PlayerMovement.self;
        movement.StopMoveToPosition();
        movement.objToMove.LocalPosition = movement.moveToOffset;
    }
}
