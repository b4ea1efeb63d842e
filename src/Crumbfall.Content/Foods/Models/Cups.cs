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
        for (int tier = 0; tier < 3; tier++)
            Swirl(s, tier, cream, random);
        s.Top(Toppings.Cherry, V(0, 6.5f, 0), 1.1f);
    }

    public static void Muffin(Shape s, Color paper, Color sponge, Color bits)
    {
        Case(s, paper, sponge);
        s.Gloss = 0.06f;
        s.Lathe(
                s.Segments(42, 20),
                [
                    (0, 2.5f),
                    (3, 2.5f),
                    (3.6f, 2.9f),
                    (3.7f, 3.5f),
                    (3.3f, 4.35f),
                    (2.5f, 5.05f),
                    (1.3f, 5.55f),
                    (0, 5.7f),
                ],
                sponge,
                (angle, row, p) =>
                    p * new Vector2(1 + 0.04f * Sin(angle * 7 + row * 0.5f), 1 + 0.02f * Sin(angle * 4 + row * 2))
            )
            .Paint(v => Color.Lerp(sponge * 0xE0A870, sponge, (v.Position.Y - 2.8f) / 2.6f))
            .Grainy(0.11f)
            .Solid(sponge.Lighter(0.12f), 2);

        s.Gloss = 0.7f;
        for (int i = 0; i < 17; i++)
        {
            float down = 0.33f * Sqrt(i + 0.3f);
            s.Ball(
                Polar(i * Toppings.GoldenAngle, 3.55f * Sin(down), 3.1f + 2.45f * Cos(down)),
                0.42f + i % 3 * 0.05f,
                bits
            );
        }
    }

    private static void Case(Shape s, Color paper, Color sponge)
    {
        int pleats = s.Segments(20, 12);
        s.Gloss = 0.12f;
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

        int sprinkles = 10 - tier * 3;
        for (int i = 0; i < sprinkles; i++)
        {
            float angle = i * Tau / sprinkles + tier;
            s.Sprinkle(Polar(angle, r - 0.25f, y + 1.1f + Sway(angle)), Polar(angle, 0.6f, 0.8f), random);
        }

        float Sway(float angle) => 0.13f * Sin(angle + tier * 2);
    }
}
