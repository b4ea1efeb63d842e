/*
 * Models hats as static meshes, each held in a get-only property, so that everyone who reads one
 * shares the same mesh. A hat passes a name and a callback to Shape.Mesh, and the callback puts
 * simple solids together on the sketch it receives. Brimmed and Flower are recipes that several
 * hats share with different numbers. Pieces are meant to overlap: they hide each other's ends and
 * seams, so moving or shrinking one can open a gap.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>What the finer skins wear on top. Each stands on the origin and suits a head of radius 1.</summary>
internal static class Hats
{
    private const int White = 0xFFFFFF;
    private const int Gold = 0xFFD633;
    private const int Red = 0xFF3B4E;
    private const int Leaf = 0x4FCB52;

    public static Mesh Stetson { get; } = Brimmed("stetson", 0x9A5C34, Gold, brim: 1, height: 0.62f, curl: 0.28f);
    public static Mesh StrawHat { get; } = Brimmed("straw hat", 0xFFDD80, Red, brim: 1, height: 0.5f, curl: 0);
    public static Mesh TopHat { get; } = Brimmed("top hat", 0x3A3358, Red, brim: 0.72f, height: 1.05f, curl: 0.12f);
    public static Mesh Daisy { get; } = Flower("daisy", White, petals: 9);
    public static Mesh Blossom { get; } = Flower("blossom", 0xFF6FA5, petals: 5);

    public static Mesh PartyHat { get; } =
        Shape.Mesh(
            "party hat",
            s =>
            {
                // Each band starts where the last one ended: radius 0.52 to 0.40 over heights
                // -0.05 to 0.25, then 0.40 to 0.28 up to 0.55, and so on. The steps of 0.12 and
                // 0.3 must match those in the profile below.
                for (int band = 0; band < 4; band++)
                {
                    var (radius, y) = (0.52f - band * 0.12f, band * 0.3f - 0.05f);
                    Color color = band % 2 == 0 ? 0x35C2F5 : Gold;
                    // The profile begins and ends at radius 0, which closes the band at the bottom
                    // and the top.
                    s.Lathe(s.Segments(20), [(0, y), (radius, y), (radius - 0.12f, y + 0.3f), (0, y + 0.3f)], color);
                }
                // Covers the blunt tip, which ends at height 1.15 with a radius of 0.04; the ball
                // reaches down to 1.05.
                s.Ball(V(0, 1.25f, 0), 0.2f, White);
            }
        );

    public static Mesh WizardHat { get; } =
        Shape.Mesh(
            "wizard hat",
            s =>
            {
                s.Disc(0.85f, -0.03f, 0.13f, 0.07f, 0x3A35B0, s.Segments(24));
                s.Ring(0.47f, 0.1f, 0.2f, Gold, s.Segments(20), s.Segments(8));
                s.Curve(V(0, 0.2f, 0), V(0, 1.2f, 0), V(0.4f, 1.35f, -0.2f), 0.48f, 0.07f, 0x4A44D0);
                // Placed a little beyond the tip of the cone at (0.4, 1.35, -0.2). The turn stands
                // before the move, so the star turns about its own centre; move both when the tip
                // moves.
                s.Cushion(Outlines.Star(0.3f), -0.08f, 0.08f, Gold, Turn(0, -60) * Move(0.52f, 1.42f, -0.2f));
            }
        );

    public static Mesh Nightcap { get; } =
        Shape.Mesh(
            "nightcap",
            s =>
            {
                s.Ring(0.5f, 0.15f, 0.05f, White, s.Segments(20), s.Segments(9));
                s.Curve(V(0, 0.15f, 0), V(0.05f, 1.05f, -0.1f), V(0.7f, 0.8f, -0.3f), 0.48f, 0.1f, 0x5CC8FF);
                // The centre lies about 0.17 from the end of the cap, less than the radius of
                // 0.22, so the bobble swallows the tip.
                s.Ball(V(0.85f, 0.72f, -0.33f), 0.22f, Gold);
            }
        );

    public static Mesh Headband { get; } =
        Shape.Mesh(
            "headband",
            s =>
            {
                s.Ring(0.66f, 0.12f, -0.14f, Red, s.Segments(24), s.Segments(9), squash: 1.4f);
                // The knot sits on the back of the ring, whose radius is 0.66. Both ribbons start
                // at its centre, which hides where they join.
                s.Ball(V(0, 0.05f, -0.7f), 0.2f, Red);
                foreach (int side in Sides)
                    s.Curve(
                        V(0, 0.05f, -0.7f),
                        V(side * 0.2f, 0.6f, -0.9f),
                        V(side * 0.6f, 0.6f, -1.3f),
                        0.1f,
                        0.15f,
                        Red
                    );
            }
        );

    public static Mesh PirateHat { get; } =
        Shape.Mesh(
            "pirate hat",
            s =>
            {
                // Kept in a variable because the spots below are laid onto this ball.
                var crown = s.Ball(V(0, 0.35f, 0), V(0.68f, 0.68f, 0.42f), 0x3A3358);
                s.Curve(V(-1, 0.45f, 0), V(0, -0.25f, 0.55f), V(1, 0.45f, 0), 0.2f, 0.2f, 0x3A3358);
                s.Spot(crown, 0, 32, 19, 17, White, 2);
                foreach (int side in Sides)
                {
                    // These have the crown's own colour and so look like two holes in the white
                    // patch.
                    s.Spot(crown, side * 9, 33, 5, 6, 0x3A3358, 4);
                    // Caps the ends of the brim, which stop at x = -1 and 1.
                    s.Ball(V(side * 1.12f, 0.55f, 0), 0.15f, Gold);
                }
            }
        );

    public static Mesh SailorCap { get; } =
        Shape.Mesh(
            "sailor cap",
            s =>
            {
                s.Disc(0.52f, -0.05f, 0.3f, 0.06f, 0x2A4AB0, s.Segments(22));
                // Spans heights 0.18 to 0.62, so it sinks into the band, whose top is at 0.3, and
                // bulges out past it all round.
                s.Ball(V(0, 0.4f, 0), V(0.75f, 0.22f, 0.75f), White);
                s.Ball(V(0, 0.7f, 0), 0.19f, Red);
            }
        );

    public static Mesh SunHelmet { get; } =
        Shape.Mesh(
            "sun helmet",
            s =>
            {
                s.Ball(V(0, 0.05f, 0), V(0.82f, 0.11f, 0.86f), 0xFFF0C8);
                s.Ball(V(0, 0.2f, 0), V(0.56f, 0.5f, 0.58f), 0xFFF0C8);
                // Lies at the dome's widest height. Its outer edge at 0.55 + 0.07 = 0.62 clears
                // the dome's 0.56 and 0.58, so the band shows on all sides.
                s.Ring(0.55f, 0.07f, 0.2f, 0x9A5C34, s.Segments(22), s.Segments(8));
                // Centred on the very top of the dome, 0.2 + 0.5 = 0.7, so half of it shows.
                s.Ball(V(0, 0.7f, 0), 0.1f, 0x9A5C34);
            }
        );

    public static Mesh Toque { get; } =
        Shape.Mesh(
            "toque",
            s =>
            {
                s.Gloss = 0.05f;
                s.Disc(0.44f, -0.1f, 0.6f, 0.06f, White, s.Segments(20));
                s.Ball(V(0, 0.9f, 0), 0.4f, White);
                // Five puffs, 72 degrees apart. Neighbouring centres are about 0.42 apart and each
                // radius is 0.33, so they merge into one ruffle around the middle ball.
                for (int i = 0; i < 5; i++)
                    s.Ball(Polar(i * Tau / 5, 0.36f, 0.72f), 0.33f, White);
            }
        );

    public static Mesh Wig { get; } =
        Shape.Mesh(
            "wig",
            s =>
            {
                Color[] dyes = [0xFF5A55, 0xFFA528, Gold, 0x58DB6A, 0x35C2F5, 0xB470FA];
                s.Ball(V(0, 0.68f, 0), 0.42f, 0xFF8CD0);
                // The spacing follows the number of dyes: six give 60 degrees and centres 0.46
                // apart. With fewer colours the balls, 0.38 in radius, drift apart and gaps may
                // open.
                for (int i = 0; i < dyes.Length; i++)
                    s.Ball(Polar(i * Tau / dyes.Length, 0.46f, 0.3f), 0.38f, dyes[i]);
            }
        );

    public static Mesh Propeller { get; } =
        Shape.Mesh(
            "propeller",
            s =>
            {
                s.Ball(default, V(0.45f, 0.32f, 0.45f), 0xFF5A3C);
                s.Limb(default, V(0, 0.75f, 0), 0.07f, 0.09f, 0x66739A);
                // Each blade is centred 0.45 from the mast and is 0.45 long to either side, so its
                // inner end meets the mast. The same yaw serves the offset and the turn, which
                // keeps the blade pointing outwards.
                for (int blade = 0; blade < 3; blade++)
                    s.Ball(
                        Bearing(blade * 120, 0) * 0.45f + V(0, 0.72f, 0),
                        V(0.2f, 0.06f, 0.45f),
                        Gold,
                        Turn(blade * 120)
                    );
            }
        );

    public static Mesh Gem { get; } =
        Shape.Mesh(
            "gem",
            s =>
            {
                s.Gloss = 0.8f;
                s.Ring(0.32f, 0.11f, 0.06f, Gold, s.Segments(16), s.Segments(8));
                (float, float)[] cut = [(0, -0.1f), (0.66f, 0.68f), (0.42f, 1), (0, 1)];
                // The eight sides are fixed and do not go through Segments, so the cut looks the
                // same at any level of detail. Paint follows Faceted because it reads the normals,
                // and it replaces the white.
                s.Lathe(8, cut, White)
                    .Faceted()
                    .Paint(v => Color.Lerp(0x3D8BFF, 0xF5FEFF, 0.35f + 0.5f * v.Normal.Y + 0.4f * Sin(v.Normal.X * 9)));
            }
        );

    public static Mesh GoldStar { get; } =
        Shape.Mesh(
            "gold star",
            s =>
            {
                s.Gloss = 0.9f;
                s.Disc(0.34f, -0.05f, 0.2f, 0.08f, Red, s.Segments(16));
                // The two turns tip the star about its own centre, and only then does the move
                // lift it above the red base.
                s.Cushion(
                    Outlines.Star(0.68f),
                    -0.2f,
                    0.2f,
                    0xFFEE70,
                    Turn(180, 62) * Turn(0, 0, 180) * Move(0, 0.68f, -0.1f)
                );
            }
        );

    /// <summary>
    /// Nothing joins the ring to the head; it hovers at height 0.7.
    /// </summary>
    public static Mesh Halo { get; } =
        Shape.Mesh("halo", s => s.Ring(0.55f, 0.11f, 0.7f, 0xFFE45C, s.Segments(26), s.Segments(9)).Glossy(1));

    public static Mesh Horn { get; } =
        Shape.Mesh(
            "horn",
            s =>
            {
                Color[] twists = [0xFF8CD0, Gold, 0x7DF0A0, 0x7DE6FF, 0xD8A0FF];
                // Each twist is 0.24 higher, 0.07 further forward and 0.06 slimmer, so the fifth
                // has a radius of 0.34 - 0.24 = 0.10. A seventh colour would bring the radius
                // below zero.
                for (int i = 0; i < twists.Length; i++)
                    s.Ball(
                        V(0, i * 0.24f, 0.25f + i * 0.07f),
                        V(0.34f - i * 0.06f, 0.22f, 0.34f - i * 0.06f),
                        twists[i]
                    );
            }
        );

    public static Mesh Horns { get; } =
        Shape.Mesh(
            "horns",
            s =>
            {
                // The roots start at height -0.1, below the origin, so that they are buried in the
                // head.
                foreach (int side in Sides)
                    s.Curve(
                        V(side * 0.5f, -0.1f, 0),
                        V(side * 1.05f, 0.3f, -0.2f),
                        V(side * 0.8f, 0.9f, -0.4f),
                        0.24f,
                        0.06f,
                        0xFFF3DA
                    );
            }
        );

    public static Mesh Flame { get; } =
        Shape.Mesh(
            "flame",
            s =>
            {
                s.Gloss = 1;
                // Three tongues, the tallest in the middle. Thickness and bend scale with the
                // height, so a tongue can be resized by that one number.
                foreach (var (x, height) in new[] { (0, 1.25f), (-0.36f, 0.75f), (0.36f, 0.85f) })
                {
                    // The fixed -0.15 and 0.1 push the middle one way and the tip the other, which
                    // makes even the central tongue flicker. The paint replaces the white and runs
                    // from pink at height 0 to yellow at the tongue's own tip.
                    s.Curve(
                            V(x * 0.7f, 0.15f, 0),
                            V(x * 1.6f - 0.15f, height * 0.6f, 0),
                            V(x * 1.3f + 0.1f, height, 0),
                            height * 0.3f,
                            0.04f,
                            White
                        )
                        .Paint(v => Color.Lerp(0xFF3D9A, 0xFFE97A, v.Position.Y / height));
                }
            }
        );

    public static Mesh Planet { get; } =
        Shape.Mesh(
            "planet",
            s =>
            {
                s.Gloss = 0.7f;
                s.Ball(V(0, 0.62f, 0), 0.42f, 0xFF9A5C);
                // Made around the origin, tilted there by 20 degrees and then lifted to the ball's
                // centre. The inner edge at 0.66 - 0.1 = 0.56 leaves a gap around the ball's 0.42.
                s.Ring(
                    0.66f,
                    0.1f,
                    0,
                    0xFFE97A,
                    s.Segments(26),
                    s.Segments(8),
                    0.45f,
                    Turn(0, 0, 20) * Move(0, 0.62f, 0)
                );
            }
        );

    public static Mesh Toadstool { get; } =
        Shape.Mesh(
            "toadstool cap",
            s =>
            {
                var cap = s.Ball(V(0, 0.2f, 0), V(0.8f, 0.45f, 0.8f), 0xFF4747);
                // One spot near the top and five around it, 72 degrees apart.
                s.Spot(cap, 0, 88, 14, 14, White, 2);
                for (int i = 0; i < 5; i++)
                    s.Spot(cap, i * 72, 38, 13, 13, White, 2);
            }
        );

    public static Mesh Cherry { get; } =
        Shape.Mesh(
            "cherry on top",
            s =>
            {
                s.Ring(0.34f, 0.22f, 0.1f, 0xFFFBF2, s.Segments(18), s.Segments(10));
                // The gloss goes on this ball's surface alone, not on the whole sketch as in other
                // hats, so cream and stalk keep theirs.
                s.Ball(V(0, 0.52f, 0), 0.38f, 0xF5203F).Surface.Glossy(0.9f);
                s.Curve(V(0, 0.8f, 0), V(0, 1.25f, 0), V(0.35f, 1.4f, 0), 0.05f, 0.06f, Leaf);
            }
        );

    public static Mesh Sprout { get; } =
        Shape.Mesh(
            "sprout",
            s =>
            {
                s.Limb(default, V(0, 0.5f, 0), 0.08f, 0.07f, Leaf);
                // A leaf 0.4 long to either side and tilted by 26 degrees reaches about 0.36
                // sideways, just its distance from the stem, so the inner tip touches the stem.
                foreach (int side in Sides)
                    s.Ball(V(side * 0.36f, 0.66f, 0), V(0.4f, 0.08f, 0.25f), 0x8FE85A, Turn(0, 20, side * 26));
            }
        );

    /// <param name="curl">How far the brim turns up at the sides.</param>
    private static Mesh Brimmed(string name, Color felt, Color band, float brim, float height, float curl) =>
        Shape.Mesh(
            name,
            s =>
            {
                s.Gloss = 0.1f;
                int around = s.Segments(26, 10);
                // The fourth power keeps the curl to the sides: for the Stetson the lift is 0.28
                // there, 0.07 at 45 degrees and 0 at front and back. It depends on the angle
                // alone, so the middle rises too, hidden by the crown. A curl of 0 leaves the brim
                // flat.
                s.Disc(brim, 0, 0.15f, 0.07f, felt, around, (a, _, p) => p with { Y = p.Y + curl * Pow(Cos(a), 4) });
                s.Disc(0.48f, 0, height, 0.13f, felt, around);
                // Reaches out to 0.46 + 0.07 = 0.53, so it stands proud of the crown's 0.48.
                s.Ring(0.46f, 0.07f, 0.26f, band, around, s.Segments(8), squash: 1.6f);
            }
        );

    private static Mesh Flower(string name, Color color, int petals) =>
        Shape.Mesh(
            name,
            s =>
            {
                s.Ball(V(0, 0.26f, 0), V(0.26f, 0.18f, 0.26f), Gold);
                for (int i = 0; i < petals; i++)
                {
                    // The float keeps the division exact for petal counts that do not divide 360.
                    float yaw = i * 360f / petals;
                    // Petals narrow as their number grows: nine are about 0.16 wide to either
                    // side, five 0.28. Their inner ends reach in under the golden centre, so no
                    // gap shows.
                    s.Ball(Bearing(yaw, 24) * 0.5f, V(1.4f / petals, 0.08f, 0.33f), color, Turn(yaw, -14));
                }
            }
        );
}
