/*
 * Dresses the island to suit the active level. LateEnable runs the surfaces, the scenery and the
 * title colours, while MoveTo colours the arrow when the player enters. The common surfaces take
 * the palette's materials first, and then grass or lava puts its own on top. Materials, scenery
 * and arrow colours are all found by position, so those lists must keep their order.
 */
namespace Crumbfall.Game;

// Matching the island to the level's environment and palette. Every surface and scenery piece comes in two halves.
public sealed partial class AvatarIsland
{
    // Positions in each half of the scenery.
    private const int BeachScenery = 0;
    private const int GrassScenery = 1;
    private const int LavaScenery = 2;
    private const int SecondGrassAdds = 3;
    private const int SecondGrassRemoves = 4;
    /// <summary>
    /// The list's second half repeats the order of the first, so piece 1 has its twin at 1 + 5 = 6,
    /// and the last twin is at 4 + 5 = 9.
    /// </summary>
    private const int SceneryPerHalf = 5;

    public List<Color> arrowColors = [];
    public List<MeshRenderer> topFloor = [];
    public List<MeshRenderer> topFloorBaseColor = [];
    public List<MeshRenderer> bottomFloor = [];
    public List<SceneObject> borders = [];
    public List<MeshRenderer> grassBorders = [];
    public List<MeshRenderer> grassFloor = [];
    public List<MeshRenderer> lavaFloor = [];
    public List<MeshRenderer> foam = [];

    /// <summary>
    /// The second grass palette's floor and its trim, lava foam, then the lava floors of palettes 1 to 3.
    /// </summary>
    public List<Material> otherMaterials = [];

    public List<SceneObject> scenery = [];

    private static Level ActiveLevel => LevelManager.self.activeLevel;
    private static ColorPalette Palette => ActiveLevel.Get<ColorPalette>();

    public void ColorIsland()
    {
        var palette = Palette.GetActivePalette();
        Cover(topFloor, palette[(int)PaletteSlot.CubeTopFloor]);
        Cover(topFloorBaseColor, palette[(int)PaletteSlot.CubeBaseColor]);
        Cover(bottomFloor, palette[(int)PaletteSlot.OuterLowerFloor]);
        Cover(borders.Select(border => border.Get<SpriteRenderer>()), palette[(int)PaletteSlot.CubeBorderEdge]);

        if (ActiveLevel.environmentType == Level.Grass)
            ColorGrass(palette[(int)PaletteSlot.CubeBorderEdge]);
        else if (ActiveLevel.environmentType == Level.Lava)
            ColorLava();
    }

    public void SetScenery()
    {
        scenery[BeachScenery].SetActive(false);
        switch (ActiveLevel.environmentType)
        {
            case Level.Grass:
                ShowScenery(GrassScenery, true);
                if (Palette.paletteID != 2)
                    break;
                // Palette 2 starts from the ordinary grass set shown above, then brings one piece
                // in and takes another out.
                ShowScenery(SecondGrassAdds, true);
                ShowScenery(SecondGrassRemoves, false);
                break;
            case Level.Lava:
                ShowScenery(LavaScenery, true);
                break;
            // Reached by whatever is neither grass nor lava; ice matches no case and so gets no
            // set of its own.
            case not Level.Ice:
                ShowScenery(BeachScenery, true);
                break;
        }
    }

    public void ColorTitleTexts()
    {
        foreach (var text in titleTexts)
            text.Color = ActiveLevel.levelColors[0];
    }

    public void ConfigureSelectArrow()
    {
        // IndexOf gives -1 for an environment outside this list, which Max turns into 0, the beach
        // colour. Lava takes arrowColors[2].
        int environment = Array.IndexOf([Level.Beach, Level.Grass, Level.Lava, Level.Ice], ActiveLevel.environmentType);
        selectArrow.Child("parent/sprite").Get<SpriteRenderer>().Color = arrowColors[Math.Max(environment, 0)];
    }

    private static void Cover(IEnumerable<Renderer> surfaces, Material material)
    {
        foreach (var surface in surfaces)
            surface.Material = material;
    }

    private void ColorGrass(Material border)
    {
        // Grass hides the border sprites and gives their material to its own border meshes.
        borders.ForEach(sprite => sprite.SetActive(false));
        Cover(grassBorders, border);
        if (Palette.paletteID != 2)
            return;
        Cover(grassFloor, otherMaterials[0]);
        // The trim is the first child of each floor piece, so a floor without children would throw
        // here.
        Cover(grassFloor.Select(floor => floor.Owner.Children[0].Get<MeshRenderer>()), otherMaterials[1]);
    }

    private void ColorLava()
    {
        Cover(foam, otherMaterials[2]);
        if (Palette.paletteID is < 1 or > 3)
            return;
        Cover(lavaFloor.Take(lavaFloor.Count / 2), otherMaterials[3]);
        // Count / 2 rounds down, so of five floors the last three belong to this half. Palettes 1
        // to 3 pick entries 3 to 5: palette 2 gives 2 + 2 = 4.
        Cover(lavaFloor.Skip(lavaFloor.Count / 2), otherMaterials[2 + Palette.paletteID]);
    }

    private void ShowScenery(int piece, bool shown)
    {
        scenery[piece].SetActive(shown);
        scenery[piece + SceneryPerHalf].SetActive(shown);
    }
}
