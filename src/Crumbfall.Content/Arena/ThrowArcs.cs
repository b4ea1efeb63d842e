namespace Crumbfall.Content.Arena;

/// <summary>The paths that thrown creatures fly, in the thrower's directions from where the catch was held.</summary>
public static class ThrowArcs
{
    /// <summary>An arc ends below the water even for the tallest holder; a flight over land stops at the floor.</summary>
    private const float EndDepth = 22;

    private static readonly (float Range, int Speed)[] ByStrength =
    [
        (12, 44),
        (17, 47),
        (22, 50),
        (27, 55),
        (33, 60),
        (39, 66),
        (45, 72),
    ];

    /// <summary>The throw between equals.</summary>
    public static (float Range, int Speed) Even => ByStrength[2];

    /// <summary>Start, a point on the way, and end of a flight that is back at its starting height after the range.</summary>
    public static List<Vector3> Points(float range)
    {
        float peak = 3 + range / 6;
        float end = range / 2 * (1 + MathF.Sqrt(1 + EndDepth / peak));
        return [Vector3.Zero, new(0, peak, range / 2), new(0, -EndDepth, end)];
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
