namespace Crumbfall.Platform.UI;

/// <summary>Lays its active children out in rows, from the top of its rectangle.</summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 1;
}
