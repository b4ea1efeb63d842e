/*
 * Builds donuts, macaroons and cookies from turned profiles, a ring and, for the donut's icing, a
 * grid of computed points. OnDough places both icing and sprinkles on the donut by an angle around
 * it and an angle over its dough, so they follow the three dough constants. Scattered parts use
 * fixed seeds and repeat exactly from build to build.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Donuts, macaroons and cookies.</summary>
internal static class Rounds
{
    private const float DonutRadius = 2.75f;
    private const float DoughWidth = 1.65f;
    /// <summary>
    /// Serves as half the dough's height and also as the height of its middle, so the donut rests
    /// on y = 0.
    /// </summary>
    private const float DoughHeight = 1.45f;

    public static void Donut(Shape s, Color icing)
    {
        s.Gloss = 0.08f;
        s.Ring(
                DonutRadius,
                DoughWidth,
                DoughHeight,
                default,
                s.Segments(36),
                s.Segments(16, 8),
                DoughHeight / DoughWidth
            )
            .Paint(v => Color.Lerp(0xFFD58A, 0xE8953A, Abs(v.Position.Y - DoughHeight * 0.85f) * 1.2f))
            .Solid(0xFFE7A8, 1);

        s.Gloss = 0.9f;
        int around = s.Segments(72);
        // Counts the visible rows of icing. The grid has two more, for the tucked edges, and the
        // count must stay above one because Icing divides by across - 1.
        int across = s.Segments(11, 7);
        s.Grid(around, across + 2, Icing, icing, loops: true).Solid(icing.Darker(0.1f));

        const int Sprinkles = 42;
        var random = new Random(1);
        for (int i = 0; i < Sprinkles; i++)
        {
            float angle = i * Tau / Sprinkles;
            // Multiples of 0.382, wrapped at 1, scatter the sprinkles across the dough without
            // clumps. The result stays between 0.8 and 2.2 radians, clear of the icing's edges,
            // which come no closer than 0.54 and 2.65.
            float over = 0.8f + (i * 0.382f + random.Between(0, 0.15f)) % 1 * 1.4f;
            s.Sprinkle(OnDough(angle, over, 0.22f), Polar(angle, Cos(over), Sin(over)), random);
        }

        // From a wavy outer edge over the top into the hole; the first and last rows tuck into the dough.
        Vector3 Icing(int step, int row)
        {
            float angle = Tau * step / around;
            float outer = 0.3f + 0.15f * Sin(angle * 8) + 0.09f * Sin(angle * 3 + 1);
            float inner = 2.75f + 0.1f * Sin(angle * 5);
            // A lift of -0.08 puts both edge rows beneath the dough's surface, so the icing has no
            // open rim.
            if (row == 0 || row == across + 1)
                return OnDough(angle, row == 0 ? outer - 0.09f : inner + 0.09f, -0.08f);
            // Row 1 gives 0, the outer edge, and row across gives 1, the inner one.
            return OnDough(angle, float.Lerp(outer, inner, (row - 1f) / (across - 1)), 0.19f);
        }
    }

    public static void Macaroon(Shape s, Color shell)
    {
        const float Middle = 1.8f;
        var crumb = shell.Lighter(0.55f);
        int segments = s.Segments(32, 16);
        s.Gloss = 0.22f;
        foreach (int side in Sides)
        {
            // A side of -1 mirrors the shell. Scaling comes before the move, so the mirror lies at
            // Middle, and the two halves span 0 to 3.6.
            var half = Scale(1.12f, side, 1.12f) * Move(0, Middle, 0);
            s.Lathe(
                    segments,
                    [(0, 0.7f), (2.85f, 0.7f), (3, 0.95f), (2.8f, 1.35f), (2.2f, 1.64f), (1.2f, 1.78f), (0, 1.8f)],
                    shell,
                    null,
                    half
                )
                .Solid(crumb, 1);
            // Twice the segments make the cosine in Ruffle alternate from corner to corner. The
            // frill starts 0.3 from the middle, just inside the cream, which reaches 0.38.
            s.Lathe(
                    segments * 2,
                    [(0, 0.3f), (2.85f, 0.3f), (3.08f, 0.52f), (2.8f, 0.76f), (0, 0.76f)],
                    shell.Lighter(0.15f),
                    Ruffle,
                    half
                )
                .Solid(crumb, 2);
        }
        s.Disc(3.42f, 1.42f, 2.18f, 0.3f, Toppings.Cream, segments).Solid(Toppings.Cream);

        s.Gloss = 0.5f;
        // Starts at 3.3, inside the shell, and rises to 3.9, so it stands 0.3 above the shell's
        // top.
        s.Cushion(Outlines.Heart(1.35f, s.Segments(20, 8) * 2), 3.3f, 3.9f, 0xFFF4F6).Solid(0xFFF4F6);
        for (int i = 0; i < 10; i++)
            s.Ball(Polar(i * Tau / 10, 2.4f, 3.48f), 0.19f, i % 2 == 0 ? 0xFFFFFF : 0xFF5C9A).Surface.Uninked();

        Vector2 Ruffle(float angle, int row, Vector2 p) =>
            row == 2 ? p with { X = p.X + 0.05f * Cos(angle * segments) + 0.03f * Sin(angle * 7) } : p;
    }

    public static void Cookie(Shape s, Color dough, Color[] chips)
    {
        s.Gloss = 0.04f;
        s.Lathe(
                s.Segments(44, 18),
                [(0, 0), (3.3f, 0), (3.7f, 0.35f), (3.68f, 0.8f), (3.2f, 1.2f), (2, 1.42f), (0, 1.5f)],
                dough,
                (angle, _, p) => p with { X = p.X * (1 + 0.018f * Sin(angle * 5) + 0.012f * Sin(angle * 8 + 1)) }
            )
            .Paint(v => Color.Lerp(dough * 0xD4A464, dough, v.Position.Y / 1.4f))
            .Speckled(1.5f, 0.11f)
            .Solid(dough.Lighter(0.25f));

        s.Gloss = 0.5f;
        var random = new Random(8);
        for (int i = 0; i < 13; i++)
        {
            // The first chip lies 0.53 from the centre and the last 2.96, with the square root
            // keeping the spread even.
            float reach = 0.84f * Sqrt(i + 0.4f);
            // The height drops with the square of the reach to follow the domed top: at 2.96 it is
            // about 1.25. Colours repeat in order, and chips must hold at least one, as the
            // remainder by a length of zero throws.
            s.Ball(
                Polar(i * GoldenRadians, reach, 1.5f - reach * reach * 0.028f),
                V(random.Between(0.38f, 0.52f), 0.3f, random.Between(0.34f, 0.44f)),
                chips[i % chips.Length],
                Turn(random.Between(0, 180), random.Between(-15, 15)),
                boxiness: chips.Length > 1 ? 1 : 1.5f
            );
        }
    }

    /// <param name="over">Radians over the dough, from its outer edge to its inner one.</param>
    private static Vector3 OnDough(float angle, float over, float lift) =>
        Polar(angle, DonutRadius + (DoughWidth + lift) * Cos(over), DoughHeight + (DoughHeight + lift) * Sin(over));
}
