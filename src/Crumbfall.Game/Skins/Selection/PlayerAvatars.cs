/*
 * Drives the avatar button on the home screen and the trips into and out of the menu behind it.
 * OnCreate schedules Config, which shows the button and either begins the tutorial or shows the
 * unlocked count. OnPress then opens one of three menus, and PickAvatar closes the legacy panel or
 * the island select again. The open and close methods mirror each other through MenuOut and
 * MenuIn, so what one hides the other must bring back. The tutorial flag in the settings changes
 * several of these steps.
 */
using static Crumbfall.Game.MenuParts;

namespace Crumbfall.Game;

/// <summary>
/// The home screen's avatar button and the menu it opens: the shop, the island select or the legacy panel.
/// </summary>
public sealed partial class PlayerAvatars : Component
{
    public const string LegacyPanel = "old";

    private const string DefaultsUnlockedKey = "has unlocked defaults";
    private const string PressEventSentKey = "has sent player avatar pressed event";
    private const string HasSwappedKey = "is first time swapping avatars";

    private const HomeButton SettingsAndModes = HomeButton.Settings | HomeButton.ModeSwitch;

    public static PlayerAvatars self;

    public SceneObject mainObj;
    public SceneObject title;
    public SceneObject sizeUpPowerUpButton;
    public SceneObject playerName;
    public SceneObject skinSelect;
    public SceneObject playButton;
    public SceneObject selectButton;
    public SceneObject left;
    public SceneObject right;
    public SceneObject colorSelection;
    public List<Image> images = [];
    public List<Color> lockedColors = [];
    public List<Color> unlockedColors = [];
    public List<Color> colorsTouse = [];
    public Text amountUnlockedText;

    public bool skinUnlocked(string skinName) => App.Settings.GetInt(skinName) != 0;

    public void UnlockSkin(string skinName) => App.Settings.SetInt(skinName, 1);

    /// <summary>
    /// Stores the flag and tells the inventory, which would otherwise learn of it at the next launch.
    /// </summary>
    public void UnlockInBothStores(string skinName)
    {
        UnlockSkin(skinName);
        InventoryManager.instance.UnlockSkin(skinName);
    }

    /// <summary>
    /// The count appears from true level 7 on, and only when no walkthrough is showing. At true
    /// level 6 with the tutorial done, neither branch runs.
    /// </summary>
    public void Config()
    {
        if (LevelManager.self.GetLevel() >= 1)
            mainObj.SetActive(true);

        if (IsTutorialShowing)
            BeginTutorial();
        else if (LevelManager.self.GetTrueLevel() > TutorialLevelIndex)
            SetAmountUnlockedText();
    }

    public void SetAmountUnlockedText()
    {
        // Sets a fixed place instead of adding an offset, so repeated calls do not push the image
        // further up.
        mainObj.Child("button image/Image").LocalPosition = new Vector3(0, 15, 0);
        ShowAmountUnlocked(AvatarIsland.self.GetNumberOfUnlockedSkinsString());
    }

    /// <summary>
    /// The shop test outranks the type, so even LegacyPanel opens the shop while it is on.
    /// Otherwise PickAvatar must later get the same type, or it would undo the steps of the wrong
    /// panel.
    /// </summary>
    public void OnPress(string type)
    {
        if (ABTestManager.TestingShop)
            OpenShop();
        else if (type == LegacyPanel)
            OpenLegacyPanel();
        else
            OpenIslandSelect();
    }

    public void PickAvatar(string type)
    {
        // The shop also closes over the game-over screen. There is no home screen to bring back then, and ending a
        // walkthrough that has not begun would lose its skin.
        if (GameManager.self.gameOver)
            ColorManager.self.SelectPlayerAvatar();
        else if (type == LegacyPanel)
            CloseLegacyPanel();
        else
            CloseIslandSelect();
    }

    public void PopOut() => PopButton(false);

    public void PopIn() => PopButton(true);

    public void DisableAvatarSelectUI()
    {
        selectButton.SetActive(false);
        Pop(skinSelect, false);
        // The panel stays active for a second so that its pop-out can play. The three open methods
        // cancel this pending call first; without that, a panel reopened within the second would
        // be switched off while in use.
        After(1, DisableSkinSelect);
    }

    public void DisableSkinSelect() => skinSelect.SetActive(false);

    public void SetColors(string status)
    {
        // Any status but "locked" counts as unlocked. The chosen list needs a colour for each
        // image: three images with two colours would throw at i = 2.
        colorsTouse = status == "locked" ? lockedColors : unlockedColors;
        for (int i = 0; i < images.Count; i++)
            images[i].Color = colorsTouse[i];
    }

    /// <summary>Hints that a skin can be afforded, except on the levels whose home screen runs a walkthrough.</summary>
    public void TryToHighlight()
    {
        if (!ABTestManager.TestingShop || LevelManager.self.GetLevel() is 3 or TutorialLevelIndex)
            return;
        Paint(mainObj, "button image lower", Color.Bytes(176, 96, 48));
        Paint(mainObj, "button image", Color.Bytes(248, 131, 62));
        Paint(mainObj, "button image/Image", Color.Bytes(255, 201, 168));
        Show(mainObj, true, "glow", "light rays");
    }

