namespace Crumbfall.Platform.Physics;

public sealed record PhysicsMaterial(float Friction);

/// <summary>
/// A convex solid that bodies stand on and bump into, or a trigger that only reports what enters it. It takes its
/// object's layer when it is switched on.
/// </summary>
public abstract class Collider : Component
{
    private Volume? volume;

    public bool IsTrigger { get; init; }
    public PhysicsMaterial? Material { get; set; }

    public string Tag => Owner.Tag;
    public abstract Bounds LocalBounds { get; }
    public Bounds Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    /// <summary>Its presence in the physics world, while it runs.</summary>
    internal Volume? Volume => volume?.Collider == this ? volume : null;

    internal void MarkChanged()
    {
        if (Volume is { } present)
            App.Physics.MarkChanged(present);
    }

    /// <summary>The shape's farthest point in a direction, both in the object's own space.</summary>
    internal abstract Vector3 Support(Vector3 direction);

    protected override void OnEnable()
    {
        Owner.ReportsMoves = true;
        volume = App.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        if (Volume is { } present)
            App.Physics.Remove(present);
    }

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        MarkChanged();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);

    internal override Vector3 Support(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}

public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Center, new Vector3(Radius * 2));

    internal override Vector3 Support(Vector3 direction) => Center + direction.Normalized() * Radius;
}

/// <summary>A piece of floor: a convex outline of local (x, z) points, from height 0 down to its depth.</summary>
public sealed class SlabCollider(Vector2[] outline, float depth) : Collider
{
    private readonly ReadOnlyMemory<Vector2> corners = outline;

    public override Bounds LocalBounds { get; } =
        new(outline.Aggregate(Vector2.Min).AtHeight(-depth), outline.Aggregate(Vector2.Max).AtHeight(0));

    /// <summary>Whether a point of the world lies straight above, within or below the slab.</summary>
    public bool Covers(Vector3 point)
    {
        var local = Owner.ToLocal(point).XZ();
        var previous = corners.Span[^1];
        int sidesSeen = 0;
        foreach (var corner in corners.Span)
        {
            sidesSeen |= Vector2.Cross(corner - previous, local - previous) > 0 ? 1 : 2;
            previous = corner;
        }
        return sidesSeen != 3;
    }

    internal override Vector3 Support(Vector3 direction)
    {
        var best = corners.Span[0];
        foreach (var corner in corners.Span)
        {
            if (Vector2.Dot(corner - best, direction.XZ()) > 0)
                best = corner;
        }
        return best.AtHeight(direction.Y > 0 ? 0 : LocalBounds.Min.Y);
    }
}
