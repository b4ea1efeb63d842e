namespace Crumbfall.Platform.UI;

/// <summary>Acts when it is pressed and released in place.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Tells whether the finger now holds the button down.</summary>
    public event Action<bool>? PressChanged;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressChanged?.Invoke(value);
        }
    }

    /// <summary>The image of the button's own object.</summary>
    public Image Image => Get<Image>();

    protected internal override void OnPress(Vector2 point) => IsPressed = true;

    protected internal override void OnRelease(Vector2 point, bool isClick)
    {
        IsPressed = false;
        if (isClick)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}

/// <summary>Acts the moment it is pressed.</summary>
public sealed class EventTrigger : Control
{
    public event Action? Pressed;

    protected internal override void OnPress(Vector2 point) => Pressed?.Invoke();
}
