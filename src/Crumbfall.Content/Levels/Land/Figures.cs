using NetTopologySuite.Geometries;

namespace Crumbfall.Content.Levels;

/// <summary>Plain figures on the floor plan, from which coasts are put together.</summary>
internal static class Figures
{
    public static Geometry Circle(float x, float z, float radius) => new Point(x, z).Buffer(radius, 16);

    public static Geometry Box(float x, float z, float width, float depth) =>
        Polygon(
            new(x - width / 2, z - depth / 2),
            new(x + width / 2, z - depth / 2),
            new(x + width / 2, z + depth / 2),
            new(x - width / 2, z + depth / 2)
        );

    public static Geometry Polygon(params Vector2[] corners) => FloorPlan.ToPolygon([corners]);

    /// <summary>A round figure whose radius depends on the angle from north, in radians.</summary>
    public static Geometry Radial(Func<float, float> radius, int points = 90) =>
        Polygon([
            .. Enumerable.Range(0, points).Select(i => Towards(360f * i / points, radius(MathF.Tau * i / points))),
        ]);

    /// <summary>So many circles in a ring about the origin, the first at a bearing in degrees.</summary>
    public static Geometry Circles(int count, float distance, float radius, float firstAt = 0) =>
        Enumerable
            .Range(0, count)
            .Select(i => Towards(firstAt + 360f * i / count, distance))
            .Select(at => Circle(at.X, at.Y, radius))
            .Aggregate((all, next) => all.Union(next));

    /// <summary>A line with round ends through some points.</summary>
    public static Geometry Stroke(float radius, params Vector2[] points) =>
        new LineString([.. points.Select(point => new Coordinate(point.X, point.Y))]).Buffer(radius);

    public static Geometry All(IEnumerable<Geometry> figures) => new GeometryCollection([.. figures]).Union();

    public static Vector2 Towards(float bearing, float distance) => Sketch.Bearing(bearing, 0).XZ() * distance;

    public static Geometry And(this Geometry figure, params Geometry[] others) =>
        others.Aggregate(figure, (all, next) => all.Union(next));

    public static Geometry Less(this Geometry figure, params Geometry[] bites) =>
        bites.Aggregate(figure, (rest, bite) => rest.Difference(bite));
}
