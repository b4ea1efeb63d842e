/*
 * Decorates the fixed floors with an inlaid motif and litter, and lays rugs on the arena as a
 * whole. The rugs are chosen first, because the litter asks for each point whether a rug is too
 * near. A motif is trimmed to the coast, then drawn as flat triangles with a raised line of piping
 * along its rings. Plan lengths times the design's size give world lengths, and the methods
 * convert wherever the two meet.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Simplify;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>Lays on the firm ground what is run over without a thought: the plan's motif, rugs and litter.</summary>
internal static class FloorDressing
{
    private const float MotifMargin = 6;
    private const float Rounding = 0.9f;
    private const float AreaPerRug = 2600;

    /// <param name="firstRug">The point of the world where one rug lies, or as near to it as there is room.</param>
    public static void Build(LevelSite site, Vector2 firstRug)
    {
        var (theme, scale) = (site.Design.Theme, site.Design.Size);
        var rugs = RugSpots(site, firstRug / scale);
        foreach (var floor in site.Plan.FixedFloors)
        {
            var (island, coast) = (site.Islands[floor], floor.Coast);
            IslandBuilder.AddLayer(island, "motif", MotifMesh(coast, site.Plan.Motif, theme.Turf.Inlay), theme.Inlay);
            IslandBuilder.AddLayer(island, "litter", Scenery.Litter(coast, theme, scale, IsBare));
        }

        foreach (var (i, at) in rugs.Index())
        {
            var rug = IslandBuilder.AddLayer(site.Arena, "rug", Habitat.Of(theme).Rug(theme.PaletteId + i)).Owner;
            rug.LocalPosition = at.AtHeight(0);
            // Neighbours in the list turn opposite ways: the first three rugs get 18, -24 and 28
            // degrees.
            rug.LocalAngles = V(0, i % 2 == 0 ? 18 + i * 5 : -24, 0);
            // Cancels the arena's scale at the start, so a rug begins at its own size but still
            // shrinks with the ground afterwards.
            rug.LocalScale = LevelSite.Flat(1 / scale);
        }

        bool IsBare(Vector2 at) => rugs.All(rug => Vector2.Distance(rug, at) * scale > Rugs.Radius);
    }

    private static List<Vector2> RugSpots(LevelSite site, Vector2 wanted)
    {
        float scale = site.Design.Size;
        float room = (Rugs.Radius + 4) / scale;
        var first = site.Plan.Spots.Where(spot => spot.Clearance >= room).MinBy(spot => (spot.At - wanted).Length()).At;
        double area = site.Plan.FixedFloors.Sum(floor => floor.Coast.Area.Area) * scale * scale;
        // The area is in world units, so larger levels get more rugs: 6000 gives two besides the
        // first, as the fraction is dropped.
        return [first, .. site.Plan.Spread((int)(area / AreaPerRug), room, first)];
    }

    private static Mesh MotifMesh(Coast coast, Motif motif, Color inlay) =>
        Shape.Mesh("motif", shape => Inlay(shape, Trimmed(motif, coast), inlay.Lighter(0.35f)), coast.Meshes.Bounds);

    /// <summary>
    /// Keeps a motif clear of the rim, and rids it of the slivers and sharp corners which that leaves.
    /// </summary>
    private static Geometry Trimmed(Motif motif, Coast coast)
    {
        var land = Thinned(coast.Area.Buffer(-MotifMargin));
        // Shrinking by 0.9 and growing back by as much removes what is narrower than 1.8, while
        // wider parts regain their width with rounded corners.
        var core = Thinned(motif(land)).Intersection(land).Buffer(-Rounding, 2);
        return Thinned(core.Buffer(Rounding, 4));

        static Geometry Thinned(Geometry figure) => DouglasPeuckerSimplifier.Simplify(figure, 0.06);
    }

    private static void Inlay(Shape shape, Geometry figure, Color piping)
    {
        foreach (var triangle in FloorPlan.Triangulate(figure))
            shape.Decal([.. triangle.Reverse()], Color.White, Move(0, 0.01f, 0));

        foreach (var ring in PolygonExtracter.GetPolygons(figure).Cast<Polygon>().SelectMany(FloorPlan.ToRings))
            shape.Grid(ring.Length, 2, (step, row) => Piped(ring, step, row), piping, facing: Directions.Up);

        // Gives one side of a strip 0.45 wide, centred on the ring: row 0 and row 1 lie 0.225 to
        // either side. Averaging the directions before and after a corner keeps the strip joined
        // there, and the modulo closes the ring.
        static Vector3 Piped(Vector2[] ring, int step, int row)
        {
            var ahead = (ring[(step + 1) % ring.Length] - ring[step]).Normalized();
            var behind = (ring[step] - ring[(step + ring.Length - 1) % ring.Length]).Normalized();
            var along = (ahead + behind).Normalized();
            return (ring[step] + new Vector2(along.Y, -along.X) * (row - 0.5f) * 0.45f).AtHeight(0.02f);
        }
    }
}
