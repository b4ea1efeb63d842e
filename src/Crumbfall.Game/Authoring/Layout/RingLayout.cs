namespace Crumbfall.Game;

/// <summary>Lays out a ring from a tool's first child: a pivot whose own first child stands off to one side.</summary>
internal static class RingLayout
{
    public static void Lay(SceneObject tool, int count, int firstAngle, int step)
    {
        if (tool.Children.Count == 0)
            return;
        for (int i = 1; i < count; i++)
            tool.Children[0].Spawn(tool);

        SceneObject[] pivots = [.. tool.Children];
        for (int i = 0; i < pivots.Length; i++)
        {
            pivots[i].LocalAngles = new Vector3(0, firstAngle + i * step, 0);
            if (pivots[i].Children is [var item, ..])
                item.SetParent(tool);
        }
    }
}
