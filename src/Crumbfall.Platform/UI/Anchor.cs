namespace Crumbfall.Platform.UI;

/// <summary>
/// Keeps a control as far from an edge or a corner of the window as it stands from that of the canvas, so that in a
/// window of another shape than the canvas, what belongs in a corner stays in the corner. Its parent must stand at the
/// canvas's middle, or keep still beside it. Wherever the control is put, the anchor takes that for its place on the
/// canvas and moves it from there. A control whose own position is animated needs a parent to carry the anchor.
/// </summary>
public sealed class Anchor : Component
{
    private Vector2 onCanvas;
    private Vector2 placed = new(float.NaN);

    /// <summary>
    /// For each axis, -1 holds the control to the left or bottom edge, 1 to the right or top edge, and 0 leaves it where
    /// it is on the canvas.
    /// </summary>
    public Vector2 Edge { get; init; }

    protected override void OnEnable() => Follow();

    protected override void OnAnimate() => Follow();

    private void Follow()
    {
        var now = Owner.LocalPosition;
        if (now.XY() != placed)
            onCanvas = now.XY();
        placed = onCanvas + Edge * App.Screen.Overhang;
        if (placed != now.XY())
            Owner.LocalPosition = new Vector3(placed, now.Z);
    }
}
