namespace Crumbfall.Game;

// The game-over screen and the controls of the prize island.
public sealed partial class UIManager
{
    private const float SecondsToEnjoyAWin = 2;

    /// <summary>Somewhat longer than a button's "pop out".</summary>
    private const float SecondsToPopOut = 0.25f;

    /// <summary>The first of these stays up on the prize island.</summary>
    public List<SceneObject> objsToEnableOnGameOver = [];
    public List<SceneObject> objsToDisableOnGameOver = [];
    public List<SceneObject> objsToEnableOnWin = [];
    public List<SceneObject> objsToEnableOnLoss = [];
    public List<SceneObject> prizeUI = [];

    public Text gameOverText;
    public Text gameOverSubText;
    public SceneObject continueButton;
    public SceneObject fullScreenGameReloadButton;
    public SceneObject moveToPrizeIslandButton;
    public SceneObject interstitialAdButton;
    public EndGameButtonsLayout newEndGameButton;

    /// <summary>The round's outcome, once it has one.</summary>
    public string state = "";

    public void OnEnd(string status)
    {
        state = status;
        Leaderboard.self.Owner.SetActive(false);
        GameOverStats.self.SetStats();
        ChallengesUI.self.OnUIManagerOnEnd();
        Hide(objsToDisableOnGameOver);
        ChooseEndButtons();

        if (status == "win")
        {
            Show([fullScreenGameReloadButton, .. objsToEnableOnGameOver], SecondsToEnjoyAWin);
            Show(objsToEnableOnWin);
        }
        else
        {
            Show([fullScreenGameReloadButton, .. objsToEnableOnLoss, .. objsToEnableOnGameOver]);
        }
    }

    public void SetGameOverText(string text, string subText)
    {
        gameOverText.Owner.SetActive(true);
        gameOverText.Value = text;
        gameOverSubText.Value = subText;
    }

    public void SetGameOverText(string text, string subText, int fontSize)
    {
        gameOverText.FontSize = fontSize;
        SetGameOverText(text, subText);
    }

    public void SetGameOverTextSubColor(Color color, Color outlineColor)
    {
        gameOverSubText.Color = color;
        gameOverSubText.Get<Outline>().Color = outlineColor;
        gameOverText.Owner.Children[0].SetActive(true);
    }

    public void EnableInterstitialAdsButton()
    {
        Cancel(HideInterstitialAdsButton);
        interstitialAdButton.SetActive(true);
        interstitialAdButton.Get<Animator>().Play("pop in");
    }

    public void HideInterstitialAdsButton() => interstitialAdButton.SetActive(false);

    /// <summary>
    /// Once pressed, the offer pops out and takes the taps that land on it until it is gone: when no advert is due it
    /// leaves the results bare, and the second tap of a double tap would otherwise skip them.
    /// </summary>
    public void PopOutInterstitialAdsButton()
    {
        interstitialAdButton.Get<Animator>().Play("pop out");
        After(SecondsToPopOut, HideInterstitialAdsButton);
    }

    public void DisableGameOverAssets() =>
        SwitchNow(
            [fullScreenGameReloadButton, .. objsToEnableOnGameOver.Skip(1), continueButton, newEndGameButton.Owner],
            false
        );

    public void DisableGameOverMenus() => Hide([.. objsToEnableOnLoss, .. objsToEnableOnWin]);

    public void EnablePrizeUI() => SwitchNow(prizeUI, true);

    private void ChooseEndButtons()
    {
        if (ABTestManager.TestingShop)
        {
            continueButton.SetActive(false);
            newEndGameButton.Show();
        }
        else
        {
            newEndGameButton.Owner.SetActive(false);
        }
    }
}
