namespace Crumbfall.Game;

/// <summary>Moves its object in a straight line to a point, and stops there.</summary>
public sealed class DestinationMovement : Component
{
    public float movespeed;
    public bool moveInLocalSpace;
    public bool move;
    public Vector3 dest;
    public float startSpeed;

    /// <summary>Who is waiting for the object; the log names them when it arrives.</summary>
    public string objectToCallOnDestArrival = "";

    public void SetSpeed(float aSpeed) => movespeed = aSpeed;

    public void ResetSpeed() => movespeed = startSpeed;

    public void Stop() => move = false;

    public void SetDest(Vector3 point) => (dest, move) = (point, true);

    public void SetDest(SceneObject target) => SetDest(target.Position);

    public void SetDest(Vector3 ogV3, Vector3 aV3, string dir) => SetDest(SetDir(ogV3, aV3, dir));

    public void SetDest(Vector3 ogV3, SceneObject target, string dir) => SetDest(ogV3, target.Position, dir);

    /// <summary>The named axes of the destination, and the others of the origin.</summary>
    public Vector3 SetDir(Vector3 ogV3, Vector3 aDest, string dir) =>
        dir switch
        {
            "x" => ogV3 with { X = aDest.X },
            "y" => ogV3 with { Y = aDest.Y },
            "z" => ogV3 with { Z = aDest.Z },
            "yz" => aDest with { X = ogV3.X },
            "xz" => aDest with { Y = ogV3.Y },
            _ => Vector3.Zero,
        };

    protected override void OnFirstFrame() => startSpeed = movespeed;

    protected override void OnPhysicsStep()
    {
        if (!move)
            return;

        // Arrival is judged in the space that the object moves in, and allows for a parent's rounding.
        var here = moveInLocalSpace ? Owner.LocalPosition : Owner.Position;
        var next = here.MoveTowards(dest, movespeed * Time.Delta);
        if (Vector3.Distance(here, dest) < 1e-4f)
            Arrive();
        else if (moveInLocalSpace)
            Owner.LocalPosition = next;
        else
            Owner.Position = next;
    }

    private void Arrive()
    {
        move = false;
        if (objectToCallOnDestArrival != "")
            Log.Info($"{Owner} has arrived for {objectToCallOnDestArrival}.");
    }
}
