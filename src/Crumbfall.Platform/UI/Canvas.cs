namespace Crumbfall.Platform.UI;

/// <summary>
/// The top of a tree that is drawn on the screen, in tree order, over the world. Below it a world position is a point
/// in canvas units (see <see cref="Screen"/>). Images and texts outside any canvas are drawn in the world instead.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher canvases are drawn later and take the pointer first.</summary>
    public int Order { get; init; }

    protected override void OnEnable() => App.UI.Add(this);

    protected override void OnDisable() => App.UI.Remove(this);
}

/// <summary>Graphics take the pointer only while the nearest raycaster on or above them is enabled.</summary>
public sealed class Raycaster : Component;

/// <summary>Fades and locks everything below it. Groups within groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>
/// Clips everything below it, for the eye and for the pointer, to its object's upright <see cref="UIRect"/>.
/// </summary>
public sealed class Mask : Component;
