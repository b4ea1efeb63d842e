namespace Crumbfall.Game;

/// <summary>
/// The home-screen button that grows the player before a round, for a charge or a video. The first time it is offered,
/// the other controls are greyed until it has been pressed.
/// </summary>
public sealed class SizeUpPowerUp : Component
{
    private const string PressedKey = "size up power up pressed";

    /// <summary>1 from the press that spends a charge until a round starts with it.</summary>
    private const string UnplayedKey = "size up charge unplayed";
    private const string KeepAmountText = "keep amount text";
    private const int FirstLevel = 3;
    private const int FreeCharges = 2;
    private const int CpiCharges = 10;

    private static readonly string[] Captions = ["button image/top text", "button image/bottom text"];

    public static SizeUpPowerUp self;

    public string storedSettingKey = "";
    public SceneObject mainObj;
    public Button button;
    public Text countText;
    public SceneObject amountIcon;
    public SceneObject adIcon;
    public List<SceneObject> objsToColor = [];
    public List<SceneObject> objsToEnableOnFirstPress = [];
    public ParticleSystem arrowParticles;
    public SceneObject sizeUpPowerUpText;
    public SceneObject avatarsButton;
    public SceneObject playButton;
    public SceneObject playerName;

    /// <summary>A greyed control's lower image, image and label, then the spent count badge.</summary>
    public List<Color> inActiveColors = [];

    /// <summary>Three for the play button, two for the name field, three for the avatar button.</summary>
    public List<Color> normalColors = [];

    private bool isSpent;

    private static bool IsCpiBuild => GameSettings.self.isCPIBuild;
    private static bool WasEverPressed => App.Settings.GetInt(PressedKey) != 0;

    /// <summary>
    /// The two walkthroughs grey each other's button, so this one waits for a home screen of its own.
    /// </summary>
    private static bool IsWalkthroughDue =>
        !WasEverPressed && !CaptureStatus.HidesInterface && !PlayerAvatars.self.IsTutorialDue;

    public int GetCount() => App.Settings.GetCount(storedSettingKey);

    public void SetCountTo(int count) => App.Settings.SetInt(storedSettingKey, count);

    public void IncreaseCountBy(int amount) => App.Settings.AddToCount(storedSettingKey, amount);

    public void IncrementCount() => IncreaseCountBy(1);

    public void DecrementCount() => IncreaseCountBy(-1);

    public void ToggleStoredSetting() => App.Settings.SetInt(PressedKey, 1);

    public void Config()
    {
        GiveBackAnUnplayedCharge();
        if (LevelManager.self.GetLevel() < FirstLevel && !IsCpiBuild)
            return;

        mainObj.SetActive(true);
        if (IsCpiBuild)
            SetCountTo(CpiCharges);
        else if (IsWalkthroughDue)
            BeginWalkthrough();

        ShowCount();
        if (GetCount() > 0)
            return;
        if (App.Publisher.IsRewardedVideoAvailable)
            PrepForAd();
        else
            Deactivate(KeepAmountText);
    }

    public void OnPress()
    {
        if (!IsCpiBuild)
            LeaveAndReport();
        if (!WasEverPressed)
        {
            ToggleStoredSetting();
            ResetObjectsThatWereDisabled();
            UIManager.self.SettingsButton.PopIn();
        }

        if (GetCount() > 0)
            SpendCharge();
        else if (App.Publisher.IsRewardedVideoAvailable)
            App.Publisher.ShowRewardedVideo(SizeUpAfterAd);
        else
            Deactivate(KeepAmountText);
    }

    public void SizeUpAfterAd(bool completed)
    {
        Deactivate(KeepAmountText);
        if (!completed)
            return;
        adIcon.SetActive(false);
        PlayerSize.self.SizeUp();
        Celebrate();
    }

    public void Deactivate(string type)
    {
        isSpent = true;
        button.Interactable = false;
        for (int i = 0; i < objsToColor.Count; i++)
            objsToColor[i].Find<Image>()?.Color = inActiveColors[i];
        amountIcon.SetActive(type == KeepAmountText);
        if (amountIcon.IsActive)
            amountIcon.Get<Image>().Color = inActiveColors[3];
    }

