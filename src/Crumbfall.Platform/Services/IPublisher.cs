namespace Crumbfall.Platform.Services;

/// <summary>When an interstitial may be shown. Times are seconds; a negative one sets no limit.</summary>
public readonly record struct InterstitialConditions(
    int DelayBeforeFirst,
    int DelayBetween,
    int MaxGamesBetween,
    int DelayAfterRewardedVideo
);

/// <summary>The publisher's services: reports, the A/B cohort, adverts, consent and cross-promotion.</summary>
public interface IPublisher
{
    string Cohort { get; set; }

    /// <summary>Whether an interstitial would show if asked for now, under the display conditions.</summary>
    bool IsInterstitialAvailable { get; }
    bool IsRewardedVideoAvailable { get; }

    void GameStarted(string level);
    void GameFinished(bool won, float seconds, string level);
    void CustomEvent(string name, string property, int value);
    void CustomEvent(string name, string property, float value);

    void SetInterstitialConditions(InterstitialConditions conditions);

    /// <summary>Shows nothing unless the display conditions allow it.</summary>
    void ShowInterstitial();

    /// <param name="closed">Told whether the video was watched to its end.</param>
    void ShowRewardedVideo(Action<bool> closed);
    void ShowBanner();

    void AskWhetherConsentApplies(Action<bool> answer);
    void ShowConsentSettings();
    void ShowConsentBanner();

    void ShowCrossPromotion();
    void HideCrossPromotion();
}

public interface IAnalytics
{
    void Initialize();
    void ProgressionStart(string name);
}

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}

public interface IHaptics
{
    void Impact(HapticImpact strength);
}
