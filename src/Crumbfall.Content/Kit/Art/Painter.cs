/*
 * Turns drawing calls in a sprite's own units into pixels. Sprite wraps Render in a function of
 * the scale; Render makes the bitmap, puts the origin in its middle and passes a Painter to the
 * paint action. Fill and Line meet in Draw, and the richer shapes are stacks of those two, so call
 * order is layer order. Moved, Inside and Outside alter the shared canvas only while their action
 * runs.
 */
using SkiaSharp;

namespace Crumbfall.Content.Kit;

/// <summary>A colour that runs from a shape's top to its bottom; most often the same all over.</summary>
internal readonly record struct Wash(Color Top, Color Bottom)
{
    public static implicit operator Wash(Color color) => new(color, color);

    /// <summary>
    /// Needed beside the conversion from Color, because C# does not chain two user-defined
    /// conversions, here int to Color to Wash.
    /// </summary>
    public static implicit operator Wash(int rgb) => new(rgb, rgb);

    public static implicit operator Wash((Color Top, Color Bottom) colors) => new(colors.Top, colors.Bottom);
}

/// <summary>
/// Paints a sprite from SVG path data (see <see cref="Paths"/>). The origin is in the middle and y runs down.
/// </summary>
internal sealed class Painter
{
    /// <summary>
    /// Added twice to a width because a stroke is centred on its path: fat 8 becomes 20, which
    /// shows 6 on each side.
    /// </summary>
    private const float InkWidth = 6;

    private Painter(SKCanvas canvas) => Canvas = canvas;

    /// <summary>
    /// For what the helpers lack, such as DrawColor. It lives only until Render returns, so a paint
    /// action must not keep it.
    /// </summary>
    public SKCanvas Canvas { get; }

    /// <param name="border">The margin that keeps its size when an image is stretched.</param>
    public static Sprite Sprite(string name, float width, float height, Action<Painter> paint, float border = 0) =>
        new(name, new Vector2(width, height), scale => Render(width, height, scale, paint))
        {
            Border = new Vector4(border),
        };

    public Painter Fill(string path, Wash wash) => Draw(path, wash, SKPaintStyle.Fill, 0);

    public Painter Line(string path, Wash wash, float width) => Draw(path, wash, SKPaintStyle.Stroke, width);

    /// <summary>Fills a shape grown by half of <paramref name="fat"/> all round, which rounds its corners.</summary>
    public Painter Plump(string path, Wash wash, float fat) => Fill(path, wash).Line(path, wash, fat);

    /// <summary>A plump shape outlined in ink that is thicker below.</summary>
    public Painter Sticker(string path, Wash wash, float fat = 8, float drop = 4) =>
        Moved(0, drop, below => below.Plump(path, Colors.Ink, fat + 2 * InkWidth))
            .Plump(path, Colors.Ink, fat + 2 * InkWidth)
            .Plump(path, wash, fat);

    /// <summary>A thick line outlined in ink.</summary>
    public Painter Rope(string path, Wash wash, float width, float drop = 4) =>
        Moved(0, drop, below => below.Line(path, Colors.Ink, width + 2 * InkWidth))
            .Line(path, Colors.Ink, width + 2 * InkWidth)
            .Line(path, wash, width);

    /// <summary>
    /// Points are scaled, then turned, then shifted, so x and y count in the caller's units,
    /// whatever the scale. Positive degrees turn clockwise.
    /// </summary>
    public Painter Moved(float x, float y, Action<Painter> paint, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        paint(this);
        return this;
    }

    public Painter Inside(string path, Action<Painter> paint) => Clipped(path, SKClipOperation.Intersect, paint);

    public Painter Outside(string path, Action<Painter> paint) => Clipped(path, SKClipOperation.Difference, paint);

    /// <summary>Fills a shape with white that fades away from the origin.</summary>
    public Painter Shine(string path, float radius)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        // The three stops are spread evenly: full at the origin, 170 of 255 at half the radius,
        // clear from the radius on.
        SKColor[] fading = [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(default, radius, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(shape, paint);
        return this;
    }

    private static Pixels Render(float width, float height, float scale, Action<Painter> paint)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        using var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(columns / 2f, rows / 2f);
        // The rounded-up size sets the scale, so the picture fills the bitmap to its edges: 16
        // units at 0.3 make 5 pixels, scaled by 0.3125.
        canvas.Scale(columns / width, rows / height);
        paint(new Painter(canvas));
        return new Pixels(columns, rows, bitmap.Bytes);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The clip narrows the one already in force, so an Outside within an Inside leaves what lies
    /// in the first shape but not in the second.
    /// </summary>
    private Painter Clipped(string path, SKClipOperation operation, Action<Painter> paint)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        using var shape = SKPath.ParseSvgPathData(path);
        Canvas.ClipPath(shape, operation, antialias: true);
        paint(this);
        return this;
    }

    private Painter Draw(string path, Wash wash, SKPaintStyle style, float width)
    {
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
        var bounds = shape.TightBounds;
        // The wash spans the path's own height, and a stroke's overhang takes the end colours. The
        // extra 1 keeps the two ends apart for a level line, whose height is zero.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom + 1),
            [ToSkia(wash.Top), ToSkia(wash.Bottom)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Style = style,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        Canvas.DrawPath(shape, paint);
        return this;
    }
}
