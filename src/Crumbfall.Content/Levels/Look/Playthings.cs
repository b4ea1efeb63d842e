/*
 * Models built objects and toys by adding solids to the Shape that is passed in. Some take a theme
 * and fit Ornament's model delegate, while Bridge, Ferry, Fence, FloorButton and Swirl are sized
 * by their caller. Bridge and Ferry both lay their deck with Planks, which also sets the gloss for
 * what they add afterwards. Parasol and SwimRing are built in cream first and then have alternate
 * wedges recoloured by Stripe.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>Models of what picnickers have built or left behind.</summary>
internal static class Playthings
{
    public static readonly Color Timber = 0xE0A668;
    public static readonly Color DarkTimber = 0xB9793F;

    public static readonly Color Cream = 0xFFF8EC;
    private static readonly Color Coal = 0x3A3050;

    /// <summary>
    /// Everything is modelled upright, and Put leans it as a whole. The canopy has a fixed 24
    /// segments, three for each of the 8 wedges, so that stripes change exactly at the edge between
    /// two faces.
    /// </summary>
    public static void Parasol(Shape s, Theme theme) =>
        s.Put(
            Turn(0, 10, -8),
            s =>
            {
                s.Limb(default, V(0, 5.5f, 0), 0.14f, 0.14f, Cream);
                var canopy = s.Lathe(24, [(0, 4.4f), (3, 3.9f), (2.5f, 4.6f), (1.4f, 5.15f), (0, 5.35f)], Cream);
                Stripe(canopy, 8, theme.Flora.Bloom);
                s.Ball(V(0, 5.6f, 0), 0.28f, theme.Flora.Bloom);
            }
        );

    public static void Sandcastle(Shape s, Theme theme)
    {
        var sand = Color.Lerp(theme.Turf.Lip, theme.Strata.Dark, 0.4f);
        s.Box(V(0, 0.55f, 0), V(2.6f, 1.1f, 2.6f), 0.15f, sand).Grainy(0.2f);
        // The middle tower is the corner tower enlarged: its tip comes to 2.2 * 1.45 = 3.19, so
        // the flagpole, which starts at 3, is rooted inside it.
        Tower(Scale(1.45f));
        for (int i = 0; i < 4; i++)
            Tower(Move(Bearing(45 + i * 90, 0) * 1.8f));
        s.Limb(V(0, 3, 0), V(0, 4.2f, 0), 0.06f, 0.06f, Cream);
        s.Ball(V(0.45f, 3.95f, 0), V(0.5f, 0.28f, 0.06f), theme.Flora.Bloom);

        void Tower(Matrix4x4 placement) =>
            s.Lathe(
                    s.Segments(24, 8),
                    [(0.62f, 0), (0.5f, 1.3f), (0.68f, 1.35f), (0.6f, 1.55f), (0, 2.2f)],
                    sand,
                    null,
                    placement
                )
                .Paint(v => v.Normal.Y > 0.25f ? theme.Flora.Bloom : sand);
    }

    public static void Snowman(Shape s, Theme theme)
    {
        var body = s.Ball(V(0, 1.1f, 0), 1.45f, Color.White);
        var head = s.Ball(V(0, 3.05f, 0), 1.05f, Color.White);
        s.Ring(0.85f, 0.26f, 2.3f, 0xFF5A66, s.Segments(20), 6);
        s.Limb(head.At(180, 8, 0.9f), head.At(180, 8, 1.8f), 0.22f, 0.05f, 0xFF8A2A);
        s.Ball(V(0, 3.9f, 0.15f), V(0.72f, 0.55f, 0.72f), theme.Flora.Bloom);
        s.Ball(V(0, 4.55f, 0.2f), 0.26f, Color.White);
        // One loop serves both pairs: side mirrors the eyes and arms left and right, but sets the
        // two buttons one above the other, at 10 and 34.
        foreach (int side in Sides)
        {
            s.Spot(head, 180 + side * 24, 26, 8, 9, Coal, 2);
            s.Spot(body, 180, 22 + side * 12, 6, 6, Coal, 2);
            s.Limb(body.At(side * 90, 30), body.At(side * 90, 35, 1.8f), 0.11f, 0.08f, DarkTimber);
        }
    }

    public static void SwimRing(Shape s, Theme theme)
    {
        s.Gloss = 0.6f;
        // The ring's 24 is fixed as well, so that it divides evenly into 8 wedges.
        Stripe(s.Ring(1.6f, 0.65f, 0.2f, Cream, 24, s.Segments(12)), 8, theme.Flora.Bloom);
    }

    /// <summary>Planks that lead along z, between posts at the corners.</summary>
    public static void Bridge(Shape s, float width, float length)
    {
        Planks(s, width, length);
        foreach (int side in Sides)
        {
            // One corner of the deck, from which the others follow by flipping signs. With width 6
            // and length 12 it is (2.5, 0, 5.4) on the positive side: the beam runs to z = -5.4,
            // and posts stand at both ends.
            var rail = V(side * (width / 2 - 0.5f), 0, length / 2 - 0.6f);
            s.Limb(rail with { Y = -0.7f }, rail * V(1, 0, -1) + V(0, -0.7f, 0), 0.4f, 0.4f, DarkTimber);
            foreach (int end in Sides)
                s.Disc(0.55f, -6, 1.2f, 0.2f, DarkTimber, s.Segments(14), null, Move(rail * V(1, 0, end)));
        }
    }

    /// <summary>A deck with arrows along x, the way it sails.</summary>
    public static void Ferry(Shape s, Vector2 size, Theme theme)
    {
        Planks(s, size.X, size.Y);
        // The outline points along its second axis and is symmetrical about it. A quarter turn to
        // either side lays one arrow along x at each end of the deck.
        Vector2[] arrow = [new(0, 3), new(3.2f, -1), new(1.6f, -2), new(0, -0.4f), new(-1.6f, -2), new(-3.2f, -1)];
        foreach (int side in Sides)
            s.Cushion(arrow, 0.1f, 0.3f, theme.Accent.Color, Turn(side * 90) * Move(side * size.X * 0.36f, 0, 0));
    }

    /// <summary>A fence of plump posts and two rails, along x.</summary>
    public static void Fence(Shape s, float length, Color color)
    {
        // Posts outnumber spans by one and are spread over the whole length: 10 gives two spans,
        // with posts at -5, 0 and 5. The length must be at least 4, as the span count is a
        // divisor.
        int spans = (int)(length / 4);
        for (int i = 0; i <= spans; i++)
        {
            var foot = V(length * i / spans - length / 2, 0, 0);
            s.Disc(0.55f, 0, 2, 0.15f, color, s.Segments(14), null, Move(foot));
            s.Ball(foot + V(0, 2.35f, 0), 0.62f, color);
        }
        foreach (float y in (ReadOnlySpan<float>)[0.65f, 1.5f])
            s.Limb(V(-length / 2, y, 0), V(length / 2, y, 0), 0.3f, 0.3f, color == Color.White ? Timber : Cream);
    }

    /// <summary>A round button in the floor, with a figure on it.</summary>
    public static void FloorButton(Shape s, Color color, Vector2[] figure)
    {
        // The three layers overlap in height, the button starting at 0 inside the base that
        // reaches 0.2, and the figure at 0.3 inside the button that reaches 0.4, so no gap shows
        // between them.
        s.Gloss = 0.5f;
        s.Disc(3, -0.2f, 0.2f, 0.12f, Cream, s.Segments(40));
        s.Disc(2.5f, 0, 0.4f, 0.15f, color, s.Segments(40));
        s.Cushion(figure, 0.3f, 0.6f, Cream);
    }

    /// <summary>Flat arms that curl out from the middle, to show a floor or the water turning.</summary>
    public static void Swirl(Shape s, float radius, int arms, float y)
    {
        const int Steps = 16;
        for (int arm = 0; arm < arms; arm++)
            s.Grid(Steps * 2, 2, Point, Color.White, Turn(360f * arm / arms), Directions.Up);

        Vector3 Point(int step, int row)
        {
            // The first 16 columns run out along one edge of the arm and the last 16 come back
            // along the other, so columns 15 and 16 are both at t = 1.
            float t = (step < Steps ? step : Steps * 2 - 1 - step) / (Steps - 1f);
            // Row 0 lies next to the arm's centre line and row 1 on its edge. The 0.001 keeps the
            // two halves of row 0 from falling on the same points.
            float side = (step < Steps ? 1 : -1) * (row + 0.001f);
            // The sine brings the width to nothing at both ends. Dividing by the number of arms
            // narrows them as they multiply, so that they stay apart.
            return Polar(t * 2.2f + side * Sin(t * PI) * 1.1f / arms, radius * (0.08f + 0.92f * t), y);
        }
    }

    private static void Planks(Shape s, float width, float length)
    {
        s.Gloss = 0.05f;
        // Rounded down, after which the planks stretch to fill the length: 10 gives 6 planks, 1.67
        // apart and 1.53 deep with the gap taken off. Below 1.5 there are none.
        int planks = (int)(length / 1.5f);
        for (int i = 0; i < planks; i++)
        {
            var at = V(Sin(i * 2.4f) * 0.25f, -0.12f, (i + 0.5f) * length / planks - length / 2);
            s.Box(at, V(width, 0.56f, length / planks - 0.14f), 0.14f, Color.Lerp(Timber, DarkTimber, i % 3 * 0.2f));
        }
    }

    /// <summary>Colours every other wedge around the upright axis.</summary>
    private static void Stripe(Surface surface, int wedges, Color color)
    {
        var axis = surface.Middle();
        // The colour is decided for a face as a whole, so its corners agree and the stripe has a
        // sharp edge.
        surface.ChangeFaces((face, corner) => IsStripe(face) ? corner with { Color = color } : corner);

        bool IsStripe(Vertex[] face)
        {
            // The sum of the corners' offsets points the same way as their average, and only the
            // direction matters here.
            var way = face.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position - axis);
            // Adding 1 keeps the value positive, so that the cast rounds down on both sides of
            // angle 0. With 8 wedges, 10 degrees gives 8, a stripe, and -10 degrees gives 7, none.
            // An even count makes the wedges match where the angle wraps.
            return (int)((Atan2(way.Z, way.X) / Tau + 1) * wedges) % 2 == 0;
        }
    }
}
