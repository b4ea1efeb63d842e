namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Breaks a text into lines and finds the size at which they fit its rectangle. One serves many texts in turn.
/// </summary>
internal sealed class TextLayout
{
    public const float CapHeight = 0.73f;

    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 40;

    /// <summary>Below this share of its size, a text that may break its words does so.</summary>
    private const float LeastWholeShare = 0.75f;

    /// <summary>The parts of the text that lines are made of.</summary>
    private readonly List<Range> pieces = [];
    private float indent;

    /// <summary>
    /// Each line's characters, how far in they start and the line's width with that, as shares of the font size.
    /// </summary>
    public List<(Range Characters, float Indent, float Width)> Lines { get; } = [];

    /// <summary>The font size that fits, in the rectangle's units.</summary>
    public float Size { get; private set; }

    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public float LineSpacing { get; private set; } = Text.NormalLineSpacing;

    /// <summary>From the top of the first line's capitals to the last baseline, as a share of the font size.</summary>
    public float Height => (Lines.Count - 1) * LineSpacing + CapHeight;

    /// <summary>As the text would be drawn in its rectangle.</summary>
    public void Arrange(Text text) =>
        Arrange(
            text.Value,
            text.FontSize * text.UnitsPerPoint,
            text.Rect.Size,
            text.Wraps,
            text.BreaksWords,
            text.LineSpacing
        );

    public void Arrange(
        string text,
        float size,
        Vector2 room,
        bool wraps,
        bool breaksWords = false,
        float lineSpacing = Text.NormalLineSpacing
    )
    {
        LineSpacing = lineSpacing;
        FindPieces(text);
        indent = Lead(text);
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
        foreach (var (_, _, width) in Lines)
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
        foreach (var piece in pieces)
        {
            int pieceStart = piece.Start.Value;
            float longer = width + Measure(text[end..piece.End]);
            // Blanks that lead a line, as before a name on the leaderboard, are no line of their own.
            if (pieceStart > 0 && (text[end] == '\n' || (longer > widest && !text[start..end].IsWhiteSpace())))
            {
                EndLine(start..end, width);
                (start, longer) = (pieceStart, indent + Measure(text[piece]));
            }
            (end, width) = (piece.End.Value, longer);
            while (
                breaksWords && width > widest && LastFit(text, start, end, widest - IndentHere) is var cut && cut < end
            )
            {
                EndLine(start..cut, IndentHere + Measure(text[start..cut]));
                (start, width) = (cut, indent + Measure(text[cut..end]));
            }
        }
        EndLine(start..end, width);
    }

    /// <summary>The first line's blanks are among its characters; the lines after it stand that far in.</summary>
    private float IndentHere => Lines.Count == 0 ? 0 : indent;

    private void EndLine(Range characters, float width) => Lines.Add((characters, IndentHere, width));

    /// <summary>How far the blanks that lead a text reach, as the place before a name on the leaderboard.</summary>
    private static float Lead(ReadOnlySpan<char> text)
    {
        int letters = text.IndexOfAnyExcept(' ');
        return letters > 0 ? Measure(text[..letters]) : 0;
    }

    /// <summary>
    /// The parts of a text between which a line may break, as a reader would have it: its words, and the parts of a
    /// word that a hyphen joins between two letters, the hyphen staying with the first.
    /// </summary>
    private void FindPieces(ReadOnlySpan<char> text)
    {
        pieces.Clear();
        foreach (var word in text.SplitAny(" \n"))
        {
            int start = word.Start.Value;
            for (int at = start + 1; at < word.End.Value - 1; at++)
            {
                if (text[at] == '-' && char.IsLetter(text[at - 1]) && char.IsLetter(text[at + 1]))
                {
                    pieces.Add(start..(at + 1));
                    start = at + 1;
                }
            }
            pieces.Add(start..word.End);
        }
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
