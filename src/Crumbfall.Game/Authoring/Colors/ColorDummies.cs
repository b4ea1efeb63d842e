namespace Crumbfall.Game;

/// <summary>Shows a list of skins side by side on a row of dummies.</summary>
public sealed class ColorDummies : Component
{
    public List<AntSkin> colors = [];
    public List<AntSkins> ants = [];

    public void Color()
    {
        foreach (var (index, dummy) in ants.Index())
        {
            dummy.Owner.SetActive(index < colors.Count);
            if (index < colors.Count)
                dummy.SetSkin(colors[index], "editor");
        }
    }
}
