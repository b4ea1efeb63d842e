/*
 * Makes the one tile from which the shop's slots come, outside any scene, with a SkinSlot that
 * holds references to its parts. Build stacks the layers in one dock, and as later ones are drawn
 * over earlier ones, the order of its calls matters: plate, borders, icon, progress, and the
 * effects on top. The click goes straight to the slot's UseSkin.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>The template of a shop tile.</summary>
internal static class SkinTile
{
    private const float Radius = 44;
    private const float ProgressRow = -82;

    /// <summary>
    /// The line is 15 wide on a square of 104, so it reaches 119 of the 120. A corner ends 0.5 +
    /// 7.5 + 44 = 52 from the edge, inside the border of 56, and so is not stretched with the
    /// sides.
    /// </summary>
    private static readonly Sprite Rim = Painter.Sprite(
        "tile rim",
        120,
        120,
        p => p.Line(Paths.Rect(0, 0, 104, 104, Radius), Color.White, 15),
        border: 56
    );

    public static Vector2 Size { get; } = new(304, 224);

    /// <summary>
    /// Built at the first reading and then kept, so every reader gets the same slot, and a change
    /// to it is seen by all of them.
    /// </summary>
    public static SkinSlot Template => field ??= Build();

    private static SkinSlot Build()
    {
        var tile = new SceneObject("tile").Add(new UIRect { Size = Size }).Owner;
        var slot = tile.Add(new SkinSlot { GoldenIconColor = 0xFFF8DC });
        tile.Add<Button>().Clicked += slot.UseSkin;

        var dock = tile.Group("dock");
        slot.Dock = dock.Get<UIRect>();
        Frame(dock, "edge", 0xE3C08C, 0).Blocking();
        Frame(dock, "plate", 0xFFE9C4, -7);
        dock.Glow("shine", 250).Tinted(Colors.White);
        slot.SelectedBorder = Border(dock, "worn", Colors.Green);
        slot.SelectedBorder.Disc("badge", Colors.Green, 66)
            .At(126, 86)
            .Outlined(Colors.Ink, 5)
            .Owner.Icon("tick", Icons.Tick, 50);
        slot.CurrentAnimated = Border(dock, "roulette", Colors.Orange).Hidden();
        slot.CurrentAnimated.Glow("glow", 300).Tinted(Colors.Gold);
        slot.icon = dock.Icon("icon", Icons.Paw, 200);

        Progress(slot, dock);
        slot.NewIcon = dock.Label("new", "new!", 38).Tinted(Colors.Gold).At(-92, 84).Turned(12).Owner;
        Effects(slot, dock);
        return slot;
    }

    /// <summary>
    /// The margin changes the radius as well as the size, so that the corners stay concentric: -7
    /// gives 290 by 210 with a radius of 37.
    /// </summary>
    private static Image Frame(SceneObject dock, string name, Color color, float margin) =>
        dock.Box(name, color, Size.X + 2 * margin, Size.Y + 2 * margin, Radius + margin);

    /// <summary>
    /// The 16 extra match the 8 that the sprite leaves on each side of its line, which puts the
    /// middle of the line on the tile's edge.
    /// </summary>
    private static SceneObject Border(SceneObject parent, string name, Color color) =>
        parent.Picture(name, Rim, Size.X + 16, Size.Y + 16).Tinted(color).Owner;

    private static void Progress(SkinSlot slot, SceneObject dock)
    {
        slot.progressBar = dock.Bar("progress", Colors.Green, 230, 46, 0, ProgressRow);
        slot.InfosBorder = slot.progressBar.Owner.Ancestor(1);

        // On the bar, which only a locked skin shows, so that a skin won elsewhere, by a prize, a code or a daily
        // reward, does not go on counting videos or a challenge that it no longer needs.
        slot.RVDock = slot.InfosBorder.Group("videos");
        slot.rvIcon = slot.RVDock.Icon("icon", Icons.Video, 62).At(-104, 0);
        slot.RVProgress = slot.RVDock.Label("count", "", 32).Within(170).At(20, 0);

        // Lies on the same spot as the videos' dock, with its icon and count in the same places,
        // so only one of the two can be read at a time.
        slot.AchievementDock = slot.InfosBorder.Group("challenge");
        slot.AchievementDock.Icon("icon", Icons.GoldTrophy, 62).At(-104, 0);
        slot.AchievementProgress = slot.AchievementDock.Label("count", "", 32).Within(170).At(20, 0);
    }

    private static void Effects(SkinSlot slot, SceneObject dock)
    {
        slot.RVFX = dock.Group("video effect").Hidden();
        // Hidden and transparent as well: enabling the object shows nothing until its alpha is
        // raised.
        slot.RVFX.Add(new CanvasGroup { Alpha = 0 });
        slot.RVFX.Label("gain", "+1", 96).Tinted(Colors.Gold).At(84, 44).Animated(Motions.Bob);

        slot.TutorialFX = dock.Group("tutorial").Hidden();
        Border(slot.TutorialFX, "rim", Colors.Gold).Animated(Motions.Pulse);
        slot.TutorialFX.TapHint("tap icon", 130).At(84, -92);
    }
}
