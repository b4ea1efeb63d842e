/*
 * Takes a creature from the grab to standing again. The holder calls GetPickedUp, OnFrame then
 * keeps the creature at the holding position unless throws are instant, and the holder's launch
 * calls GetThrownByAnAnt. AntPhysics reports the landing to OnLandFromBeingThrownByAnAnt, which
 * schedules Clear and then ResumeNormalBehaviour. Pickup, launch and landing each start with
 * CancelAll, so that no timer of the previous stage acts on the new one. An empty ant marks the
 * player, whose movement and controls are singletons.
 */
namespace Crumbfall.Game;

// The held creature's side: carried, flung, landed, and back on its feet.
public sealed partial class Ant_Pickup
{
    private const float CarryTilt = 75;
    private const float TumbleDegreesPerSecond = 500;

    /// <summary>
    /// Set in PickUpAnt on player and opponents alike, and emptied at launch or when the creature
    /// drops out.
    /// </summary>
    private Ant_Pickup? holder;

    public MathParabola ArcPath => ant?.movement.arcParabola ?? PlayerMovement.self.arcParabola;
    public MathParabola InstantPath => ant?.movement.instantParabola ?? PlayerMovement.self.instantParabola;

    protected override void OnFrame()
    {
        if (isBeingHeld && !Settings.instantThrow && foreignHoldingPosition.Exists())
        {
            objToMove.Position = foreignHoldingPosition.Position;
            // Takes only the turn about the vertical axis from the holding position: at 40 degrees
            // there, the creature lies at 75, 40, 0.
            objToRotate.Rotation = Rotations.Euler(CarryTilt, foreignHoldingPosition.Angles.Y, 0);
        }
        if (checkIsDead)
            Owner.SetActive(false);
    }

    public void GetPickedUp(SceneObject t)
    {
        // A creature grabbed while stunned still has ResumeNormalBehaviour pending, which would
        // set it walking in the jaws.
        CancelAll();
        physics.CancleInvokeEnableGravity();
        physics.DisableGravity();
        objToScaleViaCodeForGrowth.LocalRotation = Quaternion.Identity;
        foreignHoldingPosition = t;

        if (ant is null)
        {
            if (Settings.displayWiggleOutTimer)
                UIManager.self.EnableWiggleOutButton();
            PlayerMovement.self.Stop();
            SitAtHeightOf(PlayerSize.self.currentSize);
        }
        else
        {
            ant.movement.Enabled = false;
            if (!Settings.instantThrow)
                SitAtHeightOf(ant.antSize.currentSize);
        }

        physics.PauseRb();
        cols.SetEnabled(false);
        animations.GetPickedUp();
        isBeingHeld = true;
    }

    public void GetThrownByAnAnt(string type)
    {
        CancelAll();
        holder = antThatIsHoldingYou = null;
        // Goes up before isBeingHeld comes down, so IsOffTheGround holds right through the launch.
        inAir = true;
        if (ant is null)
        {
            HideWiggleOutButtonIfPlayer();
            Controls.self.Disable();
            PlayerMovement.self.Stop();
        }
        else
        {
            ant.movement.agent.Enabled = false;
        }

        rotation.axis = Directions.Right;
        rotation.SetSpeed(TumbleDegreesPerSecond);
        rotation.Go();
        physics.ResumeRb();
        isBeingHeld = false;

        // A flip starts on the floor, and touching that is not yet a landing.
        if (Settings.instantThrow)
            After(0.5f, MarkWasThrownBoolean);
        else
            MarkWasThrownBoolean();

        objToRotate.LocalRotation = Quaternion.Identity;
        animations.GetThrown(type);
        stunned = true;
    }

    public void MarkWasThrownBoolean() => wasThrown = true;

    public void OnLandFromBeingThrownByAnAnt()
    {
        CancelAll();
        rotation.Stop();
        rotation.Owner.LocalRotation = Quaternion.Identity;
        wasThrown = false;
        // Scheduled after CancelAll, which would drop it. Once it has run, IsOffTheGround is false
        // although the creature stays stunned until ResumeNormalBehaviour.
        After(0.1f, Clear);
        // Until the next throw, a fall is credited to nobody.
        antThatThrewYou = null;

        physics.PauseRb();
        StandOnFloor();
        StopBodies();
        objToScaleViaCodeForGrowth.LocalRotation = Quaternion.Identity;

        if (ant is null)
            LandAsPlayer();
        else
            LandAsOpponent(ant);
    }

    public void ResumeNormalBehaviour()
    {
        // A winner stays on the podium.
        if (!IsAlive || (ant is null && GameManager.self.gameOver))
            return;
        stunned = false;
        physics.EnableGravity();
        Clear();

        if (ant is null)
            ResumeAsPlayer();
        else
            ResumeAsOpponent(ant);
    }

    /// <summary>A creature that dies in the jaws of a living one drops out of them.</summary>
    public void DropFromHolder()
    {
        if (!isBeingHeld || holder is not { IsAlive: true })
            return;
        // The jaws are emptied without a launch, so the creature gets neither a stun nor a thrower
        // to credit.
        holder.EmptyJaws();
        holder.animations.DropAnt();
        holder = antThatIsHoldingYou = null;
        isBeingHeld = false;
        StandOnFloor();
    }

    private void Fly(MathParabola path)
    {
        // Keeps gravity from pulling against the path, which moves the creature itself.
        physics.gravityRb.MakeKinematic();
        path.FollowParabola();
    }

    /// <summary>
    /// With the gravity body switched off, nothing settles the model, so its height is taken from
    /// the size tier.
    /// </summary>
    private void SitAtHeightOf(Size tier) =>
        physics.gravityRb.Owner.LocalPosition = new Vector3(0, tier.yValueToLerpTo, 0);

    private void StandOnFloor()
    {
        // Floor level is height 0, and only the heading is kept: angles of 20, 40, 10 become 0,
        // 40, 0.
        objToMove.Position = objToMove.Position with { Y = 0 };
        objToMove.Angles = new Vector3(0, objToMove.Angles.Y, 0);
        objToRotate.LocalRotation = Quaternion.Identity;
    }

    private void LandAsPlayer()
    {
        PlayerMovement.self.ResetScalar();
        After(Settings.combatFocused ? 1 : 0.25f, ResumeNormalBehaviour);
        // Ends the check that Launch started for a thrown player.
        Player.self.CancelFallCheck();
    }

    private void LandAsOpponent(Ant opponent)
    {
        opponent.antName.ShowName();
        opponent.SetCurrentTask(TaskNames.None, Who.Opponent);
        After(Settings.isZorvalMarketingBuild ? 2 * animations.tumbleToIdleClip.Length : 1.25f, ResumeNormalBehaviour);
        if (Tutorial.self.TutorialCompleted())
            return;
        Tutorial.self.DisplayThrowTheAntOffOfTheSideText();
        opponent.skin.PulseBackside();
        opponent.movement.ResetScalar();
    }

    private static void ResumeAsPlayer()
    {
        Controls.self.ResetTouchSoTheWalkAnimationWillPlay();
        PlayerMovement.self.Go();
        Controls.self.Enable();
        if (KillStreaks.self.killStreakReady)
            KillStreaks.self.TriggerKillStreak();
    }

    private static void ResumeAsOpponent(Ant opponent)
    {
        opponent.movement.Enabled = true;
        opponent.GetANewTask();
        if (!Tutorial.self.TutorialCompleted())
            Tutorial.self.ShowPickUpFromBehindText();
    }
}
