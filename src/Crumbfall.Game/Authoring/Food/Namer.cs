namespace Crumbfall.Game;

/// <summary>Names a prop's pieces after their materials: "Wood2" gives "wood 2", and leaves give "bush".</summary>
public sealed class Namer : AuthoringTool
{
    private const int VariantLetter = 4;

    public override void Apply()
    {
        foreach (var piece in Owner.Child(BreakableObject.ShatteredName).Children)
        {
            string material = piece.Get<MeshRenderer>().Material.Name;
            if (material.Contains("Wood"))
                piece.Name = material.Length > VariantLetter ? $"wood {material[VariantLetter]}" : "wood";
            else if (material.Contains("Leave"))
                piece.Name = "bush";
        }
    }
}
