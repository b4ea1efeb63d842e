/*
 * Holds the icons that are painted in fixed colours, each made once by the Icon and Cup helpers of
 * the other part of the class. A helper names the sprite after the property that calls it, so
 * renaming a property renames its sprite. Drawings are chains of calls on a Painter, from back to
 * front, with y growing downwards and the origin in the middle. PaintCoin and PaintSkull are
 * methods of their own so that several icons can reuse them at different scales.
 */
using static Crumbfall.Content.Kit.Paths;

namespace Crumbfall.Content.Kit;

// The icons that bring their own colours.
public static partial class Icons
{
    public static Sprite Coin { get; } = Icon(PaintCoin);

    /// <summary>
    /// The front coin comes last, to lie over the other two, and is slightly larger.
    /// </summary>
    public static Sprite Coins { get; } =
        Icon(p => p.Moved(-20, -16, PaintCoin, 0.66f).Moved(22, -8, PaintCoin, 0.66f).Moved(-4, 17, PaintCoin, 0.72f));

    public static Sprite Star { get; } = Icon(p => p.Sticker(Paths.Star(0, 2, 42, 22), Golden, 12));
    public static Sprite Bolt { get; } = Icon(p => p.Sticker("M10-43L-28 7H-4L-10 42 28-10H4Z", Golden));
    public static Sprite GoldTrophy { get; } = Cup(Golden, 0xF08A12);
    /// <summary>
    /// Brings its own metal, upper colour first, where the gold one uses the shared wash.
    /// </summary>
    public static Sprite SilverTrophy { get; } = Cup((0xF6F8FF, 0xAEB8E0), 0x8790C0);

    /// <summary>
    /// Borrows the drawing of the Skull icon, so a change to that one shows here as well.
    /// </summary>
    public static Sprite Knockout { get; } =
        Icon(p => p.Sticker(Circle(0, -1, 44), (0xFF7A69, 0xF5304F), 5).Moved(0, -2, PaintSkull, 0.66f));

    /// <summary>
    /// The balls on the tips belong to the same path as the crown, so one outline runs around the
    /// whole.
    /// </summary>
    public static Sprite Crown { get; } =
        Icon(p =>
            p.Sticker(
                    "M-34 28L-41-18-19 2 0-30 19 2 41-18 34 28Z"
                        + (Circle(-41, -21, 4) + Circle(0, -33, 5) + Circle(41, -21, 4)),
                    Golden
                )
                .Line("M-32 26H32", 0xF08A12, 9)
                .Fill(Circle(0, 7, 8), 0xFF4070)
        );

    public static Sprite Pencil { get; } =
        Icon(p =>
            p.Sticker("M-36 36L-31 13 17-35 35-17-13 31Z", Golden)
                .Plump("M9-27L18-36 36-18 27-9Z", 0xFF7FA3, 6)
                .Fill(Circle(-32, 32, 8), Colors.Ink)
        );

    /// <summary>
    /// The bow comes first, so that box and lid cover its lower ends. The ribbon is two strips, one
    /// ending at y = 3 and the other starting at 9, which leaves the shade under the lid unbroken.
    /// </summary>
    public static Sprite Gift { get; } =
        Icon(p =>
            p.Sticker("M0-20C-8-50-42-44-26-22ZM0-20C8-50 42-44 26-22Z", Golden)
                .Sticker(Rect(0, 19, 60, 38), (0xE8306A, 0xFF5C8A))
                .Sticker(Rect(0, -9, 74, 16), (0xFF8DB0, 0xFF5C8A), drop: 0)
                .Fill(Rect(0, -9, 16, 24) + Rect(0, 25.5f, 16, 33), (0xFFE95A, 0xFFC82F))
        );

