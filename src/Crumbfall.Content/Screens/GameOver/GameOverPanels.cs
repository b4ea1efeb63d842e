namespace Crumbfall.Content.Screens;

/// <summary>The screen after a round: headline, place card, prize machine and the ways on.</summary>
internal static class GameOverPanels
{
    private const int KillsForAnOffer = 3;

    public static void Build(SceneParts scene)
    {
        var ui = scene.The<UIManager>();
        var shop = scene.The<SkinShopManager>();
        var screen = Presence.Of(scene.Canvas("game over", CanvasOrder.GameOver), () => !shop.m_Visible);
        var buttons = scene.The<EndGameButtonsLayout>();

        ui.fullScreenGameReloadButton = screen
            .Backdrop("reload", Color.Clear)
            .OnClick(buttons.OnReloadClicked)
            .Hidden()
            .Owner.SettlingFirst();
        PlaceCards.Build(scene, screen);
        Headline(ui, screen);
        PrizeMachinePanel.Build(scene, screen);
        ClassicButtons(scene, screen);
        ShopCohortButtons(scene, screen);
        AdvertOffer(scene);
    }

    /// <summary>
    /// Takes taps but answers none in the first moments after it is shown, so that a player who was still tapping at
    /// the round does not skip the results.
    /// </summary>
    public static SceneObject SettlingFirst(this SceneObject results) => results.Add<TapDelay>().Owner;

    /// <summary>The one obvious next step.</summary>
    public static GlossyButton ContinueButton(this SceneObject parent, string name, Action action) =>
        parent.Button(name, Tone.Gold, GameOverLayout.Continue).Labelled("continue").OnClick(action);

    /// <summary>The title's two lines: what befell the player, and on a ribbon beneath it, by what or whom.</summary>
    private static void Headline(UIManager ui, SceneObject screen)
    {
        var title = screen.Label("headline", "", 124).In(Fonts.Headline).At(0, GameOverLayout.Headline).Pops().Hidden();
        title.Owner.Icon("skull", Icons.Skull, 110).At(0, 130).Hidden();
        var ribbon = title.Owner.Pill("background", Colors.Pink, 660, 136).Outlined(Colors.Ink).At(0, -186);
        ui.gameOverText = title;
        ui.gameOverSubText = title
            .Owner.Label("cause", "", 104)
            .Within(580)
            .Tinted(Colors.Butter)
            .Outlined(Colors.Ink, 11)
            .At(0, -186);

        // A win's title has one line, and nothing to lie on the ribbon.
        var cause = ui.gameOverSubText;
        Presence.Of(ribbon.Owner, () => !string.IsNullOrWhiteSpace(cause.Value));
    }

    private static void ClassicButtons(SceneParts scene, SceneObject screen)
    {
        var ui = scene.The<UIManager>();
        var goOn = scene.The<EndGameButtonsLayout>().OnReloadClicked;
        var holder = screen.Group("classic buttons").SettlingFirst().Hidden();
        ui.objsToEnableOnGameOver.Add(holder);
        ui.continueButton = holder.ContinueButton("continue", goOn);
        scene.The<LevelDisplay>().gameOverbutton = holder.ContinueButton("continue while recording", goOn).Hidden();
        ui.moveToPrizeIslandButton = screen
            .Button("to the prize", Tone.Gold, GameOverLayout.Continue)
            .Beside(Icons.Gift, "my prize!")
            .OnClick(scene.The<PrizeIsland>().MoveToPrizeIsland)
            .Hidden()
            .Root.SettlingFirst();
    }

    private static void ShopCohortButtons(SceneParts scene, SceneObject screen)
    {
        var row = screen.Group("end buttons").SettlingFirst().Hidden();
        var layout = scene.The<UIManager>().newEndGameButton = scene.Place<EndGameButtonsLayout>(row);
        layout.KillsNeededToRV = KillsForAnOffer;
        layout.ContinueButton = row.ContinueButton("continue", layout.OnContinueClicked);
        layout.ShopButton = row.Button("shop", Tone.Purple, GameOverLayout.Shop)
            .Stacked(Icons.Paw, Wardrobe.AvatarMenu.Caption)
            .OnClick(layout.OnShopClicked);

        var offer = row.Button("video offer", Tone.Green, GameOverLayout.Offer).Beside(Icons.Video, "more coins!");
        var tag = offer
            .Root.Pill("tag", Colors.Red, 210, 68)
            .Outlined(Colors.Ink)
            .At(-235, 84)
            .Turned(6)
            .Animated(Motions.Pulse);
        tag.Owner.Label("text", "up to x4", 42);
        layout.RVButton = offer.OnClick(layout.OnRVClicked);
    }

    /// <summary>
    /// Above the islands' screens, since it is also offered after a reward. An interstitial earns the player nothing,
    /// so the offer says what it is for.
    /// </summary>
    private static void AdvertOffer(SceneParts scene)
    {
        var shop = scene.The<SkinShopManager>();
        scene.The<UIManager>().interstitialAdButton = Presence
            .Of(scene.Canvas("advert offer", CanvasOrder.Island + 1), () => !shop.m_Visible)
            .Button("interstitial", Tone.Blue, GameOverLayout.Advert)
            .Stacked(Icons.Video, "support us")
            .OnClick(scene.The<AdManager>().ShowInterstitial)
            .Hidden()
            .Root.SettlingFirst();
    }
}
