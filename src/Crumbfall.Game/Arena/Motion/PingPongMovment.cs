/*
 * Moves its object in each physics step, then compares the new local position with the bounds and
 * flips the direction at the one it was heading for. Both axes share min and max. Enabling starts
 * the motor and saves the speed; disabling stops it and puts that speed back, so a change through
 * SetSpeed lasts until then.
 */
namespace Crumbfall.Game;

/// <summary>
/// A motor that shuttles between two bounds. Only a direction of exactly 1 or -1 along x or z turns back.
/// </summary>
public sealed class PingPongMovment : Motor
{
    public Vector3 dir;
    public float moveSpeed;
    public float min;
    public float max;
    public bool randomizeDir;

    public void SetCriticalPoints(float lowest, float highest) => (min, max) = (lowest, highest);

    public void SetStartPoint(float point)
    {
        var at = Owner.LocalPosition;
        // Replaces the coordinate on an axis of travel and keeps the others; height is kept even
        // if dir has a y part.
        Owner.LocalPosition = new Vector3(dir.X != 0 ? point : at.X, at.Y, dir.Z != 0 ? point : at.Z);
    }

    public void SetSpeed(float speed) => moveSpeed = speed;

    public void SetDir(Vector3 direction) => dir = direction;

    public void ResetSpeed() => moveSpeed = startSpeed;

    protected override void OnEnable()
    {
        if (randomizeDir && Chance.Range(0, 2) == 0)
            dir = -dir;
        move = true;
        startSpeed = moveSpeed;
    }

    protected override void OnDisable()
    {
        Stop();
        ResetSpeed();
    }

    protected override void OnPhysicsStep()
    {
        if (!move)
            return;
        Owner.Translate(dir * moveSpeed * Time.Delta);
        TurnAtBound(ref dir.X, Owner.LocalPosition.X);
        if (TurnAtBound(ref dir.Z, Owner.LocalPosition.Z))
            Log.Info(dir.Z < 0 ? "reached max" : "reached min");
    }

    private bool TurnAtBound(ref float heading, float position)
    {
        // Testing the heading as well keeps an overshoot from turning twice: with max 5, a heading
        // of 1 at 5.1 becomes -1, and the next step looks at min instead.
        bool reached = (heading == 1 && position >= max) || (heading == -1 && position <= min);
        if (reached)
            heading = -heading;
        return reached;
    }
}
