namespace Crumbfall.Harness.Bots;

/// <summary>
/// What a player sees of the ground at one moment: where it ends, and where something is about to land.
/// </summary>
internal sealed class Terrain
{
    private const float Pace = 1.2f;

    private readonly List<(SlabCollider Slab, Bounds Bounds)> floors =
    [
        .. LevelManager.self.activeLevel.objToScale.AllBelow<SlabCollider>().Select(slab => (slab, slab.Bounds)),
    ];

    public static IReadOnlyList<Vector2> Headings { get; } =
    [.. Enumerable.Range(0, 24).Select(i => Rotations.Euler(0, 15 * i, 0).Turn(Directions.Forward).XZ())];

    /// <summary>The shadows of what is falling, as middles and radii.</summary>
    public List<(Vector2 At, float Radius)> Shadows { get; } =
    [
        .. FallingObjects
            .self.Owner.AllBelow<ShredableObject>()
            .Select(food => (Collider)food.deathCollider)
            .Concat(GameManager.self.Owner.AllBelow<FallingObject>().Select(plate => plate.col))
            .Where(box => box.IsRunning)
            .Select(box => (box.Owner.Position.XZ(), box.LocalBounds.Size.X * box.Owner.WorldScale.X * 0.7f)),
    ];

    public bool IsGround(Vector2 point)
    {
        var below = point.AtHeight(-1);
        foreach (var (slab, bounds) in floors)
        {
            if (bounds.Contains(below) && slab.Covers(below))
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far the ground goes on in a heading. A gap narrower than given, such as a crack, is no edge.
    /// </summary>
    public float DistanceToEdge(Vector2 from, Vector2 heading, float limit, float gap = Pace)
    {
        for (float distance = Pace; distance < limit; distance += Pace)
        {
            if (!IsGround(from + heading * distance) && !IsGround(from + heading * (distance + gap)))
                return distance;
        }
        return limit;
    }
}
