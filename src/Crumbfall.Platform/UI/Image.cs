namespace Crumbfall.Platform.UI;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Around the middle, from the top.</summary>
    Radial,
}

/// <summary>
/// A sprite stretched over the rectangle, by its borders if it has any; a plain rectangle without a sprite.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public FillMethod FillMethod { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}
