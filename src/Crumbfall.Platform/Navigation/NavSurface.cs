namespace Crumbfall.Platform.Navigation;

/// <summary>
/// A floor that agents can walk on. It moves, turns and shrinks with its object, and carries them along.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>Baked when it is first walked on, unless <see cref="Build"/> is called sooner.</summary>
    public required Lazy<NavMesh> Mesh { get; init; }

    public NavMesh Build() => Mesh.Value;

    internal Place Nearest(Vector3 point, int likelyTriangle = 0) =>
        new(this, Mesh.Value.Nearest(Owner.ToLocal(point).XZ(), likelyTriangle));

    internal Vector3 ToWorld(Vector2 point) => Owner.ToWorld(point.AtHeight(0));

    protected override void OnEnable() => App.Navigation.Surfaces.Add(this);

    protected override void OnDisable() => App.Navigation.Surfaces.Remove(this);
}

/// <summary>A walkable point, which goes wherever its surface goes.</summary>
internal readonly record struct Place(NavSurface Surface, MeshPoint Point)
{
    public Vector3 Position => Surface.ToWorld(Point.At);
}
