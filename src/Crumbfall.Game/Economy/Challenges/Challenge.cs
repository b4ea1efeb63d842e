/*
 * Keeps a goal's state in the settings as a count, a completion flag and a claim flag, with the
 * progress field as a copy of the count for display. Challenges passes progress to AddProgress,
 * which completes the goal once the count reaches maxProgress. ChallengesUI then finds it by its
 * claim flag and calls ClaimReward.
 */
namespace Crumbfall.Game;

/// <summary>A long-running goal. It is in progress, then complete with a reward to claim, then claimed.</summary>
public sealed class Challenge : Component
{
    public string challengeName = "";
    public int progress;
    public int maxProgress;

    /// <summary>The skin that it unlocks.</summary>
    public string rewardID = "";

    /// <summary>Its prize among those of the special reward island.</summary>
    public int rewardIndex;

    /// <summary>
    /// The keys are built from the name, so renaming a challenge cuts it off from its saved state,
    /// and two with the same name would share one.
    /// </summary>
    private string ProgressKey => challengeName + " progress";
    private string CompleteKey => challengeName + " complete";
    private string ClaimKey => challengeName + " claim";

    public int GetProgressSetting() => App.Settings.GetCount(ProgressKey);

    public void SetProgressSetting(int value) => App.Settings.SetInt(ProgressKey, value);

    public void SetCompletionSetting(int value) => App.Settings.SetInt(CompleteKey, value);

    public void SetClaimPref(int value) => App.Settings.SetInt(ClaimKey, value);

    /// <summary>
    /// A 1 means that a reward is waiting, not that it has been claimed.
    /// </summary>
    public bool GetClaimPref() => App.Settings.GetInt(ClaimKey) == 1;

    public bool IsComplete() => App.Settings.GetInt(CompleteKey) == 1;

    public bool ReadyToBeClaimed() => GetClaimPref();

    public bool hasEarnedEnoughProgress() => GetProgressSetting() >= maxProgress;

    public string GetProgressString() => $"{progress} / {maxProgress}";

    public void SetProgress(int value)
    {
        SetProgressSetting(value);
        progress = value;
    }

    /// <summary>
    /// With 8 saved of 10, adding 2 completes the challenge. There is no check for earlier
    /// completion here; Challenges.TryToProgressChallenge makes it before calling.
    /// </summary>
    public void AddProgress(int amount)
    {
        App.Settings.AddToCount(ProgressKey, amount);
        progress = GetProgressSetting();
        if (hasEarnedEnoughProgress())
            CompleteChallenge();
    }

    public void CompleteChallenge()
    {
        Challenges.self.OnChallengeComplete(this);
        SetCompletionSetting(1);
        SetClaimPref(1);
    }

    public void SimulateCompletion() => CompleteChallenge();

    public void OnChallengeComplete() => CompleteChallenge();

    /// <summary>
    /// Lowers the claim flag but leaves the completion flag, which keeps the challenge from
    /// progressing and being won again.
    /// </summary>
    public void ClaimReward()
    {
        SetClaimPref(0);
        InventoryManager.instance.UnlockSkin(rewardID);
        SpecialRewardIsland.self.PickAPrize(rewardIndex);
    }

    public void Clear()
    {
        SetCompletionSetting(0);
        SetClaimPref(0);
        SetProgress(0);
    }

    /// <summary>
    /// Expects the parent object to hold the Challenges list, and leaves that list before the
    /// object is destroyed.
    /// </summary>
    public void Delete()
    {
        Owner.Ancestor(1).Get<Challenges>().challenges.Remove(this);
        Owner.DestroyNow();
    }

    protected override void OnCreate() => progress = GetProgressSetting();
}
