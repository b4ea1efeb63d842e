namespace Crumbfall.Game;

// Matching the island to the level's environment and palette. Every surface and scenery piece comes in two halves.
public sealed partial class AvatarIsland
{
    private const int TopFloorSlot = 1;
    private const int BaseColorSlot = 3;
    private const int LowerFloorSlot = 4;
    private const int BorderSlot = 8;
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

    /// <summary>The second grass palette's floor and its trim, lava foam, then the lava floors of palettes 1 to 3.</summary>
    public List<Material> otherMaterials = [];

    /// <summary>For each half: beach, grass, lava, what the second grass palette adds, and what it takes away.</summary>
    public List<SceneObject> scenery = [];

    private static Level ActiveLevel => LevelManager.self.activeLevel;
    private static ColorPalette Palette => ActiveLevel.Get<ColorPalette>();

    public void ColorIsland()
    {
        var palette = Palette.GetActivePalette();
        Cover(topFloor, palette[TopFloorSlot]);
        Cover(topFloorBaseColor, palette[BaseColorSlot]);
        Cover(bottomFloor, palette[LowerFloorSlot]);
        Cover(borders.Select(border => border.Get<SpriteRenderer>()), palette[BorderSlot]);

        if (ActiveLevel.environmentType == "grass")
            ColorGrass(palette[BorderSlot]);
        else if (ActiveLevel.environmentType == "lava")
            ColorLava();
    }

    public void SetScenery()
    {
        scenery[0].SetActive(false);
        switch (ActiveLevel.environmentType)
        {
            case "grass":
                ShowScenery(1, true);
                if (Palette.paletteID != 2)
                    break;
                ShowScenery(3, true);
                ShowScenery(4, false);
                break;
            case "lava":
                ShowScenery(2, true);
                break;
            case not "ice":
                ShowScenery(0, true);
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
        int environment = Array.IndexOf(["beach", "grass", "lava", "ice"], ActiveLevel.environmentType);
        selectArrow.Child("parent/sprite").Get<SpriteRenderer>().Color = arrowColors[Math.Max(environment, 0)];
    }

    private static void Cover(IEnumerable<Renderer> surfaces, Material material)
    {
        foreach (var surface in surfaces)
            surface.Material = material;
    }

    private void ColorGrass(Material border)
    {
        borders.ForEach(sprite => sprite.SetActive(false));
        Cover(grassBorders, border);
        if (Palette.paletteID != 2)
            return;
        Cover(grassFloor, otherMaterials[0]);
        Cover(grassFloor.Select(floor => floor.Owner.Children[0].Get<MeshRenderer>()), otherMaterials[1]);
    }

    private void ColorLava()
    {
        Cover(foam, otherMaterials[2]);
        if (Palette.paletteID is < 1 or > 3)
            return;
        Cover(lavaFloor.Take(lavaFloor.Count / 2), otherMaterials[3]);
        Cover(lavaFloor.Skip(lavaFloor.Count / 2), otherMaterials[2 + Palette.paletteID]);
    }

    private void ShowScenery(int piece, bool shown)
    {
        scenery[piece].SetActive(shown);
        scenery[piece + SceneryPerHalf].SetActive(shown);
    }
}
