/*
 * Runs a track of slots claimed in order, with the next slot's index kept in the settings so that
 * progress outlasts the session. When the cooldown ends, the driver calls OnRewardReady, which
 * picks the slot and enables the claim button. OnClaimPressed then marks the slot, restarts the
 * cooldown, moves the index on and leaves for the island.
 */
namespace Crumbfall.Game;

/// <summary>The daily reward track: its panel, and the claim of one slot each time the cooldown runs out.</summary>
public sealed class RewardsManager : Component
{
    public const int Days = 7;

    private const string IndexKey = "timed reward index";
    private const HomeButton Covered =
        HomeButton.ModeSwitch
        | HomeButton.SizeUp
        | HomeButton.Avatar
        | HomeButton.Name
        | HomeButton.Settings
        | HomeButton.Survey;

    public static RewardsManager self;

    public Animator anim;
    public SceneObject mainButton;
    public ProButton claimButton;
    public List<TimedReward> rewards = [];

    /// <summary>The slot that can be claimed now.</summary>
    public TimedReward? activeReward;

    private TimedRewardsInterface Driver => Get<TimedRewardsInterface>();

    public int GetActiveTimedRewardsIndex() => App.Settings.GetCount(IndexKey);

    public void SetActiveTimedRewardsIndex(int index) => App.Settings.SetInt(IndexKey, index);

    public void Enable()
    {
        HidePanel();
        // Drops a HidePanel still pending from an earlier Disable, which would otherwise close the
        // panel soon after it reopened.
        CancelAll();
        Driver.canvas.SetActive(true);
        HomeButtons.Cover(Covered);
        DaySevenSurvey.self.title.Play("pop out");
        After(1, CheckIfActive);
    }

    public void Disable(bool enableStartUI)
    {
        CancelAll();
        if (enableStartUI)
        {
            HomeButtons.Uncover(Covered);
            DaySevenSurvey.self.title.Play("pop in");
        }

        anim.Play("pop out");
        Driver.Disable();
        After(1, HidePanel);
    }

    public void OnRewardReady()
    {
        // After the last claim the index equals the count, say 7 with seven slots, so this gives
        // null and the claim button is not enabled.
        activeReward = rewards.ElementAtOrDefault(GetActiveTimedRewardsIndex());
        if (activeReward is not null)
            claimButton.Enable();
    }

    public void OnClaimPressed()
    {
        if (activeReward is null)
            return;
        activeReward.Claim();
        // Sets the timer's canClaim to false, so the driver's own handler on its claim button
        // returns early if it runs after this.
        Driver.ClaimReward(0);
        SetActiveTimedRewardsIndex(GetActiveTimedRewardsIndex() + 1);
        MoveToIsland();

        // The panel takes a moment to go, and a second tap meanwhile must not claim again.
        activeReward = null;
    }

    public void MoveToIsland()
    {
        Disable(enableStartUI: false);
        SpecialRewardIsland.self.MoveToIsland("daily reward");
    }

    public void OnStart() => Driver.OnStart();

    public void CheckIfActive() => Driver.canvas.SetActive(true);

    public void HidePanel() => Driver.canvas.SetActive(false);

    /// <summary>
    /// Resets the stored claims and the index, but leaves the cooldown as it stands.
    /// </summary>
    public void ClearAll()
    {
        rewards.ForEach(slot => slot.Clear());
        SetActiveTimedRewardsIndex(0);
    }

    protected override void OnCreate()
    {
        self = this;
        mainButton.SetActive(GetActiveTimedRewardsIndex() < rewards.Count);
    }
}
