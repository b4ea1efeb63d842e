namespace Crumbfall.Game;

/// <summary>The few states that the bodies and colliders are put in.</summary>
public static class Bodies
{
    private const float ExtraFallGravity = 14 * PhysicsWorld.Gravity;

    public static void MakeDynamic(this Body body) => (body.IsKinematic, body.UsesGravity) = (false, true);

    public static void MakeKinematic(this Body body) => (body.IsKinematic, body.UsesGravity) = (true, false);

    /// <summary>Plain gravity looks floaty at this scale, so whatever has begun to fall is pulled harder.</summary>
    public static void HastenFall(this Body body)
    {
        if (body.Velocity.Y < 0)
            body.Velocity += Directions.Up * ExtraFallGravity * Time.Delta;
    }

    public static void Freeze(this List<Body> bodies, Axes locked = Axes.None)
    {
        foreach (var body in bodies)
        {
            body.Velocity = Vector3.Zero;
            body.MakeKinematic();
            body.Frozen |= locked;
        }
    }

    public static void SetEnabled(this List<Collider> colliders, bool enabled)
    {
        foreach (var collider in colliders)
            collider.Enabled = enabled;
    }
}