    public void PrepForAd()
    {
        amountIcon.SetActive(false);
        adIcon.SetActive(true);
    }

    public void PopOut() => MenuParts.Pop(mainObj, button, false);

    /// <summary>A button that is spent, or greyed by the other walkthrough, comes back as dead as it looks.</summary>
    public void PopIn()
    {
        button.Interactable = !isSpent && !PlayerAvatars.self.IsTutorialShowing;
        MenuParts.Pop(mainObj, true);
    }

    /// <summary>The round grows the creature that the spent charge sized up, so the charge is used.</summary>
    public void OnRoundStart()
    {
        if (App.Settings.GetInt(UnplayedKey) != 0)
            App.Settings.Delete(UnplayedKey);
    }

    public void EnableFirstTimePressedObjs() => objsToEnableOnFirstPress.ForEach(hint => hint.SetActive(true));

    public void DisableAvatarsButton() => Dress(avatarsButton, "Image", false, inActiveColors);

    public void DisableObjectsYouDoNotWantPressed()
    {
        ChallengesUI.self.challengeCompleteButton.SetActive(false);
        UIManager.self.Cancel(UIManager.self.EnablePlayButton);
        Dress(playButton, "play text", false, inActiveColors);
        DressNameField(false, inActiveColors);
    }

    public void ResetObjectsThatWereDisabled()
    {
        Dress(playButton, "play text", true, normalColors);
        DressNameField(true, normalColors[3..]);
        Dress(avatarsButton, "Image", true, normalColors[5..]);
        MenuParts.Show(mainObj, false, "glow", "light rays", "tap icon");
    }

    public void SetColors()
    {
        var colors = PlayerAvatars.self.normalColors;
        MenuParts.Paint(mainObj, Captions, colors[3..]);
        if (GetCount() > 0)
            Dress(mainObj, "arrow", true, colors);
        else
            Deactivate(KeepAmountText);
    }

    protected override void OnCreate()
    {
        self = this;
        After(0.02f, Config);
    }

    private static void Dress(SceneObject control, string label, bool usable, List<Color> colors)
    {
        MenuParts.SetInteractable(control, usable);
        MenuParts.Paint(control, ["button image lower", "button image", $"button image/{label}"], colors);
    }

    private void DressNameField(bool usable, List<Color> colors)
    {
        playerName.Child("Text").Get<InputField>().Interactable = usable;
        MenuParts.Paint(playerName, ["player name fill", "border"], colors);
    }

    private void BeginWalkthrough()
    {
        if (GetCount() == 0)
            SetCountTo(FreeCharges);
        EnableFirstTimePressedObjs();
        DisableAvatarsButton();
        DisableObjectsYouDoNotWantPressed();
        UIManager.self.SettingsButton.PopOut();
    }

    private void LeaveAndReport()
    {
        MenuParts.Pop(mainObj, false);
        MenuParts.Pop(avatarsButton, false);
        DaySevenSurvey.self.PopOut();
        GameManager.self.SendEvent("Features:size ups", "size ups", 1);
        GameManager.self.SendEvent(
            $"Features:size ups per level:lv {LevelManager.self.GetTrueLevel()}",
            "size ups per level",
            1
        );
    }

    private void SpendCharge()
    {
        if (!IsCpiBuild)
            Deactivate(KeepAmountText);
        DecrementCount();
        App.Settings.SetInt(UnplayedKey, 1);
        ShowCount();
        if (ABTestManager.DoubleSizeUp)
            PlayerSize.self.SizeUpBoost();
        else
            PlayerSize.self.SizeUp();
        Celebrate();
    }

    /// <summary>
    /// A charge spent on a home screen that was quit, killed or reloaded before the round started sized up a creature
    /// that is gone: it is the player's again.
    /// </summary>
    private void GiveBackAnUnplayedCharge()
    {
        if (App.Settings.GetInt(UnplayedKey) == 0)
            return;
        App.Settings.Delete(UnplayedKey);
        IncrementCount();
        Log.Notice("gave back a size-up charge whose round never started");
    }

    private void Celebrate()
    {
        arrowParticles.Play();
        sizeUpPowerUpText.SetActive(true);
    }

    private void ShowCount() => countText.Value = GetCount().ToString();
}
