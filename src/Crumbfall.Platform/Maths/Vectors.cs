namespace Crumbfall.Platform.Maths;

/// <summary>Vector operations that are safe at zero length.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() < Tiny ? default : Vector3.Normalize(v);

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() < Tiny ? default : Vector2.Normalize(v);

    /// <summary>Equal bit for bit, so that neither a signed zero nor a missing number is taken for another.</summary>
    public static bool SameBits(this Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>Where a point lies on the floor plan: its x and z.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>Lifts a point of the floor plan into the world.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxDistance ? to : Vector3.Lerp(from, to, maxDistance / distance);
    }
}
