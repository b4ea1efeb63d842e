namespace Crumbfall.Desktop.Drawing;

/// <summary>The box that the shadow map covers: the ground in view, as the sun sees it.</summary>
internal readonly struct SunView
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.56f, 0.82f, -0.1f));

    private const float LowestReceiver = -6;
    private const float HighestReceiver = 9;
    private const float DepthMargin = 60;
    private const float SizeStep = 1.12f;

    private static readonly Matrix4x4 Facing = Matrix4x4.CreateLookToLeftHanded(default, -ToSun, Directions.Forward);

    private readonly Vector2 min;
    private readonly Vector2 max;

    public SunView(in View view, int mapSize)
    {
        // The box grows in steps and moves by whole texels, so that the edges of shadows do not crawl.
        var box = GroundInView(view);
        var size = new Vector2(RoundUp(box.Size.X), RoundUp(box.Size.Y));
        var texel = size / mapSize;
        min = Vector2.Round((box.Center.XY() - size / 2) / texel) * texel;
        max = min + size;
        TexelSize = MathF.Max(texel.X, texel.Y);
        var (near, far) = (box.Min.Z - DepthMargin, box.Max.Z + DepthMargin);
        Projection =
            Facing
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, near, far)
            * View.ToGlDepth;
    }

    public Matrix4x4 Projection { get; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; }

    public bool Covers(Vector3 center, float radius)
    {
        var point = Vector3.Transform(center, Facing).XY();
        return Vector2.DistanceSquared(point, Vector2.Clamp(point, min, max)) < radius * radius;
    }

    private static float RoundUp(float length) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(length, 1), SizeStep)));

    private static Bounds GroundInView(in View view)
    {
        // A view of the horizon has shadows only so far.
        float reach = 2.2f * MathF.Max(view.Eye.Y / MathF.Max(-view.Forward.Y, 0.25f), 20);
        Bounds? box = null;
        for (int corner = 0; corner < 8; corner++)
        {
            var ray = view.Ray(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1);
            float drop = view.Eye.Y - (corner < 4 ? LowestReceiver : HighestReceiver);
            float distance = Math.Clamp(drop / MathF.Max(-ray.Y, 1e-3f), 0, reach);
            var point = Vector3.Transform(view.Eye + ray * distance, Facing);
            box = box?.Including(point) ?? new Bounds(point, point);
        }
        return box.GetValueOrDefault();
    }
}
