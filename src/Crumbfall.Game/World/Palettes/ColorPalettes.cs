/*
 * Keeps a working copy of one level's palette and applies it to renderers. SetPalettes adopts a
 * ColorPalette, copies its material lists and number, and colours the water. The Color methods all
 * end in ColorObjects, which switches the number here and on the active palette, then recolours
 * scenery, water and food and shows or hides two named parts. They need activePalette to be set
 * and draw on the copied lists.
 */
namespace Crumbfall.Game;

/// <summary>
/// Takes over the palette of the level being played and colours the water with it. While a level is authored, one
/// without water or food colours the level's scenery.
/// </summary>
public sealed class ColorPalettes : Component
{
    private const string PaletteKey = "palette id";

    public static ColorPalettes self;

    public ShredableObjects? shredableObjects;
    public List<Material> palette1Colors = [];
    public List<Material> palette2Colors = [];
    public List<Material> palette3Colors = [];
    public List<Material> palette4Colors = [];
    public List<Material> palette5Colors = [];
    public MeshRenderer? water;
    public int paletteID;
    public ColorPalette activePalette;

    /// <summary>
    /// A number outside 1 to 5 picks the first set, so 7 gives palette1Colors.
    /// </summary>
    private List<Material> Materials =>
        ColorPalette.OneOf(paletteID, palette1Colors, palette2Colors, palette3Colors, palette4Colors, palette5Colors);

    private Level PaletteLevel => activePalette.level ?? activePalette.Get<Level>();

    public void SetPalettes() => SetPalettes(activePalette);

    public void SetPalettes(ColorPalette palette)
    {
        activePalette = palette;
        // The lists are new but hold the same materials, so later additions to the palette's lists
        // are not seen here until SetPalettes runs again.
        palette1Colors = [.. palette.palette1Colors];
        palette2Colors = [.. palette.palette2Colors];
        palette3Colors = [.. palette.palette3Colors];
        palette4Colors = [.. palette.palette4Colors];
        palette5Colors = [.. palette.palette5Colors];
        // Only a notice: PaletteLevel then looks for the Level on the palette's own object.
        if (!palette.level.Exists())
            Log.Info("FORGOT TO SET THE LEVEL UNDER THE COLOR PALETTE!");
        paletteID = palette.paletteID;
        ColorWater();
    }

    /// <summary>
    /// Stores the number in the settings only; paletteID and the colours stay as they are.
    /// </summary>
    public void SetPaletteID(int id) => App.Settings.SetInt(PaletteKey, id);

    public int GetPaletteID() => App.Settings.GetInt(PaletteKey);

    public void Color1() => ColorLevel(1);

    public void Color2() => ColorLevel(2);

    public void Color3() => ColorLevel(3);

    public void Color4() => ColorLevel(4);

    public void Color5() => ColorLevel(5);

    public void Color1(List<SceneObject> objects) => ColorObjects(1, objects);

    public void Color2(List<SceneObject> objects) => ColorObjects(2, objects);

    public void Color3(List<SceneObject> objects) => ColorObjects(3, objects);

    public void Color4(List<SceneObject> objects) => ColorObjects(4, objects);

    public void Color5(List<SceneObject> objects) => ColorObjects(5, objects);

    /// <summary>Colours all the scenery of the active palette's level with one of its five sets.</summary>
    public void ColorLevel(int id)
    {
        ColorObjects(id, PaletteLevel.objsToColor);
        ColorObjects(id, PaletteLevel.aLotOfObjsToColor);
    }

    protected override void OnCreate() => self = this;

    private void ColorObjects(int id, List<SceneObject> objects)
    {
        // Must come first: Materials and GetCommands go by paletteID, and CheckForTextures reads
        // the number from the active level's ColorPalette.
        paletteID = activePalette.paletteID = id;
        objects.ForEach(ColorObject);
        ColorWater();
        foreach (var food in shredableObjects?.Owner.Children ?? [])
            food.Get<ObjectManager>().CheckForTextures();

        // Comes after the colouring, which may have hidden a base piece, so that the palette's
        // commands have the last word on these two parts.
        ShowUnlessCommandedOff("inner ring border");
        ShowUnlessCommandedOff("top floor base color");
    }

    private void ColorObject(SceneObject scenery)
    {
        // Scenery whose name maps to no slot keeps its material and is logged, with a hint only
        // for palette 1.
        if (SceneryNames.SlotOf(scenery.Name) is not { } slot)
        {
            string hint = paletteID == 1 ? SceneryNames.HintFor(scenery.Name) : "";
            Log.Info($"could not find a material for: '{scenery.Name}'{hint}");
            return;
        }

        // The "or" belongs to the pattern, so both base slots are hidden under palette 5 only. The
        // hidden piece still gets its material below.
        if (paletteID == 5 && slot is PaletteSlot.BaseColor or PaletteSlot.CubeBaseColor)
            scenery.SetActive(false);
        // An edge may be a sprite or a mesh, so it is checked; corners are taken to be sprites and
        // everything else a mesh.
        Renderer renderer = slot switch
        {
            PaletteSlot.CubeBorderEdge when scenery.Has<SpriteRenderer>() => scenery.Get<SpriteRenderer>(),
            PaletteSlot.CubeBorderOutsideCorner or PaletteSlot.CubeBorderInsideCorner => scenery.Get<SpriteRenderer>(),
            _ => scenery.Get<MeshRenderer>(),
        };
        // The slot's number is the index, so each set must list its materials in the order of
        // PaletteSlot.
        renderer.Material = Materials[(int)slot];
    }

    private void ColorWater() => water?.Material = Materials[(int)PaletteSlot.Water];

    /// <summary>
    /// Acts on the first object in objsToColor whose name contains the part, and does nothing if
    /// there is none. Commands that contain "no inner ring border" hide that border; otherwise it
    /// is shown again.
    /// </summary>
    private void ShowUnlessCommandedOff(string part) =>
        PaletteLevel
            .objsToColor.Find(scenery => scenery.Name.Contains(part))
            ?.SetActive(!activePalette.GetCommands(paletteID).Contains($"no {part}"));
}
