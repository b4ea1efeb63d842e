/*
 * Builds each vegetable by calls on the Shape it is given, setting the gloss ahead of the parts
 * that are to have it. The corn is a grid whose points a local function places ring by ring, with
 * the husk added after; the carrot is a turned profile with five leaf stalks. Both bodies are
 * shaped along y, then tipped over and lifted by their placement, so the corn's paint has to
 * measure from the lifted axis at y 1.85.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Corn on the cob and carrots, lying along z.</summary>
internal static class Vegetables
{
    public static void Corn(Shape s)
    {
        const int Around = 11;
        const int Rows = 12;
        s.Gloss = 0.6f;
        s.Grid(Around * 2, Rows * 2 + 3, Kernels, default, Turn(0, 90) * Move(0, 1.85f, 0))
            .Paint(v =>
                Color.Lerp(
                    0xE89A18,
                    0xFFE23C,
                    0.3f + ((v.Position.XY() - new Vector2(0, 1.85f)).Length() - Girth(v.Position.Z)) * 4
                )
            )
            .Solid(0xFFF0A0, 1);

        s.Gloss = 0.2f;
        foreach (int side in Sides)
        {
            s.Ball(V(side * 1.65f, 1.4f, -1.7f), V(0.6f, 1.35f, 3.3f), 0x58C048, Turn(side * 15))
                .Surface.Solid(0x9AE070);
            s.Ball(V(side * 0.8f, 2.5f, -3.3f), V(0.95f, 0.6f, 1.9f), 0x7AD455, Turn(side * 24, -24))
                .Surface.Solid(0x9AE070);
        }
        s.Limb(V(0, 1.6f, -4), V(0, 1.5f, -5.2f), 0.8f, 0.55f, 0x9AD860).Solid(0x9AE070);

        // Max keeps Sqrt from a negative number beyond 4.7. At along = 4.5 the radius is still
        // about 0.59, so the ends need closing.
        static float Girth(float along) => 1.7f * Sqrt(Max(0, 1 - Pow(Abs(along) / 4.7f, 4))) * (1 - along * 0.03f);

        static Vector3 Kernels(int step, int ring)
        {
            // The outer two rings at either end share one place: rings 0 and 1 give -4.5, ring 13
            // gives 0, rings 25 and 26 give 4.5. Rings 0 and 26 get no radius, which closes the
            // ends.
            float along = Math.Clamp(ring - 1, 0, Rows * 2) * 4.5f / Rows - 4.5f;
            bool isKernel = ring % 2 == 0 && step % 2 == 0;
            return Polar(
                step * PI / Around,
                ring is 0 or > Rows * 2 + 1 ? 0 : Girth(along) + (isKernel ? 0.22f : 0),
                along
            );
        }
    }

    public static void Carrot(Shape s)
    {
        s.Gloss = 0.25f;
        s.Lathe(
                s.Segments(22, 10),
                [
                    (0, 0),
                    (1.2f, 0.15f),
                    (1.8f, 0.8f),
                    (1.85f, 1.9f),
                    (1.7f, 2.1f),
                    (1.75f, 2.3f),
                    (1.55f, 3.7f),
                    (1.38f, 3.9f),
                    (1.42f, 4.1f),
                    (1.1f, 5.6f),
                    (0.94f, 5.8f),
                    (0.97f, 6),
                    (0.45f, 7.7f),
                    (0, 8.2f),
                ],
                0xFF8420,
                placement: Turn(0, 99) * Move(0, 1.9f, -2.6f)
            )
            .Solid(0xFFB055, 1);

        for (int i = -2; i <= 2; i++)
        {
            // Odd stalks get the steeper angle. Comparing with 0 also suits the negative i, since
            // -1 % 2 is -1.
            var way = Bearing(180 + i * 22, i % 2 == 0 ? 4 : 26);
            // Lies 0.3 inside the blunt end, which the placement puts at z = -2.6, so no gap
            // shows.
            var root = V(0, 1.9f, -2.3f);
            s.Limb(root, root + way * (2.9f - 0.2f * Abs(i)), 0.22f, 0.58f, i % 2 == 0 ? Toppings.LeafGreen : 0x68D450)
                .Solid(0x9AE070);
        }
    }
}
