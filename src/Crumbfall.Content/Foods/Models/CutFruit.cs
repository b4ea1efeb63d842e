/*
 * Builds a half slice of watermelon, an orange half and a kiwi half, each with its cut face
 * upwards. The melon is a set of nested discs cut through their centre, while orange and kiwi fill
 * a shared Bowl with a flat face and raised detail. Pip draws the seeds for melon and kiwi.
 * Colours are often worked out from a vertex's position, so moving a part can also change its
 * colouring.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Fruit that is known by its inside, and so lies cut side up.</summary>
internal static class CutFruit
{
    public static void Watermelon(Shape s)
    {
        // The height 1.15 equals the flesh's half thickness, 1.03 + 3 * 0.04, so the thickest disc
        // rests on y = 0 and its upper face is at 2.3, where the pips go. The depth puts the cut
        // at z = -2.7.
        var centre = V(0, 1.15f, -2.7f);
        int segments = s.Segments(84, 40);
        s.Gloss = 0.4f;
        // Stripes follow the angle around the melon's own centre, hence the subtraction of its z;
        // its x is already 0. Of the 14 stripes in a full turn, the half that is left shows seven.
        Ring(0, 5.4f, 0x1FA04A)
            .Paint(v =>
                Color.Lerp(
                    0x0E7A3C,
                    0x3CC455,
                    Ramp(-0.3f, 0.3f, Sin(Atan2(v.Position.Z - centre.Z, v.Position.X) * 14))
                )
            );
        Ring(1, 5.02f, 0xC8F58A);
        Ring(2, 4.72f, 0xFFF6DE);
        // The tint multiplies the flesh colour and fades to white, which changes nothing, by a
        // distance of 4.5, about the disc's edge. The pink is therefore strongest in the middle.
        Ring(3, 4.45f, 0xFF5C72)
            .Paint(v =>
                v.Color * Color.Lerp(0xFF88B8, Color.White, Vector2.Distance(v.Position.XZ(), centre.XZ()) / 4.5f)
            );

        s.Gloss = 0.7f;
        foreach (var (reach, count) in new[] { (3.3f, 6), (1.8f, 3) })
        {
            for (int i = 0; i < count; i++)
                Pip(s, centre with { Y = 2.3f }, PI * (i + 0.6f) / (count + 0.2f), reach, 0.21f);
        }

        // Each ring stands a little proud of the one around it.
        Surface Ring(int rank, float radius, Color color) =>
            s.Disc(
                    radius,
                    -1.03f - rank * 0.04f,
                    1.03f + rank * 0.04f,
                    rank == 0 ? 0.25f : 0.05f,
                    color,
                    rank == 0 ? segments : segments / 2,
                    placement: Move(centre)
                )
                .Trim(Directions.Back, -centre.Z + rank * 0.02f, color.Darker(0.14f))
                .Solid(color, rank);
    }

    public static void Orange(Shape s)
    {
        const int Wedges = 9;
        const float Top = 3;
        s.Gloss = 0.35f;
        Bowl(s, 3.8f, Top, 0xFF8A14).Speckled(Top, 0.3f).Solid(0xFFAE30, 2);
        s.Disc(3.48f, Top - 0.2f, Top + 0.06f, 0.05f, 0xFFF3D2, s.Segments(36, 16)).Solid(0xFFF3D2, 1);

        s.Gloss = 0.85f;
        Vector2[] wedge =
        [
            new(0, -1.7f),
            new(0.45f, -0.45f),
            new(0.9f, 0.75f),
            new(0.76f, 1.06f),
            new(0, 1.2f),
            new(-0.76f, 1.06f),
            new(-0.9f, 0.75f),
            new(-0.45f, -0.45f),
        ];
        for (int i = 0; i < Wedges; i++)
        {
            // Moved out first and turned second, so the wedges circle the middle with their points
            // inwards, from radius 0.35 to 3.25. Each takes up less than its 40 degrees, and the
            // pale disc shows between them.
            s.Cushion(wedge, Top - 0.1f, Top + 0.3f, default, Move(0, 0, 2.05f) * Turn(i * 360f / Wedges))
                .Paint(v => Color.Lerp(0xFFC040, 0xFF9018, v.Position.XZ().Length() / 3.2f))
                .Solid(0xFFAE30);
        }
    }

    public static void Kiwi(Shape s)
    {
        const int Rays = 16;
        const float Top = 2.7f;
        s.Gloss = 0.02f;
        Bowl(s, 3.6f, Top, 0x96673A).Speckled(Top, 0.35f).Solid(0x8FD63C, 2);

        s.Gloss = 0.75f;
        // Two segments to a ray let the cosine in the colouring alternate between 1 and -1 from
        // corner to corner, which draws the light and dark rays.
        s.Lathe(
                Rays * 2,
                [
                    (0, Top - 0.2f),
                    (3.35f, Top - 0.2f),
                    (3.35f, Top + 0.06f),
                    (2.6f, Top + 0.12f),
                    (1.3f, Top + 0.14f),
                    (0, Top + 0.14f),
                ],
                default
            )
            .Paint(v =>
                Color.Lerp(
                    0xD0F06A,
                    0x58B825,
                    (v.Position.XZ().Length() - 1) / 2.4f + 0.18f * Cos(Atan2(v.Position.Z, v.Position.X) * Rays)
                )
            )
            .Solid(0x8FD63C, 1);
        s.Cushion(Outlines.Star(1.15f, Rays / 2, 0.85f), Top, Top + 0.32f, 0xFAFBD2).Solid(0xFAFBD2);
        // Pips sit at the angles where that cosine is 1, on the darker rays, at radius 1.65 and 2
        // in turn.
        for (int i = 0; i < Rays; i++)
            Pip(s, V(0, Top + 0.14f, 0), i * Tau / Rays, 1.65f + i % 2 * 0.35f, 0.14f);
    }

    /// <summary>The lower half of a round fruit.</summary>
    private static Surface Bowl(Shape s, float radius, float top, Color peel) =>
        s.Lathe(
            s.Segments(36, 16),
            [(0, 0), (0.4f, 0.03f), (0.7f, 0.22f), (0.91f, 0.55f), (1, 0.9f), (0.98f, 1), (0, 1)],
            peel,
            placement: Scale(radius, top, radius)
        );

    /// <summary>
    /// Tapers from the full size outside to a third of it towards the centre. With reach 3.3 and
    /// size 0.21 it runs from radius 3.45 to 3.05, level with the given centre.
    /// </summary>
    private static void Pip(Shape s, Vector3 centre, float angle, float reach, float size) =>
        s.Limb(
            centre + Polar(angle, reach + size * 0.7f, 0),
            centre + Polar(angle, reach - size * 1.2f, 0),
            size,
            size / 3,
            0x3A1E2A
        );
}
