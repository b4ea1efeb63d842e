/*
 * Builds a waffle and a stack of pancakes out of simple solids on the Shape it is given. Each
 * method works from the bottom up, body first, then syrup, then toppings, and sets Gloss ahead of
 * the surfaces that it is meant for, so the order of statements matters.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Waffles and pancakes.</summary>
internal static class Breakfasts
{
    private static readonly Color Batter = 0xFFE7A8;
    private static readonly Color Syrup = 0xB85A16;

    public static void Waffle(Shape s)
    {
        const float Width = 7.8f;
        const float Pitch = 1.75f;
        s.Gloss = 0.1f;
        s.Box(V(0, 0.5f, 0), V(Width - 0.2f, 1, Width - 0.2f), 0.3f, 0xDE8C30).Solid(Batter, 2);
        for (int bar = -2; bar <= 2; bar++)
        {
            Bar(s, V(bar * Pitch, 0.95f, 0), V(0.72f, 1.5f, Width)).Solid(Batter);
            // Bars of the two directions differ in height, 1.5 against 1.46, so that their top
            // faces do not share one plane where they cross.
            Bar(s, V(0, 0.95f, bar * Pitch), V(Width, 1.46f, 0.72f)).Solid(Batter, 1);
        }

        s.Gloss = 0.95f;
        // Half steps of Pitch land midway between bars: 0.5 gives 0.875, between the bars at 0 and
        // 1.75. The gap there is 1.03 wide and the syrup 1.25, so its edges run into the bars and
        // leave no slit.
        foreach (var (x, z) in new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-1.5f, -0.5f), (0.5f, -1.5f) })
            s.Box(V(x * Pitch, 1.15f, z * Pitch), V(1.25f, 0.5f, 1.25f), 0.1f, Syrup).Solid(Syrup);
        s.Top(Toppings.Butter, V(0, 1.65f, 0), yaw: 30);
        s.Top(Toppings.Strawberry, V(-2.5f, 1.3f, 2.5f), 1.15f);
        s.Top(Toppings.Blueberries, V(-0.9f, 1.55f, 2.7f));
    }

    public static void Pancakes(Shape s)
    {
        const float Thickness = 0.92f;
        const float Top = Thickness * 4;
        s.Gloss = 0.06f;
        for (int i = 0; i < 4; i++)
        {
            float bottom = i * Thickness;
            // Each pancake reaches 0.02 into the next, is 0.12 narrower than the one below, and is
            // pushed 0.16 off centre in a new direction, so the stack looks uneven but has no
            // gaps.
            s.Disc(
                    4.3f - i * 0.12f,
                    bottom,
                    bottom + Thickness + 0.02f,
                    0.42f,
                    default,
                    s.Segments(34, 16),
                    placement: Move(Polar(i * 2.2f, 0.16f, 0))
                )
                .Paint(v => Color.Lerp(0xFFE6A8, 0xEBA248, Ramp(0.5f, 0.95f, Abs(v.Normal.Y))))
                .Solid(i % 2 == 0 ? Batter : 0xFFDA88, 1 + i % 2);
        }

        s.Gloss = 0.95f;
        // The cosine gives the pool five lobes that peak at multiples of Tau / 5, the same angles
        // at which the dribbles below set out. A change to one count needs the other.
        s.Lathe(
                s.Segments(60, 24),
                [(0, Top - 0.1f), (2.75f, Top - 0.1f), (2.8f, Top + 0.1f), (2.55f, Top + 0.24f), (0, Top + 0.26f)],
                Syrup,
                (angle, _, p) => p with { X = p.X * (1 + 0.2f * Cos(angle * 5) + 0.04f * Sin(angle * 3)) }
            )
            .Solid(Syrup);
        for (int i = 0; i < 5; i++)
        {
            float angle = i * Tau / 5;
            // The remainder varies how far the dribbles hang: they end at heights 2.7, 2.2, 1.7,
            // 2.7 and 2.2.
            var end = Polar(angle, 3.98f, 2.7f - i % 3 * 0.5f);
            s.Curve(Polar(angle, 2.8f, Top - 0.25f), Polar(angle, 3.9f, Top - 0.05f), end, 0.5f, 0.36f, Syrup)
                .Solid(Syrup);
        }
        s.Top(Toppings.Butter, V(0, Top + 0.2f, 0), yaw: 20);
        s.Top(Toppings.Blueberries, V(1.7f, Top + 0.2f, 1.2f));
    }

    private static Surface Bar(Shape s, Vector3 at, Vector3 size) =>
        s.Box(at, size, 0.24f, default).Paint(v => Color.Lerp(0xE89A3A, 0xFFD078, v.Position.Y / 1.6f));
}
