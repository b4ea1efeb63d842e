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

    /// <summary>Below this share of its size, a text that may break its words does so.</summary>
    private const float LeastWholeShare = 0.75f;

    /// <summary>Each line's characters, and its width as a share of the font size.</summary>
    public List<(Range Characters, float Width)> Lines { get; } = [];

    /// <summary>The font size that fits, in the rectangle's units.</summary>
    public float Size { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline, as a share of the font size.</summary>
    public float Height => (Lines.Count - 1) * LineHeight + CapHeight;

    public void Arrange(string text, float size, Vector2 room, bool wraps, bool breaksWords = false)
    {
        Fit(text, size, room, wraps, breaksWords: false);
        if (!wraps || !breaksWords || Size >= LeastWholeShare * size)
            return;
        float whole = Size;
        Fit(text, size, room, wraps, breaksWords: true);
        if (Size <= whole)
            Fit(text, size, room, wraps, breaksWords: false);
    }

    private void Fit(string text, float size, Vector2 room, bool wraps, bool breaksWords)
    {
        Size = size;
        Break(text, wraps ? room.X / Size : float.MaxValue, breaksWords);
        for (int step = 0; wraps && Lines.Count > 1 && Height * Size > room.Y && step < MostShrinkSteps; step++)
        {
            Size *= ShrinkStep;
            Break(text, room.X / Size, breaksWords);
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

    private void Break(ReadOnlySpan<char> text, float widest, bool breaksWords)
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
            while (breaksWords && width > widest && LastFit(text, start, end, widest) is var cut && cut < end)
            {
                Lines.Add((start..cut, Measure(text[start..cut])));
                (start, width) = (cut, Measure(text[cut..end]));
            }
        }
        Lines.Add((start..end, width));
    }

    /// <summary>Where a line from the start must end to fit, after one letter at least beyond any leading blanks.</summary>
    private static int LastFit(ReadOnlySpan<char> text, int start, int end, float widest)
    {
        int at = start;
        while (at < end && text[at] == ' ')
            at++;
        at = Math.Min(end, at + LengthOfLetterAt(text, at));
        while (at < end)
        {
            int next = at + LengthOfLetterAt(text, at);
            if (Measure(text[start..next]) > widest)
                break;
            at = next;
        }
        return at;
    }

    private static int LengthOfLetterAt(ReadOnlySpan<char> text, int at)
    {
        System.Text.Rune.DecodeFromUtf16(text[at..], out _, out int length);
        return length;
    }
}
