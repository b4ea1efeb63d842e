/*
 * Takes the screens from the home screen through the countdown to play, and puts the shop over
 * them and away again. Pressing play hides the start screen and, once the tutorial is completed,
 * runs CountDown, which calls OnCountdownEnd halfway to bring up the display for play. Most
 * changes use the deferred Show and Hide, so anything that must win over them has to be queued
 * later or kept out of them.
 */
namespace Crumbfall.Game;

/// <summary>
/// Decides when each screen of a round is shown. A screen is a list of objects that the scene supplies; the home
/// screen's buttons are kept here too, for the panels that pop them in and out.
/// </summary>
public sealed partial class UIManager : Component
{
    private const float SecondsUntilPlayable = 0.25f;
    private const float SecondsPerCountdownWord = 1.5f;
    private const float GoFontSize = 245;
    /// <summary>
    /// Positions in objsToEnableOnCountdownEnd, so the scene's order of that list must not change
    /// without these.
    /// </summary>
    private const int LeaderboardSlot = 0;
    private const int TopLeftSlot = 2;

    /// <summary>
    /// Where each kind of joystick sits in the countdown list and in the list for play; the
    /// floating one has a different place in each.
    /// </summary>
    private static readonly JoystickSlots CountdownJoysticks = new(Floating: 2, Dynamic: 1);
    private static readonly JoystickSlots HudJoysticks = new(Floating: 3, Dynamic: 1);

    public static UIManager self;

    public SceneObject fullScreenGameStartButton;
    public SceneObject title;
    public Button playButton;
    public ProButton SettingsButton;
    public ProButton RandomSkinButton;
    public MagicButton RankedInfoButton;
    public MagicButton RankedLeaderboardButton;
    public MagicButton RankedModeButton;
    public MagicButton CasualModeButton;
    public Text dailyRewardsTimerHomeScreenText;
    public List<Raycaster> raycastsToDisable = [];
    public List<SceneObject> objsToDisableOnStart = [];

    public Text countdownText;
    public Animator countdownTextAnim;
    public List<SceneObject> objsToEnableOnCountdown = [];
    public List<SceneObject> objsToDisableOnCountdown = [];
    public List<SceneObject> objsToEnableOnCountdownEnd = [];
    public List<SceneObject> objsToDisableOnCountdownEnd = [];

    public List<SceneObject> objsToDisableOnShop = [];
    public List<SceneObject> objsToEnableOnShopEnd = [];

    protected override void OnCreate()
    {
        self = this;
        After(SecondsUntilPlayable, EnablePlayButton);
    }

    protected override void OnFirstFrame()
    {
        App.Publisher.ShowCrossPromotion();
        App.Publisher.ShowConsentBanner();
    }

    public void EnablePlayButton() => playButton.Interactable = true;

    public void OnPlayButtonPressed()
    {
        App.Publisher.HideCrossPromotion();
        Hide([fullScreenGameStartButton, title]);
        foreach (var raycaster in raycastsToDisable)
            raycaster.Enabled = false;
        Hide(objsToDisableOnStart);

        // Before the tutorial is completed there is no countdown, and just the start screen is
        // cleared away.
        if (!Tutorial.self.TutorialCompleted())
            return;
        ShowForChosenJoystick(objsToEnableOnCountdown, CountdownJoysticks);
        Hide(objsToDisableOnCountdown);
        Run(CountDown());
    }

    public void OnCountdownEnd()
    {
        Hide(objsToDisableOnCountdownEnd);
        ShowForChosenJoystick(objsToEnableOnCountdownEnd, HudJoysticks);
        // The panel's show is already queued by the call above, so its hide is queued behind it.
        // Switching it off at once would be undone by that show.
        if (!GameSettings.self.displayLeaderboard)
            Hide([objsToEnableOnCountdownEnd[LeaderboardSlot]]);
        if (!GameSettings.self.displayTopLeftUI)
            Hide([objsToEnableOnCountdownEnd[TopLeftSlot]]);
    }

    public void OnOpenShop()
    {
        // Objects that were already off are not remembered, so closing the shop does not bring up
        // something that was hidden before it opened.
        foreach (var shown in objsToDisableOnShop.Where(target => target.IsActive))
        {
            shown.SetActive(false);
            objsToEnableOnShopEnd.Add(shown);
        }
    }

    public void OnCloseShop()
    {
        PlayerAvatars.self.PickAvatar("new");
        ColorManager.self.SetPlayerSkinOnInit();
        if (!GameManager.self.gameOver)
            ColorManager.self.PositionPlayerAvatar();

        SwitchNow(objsToEnableOnShopEnd, true);
        // Emptied so that the next closing restores just what the next opening hides.
        objsToEnableOnShopEnd.Clear();
    }

    /// <summary>
    /// Takes 3 s in all: "ready?" for 1.5 s, then the display for play appears together with "go!",
    /// whose text goes after another 1.5 s.
    /// </summary>
    private IEnumerable<Wait> CountDown()
    {
        countdownText.Value = "ready?";
        yield return Wait.Seconds(SecondsPerCountdownWord);

        OnCountdownEnd();
        countdownText.FontSize = GoFontSize;
        countdownTextAnim.Play("go");
        countdownText.Value = "go!";
        yield return Wait.Seconds(SecondsPerCountdownWord);

        countdownText.Owner.SetActive(false);
    }

    // The other joystick's object gets no deferred show at all, which would undo switching it off.
    private void ShowForChosenJoystick(List<SceneObject> screen, JoystickSlots slots)
    {
        // May be null, in which case the whole list is shown and nothing is switched off.
        var unused = slots.Unused(screen);
        Show(screen.Where(target => target != unused));
        unused?.SetActive(false);
    }
}
