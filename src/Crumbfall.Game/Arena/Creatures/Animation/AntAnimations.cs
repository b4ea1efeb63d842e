/*
 * Drives a creature's walking, biting, idling and winning. PlayWalk and StopWalking are the
 * centre: they set walkingState, start or stop the legs, and keep the leg starts still under way
 * in legSequences. PlayBody, PlayLegs and PlayJaws carry a state to the animators concerned.
 * Whether the creature is held, holding or thrown is read from its pickup on each use, and decides
 * in several places whether its pose may be replaced.
 */
namespace Crumbfall.Game;

/// <summary>
/// Turns what a creature does into states of its body, leg and jaw animators, and plays its effects. A model that has
/// one animator for everything gets its body's requests through an <see cref="AlternativeAnimationSystem"/>.
/// </summary>
public sealed partial class AntAnimations : Component
{
    public const string WalkSpeed = "walk speed";
    public const float ClawSnapSpeed = 0.75f;

    private const string Walking = "play";
    private const string Stopped = "stop";

    public bool isPrize;
    public Animator main;
    public Animator? left;
    public Animator? right;
    public List<Animator> jaw = [];

    public AnimationClip clip;
    public AnimationClip throwClip;
    public AnimationClip parryClip;
    public AnimationClip tumbleToIdleClip;
    public AnimationClip squishClip;
    public AnimationClip fallingClip;
    public AnimationClip instantThrowClip;
    public AnimationClip clawSnapClip;
    public AnimationClip dropInClip;

    public SceneObject objToMove;
    public SceneObject objToRotate;
    public List<SceneObject> legsToMoveBack = [];
    public List<Vector3> idleOffsets = [];

    public bool alternateClawSnaps;
    public bool checkForSmallPiecesOfFood;
    public bool usesAlternativeAnimationSystem;
    public AlternativeAnimationSystem alternativeSystem;
    public bool hasWalkEatingState;
    public bool midFlipAnimation;
    public string walkingState = "";
    public float baseLegSpeed;
    public float baseBodySpeed;

    [NotCopied]
    private readonly List<Routine> legSequences = [];

    public bool IsWalking => walkingState == Walking;

    private bool IsPlayer => Owner.Name == "Player";
    private Ant_Pickup? Pickup => IsPlayer ? Player.self.pickup : Owner.Find<Ant>()?.pickup;
    private bool IsHeld => Pickup is { isBeingHeld: true };
    private bool IsFree => Pickup is null or { isHolding: false, isBeingHeld: false, wasThrown: false };

    public void PlayActive()
    {
        PlayWalk("regular");
        PlayJawWalk();
    }

    /// <summary>
    /// Checks the hold when it runs, so a delayed call does nothing if the creature is being held
    /// by then. The overload that takes a type skips this check.
    /// </summary>
    public void PlayWalk()
    {
        if (!IsHeld)
            PlayWalk("regular");
    }

    public void PlayWalkBight()
    {
        if (!IsHeld)
            PlayWalk("bight");
    }

    /// <summary>Walks on after the last bite, unless a grab has come between and given the body another pose.</summary>
    public void StopWalkBight()
    {
        if (IsFree)
            PlayWalk("stop shredding");
        else if (usesAlternativeAnimationSystem)
            alternativeSystem.ForgetBight();
    }

    public void PlayWalk(string type)
    {
        // Recorded even for an inactive creature, which then gets no pose and no routine.
        walkingState = Walking;
        EnableLegs(true);
        if (!Owner.IsActiveInScene)
            return;

        StartBodyWalk(type);
        if (!left.Exists())
            return;
        legSequences.RemoveAll(static sequence => sequence.IsOver);
        legSequences.Add(Run(StartLegsHalfACycleApart()));
    }

    public void StopWalking()
    {
        // A held, holding or thrown creature keeps its body pose here, and so does any creature
        // under instant throws; the legs stop all the same.
        if (IsFree && !GameSettings.self.instantThrow)
            PlayBody("idle", "stop walking");
        walkingState = Stopped;
        PlayLegs("idle");
        // A sequence still waiting would take a walk restarted meanwhile for its own and set the
        // right legs off out of step.
        foreach (var sequence in legSequences)
            sequence.Stop();
        legSequences.Clear();
    }

    public void PlayIdle()
    {
        // Asks for idle without the checks in StopWalking, so it also replaces the pose of a held
        // or thrown creature.
        PlayBody("idle");
        StopWalking();
        JawIdle();
    }

    public void JawIdle() => PlayJaws("idle");

    public void PlayJawWalk()
    {
        if (alternateClawSnaps)
            Run(SnapClawsInTurn());
        else
            PlayJaws("walk");
    }

    public void PlayBight()
    {
        EnableJaws(true);
        PlayJaws("bight");
    }

