/*
 * Keeps a colour as four floats and does its arithmetic through Vector4, by way of ToVector and
 * From. Channels are not clamped, so values outside 0 to 1 pass through.
 */
namespace Crumbfall.Platform.Graphics;

/// <summary>A colour as it is shown, with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with
        {
            A = alpha,
        };

    public static Color Bytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Clamps t, so 1.5 gives the end colour and not one beyond it.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    /// <summary>Lets content write a colour as 0xRRGGBB.</summary>
    public static implicit operator Color(int rgb) => Hex(rgb);

    /// <summary>
    /// Alpha is multiplied too: 0.5 times 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// White takes on this alpha first, so only the colour channels move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
