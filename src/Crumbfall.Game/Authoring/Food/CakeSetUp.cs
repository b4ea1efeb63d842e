/*
 * Sorts pieces into bread and icing by the local height that the inherited SetUp passes in, after
 * singling out the empty ones.
 */
namespace Crumbfall.Game;

/// <summary>Names a cake's pieces: two bands of bread, and icing everywhere else.</summary>
public sealed class CakeSetUp : PieceNamer
{
    public (float Low, float High) breadSegment1;
    public (float Low, float High) breadSegment2;
    public string breadKeyword = "";
    public string icingKeyword = "";

    protected override string NameOf(SceneObject piece, float height)
    {
        if (AuthoringTool.IsEmptyPiece(piece))
            return "DELETE ME";
        return IsWithin(breadSegment1) || IsWithin(breadSegment2) ? breadKeyword : icingKeyword;

        // A band holds its low edge but not its high one.
        bool IsWithin((float Low, float High) band) => height >= band.Low && height < band.High;
    }
}
