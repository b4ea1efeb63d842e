/*
 * Builds and reads quaternions in degrees. Look fills the rows of a matrix with the turned right,
 * up and forward axes, and ToEuler reads its angles back from the same rows. No state is kept.
 */
namespace Crumbfall.Platform.Maths;

/// <summary>Rotations in degrees, applied about z, then x, then y. A positive x angle pitches forward down.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The rotation whose forward is <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Directions.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        // Here up is zero or runs along z, so Back stands in, or Up where z lies too near Back's
        // own line: facing straight up, Back x Up gives (1, 0, 0).
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Directions.Back : Directions.Up, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The three angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Never negative, so pitch stays within -90 to 90: Euler(120, 0, 0) reads back as (60,
        // 180, 180).
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Facing straight up or down, yaw and roll turn about one line, so roll becomes 0 and yaw
        // takes the whole turn.
        return level > 1e-4f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float Wrap(float radians)
    {
        float degrees = float.RadiansToDegrees(radians);
        // Keeps rounding noise such as -0.0005 from becoming 359.9995.
        if (MathF.Abs(degrees) < 1e-3f)
            return 0;
        return degrees < 0 ? degrees + 360 : degrees;
    }
}
