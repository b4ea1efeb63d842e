namespace Crumbfall.Content.Shapes;

/// <summary>A ball that has been added to a shape, for putting things on.</summary>
public readonly record struct Blob(Matrix4x4 Placement, Vector3 Radii, int Segments, Surface Surface)
{
    /// <summary>The point of its skin at a bearing in degrees, or at a share of the way out to there.</summary>
    public Vector3 At(float yaw, float elevation, float reach = 1) =>
        Vector3.Transform(Sketch.Bearing(yaw, elevation) * Radii * reach, Placement);
}
