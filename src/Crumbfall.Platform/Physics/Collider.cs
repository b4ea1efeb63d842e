namespace Crumbfall.Platform.Physics;

public sealed record PhysicsMaterial(float Friction);

/// <summary>A solid that bodies stand on and bump into, or a trigger that only reports what enters it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; init; }
    public PhysicsMaterial? Material { get; set; }

    public string Tag => Owner.Tag;
    public abstract Bounds LocalBounds { get; }
    public Bounds Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    internal void MarkChanged() { }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);
}

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Center, new Vector3(Radius * 2));
}

/// <summary>A piece of floor: a convex outline of local (x, z) points, from height 0 down to its depth.</summary>
public sealed class SlabCollider(Vector2[] outline, float depth) : Collider
{
    public override Bounds LocalBounds { get; } =
        new(outline.Aggregate(Vector2.Min).AtHeight(-depth), outline.Aggregate(Vector2.Max).AtHeight(0));
}
