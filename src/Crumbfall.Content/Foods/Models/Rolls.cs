/*
 * Builds a cinnamon roll, as a tube wound along a spiral, and a croissant, as five overlapping
 * balls on an arc with a curved horn at each end. Both rest on small functions that turn a
 * parameter or a bearing into a point, and the icing follows the same points as the dough.
 * Changing such a path therefore moves both.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Rolled pastry: cinnamon rolls and croissants.</summary>
internal static class Rolls
{
    private const float Turns = 2.45f;
    /// <summary>
    /// Makes the round tube taller than it is wide. The dough gets it through Put, while the glaze
    /// is drawn outside that and has to apply it itself.
    /// </summary>
    private const float CoilStretch = 2;

    private static readonly Color Flakes = 0xFFEAB8;

    public static void CinnamonRoll(Shape s, Color icing)
    {
        s.Gloss = 0.4f;
        s.Lathe(s.Segments(24, 12), [(0, 0.5f), (3.05f, 0.5f), (3.05f, 2.2f), (0, 2.9f)], 0x8A401A).Solid(0xA85C2A);

        s.Gloss = 0.15f;
        s.Put(
            Scale(1, CoilStretch, 1),
            coil =>
                coil.Tube(Coil, 110, 0.62f, 0.7f, default, s.Segments(12, 6))
                    .Paint(v => Color.Lerp(0xFFDC9A, 0xEDA048, Ramp(-0.2f, 1, v.Normal.Y)))
                    .Solid(0xFFE7B0, 1)
        );

        s.Gloss = 0.85f;
        s.Tube(Glaze, 90, 0.2f, 0.3f, icing, s.Segments(8, 4)).Solid(icing);

        static Vector3 Coil(float t)
        {
            // A power below one winds faster near the centre, where a turn is short, so the tube's
            // steps are spread more evenly along the dough.
            float along = Pow(t, 0.7f);
            // The radius grows from 0.25 towards 4.25, and the last 12 percent of the path draws
            // it in by up to 0.55 to tuck the loose end against the roll.
            return Polar(along * Turns * Tau, 0.25f + 4 * along - 0.55f * Ramp(0.88f, 1, t), 1.05f - 0.37f * along);
        }

        // A line along the crest of the coil, so that the spiral is what is seen from above.
        static Vector3 Glaze(float t)
        {
            var crest = Coil(t * 0.9f);
            // Lifts the line by the tube's starting radius before stretching: at the centre (1.05
            // + 0.62) * 2 = 3.34.
            return crest with { Y = (crest.Y + 0.62f) * CoilStretch };
        }
    }

    public static void Croissant(Shape s, Color? drizzle)
    {
        for (int fold = -2; fold <= 2; fold++)
        {
            int outwards = Math.Abs(fold);
            // Falls off faster towards the ends: 2.25 in the middle, then 1.95, then 1.49.
            float girth = 2.25f - 0.22f * outwards - 0.08f * outwards * outwards;
            float yaw = fold * 25;
            var radii = V(1.75f - 0.12f * outwards, girth * 0.85f, girth);
            var across = Bearing(yaw + 90, 0);

            s.Gloss = 0.4f;
            // The centre's height equals the vertical radius, so each ball just touches the
            // ground.
            var roll = s.Ball(OnCrescent(yaw, radii.Y), radii, default, Turn(yaw), 1.2f);
            // Normals that point along the crescent, towards the neighbouring folds, score near 1
            // and stay pale; the square treats both sides alike.
            roll.Surface.Paint(v => Browned(v, Pow(Vector3.Dot(v.Normal, across), 2))).Solid(Flakes, 3 - outwards);

            s.Gloss = 0.85f;
            if (drizzle is { } icing)
                s.Tube(
                        t => roll.At(9 * Sin(t * Tau * 1.5f), 20 + 140 * t, 1.03f),
                        20,
                        0.23f,
                        0.23f,
                        icing,
                        s.Segments(8, 4)
                    )
                    .Solid(icing);
        }

        s.Gloss = 0.4f;
        foreach (int side in Sides)
        {
            // Height falls from 1.15 to 0.6 as the radius shrinks from 1.2 to 0.55, which keeps
            // the horn close to the ground.
            s.Tube(t => OnCrescent(side * (60 + 32 * t), 1.15f - 0.55f * t), 6, 1.2f, 0.55f, default)
                .Paint(v => Browned(v, 0))
                .Solid(Flakes);
        }

        static Vector3 OnCrescent(float yaw, float height) => Bearing(yaw, 0) * 3.9f + V(0, height, -2.1f);

        static Color Browned(Vertex v, float inFold) =>
            Color.Lerp(0xFFD88E, 0xE0842A, Ramp(-0.5f, 0.8f, v.Normal.Y) * (1 - 1.3f * inFold));
    }
}
