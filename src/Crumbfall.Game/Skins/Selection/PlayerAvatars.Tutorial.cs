/*
 * Runs the first-prize walkthrough on the home screen. Config calls BeginTutorial while the
 * walkthrough is showing; that grants the prize skin, then disables and greys the controls that
 * lead elsewhere. Closing the legacy panel or the island select calls EndTutorial, which stores
 * the flag under TutorialKey and restores colours and arrows. Until that flag is stored, a later
 * launch can begin the walkthrough again.
 */
using static Crumbfall.Game.MenuParts;

namespace Crumbfall.Game;

// The first-prize tutorial: it grants a ladybug and greys everything that does not lead to picking it.
public sealed partial class PlayerAvatars
{
    public const string FirstPrize = "classic ladybug";
    public const string TutorialKey = "is this the first time the player has won a prize?";

    private const int TutorialLevelIndex = 6;

    // Positions in the two colour lists.
    private const int Lower = 0;
    private const int Face = 1;
    private const int Icon = 2;
    private const int TopText = 3;
    private const int BottomText = 4;
    private const int Arrow = 5;
    private const int ArrowOutline = 6;
    private const int Name = 7;
    private const int NameOutline = 8;

    public List<SceneObject> objsToEnableOnFirstPress = [];
    public List<SceneObject> objsToEnableOnFirstPressIfNewShop = [];
    /// <summary>
    /// Read at positions 0 to 8 through the constants above, so it needs at least nine entries; a
    /// shorter list throws part way through the greying.
    /// </summary>
    public List<Color> disabledColors = [];
    public List<Color> normalColors = [];

    /// <summary>
    /// Worked out afresh on each read, so it turns false as soon as the flag is stored. Code that
    /// acts on the tutorial's end has to test it before calling EndTutorial, as CloseIslandSelect
    /// does.
    /// </summary>
    public bool IsTutorialDue =>
        App.Settings.GetInt(TutorialKey) == 0 && LevelManager.self.GetLevel() >= TutorialLevelIndex;

    /// <summary>
    /// While a capture hides the interface the walkthrough does not begin, yet IsTutorialDue stays
    /// true, so a later Config can still begin it.
    /// </summary>
    public bool IsTutorialShowing => IsTutorialDue && !CaptureStatus.HidesInterface;

    /// <summary>Counts the tutorial as done.</summary>
    public void ToggleStoredSetting() => App.Settings.SetInt(TutorialKey, 1);

    public void EnableFirstTimePressedObjs()
    {
        foreach (var hint in ABTestManager.TestingShop ? objsToEnableOnFirstPressIfNewShop : objsToEnableOnFirstPress)
            hint.SetActive(true);
    }

    public void DisableObjectsYouDoNotWantPressed()
    {
        ChallengesUI.self.challengeCompleteButton.SetActive(false);
        UIManager.self.RandomSkinButton.Owner.SetActive(false);
        GreySizeUpButton();
        SetArrow(left, false);
        DisableRightArrow();
        PaintSelectButton(SizeUpPowerUp.self.inActiveColors);
        Paint(colorSelection, "fill", disabledColors[Arrow]);
        Paint(colorSelection, "border", disabledColors[ArrowOutline]);
        Paint(colorSelection, "skin name", disabledColors[Name], disabledColors[NameOutline]);
    }

    public void ResetObjectsThatWereDisabled()
    {
        SizeUpPowerUp.self.ResetObjectsThatWereDisabled();
        sizeUpPowerUpButton.SetActive(false);
        Paint(sizeUpPowerUpButton, "button image/amount image/Text", Color.White, Color.Black);
        Paint(sizeUpPowerUpButton, "button image/ad image/Image", Color.White, Color.Black);
        SizeUpPowerUp.self.SetColors();

        SetArrow(left, true);
        SetArrow(right, true);
        PaintSelectButton(SizeUpPowerUp.self.normalColors);
        Show(selectButton, false, "glow", "light rays");
        Show(mainObj, false, "glow", "light rays", "tap icon");
        MenuParts.Paint(colorSelection, ["fill", "border"], normalColors);
        Paint(colorSelection, "skin name", Color.White, Color.Black);
        AvatarIsland.self.ResetButtons();
    }

    /// <summary>
    /// OpenLegacyPanel and OpenIslandSelect lock the select button while the tutorial is due; this
    /// makes it pressable again and lights it up.
    /// </summary>
    public void EnableAvatarSelectObjs()
    {
        PaintSelectButton(SizeUpPowerUp.self.normalColors);
        SetInteractable(selectButton, true);
        Show(selectButton, true, "glow", "light rays");
    }

    public void DisableRightArrow() => SetArrow(right, false);

    private void BeginTutorial()
    {
        // Config can get here at several launches before the tutorial ends, so a prize already
        // held is not granted twice.
        if (!skinUnlocked(FirstPrize))
            UnlockInBothStores(FirstPrize);

        EnableFirstTimePressedObjs();
        SizeUpPowerUp.self.DisableObjectsYouDoNotWantPressed();
        HomeButtons.PopOut(SettingsAndModes);
        DisableObjectsYouDoNotWantPressed();
    }

    private void EndTutorial()
    {
        ToggleStoredSetting();
        ResetObjectsThatWereDisabled();
    }

    private void GreySizeUpButton()
    {
        SetInteractable(sizeUpPowerUpButton, false);
        Paint(sizeUpPowerUpButton, "button image lower", disabledColors[Lower]);
        Paint(sizeUpPowerUpButton, "button image", disabledColors[Face]);

        var face = sizeUpPowerUpButton.Child("button image");
        Paint(face, "arrow", disabledColors[Icon]);
        Paint(face, "top text", disabledColors[TopText]);
        Paint(face, "bottom text", disabledColors[BottomText]);
        // The amount and ad badges have no positions of their own in the list: their images borrow
        // Face and their contents borrow TopText.
        Paint(face, "amount image", disabledColors[Face]);
        Paint(face, "amount image/Text", disabledColors[TopText]);
        Paint(face, "ad image", disabledColors[Face]);
        Paint(face, "ad image/Image", disabledColors[TopText]);
    }

    private void SetArrow(SceneObject arrow, bool usable)
    {
        var colors = usable ? normalColors : disabledColors;
        arrow.Get<Button>().Interactable = usable;
        Paint(arrow, "Object", colors[Arrow], colors[ArrowOutline]);
    }

    private void PaintSelectButton(List<Color> colors) =>
        MenuParts.Paint(selectButton, ["button image lower", "button image", "button image/play text"], colors);
}
