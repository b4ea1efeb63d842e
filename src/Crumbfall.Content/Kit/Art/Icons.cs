/*
 * Draws the white icons and holds the helpers that both parts of the class share. A property calls
 * Icon with a drawing; Icon makes a square sprite, scales the drawing up to it and names it after
 * the property. Arrow and Cup do the same for shapes that come in variants, and PaintSkull, Tooth
 * and Pips supply pieces of drawings. The sprites are made once, when the class is first used.
 */
using System.Runtime.CompilerServices;
using static Crumbfall.Content.Kit.Paths;

namespace Crumbfall.Content.Kit;

/// <summary>Square stickers. The ones here are white signs, which take the tint of their image.</summary>
public static partial class Icons
{
    /// <summary>Icons are drawn within 50 of the origin; the rest is room for their ink.</summary>
    private const float DrawingSize = 116;
    /// <summary>
    /// Twice the drawing size, so Icon paints at scale 2. Half the drawing size is 58, which leaves
    /// 8 around a drawing that keeps within 50.
    /// </summary>
    private const float NaturalSize = 232;

    /// <summary>
    /// Worked out on each call, not stored: the order in which the initialisers of two parts of a
    /// class run is not defined, and a stored wash could still be empty when the other part's icons
    /// are made.
    /// </summary>
    private static Wash Pearl => (0xFFFFFF, 0xECE8FF);
    private static Wash Golden => (0xFFF06A, 0xFFB21F);

    public static Sprite Play { get; } = Icon(p => p.Sticker("M-22-32L32 0-22 32Z", Pearl, 18, 6));
    public static Sprite Up { get; } = Arrow(0);
    public static Sprite Down { get; } = Arrow(180);
    public static Sprite Next { get; } = Icon(p => p.Rope("M-13-31L18 0-13 31", Pearl, 22));
    public static Sprite Previous { get; } = Icon(p => p.Rope("M13-31L-18 0 13 31", Pearl, 22));
    public static Sprite Tick { get; } = Icon(p => p.Rope("M-32 2L-10 24 33-24", Pearl, 21));
    public static Sprite Cross { get; } = Icon(p => p.Rope("M-26-27L26 25M26-27L-26 25", Pearl, 21));
    public static Sprite Marker { get; } = Icon(p => p.Sticker("M-32-22H32L0 26Z", Pearl, 16));
    public static Sprite WhiteStar { get; } = Icon(p => p.Sticker(Paths.Star(0, 2, 42, 22), Pearl, 12));
    /// <summary>
    /// Reaches 54, further than the others may, which fits because it is filled without ink.
    /// </summary>
    public static Sprite Spark { get; } =
        Icon(p => p.Fill("M0-54Q6-6 54 0Q6 6 0 54Q-6 6-54 0Q-6-6 0-54Z", Color.White));

    /// <summary>
    /// The 32 corners are eight teeth of four corners each, and Tooth counts on that number.
    /// </summary>
    public static Sprite Gear { get; } =
        Icon(p => p.Sticker(Around(0, 0, 32, Tooth), Pearl, 6).Fill(Circle(0, 0, 14), Colors.Ink));

    public static Sprite Home { get; } = Icon(p => p.Sticker("M0-39L41-2H29V36H10V10H-10V36H-29V-2H-41Z", Pearl));

    /// <summary>
    /// Pad and toes are joined into one path, so they are inked in a single go.
    /// </summary>
    public static Sprite Paw { get; } =
        Icon(p =>
            p.Sticker(
                "M0-2C16-2 32 20 26 30 20 40 8 32 0 32S-20 40-26 30C-32 20-16-2 0-2Z"
                    + (Oval(-37, -6, 8, 11) + Oval(-14, -28, 9, 13) + Oval(14, -28, 9, 13) + Oval(37, -6, 8, 11)),
                Pearl,
                2
            )
        );

    public static Sprite Skull { get; } = Icon(PaintSkull);

    /// <summary>
    /// The shackle comes first, since its ends at y = -4 have to vanish behind the body, whose top
    /// is at -5.
    /// </summary>
    public static Sprite Lock { get; } =
        Icon(p =>
            p.Rope("M-18-4V-20A18 18 0 0 1 18-20V-4", 0xD0CCE8, 11)
                .Sticker(Rect(0, 16, 62, 42, 6), Pearl)
                .Plump(Circle(0, 11, 6) + "M0 11V26Z", Colors.Ink, 6)
        );

    /// <summary>
    /// The clapper is drawn around its own origin, so that it tilts about its middle before it is
    /// moved up to -29.
    /// </summary>
    public static Sprite Video { get; } =
        Icon(p =>
            p.Sticker(Rect(0, 11, 76, 48, 4), Pearl)
                .Moved(
                    0,
                    -29,
                    clapper =>
                        clapper
                            .Sticker(Rect(0, 0, 76, 8), Pearl, drop: 0)
                            .Line("M-18-8L-25 8M3-8L-4 8M24-8L17 8", Colors.Ink, 7),
                    degrees: -9
                )
                .Plump("M-8-1L13 12-8 25Z", Colors.Ink, 6)
        );

    /// <summary>
    /// Die and pips are drawn inside the same Moved, so they turn together.
    /// </summary>
    public static Sprite Dice { get; } =
        Icon(p =>
            p.Moved(0, -1, die => die.Sticker(Rect(0, 0, 66, 66, 11), Pearl).Fill(Pips(), Colors.Ink), degrees: 12)
        );

