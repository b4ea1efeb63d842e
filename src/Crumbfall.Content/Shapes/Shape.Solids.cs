using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Shapes;

/// <summary>Changes a point of a profile (x is its radius, y its height) by its angle in radians and its row.</summary>
public delegate Vector2 Warp(float angle, int row, Vector2 point);

public sealed partial class Shape
{
    /// <summary>A profile turned about the upright axis. It is closed if it starts and ends at radius 0.</summary>
    public Surface Lathe(
        int segments,
        (float Radius, float Y)[] profile,
        Color color,
        Warp? warp = null,
        Matrix4x4? placement = null
    ) =>
        Grid(
            segments,
            profile.Length,
            (step, row) =>
            {
                float angle = Tau * step / segments;
                var point = new Vector2(profile[row].Radius, profile[row].Y);
                if (warp is not null && point.X > 0)
                    point = warp(angle, row, point);
                return Polar(angle, point.X, point.Y);
            },
            color,
            placement
        );

    /// <summary>An upright cylinder with rounded rims.</summary>
    public Surface Disc(
        float radius,
        float bottom,
        float top,
        float bevel,
        Color color,
        int segments,
        Warp? warp = null,
        Matrix4x4? placement = null
    ) =>
        Lathe(
            segments,
            [
                (0, bottom),
                (radius - bevel, bottom),
                (radius, bottom + bevel * 0.8f),
                (radius, top - bevel * 0.95f),
                (radius - bevel * 0.35f, top - bevel * 0.3f),
                (radius - bevel * 1.2f, top),
                (0, top),
            ],
            color,
            warp,
            placement
        );

    /// <summary>A level doughnut, whose tube has the radius <paramref name="thickness"/>.</summary>
    public Surface Ring(
        float radius,
        float thickness,
        float y,
        Color color,
        int segments,
        int sides,
        float squash = 1,
        Matrix4x4? placement = null
    ) =>
        Grid(
            segments,
            sides,
            (step, side) =>
            {
                var (sin, cos) = SinCos(Tau * side / sides);
                return Polar(Tau * step / segments, radius + thickness * cos, y + thickness * squash * sin);
            },
            color,
            placement,
            loops: true
        );

    public Blob Ball(Vector3 at, float radius, Color color) => Ball(at, new Vector3(radius), color);

    /// <param name="boxiness">1 is an egg; 1.5 is a pebble and 3 all but a box.</param>
    public Blob Ball(Vector3 at, Vector3 radii, Color color, Matrix4x4? turn = null, float boxiness = 1)
    {
        int around = Segments(2 + 26 * Sqrt(Min(1.3f, Max(radii.X, Max(radii.Y, radii.Z)))), 6);
        int rows = Math.Max(4, around * 6 / 10);
        var placement = (turn ?? Matrix4x4.Identity) * Move(at);
        return new Blob(placement, radii, around, Grid(around, rows + 1, Point, color, placement));

        Vector3 Point(int step, int row)
        {
            var way = Polar(Tau * step / around, row == rows ? 0 : Sin(PI * row / rows), Cos(PI * row / rows));
            if (boxiness == 1)
                return way * radii;
            float power = 2 * boxiness;
            float length = Pow(Pow(Abs(way.X), power) + Pow(Abs(way.Y), power) + Pow(Abs(way.Z), power), 1 / power);
            return way / length * radii;
        }
    }

    /// <summary>A box with rounded edges and flat sides.</summary>
    public Surface Box(Vector3 at, Vector3 size, float bevel, Color color, Matrix4x4? turn = null)
    {
        int perCorner = Segments(4, 2);
        var core = size / 2 - new Vector3(bevel);
        int rings = perCorner * 2 + 2;
        return Grid(perCorner * 4, rings, Point, color, (turn ?? Matrix4x4.Identity) * Move(at));

        Vector3 Point(int step, int ring)
        {
            if (ring == 0 || ring == rings - 1)
                return V(0, ring == 0 ? size.Y / 2 : -size.Y / 2, 0);
            float around = Rounding(step);
            float down = Rounding(ring - 1);
            int corner = step / perCorner;
            var side = V(corner is 0 or 3 ? 1 : -1, ring <= perCorner ? 1 : -1, corner < 2 ? 1 : -1);
            return core * side + Polar(around, Sin(down), Cos(down)) * bevel;
        }

        float Rounding(int index) => (index / perCorner + index % perCorner / (perCorner - 1f)) * PI / 2;
    }

    /// <summary>
    /// A plump, level biscuit of an (x, z) outline, such as a star or a heart. All of the outline must be in sight of
    /// the origin.
    /// </summary>
    public Surface Cushion(
        IReadOnlyList<Vector2> outline,
        float bottom,
        float top,
        Color color,
        Matrix4x4? placement = null
    )
    {
        (float Reach, float Height)[] profile = [(0, 0), (0.8f, 0.08f), (1, 0.5f), (0.8f, 0.92f), (0, 1)];
        return Grid(
            outline.Count,
            profile.Length,
            (step, row) => (outline[step] * profile[row].Reach).AtHeight(float.Lerp(bottom, top, profile[row].Height)),
            color,
            placement
        );
    }
}
