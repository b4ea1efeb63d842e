namespace Crumbfall.Platform.Graphics;

/// <param name="Color">Multiplied by the material's colour.</param>
/// <param name="Gloss">0 is matt; 1 is wet and all but unshaded, for eyes and glints.</param>
/// <param name="Grain">Where the point lies on the crumb texture; zero for a smooth surface.</param>
/// <param name="Inked">Whether an outlined material draws its outline here: not on markings that lie flat.</param>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Gloss = 0,
    Vector2 Grain = default,
    bool Inked = true
);

/// <summary>Triangles. The front of triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Measure()
    {
        if (Vertices.Length == 0)
            return default;
        var bounds = new Bounds(Vertices[0].Position, Vertices[0].Position);
        foreach (ref var vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
