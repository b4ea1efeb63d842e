namespace Crumbfall.Game;

/// <summary>What every eater's trigger does with the food that it touches.</summary>
internal static class Bites
{
    public const string Regular = "regular";
    public const string SmallPiece = "small piece";

    /// <summary>How long after its last bite a creature still counts as eating.</summary>
    public const float ChewSeconds = 0.1f;

    private const float FragmentHeight = 2;

    public static void Break(Collider food) =>
        (food.Owner.Find<BreakableObject>() ?? food.Owner.Ancestor(2).Get<BreakableObject>()).OnCollision();

    /// <summary>Untags the touched piece, so that no other trigger takes it too.</summary>
    public static ShatteredPiece Claim(Collider piece)
    {
        piece.Owner.Tag = SceneObject.Untagged;
        return piece.Get<ShatteredPiece>();
    }

    public static void ScatterCrumbs(ShatteredPiece piece, Vector3 burstAt) =>
        ScatterCrumbs(piece, burstAt, piece.Owner.Position with { Y = FragmentHeight });

    public static void ScatterCrumbs(ShatteredPiece piece, Vector3 burstAt, Vector3 fragmentsAt)
    {
        piece.ps.PlayAt(burstAt);
        piece.fragmentPs.PlayAt(fragmentsAt);
    }

    public static string KindOf(ShatteredPiece piece, AntAnimations eater) =>
        eater.checkForSmallPiecesOfFood && piece.IsSmallPiece() ? SmallPiece : Regular;
}
