namespace Crumbfall.Game;

/// <summary>Renames its object if that was never given a material, so that an author can find it.</summary>
public sealed class FoamSetter : Component
{
    public void Check()
    {
        if (Get<MeshRenderer>().Material == Material.Plain)
            Owner.Name = "missing mat";
    }

    protected override void OnEnable() => Check();
}
