/*
 * Switches a creature's two bodies between physics and scripted movement as it is bumped, thrown
 * and landed. ApplyBump turns gravity off, pushes the creature and brings gravity back after a
 * moment. A flight ends in TouchDown, reached through Land on contact with a floor or through the
 * timed SimulatFloorCollision, and from there the pickup component does the rest. The player and
 * the opponents share the code, and an empty pickup.ant marks the player.
 */
namespace Crumbfall.Game;

/// <summary>
/// A creature's two bodies: its own, which is bumped and thrown, and the gravity body, which keeps the model on the
/// floor and drops it where there is none.
/// </summary>
public sealed class AntPhysics : Component
{
    private const float BumpImpulse = 15;
    private const float DisengageImpulse = 40;
    private const float BumpPauseSeconds = 0.3f;

    public Body rb;
    public BoxCollider col;
    public Ant_Pickup pickup;
    public AntAnimations animations;
    public PhysicsMaterial highFriction;
    public Body gravityRb;
    public Collider gravityCol;
    public SceneObject objToScaleViaCodeForGrowth;

    protected override void OnCreate()
    {
        rb = Get<Body>();
        col = Get<BoxCollider>();
    }

    protected override void OnEnable() => Every(1, 0.5f, CheckForAngle);

    protected override void OnDisable() => Cancel(CheckForAngle);

    protected override void OnCollisionEnter(Collider other)
    {
        // Without a throw under way, contact with the floor is ordinary walking and not a landing.
        if (other.Tag == Tags.Floor && pickup.wasThrown)
            Land();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsMovingFloor(other))
            return;
        if (pickup.ant is { } opponent)
        {
            opponent.movement.onMovingPlatform = true;
            return;
        }
        PlayerMovement.self.movingPlatform = other.Owner.Ancestor(2);
        PlayerMovement.self.onMovingPlatform = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsMovingFloor(other))
            return;
        if (pickup.ant is { } opponent)
        {
            opponent.Owner.SetParent(AIManager.self.Owner);
        }
        else if (!LevelManager.self.activeLevel.PlayerIsOnAMovingPlatform())
        {
            // Cleared only once the level finds the player on no moving platform, because leaving
            // one floor may mean stepping onto the next.
            PlayerMovement.self.movingPlatform = null;
            PlayerMovement.self.onMovingPlatform = false;
            PlayerMovement.self.StopMovingWithPlatform();
        }
    }

    /// <summary>Knocks this creature along <paramref name="dir"/>, the harder the bigger the other one is.</summary>
    public void ApplyBump(int sizeRankOfObjYouCollidedWith, Vector3 dir, string type)
    {
        // Drops the timer of an earlier bump, which would otherwise switch gravity back on in the
        // middle of this one.
        CancleInvokeEnableGravity();
        DisableGravity();
        col.Material = highFriction;
        animations.PlayOnAntHitImpactParticles();
        objToScaleViaCodeForGrowth.LocalRotation = Quaternion.Identity;

        // Stays 0 for a player on a kill streak, so the push further down has no force unless the
        // kind is DisengagePlayer, which ignores the factor.
        float factor = 0;
        if (type == Who.Player && !KillStreaks.self.killStreakActive)
        {
            StaggerPlayer();
            factor = BumpFactor(sizeRankOfObjYouCollidedWith);
        }
        else if (pickup.ant is { } opponent)
        {
            opponent.movement.Pause();
            opponent.movement.Go(BumpPauseSeconds);
            factor = BumpFactor(sizeRankOfObjYouCollidedWith);
        }
        After(0.15f, EnableGravity);

        if (type == BumpKinds.DisengagePlayer)
        {
            StaggerPlayer();
            AddForce(dir, DisengageImpulse);
        }
        else
        {
            AddForce(dir, factor * (type == BumpKinds.Disengage ? DisengageImpulse : BumpImpulse));
        }
    }

    public void AddForce(Vector3 direction, float force)
    {
        // A kinematic body does not respond to impulses, so it has to become dynamic first.
        ResumeRb();
        rb.AddImpulse(direction * force);
    }

    public void AddDeathForce(Vector3 direction, float force) => rb.AddImpulse(direction * force);

    public void ResumeRb() => rb.MakeDynamic();

    public void PauseRb() => rb.MakeKinematic();

    public void ClearRb() => ClearRb(rb);

    public void ClearRb(Body anRb) => anRb.Velocity = Vector3.Zero;

    /// <summary>
    /// Straightens the model before the gravity body takes over; body and collider are switched
    /// together, here and in DisableGravity.
    /// </summary>
    public void EnableGravity()
    {
        objToScaleViaCodeForGrowth.LocalRotation = Quaternion.Identity;
        gravityRb.MakeDynamic();
        gravityCol.Enabled = true;
    }

    public void DisableGravity()
    {
        gravityRb.MakeKinematic();
        gravityCol.Enabled = false;
    }

    public void CancleInvokeEnableGravity() => Cancel(EnableGravity);

    /// <summary>Ends a flight where it is.</summary>
    public void Land()
    {
        if (GameSettings.self.instantThrow)
            pickup.InstantPath.StopFollow();
        if (GameSettings.self.arcThrow)
            pickup.ArcPath.StopFollow();
        TouchDown(HapticImpact.Light);
    }

    /// <summary>The safety net for a flight that never meets a floor.</summary>
    public void SimulateFloorCollisionAfterSeconds(float seconds) => Postpone(seconds, SimulatFloorCollision);

    public void CancleFloorCollisionSimulation() => Cancel(SimulatFloorCollision);

    /// <summary>
    /// Lands the creature without a floor contact, and turns gravity on at once instead of leaving
    /// it to ResumeNormalBehaviour.
    /// </summary>
    public void SimulatFloorCollision()
    {
        TouchDown(HapticImpact.Medium);
        EnableGravity();
    }

    public void PauseMovement()
    {
        PlayerMovement.self.Stop();
        PlayerMovement.self.Go(0.35f);
    }

    public void CheckForAngle()
    {
        // Skipped while the creature holds, is held or was thrown, when the pickup code sets the
        // pose.
        if (pickup.NotInvolvedInThrowing() && objToScaleViaCodeForGrowth.Forward != Owner.Forward)
            objToScaleViaCodeForGrowth.Forward = Owner.Forward;
    }

    private static bool IsMovingFloor(Collider other) => other.Tag is Tags.MovingFloor or Tags.RotatingFloor;

    private static void StaggerPlayer()
    {
        App.Haptics.Impact(HapticImpact.Light);
        PlayerMovement.self.Stop();
        PlayerMovement.self.Go(BumpPauseSeconds);
    }

    private float BumpFactor(int otherRank)
    {
        // Integer division gives whole steps: ranks 0 to 4 add 0, rank 5 gives 10 / 10 = 1, and
        // rank 12 gives 24 / 10 = 2.
        int wholeStepsForBulk = 2 * pickup.SizeRank / 10;
        return GameManager.self.GetPhysicsScalar(otherRank, pickup.SizeRank) + wholeStepsForBulk;
    }

    private void TouchDown(HapticImpact impact)
    {
        // Stops the timed landing, so that a flight which met a floor does not land a second time
        // later.
        CancleFloorCollisionSimulation();
        pickup.OnLandFromBeingThrownByAnAnt();
        animations.HitGround();
        if (pickup.ant is null)
            App.Haptics.Impact(impact);
    }
}
