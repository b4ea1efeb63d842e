namespace Crumbfall.Game;

/// <summary>A hook that the inventory tells of every unlock.</summary>
public class InventoryUnlock : Component
{
    public virtual void SkinUnlocked(SkinParameter.Skin skin) { }
}