    public static Sprite Chat { get; } =
        Icon(p =>
            p.Sticker(Rect(0, -8, 80, 54, 18) + "M-24 14H0L-26 38Z", Pearl)
                .Fill(Circle(-21, -8, 7) + Circle(0, -8, 7) + Circle(21, -8, 7), Colors.Ink)
        );

    /// <summary>
    /// Each knob has the y of its line, -27, 0 and 27; move a line and its knob has to follow.
    /// </summary>
    public static Sprite Sliders { get; } =
        Icon(p =>
            p.Rope("M-38-27H38M-38 0H38M-38 27H38", Pearl, 7, 2)
                .Sticker(Circle(-16, -27, 7) + Circle(18, 0, 7) + Circle(-4, 27, 7), Pearl, drop: 0)
        );

    /// <summary>Points up; the fingertip is at about (-0.1, 0.4) of its size from the middle.</summary>
    public static Sprite Hand { get; } =
        Icon(p =>
            p.Sticker(
                    "M-19 12V-38a7 7 0 0 1 14 0V-10a7 7 0 0 1 15 2a7 7 0 0 1 14 3a6 6 0 0 1 13 4V18Q37 32 27 43H-10"
                        + "L-36 12a7 7 0 0 1 10-8Z",
                    Pearl,
                    4
                )
                .Line("M-3-10V6M11-6V7M24-3V8", Colors.Lilac, 3.5f)
        );

    public static Sprite Trophy { get; } = Cup(Pearl, Colors.Lilac);

    /// <summary>
    /// The ribbon goes first, so that the disc covers its lower end.
    /// </summary>
    public static Sprite Medal { get; } =
        Icon(p =>
            p.Sticker("M-26-42H-8L0-24 8-42H26L10-8H-10Z", 0xC8C2E0, 5)
                .Sticker(Circle(0, 15, 25), Pearl)
                .Plump(Paths.Star(0, 16, 15, 7), Colors.Lilac, 4)
        );

    public static Sprite Shield { get; } =
        Icon(p => p.Sticker("M0-42Q18-30 36-31V2Q34 30 0 43Q-34 30-36 2V-31Q-18-30 0-42Z", Pearl));

    public static Sprite Pennant { get; } = Icon(p => p.Sticker("M-32-43H32V42L0 22-32 42Z", Pearl, 6));

    /// <summary>
    /// The compiler fills in the name of the calling member. A helper that stands between a
    /// property and this method has to take the name in the same way and pass it on.
    /// </summary>
    private static Sprite Icon(Action<Painter> paint, [CallerMemberName] string name = "") =>
        Painter.Sprite(name, NaturalSize, NaturalSize, p => p.Moved(0, 0, paint, NaturalSize / DrawingSize));

    /// <summary>
    /// Without the name passed on, both arrows would be called "Arrow". The path points up, so 180
    /// degrees gives Down.
    /// </summary>
    private static Sprite Arrow(float degrees, [CallerMemberName] string name = "") =>
        Icon(p => p.Moved(0, 0, arrow => arrow.Sticker("M0-40L36 0H15V38H-15V0H-36Z", Pearl, 10, 0), 1, degrees), name);

    /// <summary>
    /// The handles are roped first, in the lower colour of the metal, so that the bowl covers where
    /// they join.
    /// </summary>
    private static Sprite Cup(Wash metal, Color star, [CallerMemberName] string name = "") =>
        Icon(
            p =>
                p.Rope("M-26-29H-41Q-42 0-16 3M26-29H41Q42 0 16 3", metal.Bottom, 7, 2)
                    .Sticker("M-25-39H25V-14Q24 10 4 15V28L19 33V40H-19V33L-4 28V15Q-24 10-25-14Z", metal)
                    .Plump(Paths.Star(0, -16, 13, 6), star, 4),
            name
        );

    private static void PaintSkull(Painter p) =>
        p.Sticker("M-19 39V24C-53 14-48-41 0-41S53 14 19 24V39Z", Pearl, 6)
            .Fill(Oval(-18, -4, 12, 13) + Oval(18, -4, 12, 13) + "M0 11L6 22H-6Z", Colors.Ink)
            .Line("M-7 33V43M7 33V43", Colors.Ink, 5);

    /// <summary>
    /// Gives the place of a corner as a fraction of a full turn, and its distance from the middle.
    /// Corner 5 belongs to tooth 1 and is its second corner: (1 - 0.16) / 8 = 0.105 of a turn, at
    /// radius 43.
    /// </summary>
    private static (float Turn, float Radius) Tooth(int corner)
    {
        // In shares of one tooth's span, from foot to foot. The feet at 0.28 are wider apart than
        // the top corners at 0.16, which slants the flanks. The values have to rise, or the
        // outline would cross itself.
        float[] across = [-0.28f, -0.16f, 0.16f, 0.28f];
        // corner / 4 is meant to be a whole-number division: it counts the teeth, while the
        // remainder picks the corner within one.
        return ((corner / 4 + across[corner % 4]) / 8, corner % 4 is 1 or 2 ? 43 : 31);
    }

    /// <summary>
    /// The five of a die, as one path to be filled in one go.
    /// </summary>
    private static string Pips() =>
        Circle(0, 0, 7) + Circle(-18, -18, 7) + Circle(18, -18, 7) + Circle(-18, 18, 7) + Circle(18, 18, 7);
}
