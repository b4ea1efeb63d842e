/*
 * Builds small props out of simple solids, each method adding one model to the Shape it is given.
 * Habitat passes these methods to its ornaments as callbacks, which is why they share one
 * signature even where the theme goes unused. Gloss is a setting on the shape, so where it is
 * assigned among the parts matters.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>Models of the small things that tell one environment's shore and sea from another's.</summary>
internal static class Belongings
{
    public static void WateringCan(Shape s, Theme _)
    {
        Color tin = 0x58B8F8;
        s.Gloss = 0.5f;
        s.Disc(1.05f, 0, 1.8f, 0.25f, tin, s.Segments(26, 10));
        // A darker disc that rises 0.05 above the can's top, so it reads as the opening.
        s.Disc(0.6f, 1.7f, 1.85f, 0.05f, tin.Darker(0.35f), s.Segments(20, 8));
        s.Limb(V(0.8f, 0.5f, 0), V(2.1f, 1.8f, 0), 0.28f, 0.16f, tin);
        s.Lathe(8, [(0.15f, 0), (0.5f, 0.45f), (0, 0.55f)], Colors.Gold, null, Turn(0, 0, -45) * Move(2.05f, 1.75f, 0));
        // The handle is a half loop from (-0.9, 1.75) out to (-1.9, 1.1) and back to (-0.9, 0.45).
        s.Tube(t => V(-0.9f - Sin(PI * t), 1.1f + 0.65f * Cos(PI * t), 0), 14, 0.15f, 0.15f, Colors.Gold);
    }

    public static void Pail(Shape s, Theme theme)
    {
        s.Gloss = 0.5f;
        s.Lathe(
            s.Segments(24, 10),
            [(0.85f, 0), (1.15f, 1.7f), (1.3f, 1.75f), (1.25f, 1.95f), (0, 1.6f)],
            theme.Flora.Bloom
        );
        s.Ball(V(0, 1.75f, 0), V(1.05f, 0.45f, 1.05f), theme.Strata.Foot);
        // The handle hangs down in front: its ends are at the rim and its middle is at (0, 1,
        // -1.5).
        s.Tube(
            t => V(1.3f * Cos(PI * t), 1.7f - 0.7f * Sin(PI * t), -1.5f * Sin(PI * t)),
            12,
            0.09f,
            0.09f,
            Playthings.Cream
        );
        s.Limb(V(1.9f, 0.6f, -0.3f), V(2.3f, 2.4f, 0), 0.14f, 0.17f, Colors.Gold);
        s.Box(V(1.85f, 0.4f, -0.35f), V(0.95f, 1.2f, 0.2f), 0.09f, Colors.Gold, Turn(0, 9, -12));
    }

    public static void Present(Shape s, Theme _)
    {
        s.Gloss = 0.4f;
        s.Box(V(0, 0.8f, 0), V(2.2f, 1.6f, 2.2f), 0.1f, Colors.Red);
        s.Box(V(0, 1.6f, 0), V(2.45f, 0.5f, 2.45f), 0.12f, Colors.Red.Lighter(0.12f));
        foreach (int side in Sides)
        {
            // The two sides give turns of 0 and 90 degrees, so the ribbons cross. Each is 0.1
            // longer than the lid and tops it by 0.06, which keeps it from sinking into the red.
            s.Box(V(0, 0.95f, 0), V(0.5f, 1.92f, 2.55f), 0.08f, Colors.Gold, Turn(45 + side * 45));
            s.Ball(V(side * 0.55f, 2.2f, 0), V(0.6f, 0.32f, 0.36f), Colors.Gold, Turn(0, 0, side * 28));
        }
    }

    public static void Igloo(Shape s, Theme theme)
    {
        var dome = s.Ball(default, V(3, 2.8f, 3), Color.White);
        // The joints between the snow blocks are rings at 21, 42 and 63 degrees up the dome.
        for (int course = 1; course <= 3; course++)
            s.Line(dome, 0.06f, theme.Strata.Dark, 30, t => (t * 360, course * 21));
        var porch = s.Ball(V(0, 0, -2.4f), V(1.4f, 1.7f, 1.5f), Color.White);
        s.Spot(porch, 180, 12, 36, 38, theme.Sea.Deep, 2);
    }

    /// <summary>A knee-high volcano that has boiled over.</summary>
    public static void Vent(Shape s, Theme theme)
    {
        s.Lathe(9, [(2.1f, 0), (1.3f, 0.9f), (0.85f, 2), (0, 1.8f)], theme.Flora.Rock).Faceted();
        // Set after the rock is made, so that only the lava shines.
        s.Gloss = 1;
        s.Ball(V(0, 2, 0), V(0.95f, 0.35f, 0.95f), theme.Sea.Shallow);
        for (int i = 0; i < 4; i++)
        {
            var way = Bearing(i * 85 + 100, 0);
            // Streams alternate between short and long. They end at a radius of 1.075 and height
            // 1.45, or 1.3 and 0.9, which are points on the cone's slope; a change to the rock's
            // profile has to be matched here.
            float run = 0.5f + i % 2 * 0.5f;
            s.Limb(
                    way * 0.75f + V(0, 1.95f, 0),
                    way * (0.85f + run * 0.45f) + V(0, 2 - run * 1.1f, 0),
                    0.2f,
                    0.27f,
                    theme.Sea.Shallow
                )
                .Paint(v => Color.Lerp(theme.Sea.Deep, theme.Sea.Shallow, v.Position.Y / 2));
        }
    }

    public static void Sailboat(Shape s, Theme theme)
    {
        s.Gloss = 0.3f;
        (float, float)[] hull = [(0.7f, -0.3f), (1.2f, 0.5f), (1.35f, 1.1f), (1.1f, 1.15f), (0, 0.9f)];
        s.Lathe(s.Segments(24, 10), hull, theme.Flora.Bloom, null, Scale(2.2f, 1, 1));
        s.Disc(1.05f, 0.6f, 1.12f, 0.05f, Playthings.Timber, s.Segments(24, 10), null, Scale(2.2f, 1, 1));

        // It heels away from the camera, which would otherwise see the sails edge on.
        var heel = Turn(0, 28) * Move(0, 1, 0);
        // The mast's foot is the pivot of the heel. The sails get the same heel as their last
        // step, so mast and sails tilt together.
        s.Limb(V(0, 1, 0), Vector3.Transform(V(0, 5, 0), heel), 0.13f, 0.1f, Playthings.DarkTimber);
        foreach (int side in Sides)
        {
            Vector2[] sail = [new(-0.7f, -1.4f), new(-0.7f, 2.8f), new(1.6f, -1.4f)];
            // The second sail is scaled to 0.8 and turned half way round, which puts it on the
            // other side of the mast.
            var placement = Turn(0, -90) * Move(0.9f, 1.4f, 0) * Scale(side < 0 ? 0.8f : 1) * Turn(90 - side * 90);
            s.Cushion(
                sail,
                -0.2f,
                0.2f,
                side < 0 ? Colors.Gold : Playthings.Cream,
                placement * Move(0, 0.6f, 0) * heel
            );
        }
    }
}
