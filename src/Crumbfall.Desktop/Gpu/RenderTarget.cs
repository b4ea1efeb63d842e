/*
 * Pairs one framebuffer with an optional colour and an optional depth texture. Use binds the
 * framebuffer, allocates if the size differs and sets the viewport; drawing then lands here until
 * another target or the window is bound. A change of size disposes of the old textures, so read
 * Color and Depth again after each Use.
 */
namespace Crumbfall.Desktop.Gpu;

/// <summary>Textures to draw into. They are made when first used, and again whenever the size changes.</summary>
internal sealed unsafe class RenderTarget(bool hasColor, bool hasDepth)
{
    private readonly int framebuffer = Gl.Create(Gl.GenFramebuffers);
    private (int Width, int Height) size;

    public Texture? Color { get; private set; }
    public Texture? Depth { get; private set; }

    public static void UseWindow(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
    }

    /// <summary>
    /// Clears whatever is bound, within the scissor rectangle if that test is on, and the depth
    /// only while depth writes are enabled.
    /// </summary>
    public static void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void Use(int width, int height)
    {
        // Bound before allocating, because Allocate attaches to the bound framebuffer.
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (size != (width, height))
            Allocate(width, height);
        Gl.Viewport(0, 0, width, height);
    }

    public Pixels Read()
    {
        var (width, height) = size;
        byte[] rgba = new byte[width * height * 4];
        Use(width, height);
        for (int row = 0; row < height; row++)
        {
            // OpenGL counts rows from the bottom, so with a height of 4, row 0 of the result comes
            // from y = 3.
            fixed (byte* line = &rgba[row * width * 4])
                Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, line);
        }
        return new Pixels(width, height, rgba);
    }

    private static Texture Attach(int attachment, Texture texture)
    {
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Id, 0);
        return texture;
    }

    private void Allocate(int width, int height)
    {
        size = (width, height);
        Color?.Dispose();
        Depth?.Dispose();
        Color = hasColor ? Attach(Gl.ColorAttachment, Texture.Blank(width, height)) : null;
        Depth = hasDepth ? Attach(Gl.DepthAttachment, Texture.OfDepth(width, height)) : null;
        // Without colour, 0 means no buffer, as OpenGL 3.3 otherwise treats a depth-only
        // framebuffer as incomplete.
        Gl.DrawBuffer(hasColor ? Gl.ColorAttachment : 0);
        Gl.ReadBuffer(hasColor ? Gl.ColorAttachment : 0);
    }
}
