/*
 * Turns a text into glyph rectangles in the batch. Paint arranges the text once, works out its
 * colours and outline, then calls PaintLayer from back to front. PaintLayer reads the lines and
 * size that Arrange left in the layout, so no other text may be arranged between them. Swell, drop
 * and outline width are shares of the font size until multiplied by the fitted size.
 */
namespace Crumbfall.Desktop.Drawing;

/// <summary>Draws a <see cref="Text"/> in layers: its drop shadow, its outline, its face.</summary>
internal sealed class TextPainter(FlatBatch batch, Atlas atlas)
{
    /// <summary>
    /// Letters are drawn a little fatter than the typeface has them, which also rounds their corners.
    /// </summary>
    private const float Plumpness = 0.02f;

    /// <summary>The deepest shade of white lettering; a colour deepens towards its own square.</summary>
    private static readonly Color DeepWhite = 0xDCD8F8;

    private readonly TextLayout layout = new();

    public void Paint(Text text, float pixelsPerUnit, float alpha)
    {
        if (string.IsNullOrEmpty(text.Value) && !text.ShowsCaret)
            return;
        float wanted = text.FontSize * text.UnitsPerPoint;
        layout.Arrange(text);
        if (!(layout.Size > 0))
            return;

        var font = text.Font;
        // An Outline's width is divided by the size asked for, not the one that fitted, so it
        // shrinks with the text: 2 units at size 40 give 0.05, which is 1 unit once the text is
        // fitted at 20.
        var (lineColor, lineWidth) = text.Owner.Find<Outline>() is { IsRunning: true } outline
            ? (outline.Color, outline.Width / wanted)
            : (font.OutlineColor, font.OutlineWidth);
        float pixelsPerEm = pixelsPerUnit * layout.Size;
        alpha *= text.Color.A;
        if (lineColor.A > 0 && (lineWidth > 0 || font.Drop > 0))
        {
            // The lower layers overlap, so they must fade sooner than the face.
            lineColor = lineColor with
            {
                A = lineColor.A * alpha * alpha,
            };
            if (font.Drop > 0)
                PaintLayer(text, lineColor, Plumpness + lineWidth, font.Drop, pixelsPerEm);
            PaintLayer(text, lineColor, Plumpness + lineWidth, 0, pixelsPerEm);
        }
        PaintLayer(text, (text.Color with { A = alpha }) * font.Face, Plumpness, 0, pixelsPerEm, font.Deepening);
    }

    /// <summary>
    /// The least channel, squared, decides the mix: white gives 1 and takes DeepWhite, pure red
    /// gives 0 and takes its own square.
    /// </summary>
    private static Color Deepest(Color color)
    {
        float whiteness = MathF.Min(color.R, MathF.Min(color.G, color.B));
        return Color.Lerp(color * color, color * DeepWhite, whiteness * whiteness) with { A = color.A };
    }

    private void PaintLayer(Text text, Color color, float swell, float drop, float pixelsPerEm, float deepening = 0)
    {
        float softEdge = MathF.Min(0.6f / pixelsPerEm, Glyph.Reach / 2);
        // Swell and soft edge together may not pass Glyph.Reach; as the edge takes at most half of
        // it, the swell can have at least the other half.
        swell = MathF.Min(swell, Glyph.Reach - softEdge);
        var cut = new Cut((Glyph.Reach - swell) / Glyph.Range, Glyph.Range * 0.55f / softEdge);
        var margin = new Vector2(swell + softEdge);

        var (rect, size) = (text.Rect, layout.Size);
        float alignment = (int)text.Alignment / 2f;
        // Centres the block from the first capitals to the last baseline: a single line is 0.73
        // high, so without a drop its baseline lies 0.365 of the size below the middle.
        float baseline = (rect.Min.Y + rect.Max.Y) / 2 + (layout.Height / 2 - TextLayout.CapHeight - drop) * size;
        var deepest = Color.Lerp(color, Deepest(color), deepening);
        var pen = Vector2.Zero;
        Glyph? previous = null;
        foreach (var (characters, indent, width) in layout.Lines)
        {
            pen = new Vector2(rect.Min.X + (rect.Size.X - width * size) * alignment + indent * size, baseline);
            previous = null;
            foreach (var character in text.Value.AsSpan(characters).EnumerateRunes())
                Write(Glyph.Of(character));
            baseline -= layout.LineSpacing * size;
        }
        // The pen still stands behind the last line's last letter. An empty text has one empty
        // line, which puts the caret where that line is aligned.
        if (text.ShowsCaret)
            Write(Glyph.Of(new('|')));

        void Write(Glyph glyph)
        {
            pen.X += glyph.KerningAfter(previous) * size;
            previous = glyph;
            if (glyph.Sprite is not null)
            {
                var region = atlas.Find(glyph.Sprite, Glyph.PixelsPerEm);
                var part = new Box(glyph.Ink.Min - margin, glyph.Ink.Max + margin);
                batch.Dip(region.Texture, ColorAt(part.Max.Y), cut);
                batch.Rectangle(
                    new Box(pen + part.Min * size, pen + part.Max * size),
                    glyph.Area.Map(part, region.Source),
                    PackedColor.Premultiplied(ColorAt(part.Min.Y))
                );
            }
            pen.X += glyph.Advance * size;
        }

        Color ColorAt(float height) => Color.Lerp(deepest, color, height / TextLayout.CapHeight);
    }
}
