/*
 * Builds a whole pizza, a single slice and a hot dog. Pizza and slice share the crust colouring
 * and the small pieces laid on top; the slice stacks dough, sauce and cheese cut by Wedge, and the
 * hot dog runs sausage and mustard along one curve. Heights are plain numbers that have to agree
 * between layers, so a thicker cheese also means moving what lies on it.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Pizza and hot dogs.</summary>
internal static class Savouries
{
    private static readonly Color Dough = 0xFFE7B0;
    private static readonly Color Sauce = 0xE23A22;
    private static readonly Color Cheese = 0xFFDD55;

    public static void Pizza(Shape s)
    {
        int segments = s.Segments(44, 22);
        s.Gloss = 0.05f;
        s.Lathe(segments, [(0, 0), (5.5f, 0), (5.5f, 0.66f), (0, 0.66f)], Sauce).Solid(Dough, 2);
        // Radius 0.6 stretched by 1.1 gives a half height of 0.66, the same as the height of its
        // middle, so the crust stands on y = 0.
        s.Ring(5.5f, 0.6f, 0.66f, default, segments, s.Segments(11, 6), 1.1f).Paint(Crust).Solid(Dough, 1);

        s.Gloss = 0.35f;
        s.Lathe(
                s.Segments(66),
                [(0, 0.6f), (4.65f, 0.6f), (4.7f, 0.8f), (4.45f, 0.95f), (0, 0.98f)],
                Cheese,
                (angle, _, p) => p with { X = p.X + 0.13f * Sin(angle * 11) + 0.07f * Sin(angle * 4) }
            )
            .Paint(v => Color.Lerp(0xFFE470, 0xFFC93C, v.Position.Length() / 5))
            .Grainy(0.07f)
            .Solid(Cheese);

        // The inner three are turned by 0.4 radians so that they do not line up with the first of
        // the outer seven.
        for (int i = 0; i < 3; i++)
            Pepperoni(s, Polar(i * Tau / 3 + 0.4f, 1.25f, 0.9f));
        for (int i = 0; i < 7; i++)
        {
            Pepperoni(s, Polar(i * Tau / 7, 3.35f, 0.9f));
            // Basil falls halfway between two outer pepperoni. On even turns it moves in to 2.4,
            // which leaves room for the olive at 3.7 on the same line; that makes four olives.
            Basil(s, Polar((i + 0.5f) * Tau / 7, i % 2 == 0 ? 2.4f : 3.3f, 1.02f), i * 77);
            if (i % 2 == 0)
                Olive(s, Polar((i + 0.5f) * Tau / 7, 3.7f, 1.02f));
        }
    }

    public static void PizzaSlice(Shape s)
    {
        s.Gloss = 0.05f;
        Wedge(s, 0, 0.6f, 0.16f, 0xF5BE68).Solid(Dough, 2);
        // Each layer starts below the top of the last, here 0.55 against 0.6, and overhangs the
        // cut less, so dough, sauce and cheese show as steps along the sides.
        Wedge(s, 0.55f, 0.78f, 0.1f, Sauce).Solid(Sauce, 1);
        s.Gloss = 0.35f;
        Wedge(s, 0.7f, 1.08f, 0, Cheese, length: 8.2f).Grainy(0.07f).Solid(Cheese);

        s.Gloss = 0.05f;
        // The arc has the same centre, z = -5, and radius, 9, as the dough below it, and ends one
        // degree short of each cut.
        s.Tube(t => Bearing(-24 + 48 * t, 0) * 9 + V(0, 0.8f, -5), 12, 0.8f, 0.8f, default)
            .Paint(Crust)
            .Solid(Dough, 3);
        foreach (var (x, z) in new[] { (-1.5f, 1.7f), (1.4f, 1.8f), (0.1f, -0.1f), (-0.05f, -2.2f) })
            Pepperoni(s, V(x, 1, z));
        Olive(s, V(0, 1.12f, 2.3f));
        Olive(s, V(-1.4f, 1.12f, 0.1f));
        Basil(s, V(1.5f, 1.12f, 0.3f), 60);
        Basil(s, V(0.7f, 1.12f, -1.25f), 120);
    }

    public static void HotDog(Shape s)
    {
        s.Gloss = 0.15f;
        foreach (int side in Sides)
        {
            // Multiplying by side turns outwards into positive for both halves, so each one is
            // brown outside and pale towards the sausage.
            s.Ball(V(side * 1.3f, 1.4f, 0), V(1.3f, 1.4f, 4.4f), default, Turn(0, 0, side * -14), 1.5f)
                .Surface.Paint(v => Color.Lerp(0xFFE6B0, 0xEB9C40, Ramp(-0.7f, 0.2f, v.Normal.X * side)))
                .Solid(0xFFF0CC);
        }

        s.Gloss = 0.7f;
        s.Tube(t => OnSausage(t * 2 - 1), 12, 1, 1, 0xDC4A32).Solid(0xF79078, 1);
        // Covers only the middle 85 percent of the sausage, from -0.85 to 0.85, in four waves. The
        // lift of 0.95 keeps the line at the top of a sausage of radius 1.
        s.Tube(
                t => OnSausage(t * 1.7f - 0.85f) + V(0.5f * Sin(t * Tau * 4), 0.95f, 0),
                56,
                0.23f,
                0.23f,
                0xFFD426,
                s.Segments(8, 4)
            )
            .Solid(0xFFD426);

        // Takes -1 to 1 from end to end. The square raises both tips by 0.25, from 2.3 to 2.55.
        static Vector3 OnSausage(float along) => V(0, 2.3f + 0.25f * along * along, along * 4.5f);
    }

    /// <summary>
    /// Darkens with height, and the product of sines adds soft patches of up to 0.15 either way
    /// that depend on position alone.
    /// </summary>
    private static Color Crust(Vertex v) =>
        Color.Lerp(
            0xFFE0A0,
            0xF0A648,
            v.Position.Y / 1.3f - 0.1f + 0.15f * Sin(v.Position.X * 2) * Sin(v.Position.Z * 2)
        );

    /// <summary>A layer of a slice, with its tip towards -z.</summary>
    private static Surface Wedge(Shape s, float bottom, float top, float overhang, Color color, float length = 9)
    {
        // Starts as a full disc around the tip at z = -5, so length is the distance from tip to
        // crust.
        var layer = s.Disc(length, bottom, top, 0.1f, color, s.Segments(64, 32), placement: Move(0, 0, -5));
        foreach (int side in Sides)
        {
            // A cut facing 115 degrees runs along the bearing of 25, so the two together leave a
            // slice 50 degrees wide.
            var outwards = Bearing(side * 115, 0);
            // The first term makes the plane pass through the tip, and overhang shifts it
            // outwards. The result of Trim is dropped, so the loop relies on the layer being
            // changed in place.
            layer.Trim(outwards, outwards.Z * -5 + overhang, color);
        }
        return layer;
    }

    /// <summary>
    /// The colour depends on the distance from at, so the same point has to be used for placing and
    /// painting.
    /// </summary>
    private static void Pepperoni(Shape s, Vector3 at) =>
        s.Lathe(
                s.Segments(18, 9),
                [(0, 0), (0.82f, 0), (0.82f, 0.17f), (0.66f, 0.24f), (0, 0.2f)],
                default,
                null,
                Move(at)
            )
            .Paint(v => Color.Lerp(0xF55A40, 0xD62B28, Vector3.Distance(v.Position, at)))
            .Glossy(0.5f)
            .Solid(0xD62B28);

    private static void Olive(Shape s, Vector3 at) => s.Ring(0.28f, 0.13f, 0, 0x43355C, s.Segments(12), 4, 1, Move(at));

    /// <summary>
    /// The point is the middle of a leaf 1.1 long, not its stem, so turning it by yaw leaves it in
    /// place.
    /// </summary>
    private static void Basil(Shape s, Vector3 at, float yaw) =>
        s.Leaf(at - Bearing(yaw, 0) * 0.55f, at + Bearing(yaw, 0) * 0.55f, 0.32f, Toppings.LeafGreen);
}