    public static Sprite Calendar { get; } =
        Icon(p =>
            p.Sticker(Rect(0, 4, 68, 64), Pearl, 12)
                .Plump(Rect(0, -21.5f, 68, 13), 0xFF4F6E, 12)
                .Rope("M-18-40V-28M18-40V-28", Color.White, 7, 0)
                .Plump(Paths.Star(0, 17, 20, 10.5f), 0xFFB21F, 6)
        );

    public static Sprite Shop { get; } =
        Icon(p =>
            p.Sticker(Rect(0, 16, 64, 44), (0xFFF6E4, 0xF6DDB4))
                .Fill(Rect(14, 27, 20, 30, 3) + Rect(-15, 21, 22, 17, 3), Colors.Blue)
                .Sticker("M-32-36H32L41-10Q31 3 20-10Q10 3 0-10Q-10 3-20-10Q-31 3-41-10Z", Color.White, 6, 0)
                .Plump("M-32-36H-18L-22-10Q-31 1-41-10ZM3-36H14L18-10Q10 1 3-10Z", Colors.Red, 6)
        );

    /// <summary>
    /// Each disc covers the middle of the one before, so they have to go from the largest to the
    /// smallest.
    /// </summary>
    public static Sprite Target { get; } =
        Icon(p =>
            p.Sticker(Circle(0, 0, 40), Colors.Red)
                .Fill(Circle(0, 0, 32), Color.White)
                .Fill(Circle(0, 0, 21), Colors.Red)
                .Fill(Circle(0, 0, 9), Color.White)
        );

    /// <summary>
    /// Rect takes its middle, so y plus half the height has to come to 38 for each block to stand
    /// on the same line: 23 + 15, 28 + 10 and 15 + 23.
    /// </summary>
    public static Sprite Podium { get; } =
        Icon(p =>
            p.Sticker(Rect(-30, 23, 24, 30), Colors.Silver, 5)
                .Sticker(Rect(30, 28, 24, 20), Colors.Bronze, 5)
                .Sticker(Rect(0, 15, 26, 46), Golden, 5)
                .Sticker(Paths.Star(0, -32, 14, 7), Pearl, 4, 0)
        );

    /// <summary>
    /// Nine corners evenly spread over the turn, at radii that run 38, 39, 40, 41 and start again,
    /// which makes the outline uneven but the same each time.
    /// </summary>
    public static Sprite Boulder { get; } =
        Icon(p =>
            p.Sticker(Around(0, 0, 9, i => (i / 9f, 38 + i * 5 % 4)), (0xD8D2E8, 0x8C84AC), 10)
                .Line("M12-36L4-16 16-4M-38 10L-18 14-12 32M-18 14L-8 4", 0x655C88, 5)
                .Fill(Oval(-18, -19, 9, 6), 0xF4F0FF)
                .Fill(Circle(21, 20, 5), 0x776E9A)
        );

    /// <summary>
    /// The icing is a star of nine points whose radii, 33 and 29, are so close that it reads as a
    /// wavy edge.
    /// </summary>
    public static Sprite Donut { get; } =
        Icon(p =>
            p.Sticker(Circle(0, 0, 41), (0xFFD88A, 0xE89A3C))
                .Plump(Paths.Star(0, -2, 33, 29, 9), (0xFFA6CE, 0xFF5C9E), 12)
                .Sticker(Circle(0, -2, 6), Colors.Ink, 2, 0)
                .Line("M-24-14l5-6M20 14l6-3M-6 23l7 2", Color.White, 5)
                .Line("M6-26l7 3M-25 8l3 6", 0xFFEE60, 5)
                .Line("M24-13l3 6", 0x70E0FF, 5)
        );

    /// <summary>
    /// Drawn at full size for Coin; Coins shrinks it through Moved.
    /// </summary>
    private static void PaintCoin(Painter p) =>
        p.Sticker(Circle(0, -1, 41), (0xFFE95A, 0xFFB21F))
            .Fill(Circle(0, -1, 32), 0xF59A14)
            .Plump(Paths.Star(0, 0, 21, 11), 0xFFF3A0, 5);
}
