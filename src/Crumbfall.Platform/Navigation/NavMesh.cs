using NetTopologySuite.Simplify;
using static Crumbfall.Platform.Navigation.FloorPlan;

namespace Crumbfall.Platform.Navigation;

/// <summary>A point of a <see cref="NavMesh"/>, and the triangle that holds it.</summary>
internal readonly record struct MeshPoint(Vector2 At, int Triangle);

/// <summary>
/// The triangles of one connected floor on which agents walk, set back from its edge. Shared, like a mesh. Edge
/// 3t + k is the one that leaves corner k of triangle t, anticlockwise.
/// </summary>
public sealed class NavMesh
{
    internal const int NoEdge = -1;

    private const double Tolerance = 0.15;

    private readonly Vector2[] corners;
    private readonly int[] twins;
    private readonly int[] border;

    /// <param name="rings">The floor's outline, and then its holes.</param>
    /// <param name="margin">How far from the edge agents stay.</param>
    public NavMesh(IReadOnlyList<Vector2[]> rings, float margin)
    {
        Margin = margin;
        var area = TopologyPreservingSimplifier.Simplify(Largest(ToPolygon(rings).Buffer(-margin, 3)), Tolerance);
        if (area.IsEmpty)
            throw new ArgumentException($"A margin of {margin} leaves nothing of this floor.", nameof(margin));
        corners = [.. Triangulate(area).SelectMany(triangle => triangle)];

        var edges = Enumerable.Range(0, corners.Length);
        var byEnds = edges.ToDictionary(edge => (Start(edge), End(edge)));
        twins = [.. edges.Select(edge => byEnds.GetValueOrDefault((End(edge), Start(edge)), NoEdge))];
        border = [.. edges.Where(edge => twins[edge] == NoEdge)];
    }

    public float Margin { get; }

    internal int EdgeCount => corners.Length;

    internal Vector2 Start(int edge) => corners[edge];

    internal Vector2 End(int edge) => corners[edge % 3 == 2 ? edge - 2 : edge + 1];

    /// <summary>The same edge as the neighbouring triangle has it, if there is one.</summary>
    internal int Twin(int edge) => twins[edge];

    /// <param name="likely">The triangle to try first.</param>
    internal MeshPoint Nearest(Vector2 point, int likely = 0)
    {
        if (Holds(likely, point))
            return new MeshPoint(point, likely);
        for (int triangle = 0; triangle < corners.Length / 3; triangle++)
        {
            if (Holds(triangle, point))
                return new MeshPoint(point, triangle);
        }
        return NearestOnBorder(point);
    }

    private bool Holds(int triangle, Vector2 point)
    {
        var a = corners[3 * triangle] - point;
        var b = corners[3 * triangle + 1] - point;
        var c = corners[3 * triangle + 2] - point;
        return Cross(a, b) >= 0 && Cross(b, c) >= 0 && Cross(c, a) >= 0;
    }

    private MeshPoint NearestOnBorder(Vector2 point)
    {
        var (nearest, triangle, least) = (point, 0, float.MaxValue);
        foreach (int edge in border)
        {
            var candidate = NearestOnSegment(Start(edge), End(edge), point);
            float distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least)
                (nearest, triangle, least) = (candidate, edge / 3, distance);
        }

        // A path from exactly on the border would begin with a portal of no width.
        var middle = (corners[3 * triangle] + corners[3 * triangle + 1] + corners[3 * triangle + 2]) / 3;
        return new MeshPoint(nearest + (middle - nearest).Normalized() * 1e-3f, triangle);
    }
}
