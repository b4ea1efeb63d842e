namespace Crumbfall.Desktop.Gpu;

/// <summary>The texture units, each named as its sampler is in every shader.</summary>
internal enum Sampler
{
    Picture,
    Grain,
    Shadows,
    Shore,
}

/// <summary>A picture on the GPU, smoothly sampled and clamped at its edges.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private Texture(int width, int height, int storage, int format, int type, void* data)
    {
        (Width, Height) = (width, height);
        Bind(Sampler.Picture);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, data);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.Linear);
        Wrap(Gl.ClampToEdge);
    }

    public int Id { get; } = Gl.Create(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }

    public static Texture Blank(int width, int height) => new(width, height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, null);

    /// <summary>A depth buffer, which a shader samples by comparing against it.</summary>
    public static Texture OfDepth(int width, int height)
    {
        var texture = new Texture(width, height, Gl.Depth24, Gl.Depth, Gl.UnsignedInt, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        return texture;
    }

    public static Texture OfNumbers(int width, int height, float[] values)
    {
        fixed (float* first = values)
            return new Texture(width, height, Gl.Red32F, Gl.Red, Gl.Float, first);
    }

    /// <remarks>
    /// Its smaller sizes are made here rather than by the driver: a software renderer first compiles a program for
    /// that, which takes far longer than halving a small picture a few times.
    /// </remarks>
    public static Texture Tiling(Pixels pixels)
    {
        var texture = Blank(pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        for (int level = 1; pixels.Width > 1 || pixels.Height > 1; level++)
        {
            pixels = Halved(pixels);
            fixed (byte* first = pixels.Rgba)
            {
                Gl.TexImage2D(
                    Gl.Texture2D,
                    level,
                    Gl.Rgba8,
                    pixels.Width,
                    pixels.Height,
                    0,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    first
                );
            }
        }
        Wrap(Gl.Repeat);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.LinearNearestMipmap);
        return texture;
    }

    /// <summary>Each pixel is the mean of the two by two that it stands for.</summary>
    internal static Pixels Halved(Pixels pixels)
    {
        var (width, height) = (Math.Max(pixels.Width / 2, 1), Math.Max(pixels.Height / 2, 1));
        byte[] rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = 0;
                    for (int dy = 0; dy < 2; dy++)
                    {
                        for (int dx = 0; dx < 2; dx++)
                        {
                            (int fromX, int fromY) = (
                                Math.Min(2 * x + dx, pixels.Width - 1),
                                Math.Min(2 * y + dy, pixels.Height - 1)
                            );
                            sum += pixels.Rgba[(fromY * pixels.Width + fromX) * 4 + channel];
                        }
                    }
                    rgba[(y * width + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return new Pixels(width, height, rgba);
    }

    public void Write(int x, int y, Pixels pixels)
    {
        Bind(Sampler.Picture);
        fixed (byte* first = pixels.Rgba)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, pixels.Width, pixels.Height, Gl.Rgba, Gl.UnsignedByte, first);
    }

    public void Bind(Sampler sampler)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)sampler);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    private static void Wrap(int mode)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, mode);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, mode);
    }
}
