/*
 * Plays the poses and effects of grabs, throws, landings, stuns, parries and deaths, and the timed
 * returns from them. Actions with a later stage run as routines or as delayed calls made with
 * After, and the two are ended separately: StopSequences ends the routines, while DropEverything
 * also cancels the delayed calls. A method that both clears and schedules does the clearing first,
 * or it would lose what it has just started.
 */
namespace Crumbfall.Game;

// Grabs, throws, knocks and deaths, and the timed ways back from them to walking.
public sealed partial class AntAnimations
{
    /// <summary>
    /// Divides the clip's length to give the wait: a parry clip of 1.2 seconds takes 1.2 / 0.6 = 2
    /// seconds.
    /// </summary>
    public const float ParrySpeed = 0.6f;

    private const float DefaultStunSeconds = 1.5f;
    private const float PlayerLandingSeconds = 0.35f;
    private const float OpponentExtraDazeSeconds = 1;
    private const float CorpseSeconds = 3;

    [NotCopied]
    private Routine? parry;

    [NotCopied]
    private Routine? landing;

    private static bool ThrowsLeaveATrail => GameSettings.self.instantThrow || GameSettings.self.arcThrow;

    public void PlayParry()
    {
        // Ends an earlier parry, whose second half would otherwise start the bite and the walk in
        // the middle of this one.
        parry?.Stop();
        StopWalking();
        if (Owner.IsActiveInScene && IsFree)
            parry = Run(Parry());
    }

    public void PickUpAnt()
    {
        StraightenPlayerModel();
        JawIdle();
        PlayBody("pick up", "pickup");
    }

    public void GetPickedUp()
    {
        StraightenPlayerModel();
        DropEverything();
        PlayBody("tumble");
    }

    public void InstantThrow() => Run(IT());

    /// <summary>The flip with which a creature hurls another the moment it has grabbed it.</summary>
    public IEnumerable<Wait> IT()
    {
        midFlipAnimation = true;
        JawIdle();
        PlayBody("instant throw");
        if (!usesAlternativeAnimationSystem)
        {
            main.ResetTrigger("walk");
            StopWalking();
        }
        // Has to follow StopWalking, which puts the legs to idle.
        PlayLegs("throw");
        throwParticles?.Play();

        float lengths = usesAlternativeAnimationSystem ? alternativeSystem.GetInstantFlipSpeed() : 2;
        // With a clip of 0.5 seconds, separate animators wait 1 second, a "baby" 0.5 and the other
        // alternative models 0.25.
        yield return Wait.Seconds(instantThrowClip.Length * lengths);

        midFlipAnimation = false;
        if (usesAlternativeAnimationSystem && !Controls.self.isTouching)
            alternativeSystem.Play("idle");
        else
            PlayActive();
        main.ResetTrigger("walk");
    }

    public void GetThrown(string type)
    {
        StopSequences();
        if (type != ThrowKinds.WiggleFree)
        {
            if (ThrowsLeaveATrail)
                PlayTrail();
            else
                PlayTumbleParticles();
        }
        PlayBody("tumble");
        StopWalking();
    }

    public void PlayTumble()
    {
        StopWalking();
        JawIdle();
        PlayBody("tumble");
    }

    /// <summary>
    /// The player does not walk on by itself after a throw; other creatures do when the throw clip
    /// ends.
    /// </summary>
    public void ThrowAnt() => LetGo(walkOn: !IsPlayer);

    public void DropAnt() => LetGo(walkOn: true);

    public void HitGround()
    {
        // Also marks the creature as not walking, so that IsWalking at the end of the player's
        // landing tells whether a walk was started meanwhile.
        StopWalking();
        landing?.Stop();
        if (Owner.IsActiveInScene)
            landing = Run(Land());
        if (ThrowsLeaveATrail)
            StopTrail();
    }

    public void PlayStun() => PlayStun(DefaultStunSeconds);