    public void SetBaseWalkSpeed(float aLegSpeed, float aBodySpeed) =>
        (baseLegSpeed, baseBodySpeed) = (aLegSpeed, aBodySpeed);

    /// <summary>
    /// Scales the base speeds without changing them, so calls do not build up: with a base of 2, a
    /// scalar of 1.5 gives 3, and a later scalar of 1 gives 2 again.
    /// </summary>
    public void SetWalkSpeed(float aScalar)
    {
        if (usesAlternativeAnimationSystem)
        {
            alternativeSystem.GetMainAnim()?.SetFloat(WalkSpeed, baseBodySpeed * aScalar);
            return;
        }

        left?.SetFloat(WalkSpeed, baseLegSpeed * aScalar);
        right?.SetFloat(WalkSpeed, baseLegSpeed * aScalar);
        main.SetFloat(WalkSpeed, baseBodySpeed * aScalar);
    }

    public void PlayWin()
    {
        // Cancels pending walks and bites that would interrupt the dance. It may also set the body
        // to idle, so the dance has to come after it.
        DropEverything();
        PlayBody("dance");
        WorldParticleSystems.self.PlayOnWinParticles();
        WorldTexts.self.PlayOnWinText();
    }

    public void DropIn() => main.Play("drop in");

    public void PlayUnlock() => PlayBody("dance");

    public void DisableAllAnimators()
    {
        main.Enabled = false;
        EnableLegs(false);
        EnableJaws(false);
    }

    /// <summary>Switches every animator to the culling mode that the body's is not in.</summary>
    public void SetCullingModeOfAllAnimators()
    {
        // Chosen once, before the loop changes the body's own mode, so that all the animators end
        // up in the same one.
        var mode =
            main.Culling == AnimatorCulling.AlwaysAnimate
                ? AnimatorCulling.CullCompletely
                : AnimatorCulling.AlwaysAnimate;
        Animator?[] animators = [main, left, right, .. jaw];
        foreach (var animator in animators)
            animator?.Culling = mode;
    }

    protected override void OnFirstFrame()
    {
        if (isPrize)
            return;

        // Creatures with "AI" in their name idle after a random delay of up to 0.5 seconds, which
        // spreads their starts, but walk after 1 second if the tutorial is not completed. The rest
        // idle after 0.1 seconds.
        if (!Owner.Name.Contains("AI"))
            After(0.1f, PlayIdle);
        else if (Tutorial.self.TutorialCompleted())
            After(Chance.Range(0, 0.5f), PlayIdle);
        else
            After(1, PlayActive);
    }

    private void StartBodyWalk(string type)
    {
        switch (type)
        {
            case "bight":
                // A trigger set by an earlier "stop shredding" and not yet used could lead the
                // body straight out of the bite.
                if (!usesAlternativeAnimationSystem)
                    main.ResetTrigger("walk");
                PlayBody("walk bight");
                break;
            case "stop shredding" when usesAlternativeAnimationSystem:
                alternativeSystem.Play("stop bight");
                break;
            case "stop shredding":
                main.SetTrigger("walk");
                break;
            // Both "regular" and "just legs" come here and give the same body walk.
            default:
                PlayBody("walk");
                break;
        }
    }

    private IEnumerable<Wait> StartLegsHalfACycleApart()
    {
        left!.Play("walk");
        // Half a cycle at the base speed: a clip of 1 second at speed 2 gives 1 * 0.5 / 2 = 0.25
        // seconds.
        yield return Wait.Seconds(clip.Length * 0.5f / baseLegSpeed);
        if (IsWalking)
            right!.Play("walk");
    }

    private IEnumerable<Wait> SnapClawsInTurn()
    {
        // Needs two jaw animators. A snap clip of 0.6 seconds delays the second claw by 0.6 / 0.75
        // * 0.5 = 0.4 seconds.
        jaw[0].Play("walk");
        yield return Wait.Seconds(clawSnapClip.Length / ClawSnapSpeed * 0.5f);
        jaw[1].Play("walk");
    }

    /// <param name="alternativeKey">What the alternative system calls the state, if it has another name for it.</param>
    private void PlayBody(string state, string? alternativeKey = null)
    {
        if (usesAlternativeAnimationSystem)
            alternativeSystem.Play(alternativeKey ?? state);
        else
            main.Play(state);
    }

    private void PlayLegs(string state)
    {
        left?.Play(state);
        right?.Play(state);
    }

    private void PlayJaws(string state)
    {
        foreach (var animator in jaw)
            animator.Play(state);
    }

    private void EnableLegs(bool on)
    {
        left?.Enabled = on;
        right?.Enabled = on;
    }

    private void EnableJaws(bool on)
    {
        foreach (var animator in jaw)
            animator.Enabled = on;
    }
}
