/*
 * Draws the word as a sprite, back to front. ArchedLetters lays out one path per letter, Extrude
 * paints the backing of the whole word so that no letter's outline covers its neighbour, and then
 * Bake and Sprinkle finish each letter. Those two share one random sequence, so the order of their
 * draws is part of the look.
 */
using SkiaSharp;

namespace Crumbfall.Content.Kit;

/// <summary>The game's name in letters of iced biscuit.</summary>
public static class Logo
{
    private const string Word = "Crumbfall";
    private const float FontSize = 90;
    private const float LetterGap = 4.4f;
    private const float Plumpness = 7;
    private const float IcingAboveFoot = 36;
    private const float Scale = 1.9f;

    private static readonly Color[] Sprinkles = [Color.White, 0xFFEE60, 0x70E0FF];

    public static Sprite Title { get; } = Painter.Sprite("title", 1000, 300, p => p.Moved(0, 0, Paint, Scale));

    private static void Paint(Painter p)
    {
        var letters = ArchedLetters();
        string word = string.Concat(letters.Select(letter => letter.ToSvgPathData()));
        // Fat 37 reaches 18.5 beyond the letters and 26 reaches 13, which leaves a white rim of
        // 5.5 around the ink.
        Extrude(p, word, Color.White, fat: 37, depth: 12);
        Extrude(p, word, Colors.Ink, fat: 26, depth: 12);
        p.Fill(Paths.Circle(letters[0].Bounds.MidX, letters[0].Bounds.MidY + 6, 24), Colors.Ink);
        Extrude(p, word, 0xC9702A, Plumpness, depth: 6);

        // A fixed seed repeats the same icing and sprinkles at each scale the sprite is rendered
        // in.
        var random = new Random(4);
        foreach (var letter in letters)
        {
            Bake(p, letter, random);
            Sprinkle(p, letter, random);
            letter.Dispose();
        }
    }

    private static List<SKPath> ArchedLetters()
    {
        using var font = new SKFont(Typefaces.Inter, FontSize);
        var letters = new List<SKPath>();
        float left = -(font.MeasureText(Word) + (Word.Length - 1) * LetterGap) / 2;
        foreach (char character in Word)
        {
            float width = font.MeasureText(character.ToString());
            float x = left + width / 2;
            int hop = letters.Count % 2;
            var letter = SKPath.ParseSvgPathData(Paths.Letters(character.ToString(), FontSize));
            // The glyph is centred on the origin, so it is stretched and turned before it is
            // moved. As y runs down, the word arches: x = 0 gives -16, x = 200 gives 0.
            letter.Transform(
                SKMatrix
                    .CreateScale(1, 1.12f)
                    .PostConcat(SKMatrix.CreateRotationDegrees(x * 0.03f + hop * 6 - 3))
                    .PostConcat(SKMatrix.CreateTranslation(x, x * x * 0.0004f - 16 + hop * 4))
            );
            letters.Add(letter);
            left += width + LetterGap;
        }
        return letters;
    }

    private static void Extrude(Painter p, string shape, Color color, float fat, int depth)
    {
        for (int y = 0; y <= depth; y += 3)
            p.Moved(0, y, layer => layer.Plump(shape, color, fat));
    }

    private static void Bake(Painter p, SKPath letter, Random random)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = Plumpness,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var rim = pen.GetFillPath(letter, 4);
        using var plump = rim.Op(letter, SKPathOp.Union);
        // Path data carries no fill rule and is read back as winding, so the outline is converted
        // to keep the holes in letters.
        plump.FillType = SKPathFillType.EvenOdd;
        using var wound = plump.ToWinding();
        string biscuit = wound.ToSvgPathData();

        var bounds = plump.Bounds;
        // A drip and its notch take 13 + 10, so five reach 115 from the start: enough for a letter
        // up to 106 wide.
        var drips = Enumerable.Range(0, 5).Select(_ => $"c0 {random.Next(10, 18)} 13 12 13 0c0-8 10-8 10 0");
        string icing =
            $"M{bounds.Left - 9} {bounds.Top}V{bounds.Bottom - IcingAboveFoot}{string.Concat(drips)}V{bounds.Top}Z";
        // The last step of the chain shifts the cut-out but not the clip around it, so the pale
        // colour lands only on a thin edge along the top and left.
        p.Fill(biscuit, (0xFFFFE0, 0xFFB648))
            .Inside(
                biscuit,
                top =>
                    top.Moved(0, 3, shadow => shadow.Fill(icing, Color.Hex(0xC05020, 0.3f)))
                        .Fill(icing, (0xFFA6CE, 0xFF5C9E))
                        .Moved(
                            1.5f,
                            3.5f,
                            lit => lit.Outside(biscuit, edge => edge.Canvas.DrawColor(0x88FFFFFF, SKBlendMode.SrcOver))
                        )
            );
    }

    private static void Sprinkle(Painter p, SKPath letter, Random random)
    {
        var bounds = letter.Bounds;
        var placed = new List<Vector2>();
        for (int attempt = 0; attempt < 60; attempt++)
        {
            var at = new Vector2(
                float.Lerp(bounds.Left, bounds.Right, random.NextSingle()),
                float.Lerp(bounds.Top + 5, bounds.Bottom - IcingAboveFoot, random.NextSingle())
            );
            // A sprinkle is 8.6 long with its round ends, so two whose middles are 15 apart cannot
            // touch. Rejected points still use up attempts.
            if (!letter.Contains(at.X, at.Y) || placed.Any(other => Vector2.Distance(other, at) < 15))
                continue;
            placed.Add(at);
            var color = Sprinkles[placed.Count % Sprinkles.Length];
            p.Moved(at.X, at.Y, sprinkle => sprinkle.Line("M-2.6 0H2.6", color, 3.4f), degrees: random.Next(180));
        }
    }
}
