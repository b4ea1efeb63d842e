using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Drawing;

/// <summary>Where a picture lies in a texture: the box runs from the picture's bottom left to its top right.</summary>
internal readonly record struct Region(Texture Texture, Box Source);

/// <summary>
/// Paints sprites on demand and packs the small ones into one texture, which starts afresh when it is full.
/// </summary>
internal sealed class Atlas(FlatBatch batch)
{
    private const int Size = 2048;
    private const int LargestShared = 320;

    private static readonly Sprite Solid = new("solid", Vector2.One, _ => new Pixels(1, 1, [255, 255, 255, 255]));

    private readonly Texture sheet = Texture.Blank(Size, Size);
    private readonly Dictionary<(Sprite, float), Region> regions = [];
    private int x;
    private int y;
    private int rowHeight;

    public GpuCache<(Sprite Sprite, float PixelsPerUnit), Texture> LargePictures { get; } =
        new(key =>
        {
            var pixels = key.Sprite.Paint(key.PixelsPerUnit);
            var texture = Texture.Blank(pixels.Width, pixels.Height);
            texture.Write(0, 0, pixels);
            return texture;
        });

    /// <summary>Plain white for no sprite.</summary>
    public Region Find(Sprite? sprite, float pixelsPerUnit)
    {
        (Sprite Sprite, float Density) key = sprite is null ? (Solid, 1) : (sprite, pixelsPerUnit);
        if (MathF.Max(key.Sprite.Size.X, key.Sprite.Size.Y) * key.Density > LargestShared)
            return new Region(LargePictures[key], new Box(Vector2.UnitY, Vector2.UnitX));
        if (!regions.TryGetValue(key, out var region))
            regions[key] = region = Pack(key.Sprite.Paint(key.Density));
        return region;
    }

    /// <summary>Repeats the outermost pixels once, so that smooth sampling never picks up a neighbour.</summary>
    private static Pixels WithBorder(Pixels pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        byte[] bordered = new byte[width * height * 4];
        var from = MemoryMarshal.Cast<byte, int>(pixels.Rgba.AsSpan());
        for (int row = 0; row < height; row++)
        {
            var source = from.Slice(Math.Clamp(row - 1, 0, pixels.Height - 1) * pixels.Width, pixels.Width);
            var line = MemoryMarshal.Cast<byte, int>(bordered.AsSpan()).Slice(row * width, width);
            source.CopyTo(line[1..]);
            (line[0], line[^1]) = (source[0], source[^1]);
        }
        return new Pixels(width, height, bordered);
    }

    private Region Pack(Pixels pixels)
    {
        var bordered = WithBorder(pixels);
        if (x + bordered.Width > Size)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + bordered.Height > Size)
        {
            batch.Flush();
            regions.Clear();
            (x, y, rowHeight) = (0, 0, 0);
        }

        sheet.Write(x, y, bordered);
        var source = new Box(
            new Vector2(x + 1, y + 1 + pixels.Height) / Size,
            new Vector2(x + 1 + pixels.Width, y + 1) / Size
        );
        x += bordered.Width;
        rowHeight = Math.Max(rowHeight, bordered.Height);
        return new Region(sheet, source);
    }
}
