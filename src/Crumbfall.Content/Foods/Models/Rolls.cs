using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Rolled pastry: cinnamon rolls and croissants.</summary>
internal static class Rolls
{
    private const float Turns = 2.45f;
    private const float CoilStretch = 2;

    public static void CinnamonRoll(Shape s, Color icing)
    {
        s.Gloss = 0.4f;
        s.Lathe(s.Segments(24, 12), [(0, 0.1f), (3.3f, 0.1f), (3.3f, 2.1f), (0, 2.9f)], 0x7A3818).Solid(0x9A5226);

        s.Gloss = 0.15f;
        s.Put(
            Scale(1, CoilStretch, 1),
            coil =>
                coil.Tube(Coil, 84, 0.62f, 0.68f, default, s.Segments(12, 6))
                    .Paint(v => Color.Lerp(0xFFDC9A, 0xE8963C, Ramp(-0.2f, 1, v.Normal.Y)))
                    .Solid(0xFFE7B0, 1)
        );

        s.Gloss = 0.85f;
        s.Put(Scale(1, 0.5f, 1), glaze => glaze.Tube(Glaze, 96, 0.36f, 0.42f, icing, s.Segments(8, 4)).Solid(icing));

        static Vector3 Coil(float t)
        {
            float along = Pow(t, 0.7f);
            return Polar(along * Turns * Tau, 0.25f + 3.65f * along - 0.6f * Ramp(0.9f, 1, t), 1.05f - 0.38f * along);
        }

        // It wanders along the crest of the coil, so that the spiral is what is seen from above.
        static Vector3 Glaze(float t)
        {
            var crest = Coil(t * 0.93f);
            var wander = crest.XZ().Normalized().AtHeight(0) * 0.13f * Sin(t * 70);
            return (crest + wander) with { Y = (crest.Y + 0.62f) * CoilStretch * 2 };
        }
    }

    public static void Croissant(Shape s, Color? drizzle)
    {
        for (int fold = -3; fold <= 3; fold++)
        {
            int outwards = Math.Abs(fold);
            float girth = 2.15f - 0.3f * outwards - 0.045f * outwards * outwards;
            float yaw = fold * 29 - Sign(fold) * outwards * outwards * 0.6f;
            var at = Bearing(yaw, 0) * 3.9f + V(0, girth * 0.85f, -2.3f);

            s.Gloss = 0.4f;
            var roll = s.Ball(at, V(1.55f - 0.08f * outwards, girth * 0.85f, girth), default, Turn(yaw), 1.15f);
            var along = Bearing(yaw + 90, 0);
            roll.Surface.Paint(v =>
                    Color.Lerp(
                        0xFFDE9A,
                        0xE0842A,
                        Ramp(-0.3f, 0.9f, v.Normal.Y) * (1 - 1.6f * Pow(Vector3.Dot(v.Normal, along), 2))
                    )
                )
                .Solid(0xFFEAB8, 3 - outwards);

            s.Gloss = 0.85f;
            if (drizzle is { } icing && outwards < 3)
                s.Tube(t => roll.At(14 * Sin(t * Tau * 1.5f), 15 + 150 * t), 20, 0.24f, 0.24f, icing, s.Segments(8, 4))
                    .Solid(icing);
        }
    }
}
