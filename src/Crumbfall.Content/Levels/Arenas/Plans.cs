/*
 * Sets out arenas as plans: one or more floors, bridges where islands lie apart, and usually a
 * motif. Single makes a plan of one still floor, while Quarter and Slice cut matching islands.
 * They go through Fixed, which wraps a figure in a Coast, and the Coast runs that figure only when
 * its outline is first needed. In the figures x runs east and z runs north.
 */
using NetTopologySuite.Geometries;
using static System.MathF;
using static Crumbfall.Content.Levels.Figures;

namespace Crumbfall.Content.Levels;

/// <summary>The outlines of the arenas.</summary>
internal static class Plans
{
    /// <summary>Between a moving floor and the shore: just so wide that their lips meet.</summary>
    private const float Groove = 2 * Coast.Overhang;

    // One island, and no way to fall but over its rim.
    public static readonly ArenaPlan Pebble = Single(() => Radial(a => 47 + 3 * Sin(3 * a) + 2 * Cos(2 * a + 1)));
    public static readonly ArenaPlan Napkin = Single(() => Box(0, 0, 84, 88), rounding: 14)
        .With(Motifs.Plaid, paved: true);
    public static readonly ArenaPlan Hexagon = Single(() => Radial(_ => 53, points: 6), rounding: 10)
        .With(Motifs.Snowflake);
    public static readonly ArenaPlan Daisy = Single(() => Circles(7, 35, 17).And(Circle(0, 0, 38)), rounding: 4)
        .With(Motifs.Flower);
    public static readonly ArenaPlan Clover = Single(() => Circles(4, 27, 27, 45).And(Circle(0, 0, 20)))
        .With(Motifs.Blossoms);
    public static readonly ArenaPlan Heart = Single(() => Polygon(Outlines.Heart(55, 60)).And(Circle(0, 0, 33)))
        .With(Motifs.Contours);
    public static readonly ArenaPlan Bean = Single(
            () => Circle(-12, 24, 33).And(Circle(12, -24, 33), Circle(4, 2, 30)),
            rounding: 16
        )
        .With(Motifs.Spiral);
    public static readonly ArenaPlan Star = Single(() => Polygon(Outlines.Star(70, waist: 0.55f)), rounding: 9)
        .With(Motifs.Contours);
    public static readonly ArenaPlan Cross = Single(() => Box(0, 0, 104, 48).And(Box(0, 0, 48, 104)), rounding: 9)
        .With(Motifs.Contours, paved: true);

    /// <summary>
    /// The small rounding keeps the points between the bites, which the default of 6 would wear
    /// down further.
    /// </summary>
    public static readonly ArenaPlan Biscuit = Single(
            () => Circle(0, 0, 51).Less(Circle(27, 41, 13), Circle(35, 26, 13), Circle(48, 17, 11)),
            rounding: 2.5f
        )
        .With(Motifs.Hearts);

    public static readonly ArenaPlan Fish = Single(() =>
            Circle(0, 16, 39).And(Circle(0, -6, 33), Polygon(new(0, -8), new(-44, -62), new(0, -54), new(44, -62)))
        )
        .With(Motifs.Scales);

    public static readonly ArenaPlan Butterfly = Single(
            () =>
                Circle(-28, 20, 29)
                    .And(Circle(28, 20, 29), Circle(-23, -25, 23), Circle(23, -25, 23), Box(0, 0, 40, 56)),
            rounding: 4
        )
        .With(Motifs.Blossoms);

    // One island, with water inside it.
    public static readonly ArenaPlan Donut = Single(() => Circle(0, 0, 52).Less(Circle(0, 0, 13)))
        .With(Motifs.Sprinkles);
    /// <summary>
    /// The box runs from z 15 to 65, past the rim at 54, and so opens the hole to the north. Its
    /// width of 18 must exceed twice the rounding, 12, or the channel would close.
    /// </summary>
    public static readonly ArenaPlan Horseshoe = Single(() =>
            Circle(0, 0, 54).Less(Circle(0, 14, 14), Box(0, 40, 18, 50))
        )
        .With(Motifs.Rays);
    public static readonly ArenaPlan Sieve = Single(() => Circle(0, 0, 54).Less(Circles(4, 25, 7.5f, 45)))
        .With(Motifs.Waves);

    public static readonly ArenaPlan Cheese = Single(() =>
        Radial(_ => 78, points: 3).Less(Circle(-22, -14, 8), Circle(6, 24, 7), Circle(24, -42, 12), Circle(38, 14, 9))
    );

    public static readonly ArenaPlan Pretzel = Single(() =>
            Circle(0, 24, 38).And(Circle(0, -24, 38)).Less(Circle(0, 28, 9), Circle(0, -28, 9))
        )
        .With(Motifs.Stars);

