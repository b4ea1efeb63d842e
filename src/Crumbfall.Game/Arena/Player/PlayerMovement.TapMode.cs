/*
 * Switches the player between two drives: pingpong for pacing sideways and linear for running
 * ahead. A switch first goes through Stop, which halts both, and then turns the model with Face
 * before one of them starts. MoveForward and MoveSideToSide switch at once, while Turn180Degrees
 * is a timed routine that runs ahead briefly and returns to pacing.
 */
namespace Crumbfall.Game;

// Steering by taps instead of a joystick: the creature paces from side to side, and runs ahead when told to.
public sealed partial class PlayerMovement
{
    private const int Left = 0,
        Right = 1,
        Ahead = 2;
    private const float TurnSeconds = 0.25f;

    public PingPongMovment pingpong;

    /// <summary>What to look at to face left, right and ahead.</summary>
    public List<SceneObject> directionsToFace = [];
    public float linearNormalFowardSpeed;
    public float linearTapForwardMoveSpeed;
    public bool turning;

    public void MoveForward()
    {
        StopMovingSideToSide();
        Face(Ahead);
        linear.SetSpeed(linearTapForwardMoveSpeed);
        // The flag is still set if the stop above cut Turn180Degrees off in the middle of a turn;
        // the run then starts 0.1 seconds later.
        if (turning)
            linear.Go(0.1f);
        else
            linear.Go();
        turning = false;
    }

    public void StopMovingForward()
    {
        linear.SetSpeed(linearNormalFowardSpeed);
        StopMovingSideToSide();
    }

    public void MoveSideToSide()
    {
        StopMovingForward();
        FaceTheMiddle();
        pingpong.Go(TurnSeconds);
    }

    public void StopMovingSideToSide()
    {
        StopRoutines();
        Stop();
    }

    /// <summary>
    /// A turn of 0.25 seconds, a run of 0.5 and a second turn of 0.25 put the return to pacing
    /// about one second after the start.
    /// </summary>
    public IEnumerable<Wait> Turn180Degrees()
    {
        Stop();
        turning = true;
        Face(Ahead);
        yield return Wait.Seconds(TurnSeconds);

        turning = false;
        linear.Go();
        yield return Wait.Seconds(0.5f);

        Stop();
        turning = true;
        FaceTheMiddle();
        yield return Wait.Seconds(TurnSeconds);

        turning = false;
        pingpong.Go();
    }

    /// <summary>
    /// At X = -2 the creature faces right; at 0 or above, left.
    /// </summary>
    private void FaceTheMiddle() => Face(Owner.Position.X < 0 ? Right : Left);

    private void Face(int direction) => player.rotator.LerpToDirection(directionsToFace[direction]);
}
