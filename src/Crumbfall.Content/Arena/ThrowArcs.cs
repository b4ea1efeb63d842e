namespace Crumbfall.Content.Arena;

/// <summary>The paths that thrown creatures fly, in the thrower's directions from where the catch was held.</summary>
internal static class ThrowArcs
{
    private static readonly (float Range, int Speed)[] ByStrength =
    [
        (9, 26),
        (12, 30),
        (16, 34),
        (19, 37),
        (22, 40),
        (28, 46),
        (40, 58),
    ];

    /// <summary>The throw between equals.</summary>
    public static (float Range, int Speed) Even => ByStrength[2];

    /// <summary>
    /// Start, middle and end of a flight. It ends below the floor, which it meets at about the range.
    /// </summary>
    public static List<Vector3> Points(float range)
    {
        var end = new Vector3(0, -(3 + range / 10), range * 1.05f);
        var bulge = new Vector3(0, end.Z, -end.Y).Normalized() * (3.5f + range / 5);
        return [Vector3.Zero, end / 2 + bulge, end];
    }

    internal static void GiveTo(GameManager game)
    {
        game.parabolaPoints0 = Arc(0);
        game.parabolaPoints1 = Arc(1);
        game.parabolaPoints2 = Arc(2);
        game.parabolaPoints3 = Arc(3);
        game.parabolaPoints4 = Arc(4);
        game.parabolaPoints5 = Arc(5);
        game.parabolaPoints6 = Arc(6);
        game.parabolaSpeeds = [.. ByStrength.Select(arc => arc.Speed)];
    }

    private static List<Vector3> Arc(int strength) => Points(ByStrength[strength].Range);
}
