using SkiaSharp;

namespace Crumbfall.Content.Kit;

/// <summary>SVG path data of plain shapes, each placed by its middle. Join shapes with +.</summary>
internal static class Paths
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z";

    public static string Rect(float x, float y, float width, float height, float radius = 0)
    {
        float r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (across, down, arc) = (width - 2 * r, height - 2 * r, $"a{r} {r} 0 0 1");
        return $"M{x - across / 2} {y - height / 2}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}"
            + $"h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z";
    }

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Around(x, y, points * 2, i => ((float)i / (points * 2), i % 2 == 0 ? outer : inner));

    /// <summary>A polygon whose corners are given by a share of a turn from straight up, and a distance.</summary>
    public static string Around(float x, float y, int corners, Func<int, (float Turn, float Radius)> corner)
    {
        var points = Enumerable
            .Range(0, corners)
            .Select(corner)
            .Select(at => (Angle: at.Turn * MathF.Tau, at.Radius))
            .Select(at => $"{x + MathF.Sin(at.Angle) * at.Radius:F2} {y - MathF.Cos(at.Angle) * at.Radius:F2}");
        return $"M{string.Join('L', points)}Z";
    }

    /// <summary>Lettering, with the middle of its capitals at the origin.</summary>
    public static string Letters(string text, float size)
    {
        using var font = new SKFont(Typefaces.Inter, size);
        using var outline = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, size * 0.36f));
        return outline.ToSvgPathData();
    }
}
