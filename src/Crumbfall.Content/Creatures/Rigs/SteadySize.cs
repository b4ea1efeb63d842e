namespace Crumbfall.Content.Creatures;

/// <summary>
/// Keeps its object about the same size on screen, however its creature grows or the camera backs off.
/// </summary>
internal sealed class SteadySize : Component
{
    public float Scale { get; init; } = 1;

    protected override void OnAnimate()
    {
        float retreat = CameraOffsetLerper.self.Owner.LocalPosition.Y / CameraRig.Offset.Y;

        // It is turned to the arena's camera, so any other would read it sideways or from behind.
        float facing = Vector3.Dot(Camera.Drawn!.Owner.Forward, Camera.Main!.Owner.Forward);
        Owner.LocalScale = new Vector3(
            Scale * Easing.Between(facing, 0.7f, 1) * retreat / Owner.Ancestor(1).WorldScale.X
        );
    }
}
