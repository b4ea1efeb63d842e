/*
 * Runs three independent motions per frame, switched by the flags moving, follow and moveTo:
 * steering by the joystick, pinning the growing model to one target, and easing objToMove towards
 * another. Go and Stop switch the steering together with the linear drive, whose speed Steer sets
 * as speedScalar times baseMoveSpeed. PlayerSize rewrites that base speed when the tier changes.
 */
namespace Crumbfall.Game;

/// <summary>
/// Steers the player's creature by the joystick, and carries its model to the boulder's seat or the podium.
/// </summary>
public sealed partial class PlayerMovement : Component
{
    private const float TurnPerFrame = 0.5f;

    public static PlayerMovement self;

    public Player player;
    public Ant_Pickup pickup;

    /// <summary>The gravity body.</summary>
    public Body rb;
    public AntPhysics phyiscs;
    public AntAnimations animations;
    public Joystick joystick;
    public LinearMovement linear;
    public bool moving;
    public float speedScalar = 1;
    public float baseMoveSpeed;

    public bool moveTo;
    public SceneObject? transformToMoveTo;
    public SceneObject objToMove;
    public float moveToLerpSpeed;
    public Vector3 moveToOffset;

    public bool follow;
    public SceneObject? transformToFollow;

    public bool onMovingPlatform;
    public SceneObject? movingPlatform;

    public MathParabola instantParabola;
    public MathParabola arcParabola;
    public ParabolaController? parabolaController;

    /// <summary>Where the joystick points, on the floor plan.</summary>
    public Vector3 Lean => new(joystick.Horizontal, 0, joystick.Vertical);

    protected override void OnCreate()
    {
        self = this;
        player = Owner.Ancestor(2).Get<Player>();
        rb = phyiscs.gravityRb;
        pickup = player.pickup;
    }

    protected override void OnEnable()
    {
        self = this;
        // Taken anew at each enabling, so objToMove must be in its resting place by then; OnFrame
        // adds this offset to the target's position.
        moveToOffset = objToMove.LocalPosition;
    }

    protected override void OnFirstFrame() => joystick = JoystickManager.self.Chosen;

    protected override void OnPhysicsStep()
    {
        if (pickup.NotInvolvedInThrowing() && !player.dead)
            rb.HastenFall();
    }

    protected override void OnFrame()
    {
        if (moving)
            Steer();
        // A target at or below height zero is ignored, and the model is left where it is.
        if (follow && transformToFollow is { Position.Y: > 0 })
            pickup.objToScaleViaCodeForGrowth.Position = transformToFollow.Position;
        // Covers a fixed fraction of the remaining way per frame, so the model starts fast and
        // slows down as it nears the target.
        if (moveTo && transformToMoveTo.Exists())
            objToMove.Position = Vector3.Lerp(
                objToMove.Position,
                transformToMoveTo.Position + moveToOffset,
                moveToLerpSpeed
            );
    }

    public void Go()
    {
        phyiscs.PauseRb();
        moving = true;
        linear.Go();
    }

    public void Go(float seconds) => After(seconds, Go);

    public void Stop()
    {
        // Drops a start still waiting from Go(seconds), which would otherwise set the player
        // moving again after this stop. The follow flag is left alone, so a model pinned to the
        // podium stays there.
        Cancel(Go);
        moving = false;
        pingpong.Stop();
        linear.Stop();
        moveTo = false;
    }

    public void Stop(float seconds) => After(seconds, Stop);

    public void SetScalar(float factor)
    {
        speedScalar = factor;
        animations.SetWalkSpeed(factor);
    }

    public void ResetScalar() => SetScalar(1);

    /// <summary>
    /// Holds until ResetBaseMovespeed is called or PlayerSize writes a tier's speed again.
    /// </summary>
    public void SetBaseMovespeed(float speed) => baseMoveSpeed = speed;

    public void ResetBaseMovespeed() => baseMoveSpeed = PlayerSize.self.currentSize.baseMovespeed;

    public void MoveToPosition(SceneObject target) => (moveTo, transformToMoveTo) = (true, target);

    public void StopMoveToPosition() => (moveTo, transformToMoveTo) = (false, null);

    public void FollowPosition(SceneObject target) => (follow, transformToFollow) = (true, target);

    public void MoveWithPlatform() => player.Owner.SetParent(movingPlatform ?? GameSettings.self.avatarParent);

    public void StopMovingWithPlatform() => player.Owner.SetParent(GameSettings.self.avatarParent);

    /// <summary>
    /// The winner's turn: bugs show the camera their backs, the others their faces. It goes the short way round, so
    /// that a winner who already faces the camera does not first spin its back to it.
    /// </summary>
    public void LerpToShowButt()
    {
        animations.PlayWalk();
        float end = animations.usesAlternativeAnimationSystem ? -180 : 0;
        // From 350 to 0 the turn is 10 degrees, not -350: (-350 + 540) % 360 - 180.
        Run(TurnBy(ShortestTurn(Owner.LocalAngles.Y, end)));
    }

    /// <returns>Degrees from -180 up to 180.</returns>
    private static float ShortestTurn(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    private void Steer()
    {
        var direction = Lean;
        // A released stick keeps the last heading, as a zero vector gives no direction to look in.
        // The moving flag stays set, so the next lean sets off again.
        if (direction == Vector3.Zero)
        {
            linear.SetSpeed(0);
            return;
        }
        // Half of the remaining angle goes per frame: 80 degrees off becomes 40, then 20.
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(direction), TurnPerFrame);
        // The lean gives just the direction; how far the stick is pushed does not change the
        // speed.
        linear.SetSpeed(speedScalar * baseMoveSpeed);
    }

    private IEnumerable<Wait> TurnBy(float degrees)
    {
        const int Steps = 20;
        for (int i = 0; i < Steps; i++)
        {
            Owner.Rotate(new Vector3(0, degrees / Steps, 0));
            yield return Wait.Seconds(0.01f);
        }
    }
}
