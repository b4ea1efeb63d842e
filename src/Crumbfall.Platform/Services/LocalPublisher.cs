namespace Crumbfall.Platform.Services;

/// <summary>
/// Stands in for the publisher: it stores the cohort, records every call, and puts up an <see cref="Advert"/> or the
/// consent settings.
/// </summary>
public sealed class LocalPublisher : IPublisher
{
    public const string DefaultCohort = "NewShopAndChallenges";

    private const string CohortKey = "publisher cohort";

    private readonly EventLog events;
    private readonly StoredSettings settings;
    private InterstitialConditions conditions;
    private Advert? advert;
    private float? lastInterstitial;
    private float? lastVideo;
    private int gamesSinceInterstitial;

    internal LocalPublisher(EventLog events, StoredSettings settings) =>
        (this.events, this.settings) = (events, settings);

    /// <summary>Whether an interstitial has loaded; a test or the monkey may take it away.</summary>
    public bool HasInterstitial { get; set; } = true;

    /// <summary>
    /// Whether an interstitial would show now: one has loaded, nothing else is on screen, and the display conditions
    /// allow it. An offer made on any other answer would show nothing when pressed.
    /// </summary>
    public bool IsInterstitialAvailable => HasInterstitial && Showing is null && InterstitialIsDue();
    public bool IsRewardedVideoAvailable { get; set; } = true;

    /// <summary>The advert that is on screen, for the panel that shows and closes it.</summary>
    public Advert? Showing => advert is { IsClosed: false } ? advert : null;

    /// <summary>Whether the consent settings are on screen, for the panel that shows them.</summary>
    public bool ShowsConsentSettings { get; private set; }

    public string Cohort
    {
        get => settings.HasKey(CohortKey) ? settings.GetString(CohortKey) : DefaultCohort;
        set
        {
            settings.SetString(CohortKey, value);
            events.Record("setCohort", ("cohort", value));
        }
    }

    public void GameStarted(string level) => events.Record("gameStarted", ("level", level));

    public void GameFinished(bool won, float seconds, string level)
    {
        gamesSinceInterstitial++;
        events.Record("gameFinished", ("won", won), ("seconds", seconds), ("level", level));
    }

    public void CustomEvent(string name, string property, int value) =>
        events.Record("customEvent", ("name", name), ("property", property), ("value", value));

    public void CustomEvent(string name, string property, float value) =>
        events.Record("customEvent", ("name", name), ("property", property), ("value", value));

    public void SetInterstitialConditions(InterstitialConditions conditions)
    {
        this.conditions = conditions;
        events.Record(
            "setInterstitialConditions",
            ("delayBeforeFirst", conditions.DelayBeforeFirst),
            ("delayBetween", conditions.DelayBetween),
            ("maxGamesBetween", conditions.MaxGamesBetween),
            ("delayAfterRewardedVideo", conditions.DelayAfterRewardedVideo)
        );
    }

    public void ShowInterstitial()
    {
        bool shown = IsInterstitialAvailable;
        events.Record("showInterstitial", ("shown", shown));
        if (!shown)
            return;
        gamesSinceInterstitial = 0;
        advert = new Advert(isRewarded: false, _ => lastInterstitial = Time.Now);
    }

    public void ShowRewardedVideo(Action<bool> closed)
    {
        bool shown = IsRewardedVideoAvailable && Showing is null;
        events.Record("showRewardedVideo", ("shown", shown));
        if (shown)
            advert = new Advert(isRewarded: true, Finish);
        else
            closed(false);

        void Finish(bool watched)
        {
            lastVideo = Time.Now;
            events.Record("rewardedVideoClosed", ("watched", watched));
            closed(watched);
        }
    }

    public void ShowBanner() => events.Record("showBanner");

    public void AskWhetherConsentApplies(Action<bool> answer)
    {
        events.Record("askWhetherConsentApplies");
        answer(true);
    }

    /// <summary>Nothing is sent to be consented to, so the settings only say what is kept.</summary>
    public void ShowConsentSettings()
    {
        events.Record("showConsentSettings");
        ShowsConsentSettings = true;
    }

    public void CloseConsentSettings() => ShowsConsentSettings = false;

    public void ShowConsentBanner() => events.Record("showConsentBanner");

    public void ShowCrossPromotion() => events.Record("showCrossPromotion");

    public void HideCrossPromotion() => events.Record("hideCrossPromotion");

    private bool InterstitialIsDue()
    {
        if (Time.Now - lastVideo < conditions.DelayAfterRewardedVideo)
            return false;
        if (lastInterstitial is not { } last)
            return Time.Now >= conditions.DelayBeforeFirst;

        bool enoughGames = conditions.MaxGamesBetween > 0 && gamesSinceInterstitial >= conditions.MaxGamesBetween;
        return enoughGames || Time.Now - last >= conditions.DelayBetween;
    }
}
