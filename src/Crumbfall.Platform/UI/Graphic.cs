namespace Crumbfall.Platform.UI;

/// <summary>Something drawn in the <see cref="UIRect"/> of its object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it catches the pointer, for itself or for a control above it, or lets it through.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Outside a canvas: drawn over the world, however deep it lies.</summary>
    public bool OnTop { get; set; }

    public UIRect Rect => field ??= Get<UIRect>();
}

/// <summary>
/// A line of colour around the image or the letters of its object. On a text it replaces the font's own.
/// </summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>In the object's own units.</summary>
    public float Width { get; set; } = 5;
}
