using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Effects;

/// <summary>Round white pictures with soft edges, for particles and shadows to tint.</summary>
public static class SoftSprites
{
    private const int Resolution = 128;

    public static Sprite Disc { get; } = Radial("disc", r => Ramp(1, 0.94f, r));

    /// <param name="alpha">By the distance from the middle, which is 1 at the edge.</param>
    public static Sprite Radial(string name, Func<float, float> alpha) =>
        new(name, new Vector2(Resolution), _ => Paint(alpha));

    private static Pixels Paint(Func<float, float> alpha)
    {
        byte[] rgba = new byte[Resolution * Resolution * 4];
        for (int i = 0; i < Resolution * Resolution; i++)
        {
            var point = new Vector2(i % Resolution + 0.5f, i / Resolution + 0.5f) * 2 / Resolution - Vector2.One;
            rgba.AsSpan(i * 4, 4).Fill((byte)(255 * Math.Clamp(alpha(point.Length()), 0, 1)));
        }
        return new Pixels(Resolution, Resolution, rgba);
    }
}
