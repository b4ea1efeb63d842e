namespace Crumbfall.Game;

/// <summary>
/// Puts up the banner, and decides whether an interstitial is offered. None shows unless the player asks.
/// </summary>
public sealed class AdManager : Component
{
    private const int FirstLevelWithOffers = 2;

    public static AdManager self;

    public void ShowBanner() => App.Publisher.ShowBanner();

    /// <summary>How the round went plays no part in the decision.</summary>
    public void CheckForInterstitial(string outcome, float seconds, float lossesInARow)
    {
        if (!App.Publisher.IsInterstitialAvailable)
            UIManager.self.HideInterstitialAdsButton();
        else if (LevelManager.self.GetLevel() >= FirstLevelWithOffers)
            UIManager.self.EnableInterstitialAdsButton();
    }

    public void ShowInterstitial()
    {
        UIManager.self.PopOutInterstitialAdsButton();
        App.Publisher.ShowInterstitial();
    }

    protected override void OnCreate() => self = this;

    protected override void OnFirstFrame() => After(0.25f, ShowBanner);
}
