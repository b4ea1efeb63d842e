using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Crumbfall.Platform.Physics;

/// <summary>A running collider as it stands in the world. Volumes are reused, each time under a new id.</summary>
internal sealed class Volume : IDynamicTreeProxy
{
    private Matrix4x4 toWorld;

    public Collider? Collider { get; private set; }
    public int Id { get; private set; }
    public int Layer { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsChanged { get; set; }
    public bool IsInTree { get; set; }

    /// <summary>
    /// Its lowest point at the end of the last step, from which a landing is told from a hit on the side.
    /// </summary>
    public float? LastBottom { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void Assign(Collider? collider, int id)
    {
        (Collider, Id, LastBottom) = (collider, id, null);
        Layer = collider?.Owner.Layer ?? 0;
    }

    public void Refresh()
    {
        toWorld = Collider!.Owner.LocalToWorld;
        Bounds = Collider.LocalBounds.Transformed(toWorld);
    }

    /// <summary>Whether the two overlap once this one is shifted.</summary>
    public bool Overlaps(Volume other, Vector3 shift = default) =>
        other.Bounds.Intersects(new Bounds(Bounds.Min + shift, Bounds.Max + shift))
        && NarrowPhase.Overlap(new Shape(other), new Shape(this), JQuaternion.Identity, shift);

    /// <summary>The shortest move that takes this volume out of another; zero if they are apart.</summary>
    public Vector3 WayOutOf(Volume other) =>
        NarrowPhase.MprEpa(
            new Shape(other),
            new Shape(this),
            JQuaternion.Identity,
            JVector.Zero,
            out _,
            out _,
            out var normal,
            out float depth
        )
            ? (Vector3)normal * depth
            : default;

    private readonly struct Shape(Volume volume) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(volume.toWorld));
            result = Vector3.Transform(volume.Collider!.Support(local), volume.toWorld);
        }

        public void GetCenter(out JVector point) => point = volume.Bounds.Center;
    }
}
