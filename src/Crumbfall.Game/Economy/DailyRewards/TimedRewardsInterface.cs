namespace Crumbfall.Game;

/// <summary>Ticks the cooldown while the home screen is up, and shows it on the panel and on the home button.</summary>
public sealed class TimedRewardsInterface : Component
{
    /// <summary>What the panel says while the time service has not yet answered, and once it has failed.</summary>
    public const string CheckingTheTime = "Checking the time...";
    public const string TimeNotChecked = "The time could not be checked.\nCheck your connection and restart the game.";

    /// <summary>What the panel says when this computer's clock shows a time that no cooldown can be counted from.</summary>
    public const string ClockNotSet = "This computer's clock is not set right.\nSet it and restart the game.";

    public SceneObject canvas;
    public bool isDebug;
    public SceneObject? panelDebug;
    public Button? buttonReset;
    public Button? buttonReloadScene;
    public Button buttonClaim;
    public Text textInfo;
    public Text? homeScreenButtonText;
    public ProButton dailyRewardsButton;
    public TimedRewards timedRewards;

    // The message about a claimed entry.
    public SceneObject? panelReward;
    public Text? textReward;
    public Button? buttonCloseReward;
    public Image? imageRewardMessage;

    // The list to choose from, for a timer with several entries.
    public SceneObject? panelAvailableRewards;
    public SceneObject? rewardTemplate;
    public Button? buttonCloseAvailable;
    public GridLayout? rewardsGroup;
    public ScrollView? scrollRect;
    public List<SceneObject> rewardsUI = [];

    private long shownSecond = -1;

    public void OnStart() => StopRoutines();

    public void Disable()
    {
        timedRewards.onCanClaim -= OnCanClaim;
        timedRewards.onInitialize -= OnInitialize;
    }

    public void OnInitialize(bool error, string message)
    {
        if (!error && !GameManager.self.started)
            Run(TickEveryFrame());
        else if (error && !timedRewards.useWorldClockApi)
            textInfo.Value = ClockNotSet;
    }

    public void OnCanClaim()
    {
        if (canvas.IsActive)
            return;
        dailyRewardsButton.MakeIconFillButton();
        dailyRewardsButton.Glow();
        buttonClaim.Interactable = true;
        RewardsManager.self.OnRewardReady();
        textInfo.Value = "";
        buttonClaim.Owner.SetActive(true);
    }

    public void ClaimReward(int index)
    {
        timedRewards.ClaimReward(index);
        var (unit, amount, sprite) = timedRewards.GetReward(index);
        imageRewardMessage?.Sprite = sprite;
        textReward?.Value = amount >= 1 ? $"You got {amount} {unit}!" : $"You got {unit}!";
    }

    public void UpdateTextInfo()
    {
        long second = (long)timedRewards.timer.TotalSeconds;
        if (timedRewards.timer <= TimeSpan.Zero || second == shownSecond)
            return;
        shownSecond = second;
        textInfo.Value = timedRewards.GetFormattedTime();
        homeScreenButtonText ??= UIManager.self.dailyRewardsTimerHomeScreenText;
        homeScreenButtonText.Value = timedRewards.GetFormattedTime("simple format");
    }

    protected override void OnCreate()
    {
        canvas.SetActive(false);
        if (!isDebug)
            panelDebug?.SetActive(false);
        timedRewards = Get<TimedRewards>();
    }

    protected override void OnEnable()
    {
        timedRewards.onCanClaim += OnCanClaim;
        timedRewards.onInitialize += OnInitialize;
    }

    protected override void OnDisable() => Disable();

    protected override void OnFirstFrame()
    {
        if (timedRewards.rewards.Count > 1)
            ListAvailableRewards();
        buttonClaim.Interactable = false;
        panelAvailableRewards?.SetActive(false);
        BindControls();
        if (timedRewards.useWorldClockApi)
            Run(FollowTheTimeCheck());
    }

    /// <summary>
    /// Says in the panel that the time is being checked, and then whether it could be: a closed panel no longer hears
    /// the timer, but may be opened again.
    /// </summary>
    private IEnumerable<Wait> FollowTheTimeCheck()
    {
        textInfo.Value = CheckingTheTime;
        while (!timedRewards.isInitialized && !timedRewards.isErrorConnect)
            yield return Wait.Frame;
        if (timedRewards.isErrorConnect)
            textInfo.Value = TimeNotChecked;
        else if (textInfo.Value == CheckingTheTime)
            textInfo.Value = "";
    }

    private IEnumerable<Wait> TickEveryFrame()
    {
        while (true)
        {
            timedRewards.TickTime();
            UpdateTextInfo();
            yield return Wait.Frame;
        }
    }

    private void ListAvailableRewards()
    {
        foreach (int index in Enumerable.Range(0, timedRewards.rewards.Count))
        {
            var tile = rewardTemplate!.Spawn(rewardsGroup!.Owner);
            rewardsUI.Add(tile);
            tile.Get<Button>().Clicked += () =>
            {
                panelAvailableRewards?.SetActive(false);
                ClaimReward(index);
            };
        }
    }

    private void BindControls()
    {
        buttonClaim.Clicked += ClaimFromPanel;
        buttonCloseAvailable?.Clicked += () =>
        {
            panelAvailableRewards?.SetActive(false);
            buttonClaim.Interactable = true;
        };
        buttonCloseReward?.Clicked += () =>
        {
            panelAvailableRewards?.SetActive(false);
            panelReward?.SetActive(false);
        };
        buttonReset?.Clicked += () =>
        {
            timedRewards.Reset();
            buttonClaim.Interactable = true;
        };
    }

    private void ClaimFromPanel()
    {
        buttonClaim.Interactable = false;
        // The track listens to the same button, and has usually made the claim by now.
        if (!timedRewards.canClaim)
            return;
        int entries = timedRewards.rewards.Count;
        if (entries == 1)
            ClaimReward(0);
        else if (timedRewards.isRewardRandom)
            ClaimReward(Chance.Range(0, entries));
    }
}
