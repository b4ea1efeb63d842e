namespace Crumbfall.Game;

/// <summary>Tints some meshes, each on a material of its own.</summary>
public sealed class PlayerColors : Component
{
    public static PlayerColors self;

    public string color = "";
    public List<MeshRenderer> objsToColor = [];

    public void SetColor(Color tint)
    {
        foreach (var renderer in objsToColor)
        {
            renderer.Material = renderer.Material.Copy();
            renderer.Material.Color = tint;
        }
    }

    protected override void OnCreate() => self = this;
}
