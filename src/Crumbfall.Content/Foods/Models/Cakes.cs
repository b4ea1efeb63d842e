/*
 * Builds round layer cakes and fruit tarts, mostly from profiles of radius and height turned about
 * the vertical axis. The caller chooses the colours and passes the fruit as a drawing action,
 * which is set down several times through Toppings.Top. Neighbouring parts are made to overlap a
 * little, so heights that meet have to be changed together.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Layer cakes and tarts.</summary>
internal static class Cakes
{
    /// <summary>
    /// The jam's lower and upper edge. The sponges on either side take their heights from these
    /// too, each reaching 0.05 into the jam.
    /// </summary>
    public const float JamFrom = 1.4f;
    public const float JamTo = 1.8f;

    private const float Radius = 5;
    private const float Top = 4.85f;

    public static void Layered(Shape s, Color sponge, Color jam, Color icing, Action<Shape> fruit)
    {
        s.Gloss = 0.03f;
        var crust = sponge * 0xF7DCC0;
        // The layers overlap by 0.05 to hide the seams: sponge to 1.45, jam from 1.4. Jam and
        // cream are 0.1 wider than the sponge, so they bulge out between its layers.
        Layer(s, 0, JamFrom + 0.05f, Radius, crust).Solid(sponge, 1);
        Layer(s, JamFrom, JamTo, Radius + 0.1f, jam).Solid(jam, 2);
        Layer(s, JamTo - 0.05f, 2.85f, Radius, crust).Solid(sponge, 1);
        Layer(s, 2.8f, 3.22f, Radius + 0.1f, Toppings.Cream).Solid(Toppings.Cream, 2);
        Layer(s, 3.17f, 4.3f, Radius, crust).Solid(sponge, 1);

        s.Gloss = 0.7f;
        s.Lathe(
                s.Segments(96),
                [
                    (0, 4.1f),
                    (4.7f, 4.1f),
                    (4.95f, 3.75f),
                    (5.22f, 3.9f),
                    (5.25f, 4.4f),
                    (5.08f, 4.72f),
                    (4.6f, Top),
                    (0, Top),
                ],
                icing,
                (angle, row, p) => row is 2 or 3 ? p with { Y = p.Y - Drip(angle) } : p
            )
            .Solid(icing.Darker(0.08f));

        // An even count lets fruit and meringue alternate all the way round without two alike
        // meeting at the end.
        for (int i = 0; i < 12; i++)
            s.Top(i % 2 == 0 ? fruit : Toppings.Meringue, Polar(i * Tau / 12, 3.95f, Top - 0.05f), yaw: i * 50);
        // A fixed seed gives the same sprinkles on each build. Golden-angle steps with a
        // square-root radius spread them evenly out to about 2.8, inside the ring of toppings at
        // 3.95.
        var random = new Random(3);
        for (int i = 0; i < 22; i++)
            s.Sprinkle(Polar(i * GoldenRadians, 0.6f * Sqrt(i + 0.5f), Top + 0.05f), Directions.Up, random);

        // Only the icing's two hem rows are lowered by this. The second factor runs from 0.25 to
        // 0.85, so twelve drips come out at different lengths, and a full one takes the row at
        // 3.75 down to between 3.5 and 2.9.
        static float Drip(float angle) => Ramp(-0.7f, 0.9f, Sin(angle * 12)) * (0.55f + 0.3f * Sin(angle * 5));
    }

    public static void Tart(Shape s, Color filling, Action<Shape> fruit)
    {
        // The segment count below is a whole multiple of this, so each flute gets the same number
        // of sides. Rows 6 and 7, the floor inside the shell, stay round.
        const int Flutes = 16;
        s.Gloss = 0.05f;
        s.Lathe(
                Flutes * s.Segments(6, 2),
                [(0, 0), (3.4f, 0), (4.15f, 1.6f), (4.2f, 2), (3.85f, 2.2f), (3.5f, 1.95f), (3.4f, 1.4f), (0, 1.4f)],
                default,
                (angle, row, p) => row < 6 ? p with { X = p.X + 0.14f * Cos(angle * Flutes) } : p
            )
            .Paint(v => Color.Lerp(0xDC8A34, 0xFFCB78, v.Position.Y / 2.3f))
            .Solid(0xFFD98F);

        s.Gloss = 0.8f;
        s.Disc(3.55f, 0.7f, 1.85f, 0.2f, filling, s.Segments(30, 14)).Solid(filling, 1);
        for (int i = 0; i < 7; i++)
            s.Top(fruit, Polar(i * Tau / 7, 2.25f, 1.75f), 1.08f, i * 70);
        s.Top(fruit, V(0, 1.75f, 0), 1.35f);
        foreach (int side in Sides)
            s.Leaf(V(side * 0.5f, 2.5f, 0), V(side * 1.9f, 3.2f, 0.9f), 0.5f, Toppings.LeafGreen);
    }

    /// <summary>
    /// Both edges are bevelled by 0.15 in height, so a layer has to be thicker than 0.3 or its side
    /// would fold over itself; the jam has 0.4.
    /// </summary>
    private static Surface Layer(Shape s, float bottom, float top, float radius, Color side) =>
        s.Lathe(
            s.Segments(36, 18),
            [
                (0, bottom),
                (radius - 0.2f, bottom),
                (radius, bottom + 0.15f),
                (radius, top - 0.15f),
                (radius - 0.2f, top),
                (0, top),
            ],
            side
        );
}
