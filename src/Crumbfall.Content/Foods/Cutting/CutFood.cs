namespace Crumbfall.Content.Foods;

/// <summary>The meshes of a food, whole and in pieces. Nothing is cut until a piece's mesh is asked for.</summary>
internal sealed class CutFood
{
    private const int Neighbours = 18;

    // Overlapping solids are cut a hair apart, so that their cut faces do not flicker against each other.
    private const float StepPerRank = 0.014f;

    private readonly Recipe recipe;
    private readonly Lazy<MeshData[]>[] cuts;

    public CutFood(Recipe recipe)
    {
        this.recipe = recipe;
        var coarse = Shape.Of(MeshDetail.Coarse, recipe.Model);
        Layout = new PieceLayout(coarse, recipe.Pieces);
        cuts = Array.ConvertAll(Enum.GetValues<MeshDetail>(), detail => new Lazy<MeshData[]>(() => Cut(detail)));
        Whole = Shape.Mesh(recipe.Name, recipe.Model, Surface.Join(coarse.Surfaces).Measure());
        Pieces = [.. Enumerable.Range(0, recipe.Pieces).Select(PieceMesh)];
    }

    public PieceLayout Layout { get; }
    public Mesh Whole { get; }

    /// <summary>Each around its own centre in the <see cref="Layout"/>.</summary>
    public IReadOnlyList<Mesh> Pieces { get; }

    private Mesh PieceMesh(int piece)
    {
        var (extent, centre) = (Layout.Extents[piece], Layout.Centres[piece]);
        var bounds = new Bounds(extent.Min - centre, extent.Max - centre);
        return new Mesh($"{recipe.Name} piece", detail => cuts[(int)detail].Value[piece], bounds);
    }

    private MeshData[] Cut(MeshDetail detail)
    {
        var surfaces = Shape.Of(detail, recipe.Model).Surfaces;
        var solids = surfaces.Where(surface => surface.Crumb is not null).ToDictionary(solid => solid, Slicer.Polygons);
        var toppings = surfaces
            .Where(surface => surface.Crumb is null)
            .ToLookup(topping => Layout.Nearest(topping.Anchor));
        return [.. Layout.Centres.Select(Piece)];

        MeshData Piece(Vector3 centre, int index)
        {
            var walls = WallsAround(centre);
            var mesh = Surface.Join(
                solids.Select(solid => Within(walls, solid.Key, solid.Value)).Concat(toppings[index])
            );
            foreach (ref var vertex in mesh.Vertices.AsSpan())
                vertex.Position -= centre;
            return mesh;
        }
    }

    /// <summary>
    /// Upright walls come first: a ring is then an arc before a level cut meets it, and no cut has a hole.
    /// </summary>
    private Plane[] WallsAround(Vector3 centre) =>
        [
            .. Layout
                .Centres.OrderBy(other => Vector3.DistanceSquared(other, centre))
                .Skip(1)
                .Take(Neighbours)
                .Select(other =>
                    Plane.Normalize(new Plane(other - centre, -Vector3.Dot(other - centre, (other + centre) / 2)))
                )
                .OrderBy(wall => MathF.Abs(wall.Normal.Y) > 0.5f),
        ];

    private Surface Within(Plane[] walls, Surface solid, List<Vertex[]> polygons)
    {
        foreach (var wall in walls)
            polygons = Slicer.Clip(
                polygons,
                wall with
                {
                    D = wall.D - solid.Rank * StepPerRank,
                },
                solid.Crumb!.Value,
                recipe.IsBaked
            );
        return Slicer.Weld(polygons.ConvertAll(Slicer.Straightened));
    }
}
