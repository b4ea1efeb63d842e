namespace Crumbfall.Platform.UI;

/// <summary>Lets the finger drag a tall content rectangle up and down behind its own.</summary>
public sealed class ScrollView : Control
{
    public UIRect Content { get; set; } = null!;

    /// <summary>From 0 at the top of the content to 1 at its bottom.</summary>
    public float Position { get; set; }
}
