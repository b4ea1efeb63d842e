namespace Crumbfall.Game;

/// <summary>
/// Grabbing, carrying and throwing, and being on the other end of it. Every creature has one; in a grab the holder's
/// calls into the held creature's. This file is the holder's side.
/// </summary>
public sealed partial class Ant_Pickup : Component
{
    private const int ColliderKeptWhileHolding = 1;
    private const float ExaggeratedCarrySpeed = 0.7f;

    public SceneObject antHoldingPosition;
    public SceneObject? foreignHoldingPosition;
    public Ant_Pickup? antBeingHeld;
    public AntPhysics physics;
    public SceneObject objToMove;
    public List<Collider> cols = [];
    public AntAnimations animations;

    /// <summary>The tumble of a thrown creature.</summary>
    public ConstantRotation rotation;
    public List<Body> otherRbs = [];

    /// <summary>Set on the player only.</summary>
    public Ant_Pickup? antThatIsHoldingYou;

    /// <summary>From launch to landing: who gets the credit for a fall.</summary>
    public Ant_Pickup? antThatThrewYou;
    public SceneObject objToScaleViaCodeForGrowth;
    public SceneObject objToRotate;
    public bool checkIsDead;

    /// <summary>Empty on the player.</summary>
    public Ant? ant;
    public bool wasThrown;
    public bool isHolding;
    public bool isBeingHeld;
    public bool stunned;
    public bool inAir;

    private static GameSettings Settings => GameSettings.self;

    public int SizeRank => ant?.sizeRank ?? Player.self.sizeRank;

    /// <summary>What is in the jaws now. <see cref="antBeingHeld"/> lingers for a moment after a throw.</summary>
    public Ant_Pickup? Catch => isHolding ? antBeingHeld : null;

    /// <summary>Nobody can grab what is already carried or still flying.</summary>
    public bool IsOffTheGround => isBeingHeld || inAir;

    private bool IsAlive => !(ant?.dead ?? Player.self.dead);

    protected override void OnCreate()
    {
        ant ??= Owner.Find<Ant>();
        animations ??= Get<AntAnimations>();
    }

    public bool NotInvolvedInThrowing() => !isHolding && !isBeingHeld && !wasThrown;

    public bool isHoldingAnAnt() => isHolding;

    public bool isBeingHeldByAnAnt() => isBeingHeld;

    public bool isStunned() => stunned;

    public bool isBeingThrown() => wasThrown;

    public bool isInTheAir() => inAir;

    public void PickUpAnt(Ant_Pickup antYouArePickingUp)
    {
        var held = antYouArePickingUp;

        // The tidying up after the last throw would forget this catch and leave it held for ever.
        StopClear();
        isHolding = true;
        cols.SetEnabled(false);
        cols[ColliderKeptWhileHolding].Enabled = true;

        if (ant is null)
            GrabAsPlayer(held);
        else
            GrabAsOpponent(ant, held);
        held.ant?.movement.Pause();
        held.ant?.SetCurrentTask(TaskNames.None, Who.Opponent);
        BuzzIfPlayerTakesPart(held);

        antBeingHeld = held;
        held.holder = this;
        if (!held.isBeingHeld)
            held.GetPickedUp(antHoldingPosition);

        if (!Settings.instantThrow)
            animations.PickUpAnt();
        else if (ant is null && animations.usesAlternativeAnimationSystem)
            After(animations.alternativeSystem!.GetFlipDelay(), Throw);
        else if (ant is null)
            Throw();
    }

    /// <summary>Back to empty jaws and both feet on the ground, unless dead.</summary>
    public void Clear()
    {
        if (!IsAlive)
            return;
        inAir = isBeingHeld = wasThrown = isHolding = false;
        foreignHoldingPosition = null;
        antBeingHeld = null;
        cols.SetEnabled(true);
        StopBodies();
    }

    public void StopClear() => Cancel(Clear);

    public void ReCheckForDeath() => After(2, CheckForDeath);

    public void CheckForDeath() => checkIsDead = true;

    private void GrabAsOpponent(Ant opponent, Ant_Pickup held)
    {
        opponent.SetCurrentTask(TaskNames.None, Who.Opponent);
        if (held.ant is null)
        {
            Owner.Name = "Ai Ant do not remove";
            AIManager.self.ClearAntsFromPursuingThePlayer(opponent);
            held.antThatIsHoldingYou = this;
        }
        opponent.SetCurrentTask(TaskNames.Throw, held.ant is null ? Who.Player : Who.Opponent);
        SetSpeedScalar(CarrySpeed(held));
    }

    private void GrabAsPlayer(Ant_Pickup held)
    {
        if (Settings.displayWiggleOutTimer)
        {
            UIManager.self.EnableWiggleOutButton();
            WiggleOutButton.self.OnAntPickUp(held);
        }
        held.ant!.antName.HideName();
        SetSpeedScalar(CarrySpeed(held));
        if (!Tutorial.self.TutorialCompleted())
        {
            Tutorial.self.pickUpFromBehindText.SetActive(false);
            held.ant.skin.StopRoutines();
        }
    }

    private float CarrySpeed(Ant_Pickup held) =>
        Settings.exaggerateSpeedDecreaseOnAntHold
            ? ExaggeratedCarrySpeed
            : GameManager.self.GetHoldingAnAntSpeedScalar(held.SizeRank, SizeRank);

    private void SetSpeedScalar(float scalar)
    {
        if (ant is null)
            PlayerMovement.self.SetScalar(scalar);
        else
            ant.movement.SetScalar(scalar);
    }

    private void BuzzIfPlayerTakesPart(Ant_Pickup other)
    {
        if (ant is null || other.ant is null)
            App.Haptics.Impact(HapticImpact.Light);
    }

    private void HideWiggleOutButtonIfPlayer()
    {
        if (ant is null && Settings.displayWiggleOutTimer)
            UIManager.self.DisableWiggleOutButton();
    }

    private void StopBodies()
    {
        physics.ClearRb();
        foreach (var body in otherRbs)
            physics.ClearRb(body);
    }
}
