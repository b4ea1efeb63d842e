using System.Text;
using SkiaSharp;

namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// One character of the typeface. Its sprite holds the distance to the letter's edge, so it stays crisp at any size and
/// can be drawn fatter as an outline. Lengths are shares of the font size, from the pen's place on the baseline.
/// </summary>
internal sealed class Glyph
{
    public const float PixelsPerEm = 64;

    /// <summary>How far outside the letter its distance is known.</summary>
    public const float Reach = 0.27f;

    /// <summary>The distance over which the sprite's alpha runs from 0 to 1.</summary>
    public const float Range = 0.36f;

    private const float Tracking = 0.03f;
    private const int CurveSteps = 6;

    private static readonly Rune Fallback = new('□');
    private static readonly SKFont Typeface = new(Typefaces.Inter, PixelsPerEm)
    {
        LinearMetrics = true,
        Subpixel = true,
        Hinting = SKFontHinting.None,
    };
    private static readonly Dictionary<Rune, Glyph> Known = [];

    private readonly Flanks? flanks;

    private Glyph(Rune character)
    {
        string text = character.ToString();
        float width = Typeface.MeasureText(text) / PixelsPerEm;
        Advance = width > 0 ? width + Tracking : 0;
        var rings = Trace(text);
        if (rings.Count == 0)
            return;

        // Digits keep their places, so that a counter does not jiggle.
        if (!Rune.IsDigit(character))
            flanks = new Flanks(rings, width);

        var points = rings.SelectMany(ring => ring).ToArray();
        Ink = new Box(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var pixels = Vector2.Round(
            (Ink.Size + new Vector2(2 * Reach)) * PixelsPerEm,
            MidpointRounding.ToPositiveInfinity
        );
        var corner = Ink.Min - new Vector2(Reach);
        Area = new Box(corner, corner + pixels / PixelsPerEm);
        Sprite = new Sprite(text, Area.Size, _ => Paint(rings, corner, (int)pixels.X, (int)pixels.Y));
    }

    public float Advance { get; }

    /// <summary>None for a space.</summary>
    public Sprite? Sprite { get; }

    /// <summary>What the letter itself covers, and what its sprite does.</summary>
    public Box Ink { get; }
    public Box Area { get; }

    /// <summary>A character that the typeface lacks gives a hollow square.</summary>
    public static Glyph Of(Rune character)
    {
        if (!Known.TryGetValue(character, out var glyph))
        {
            var shown = Rune.IsControl(character) ? new Rune(' ') : character;
            Known[character] = glyph = new Glyph(Typeface.ContainsGlyph(shown.Value) ? shown : Fallback);
        }
        return glyph;
    }

    /// <summary>How far the pen moves back between another glyph and this one; zero or less.</summary>
    public float KerningAfter(Glyph? previous) =>
        previous?.flanks is { } left && flanks is { } right ? -Flanks.Slack(left, right) : 0;

    private static Pixels Paint(List<Vector2[]> rings, Vector2 corner, int width, int height)
    {
        float[] distances = DistanceField.Measure(rings, corner, 1 / PixelsPerEm, width, height);
        byte[] rgba = new byte[distances.Length * 4];
        for (int i = 0; i < distances.Length; i++)
        {
            int flipped = (height - 1 - i / width) * width + i % width;
            rgba[flipped * 4 + 3] = (byte)Math.Clamp((Reach - distances[i]) / Range * 255 + 0.5f, 0, 255);
        }
        return new Pixels(width, height, rgba);
    }

    /// <summary>The letter's edge as closed rings, with overlapping strokes merged.</summary>
    private static List<Vector2[]> Trace(string text)
    {
        using var strokes = Typeface.GetTextPath(text, SKPoint.Empty);
        using var merged = strokes.Simplify();
        using var segments = (merged ?? strokes).CreateRawIterator();
        List<List<Vector2>> rings = [];
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (SKPathVerb verb; (verb = segments.Next(points)) != SKPathVerb.Done; )
        {
            Vector2[] p = [.. points.ToArray().Select(point => new Vector2(point.X, -point.Y) / PixelsPerEm)];
            if (verb == SKPathVerb.Move)
                rings.Add([p[0]]);
            else if (verb == SKPathVerb.Line)
                rings[^1].Add(p[1]);
            else if (verb != SKPathVerb.Close)
                rings[^1]
                    .AddRange(Enumerable.Range(1, CurveSteps).Select(step => OnCurve(p, (float)step / CurveSteps)));
        }
        return rings.ConvertAll(ring => ring.ToArray());
    }

    /// <summary>A TrueType outline has only quadratic curves.</summary>
    private static Vector2 OnCurve(Vector2[] p, float t) =>
        Vector2.Lerp(Vector2.Lerp(p[0], p[1], t), Vector2.Lerp(p[1], p[2], t), t);
}
