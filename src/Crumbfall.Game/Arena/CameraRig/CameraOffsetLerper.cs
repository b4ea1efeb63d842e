namespace Crumbfall.Game;

/// <summary>Holds the camera's height and distance behind its target, and eases them as the player grows.</summary>
public sealed class CameraOffsetLerper : Component
{
    private const float EasingSeconds = 2;
    private const float MenuHeight = 51;
    private const float DepthBeforeRound = -41;
    private const float DepthAfterRound = -21;

    public static CameraOffsetLerper self;

    public bool lerp;
    public float yToLerpTo;
    public float zToLerpTo;
    public float smoothSpeed;

    /// <summary>Where the last easing started.</summary>
    public Vector3 offset;
    public float startZoom;

    public void Lerp(float height, float depth)
    {
        offset = Owner.LocalPosition;
        (yToLerpTo, zToLerpTo, lerp) = (height, depth, true);
        Postpone(EasingSeconds, StopLerp);
    }

    public void Lerp(Vector3 to) => Lerp(to.Y, to.Z);

    public void StopLerp() => lerp = false;

    /// <summary>Jumps to the position from which the menu islands are seen.</summary>
    public void Reset()
    {
        StopLerp();
        Owner.LocalPosition = new Vector3(
            0,
            MenuHeight,
            GameManager.self.gameOver ? DepthAfterRound : DepthBeforeRound
        );

        // Before the first frame nothing has been recorded, and the view is still as it was built.
        if (startZoom > 0)
            Camera.Main!.FieldOfView = startZoom;
    }

    protected override void OnCreate() => self = this;

    protected override void OnFirstFrame()
    {
        startZoom = Camera.Main!.FieldOfView;
        offset = Owner.LocalPosition;
    }

    protected override void OnPhysicsStep()
    {
        if (!lerp)
            return;
        var at = Owner.LocalPosition;
        Owner.LocalPosition = Vector3.Lerp(at, new Vector3(at.X, yToLerpTo, zToLerpTo), smoothSpeed);
    }
}
