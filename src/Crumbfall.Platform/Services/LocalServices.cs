/*
 * Routes publisher, analytics and haptics calls into one shared event log, so a single record
 * holds them all.
 */
namespace Crumbfall.Platform.Services;

/// <summary>The stand-ins for every outside service. None sends anything anywhere.</summary>
public sealed class LocalServices
{
    internal LocalServices(DataFolder folder, StoredSettings settings, EngineOptions options)
    {
        var events = new EventLog(folder, options.Clock);
        Publisher = new LocalPublisher(events, settings);
        Analytics = new LocalAnalytics(events);
        Haptics = new LocalHaptics(events);
        // Goes through the setter, which overwrites the cohort in the settings and records the
        // change; null leaves the stored or default one.
        if (options.Cohort is { } cohort)
            Publisher.Cohort = cohort;
    }

    /// <summary>
    /// Typed as the class because IPublisher lacks Showing and CloseConsentSettings, which the
    /// panels need.
    /// </summary>
    public LocalPublisher Publisher { get; }
    public IAnalytics Analytics { get; }
    public IHaptics Haptics { get; }

    private sealed class LocalAnalytics(EventLog events) : IAnalytics
    {
        public void Initialize() => events.Record("analyticsInitialize");

        public void ProgressionStart(string name) => events.Record("progressionStart", ("name", name));
    }

    private sealed class LocalHaptics(EventLog events) : IHaptics
    {
        /// <summary>
        /// Written as its name, so Medium is logged as "Medium", not 1.
        /// </summary>
        public void Impact(HapticImpact strength) => events.Record("haptic", ("strength", strength.ToString()));
    }
}
