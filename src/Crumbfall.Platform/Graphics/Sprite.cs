namespace Crumbfall.Platform.Graphics;

/// <summary>
/// A picture that is painted when it is first drawn. Keep it for the life of the process and share it.
/// </summary>
/// <param name="size">Its natural size in canvas units.</param>
/// <param name="paint">Paints it at a given number of pixels per unit.</param>
public sealed class Sprite(string name, Vector2 size, Func<float, Pixels> paint)
{
    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The left, bottom, right and top margins that keep their size when an image is stretched.</summary>
    public Vector4 Border { get; init; }

    public Pixels Paint(float pixelsPerUnit) => paint(pixelsPerUnit);
}

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);
