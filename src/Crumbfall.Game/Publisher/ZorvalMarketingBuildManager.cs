/*
 * Drives the marketing panel, which works only on stored settings and live managers. OnFirstFrame
 * reveals its button in a marketing build, and Enable swaps the menu's objects for the panel's and
 * paints the stored choices. From the feature list, EnableFeatureSpecificOption opens one page and
 * Back returns, with activeFeatureOption remembering the open page between them. ResetDefaults
 * stores a fixed setup and reloads the game.
 */
namespace Crumbfall.Game;

/// <summary>
/// The marketing build's panel for setting up a capture. What it stores shows at the next scene load.
/// </summary>
public sealed partial class ZorvalMarketingBuildManager : Component
{
    public static ZorvalMarketingBuildManager self;

    public GameSettings gameSettings;
    public SceneObject settingsButton;
    public SceneObject avatarButton;
    public SceneObject throwStyleButton;
    public List<SceneObject> objsToDisable = [];
    public List<SceneObject> objsToEnable = [];
    public SceneObject featureList;
    /// <summary>
    /// Indexed by the page numbers in PageOf, which go up to 5, so at least six entries are needed
    /// in that order.
    /// </summary>
    public List<SceneObject> featureOptions = [];
    /// <summary>
    /// Null while no page is open; Back needs it to know what to hide.
    /// </summary>
    public SceneObject? activeFeatureOption;
    public Text titleText;
    public Text subText;
    public SceneObject backButton;
    public Button reloadButton;
    public Button defaultsButton;
    public List<Color> disabledColors = [];

    public static Vector3 AvatarButtonSpot => new(-110, 700, 0);

    public void Enable()
    {
        // Disabling comes first, so an object that is in both lists ends up active.
        objsToDisable.ForEach(target => target.SetActive(false));
        objsToEnable.ForEach(target => target.SetActive(true));
        ConfigureSkins();
        PaintOpponentKinds();
        UIManager.self.playButton.Owner.Ancestor(1).SetActive(false);
        SizeUpPowerUp.self.mainObj.SetActive(false);
        PlayerName.self.mainObj.Ancestor(1).SetActive(false);
        PaintThrowingStyle();
    }

    public void ToggleThrowingStyle()
    {
        // The stored settings and the live fields are flipped together: the former last beyond
        // this scene, the latter let the button show the new style at once. These are flips, not
        // assignments, so the three keep whatever relation they had before the call.
        gameSettings.ToggleStoredSetting(gameSettings.noParryPref);
        gameSettings.ToggleStoredSetting(gameSettings.instantThrowPref);
        gameSettings.ToggleStoredSetting(gameSettings.arcThrowPref);
        gameSettings.instantThrow = !gameSettings.instantThrow;
        gameSettings.noParry = !gameSettings.noParry;
        gameSettings.arcThrow = !gameSettings.arcThrow;
        PaintThrowingStyle();
    }

    public void EnableFeatureSpecificOption(string feature)
    {
        ShowFeatureList(false);
        subText.Value = "";
        // The pattern does not match null, so an unknown feature skips this block. The list is
        // hidden by then, but the back button is showing and leads back to it.
        if (PageOf(feature) is var (title, page))
        {
            titleText.Value = title;
            activeFeatureOption = featureOptions[page];
        }
        activeFeatureOption?.SetActive(true);
    }

    public void Back()
    {
        // Hidden before the reference is dropped; the other way round the page would stay on
        // screen with nothing left to close it.
        activeFeatureOption?.SetActive(false);
        activeFeatureOption = null;
        titleText.Value = "Features\n ";
        subText.Value = "(press a button for feature-specific settings)";
        ShowFeatureList(true);
    }

