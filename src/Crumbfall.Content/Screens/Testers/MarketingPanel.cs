/*
 * Builds the marketing card: a list of features, a hidden page for each, and a bottom row of
 * buttons that lead out. A press on a feature goes through OpenPage to the manager, which is given
 * the pages, titles and buttons to work on. The feature names tie the list to the pages, so both
 * must spell them alike. MarketingCast supplies the manager first, as all the later steps hand
 * their parts to it.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The marketing build's panel. It takes the play button away, so the way out of it is to reload.</summary>
internal static class MarketingPanel
{
    private const float BottomRow = -690;

    public static void Build(SceneParts scene)
    {
        var manager = MarketingCast.PlaceManager(scene);
        manager.settingsButton = scene
            .Home()
            .Button("marketing", Tone.Orange, HomeLayout.MarketingSettings)
            .Stacked(Icons.Sliders, "set up")
            .Hidden()
            .OnClick(Open);
        KeepAvatarButtonInItsRow(scene, manager);

        var panel = scene.Canvas("testers", CanvasOrder.Tester).Panel("marketing", "Marketing", Tone.Orange, 960, 1640);
        var card = panel.Card;
        manager.objsToEnable = [panel.Root];
        manager.objsToDisable = [manager.settingsButton];
        manager.titleText = card.Label("title", "", 64).Within(840).At(0, 650);
        manager.subText = card.Note("").At(0, 604);
        AddFeatureList(manager, card);
        AddPages(scene, manager, card);
        AddWaysOut(manager, card);

        void Open()
        {
            manager.Enable();
            // Opening ends with the same call as the back button, so the panel starts where that
            // button leads, whichever page was open last.
            manager.Back();
        }
    }

    /// <summary>
    /// The manager moves the button to a fixed spot of its parent, which on the canvas would cover the title.
    /// </summary>
    private static void KeepAvatarButtonInItsRow(SceneParts scene, ZorvalMarketingBuildManager manager)
    {
        var spot = ZorvalMarketingBuildManager.AvatarButtonSpot;
        manager.avatarButton = scene.The<PlayerAvatars>().mainObj;
        // The holder is shifted by the spot's own offset, so that the two add up to the wanted
        // place. With the spot at x 100 and the row's place at x 250, the holder stands at 150,
        // and 150 + 100 = 250.
        var holder = scene.Home().Group("avatar").At(HomeLayout.Avatar.X - spot.X, HomeLayout.Avatar.Y - spot.Y);
        manager.avatarButton.SetParent(holder);
    }

    private static void AddFeatureList(ZorvalMarketingBuildManager manager, SceneObject card)
    {
        var list = manager.featureList = card.Group("features");
        (string Feature, string Caption, Sprite Icon)[] features =
        [
            ("kill streaks", "kill streaks", Icons.Boulder),
            ("camera", "camera", Icons.Video),
            ("levels", "levels", Icons.Pennant),
            ("ai", "opponents", Icons.Skull),
            ("player", "player", Icons.Paw),
            ("misc", "misc.", Icons.Sliders),
        ];
        foreach (var (index, (feature, caption, icon)) in features.Index())
        {
            // Three to a row: "ai", at index 3, starts the second row at x -288 and y 380 - 280 =
            // 100. The page is looked up only on a press, which is why the list can be built
            // before the pages.
            list.Button(feature, Tone.Blue, 268, 250)
                .At((index % 3 - 1) * 288, 380 - index / 3 * 280)
                .Stacked(icon, caption)
                .OnClick(() => OpenPage(manager, feature))
                .Text.FontSize = 40;
        }

        manager.throwStyleButton = list.Tile("throwing style", "", 420, 340, manager.ToggleThrowingStyle).At(0, -250);
        manager.throwStyleButton.Child("text").Get<Text>().FontSize = 56;
        list.Note("Reload to play with these settings.").At(0, -530);
    }

    // The manager picks no page for "player", but shows whichever is active.
    private static void OpenPage(ZorvalMarketingBuildManager manager, string feature)
    {
        if (feature == "player")
        {
            // Goes by name and not by position, because the pages are added in another order than
            // the buttons: "ai" and "player" come before "levels".
            manager.activeFeatureOption = manager.featureOptions.Find(page => page.Name == feature);
            manager.titleText.Value = "Player Options";
        }
        manager.EnableFeatureSpecificOption(feature);
    }

    private static void AddPages(SceneParts scene, ZorvalMarketingBuildManager manager, SceneObject card)
    {
        var streaks = Page("kill streaks");
        NumberField(streaks, InputFieldValues.StreakDuration, "Seconds on the boulder", y: 400);
        NumberField(streaks, InputFieldValues.StreakKills, "Kills needed to earn it", y: 100);
        streaks.Note("They start switched off: see misc.").At(0, -130);

        var camera = Page("camera");
        NumberField(camera, InputFieldValues.CameraZoom, "Zoom", y: 400);
        camera.Note("0 is normal, 15 is close and -15 is far.").At(0, 200);

        MarketingCast.AddOpponents(manager, Page("ai"));
        MarketingCast.AddPlayer(manager, Page("player"));

        var levels = Page("levels");
        NumberField(levels, InputFieldValues.LevelIndex, "Level index", y: 400);
        // The index counts from 0, so the last level on offer is one less than the number of
        // regular levels.
        levels.Note($"From 0 to {LevelManager.RegularLevels - 1}. A win stays on the same level.").At(0, 200);

        // AddRows places the switches' own manager as well. TesterScreens builds either this panel
        // or SwitchPanel's, so a scene gets one set of rows.
        SwitchPanel.AddRows(scene, Page("misc").At(0, 10));

        SceneObject Page(string name)
        {
            // Each page joins the manager's options hidden, and the entry just added is handed
            // back to be filled.
            manager.featureOptions.Add(card.Group(name).Hidden());
            return manager.featureOptions[^1];
        }
    }

    private static void NumberField(SceneObject page, string value, string caption, float y)
    {
        // The y is the middle of the pair: at 400 the caption stands at 440 and the field at 330.
        page.Note(caption, 46).At(0, y + 40);
        var field = page.Field(value, 380, 124).At(0, y - 70);
        field.CharacterLimit = 12;
        // A tap empties the field, so that a new number is not typed onto the end of the old one.
        // When editing ends, the InputFieldValues added to the field takes over, and the value's
        // name tells it which setting is meant.
        field.Tapped += () => field.Value = "";
        field.EditingEnded += field.Owner.Add(new InputFieldValues { functionToRun = value }).OnEnd;
    }

    private static void AddWaysOut(ZorvalMarketingBuildManager manager, SceneObject card)
    {
        // The face comes first here, while the switches' grey pair in SwitchPanel starts with the
        // lip.
        manager.disabledColors = [Tone.Grey.Face, Tone.Grey.Lip];
        // It starts hidden because it shares the row with the other two and would overlap them: it
        // spans -200 to 200, while "defaults" reaches to -16 and "reload" begins at 16.
        manager.backButton = WayOut("back", Tone.Blue, 0, manager.Back).Hidden();
        manager.defaultsButton = WayOut("defaults", Tone.Pink, -216, manager.ResetDefaults).Button;
        manager.reloadButton = WayOut("reload", Tone.Gold, 216, Reload).Button;

        GlossyButton WayOut(string name, Tone tone, float x, Action press) =>
            card.Button(name, tone, 400, 150).At(x, BottomRow).Labelled(name, name: "play text").OnClick(press);

        void Reload()
        {
            manager.DisableReloadButton();
            manager.DisableDefaultsButton();
            // The game manager is looked up at the press, not while the panel is being built.
            GameManager.self.ReloadGame();
        }
    }
}
