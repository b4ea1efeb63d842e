namespace Crumbfall.Game;

/// <summary>Names the pieces of a food that is iced on top.</summary>
public sealed class DoughnutSetup : PieceNamer
{
    public float everythingAboveThisYIsIcing;
    public string icingKeyword = "";
    public string otherKeyword = "";

    protected override string NameOf(SceneObject piece, float height) =>
        height > everythingAboveThisYIsIcing ? icingKeyword : otherKeyword;
}
