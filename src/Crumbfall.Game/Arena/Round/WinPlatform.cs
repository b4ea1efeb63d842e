/*
 * Adjusts the podium when it is enabled, reading the player's type and the active level, so both
 * must be set by then. OnEnable sets the stand's height, switches on one border and gives the
 * coloured parts their materials from the level's palette.
 */
namespace Crumbfall.Game;

/// <summary>The winner's podium. It fits its stand to the creature and dresses in the level's colours.</summary>
public sealed class WinPlatform : Component
{
    public SceneObject playerPos;
    public List<SceneObject> borders = [];
    public List<SceneObject> objsToColor = [];

    protected override void OnEnable()
    {
        // A type without a listed height leaves the stand where it was placed.
        if (StandHeight(Player.self.type) is { } height)
            playerPos.LocalPosition = new Vector3(0, height, 0);

        var level = LevelManager.self.activeLevel;
        var palette = level.Get<ColorPalette>();
        borders[BorderFor(level.environmentType, palette.paletteID)].SetActive(true);

        // Palettes 2 to 4 are used as they are, and any other ID falls back to 1, so 7 gives 1.
        var materials = palette.GetPalette(palette.paletteID is >= 2 and <= 4 ? palette.paletteID : 1);
        foreach (var part in objsToColor)
        {
            if (SlotFor(part.Name) is { } slot)
                part.Get<Renderer>().Material = materials[(int)slot];
        }
    }

    private static float? StandHeight(string kind) =>
        kind switch
        {
            "ant" => 1,
            "scuttlebug" or "lava crab" => 2,
            "ladybug" or "turtle" => 2.5f,
            "og ant" => 3,
            _ => null,
        };

    private static int BorderFor(string environment, int paletteID) =>
        (environment, paletteID) switch
        {
            (Level.Grass, _) => 1,
            (Level.Ice, 1 or 3) or (Level.Lava, 1 or 2) => 2,
            _ => 0,
        };

    /// <summary>
    /// The first match wins, so "top border" counts as top. Matching is case-sensitive, and a name
    /// with none of the words keeps its material.
    /// </summary>
    private static PaletteSlot? SlotFor(string name) =>
        name.Contains("top") ? PaletteSlot.CubeBaseColor
        : name.Contains("lower") ? PaletteSlot.OuterLowerFloor
        : name.Contains("border") ? PaletteSlot.CubeBorderEdge
        : null;
}
