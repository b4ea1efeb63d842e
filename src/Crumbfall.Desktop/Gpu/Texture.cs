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

    public static Texture Tiling(Pixels pixels)
    {
        var texture = Blank(pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        Wrap(Gl.Repeat);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.LinearNearestMipmap);
        return texture;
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
