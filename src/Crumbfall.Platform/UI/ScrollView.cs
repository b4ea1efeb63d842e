namespace Crumbfall.Platform.UI;

/// <summary>
/// Lets the finger drag a tall content rectangle, a child of its own, up and down. A flick coasts on.
/// </summary>
public sealed class ScrollView : Control
{
    private const float SpeedKeptPerFrame = 0.94f;
    private const float RestingSpeed = 0.2f;

    private bool isHeld;
    private float fingerY;
    private float draggedThisFrame;
    private float speed;

    public UIRect Content { get; set; } = null!;

    /// <summary>From 0 at the top of the content to 1 at its bottom.</summary>
    public float Position
    {
        get => Travel > 0 ? Offset / Travel : 0;
        set => (Offset, speed) = (value * Travel, 0);
    }

    private float Travel => MathF.Max(0, Content.Size.Y - Get<UIRect>().Size.Y);

    /// <summary>How much of the content is hidden above the view.</summary>
    private float Offset
    {
        get => Content.Position.Y + Content.Max.Y - Get<UIRect>().Max.Y;
        set => Content.Position += new Vector2(0, Math.Clamp(value, 0, Travel) - Offset);
    }

    protected internal override void OnPress(Vector2 point) => (isHeld, fingerY, speed) = (true, ToLocal(point).Y, 0);

    protected internal override void OnDrag(Vector2 point)
    {
        draggedThisFrame = ToLocal(point).Y - fingerY;
        fingerY += draggedThisFrame;
        Offset += draggedThisFrame;
    }

    protected internal override void OnRelease(Vector2 point, bool isClick) => isHeld = false;

    protected override void OnDisable() => (isHeld, speed) = (false, 0);

    protected override void OnAnimate()
    {
        if (isHeld)
            speed = float.Lerp(speed, draggedThisFrame, 0.3f);
        else if (MathF.Abs(speed) > RestingSpeed)
            Offset += speed *= SpeedKeptPerFrame;
        draggedThisFrame = 0;
    }
}
