namespace Crumbfall.Platform.UI;

/// <summary>
/// Lays its active children out in rows, from the top of its rectangle. A short last row starts at the left.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 1;

    protected override void OnEnable() => Arrange();

    protected override void OnAnimate() => Arrange();

    private void Arrange()
    {
        var area = Get<UIRect>();
        var pitch = CellSize + Spacing;
        var first = new Vector2((area.Min.X + area.Max.X - pitch.X * (Columns - 1)) / 2, area.Max.Y - CellSize.Y / 2);
        int placed = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { IsActive: true } child || child.Find<UIRect>() is not { } cell)
                continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            cell.Size = CellSize;
            cell.Position = first + pitch * new Vector2(column, -row) + CellSize * (cell.Pivot - new Vector2(0.5f));
        }
    }
}
