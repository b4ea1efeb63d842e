namespace Crumbfall.Game;

/// <summary>Starts the analytics service at every load of the main scene.</summary>
public sealed class AnalyticsInit : Component
{
    protected override void OnFirstFrame() => App.Analytics.Initialize();
}
