/*
 * Draws the flags as sprites, once, when the class is first used. Flag makes a sprite at twice the
 * shown size and has Frame clip the drawing to the badge and ink its edge. The drawing itself
 * starts with Rows or Columns, which lay the ground and return the painter, so that crosses, stars
 * and discs can be chained on top. What is painted later covers what came before.
 */
using static Crumbfall.Content.Kit.Paths;

namespace Crumbfall.Content.Kit;

/// <summary>National flags on a rounded badge. Each is drawn on a field of 60 by 40, around its middle.</summary>
public static class Flags
{
    private const float Width = 60;
    private const float Height = 40;
    /// <summary>
    /// Shared by several flags, so a change here recolours them all; a flag that needs its own
    /// shade passes the number itself.
    /// </summary>
    private const int White = 0xFFFFFF;
    private const int Black = 0x1C1C22;
    private const int Red = 0xE42838;
    private const int Navy = 0x1C3F94;
    private const int Green = 0x12984C;
    private const int Yellow = 0xFFD21F;

    /// <summary>The proportions in which to show a flag.</summary>
    public static Vector2 Size { get; } = new(68, 48);

    /// <summary>The flag of no country, for the player.</summary>
    public static Sprite Picnic { get; } =
        Flag("picnic", p => Rows(p, 0xFF6B9F).Plump(Star(0, 1, 13, 6.5f), 0xFFF06A, 3));

    /// <summary>
    /// Initialisers run in the order of the text, so Size has to stay above Picnic and this list:
    /// Flag reads it at once and would find zero. A colour given twice makes a stripe of double
    /// width, as with Colombia, whose four stripes of 10 leave the upper half yellow.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Flag("Austria", p => Rows(p, Red, White, Red)),
        Flag("Bangladesh", p => Rows(p, 0x006A4E).Fill(Circle(-3, 0, 12), 0xF42A41)),
        Flag("Belgium", p => Columns(p, Black, Yellow, Red)),
        Flag("Bulgaria", p => Rows(p, White, 0x00966E, Red)),
        Flag("Chile", p => Rows(p, White, Red).Fill(Rect(-20, -10, 20, 20), Navy).Fill(Pentagram(-20, -10, 5), White)),
        Flag("Colombia", p => Rows(p, Yellow, Yellow, Navy, Red)),
        Flag("Czechia", p => Rows(p, White, Red).Fill("M-30-20L0 0-30 20Z", Navy)),
        Flag("Denmark", p => Rows(p, 0xC8102E).Fill(NordicCross(6), White)),
        Flag("Estonia", p => Rows(p, 0x0072CE, Black, White)),
        Flag("Finland", p => Rows(p, White).Fill(NordicCross(11), Navy)),
        Flag("France", p => Columns(p, Navy, White, Red)),
        Flag("Germany", p => Rows(p, Black, Red, Yellow)),
        Flag("Ghana", p => Rows(p, Red, Yellow, 0x006B3F).Fill(Pentagram(0, 0.7f, 7.4f), Black)),
        Flag("Hungary", p => Rows(p, Red, White, 0x477050)),
        Flag("Iceland", p => Rows(p, 0x02529C).Fill(NordicCross(9), White).Fill(NordicCross(4.5f), Red)),
        Flag("Indonesia", p => Rows(p, Red, White)),
        Flag("Ireland", p => Columns(p, 0x169B62, White, 0xFF883E)),
        Flag("Italy", p => Columns(p, Green, White, Red)),
        Flag(
            "Jamaica",
            p => Rows(p, Green).Fill("M-30-20L30 20V-20L-30 20Z", Black).Line("M-30-20L30 20M30-20L-30 20", Yellow, 6)
        ),
        Flag("Japan", p => Rows(p, White).Fill(Circle(0, 0, 12), 0xBC002D)),
        Flag("Lithuania", p => Rows(p, 0xFDB913, 0x006A44, 0xC1272D)),
        Flag("Netherlands", p => Rows(p, 0xAE1C28, White, Navy)),
        Flag("Nigeria", p => Columns(p, 0x008751, White, 0x008751)),
        Flag("Norway", p => Rows(p, 0xBA0C2F).Fill(NordicCross(10), White).Fill(NordicCross(5), 0x00205B)),
        Flag("Peru", p => Columns(p, Red, White, Red)),
        Flag("Poland", p => Rows(p, White, 0xDC143C)),
        Flag("Romania", p => Columns(p, Navy, Yellow, Red)),
        Flag("Senegal", p => Columns(p, Green, Yellow, Red).Fill(Pentagram(0, 0, 7), Green)),
        Flag("Sweden", p => Rows(p, 0x006AA7).Fill(NordicCross(8), Yellow)),
        Flag("Thailand", p => Rows(p, 0xA51931, White, 0x2D2A4A, 0x2D2A4A, White, 0xA51931)),
        Flag("Ukraine", p => Rows(p, 0x0057B7, Yellow)),
        Flag("Vietnam", p => Rows(p, 0xDA251D).Fill(Pentagram(0, 0, 12), 0xFFFF00)),
    ];

    private static Sprite Flag(string name, Action<Painter> paint) =>
        Painter.Sprite(name, Size.X * 2, Size.Y * 2, p => p.Moved(0, 0, badge => Frame(badge, paint), scale: 2));

    private static void Frame(Painter p, Action<Painter> paint)
    {
        // The edge is 1.5 larger than the field on each side. Its line, 4.5 thick, reaches 0.75
        // inwards over the field and hides the gap, and outwards to 67.5 by 47.5, just within
        // Size.
        string edge = Rect(0, 0, Width + 3, Height + 3, 10);
        p.Inside(edge, paint).Line(edge, Colors.Ink, 4.5f);
    }

    // Each stripe reaches on to the far edge, so that no seam shows between two.
    private static Painter Rows(Painter p, params int[] colors)
    {
        // Only the middle of the rectangle moves, not its height: the second of three stripes
        // covers -6.7 to 33.3. What sticks out of the badge is cut off by Inside. Height is a
        // float, so the division keeps its fraction.
        for (int i = 0; i < colors.Length; i++)
            p.Fill(Rect(0, Height * i / colors.Length, Width, Height), colors[i]);
        return p;
    }

    private static Painter Columns(Painter p, params int[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
            p.Fill(Rect(Width * i / colors.Length, 0, Width, Height), colors[i]);
        return p;
    }

    /// <summary>
    /// Two bars joined into one path, with the upright 8 left of the middle. A cross with a border
    /// is two calls, the wider first, as for Iceland with 9 and then 4.5.
    /// </summary>
    private static string NordicCross(float thickness) => Rect(0, 0, Width, thickness) + Rect(-8, 0, thickness, Height);

    /// <summary>
    /// An inner radius of 0.382 of the outer one puts the edges of a five-pointed star in line with
    /// each other, as in a true pentagram.
    /// </summary>
    private static string Pentagram(float x, float y, float radius) => Star(x, y, radius, radius * 0.382f);
}
