/*
 * Keeps the flight in animationTime: FollowParabola sets it to zero, OnFrame advances it and asks
 * the ParabolaFly for the matching position, and float.MaxValue stands for no flight. The
 * ParabolaFly is built on the first frame or by the first member that goes through Chain,
 * whichever comes sooner. Without a root OnFrame does nothing, while Chain throws.
 */
namespace Crumbfall.Game;

/// <summary>Flies its object along a chain of arcs through the children of <see cref="ParabolaRoot"/>.</summary>
public sealed partial class MathParabola : Component
{
    public float Speed = 1;
    public SceneObject? ParabolaRoot;
    public bool Autostart = true;
    public bool Animation = true;
    public float animationTime = float.MaxValue;

    [NotCopied]
    public ParabolaFly? parabolaFly;

    private ParabolaFly Chain =>
        parabolaFly ??= new ParabolaFly(
            ParabolaRoot ?? throw new InvalidOperationException($"{this} has no ParabolaRoot.")
        );

    /// <summary>
    /// The cross product with a unit vector has the length of the offset's sideways part. For a ray
    /// from the origin along x and the point (3, 4, 0) that is 4.
    /// </summary>
    public static float DistanceToLine((Vector3 Origin, Vector3 Direction) ray, Vector3 point) =>
        Vector3.Cross(ray.Direction.Normalized(), point - ray.Origin).Length();

    /// <summary>
    /// Projects the point onto the endless line, so a point behind the origin gives a result behind
    /// it too. With the same ray, (3, 4, 0) gives (3, 0, 0).
    /// </summary>
    public static Vector3 ClosestPointInLine((Vector3 Origin, Vector3 Direction) ray, Vector3 point)
    {
        var direction = ray.Direction.Normalized();
        return ray.Origin + direction * Vector3.Dot(direction, point - ray.Origin);
    }

    /// <summary>Starts a flight through wherever the points are now.</summary>
    public void FollowParabola()
    {
        RefreshTransforms(Speed);
        animationTime = 0;
        Owner.Position = Chain.Points[0].Position;
        Animation = true;
    }

    /// <summary>
    /// Puts the clock beyond the duration, so the next OnFrame clears Animation and the object
    /// stays where it is.
    /// </summary>
    public void StopFollow() => animationTime = float.MaxValue;

    public void RefreshTransforms(float speed) => Chain.RefreshTransforms(speed);

    public Vector3 GetPositionAtTime(float time) => Chain.GetPositionAtTime(time);

    public float GetDuration() => Chain.completeDuration;

    public List<SceneObject> getPoints() => Chain.Points;

    public Vector3 getHighestPoint(int parabolaIndex) => Chain.parabolas[parabolaIndex].getHighestPoint();

    protected override void OnFirstFrame()
    {
        if (!ParabolaRoot.Exists())
            return;
        parabolaFly ??= new ParabolaFly(ParabolaRoot);
        if (Autostart)
            FollowParabola();
    }

    protected override void OnFrame()
    {
        if (!Animation || parabolaFly is null)
            return;

        if (animationTime < parabolaFly.completeDuration)
        {
            animationTime += Time.Delta;
            Owner.Position = parabolaFly.GetPositionAtTime(animationTime);
        }
        else if (animationTime > parabolaFly.completeDuration)
        {
            StopFollow();
            Animation = false;
        }
    }
}
