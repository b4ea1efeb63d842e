namespace Crumbfall.Game;

/// <summary>Marks a spot for a layout of triangles, and says how few and how many.</summary>
public sealed class ProceduralTriangleBuilder : Component
{
    public List<int> numberOfTriangles = [0, 0];
}
