namespace Crumbfall.Game;

/// <summary>One day's slot on the daily reward track.</summary>
public sealed class TimedReward : Component
{
    public string timedRewardName = "";

    /// <summary>Its prize among the special reward island's daily rewards.</summary>
    public int prizeIndex;
    public SceneObject? earnedOverlay;
    public SceneObject dayText;

    private string Key => timedRewardName + " claimed";

    public void Claim() => SetClaimSetting(1);

    public void Clear() => SetClaimSetting(0);

    public bool hasBeenEarned() => GetClaimedSetting() == 1;

    public int GetClaimedSetting() => App.Settings.GetInt(Key);

    public void SetClaimSetting(int value) => App.Settings.SetInt(Key, value);

    protected override void OnFirstFrame()
    {
        if (!hasBeenEarned() || !earnedOverlay.Exists())
            return;
        earnedOverlay.SetActive(true);
        dayText.SetActive(false);
    }
}
