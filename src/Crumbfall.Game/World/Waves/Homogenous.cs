namespace Crumbfall.Game;

/// <summary>Makes all the placeholders of a group with "Cake" in its name become the same cake.</summary>
public sealed class Homogenous : Component
{
    public void PickType()
    {
        if (!Owner.Name.Contains("Cake"))
            return;
        string name = "homogenous " + Chance.Pick(PastryPooler.self.cakes).Name;
        foreach (var placeholder in Owner.Children)
            placeholder.Name = name;
    }
}