    public void SendPlayerAvatarButtonPressedEvent()
    {
        if (Once.IsFirstTime(PressEventSentKey))
            GameManager.self.SendEvent("Features:player avatar presses", "pressed at least once", 1);
    }

    public void SendPlayerAvatarChangedEvent()
    {
        // No event goes out for the first change; counting starts with the second.
        if (!Once.IsFirstTime(HasSwappedKey))
            GameManager.self.SendEvent("Features:player avatar changes", "avatar changes", 1);
    }

    protected override void OnCreate()
    {
        self = this;
        // Config reads the self fields of other components, which may not be set yet while this
        // one is being created, hence the short delay.
        After(0.03f, Config);
    }

    private static void UnlockDefaultsOnFirstPress()
    {
        if (Once.IsFirstTime(DefaultsUnlockedKey))
            ColorManager.self.UnlockDefaultSkins();
    }

    private void PopButton(bool shown) => Pop(mainObj, mainObj.Child("button").Get<Button>(), shown);

    private static void PopMarketingSettings(bool shown)
    {
        if (GameSettings.self.isZorvalMarketingBuild)
            Pop(ZorvalMarketingBuildManager.self.settingsButton, shown);
    }

    private void OpenShop()
    {
        Cancel(DisableSkinSelect);
        // Comes before OpenShop so that the tiles and preview it refreshes are drawn with the
        // default skins already granted.
        UnlockDefaultsOnFirstPress();
        var shop = SkinShopManager.Instance;
        shop.OpenShop(App.Publisher.ShowCrossPromotion, showCurrentSkin: true);

        bool ownsFirstPrize = InventoryManager.instance.GetSkin(FirstPrize) is not null;
        // Stricter than IsTutorialDue, which holds from level 6 upward: at level 7 the shop opens
        // without the pointer. This has to follow OpenShop, which builds the tiles and scrolls to
        // the selected skin, so that ShowTutorial finds its tile and has the last word on the
        // page.
        if (IsTutorialDue && ownsFirstPrize && LevelManager.self.GetLevel() == TutorialLevelIndex)
            shop.ShowTutorial(FirstPrize);
    }

    private void OpenLegacyPanel()
    {
        Cancel(DisableSkinSelect);
        ColorManager.self.SetPlayerSkinOnInit();
        if (IsTutorialDue)
            SetInteractable(selectButton, false);
        MenuOut();
        Pop(playerName, false);
        skinSelect.SetActive(true);
        Pop(skinSelect, true);
    }

    private void CloseLegacyPanel()
    {
        if (IsTutorialDue)
            EndTutorial();
        MenuIn();
        Pop(playerName, true);
        DisableAvatarSelectUI();
    }

    private void OpenIslandSelect()
    {
        Cancel(DisableSkinSelect);
        PopMarketingSettings(false);
        if (IsTutorialDue)
        {
            SetInteractable(selectButton, false);
            Show(mainObj, false, "glow", "light rays");
            UIManager.self.RandomSkinButton.Owner.SetActive(false);
        }
        else if (App.Settings.GetInt(TutorialKey) == 1)
        {
            // Reached only once the tutorial is stored as done. Below level 6 with the flag still
            // 0, neither branch runs and the press is not reported.
            SendPlayerAvatarButtonPressedEvent();
        }

        MenuOut();
        HomeButtons.PopOut(SettingsAndModes | HomeButton.Survey);
        App.Publisher.HideCrossPromotion();
        PopNameAndTitle(false);
        skinSelect.SetActive(true);
        Pop(skinSelect, true);
        UnlockDefaultsOnFirstPress();
    }

    private void CloseIslandSelect()
    {
        PopMarketingSettings(true);
        if (IsTutorialDue)
        {
            EndTutorial();
            // The 3 is fixed text and only the total is looked up, so 40 skins give "3/40".
            ShowAmountUnlocked("3/" + AvatarIsland.self.GetSkinCount());
            UIManager.self.RandomSkinButton.Owner.SetActive(true);
        }

        MenuIn();
        HomeButtons.PopIn(SettingsAndModes | HomeButton.Survey);
        App.Publisher.ShowCrossPromotion();
        PopNameAndTitle(true);
        DisableAvatarSelectUI();
        CameraMovement.self.MoveTo(PlayerMovement.self.Owner);
    }

    /// <summary>
    /// Holds the steps both panels share. A button popped out here must also be popped in by
    /// MenuIn, or it stays away after the menu closes.
    /// </summary>
    private void MenuOut()
    {
        playButton.SetActive(false);
        selectButton.SetActive(true);
        HomeButtons.PopOut(HomeButton.Avatar | HomeButton.SizeUp);
    }

    private void MenuIn()
    {
        ColorManager.self.SelectPlayerAvatar();
        selectButton.SetActive(false);
        playButton.SetActive(true);
        HomeButtons.PopIn(HomeButton.Avatar | HomeButton.SizeUp);
    }

    private void PopNameAndTitle(bool shown)
    {
        Pop(playerName, shown);
        Pop(title.Child("parent"), shown);
    }

    private void ShowAmountUnlocked(string amount)
    {
        amountUnlockedText.Value = amount;
        amountUnlockedText.Owner.SetActive(true);
    }
}
