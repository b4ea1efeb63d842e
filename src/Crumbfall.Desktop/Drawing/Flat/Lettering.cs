namespace Crumbfall.Desktop.Drawing;

/// <summary>Finds the room that the letters of a text take, which may be only a little of its rectangle.</summary>
internal sealed class Lettering
{
    /// <summary>Room for the outline, the drop shadow and the letters that hang below the line, in font sizes.</summary>
    private const float InkMargin = 0.25f;

    private readonly TextLayout layout = new();

    /// <summary>In the text's own units; none for a text with nothing to show.</summary>
    public Box? Measure(Text text)
    {
        if (string.IsNullOrEmpty(text.Value))
            return null;
        var rect = text.Rect;
        layout.Arrange(text);
        if (!(layout.Size > 0))
            return null;
        float width = 0;
        foreach (var (_, _, lineWidth) in layout.Lines)
            width = MathF.Max(width, lineWidth * layout.Size);
        float left = rect.Min.X + (rect.Size.X - width) * ((int)text.Alignment / 2f);
        float middle = (rect.Min.Y + rect.Max.Y) / 2;
        var half = new Vector2(0, layout.Height * layout.Size / 2);
        var margin = new Vector2(InkMargin * layout.Size);
        return new Box(
            new Vector2(left, middle) - half - margin * new Vector2(1, 2),
            new Vector2(left + width, middle) + half + margin
        );
    }
}
