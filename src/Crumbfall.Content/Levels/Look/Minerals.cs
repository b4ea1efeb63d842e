/*
 * Builds rocks, crystals, ice and shells from lathed profiles, discs and grids. The larger models
 * take a theme and serve as ornaments, while the tiny ones take a single colour and are strewn as
 * litter. Floe, CrewedFloe and Crust all rest on Raft, with Put placing whole models inside
 * others.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>Models of the stone, ice and shells on and around the islands, in a theme's colours.</summary>
internal static class Minerals
{
    public static void Rock(Shape s, Theme theme)
    {
        var cap = theme.Environment == Level.Ice ? Color.White : theme.Flora.Rock.Lighter(0.22f);
        Crag(Scale(1.35f, 1.4f, 1.15f) * Turn(20, 4, 6));
        Crag(Scale(0.75f) * Turn(60, -8, 5) * Move(1.45f, 0, -0.55f));
        Crag(Scale(0.5f) * Turn(10, 6, -8) * Move(-1.2f, 0, -0.95f));

        // The lowest ring lies below the ground, so a tilted crag does not lift an edge into view.
        void Crag(Matrix4x4 placement) =>
            s.Lathe(
                    7,
                    [(0.9f, -0.3f), (1.05f, 0.3f), (0.85f, 0.8f), (0.5f, 1.08f), (0, 1.18f)],
                    theme.Flora.Rock,
                    Chip,
                    placement
                )
                .Faceted()
                .Paint(v => v.Normal.Y > 0.7f ? cap : theme.Flora.Rock);

        // Whole multiples of the angle make the dents meet after a full turn, and adding the row
        // keeps them from lining up vertically.
        static Vector2 Chip(float angle, int row, Vector2 point) =>
            point + new Vector2(0.1f * Sin(angle * 3 + row), 0.09f * Sin(angle * 2 + row * 2));
    }

    public static void Crystals(Shape s, Theme theme)
    {
        s.Gloss = 0.9f;
        // On lava the root leans 70% towards the leaf colour and the tip only 20% towards white,
        // so the crystals stay deep in colour.
        var root =
            theme.Environment == Level.Lava ? Color.Lerp(theme.Flora.Bloom, theme.Flora.Leaf, 0.7f) : theme.Flora.Bloom;
        var tip = Color.Lerp(theme.Flora.Bloom, Color.White, theme.Environment == Level.Lava ? 0.2f : 0.7f);
        for (int i = 0; i < 5; i++)
        {
            // The first crystal stands upright in the middle. The other four are tilted and moved
            // outwards before the last turn, which spreads them round it 90 degrees apart.
            var placement =
                i == 0 ? Scale(1.25f) : Scale(0.6f + i * 0.07f) * Turn(0, 32) * Move(0, 0, 0.5f) * Turn(i * 90 + 20);
            s.Lathe(5, [(0.35f, -0.2f), (0.55f, 1.5f), (0, 2.3f)], root, null, placement)
                .Paint(v => Color.Lerp(root, tip, v.Position.Y / 2.4f))
                .Faceted();
        }
    }

    public static void Floe(Shape s, Theme theme)
    {
        Raft(s, theme.Strata.Dark, Color.White);
        s.Put(Scale(0.5f) * Turn(70) * Move(3.6f, 0, -1.8f), calf => Raft(calf, theme.Strata.Dark, Color.White));
    }

    public static void CrewedFloe(Shape s, Theme theme)
    {
        Floe(s, theme);
        // The raft's top is at 1.15, so the snowman's base sits 0.15 deep in the snow.
        s.Put(Scale(0.8f) * Move(0, 1, 0), snowman => Playthings.Snowman(snowman, theme));
    }

    /// <summary>A raft of cooled crust with bubbles welling up beside it.</summary>
    public static void Crust(Shape s, Theme theme)
    {
        s.Put(Scale(0.8f), crust => Raft(crust, theme.Strata.Foot, theme.Turf.Rim));
        // Set after the raft, so that only the bubbles shine.
        s.Gloss = 0.9f;
        s.Ball(V(3, 0, 1), 0.8f, theme.Sea.Shallow);
        s.Ball(V(2.6f, 0, -1.2f), 0.45f, theme.Sea.Shallow);
    }

    public static void Pebble(Shape s, Color color) =>
        s.Lathe(7, [(0.42f, 0), (0.4f, 0.16f), (0.22f, 0.3f), (0, 0.33f)], color, null, Scale(1.25f, 1, 0.9f));

    public static void Gem(Shape s, Color color) =>
        s.Lathe(4, [(0.2f, 0), (0.3f, 0.45f), (0, 0.85f)], color, null, Turn(0, 0, 18)).Faceted().Glossy(1);

    public static void Starfish(Shape s, Color color) => s.Cushion(Outlines.Star(0.85f, waist: 0.42f), 0, 0.3f, color);

    public static void Shell(Shape s, Color color) =>
        s.Grid(
            14,
            3,
            (step, row) =>
            {
                // Odd steps reach less far, 0.52 against 0.6 at the edge, which gives a ribbed
                // outline. The number of steps must stay even for ribs to alternate all the way
                // round.
                float reach = row / 2f * (step % 2 == 0 ? 0.6f : 0.52f);
                var point = Polar(Tau * step / 14, reach, row == 2 ? 0.02f : 0.26f + step % 2 * -0.06f * row);
                // Widens the far side and narrows the near one, turning the round disc into a fan.
                return point with { X = point.X * (1 + point.Z * 0.8f) };
            },
            color,
            facing: Directions.Up
        );

    public static void Snowflake(Shape s, Color color) =>
        s.Decal(Outlines.Star(0.75f, 6, 0.35f), color, Move(0, 0.05f, 0));

    private static void Raft(Shape s, Color side, Color top)
    {
        s.Disc(2.3f, -0.3f, 0.7f, 0.2f, side, s.Segments(24, 12), Lumpy);
        s.Disc(2.15f, 0.5f, 1.15f, 0.3f, top, s.Segments(24, 12), Lumpy);

        // Scales the radius to between 0.8 and 1.2 of itself by angle alone, so the top and the
        // side beneath it keep matching outlines.
        static Vector2 Lumpy(float angle, int row, Vector2 point) =>
            point with
            {
                X = point.X * (1 + 0.12f * Sin(angle * 3) + 0.08f * Sin(angle * 2 + 1)),
            };
    }
}
