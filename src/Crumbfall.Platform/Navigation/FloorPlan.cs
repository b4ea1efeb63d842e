using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Crumbfall.Platform.Navigation;

/// <summary>Converts between rings of (x, z) points and the polygons on which outlines are computed.</summary>
public static class FloorPlan
{
    /// <summary>The area inside the first ring and outside the others.</summary>
    public static Polygon ToPolygon(IReadOnlyList<Vector2[]> rings) =>
        new(ToRing(rings[0]), [.. rings.Skip(1).Select(ToRing)]);

    public static Polygon Largest(Geometry area) =>
        (Polygon)Enumerable.Range(0, area.NumGeometries).Select(area.GetGeometryN).MaxBy(part => part.Area)!;

    /// <summary>The outer ring and then the holes, each running with the area to its left.</summary>
    public static Vector2[][] ToRings(Polygon area) =>
        [Points(area.Shell, anticlockwise: true), .. area.Holes.Select(hole => Points(hole, anticlockwise: false))];

    /// <summary>Anticlockwise triangles that cover an area.</summary>
    public static IEnumerable<Vector2[]> Triangulate(Geometry area) =>
        new ConstrainedDelaunayTriangulator(area)
            .GetTriangles()
            .Select(triangle =>
            {
                Vector2[] corners = [.. Enumerable.Range(0, 3).Select(i => ToVector(triangle.GetCoordinate(i)))];
                if (Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0)
                    Array.Reverse(corners);
                return corners;
            });

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1));

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private static LinearRing ToRing(Vector2[] points) =>
        new([.. points.Append(points[0]).Select(point => new Coordinate(point.X, point.Y))]);

    private static Vector2[] Points(LinearRing ring, bool anticlockwise)
    {
        var points = ring.Coordinates.SkipLast(1).Select(ToVector);
        return [.. ring.IsCCW == anticlockwise ? points : points.Reverse()];
    }
}
