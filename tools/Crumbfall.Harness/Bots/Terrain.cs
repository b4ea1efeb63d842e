namespace Crumbfall.Harness.Bots;

/// <summary>
/// What a player sees of the ground at one moment: where it ends, and where something is about to land.
/// </summary>
/// <param name="sees">
/// Whether a point of the world is in sight; everything is, if not given. Water and shadows out of sight do not count.
/// </param>
/// <param name="seesShadow">Whether a falling shadow is in sight; as its middle is, if not given.</param>
internal sealed class Terrain(Func<Vector3, bool>? sees = null, Func<Collider, bool>? seesShadow = null)
{
    private const float Pace = 1.2f;

    private readonly List<(SlabCollider Slab, Bounds Bounds)> floors =
    [
        .. LevelManager.self.activeLevel.objToScale.AllBelow<SlabCollider>().Select(slab => (slab, slab.Bounds)),
    ];

    public static IReadOnlyList<Vector2> Headings { get; } =
    [.. Enumerable.Range(0, 24).Select(i => Rotations.Euler(0, 15 * i, 0).Turn(Directions.Forward).XZ())];

    /// <summary>The shadows of what is falling, as middles and radii, and the box that squashes.</summary>
    public List<(Vector2 At, float Radius, Collider Box)> Shadows { get; } =
    [
        .. FallingObjects
            .self.Owner.AllBelow<ShredableObject>()
            .Select(food => (Collider)food.deathCollider)
            .Concat(GameManager.self.Owner.AllBelow<FallingObject>().Select(plate => plate.col))
            .Where(box =>
                box.IsRunning && (seesShadow?.Invoke(box) ?? sees?.Invoke(box.Owner.Position.XZ().AtHeight(0)) ?? true)
            )
            .Select(box => (box.Owner.Position.XZ(), box.LocalBounds.Size.X * box.Owner.WorldScale.X * 0.7f, box)),
    ];

    /// <summary>How much a heading leads toward the edge or under a shadow within a run.</summary>
    /// <param name="girth">How far a shadow's edge is kept off; nothing at 0, which ignores the shadows.</param>
    public float Danger(Vector2 from, Vector2 heading, float run, float girth)
    {
        float safeRun = run + 3;
        float danger = 3 * (safeRun - DistanceToEdge(from, heading, safeRun));
        if (girth <= 0)
            return danger;

        var ahead = from + heading * run * 1.4f;
        foreach (var (at, radius, _) in Shadows)
            danger += Math.Clamp(radius + 2 * girth - Vector2.Distance(ahead, at), 0, 8);
        return danger;
    }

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
    /// How far the ground goes on in a heading. A gap narrower than given, such as a crack, is no edge, and nor is
    /// water out of sight: the ground seems to go on there.
    /// </summary>
    public float DistanceToEdge(Vector2 from, Vector2 heading, float limit, float gap = Pace)
    {
        for (float distance = Pace; distance < limit; distance += Pace)
        {
            var at = from + heading * distance;
            if (IsGround(at) || LooksLikeACrack(from + heading * (distance + gap)))
                continue;
            return Sees(at) ? distance : limit;
        }
        return limit;
    }

    /// <summary>Ground across the water, which tells a crack from the shore only where it is in sight.</summary>
    private bool LooksLikeACrack(Vector2 acrossTheWater) => IsGround(acrossTheWater) && Sees(acrossTheWater);

    private bool Sees(Vector2 point) => sees?.Invoke(point.AtHeight(0)) ?? true;
}