    /// <summary>
    /// The reload comes last because stored values take effect at a scene load. Of the opponents'
    /// kinds only shiba is written, so other kinds that were switched on stay on, and the skin sets
    /// are kept too.
    /// </summary>
    public void ResetDefaults()
    {
        DisableDefaultsButton();
        DisableReloadButton();
        StoreDefaultSwitches();
        CameraMovement.self.SetZoom(0);
        KillStreaks.self.SetDuration(3);
        KillStreaks.self.SetAmountOfKillsNeeded(3);
        App.Settings.SetInt(shibaAiPref, 1);
        SetNewAvatarType(0);
        LevelManager.self.SetLevel(1);
        GameManager.self.ReloadGame();
    }

    public void DisableReloadButton() => GreyForReload(reloadButton);

    public void DisableDefaultsButton() => GreyForReload(defaultsButton);

    protected override void OnCreate() => self = this;

    protected override void OnFirstFrame()
    {
        if (!gameSettings.isZorvalMarketingBuild)
            return;
        settingsButton.SetActive(true);
        avatarButton.LocalPosition = AvatarButtonSpot;
        // Fills the active skin lists from the stored choice even if the panel is never opened.
        ConfigureSkins();
    }

    /// <summary>
    /// Page is an index into featureOptions, not a position in this switch: "levels" opens entry 4.
    /// The names must match exactly, and any other gives null.
    /// </summary>
    private static (string Title, int Page)? PageOf(string feature) =>
        feature switch
        {
            "kill streaks" => ("Kill Streak Options", 0),
            "camera" => ("Camera Options", 1),
            "ai" => ("AI Avatar Options", 2),
            "levels" => ("Enter A Level", 4),
            "misc" => ("Misc. Options", 5),
            _ => null,
        };

    /// <summary>
    /// The back button is the opposite of the list and its two buttons, so a page offers a way back
    /// but no reset or reload.
    /// </summary>
    private void ShowFeatureList(bool shown)
    {
        featureList.SetActive(shown);
        defaultsButton.Owner.Ancestor(1).SetActive(shown);
        reloadButton.Owner.Ancestor(1).SetActive(shown);
        backButton.SetActive(!shown);
    }

    private void PaintThrowingStyle()
    {
        // The look depends on the live instantThrow alone; noParry and arcThrow have no sign of
        // their own on the button.
        var (label, face, border) = gameSettings.instantThrow
            ? ("throwing\nstyle:\n\ninstant", Color.Bytes(248, 131, 62), Color.Bytes(255, 195, 155))
            : ("throwing\nstyle:\n\npickup", Color.Bytes(198, 87, 176), Color.Bytes(229, 126, 209));
        throwStyleButton.Get<Image>().Color = face;
        throwStyleButton.Child("border").Get<Image>().Color = border;
        throwStyleButton.Child("text").Get<Text>().Value = label;
    }

    /// <summary>
    /// Nothing in this class makes the button usable again, so call it only when a reload is to
    /// follow.
    /// </summary>
    private void GreyForReload(Button button)
    {
        button.Interactable = false;
        var control = button.Owner.Ancestor(1);
        control.Child("button image/play text").Get<Text>().Value = "reloading\n...";
        MenuParts.Paint(control, ["button image", "button image lower"], disabledColors);
    }

    private void StoreDefaultSwitches()
    {
        string[] flipped =
        [
            gameSettings.wiggleOutTimerPref,
            gameSettings.countryFlagPref,
            gameSettings.crownPref,
            gameSettings.leaderboardPref,
            gameSettings.topLeftPref,
            gameSettings.instantThrowPref,
            gameSettings.noParryPref,
            gameSettings.arcThrowPref,
        ];
        // Sets each key to 1 whatever it held, so repeated resets end in the same state, which
        // toggling would not.
        foreach (string key in flipped)
            App.Settings.SetInt(key, 1);
        // Written explicitly, so that an earlier toggle of these two does not outlast the reset.
        App.Settings.SetInt(gameSettings.killTextPref, 0);
        App.Settings.SetInt(gameSettings.rollingScorePref, 0);
    }
}
