/*
 * Builds cupcakes and muffins, which share the pleated case drawn by Case. A cupcake adds a disc
 * of sponge, three shrinking tiers of cream from Swirl and a cherry; a muffin stretches the case
 * and adds a domed top with bits set into it. Random numbers come from fixed seeds and are drawn
 * in a set order, so adding or moving a draw changes what follows it.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>What is baked in a paper case: cupcakes and muffins.</summary>
internal static class Cups
{
    public static void Cupcake(Shape s, Color paper, Color sponge, Color cream)
    {
        Case(s, paper, sponge);
        s.Disc(3.15f, 2.5f, 3.6f, 0.55f, sponge.Darker(0.08f), s.Segments(26)).Solid(sponge, 2);

        s.Gloss = 0.3f;
        var random = new Random(5);
        // One generator serves all three tiers, so that their sprinkles differ. The last tier
        // peaks near 6.75, and the cherry at 6.5 sits sunk in it.
        for (int tier = 0; tier < 3; tier++)
            Swirl(s, tier, cream, random);
        s.Top(Toppings.Cherry, V(0, 6.5f, 0), 1.1f);
    }

    public static void Muffin(Shape s, Color paper, Color sponge, Color bits)
    {
        const float Brim = 4;
        // The stretch raises the case's top from 2.7 to 3.78, past the dome's underside at 3.5, so
        // no gap shows between paper and sponge.
        s.Put(Scale(1.12f, 1.4f, 1.12f), tall => Case(tall, paper, sponge));
        s.Gloss = 0.06f;
        s.Lathe(
                s.Segments(48, 20),
                [
                    (0, 3.5f),
                    (3.1f, 3.5f),
                    (3.5f, 3.85f),
                    (3.5f, 4.35f),
                    (3.1f, 4.95f),
                    (2.4f, 5.45f),
                    (1.3f, 5.85f),
                    (0, 6),
                ],
                sponge,
                (angle, row, p) =>
                    p * new Vector2(1 + 0.02f * Sin(angle * 9 + row), 1 + 0.018f * Sin(angle * 5 + row * 2.4f))
            )
            .Paint(v => Color.Lerp(sponge * 0xE0A870, sponge, (v.Position.Y - Brim + 0.3f) / 1.8f))
            .Speckled(6, 0.13f)
            .Solid(sponge.Lighter(0.12f), 2);

        // Baked in: sunk to their middles, and no two alike.
        s.Gloss = 0.6f;
        var random = new Random(4);
        for (int i = 0; i < 12; i++)
        {
            float angle = i * GoldenRadians + random.Between(-0.25f, 0.25f);
            // Angle down from the top of the dome, in radians. The square root evens out the
            // spacing, from about 0.21 for the first bit to 1.11 for the last.
            float down = 0.33f * Sqrt(i + 0.4f);
            // The dome is treated as an ellipse 3.35 wide and 1.95 high, whose surface does not
            // face straight away from its centre. The factor 1.7, about 3.35 / 1.95, corrects for
            // that, so each bit lies flat on the slope after its random turn.
            var lying = Turn(random.Between(0, 180)) * Along(Polar(angle, Sin(down), 1.7f * Cos(down)));
            var size = V(random.Between(0.42f, 0.66f), 0.3f, random.Between(0.38f, 0.48f));
            s.Ball(Polar(angle, 3.35f * Sin(down), Brim + 1.95f * Cos(down)), size, bits, lying, 1.2f);
        }
    }

    private static void Case(Shape s, Color paper, Color sponge)
    {
        int pleats = s.Segments(20, 12);
        s.Gloss = 0.12f;
        // Two segments to a pleat put corners on crest and trough in turn: with 20 pleats a step
        // is 9 degrees, and the cosine goes from 1 to -1. With one segment to a pleat the folds
        // would vanish.
        s.Lathe(
                pleats * 2,
                [(0, 0), (2.1f, 0), (2.25f, 0.15f), (2.95f, 2.6f), (2.8f, 2.7f), (0, 2.7f)],
                paper,
                (angle, _, p) => p with { X = p.X + 0.12f * Cos(angle * pleats) }
            )
            .Paint(v => Cos(Atan2(v.Position.Z, v.Position.X) * pleats) > 0 ? paper.Lighter(0.25f) : paper.Darker(0.1f))
            .Solid(sponge, 1);
    }

    private static void Swirl(Shape s, int tier, Color cream, Random random)
    {
        // Radii run 2.8, 2.05 and 1.3. Each tier starts one unit above the last but is 1.45 high,
        // so it sinks 0.45 into its neighbour.
        float r = 2.8f - tier * 0.75f;
        float y = 3.3f + tier;
        s.Lathe(
                s.Segments(40, 20),
                [
                    (0, y),
                    (r - 0.45f, y),
                    (r - 0.05f, y + 0.3f),
                    (r, y + 0.65f),
                    (r - 0.2f, y + 1.02f),
                    (r - 0.7f, y + 1.3f),
                    (0, y + 1.45f),
                ],
                cream,
                (angle, row, p) => new Vector2(p.X * (1 + 0.05f * Sin(angle * 8 + row * 1.1f)), p.Y + Sway(angle))
            )
            .Paint(v => cream.Lighter((v.Position.Y - y - 0.3f) * 0.55f))
            .Solid(cream.Lighter(0.45f));

        // Gives 10, 7 and 4 sprinkles; a fourth tier would get just one.
        int sprinkles = 10 - tier * 3;
        for (int i = 0; i < sprinkles; i++)
        {
            float angle = i * Tau / sprinkles + tier;
            s.Sprinkle(Polar(angle, r - 0.25f, y + 1.1f + Sway(angle)), Polar(angle, 0.6f, 0.8f), random);
        }

        // Tilts the tier once per turn, each one in a different direction. Cream and sprinkles
        // both add it, which keeps the sprinkles on the surface.
        float Sway(float angle) => 0.13f * Sin(angle + tier * 2);
    }
}
