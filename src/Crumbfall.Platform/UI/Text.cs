namespace Crumbfall.Platform.UI;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>A way of dressing the game's one typeface. Lengths are shares of the font size.</summary>
public sealed record Font(string Name)
{
    public static Font Plain { get; } = new("plain");

    /// <summary>Multiplies the text's own colour.</summary>
    public Color Face { get; init; } = Color.White;

    /// <summary>How much richer the face's colour grows towards the foot of the letters, from 0 to 1.</summary>
    public float Deepening { get; init; }
    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>How far a shadow in the outline's colour hangs below the letters.</summary>
    public float Drop { get; init; }
}

/// <summary>Lettering, centred from top to bottom in its rectangle. It shrinks rather than run out of it.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Plain;
    public float FontSize { get; set; } = 48;

    /// <summary>The object's own units per point of font size: 1 on a canvas, far less in the world.</summary>
    public float UnitsPerPoint { get; set; } = 1;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Breaks lines between words, or after a hyphen, to stay within the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>From one line's baseline to the next, as a share of the font size.</summary>
    public float LineSpacing { get; set; } = NormalLineSpacing;

    public const float NormalLineSpacing = 1.2f;

    /// <summary>
    /// As it wraps, breaks a word too where the word would otherwise shrink the text to less than three quarters of
    /// its size, as a long name without a space or a hyphen would.
    /// </summary>
    public bool BreaksWords { get; set; }

    /// <summary>Draws a bar after the last letter, which takes no room in the layout.</summary>
    public bool ShowsCaret { get; internal set; }
}
