using static System.MathF;

namespace Crumbfall.Content.Shapes;

/// <summary>Flat figures around the origin, upright along +y, for markings and cushions.</summary>
public static class Outlines
{
    public static Vector2[] Oval(float width, float height, int points) =>
        Trace(points, (angle, _) => Way(angle) * new Vector2(width, height));

    public static Vector2[] Rectangle(float width, float height) =>
        [
            new(-width / 2, -height / 2),
            new(-width / 2, height / 2),
            new(width / 2, height / 2),
            new(width / 2, -height / 2),
        ];

    public static Vector2[] Star(float radius, int tips = 5, float waist = 0.52f) =>
        Trace(tips * 2, (angle, index) => Way(angle) * radius * (index % 2 == 0 ? 1 : waist));

    /// <summary>A hexagon with soft corners, like a plate of a turtle's shell.</summary>
    public static Vector2[] Plate(float width, float height) =>
        Trace(6 * 3, (angle, index) => Way(angle + PI / 2) * new Vector2(width, height) * (index % 3 == 0 ? 1 : 0.91f));

    public static Vector2[] Heart(float radius, int points = 20) =>
        Trace(
            points,
            (a, _) =>
                new Vector2(16 * Pow(Sin(a), 3), 13 * Cos(a) - 5 * Cos(2 * a) - 2 * Cos(3 * a) - Cos(4 * a) + 2)
                * (radius / 16)
        );

    /// <summary>An open mouth with its corners turned up. The origin is just below the upper lip.</summary>
    public static Vector2[] Smile(float width, float depth) =>
        Trace(
            16,
            (angle, _) =>
            {
                var way = Way(angle);
                return new Vector2(way.X * width, way.Y * depth * (way.Y > 0 ? 0.08f : 1) + way.X * way.X * width / 4);
            }
        );

    private static Vector2 Way(float angle) => new(Sin(angle), Cos(angle));

    private static Vector2[] Trace(int points, Func<float, int, Vector2> point) =>
        [.. Enumerable.Range(0, points).Select(index => point(Tau * index / points, index))];
}