    public void PlayStun(float seconds)
    {
        PlayIdle();
        stunnedParticles.Play();
        // Delayed calls left from an earlier throw or stun would end this stun too soon.
        Cancel(PlayBight);
        Cancel(PlayWalk);
        StopSequences();

        // After the stop, which would put the body back to idle.
        if (!usesAlternativeAnimationSystem)
            main.Play("stun");
        WalkOnAfter(seconds);
        After(seconds, StopStunnedParticles);
    }

    public void PlayDeath(string typeOfDeath)
    {
        // Comes first, since it stops running routines and would also end the one that removes the
        // corpse.
        DropEverything();
        EnableJaws(false);
        EnableLegs(false);

        bool squished = typeOfDeath == DeathKinds.Squish;
        Run(DeactivateAfter((squished ? squishClip : fallingClip).Length + CorpseSeconds));
        if (!squished)
            return;
        PlayBody("squish");
        crushedPartcles.Play();
        Get<AntSkins>().DisableAllShadows();
    }

    private IEnumerable<Wait> Parry()
    {
        JawIdle();
        PlayBody("parry");
        yield return Wait.Seconds(parryClip.Length / ParrySpeed);

        if (IsFree)
            PlayBight();
        PlayWalk(IsFree ? "regular" : "just legs");
    }

    private IEnumerable<Wait> Land()
    {
        StopTumbleParticles();
        stunnedParticles.Play();
        // A recovery that breaks off early ends only itself, so the trail below is still stopped.
        foreach (var wait in IsPlayer ? RecoverAsPlayer() : RecoverAsOpponent())
            yield return wait;
        if (GameSettings.self.instantThrow)
            StopTrail();
    }

    private IEnumerable<Wait> RecoverAsPlayer()
    {
        PlayBody("stunned to idle");
        yield return Wait.Seconds(PlayerLandingSeconds);

        StopStunnedParticles();
        if (IsFree && IsWalking)
            PlayBody("walk");
        else if (IsFree)
            PlayBody("none", "idle");
    }

    private IEnumerable<Wait> RecoverAsOpponent()
    {
        PlayBody("stun", "stunned to idle");
        // A clip of 0.5 seconds makes a daze of 1 second, or 2 with the extra second below.
        yield return Wait.Seconds(2 * tumbleToIdleClip.Length);

        StopStunnedParticles();
        if (!GameSettings.self.isZorvalMarketingBuild)
            yield return Wait.Seconds(OpponentExtraDazeSeconds);
        // It may have been grabbed again during the wait, and then the pose belongs to the grab.
        if (!IsFree)
            yield break;
        if (!usesAlternativeAnimationSystem)
            main.Play("none");
        PlayActive();
    }

    private IEnumerable<Wait> DeactivateAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.SetActive(false);
    }

    private void LetGo(bool walkOn)
    {
        PlayBody("throw");
        StopWalking();
        PlayLegs("throw");
        if (walkOn)
            WalkOnAfter(throwClip.Length);
    }

    private void WalkOnAfter(float seconds)
    {
        // PlayStun cancels these same two methods, so a call added here must be cancelled there
        // too.
        After(seconds, PlayBight);
        After(seconds, PlayWalk);
    }

    // The stars are stopped here because the call that would have stopped them is cancelled.
    private void DropEverything()
    {
        CancelAll();
        StopStunnedParticles();
        StopSequences();
        JawIdle();
        StopWalking();
    }

    // A flip that is cut short must not count as running for ever: it would bar the idle and the bite.
    private void StopSequences()
    {
        StopRoutines();
        midFlipAnimation = false;
    }

    private void StraightenPlayerModel()
    {
        if (!IsPlayer)
            return;

        objToMove.LocalPosition = Vector3.Zero;
        objToRotate.LocalRotation = Quaternion.Identity;
        // Needs at least one offset in the list. The legs are reset only if the first offset is
        // zero.
        if (idleOffsets[0] != Vector3.Zero)
            return;
        foreach (var leg in legsToMoveBack)
            (leg.LocalPosition, leg.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
