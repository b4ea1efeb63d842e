namespace Crumbfall.Content.Shapes;

/// <summary>
/// Shorthand for modelling, meant for <c>using static</c>. Placements multiply in the order they apply.
/// </summary>
public static class Sketch
{
    /// <summary>The angle between neighbours in a sunflower, which spreads things evenly without a pattern.</summary>
    public const float GoldenDegrees = 137.5f;
    public const float GoldenRadians = 2.4f;

    /// <summary>Left and right, as factors on x.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A point on a level circle; the angle is in radians, from +x towards +z.</summary>
    public static Vector3 Polar(float angle, float radius, float y) =>
        new(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);

    /// <summary>A unit vector, so many degrees to the right of forward and above the level.</summary>
    public static Vector3 Bearing(float yaw, float elevation) =>
        Rotations.Euler(-elevation, yaw, 0).Turn(Directions.Forward);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> goes from one value to the other.</summary>
    public static float Ramp(float from, float to, float x) => Easing.Smooth(Easing.Between(x, from, to));

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Matrix4x4 Move(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 Move(Vector3 offset) => Matrix4x4.CreateTranslation(offset);

    /// <summary>In degrees. A positive pitch tips forward down.</summary>
    public static Matrix4x4 Turn(float yaw, float pitch = 0, float roll = 0) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll));

    public static Matrix4x4 Scale(float factor) => Matrix4x4.CreateScale(factor);

    public static Matrix4x4 Scale(float x, float y, float z) => Matrix4x4.CreateScale(x, y, z);

    /// <summary>Turns what stands upright so that it points along a direction.</summary>
    public static Matrix4x4 Along(Vector3 direction) =>
        Turn(0, 90) * Matrix4x4.CreateFromQuaternion(Rotations.Look(direction));
}
