namespace Crumbfall.Game;

/// <summary>Turns a tower with sideways swipes.</summary>
public sealed class TowerControls : Component
{
    public static TowerControls self;

    public SceneObject objToRotate;

    /// <summary>Degrees for a swipe across the whole screen.</summary>
    public float sensitivity;

    private Vector2 lastPoint;

    protected override void OnCreate() => self = this;

    protected override void OnFrame()
    {
        var finger = App.Pointer;
        // A new press restarts the measurement; otherwise the gap between two touches would count
        // as a swipe.
        if (finger.WasPressed)
            lastPoint = finger.Position;

        var swipe = finger.Position - lastPoint;
        if (finger.Phase != TouchPhase.Moved || MathF.Abs(swipe.X) <= MathF.Abs(swipe.Y))
            return;
        // A swipe over half the screen's width at a sensitivity of 180 turns the tower by 90
        // degrees.
        objToRotate.Rotate(Directions.Up * (swipe.X / App.Screen.Width * sensitivity));
        lastPoint = finger.Position;
    }
}
