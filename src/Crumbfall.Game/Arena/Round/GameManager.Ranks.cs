namespace Crumbfall.Game;

// What a difference in size does to a bump, a carry and a throw.
public sealed partial class GameManager
{
    /// <summary>The answers of <see cref="WhichIsBigger(Ant)"/>.</summary>
    public const int SameSize = 0,
        OpponentIsBigger = 1,
        PlayerIsBigger = 2;

    /// <summary>The answers of <see cref="WhichIsBigger(Ant, Ant)"/>; a tie goes to the first.</summary>
    public const int FirstIsBigger = 1,
        SecondIsBigger = 2;

    private const int EvenArc = 2;

    private static readonly float[] BumpFactors = [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f];
    private static readonly float[] ThrowFactors = [0.5f, 0.75f, 1, 1.25f, 1.5f, 1.75f, 2];
    private static readonly float[] CarryFactors = [0.2f, 0.25f, 0.3f, 0.7f, 0.8f, 0.9f];

    /// <summary>The throw arcs, from the weakest to the strongest.</summary>
    public List<Vector3> parabolaPoints0 = [],
        parabolaPoints1 = [],
        parabolaPoints2 = [],
        parabolaPoints3 = [],
        parabolaPoints4 = [],
        parabolaPoints5 = [],
        parabolaPoints6 = [];
    public List<int> parabolaSpeeds = [];

    public int WhichIsBigger(Ant a, Ant b) => a.sizeRank < b.sizeRank ? SecondIsBigger : FirstIsBigger;

    public int WhichIsBigger(Ant opponent) =>
        (Player.self.sizeRank - opponent.sizeRank) switch
        {
            > 0 => PlayerIsBigger,
            < 0 => OpponentIsBigger,
            _ => SameSize,
        };

    public float GetPhysicsScalar(int otherRank, int ownRank) => LookUp(BumpFactors, otherRank - ownRank, from: -1);

    public float GetThrowScalar(int thrownRank, int ownRank) => LookUp(ThrowFactors, ownRank - thrownRank, from: -2);

    public float GetHoldingAnAntSpeedScalar(int heldRank, int ownRank) =>
        LookUp(CarryFactors, ownRank - heldRank, from: -3);

    public List<Vector3> GetPorabolaPoints(int heldRank, int ownRank, string kind) =>
        ArcIndex(heldRank, ownRank, kind) switch
        {
            0 => parabolaPoints0,
            1 => parabolaPoints1,
            2 => parabolaPoints2,
            3 => parabolaPoints3,
            4 => parabolaPoints4,
            5 => parabolaPoints5,
            _ => parabolaPoints6,
        };

    public int GetParabolaSpeed(int heldRank, int ownRank, string kind) =>
        parabolaSpeeds[ArcIndex(heldRank, ownRank, kind)];

    /// <summary>
    /// The player always flies the even arc, so that no opponent is big enough to make every throw fatal.
    /// </summary>
    private static int ArcIndex(int heldRank, int ownRank, string kind) =>
        kind == Who.Player ? EvenArc : Math.Clamp(ownRank - heldRank + EvenArc, 0, 6);

    private static float LookUp(float[] table, int difference, int from) =>
        table[Math.Clamp(difference - from, 0, table.Length - 1)];
}
