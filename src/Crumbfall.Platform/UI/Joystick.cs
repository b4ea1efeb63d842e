namespace Crumbfall.Platform.UI;

public enum JoystickKind
{
    /// <summary>Appears under the finger and stays there.</summary>
    Floating,

    /// <summary>Appears under the finger and trails after it.</summary>
    Dynamic,
}

/// <summary>
/// An on-screen stick whose values run from -1 to 1. Its own rectangle is the area that takes the finger.
/// </summary>
public sealed class Joystick : Control
{
    /// <summary>The share of the reach within which a trembling finger steers nowhere.</summary>
    private const float DeadZone = 0.06f;

    private Vector2 centre;

    public JoystickKind Kind { get; init; }

    /// <summary>How far the finger goes from the centre for a value of 1.</summary>
    public float Reach { get; set; } = 100;

    /// <summary>Shown at the stick's centre while the finger is down.</summary>
    public SceneObject? Base { get; set; }

    /// <summary>A child of the base that leans towards the finger.</summary>
    public SceneObject? Knob { get; set; }

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    protected internal override void OnPress(Vector2 point)
    {
        centre = ToLocal(point);
        Lean(Vector2.Zero);
        Base?.SetActive(true);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var finger = ToLocal(point);
        var offset = finger - centre;
        if (offset.Length() > Reach)
            offset = offset.Normalized() * Reach;
        if (Kind == JoystickKind.Dynamic)
            centre = finger - offset;
        Lean(offset);
    }

    protected internal override void OnRelease(Vector2 point, bool isClick) => LetGo();

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        Lean(Vector2.Zero);
        Base?.SetActive(false);
    }

    private void Lean(Vector2 offset)
    {
        var value = offset.Length() < DeadZone * Reach ? Vector2.Zero : offset / Reach;
        (Horizontal, Vertical) = (value.X, value.Y);
        Base?.Position = Owner.ToWorld(new Vector3(centre, 0));
        Knob?.LocalPosition = new Vector3(offset, 0);
    }
}
