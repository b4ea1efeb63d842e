/*
 * Lays flat decals on top of each other to make four patterned cloths, each from one dye and its
 * lighter tints. Cloth puts down the base, Patch the rectangles on it, and Fringe the pale threads
 * at the two ends along x. The layers are kept apart by height alone: Hem, then Weave, then
 * Stitching.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>Models of the cloths that picnickers have spread out. They lie flat, to be run over, and each keeps to
/// tints of one dye, so that a creature and its white ring stand out against it.</summary>
internal static class Rugs
{
    /// <summary>
    /// Encloses each of the four cloths, fringes included: the corner of the gingham lies about
    /// 10.4 from the middle.
    /// </summary>
    public const float Radius = 10.5f;

    /// <summary>
    /// These three heights must differ and keep this order, or overlapping decals would lie in the
    /// same plane and flicker.
    /// </summary>
    private const float Hem = 0.03f;
    private const float Weave = 0.04f;
    private const float Stitching = 0.05f;

    private static readonly Color Linen = 0xFFFAF0;

    public static void Gingham(Shape s, Color dye)
    {
        Cloth(s, 16.4f, 12.8f, dye);
        for (int row = -3; row <= 3; row++)
        {
            for (int column = -4; column <= 4; column++)
            {
                // Counts the dyed threads that cross here: none gives 0.68 lighter, one 0.44, two
                // 0.2. The bitwise test also gives 1 for negative odd numbers, where % would give
                // -1.
                int threads = (row & 1) + (column & 1);
                Patch(s, V(column * 1.7f, Weave, row * 1.7f), 1.7f, 1.7f, dye.Lighter(0.68f - threads * 0.24f));
            }
        }
    }

    public static void Towel(Shape s, Color dye)
    {
        Cloth(s, 17, 10, dye);
        Fringe(s, 17, 10);
        for (int stripe = -2; stripe <= 2; stripe++)
            Patch(s, V(stripe * 3.1f, Weave, 0), stripe % 2 == 0 ? 1.5f : 0.6f, 10, dye.Lighter(0.5f));
    }

    public static void Quilt(Shape s, Color dye)
    {
        Cloth(s, 16.2f, 12.4f, dye);
        for (int i = 0; i < 12; i++)
        {
            var at = V((i % 4 - 1.5f) * 3.8f, Weave, (i / 4 - 1) * 3.8f);
            // Adding the row number shifts each row by one, so that dark and light squares
            // alternate both ways.
            bool isDark = (i + i / 4) % 2 == 0;
            Patch(s, at, 3.5f, 3.5f, dye.Lighter(isDark ? 0.2f : 0.45f));
            s.Decal(
                isDark ? Outlines.Star(1.2f, 6) : Outlines.Heart(1, 12),
                dye.Lighter(0.7f),
                Move(at with { Y = Stitching })
            );
        }
    }

    public static void Kilim(Shape s, Color dye)
    {
        Cloth(s, 16, 11, dye);
        Fringe(s, 16, 11);
        for (int i = -1; i <= 1; i++)
        {
            s.Decal(Outlines.Oval(2.4f, 3, 4), dye.Lighter(0.5f), Move(i * 4.9f, Weave, 0));
            s.Decal(Outlines.Oval(1.2f, 1.5f, 4), dye, Move(i * 4.9f, Stitching, 0));
        }
        foreach (int side in Sides)
        {
            for (int i = -4; i <= 4; i++)
                s.Decal(Outlines.Oval(0.7f, 0.7f, 4), dye.Lighter(0.4f), Move(i * 1.65f, Weave, side * 4.3f));
        }
    }

    private static void Cloth(Shape s, float width, float depth, Color color) =>
        Patch(s, V(0, Hem, 0), width, depth, color);

    private static void Fringe(Shape s, float width, float depth)
    {
        foreach (int side in Sides)
        {
            // Threads lie 1 apart, starting half a step in from the edge: a depth of 10 gives ten,
            // from -4.5 to 4.5.
            for (float z = 0.5f - depth / 2; z < depth / 2; z++)
                Patch(s, V(side * (width / 2 + 0.4f), Hem, z), 0.8f, 0.4f, Linen);
        }
    }

    private static void Patch(Shape s, Vector3 at, float width, float depth, Color color) =>
        s.Decal(Outlines.Rectangle(width, depth), color, Move(at));
}
