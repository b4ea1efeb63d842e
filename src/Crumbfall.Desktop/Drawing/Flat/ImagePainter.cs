namespace Crumbfall.Desktop.Drawing;

/// <summary>Draws an <see cref="Image"/>: stretched by its borders, filled in part, outlined.</summary>
internal sealed class ImagePainter(FlatBatch batch)
{
    private const int OutlineCopies = 12;

    /// <summary>How much larger than its natural size an image's sprite is shown.</summary>
    public static float Stretch(Image image)
    {
        if (image.Sprite is not { } sprite)
            return 1;
        var stretch = Vector2.Abs(image.Rect.Size) / sprite.Size;
        return sprite.Border == default ? MathF.Sqrt(stretch.X * stretch.Y) : 1;
    }

    public void Paint(Image image, Region region, float alpha)
    {
        var area = new Box(image.Rect.Min, image.Rect.Max);
        if (area.IsEmpty || image.FillAmount == 0)
            return;

        alpha *= image.Color.A;
        if (image.Owner.Find<Outline>() is { IsRunning: true, Width: > 0, Color.A: > 0 } outline)
        {
            // The copies pile up, so each must be fainter than the line that they make together.
            float opacity = 1 - MathF.Pow(1 - MathF.Min(1, outline.Color.A * alpha), 4f / OutlineCopies);
            batch.Dip(region.Texture, outline.Color with { A = opacity }, Cut.Silhouette);
            for (int i = 0; i < OutlineCopies; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
                var offset = new Vector2(cos, sin) * outline.Width;
                PaintShape(image, new Box(area.Min + offset, area.Max + offset), region.Source);
            }
        }
        batch.Dip(region.Texture, image.Color with { A = alpha });
        PaintShape(image, area, region.Source);
    }

    /// <summary>
    /// Where a hand that has gone a share of the way round from the top meets the edge of the unit square.
    /// </summary>
    private static Vector2 OnEdge(float turn, bool clockwise)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f)
            + new Vector2(clockwise ? sin : -sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void PaintShape(Image image, Box area, Box source)
    {
        if (image is { FillMethod: FillMethod.Radial, FillAmount: < 1 })
        {
            PaintSector(image, area, source);
            return;
        }

        var share =
            image.FillMethod == FillMethod.Vertical
                ? new Vector2(1, image.FillAmount)
                : new Vector2(image.FillAmount, 1);
        var shown = area with { Max = area.At(share) };
        if (image.Sprite is { } sprite && sprite.Border != default)
            PaintSlices(sprite, area, shown, source);
        else
            batch.Rectangle(shown, area.Map(shown, source));
    }

    private void PaintSlices(Sprite sprite, Box area, Box shown, Box source)
    {
        var (low, high) = (
            new Vector2(sprite.Border.X, sprite.Border.Y),
            new Vector2(sprite.Border.Z, sprite.Border.W)
        );

        // Corners that do not fit shrink without losing their shape.
        var room = area.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        float fit = MathF.Min(1, MathF.Min(room.X, room.Y));

        // A partly filled bar keeps its rounded end for as long as there is room for it.
        var end = Vector2.Max(shown.Max, area.Min + (low + high) * fit);
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + low * fit, end - high * fit, end];
        ReadOnlySpan<Vector2> sources =
        [
            source.Min,
            source.At(low / sprite.Size),
            source.At(Vector2.One - high / sprite.Size),
            source.Max,
        ];
        for (int i = 0; i < 9; i++)
        {
            var slice = Cell(stops, i % 3, i / 3);
            var part = slice.Intersect(shown);
            if (!part.IsEmpty)
                batch.Rectangle(part, slice.Map(part, Cell(sources, i % 3, i / 3)));
        }

        static Box Cell(ReadOnlySpan<Vector2> stops, int column, int row) =>
            new(new Vector2(stops[column].X, stops[row].Y), new Vector2(stops[column + 1].X, stops[row + 1].Y));
    }

    private void PaintSector(Image image, Box area, Box source)
    {
        const float Eighth = 1f / 8;
        for (float turn = 0; turn < image.FillAmount; turn += Eighth)
        {
            var from = OnEdge(turn, image.FillClockwise);
            var to = OnEdge(MathF.Min(turn + Eighth, image.FillAmount), image.FillClockwise);
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0.5f), from, to])
                batch.Corner(area.At(corner), source.At(corner));
        }
    }
}
