using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Crumbfall.Content.Levels;

/// <summary>A point on a coast, and the way to the water from there.</summary>
public readonly record struct RimPoint(Vector2 At, Vector2 Outward)
{
    public Vector2 Out(float distance) => At + Outward * distance;
}

/// <summary>
/// The outline of one island. Its meshes, its colliders and its navigation mesh are all made from this, when first
/// needed, so they cannot disagree. Keep it in a static.
/// </summary>
public sealed class Coast
{
    /// <summary>The lip reaches this far beyond the outline, and still bears a creature.</summary>
    public const float Overhang = 0.6f;
    public const float BeachWidth = 2;

    private const float WalkingMargin = 2.6f;

    private readonly Lazy<Polygon> area;

    /// <param name="rounding">The radius that every corner of the figure is rounded to.</param>
    internal Coast(Func<Geometry> figure, float rounding = 6)
    {
        area = new(() => Simplified(figure().Buffer(rounding).Buffer(-2 * rounding).Buffer(rounding), 0.04));
        NavMesh = new(() => new NavMesh(Rings, WalkingMargin));
    }

    /// <summary>The outline and then its holes, each running with the land to its left.</summary>
    public Vector2[][] Rings => field ??= FloorPlan.ToRings(area.Value);
    public ShoreShape Shore => field ??= new ShoreShape(Rings, BeachWidth);
    public Vector2 Min => Rings[0].Aggregate(Vector2.Min);
    public Vector2 Max => Rings[0].Aggregate(Vector2.Max);

    internal Polygon Area => area.Value;
    internal Lazy<NavMesh> NavMesh { get; }
    internal IslandMeshes Meshes => field ??= new IslandMeshes(this);

    /// <summary>Convex pieces that make up the floor.</summary>
    internal List<Vector2[]> Slabs => field ??= ConvexPieces.Of(Simplified(Area.Buffer(Overhang, 3), 0.25));

    public static Coast Round(float radius) => new(() => Figures.Circle(0, 0, radius), radius / 3);

    public static Coast Square(float width, float depth) =>
        new(() => Figures.Box(0, 0, width, depth), MathF.Min(width, depth) / 6);

    /// <summary>Evenly spaced points around a ring.</summary>
    public static RimPoint[] Walk(Vector2[] ring, int count)
    {
        var points = new Vector2[count];
        float step = Length(ring) / count;
        float walked = 0;
        for (int side = 0, next = 0; side < ring.Length; side++)
        {
            var (from, to) = (ring[side], ring[(side + 1) % ring.Length]);
            float length = Vector2.Distance(from, to);
            for (; next < count && next * step <= walked + length; next++)
                points[next] = Vector2.Lerp(from, to, (next * step - walked) / length);
            walked += length;
        }

        return
        [
            .. points.Select(
                (point, i) =>
                {
                    var along = (points[(i + 1) % count] - points[(i + count - 1) % count]).Normalized();
                    return new RimPoint(point, new Vector2(along.Y, -along.X));
                }
            ),
        ];
    }

    public static float Length(Vector2[] ring) =>
        ring.Select((point, i) => Vector2.Distance(point, ring[(i + 1) % ring.Length])).Sum();

    /// <summary>Points about so far apart along every ring.</summary>
    public IEnumerable<RimPoint> Rim(float spacing) =>
        Rings.SelectMany(ring => Walk(ring, Math.Max(4, (int)(Length(ring) / spacing))));

    /// <summary>How far inland a point is; negative over the water.</summary>
    public float Clearance(Vector2 point)
    {
        float least = float.MaxValue;
        bool inland = false;
        foreach (var ring in Rings)
        {
            for (int i = 0, before = ring.Length - 1; i < ring.Length; before = i++)
            {
                var (a, b) = (ring[before], ring[i]);
                least = MathF.Min(least, Vector2.DistanceSquared(point, FloorPlan.NearestOnSegment(a, b, point)));
                if (a.Y > point.Y != b.Y > point.Y && FloorPlan.Cross(b - a, point - a) > 0 == b.Y > a.Y)
                    inland = !inland;
            }
        }
        return inland ? MathF.Sqrt(least) : -MathF.Sqrt(least);
    }

    /// <summary>The x of each point where a line from west to east crosses the coast.</summary>
    public IEnumerable<float> Crossings(float z) =>
        from ring in Rings
        from side in ring.Zip(ring.Skip(1).Append(ring[0]))
        where side.First.Y > z != side.Second.Y > z
        select float.Lerp(side.First.X, side.Second.X, (z - side.First.Y) / (side.Second.Y - side.First.Y));

    private static Polygon Simplified(Geometry figure, double tolerance) =>
        FloorPlan.Largest(TopologyPreservingSimplifier.Simplify(figure, tolerance));
}
