namespace Crumbfall.Game;

/// <summary>Moves the units below it so that the pivot of each one's mesh lies on this object.</summary>
public sealed class BreakableObjectPivotReset : AuthoringTool
{
    /// <summary>Shifts the whole mesh and the pieces alike, until the mesh's pivot is where its holder was.</summary>
    public static void CentreOnMesh(BreakableObject unit)
    {
        var shift = unit.solid.Position - unit.WholeMesh.Position;
        unit.solid.Position += shift;
        unit.shattered.Position += shift;
    }

    public override void Apply()
    {
        foreach (var unit in Owner.Children.Select(child => child.Get<BreakableObject>()))
        {
            unit.Owner.Position = Vector3.Zero;
            unit.solid.Position = Owner.Position;
            CentreOnMesh(unit);
        }
    }
}
