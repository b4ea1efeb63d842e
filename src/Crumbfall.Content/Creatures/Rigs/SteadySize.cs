namespace Crumbfall.Content.Creatures;

/// <summary>Keeps its object about the same size on screen, however its creature grows or the camera backs off.</summary>
internal sealed class SteadySize : Component
{
    public float Scale { get; init; } = 1;

    protected override void OnAnimate()
    {
        float retreat = CameraOffsetLerper.self.Owner.LocalPosition.Y / CameraRig.Offset.Y;
        Owner.LocalScale = new Vector3(Scale * retreat / Owner.Ancestor(1).WorldScale.X);
    }
}
