namespace Crumbfall.Content.Levels;

/// <summary>
/// A level template while its builders work on it. Their chance is their own, so it always comes out the same.
/// </summary>
internal sealed class LevelSite
{
    public LevelSite(string name, LevelDesign design, int seed)
    {
        Design = design;
        Random = new Random(seed);
        Root = new SceneObject(name).Hidden();
        Arena = Root.AddChild("arena");
        Arena.LocalScale = Flat(design.Size);
        Level = Root.Add(
            new Level
            {
                environmentType = design.Environment,
                numberOfGatherers = design.Opponents,
                objToScale = Arena,
                levelColors = [design.Theme.Flora.Bloom.Lighter(0.5f), design.Theme.Turf.Lip],
            }
        );
        Placer = Root.Add<AntPlacer>();
    }

    public LevelDesign Design { get; }
    public ArenaPlan Plan => Design.Plan;
    public Random Random { get; }
    public SceneObject Root { get; }

    /// <summary>All that shrinks. Positions below it are those of the plan.</summary>
    public SceneObject Arena { get; }
    public Level Level { get; }
    public AntPlacer Placer { get; }

    /// <summary>The object of each of the plan's floors.</summary>
    public Dictionary<Ground, SceneObject> Islands { get; } = [];

    /// <summary>Points of the world that the food lying there at the start must leave free.</summary>
    public List<Vector2> Reserved { get; } = [];

    /// <summary>A scale that leaves heights alone.</summary>
    public static Vector3 Flat(float scale) => new(scale, 1, scale);

    /// <summary>
    /// Stands something on a floor, where it is carried along and keeps its shape as the floor shrinks.
    /// </summary>
    public static SceneObject Stand(SceneObject floor, SceneObject thing, Vector2 at)
    {
        var spot = floor.AddChild($"{thing.Name} spot", at.AtHeight(0));
        spot.Add(new KeepsItsSize { give = 0.5f }).Compensate();
        return spot.AddChild(thing);
    }

    public void AddPlayerStart(Vector2 at) => Level.playerPos = AddStart("player pos", at);

    public SceneObject AddSpawnPoint(Vector2 at)
    {
        var point = AddStart("spawn point", at);
        point.Forward = -point.Position;
        Placer.antPositions.Add(point);
        return point;
    }

    /// <summary>A box on the plan that only marks out an area.</summary>
    public BoxCollider AddArea(string name, Vector2 at, Vector2 size) =>
        Arena.AddChild(name, at.AtHeight(0)).Add(new BoxCollider { IsTrigger = true, Size = size.AtHeight(1) });

    /// <summary>
    /// Gives the level its environment's five palettes and colours the scenery with the one it wears.
    /// </summary>
    public Level Finish()
    {
        var palette = Root.Add(
            new ColorPalette
            {
                level = Level,
                palette1Colors = Set(1),
                palette2Colors = Set(2),
                palette3Colors = Set(3),
                palette4Colors = Set(4),
                palette5Colors = Set(5),
            }
        );
        var painter = new ColorPalettes();
        painter.SetPalettes(palette);
        painter.ColorLevel(Design.Palette);
        return Level;

        List<Material> Set(int id) => [.. Themes.Of(Design.Environment, id).Materials];
    }

    private SceneObject AddStart(string name, Vector2 at)
    {
        Reserved.Add(at * Design.Size);
        return Root.AddChild(name, Reserved[^1].AtHeight(0));
    }
}
