namespace Crumbfall.Game;

/// <summary>Lays out a grid: columns of copies, each column under a holder with a scale of its own.</summary>
public sealed class ProceduralTinySquareBuilder : ProceduralBuilder
{
    public SceneObject boxObj;
    public List<int> rowsRange = [0, 0];
    public List<int> columnsRange = [1, 1];
    public List<int> columnsSpaceRange = [0, 0];
    public List<int> spaceRange = [0, 0];

    public override void Build()
    {
        int perSide = DrawInclusive(rowsRange);
        int columns = DrawInclusive(columnsRange);
        Build(perSide, columns, DrawExclusive(columnsSpaceRange), DrawExclusive(spaceRange));
        foreach (var holder in Owner.Children)
            holder.LocalScale = new Vector3(DrawScale());
    }

    public void Build(int perSide, int columns, int columnSpacing, int spacing)
    {
        int offset = -perSide * spacing;
        for (int column = 0; column < columns; column++)
        {
            // The offset runs on from column to column; the holder takes that back, so that they stand side by side.
            float across = (column - (columns - 1) / 2f) * columnSpacing;
            var holder = Owner.AddChild("column", new Vector3(across, 0, -offset - perSide * spacing));
            for (int i = -perSide; i <= perSide; i++, offset += spacing)
                AddCopy(boxObj, holder, new Vector3(0, Height, offset));
        }
    }

    public override void Clear()
    {
        base.Clear();
        foreach (var holder in Owner.Children.ToList())
            holder.DestroyNow();
    }
}
