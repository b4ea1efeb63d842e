/*
 * Builds plants from balls, lathes, curves and grids, adding them to the Shape that is handed in.
 * Methods that take a shape and a theme fit the model delegate of Ornament, which sets Gloss and
 * Fineness beforehand and keeps one mesh for each theme. Daisy and Tuft take a plain colour
 * instead and serve Flowers and Reeds. Parts such as Frond and Flame are modelled around their own
 * origin, then placed through Put with a matrix whose factors apply from left to right: scale,
 * turn, move. Sunlit shades most of the leaves.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>Models of what grows on the islands, in a theme's colours.</summary>
internal static class Plants
{
    private static readonly Color Bark = 0xA5633A;
    private static readonly Color Pollen = 0xFFC21F;

    public static void Tree(Shape s, Theme theme)
    {
        var (leaf, bloom, _) = theme.Flora;
        s.Curve(default, V(-0.2f, 1.5f, 0), V(0, 3.5f, 0), 0.8f, 0.5f, Bark);
        // Multiplied, not set, so that it builds on the fineness Ornament chose for this level of
        // detail. The trunk above is already built and keeps the full value.
        s.Fineness *= 0.85f;
        s.Ball(V(0, 4.7f, 0), V(2.5f, 1.9f, 2.5f), leaf);
        // The fixed seed gives the same tree on each build. Clump sizes and bloom positions draw
        // from one sequence, and clumps 1 and 5 carry no bloom, so a change to either draw also
        // alters the clumps that follow.
        var random = new Random(2);
        for (int i = 0; i < 9; i++)
        {
            // The clumps spiral down the crown. The second angle falls from 90 at i = 0 through 59
            // at i = 1 to about 2 at i = 8, so they cover the upper half and leave the underside
            // to the big ball.
            var at = V(0, 4.6f, 0) + Bearing(i * GoldenDegrees, 90 - 31 * Sqrt(i)) * V(2.1f, 1.6f, 2.1f);
            var clump = s.Ball(at, V(1, 0.88f, 1) * random.Between(1.4f, 1.7f), leaf);
            clump.Surface.Paint(v => Sunlit(leaf, v.Normal.Y * 0.35f + (v.Position.Y - 4) * 0.2f));
            if (i % 4 != 1)
                s.Ball(clump.At(i * GoldenDegrees + 20, random.Between(25, 55)), 0.36f, bloom).Surface.Uninked();
        }
    }

    public static void Palm(Shape s, Theme theme)
    {
        var crown = V(1.1f, 6.4f, 0.4f);
        for (int i = 0; i < 6; i++)
        {
            float t = i / 6f;
            // Height grows with t but the sideways shift with its square, so the trunk starts
            // upright and then leans. At i = 3, t is 0.5: the piece sits at (0.275, 3.2, 0.1),
            // scaled to 0.85. Pieces are about 1.07 apart and at least 1.1 tall, so they overlap.
            var placement = Scale(1 - t * 0.3f) * Turn(0, 0, -t * 20) * Move(crown * V(t * t, t, t * t));
            s.Lathe(
                s.Segments(12),
                [(0.5f, 0), (0.74f, 1.25f), (0, 1.5f)],
                i % 2 == 0 ? 0xC98A4E : 0xB5743E,
                null,
                placement
            );
        }
        // Odd fronds are tilted by a further angle and are 3.2 long instead of 4.2, which makes
        // two alternating layers.
        for (int i = 0; i < 8; i++)
            s.Put(
                Turn(i * 45 + i % 2 * 8, i % 2 * -22) * Move(crown),
                frond => Frond(frond, theme.Flora.Leaf, 4.2f - i % 2)
            );
        for (int i = 0; i < 3; i++)
            s.Ball(crown + Bearing(i * 120 + 170, -40) * 0.8f, 0.48f, 0x7A4A2E);
    }

    public static void Pine(Shape s, Theme theme)
    {
        s.Limb(default, V(0, 1.6f, 0), 0.6f, 0.5f, Bark);
        // A multiple of eight, because Frill makes eight waves around the tier and each wave then
        // gets the same whole number of segments.
        int around = s.Segments(6, 3) * 8;
        for (int tier = 0; tier < 3; tier++)
        {
            var placement = Scale(1 - tier * 0.24f) * Turn(tier * 22) * Move(0, 1.3f + tier * 1.9f, 0);
            s.Lathe(
                around,
                [(0, 0), (2.6f, 0), (2.85f, 0.35f), (1.6f, 2), (0, 3.3f)],
                theme.Flora.Leaf,
                Frill,
                placement
            );
            // The snow shares the placement, segments and frill of the green tier beneath it, so
            // that their waves line up. Change them together.
            s.Lathe(
                around,
                [(1.7f, 1.3f), (2.25f, 1.3f), (2.05f, 1.8f), (0.5f, 3.4f), (0, 3.6f)],
                Color.White,
                Frill,
                placement
            );
        }

        // Only the first three rows of a profile wave, pushed out and down or in and up. The rows
        // above stay round, up to the tip.
        static Vector2 Frill(float angle, int row, Vector2 point) =>
            row < 3 ? point + new Vector2(0.1f, -0.2f) * Cos(angle * 8) : point;
    }

    public static void CharredTree(Shape s, Theme theme)
    {
        var wood = Color.Lerp(theme.Flora.Rock, Color.Black, 0.2f);
        s.Curve(default, V(-0.5f, 2, 0), V(0.1f, 4.8f, 0), 0.85f, 0.3f, wood);
        for (int i = 0; i < 5; i++)
        {
            // Forks climb while their reach shrinks: from height 1.8 and reach 2.3 at i = 0 to
            // height 4 and reach 1.3 at i = 4. Each branch runs level to its bend, then rises 1.7
            // to the flame.
            var fork = V(-0.2f, 1.8f + i * 0.55f, 0);
            var reach = Bearing(i * GoldenDegrees + 70, 0) * (2.3f - i * 0.25f);
            var tip = fork + reach + V(0, 1.7f, 0);
            s.Curve(fork, fork + reach, tip, 0.36f, 0.16f, wood);
            s.Put(Scale(0.8f) * Move(tip), flame => Flame(flame, theme.Flora.Leaf));
        }
        s.Put(Move(0.1f, 4.8f, 0), flame => Flame(flame, theme.Flora.Leaf));
    }

    public static void Bush(Shape s, Theme theme)
    {
        (Vector3 At, float Radius)[] clumps =
        [
            (V(0, 0.7f, 0), 1.35f),
            (V(-1.3f, 0.45f, -0.3f), 0.95f),
            (V(1.25f, 0.45f, -0.4f), 1),
        ];
        var leaf = theme.Flora.Leaf;
        foreach (var (at, radius) in clumps)
        {
            var clump = s.Ball(at, radius, leaf);
            // On ice, a white cap follows whose top lies at 1.1 times the radius, so that it just
            // shows above the clump.
            clump.Surface.Paint(v => Sunlit(leaf, v.Normal.Y * 0.6f + 0.1f));
            if (theme.Environment == Level.Ice)
                s.Ball(at + V(0, radius * 0.55f, 0), V(0.85f, 0.55f, 0.85f) * radius, Color.White);
            // The clump's own x shifts the angles of its blooms, so that the three clumps do not
            // repeat one pattern.
            for (int i = 0; i < 3; i++)
                s.Spot(clump, i * 110 + at.X * 70, 12 + i * 22, 9, 9, theme.Flora.Bloom, 2);
        }
    }

    /// <summary>
    /// The theme goes unused, but the parameter keeps the signature that Ornament's model delegate
    /// asks for.
    /// </summary>
    public static void Toadstools(Shape s, Theme _)
    {
        s.Put(Scale(1.25f), Toadstool);
        s.Put(Scale(0.8f) * Turn(50, 10) * Move(1.4f, 0, -0.8f), Toadstool);

        static void Toadstool(Shape s)
        {
            s.Gloss = 0.4f;
            s.Limb(default, V(0, 0.9f, 0), 0.36f, 0.28f, 0xFFF4DC);
            var cap = s.Ball(V(0, 1.15f, 0), V(0.9f, 0.55f, 0.9f), 0xFF5A55);
            s.Spot(cap, 0, 80, 15, 15, Color.White, 2);
            for (int i = 0; i < 5; i++)
                s.Spot(cap, i * 72, 35, 12, 12, Color.White, 2);
        }
    }

    /// <summary>Three tall flowers in a rosette of leaves.</summary>
    public static void Flowers(Shape s, Theme theme)
    {
        var stem = theme.Environment == Level.Lava ? theme.Flora.Rock : 0x3FAE58;
        for (int i = 0; i < 3; i++)
        {
            var head = Bearing(i * 120, 0) * 0.95f + V(0, 1.1f + i * 0.35f, 0);
            // The middle control point stands straight above the root at 0.7 of the head's height,
            // so the stem rises before it bends outwards.
            s.Curve(default, V(0, head.Y * 0.7f, 0), head, 0.1f, 0.08f, stem);
            s.Put(
                Scale(1.7f) * Turn(i * 120, 18) * Move(head - V(0, 0.2f, 0)),
                bloom => Daisy(bloom, theme.Flora.Bloom)
            );
            s.Put(Scale(0.4f) * Turn(i * 120 + 60, -12) * Move(0, 0.15f, 0), leaf => Frond(leaf, stem, 4));
        }
    }

    public static void Reeds(Shape s, Theme theme)
    {
        var color = theme.Environment == Level.Grass ? theme.Turf.Lip : theme.Flora.Leaf;
        // Min(i, 1) is 0 for the first tuft, which stays in the middle, and 1 for the other three,
        // which stand 0.7 away at even angles.
        for (int i = 0; i < 4; i++)
            s.Put(
                Scale(2.2f - i * 0.25f) * Turn(i * 50) * Move(Bearing(i * 120, 0) * Min(i, 1) * 0.7f),
                tuft => Tuft(tuft, color)
            );
    }

    public static void Daisy(Shape s, Color petals)
    {
        // Read in turn around 20 columns, these four radii make five petals: 0.2 is the notch
        // between two petals and 0.52 the tip. The column count must stay a multiple of four.
        float[] reach = [0.2f, 0.46f, 0.52f, 0.46f];
        s.Grid(
            20,
            2,
            (i, row) => Polar(i * Tau / 20, row * reach[i % 4], 0.16f + row * 0.05f),
            petals,
            facing: Directions.Up
        );
        s.Lathe(6, [(0.17f, 0.2f), (0, 0.3f)], Pollen).Uninked();
    }

    public static void Tuft(Shape s, Color color)
    {
        for (int i = -1; i <= 1; i++)
        {
            // The outer blades lean 32 degrees to either side and reach 0.8, against 1 for the
            // middle one. Paint lightens them with height.
            s.Lathe(
                    4,
                    [(0.12f, 0), (0.16f, 0.35f), (0, i == 0 ? 1 : 0.8f)],
                    color,
                    null,
                    Turn(0, 15, -i * 32) * Move(i * 0.12f, 0, 0)
                )
                .Paint(v => Sunlit(color, v.Position.Y * 0.7f));
        }
    }

    public static void Lily(Shape s, Theme theme)
    {
        s.Gloss = 0.2f;
        Pad(Matrix4x4.Identity);
        Pad(Scale(0.65f) * Turn(140) * Move(-2.4f, 0, -1.5f));
        // Switched off only once both pads are built, and before the flower is added.
        s.Inked = false;
        for (int i = 0; i < 7; i++)
            s.Ball(
                Bearing(i * 360f / 7, 0) * 0.5f + V(0, 0.5f, 0),
                V(0.26f, 0.15f, 0.55f),
                theme.Flora.Bloom,
                Turn(i * 360f / 7, -30)
            );
        s.Ball(V(0, 0.55f, 0), 0.26f, Pollen);

        // The rim point at angle 0 is drawn in to a quarter of its x, which cuts the notch into
        // the pad.
        void Pad(Matrix4x4 placement) =>
            s.Disc(
                1.7f,
                0,
                0.2f,
                0.08f,
                0x52CC62,
                s.Segments(36, 10),
                (angle, _, p) => angle == 0 ? p with { X = p.X / 4 } : p,
                placement
            );
    }

    /// <summary>
    /// Full light goes only 35 percent of the way to the pale yellow, so a leaf keeps its hue.
    /// Callers can pass less than 0: in Tree, a normal pointing down at height 3 gives -0.35 - 0.2
    /// = -0.55.
    /// </summary>
    private static Color Sunlit(Color leaf, float light) => Color.Lerp(leaf, Color.Lerp(leaf, 0xF4FFB0, 0.35f), light);

    private static void Flame(Shape s, Color color)
    {
        s.Gloss = 1;
        // Faces that point up turn yellow, while the sides keep the given colour.
        s.Lathe(s.Segments(12), [(0, -0.2f), (0.45f, 0), (0.6f, 0.45f), (0.3f, 1.05f), (0, 1.6f)], color)
            .Paint(v => Color.Lerp(color, 0xFFE066, v.Normal.Y));
    }

    /// <summary>A plump leaf that arches forward.</summary>
    private static void Frond(Shape s, Color color, float length)
    {
        int rows = s.Segments(10, 4);
        s.Grid(6, rows + 1, Point, color).Paint(v => Sunlit(color, v.Normal.Y * 0.8f));

        Vector3 Point(int step, int row)
        {
            float t = (float)row / rows;
            // The tip is set to exactly 0 because Sin(PI) in floats is not quite zero, and the
            // points of the last row have to meet.
            float width = row == rows ? 0 : Sin(PI * t) * 0.9f;
            var (sin, cos) = SinCos(Tau * step / 6);
            // The leaf's height peaks at t = 0.375 and drops below its root after 0.75. With
            // length 4 it rises about 0.45, and the tip ends 0.8 below the root.
            return V(cos * width, sin * width * 0.25f + length * t * (0.6f - 0.8f * t), t * length);
        }
    }
}
