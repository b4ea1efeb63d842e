namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Breaks a text into lines and finds the size at which they fit its rectangle. One serves many texts in turn.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;
    public const float CapHeight = 0.73f;

    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 40;

    /// <summary>Each line's characters, and its width as a share of the font size.</summary>
    public List<(Range Characters, float Width)> Lines { get; } = [];

    /// <summary>The font size that fits, in the rectangle's units.</summary>
    public float Size { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline, as a share of the font size.</summary>
    public float Height => (Lines.Count - 1) * LineHeight + CapHeight;

    public void Arrange(string text, float size, Vector2 room, bool wraps)
    {
        Size = size;
        Break(text, wraps ? room.X / Size : float.MaxValue);
        for (int step = 0; wraps && Lines.Count > 1 && Height * Size > room.Y && step < MostShrinkSteps; step++)
        {
            Size *= ShrinkStep;
            Break(text, room.X / Size);
        }

        Size = MathF.Min(Size, room.Y / Height);
        foreach (var (_, width) in Lines)
        {
            if (width * Size > room.X)
                Size = room.X / width;
        }
    }

    private static float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        Glyph? previous = null;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Glyph.Of(character);
            width += glyph.KerningAfter(previous) + glyph.Advance;
            previous = glyph;
        }
        return width;
    }

    private void Break(ReadOnlySpan<char> text, float widest)
    {
        Lines.Clear();
        var (start, end, width) = (0, 0, 0f);
        foreach (var word in text.SplitAny(" \n"))
        {
            int wordStart = word.Start.Value;
            float longer = width + Measure(text[end..word.End]);
            // Blanks that lead a line, as before a name on the leaderboard, are no line of their own.
            if (wordStart > 0 && (text[end] == '\n' || (longer > widest && !text[start..end].IsWhiteSpace())))
            {
                Lines.Add((start..end, width));
                (start, longer) = (wordStart, Measure(text[word]));
            }
            (end, width) = (word.End.Value, longer);
        }
        Lines.Add((start..end, width));
    }
}
