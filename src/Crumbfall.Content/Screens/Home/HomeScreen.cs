namespace Crumbfall.Content.Screens;

/// <summary>
/// The home canvas with the title, the play button and the settings. Other features add their buttons to it.
/// </summary>
internal static class HomeScreen
{
    private static readonly AnimatorController Leaving = new(
        new AnimatorState(
            "leave",
            new AnimationClip(0.35f).Scale("", t => 0.96f * (1 - Easing.In(Easing.Between(t, 0.4f, 1))))
        )
    );

    /// <summary>
    /// The canvas of the home screen's controls: gone from the start tap on, and while the shop is open.
    /// </summary>
    public static SceneObject Home(this SceneParts scene) => scene.Screens.Child("home");

    /// <summary>The play button. No round starts while it is hidden or its "button" is not interactable.</summary>
    public static SceneObject PlayButton(this SceneParts scene) => scene.Home().Child("start/play button");

    /// <summary>The title; its child "parent" pops in and out.</summary>
    public static SceneObject HomeTitle(this SceneParts scene) => scene.Home().Child("title");

    public static void Build(SceneParts scene)
    {
        var ui = scene.The<UIManager>();
        var home = scene.Canvas("home", CanvasOrder.Home);
        ui.raycastsToDisable.Add(home.Get<Raycaster>());
        ui.objsToDisableOnStart.Add(home);
        ui.objsToDisableOnShop.Add(home);

        var title = home.Group("title", HomeLayout.Title).Group("parent").Pops();
        ui.title = title.Picture("logo", Logo.Title).Animated(Motions.Sway).Owner;

        NamePanel.Build(scene, home);
        AddPlayButton(ui, home);
        ui.SettingsButton = SettingsButton(scene.The<GameSettings>(), home);
        AddCohortDot(scene.The<ABTestManager>(), ui.SettingsButton.Owner);
        DamagedProgressCard.Build(home);
    }

    /// <summary>A speck in the hub of the gear, by whose colour a tester knows the cohort.</summary>
    private static void AddCohortDot(ABTestManager cohorts, SceneObject settings)
    {
        cohorts.cohortImage = settings.Child("button image").Disc("cohort", Colors.Ink, 14);
        cohorts.baseColor = Colors.White;
        cohorts.aggressiveAdsColor = Colors.Red;
        cohorts.forgivingAdsColor = Colors.Green;
        cohorts.newShopColor = Colors.Gold;
    }

    // The press goes through the button to the joystick behind it, so that the finger that starts a round can steer.
    private static void AddPlayButton(UIManager ui, SceneObject home)
    {
        ui.fullScreenGameStartButton = home.Group("start", HomeLayout.Play).Animated(Motions.Pulse);
        ui.playButton = Play(ui.fullScreenGameStartButton).Button;
        ui.playButton.Interactable = false;
    }

    /// <summary>The home screen is gone the instant it is pressed, so it is this double that is seen to sink.</summary>
    public static SceneObject PressedPlayButton(SceneObject hud)
    {
        var pressed = hud.Group("pressed play button", HomeLayout.Play).Animated(Leaving).Hidden();
        var play = Play(pressed).Root;
        play.Get<SinkingFace>().Sink(true);
        play.Get<Animator>().Enabled = false;
        return pressed;
    }

    private static GlossyButton Play(SceneObject parent)
    {
        var play = parent.Button("play button", Tone.Gold, HomeLayout.Play.Width, HomeLayout.Play.Height);
        play.Labelled("PLAY", 104, "play text").Text.At(56, 4);
        play.WithIcon(Icons.Play).Icon.Sized(116, 116).At(-168, 4);
        return play.Decoration();
    }

    private static ProButton SettingsButton(GameSettings settings, SceneObject home)
    {
        var (place, drawer) = (HomeLayout.Settings, HomeLayout.SettingsOptions);
        var button = home.Button("settings", Tone.Indigo, place).WithIcon(Icons.Gear).OnClick(settings.ToggleSettings);

        var options = button.Root.Box("options", Colors.Night, drawer.Width, drawer.Height).Blocking();
        settings.settingsOptions = options.At(drawer.X - place.X, drawer.Y - place.Y).Pops().Hidden().Owner;
        settings.gdprButton = options
            .Owner.Button("consent", Tone.Blue, drawer.Width - 28, drawer.Height - 28)
            .Beside(Icons.Shield, "privacy")
            .OnClick(settings.HandleGDPR)
            .Hidden();
        return button.Pro();
    }
}
