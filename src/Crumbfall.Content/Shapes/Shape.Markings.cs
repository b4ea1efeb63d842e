using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Shapes;

public sealed partial class Shape
{
    /// <summary>
    /// A crisp oval that hugs a ball: a dot, a cheek, a pupil. Its place and half size are in degrees.
    /// </summary>
    /// <param name="layer">Markings on a higher layer cover those on a lower one.</param>
    public Surface Spot(Blob on, float yaw, float elevation, float width, float height, Color color, int layer = 1) =>
        Marking(
            on,
            yaw,
            elevation,
            Outlines.Oval(width, height, Segments(12 + Max(width, height) * 0.4f, 8)),
            color,
            layer
        );

    /// <summary>A marking of any outline, given in degrees around its middle.</summary>
    /// <param name="dome">Raises it into a plate with an outline of its own, by a share of the ball's radius.</param>
    public Surface Marking(
        Blob on,
        float yaw,
        float elevation,
        IReadOnlyList<Vector2> outline,
        Color color,
        int layer = 1,
        float dome = 0
    )
    {
        // It takes about as many rings as the ball has beneath it, or the ball would poke through.
        float reach = outline.Max(point => point.Length());
        int rings = Math.Max(dome > 0 ? 3 : 1, (int)Ceiling(reach * on.Segments / 300));
        float lift = 1.004f + (on.Segments < 20 ? 0.016f : 0.009f) * layer;
        var aim = Turn(yaw, -elevation);
        var surface = Grid(outline.Count, rings + 1, Point, color, on.Placement, Bearing(yaw, elevation));
        return dome > 0 ? surface : surface.Uninked();

        Vector3 Point(int step, int ring)
        {
            float outwards = (float)ring / rings;
            float angle = float.DegreesToRadians(outline[step].Length()) * outwards;
            var way = new Vector3(outline[step].Normalized() * Sin(angle), Cos(angle));
            return Vector3.TransformNormal(way, aim) * on.Radii * (lift + dome * (1 - Pow(outwards, 3)));
        }
    }

    /// <summary>
    /// A flat, matt (x, z) outline that faces up. It runs clockwise; beyond four corners, around the origin.
    /// </summary>
    public void Decal(IReadOnlyList<Vector2> outline, Color color, Matrix4x4 placement)
    {
        var frame = placement * Frame;
        var corners = outline.Count <= 4 ? outline : [Vector2.Zero, .. outline, outline[0]];
        var surface = new Surface
        {
            Faces =
            [
                [.. Enumerable.Range(0, corners.Count)],
            ],
        };
        foreach (var corner in corners)
            surface.Vertices.Add(new Vertex(Vector3.Transform(corner.AtHeight(0), frame), Directions.Up, color, 0));
        Surfaces.Add(surface);
    }

    /// <summary>A line drawn on a ball, along a path of bearings from 0 to 1.</summary>
    public Surface Line(
        Blob on,
        float radius,
        Color color,
        int steps,
        Func<float, (float Yaw, float Elevation)> path
    ) => Tube(t => on.At(path(t).Yaw, path(t).Elevation), steps, radius, radius, color, sides: 4).Uninked();
}
