namespace Crumbfall.Content.Levels;

/// <summary>An island that is only looked at, with the renderers that take a palette's materials.</summary>
/// <param name="Base">The stitch along the rim of the top.</param>
public sealed record Island(
    SceneObject Root,
    MeshRenderer Top,
    MeshRenderer Base,
    MeshRenderer Border,
    MeshRenderer Cliff
);

/// <summary>Makes islands from coasts. Their tops are at height 0.</summary>
public static class IslandBuilder
{
    public const float SeaLevel = -5;

    private const float FloorDepth = 3;

    public static Island Decorative(Coast coast, Theme theme)
    {
        var root = new SceneObject("island");
        root.Add(new Shoreline { Shape = coast.Shore });
        var meshes = coast.Meshes;
        return new Island(
            root,
            Top: Layer("top island", meshes.Top, PaletteSlot.TopIsland),
            Base: Layer("top floor base color", meshes.Band, PaletteSlot.BaseColor),
            Border: Layer("outer ring border", meshes.Lip, PaletteSlot.OuterRingBorder),
            Cliff: Layer("lower island", meshes.WholeCliff, PaletteSlot.LowerIsland)
        );

        MeshRenderer Layer(string name, Mesh mesh, PaletteSlot slot) => AddLayer(root, name, mesh, theme[slot]);
    }

    /// <summary>
    /// Gives an object an island's solid floor and its layers, which are left for the level's palette to colour.
    /// </summary>
    internal static void Playable(SceneObject island, Coast coast, Level level, bool isPaved)
    {
        island.Add(new Shoreline { Shape = coast.Shore });
        AddFloor(island, coast.Slabs);

        var meshes = coast.Meshes;
        level.objsToColor.AddRange(
            AddLayer(island, isPaved ? "cube top floor" : "top floor", meshes.Top).Owner,
            AddLayer(island, "outer ring border", meshes.Lip).Owner,
            AddLayer(island, "outer lower floor", meshes.Cliff).Owner,
            AddLayer(island, "inner lower floor", meshes.Seam).Owner,
            AddLayer(island, "inner ring border", meshes.Foot).Owner
        );
    }

    /// <summary>Warns of the rim with a stitch, or with a kerb where the island is paved.</summary>
    internal static void AddBorder(SceneObject island, Coast coast, Level level, bool isPaved)
    {
        if (!isPaved)
        {
            level.objsToColor.Add(AddLayer(island, "top floor base color", coast.Meshes.Band).Owner);
            return;
        }
        level.objsToColor.Add(AddLayer(island, "cube top floor base color", coast.Meshes.EvenKerb).Owner);
        level.objsToColor.Add(AddLayer(island, "cube border edge", coast.Meshes.OddKerb).Owner);
        level.objsToColor.AddRange(Kerb.AddStuds(island, coast));
    }

    internal static void AddFloor(SceneObject parent, IEnumerable<Vector2[]> slabs)
    {
        var floor = parent.AddChild(new SceneObject("floor") { Tag = Tags.Floor, Layer = Layers.Floor });
        foreach (var slab in slabs)
            floor.Add(new SlabCollider(slab, FloorDepth));
    }

    /// <summary>Something that lies flat on the land or the sea, and so casts no shadow.</summary>
    internal static MeshRenderer AddLayer(SceneObject parent, string name, Mesh mesh, Material? material = null) =>
        parent
            .AddChild(name)
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = material ?? Material.Plain,
                    CastsShadows = false,
                }
            );
}
