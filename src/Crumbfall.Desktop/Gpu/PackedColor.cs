namespace Crumbfall.Desktop.Gpu;

/// <summary>Four numbers from 0 to 1, as the bytes of a vertex or a pixel.</summary>
internal readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Vector4 value)
    {
        var bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new PackedColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static PackedColor Premultiplied(Color color) =>
        From(new Vector4(color.R, color.G, color.B, 1) * MathF.Min(color.A, 1));
}
