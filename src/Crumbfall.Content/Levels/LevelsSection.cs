/*
 * Sets up what the levels share in a scene: palettes, water, the level manager with its list, a
 * trigger volume under the sea, and the podium. Build wires these together, and Water can also be
 * called alone to put a sea under another parent with a theme of its own.
 */
namespace Crumbfall.Content.Levels;

/// <summary>
/// What every level stands in: the sea, the deadly depth below it, and the managers that bring the level in.
/// </summary>
public static class LevelsSection
{
    /// <summary>Wide enough for the menu islands too.</summary>
    private const float SeaWidth = 6000;
    private const float KillDepth = 60;

    /// <summary>
    /// Ring radii grow with the square of the index, from about 47 for ring 1 to 3000 for ring 8,
    /// half of SeaWidth. This keeps the small cells near the middle.
    /// </summary>
    private static readonly Mesh SeaMesh = Shape.Mesh(
        "sea",
        shape =>
            shape.Grid(
                16,
                9,
                (step, ring) => Sketch.Polar(MathF.Tau * step / 16, ring * ring * SeaWidth / 128, 0),
                Color.White,
                facing: Directions.Up
            )
    );

    public static void Build(SceneParts scene)
    {
        var palettes = scene.Place<ColorPalettes>();
        palettes.shredableObjects = scene.The<ShredableObjects>();
        palettes.water = Water(scene.World);
        scene.Place<ColorSetter>();

        var levels = scene.Place<LevelManager>();
        levels.levels = new LevelList();
        levels.gameSettings = levels.settings = scene.The<GameSettings>();

        // The box is centred half its depth below the sea, so its top face lies exactly at sea
        // level.
        var depth = scene.World.AddChild("floor bounds", Directions.Up * (IslandBuilder.SeaLevel - KillDepth / 2));
        (depth.Tag, depth.Layer) = (Tags.FloorBounds, Layers.KillZone);
        depth.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(700, KillDepth, 700) });

        Podium.Build(scene);
    }

    public static MeshRenderer Water(SceneObject parent, Theme? theme = null) =>
        parent
            .AddChild("water", Directions.Up * IslandBuilder.SeaLevel)
            .Add(
                new MeshRenderer
                {
                    Mesh = SeaMesh,
                    Material = (theme ?? Themes.All[0])[PaletteSlot.Water],
                    CastsShadows = false,
                }
            );
}
