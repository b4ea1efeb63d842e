namespace Crumbfall.Content.Wardrobe;

/// <summary>The home screen's avatar button, and the controls that lie over the avatar island.</summary>
internal static class AvatarMenu
{
    /// <summary>The word for the place where skins are chosen, wherever a control leads there.</summary>
    public const string Caption = "skins";

    private const string IslandSelect = "new";
    private const float BrowseRow = -610;
    private const float BottomRow = -815;

    public static void Build(SceneParts scene)
    {
        var menu = scene.Place<PlayerAvatars>();
        SetColors(menu);
        AvatarButton(scene, menu);

        var canvas = scene.Canvas("avatar menu", CanvasOrder.Island);
        menu.skinSelect = canvas.Group("skin select").Pops().Hidden();

        // Under the select button, it takes stray taps until the menu has popped out, not only while it is open.
        menu.skinSelect.Backdrop("backdrop", Color.Clear);
        SelectButton(menu, canvas, scene.The<ColorManager>());
        KindButtons.Build(scene, menu.skinSelect);
        NamePanel(menu, scene.The<ColorManager>());
        RandomSkinButton(scene, menu.skinSelect);

        scene.WhenBuilt(() =>
        {
            menu.title = scene.HomeTitle();
            menu.playButton = scene.PlayButton();
            menu.playerName = scene.The<PlayerName>().mainObj;
            menu.sizeUpPowerUpButton = scene.The<SizeUpPowerUp>().mainObj;
            GoalLabels.Build(scene, menu.skinSelect);
        });
    }

    /// <summary>
    /// A control's lip, face, icon and two captions; an arrow and its outline; the name and its outline.
    /// </summary>
    private static void SetColors(PlayerAvatars menu)
    {
        var (white, faded, ink, grey, green) = (Colors.White, Colors.Faded, Colors.Ink, Tone.Grey, Tone.Green);
        menu.normalColors = [green.Lip, green.Face, white, white, white, Tone.Gold.Face, ink, white, ink];
        menu.disabledColors = [grey.Lip, grey.Face, faded, faded, faded, grey.Face, grey.Lip, faded, grey.Lip];
        menu.unlockedColors = [green.Lip, green.Face];
        menu.lockedColors = [grey.Lip, grey.Face];
    }

    private static void AvatarButton(SceneParts scene, PlayerAvatars menu)
    {
        var button = scene
            .Home()
            .Button("avatar button", Tone.Purple, HomeLayout.Avatar)
            .Stacked(Icons.Paw, Caption)
            .WithHighlights()
            .Hidden()
            .OnClick(() =>
            {
                menu.OnPress(IslandSelect);
                AvatarIslandRig.Visit(scene.The<AvatarIsland>());
            });

        menu.mainObj = button.Root;
        menu.amountUnlockedText = button
            .Root.Label("amount unlocked", "", 44)
            .In(Fonts.Golden)
            .Within(150)
            .At(60, 112)
            .Hidden();
        menu.objsToEnableOnFirstPress.AddRange(button.Root.Highlights());
        menu.objsToEnableOnFirstPressIfNewShop.AddRange(button.Root.Highlights());
    }

    /// <summary>
    /// It shows for exactly as long as the menu is open. A locked skin cannot be chosen, so while one is browsed a
    /// grey button lies over it that says so and answers no press.
    /// </summary>
    private static void SelectButton(PlayerAvatars menu, SceneObject canvas, ColorManager colors)
    {
        var select = canvas
            .Button("select button", Tone.Gold, 560, 180)
            .At(0, BottomRow)
            .Beside(Icons.Tick, "select", textName: "play text")
            .WithHighlights()
            .OnClick(() => menu.PickAvatar(IslandSelect))
            .Hidden();
        menu.selectButton = select;

        LockedFace(Presence.Of(select.Root.Group("while locked"), () => colors.lockedIcon.IsActive), select.Face);
    }

    /// <summary>A grey face over the button's own, with a padlock; it takes the taps and is no button itself.</summary>
    private static void LockedFace(SceneObject cover, Image face)
    {
        var size = face.Rect.Size;
        cover.Box("rim", Colors.Ink, size.X + 12, size.Y + 30, 60).Blocking();
        cover.Box("lip", Tone.Grey.Lip, size.X, size.Y, 52).At(0, -9);
        var top = cover.Box("face", Tone.Grey.Face, size.X, size.Y, 52).At(0, 9).Owner;
        top.Icon("lock", Icons.Lock, 96).At(-150, 3);
        top.Label("text", "locked", 72).Within(260).At(40, 3);
    }

    private static void NamePanel(PlayerAvatars menu, ColorManager colors)
    {
        var panel = menu.colorSelection = menu.skinSelect.Group("color selection").At(0, BrowseRow);
        menu.images = [panel.Pill("fill", Tone.Green.Lip, 640, 104), panel.Pill("border", Tone.Green.Face, 664, 128)];
        menu.images[1].Outlined(Colors.Ink).Owner.SetSiblingIndex(0);
        colors.skinNameText = panel.Label("skin name", "", 58).Within(580).Outlined(Colors.Ink);
        colors.lockedIcon = panel.Icon("locked icon", Icons.Lock, 96).Hidden().Owner;

        menu.left = Arrow(menu.skinSelect, "left", Icons.Previous, colors.Left).At(-436, BrowseRow);
        menu.right = Arrow(menu.skinSelect, "right", Icons.Next, colors.Right).At(436, BrowseRow);
    }

    private static SceneObject Arrow(SceneObject parent, string name, Sprite icon, Action browse)
    {
        var arrow = parent.Picture(name, null, 190, 190).Tinted(Color.Clear).OnClick(browse).Owner;
        arrow.Box("Object", Tone.Gold.Face, 128, 128, 44).Outlined(Colors.Ink).Owner.Icon("icon", icon, 96);
        return arrow;
    }

    private static void RandomSkinButton(SceneParts scene, SceneObject parent)
    {
        var button = parent
            .Button("random skin", Tone.Blue, 200, 180)
            .At(416, BottomRow)
            .Stacked(Icons.Dice, "random")
            .OnClick(scene.The<AvatarIsland>().OnRandomSkinPress);
        button.Root.Icon("video", Icons.Video, 84).At(70, 82).Turned(-10);
        scene.The<UIManager>().RandomSkinButton = button.Pro();
    }
}
