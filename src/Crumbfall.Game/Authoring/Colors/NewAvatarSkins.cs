namespace Crumbfall.Game;

/// <summary>Dresses a model in one material, or a turtle in two.</summary>
public sealed class NewAvatarSkins : Component
{
    public MeshRenderer rend;
    public string type = "";
    public List<MeshRenderer> shellRends = [];
    public List<MeshRenderer> bodyRends = [];

    public void SetSkin(Material material) => rend.Material = material;

    public void SetTurtleSkin(Material shell, Material body)
    {
        shellRends.ForEach(part => part.Material = shell);
        bodyRends.ForEach(part => part.Material = body);
    }
}
