namespace Crumbfall.Game;

/// <summary>Gives each child the name and the look of the food template at the same index.</summary>
public sealed class MassNamer : Component
{
    private const int PrefixLength = 10;

    public List<SceneObject> objs = [];

    public void Rename()
    {
        foreach (var (child, food) in Owner.Children.Zip(objs))
        {
            child.Name = food.Name[Math.Min(PrefixLength, food.Name.Length)..];
            var unit = food.Get<ObjectManager>().shredableObj.Owner.Children[0].Get<BreakableObject>();
            child.Get<MeshRenderer>().Mesh = unit.solid.Children[0].Get<MeshRenderer>().Mesh;
        }
    }

    protected override void OnEnable() => Rename();
}
