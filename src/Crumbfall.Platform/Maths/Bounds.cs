namespace Crumbfall.Platform.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Intersects(in Bounds other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y;

    /// <summary>How far the box reaches back along a direction: the least of the dot products of its corners.</summary>
    public float LeastAlong(Vector3 direction) =>
        Vector3.Dot(Center, direction) - Vector3.Dot(Size / 2, Vector3.Abs(direction));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest aligned box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size / 2;
        var reach =
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        var center = Vector3.Transform(Center, m);
        return new Bounds(center - reach, center + reach);
    }
}
