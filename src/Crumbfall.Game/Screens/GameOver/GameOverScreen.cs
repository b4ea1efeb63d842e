namespace Crumbfall.Game;

/// <summary>The game-over screen as a whole.</summary>
public static class GameOverScreen
{
    /// <summary>Makes way for an island, also of the parts that were still waiting to be shown.</summary>
    public static void Dismiss()
    {
        var screens = UIManager.self;
        screens.StopRoutines();
        screens.DisableGameOverAssets();
        screens.DisableGameOverMenus();
        screens.HideInterstitialAdsButton();
        screens.gameOverText.Owner.SetActive(false);
        screens.moveToPrizeIslandButton.SetActive(false);
    }
}
