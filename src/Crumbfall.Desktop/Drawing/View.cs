/*
 * Holds the projection and viewing axes of one picture, and answers what is seen and how large a
 * unit appears. Through fills it from a camera, OfCanvas from the screen alone. OfCanvas leaves
 * Slope at zero, which is what IsCanvas goes by, so a default View counts as a canvas too.
 */
namespace Crumbfall.Desktop.Drawing;

/// <summary>Where one picture is seen from: through a camera, or straight at the canvas.</summary>
internal readonly record struct View
{
    /// <summary>OpenGL's depth runs from -1 to 1, that of System.Numerics from 0 to 1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 Projection { get; private init; }
    public Vector3 Eye { get; private init; }
    public Vector3 Right { get; private init; }
    public Vector3 Up { get; private init; }
    public Vector3 Forward { get; private init; }

    /// <summary>Half the picture's width and height, one unit away; zero on the canvas.</summary>
    public Vector2 Slope { get; private init; }

    public bool IsCanvas => Slope == default;

    private float PixelsAtUnitDepth { get; init; }

    /// <summary>
    /// Slope is the tangent of half the angle of view, hence the arctangent. A screen 1080 high
    /// with a slope of 0.5 shows 1080 pixels to the unit at depth 1, and 108 at depth 10.
    /// </summary>
    public static View Through(Camera camera, Screen screen)
    {
        var (pose, slope) = (camera.Owner, camera.Slope);
        return new View
        {
            Projection =
                Matrix4x4.CreateLookToLeftHanded(pose.Position, pose.Forward, pose.Up)
                * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    2 * MathF.Atan(slope.Y),
                    screen.Aspect,
                    camera.NearClip,
                    camera.FarClip
                )
                * ToGlDepth,
            Eye = pose.Position,
            Right = pose.Right,
            Up = pose.Up,
            Forward = pose.Forward,
            Slope = slope,
            PixelsAtUnitDepth = screen.Height / (2 * slope.Y),
        };
    }

    /// <summary>
    /// The origin is the middle of the picture: with a width of 1920 and a scale of 2, x = 480
    /// lands on 1, the right edge. The zero flattens depth.
    /// </summary>
    public static View OfCanvas(Screen screen) =>
        new()
        {
            Projection = Matrix4x4.CreateScale(
                new Vector3(2f / screen.Width, 2f / screen.Height, 0) * screen.CanvasScale
            ),
            Right = Directions.Right,
            Up = Directions.Up,
            Forward = Directions.Forward,
            PixelsAtUnitDepth = screen.CanvasScale,
        };

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// Depth is held to 1 or more, so a point at the eye or behind it cannot bring a division by
    /// zero or a negative size.
    /// </summary>
    public float PixelsPerUnit(Vector3 at) =>
        IsCanvas ? PixelsAtUnitDepth : PixelsAtUnitDepth / MathF.Max(DepthOf(at), 1);

    /// <summary>The direction through a point of the picture, which runs from -1 to 1 both ways.</summary>
    public Vector3 Ray(float x, float y) => Vector3.Normalize(Forward + Right * x * Slope.X + Up * y * Slope.Y);

    public bool Sees(Vector3 center, float radius)
    {
        if (IsCanvas)
            return true;
        var offset = center - Eye;
        var aside = Vector2.Abs(new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)));
        // Slope times depth is half the picture's extent there. Moving a slanted side out by the
        // radius shifts it further than that sideways: at a slope of 0.75, by 1.25 radii. The near
        // and far planes are not tested.
        var beyond = aside - Slope * Vector3.Dot(offset, Forward);
        return Vector2.LessThanAll(beyond, radius * Vector2.SquareRoot(Vector2.One + Slope * Slope));
    }
}
