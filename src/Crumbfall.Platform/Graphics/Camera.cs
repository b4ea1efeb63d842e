namespace Crumbfall.Platform.Graphics;

/// <summary>
/// Looks along its object's forward direction. Of the running cameras, the one of highest priority is drawn.
/// </summary>
public sealed class Camera : Component
{
    [NotCopied]
    private int viewVersion = -1;
    private Vector3 viewPosition;
    private Quaternion viewTurn;

    // The view's slope and what the edge test takes from it, worked out again only when the lens or the window changes.
    [NotCopied]
    private (float FieldOfView, float CanvasFit, int Width, int Height) lens = (float.NaN, 0, 0, 0);
    private Vector2 slope;
    private Vector2 edgeReach;

    /// <summary>The running camera of lowest priority: the one that watches the arena.</summary>
    public static Camera? Main => Pick(-1);

    public static Camera? Drawn => Pick(1);

    /// <summary>From the bottom of the window to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public float NearClip { get; set; } = 4;
    public float FarClip { get; set; } = 900;
    public int Priority { get; set; }

    /// <summary>
    /// Half the height of a flat view, for tools that lay one out. Pictures are always drawn in perspective.
    /// </summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>What shows where nothing is drawn; the lighting's horizon if not set.</summary>
    public Color? Background { get; set; }

    /// <summary>
    /// At 1 the field of view spans the canvas instead of the window, so that what is seen keeps its place among the
    /// controls in a window that is taller than they are. Values between ease from one to the other.
    /// </summary>
    public float CanvasFit { get; set; }

    /// <summary>Half the picture's width and height, one unit away.</summary>
    public Vector2 Slope
    {
        get
        {
            MeasureLens();
            return slope;
        }
    }

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(Bounds bounds)
    {
        var p = ToView(bounds.Center);
        float radius = bounds.Size.Length() / 2;
        MeasureLens();
        return p.Z > -radius
            && MathF.Abs(p.X) - p.Z * slope.X < radius * edgeReach.X
            && MathF.Abs(p.Y) - p.Z * slope.Y < radius * edgeReach.Y;
    }

    /// <summary>Where a point of the world is seen, in screen pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var p = ToView(world);
        var halfScreen = new Vector2(App.Screen.Width, App.Screen.Height) / 2;
        return (p.XY() / (Slope * MathF.Max(p.Z, 1e-3f)) + Vector2.One) * halfScreen;
    }

    protected override void OnEnable() => Engine.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => Engine.Current.Stage.Cameras.Remove(this);

    private static Camera? Pick(int sign)
    {
        Camera? best = null;
        foreach (var camera in Engine.Current.Stage.Cameras)
        {
            if (best is null || camera.Priority * sign > best.Priority * sign)
                best = camera;
        }
        return best;
    }

    private void MeasureLens()
    {
        var now = (FieldOfView, CanvasFit, App.Screen.Width, App.Screen.Height);
        if (now == lens)
            return;
        lens = now;
        slope =
            new Vector2(App.Screen.Aspect, 1)
            * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))
            * float.Lerp(1, App.Screen.HeightInCanvases, CanvasFit);
        edgeReach = new Vector2(MathF.Sqrt(1 + slope.X * slope.X), MathF.Sqrt(1 + slope.Y * slope.Y));
    }

    private Vector3 ToView(Vector3 world)
    {
        // Many things ask each frame whether they are in view, and the camera mostly stands still meanwhile.
        if (!Owner.StillPosedAs(viewVersion))
        {
            (viewPosition, viewTurn) = (Owner.Position, Quaternion.Conjugate(Owner.Rotation));
            viewVersion = Owner.PoseVersion;
        }
        return viewTurn.Turn(world - viewPosition);
    }
}
