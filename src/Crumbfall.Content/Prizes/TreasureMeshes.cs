/*
 * Builds two prize meshes, a heap of coins and a group of arrows, in static initializers that run
 * once. Each is made of copies of one private part, set down under different transforms. Static
 * initializers run in textual order, so the colours must stay above the meshes that use them.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Prizes;

/// <summary>The prizes that are not creatures. They are a creature's size and, like one, face along +z.</summary>
internal static class TreasureMeshes
{
    private static readonly Color Gold = 0xFFC82E;
    private static readonly Color DeepGold = 0xF59A14;

    public static Mesh Coins { get; } =
        Shape.Mesh(
            "heap of coins",
            s =>
            {
                s.Gloss = 0.55f;
                (float X, float Z, int Height)[] stacks =
                [
                    (-1.05f, -0.2f, 6),
                    (1.05f, -0.1f, 4),
                    (0.1f, -0.9f, 7),
                    (-0.6f, 0.9f, 2),
                    (0.7f, 0.95f, 1),
                ];
                foreach (var (x, z, height) in stacks)
                {
                    // Each coin lies 0.18 above the last, so the seventh of the highest stack is
                    // at 0.09 + 6 * 0.18 = 1.17. The sine shifts a coin by at most 0.05 along x,
                    // the same way on every run.
                    for (int i = 0; i < height; i++)
                        s.Put(Scale(0.55f) * Move(x + 0.05f * MathF.Sin(i * 2.4f), 0.09f + i * 0.18f, z), Coin);
                }
                s.Put(Scale(1.05f) * Turn(0, 72) * Move(0, 1.65f, 0.1f), Coin);
            }
        );

    public static Mesh PowerUp { get; } =
        Shape.Mesh(
            "size-up arrows",
            s =>
            {
                s.Gloss = 0.55f;
                s.Put(Move(0, 1.5f, 0.2f), big => Arrow(big, Colors.Green));
                foreach (int side in Sides)
                    s.Put(
                        Scale(0.48f) * Turn(0, 0, -side * 14) * Move(side * 1.3f, 0.75f, 0.6f),
                        small => Arrow(small, Gold)
                    );
            }
        );

    private static void Coin(Shape s)
    {
        int round = s.Segments(28, 14);
        s.Disc(0.95f, -0.12f, 0.12f, 0.04f, DeepGold, round);
        s.Ring(0.88f, 0.16f, 0, Gold, round, 8);
        s.Cushion(Outlines.Star(0.62f), 0.06f, 0.24f, Colors.Butter);
    }

    private static void Arrow(Shape s, Color color)
    {
        Vector2[] side =
        [
            new(0.1f, 1.25f),
            new(1.2f, -0.05f),
            new(1.14f, -0.25f),
            new(0.5f, -0.25f),
            new(0.5f, -1.6f),
            new(0.38f, -1.72f),
        ];
        // The mirrored half is reversed so that the outline runs on from (0.38, -1.72) to (-0.38,
        // -1.72) and back up the other side. Without that it would jump to the tip and cross
        // itself.
        Vector2[] outline = [.. side, .. side.Reverse().Select(point => point with { X = -point.X })];
        s.Cushion(outline, -0.4f, 0.4f, color, Turn(0, -90) * Move(0, 0.25f, 0));
    }
}
