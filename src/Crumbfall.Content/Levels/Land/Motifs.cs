/*
 * Builds the large ground figures as flat geometry centred on the origin. Some motifs follow the
 * land: Contours insets its outline, and others pass a small figure to Scatter, which repeats it
 * over a grid. The rest ignore the land and draw one fixed figure, often by turning a part about
 * the centre with Around. Placed does the turning and moving for both helpers.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Simplify;
using static System.MathF;
using static Crumbfall.Content.Levels.Figures;

namespace Crumbfall.Content.Levels;

/// <summary>A large figure in an island's second ground, drawn to suit the land that it may cover.</summary>
internal delegate Geometry Motif(Geometry land);

/// <summary>
/// The motifs, in the units of the floor plan. Whatever reaches beyond the land is trimmed off later.
/// </summary>
internal static class Motifs
{
    private const float Reach = 75;

    /// <summary>Bands that repeat the outline.</summary>
    public static Geometry Contours(Geometry land) =>
        land.Buffer(-2).Less(land.Buffer(-8)).And(land.Buffer(-15).Less(land.Buffer(-21)), land.Buffer(-28));

    /// <summary>
    /// These may hang over the edge, so no copy is dropped for lack of room.
    /// </summary>
    public static Geometry Drifts(Geometry land) =>
        Scatter(land, 27, Radial(a => 8.5f + 1.5f * Sin(3 * a) + 1.4f * Cos(2 * a), 36), mustFit: false);

    public static Geometry Hearts(Geometry land) => Scatter(land, 17, Polygon(Outlines.Heart(6.5f, 32)));

    public static Geometry Stars(Geometry land) => Scatter(land, 19, Polygon(Outlines.Star(8)));

    public static Geometry Blossoms(Geometry land) =>
        Scatter(land, 20, Circles(5, 4.4f, 2.9f).Less(Circle(0, 0, 2.2f)));

    public static Geometry Sprinkles(Geometry land) => Scatter(land, 13, Stroke(1.9f, new(-3, 0), new(3, 0)));

    /// <summary>
    /// The convex hull of a stroke and a smaller circle nearer the centre makes a petal that tapers
    /// inwards.
    /// </summary>
    public static Geometry Flower(Geometry _) =>
        Around(7, Stroke(7, new(0, 24), new(0, 35)).And(Circle(0, 15, 3)).ConvexHull()).And(Circle(0, 0, 9));

    /// <summary>
    /// The wedges are cut back to 14 before the disc of 10 is added, which leaves a gap between
    /// them; the other order would cut the disc away.
    /// </summary>
    public static Geometry Rays(Geometry _) =>
        Around(9, Polygon(default, Towards(-9, Reach), Towards(9, Reach))).Less(Circle(0, 0, 14)).And(Circle(0, 0, 10));

    public static Geometry Snowflake(Geometry _) =>
        Around(
                6,
                Stroke(2.2f, default, new(0, 41))
                    .And(
                        Stroke(1.8f, new(-8, 25), new(0, 18), new(8, 25)),
                        Stroke(1.8f, new(-6, 35), new(0, 30), new(6, 35))
                    )
            )
            .And(Circle(0, 0, 9))
            .Less(Circle(0, 0, 4));

    /// <summary>
    /// Steps run from 2 to 201, so the radius grows from 0.66 to 66.33.
    /// </summary>
    public static Geometry Spiral(Geometry _) =>
        Stroke(3.4f, [.. Enumerable.Range(2, 200).Select(step => Towards(step * 7, step * 0.33f))]);

    public static Geometry Waves(Geometry _) =>
        All(
            from row in Enumerable.Range(-4, 9)
            select Stroke(
                3.2f,
                [.. Enumerable.Range(-40, 81).Select(i => new Vector2(i * 2, row * 17 + 3 * Sin(i / 2f)))]
            )
        );

    /// <summary>A fish's scales, and its eye.</summary>
    public static Geometry Scales(Geometry _) =>
        All(
                from row in Enumerable.Range(-5, 8)
                from column in Enumerable.Range(-3, 7)
                let at = new Vector2(column * 15 + row % 2 * 7.5f, row * 11)
                select Circle(at.X, at.Y, 6.4f).Less(Circle(at.X, at.Y + 4, 6.4f))
            )
            .And(Circle(-9, 36, 7).Less(Circle(-8, 37, 3.5f)));

    /// <summary>
    /// Five lines each way, at -56, -28, 0, 28 and 56.
    /// </summary>
    public static Geometry Plaid(Geometry _) =>
        All(
            from line in Enumerable.Range(-2, 5)
            select Box(line * 28, 0, 5, 2 * Reach).And(Box(0, line * 28, 2 * Reach, 5))
        );

    private static Geometry Around(int count, Geometry figure) =>
        All(Enumerable.Range(0, count).Select(i => Placed(figure, Tau * i / count, default)));

    private static Geometry Scatter(Geometry land, float spacing, Geometry figure, bool mustFit = true)
    {
        // The fixed seed gives the same layout on each call. An angle is drawn for every cell
        // before the fit is tested, so a cell's angle does not depend on the land.
        var random = new Random(1);
        // A spacing of 17 gives 4, hence 9 rows of 9 columns.
        int most = (int)(Reach / spacing);
        // The land is grown by 2.5, so a figure may overhang it by that much. A null room makes
        // the test below pass for every copy.
        var room = mustFit ? PreparedGeometryFactory.Prepare(land.Buffer(2.5, 2)) : null;
        figure = DouglasPeuckerSimplifier.Simplify(figure, 0.04);
        return All(
            from row in Enumerable.Range(-most, 2 * most + 1)
            from column in Enumerable.Range(-most, 2 * most + 1)
            let at = new Vector2(column + row % 2 * 0.5f, row * 0.87f) * spacing
            let copy = Placed(figure, random.Between(0, Tau), at)
            where room?.Contains(copy) != false
            select copy
        );
    }

    /// <summary>
    /// The figure turns about the origin first and is then moved. Transform returns a new geometry,
    /// so one figure can serve for many copies.
    /// </summary>
    private static Geometry Placed(Geometry figure, float radians, Vector2 at) =>
        AffineTransformation.RotationInstance(radians).Translate(at.X, at.Y).Transform(figure);
}
