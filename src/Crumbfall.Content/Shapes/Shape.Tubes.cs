using static System.MathF;

namespace Crumbfall.Content.Shapes;

public sealed partial class Shape
{
    /// <summary>A tapered tube with round ends through some points.</summary>
    public Surface Tube(IReadOnlyList<Vector3> points, float startRadius, float endRadius, Color color, int sides = 0)
    {
        if (sides == 0)
            sides = Segments(5 + 16 * Sqrt(Max(startRadius, endRadius)), 4);
        int capRings = Math.Clamp(sides / 3, 1, 4);
        int last = points.Count - 1;
        var axes = AxesAlong(points);
        return Grid(sides, points.Count + capRings * 2, Point, color);

        Vector3 Point(int step, int ring)
        {
            int nearest = Math.Clamp(ring - capRings, 0, last);
            var (ahead, aside) = axes[nearest];
            float overEnd = (ring - capRings - nearest) * PI / 2 / capRings;
            float angle = Tau * step / sides;
            var outwards = aside * Cos(angle) + Vector3.Cross(ahead, aside) * Sin(angle);
            float radius = float.Lerp(startRadius, endRadius, (float)nearest / last);
            return points[nearest] + (ahead * Sin(overEnd) + outwards * Cos(overEnd)) * radius;
        }
    }

    /// <summary>A tube along a path that runs from 0 to 1 and looks smooth in so many steps.</summary>
    public Surface Tube(
        Func<float, Vector3> path,
        int steps,
        float startRadius,
        float endRadius,
        Color color,
        int sides = 0
    )
    {
        int last = Segments(steps, Math.Max(3, steps / 2));
        Vector3[] points = [.. Enumerable.Range(0, last + 1).Select(step => path((float)step / last))];
        return Tube(points, startRadius, endRadius, color, sides);
    }

    /// <summary>A straight tube.</summary>
    public Surface Limb(Vector3 from, Vector3 to, float startRadius, float endRadius, Color color, int sides = 0) =>
        Tube([from, to], startRadius, endRadius, color, sides);

    /// <summary>A tube that bends towards a point on its way.</summary>
    public Surface Curve(Vector3 from, Vector3 bend, Vector3 to, float startRadius, float endRadius, Color color) =>
        Tube(
            t => Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t),
            steps: 6,
            startRadius,
            endRadius,
            color
        );

    // Each sideways axis is carried over from the one before, so that the tube does not twist.
    private static (Vector3 Ahead, Vector3 Aside)[] AxesAlong(IReadOnlyList<Vector3> points)
    {
        var axes = new (Vector3 Ahead, Vector3 Aside)[points.Count];
        var aside = Abs((points[1] - points[0]).Normalized().X) < 0.8f ? Directions.Right : Directions.Forward;
        for (int i = 0; i < axes.Length; i++)
        {
            var ahead = (points[Math.Min(i + 1, axes.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
            aside = (aside - ahead * Vector3.Dot(aside, ahead)).Normalized();
            axes[i] = (ahead, aside);
        }
        return axes;
    }
}
