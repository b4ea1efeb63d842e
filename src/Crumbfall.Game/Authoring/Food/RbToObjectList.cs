/*
 * Copies the current children of the shattered holder into the unit's piece list, then removes
 * itself.
 */
namespace Crumbfall.Game;

/// <summary>Lists a unit's pieces afresh.</summary>
public sealed class RbToObjectList : AuthoringTool
{
    public override void Apply()
    {
        Get<BreakableObject>().rbs = [.. Owner.Child(BreakableObject.ShatteredName).Children];
        Remove();
    }
}
