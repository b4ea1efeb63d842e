namespace Crumbfall.Game;

/// <summary>Puts the shared materials back on the renderers below it that wear copies of them.</summary>
public sealed class MaterialReverter : Component
{
    public List<Renderer> All_Objects = [];

    /// <summary>The shared materials to choose from; of several whose names fit, the last.</summary>
    public List<Material> loadedMaterials = [];

    public void Collect() => All_Objects = [.. Owner.AllBelow<Renderer>()];

    public void Revert()
    {
        foreach (var renderer in All_Objects)
        {
            string worn = renderer.Material.Name;
            renderer.Material = loadedMaterials.FindLast(shared => worn.Contains(shared.Name)) ?? Material.Plain;
        }
    }

    protected override void OnCreate() => Collect();

    protected override void OnFirstFrame() => Revert();
}