    // Several islands.
    public static readonly ArenaPlan Twins = new ArenaPlan(
        [
            Fixed(() => Circle(0, 12, 47).Less(Box(0, Bridge.Span / 2 - 50, 120, 100))),
            Fixed(() => Circle(0, -12, 47).Less(Box(0, 50 - Bridge.Span / 2, 120, 100))),
        ],
        new(new(-22, 0), 0),
        new(new(22, 0), 0)
    ).With(Motifs.Waves);

    /// <summary>
    /// The slices part at bearings 60, 180 and 300. Each bridge stands on one of these lines,
    /// turned to that bearing plus 90 to cross it squarely; half turns drop out, so 300 gives 390 -
    /// 360 = 30.
    /// </summary>
    public static readonly ArenaPlan Pie = new ArenaPlan(
        [Slice(0), Slice(120), Slice(240)],
        new(Towards(60, 31), 150),
        new(Towards(180, 31), 90),
        new(Towards(300, 31), 30)
    ).With(Motifs.Rays);

    public static readonly ArenaPlan Waffle = new ArenaPlan(
        [Quarter(-1, -1), Quarter(1, -1), Quarter(-1, 1), Quarter(1, 1)],
        new(new(-28, 0), 0),
        new(new(28, 0), 0),
        new(new(0, -28), 90),
        new(new(0, 28), 90)
    ).With(Motifs.Contours, paved: true);

    // Floors that move.
    public static readonly ArenaPlan Carousel = new ArenaPlan([
        Fixed(() => Radial(a => 53 + 2 * Cos(10 * a)).Less(Circle(0, 0, 18 + Groove))),
        new(Coast.Round(18), Spin: 22),
    ]).With(Motifs.Rays);

    public static readonly ArenaPlan Mill = new ArenaPlan([
        Fixed(() => Box(0, 0, 74, 104).Less(Circle(-37, 20, 19 + Groove), Circle(37, -20, 19 + Groove))),
        new(Coast.Round(19), new(-37, 20), Spin: 26),
        new(Coast.Round(19), new(37, -20), Spin: -26),
    ]).With(Motifs.Stars, paved: true);

    /// <summary>
    /// The channel reaches from x -30 to the east side and leaves a strip 16 wide in the west. That
    /// strip must stay wider than 12, twice the rounding, or the floor would split and Coast would
    /// keep only the larger half.
    /// </summary>
    public static readonly ArenaPlan Harbour = new ArenaPlan([
        Fixed(() => Box(0, 0, 92, 104).Less(Box(16, 0, 92, 20 + 2 * Groove))),
        new(Coast.Square(28, 20), new(14, 0), Travel: 22),
    ]).With(Motifs.Plaid, paved: true);

    /// <summary>
    /// From the middle, 34 to the box's side and 10 to the platform's centre make 44; the groove
    /// comes on top.
    /// </summary>
    public static readonly ArenaPlan Pier = new ArenaPlan([
        Fixed(() => Box(0, 0, 92, 68), rounding: 10),
        new(Coast.Square(32, 20), new(0, 44 + Groove), Travel: 24),
        new(Coast.Square(32, 20), new(0, -44 - Groove), Travel: 24),
    ]).With(Motifs.Waves, paved: true);

    /// <summary>
    /// A floor that neither spins nor travels. Rounding also removes land, and fills water,
    /// narrower than twice its radius.
    /// </summary>
    private static Ground Fixed(Func<Geometry> figure, float rounding = 6) => new(new Coast(figure, rounding));

    private static ArenaPlan Single(Func<Geometry> figure, float rounding = 6) => new([Fixed(figure, rounding)]);

    /// <summary>
    /// Half a box is 23, so the inner sides stop half a span from each axis and neighbours lie one
    /// span apart.
    /// </summary>
    private static Ground Quarter(int east, int north) =>
        Fixed(() => Box(east * (23 + Bridge.Span / 2), north * (23 + Bridge.Span / 2), 46, 46), rounding: 9);

    /// <summary>
    /// A wedge 120 degrees wide, drawn in by half a span so that neighbours lie one span apart. Its
    /// far side is 150 * cos 60 = 75 from the middle and has to stay beyond the circle of 59 once
    /// drawn in, or the rim would be cut straight.
    /// </summary>
    private static Ground Slice(float bearing) =>
        Fixed(() =>
            Polygon(default, Towards(bearing - 60, 150), Towards(bearing + 60, 150))
                .Buffer(-Bridge.Span / 2)
                .Intersection(Circle(0, 0, 59))
        );
}
