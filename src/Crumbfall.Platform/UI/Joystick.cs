namespace Crumbfall.Platform.UI;

public enum JoystickKind
{
    /// <summary>Appears under the finger and stays there.</summary>
    Floating,

    /// <summary>Appears under the finger and trails after it.</summary>
    Dynamic,
}

/// <summary>An on-screen stick whose values run from -1 to 1.</summary>
public sealed class Joystick : Control
{
    public JoystickKind Kind { get; init; }
    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
}
