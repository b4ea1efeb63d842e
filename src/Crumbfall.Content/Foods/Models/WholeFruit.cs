/*
 * Builds six fruits, each by one method that adds its parts to the Shape it is given. The flesh
 * comes from a turned profile (strawberry, apple, cherries), from a grid whose local function
 * returns the point for a step and a ring (pineapple, banana), or from separate balls (grapes).
 * Stalks and leaves are added after the flesh they sit on. Gloss and, for the cherries, Anchor are
 * settings on the shape that later parts pick up, so the order of the statements matters.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Fruit that is known by its outline.</summary>
internal static class WholeFruit
{
    private static readonly Color Stalk = 0x7A4A28;

    /// <summary>
    /// The berry is modelled along y, from its leaves at 0 to its tip at 7.4. The transform applies
    /// from left to right: lowering by 3.5 first makes the tilt of 100 degrees turn the berry near
    /// its middle, and only then is it lifted off the floor.
    /// </summary>
    public static void Strawberry(Shape s) =>
        s.Put(
            Move(0, -3.5f, 0) * Turn(0, 100) * Move(0, 2.65f, 0),
            berry =>
            {
                const float Length = 7.4f;
                int rows = s.Segments(16, 8);
                berry.Gloss = 0.9f;
                berry
                    .Lathe(
                        s.Segments(30, 12),
                        [.. Enumerable.Range(0, rows + 1).Select(row => Outline((float)row / rows))],
                        0xFF2D48
                    )
                    .Solid(0xFF8E98);

                berry.Gloss = 0.2f;
                for (int i = 0; i < 54; i++)
                {
                    // The exponent above 1 packs the seeds towards the leafy end, where the berry
                    // is wider: t goes from 0.24 at i = 0 to about 0.77 at i = 53, clear of both
                    // ends.
                    float t = 0.24f + 0.54f * Pow(i / 54f, 1.25f);
                    berry.Limb(OnSkin(i, t), OnSkin(i, t + 0.018f), 0.15f, 0.1f, 0xFFE9A0, s.Segments(6, 3)).Uninked();
                }
                for (int i = 0; i < 7; i++)
                {
                    // Polar takes radians and Turn degrees, so the same seventh of a turn is
                    // written in both ways. Change them together, or the leaves no longer point
                    // outwards.
                    berry
                        .Ball(
                            Polar(i * Tau / 7, 1.5f, 0.05f),
                            V(0.62f, 0.22f, 1.5f),
                            Toppings.LeafGreen,
                            Turn(90 - i * 360f / 7, -18)
                        )
                        .Surface.Solid(Toppings.LeafGreen);
                }
                berry.Curve(V(0, 0.2f, 0), V(0, -0.9f, 0), V(0.3f, -1.3f, -0.5f), 0.32f, 0.26f, Toppings.LeafGreen);

                // Going by the cosine sets the points closer together towards both ends; t = 0.5
                // gives radius 2.7 at height 3.7. The last radius is a plain 0 because Sin(PI) in
                // floats is not quite 0, and the tip would not close.
                static (float Radius, float Y) Outline(float t) =>
                    (t >= 1 ? 0 : 2.7f * Sin(t * PI) * (1 + 0.52f * Cos(t * PI)), Length * (1 - Cos(t * PI)) / 2);

                // Steps of the golden angle keep the seeds from lining up in columns, and the 0.04
                // sinks them a little into the skin.
                static Vector3 OnSkin(int seed, float t) =>
                    Polar(seed * GoldenRadians, Outline(t).Radius - 0.04f, Outline(t).Y);
            }
        );

    public static void Apple(Shape s)
    {
        s.Gloss = 0.85f;
        s.Lathe(
                s.Segments(35, 15),
                [
                    (0, 0.3f),
                    (1.2f, 0),
                    (2.2f, 0.45f),
                    (3.05f, 1.7f),
                    (3.45f, 3.1f),
                    (3.4f, 4.3f),
                    (2.9f, 5.35f),
                    (2.05f, 5.9f),
                    (1.2f, 5.95f),
                    (0.5f, 5.6f),
                    (0, 5.2f),
                ],
                default,
                (angle, _, p) => p * (1 + 0.018f * Sin(angle * 5))
            )
            .Paint(v =>
                Color.Lerp(
                    0xF02838,
                    0xFFB648,
                    Ramp(1.5f, 0, v.Position.XZ().Length()) + 0.4f * Ramp(1.5f, 3.6f, v.Position.X)
                )
            )
            .Solid(0xFFF4C8);
        // The sprig is drawn around its own origin and set at 5.2, the bottom of the dimple where
        // the profile ends.
        s.Top(Sprig, V(0, 5.2f, 0));

        static void Sprig(Shape s)
        {
            s.Gloss = 0.2f;
            s.Curve(default, V(0, 1.3f, 0), V(-0.5f, 2, 0), 0.2f, 0.28f, Stalk);
            s.Leaf(V(0, 1, 0), V(2.9f, 1.9f, 0.4f), 0.85f, Toppings.LeafGreen);
        }
    }

    public static void Pineapple(Shape s)
    {
        const int Eyes = 10;
        const int Rows = 13;
        s.Gloss = 0.3f;
        s.Grid(Eyes * 2, Rows + 2, Skin, default)
            .Paint(v => Color.Lerp(0xC87A1C, 0xFFD23C, 0.3f + (v.Position.XZ().Length() - Girth(v.Position.Y)) * 2.6f))
            .Solid(0xFFE860);

        for (int i = 0; i < 15; i++)
        {
            // Dividing by 14 lets the last of the 15 leaves reach 1: the tips close in from radius
            // 3.1 at height 7 to 0.6 at height 10. The leaves share one anchor, so that the crown
            // stays together.
            float rise = i / 14f;
            var tip = Polar(i * GoldenRadians, 3.1f - 2.5f * rise, 7 + 3 * rise);
            s.Leaf(V(0, 5.7f, 0), tip, 0.62f, Color.Lerp(0x23964A, 0x62D455, rise)).Anchor = V(0, 6, 0);
        }

        static float Girth(float y) => 3 * Sqrt(Max(0, 1 - Pow(Abs(y - 3.1f) / 3.3f, 3)));

        static Vector3 Skin(int step, int ring)
        {
            float y = Math.Clamp(ring - 1, 0, Rows - 1) * 6.2f / (Rows - 1);
            // Adding ring / 2 shifts the eyes by one step from one raised ring to the next: ring 2
            // raises the odd steps, ring 4 the even ones. That gives ten eyes to a ring, in a
            // diamond pattern.
            bool isEye = ring % 2 == 0 && (step + ring / 2) % 2 == 0;
            return Polar(step * PI / Eyes, ring is 0 or > Rows ? 0 : Girth(y) + (isEye ? 0.34f : 0), y);
        }
    }

    public static void Banana(Shape s)
    {
        int rings = s.Segments(24, 10);
        s.Gloss = 0.3f;
        s.Grid(7, rings + 3, Peel, default)
            .Paint(v => Color.Lerp(0xFFDD38, 0xB4D040, Ramp(3.9f, 5.4f, Abs(v.Position.X))))
            .Solid(0xFFF6D0);
        s.Limb(Spine(0.99f), Spine(1.09f), 0.42f, 0.4f, 0x8A7A2C);
        s.Ball(Spine(0), 0.42f, Stalk);

        static Vector3 Spine(float t) => Bearing(-62 + 124 * t, 0) * 5.6f + V(0, 1.35f, -4.5f);

        Vector3 Peel(int step, int ring)
        {
            // The 1f avoids whole-number division. Rings 0 and 1 both give t = 0 and the last two
            // t = 1; the outermost of each pair has no girth and closes the end.
            float t = Math.Clamp((ring - 1f) / rings, 0, 1);
            // The girth is 1.45 in the middle and 0.37 at both ends, thin enough for the stalk and
            // the ball, 0.42 wide, to cover them.
            float girth = ring == 0 || ring == rings + 2 ? 0 : 1.45f - 1.08f * Pow(Abs(2 * t - 1), 3.2f);
            return Spine(t)
                + (Bearing(-62 + 124 * t, 0) * Cos(step * Tau / 7) + Directions.Up * Sin(step * Tau / 7)) * girth;
        }
    }

    public static void Cherries(Shape s)
    {
        var knot = V(0.3f, 7.4f, 1.2f);
        foreach (int side in Sides)
        {
            var at = V(side * 2.2f, 0, side * 0.3f);
            // Has to be set on each pass, as the stalk below lowers it to 0.2.
            s.Gloss = 1;
            s.Lathe(
                    s.Segments(28, 12),
                    [
                        (0, 0),
                        (1, 0.15f),
                        (1.8f, 0.85f),
                        (2.2f, 1.9f),
                        (2.1f, 2.9f),
                        (1.55f, 3.65f),
                        (0.8f, 3.9f),
                        (0.3f, 3.75f),
                        (0, 3.5f),
                    ],
                    side < 0 ? 0xE0163A : 0xF5203F,
                    placement: Move(at)
                )
                .Solid(0xFF6070);

            // Both stalks go with the first cherry's top, rather than hang in the air.
            (s.Gloss, s.Anchor) = (0.2f, V(-2.2f, 3.6f, 0));
            s.Curve(at with { Y = 3.5f }, at with { Y = 6 }, knot, 0.17f, 0.2f, 0x6A9A30);
        }
        // Sets no anchor of its own, so the one from the loop still holds and the leaf goes with
        // the stalks.
        s.Leaf(knot, knot + V(3.1f, 0.2f, 0.6f), 0.9f, Toppings.LeafGreen);
    }

    public static void Grapes(Shape s)
    {
        s.Gloss = 0.8f;
        Layer([3, 4, 3, 2, 1], V(0, 1, 2.9f));
        Layer([2, 3, 2, 1], V(0, 2.4f, 2.4f));

        s.Gloss = 0.2f;
        s.Curve(V(0, 2, 3), V(0, 2.4f, 4.5f), V(0.7f, 2.8f, 5.1f), 0.26f, 0.32f, Stalk);
        foreach (int side in Sides)
            s.Leaf(V(0, 3, 3.5f), V(side * 2.9f, 2.7f, 4.5f), 1, Toppings.LeafGreen);

        void Layer(int[] rows, Vector3 first)
        {
            for (int row = 0; row < rows.Length; row++)
            {
                for (int i = 0; i < rows[row]; i++)
                {
                    // Centres the row on x: four grapes stand at -2.7, -0.9, 0.9 and 2.7. The 2f
                    // matters, since whole-number division would push rows of even length off
                    // centre.
                    var at = first + V((i - (rows[row] - 1) / 2f) * 1.8f, 0, row * -1.55f);
                    // Scaling comes before moving, so the radius grows from 0.52 to 1.04 while the
                    // spacing stays as it is. At 1.8 apart, neighbours in a row overlap a little.
                    s.Put(
                        Scale(2) * Move(at),
                        grape =>
                            grape
                                .Ball(default, 0.52f, Color.Lerp(0x7A38D0, 0xB070F5, (i + row * 2) % 3 / 2f))
                                .Surface.Solid(0xDDBCFA, (i + row) % 3)
                    );
                }
            }
        }
    }
}
