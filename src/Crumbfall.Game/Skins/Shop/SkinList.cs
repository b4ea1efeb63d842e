namespace Crumbfall.Game;

/// <summary>A plain list with a tile for every skin of the catalogue.</summary>
public sealed class SkinList : Component
{
    public SkinSlot skinSlotTemplate;
    public List<SkinSlot> slotList = [];

    public void UpdateList() => slotList.ForEach(slot => slot.Refresh(""));

    protected override void OnEnable() => UpdateList();

    protected override void OnFirstFrame()
    {
        foreach (var skin in InventoryManager.instance.skinList)
        {
            var slot = skinSlotTemplate.SpawnFor(skin, Owner);
            slot.Owner.Position = Vector3.Zero;
            slotList.Add(slot);
        }
    }
}
