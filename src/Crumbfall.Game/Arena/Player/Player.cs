namespace Crumbfall.Game;

/// <summary>The hub of the player's creature: its parts, its eating, and the opponents that are set on it.</summary>
public sealed partial class Player : Component
{
    private const int BodyTriggerIndex = 1;
    private const int MouthIndex = 5;
    private const float RecruitingRadius = 50;

    public static Player self;

    public string type = "";
    public int sizeRank = 1;
    public Ant_Pickup pickup;
    public AntPhysics physics;
    public AntAnimations animations;
    public AntScore score;
    public AntSkins skin;
    public Rotator rotator;
    public AntTask_Throw throwTask;

    /// <summary>Where pursuers aim.</summary>
    public SceneObject weakPoint;
    public SceneObject crownPosition;

    /// <summary>Entry 1 is the body trigger and entry 5 the mouth: the two that eat.</summary>
    public List<Collider> collidersToDisableOnDeath = [];
    public List<Body> rbsToDisableOnDeath = [];
    public Body deathRb;
    public ConstantRotation rollyPollyRotation;

    /// <summary>How many creatures were still in play when the round ended for the player.</summary>
    public int place;
    public int numberOfAntsPursuingThePlayer;
    public bool dead;
    public bool rollyPolly;
    public string pastryThatKilledYou = "";
    public bool shredding;
    public Color playerColor;

    // Kept, because every bite asks for it.
    private Action? stopShredding;

    public Animator? MainAnimator =>
        animations.usesAlternativeAnimationSystem ? animations.alternativeSystem!.GetMainAnim() : animations.main;

    private bool IsInPlay => !dead && !GameManager.self.gameOver;
    private bool CanChangeGait => animations.hasWalkEatingState && !animations.midFlipAnimation;

    protected override void OnCreate() => self = this;

    protected override void OnEnable() => self = this;

    /// <summary>One bite. The player eats until a moment after the last.</summary>
    public void Shred(string kind)
    {
        // A prop that an opponent breaks counts as a bite too, and must not upset a carry or a flight.
        if (!IsInPlay || !pickup.NotInvolvedInThrowing())
            return;
        if (kind == Bites.Regular)
        {
            if (CanChangeGait && !shredding)
            {
                shredding = true;
                animations.PlayWalkBight();
            }
            PlayerMovement.self.SetScalar(PlayerSize.self.currentSize.shredSpeedScalar);
        }
        Postpone(Bites.ChewSeconds, stopShredding ??= StopShredding);
    }

    public void StopShredding()
    {
        if (pickup.NotInvolvedInThrowing())
            PlayerMovement.self.ResetScalar();
        if (CanChangeGait && shredding && IsInPlay)
        {
            shredding = false;
            animations.StopWalkBight();
        }
    }

    public void EnableShredding() => SetEatingColliders(true);

    public void DisableShredding() => SetEatingColliders(false);

    public void PlayHaptic() => App.Haptics.Impact(HapticImpact.Light);

    /// <summary>
    /// Sets nearby opponents that are at least the player's size on it, as far as the roster's cap allows.
    /// </summary>
    public void GetAllAIAntsWithinAggroRadius(int playerRank, List<Ant> opponents)
    {
        foreach (var opponent in opponents)
            TryToRecruit(opponent);
    }

    /// <summary>The same, among only those that stand above the player on the leaderboard.</summary>
    public void GetAllAIAntsWithinAggroRadius(int playerRank, List<AntScore> standings)
    {
        foreach (var entry in standings.Take(playerRank))
        {
            if (entry.ant is { } opponent)
                TryToRecruit(opponent);
        }
    }

    public void DecrementAntsPursuingThePlayer() =>
        numberOfAntsPursuingThePlayer = Math.Clamp(numberOfAntsPursuingThePlayer - 1, 0, 100);

    public void RollyPolly()
    {
        rollyPolly = true;
        PlayerMovement.self.SetScalar(1.5f);
        rollyPollyRotation.Owner.LocalPosition = new Vector3(0, 1.25f, 0);
        rollyPollyRotation.Go();
        animations.PlayTumble();
    }

    public void StopRolly()
    {
        rollyPolly = false;
        PlayerMovement.self.ResetScalar();
        rollyPollyRotation.Stop();
        rollyPollyRotation.Owner.LocalPosition = Vector3.Zero;
        rollyPollyRotation.Owner.LocalRotation = Quaternion.Identity;
        animations.PlayIdle();
    }

    public bool isARollyPolly() => rollyPolly;

    private void SetEatingColliders(bool enabled) =>
        collidersToDisableOnDeath[BodyTriggerIndex].Enabled = collidersToDisableOnDeath[MouthIndex].Enabled = enabled;

    private void TryToRecruit(Ant opponent)
    {
        if (
            GameManager.self.WhichIsBigger(opponent) == GameManager.PlayerIsBigger
            || Vector3.Distance(PlayerMovement.self.Owner.Position, opponent.movement.Owner.Position) > RecruitingRadius
            || numberOfAntsPursuingThePlayer >= AIManager.self.maxNumberOfAntsThatCanPursueThePlayer
            || !opponent.IsFreeToChase
        )
            return;
        numberOfAntsPursuingThePlayer++;
        opponent.StartChasingThePlayer();
    }
}
