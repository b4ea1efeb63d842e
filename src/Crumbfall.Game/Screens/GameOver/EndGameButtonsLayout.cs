namespace Crumbfall.Game;

/// <summary>
/// The shop cohorts' ways on from a round: continue, the shop, and a video that multiplies the coins.
/// </summary>
public sealed class EndGameButtonsLayout : Component
{
    private const float ContinueDelayAfterWin = 3.25f;
    private const float ContinueDelayAfterLoss = 1.25f;

    /// <summary>Game-overs for which the offer rests, in the cohort that sees fewer of them.</summary>
    public static int _gamesLeftBeforeRV;

    public SceneObject RVButton;
    public SceneObject ContinueButton;
    public SceneObject ShopButton;
    public int KillsNeededToRV;

    /// <summary>The round's coins were shown, or handed to the prize machine.</summary>
    public bool _tookRV;
    public bool called;
    public CoinAnimationHandler? _coinAnimationHandler;

    public void Show()
    {
        ContinueButton.SetActive(called);
        if (!called)
            After(UIManager.self.state == "win" ? ContinueDelayAfterWin : ContinueDelayAfterLoss, EnableContinueButton);
        called = true;
        _tookRV = false;
        Owner.SetActive(true);

        bool offer = ShouldOfferVideo();
        RVButton.SetActive(offer);
        _gamesLeftBeforeRV = offer ? KillsNeededToRV : Math.Max(0, _gamesLeftBeforeRV - 1);
        if (offer)
            return;
        CancelAll();
        EnableContinueButton();
    }

    public void EnableContinueButton() => ContinueButton.SetActive(true);

    /// <summary>
    /// Saves the round's coins with its outcome, as the round ends, and keeps them off the counter until the player
    /// goes on or the prize machine pays them: a kill on this screen cannot take them.
    /// </summary>
    public void KeepRoundCoins()
    {
        if (ABTestManager.TestingShop)
            CurrencyManager.Coins.AddUnshown(CurrencyManager.RoundEarnings);
    }

    public void OnContinueClicked()
    {
        PayCoins();
        if (GameManager.self.playerWon && LevelManager.self.GetLevel() % PrizeIsland.LEVELS_NEEDED == 0)
            PrizeIsland.self.MoveToPrizeIsland();
        else
            GameManager.self.ReloadGame();
    }

    public void OnShopClicked()
    {
        PayCoins();
        SkinShopManager.Instance.OpenShop(OnContinueClicked, false);
    }

    /// <summary>A tap anywhere else on the screen. In no cohort may it skip the coins or a prize that is due.</summary>
    public void OnReloadClicked()
    {
        if (ABTestManager.TestingShop)
            OnContinueClicked();
        else if (LevelDisplay.self.StageWasWon)
            PrizeIsland.self.MoveToPrizeIsland();
        else
            GameManager.self.ReloadGame();
    }

    public void OnRVClicked()
    {
        ShowOffer(false);
        UIManager.self.HideInterstitialAdsButton();
        App.Publisher.ShowRewardedVideo(OnRVComplete);
    }

    public void OnRVComplete(bool watched)
    {
        if (!watched)
        {
            ShowOffer(true);
            return;
        }

        _tookRV = true;
        After(1, CheckIfThereAreNoButtons);
        After(3, CheckIfPressed);
        PrizeMachine.self.Enable();
    }

    public void CheckIfThereAreNoButtons()
    {
        if (!PrizeMachine.self.root.IsActiveInScene)
            UIManager.self.fullScreenGameReloadButton.SetActive(true);
    }

    public void CheckIfPressed()
    {
        if (!PrizeMachine.self.pressed)
            PrizeMachine.self.OnPress();
    }

    protected override void OnAppQuit()
    {
        if (called)
            PayCoins();
    }

    private bool ShouldOfferVideo()
    {
        int kills = UIManager.self.killCount;
        bool isDue = !ABTestManager.LessX3 || (kills >= KillsNeededToRV && _gamesLeftBeforeRV == 0);
        return kills > 0 && App.Publisher.IsRewardedVideoAvailable && isDue;
    }

    private void ShowOffer(bool shown)
    {
        RVButton.SetActive(shown);
        UIManager.self.fullScreenGameReloadButton.SetActive(shown);
    }

    private void PayCoins()
    {
        CancelAll();
        if (!_tookRV && CurrencyManager.RoundEarnings > 0)
            CurrencyManager.Coins.Show(CurrencyManager.RoundEarnings);
        _tookRV = true;

        PrizeMachine.self.PayAndClose();
        _coinAnimationHandler = PrizeMachine.self._coinAnimationHandler;
        _coinAnimationHandler?.ForceComplete();
    }
}
