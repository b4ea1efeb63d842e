/*
 * Decides on the first frame whether the creature's skin is still locked, and shows the goal's
 * text and icon if so. The progress line comes from the linked challenge, or from the count of
 * timed rewards for a daily reward, and is otherwise blank. The pop-up itself is switched
 * separately.
 */
namespace Crumbfall.Game;

/// <summary>The label by a locked creature of the avatar island that tells how it is won.</summary>
public sealed class ChallengePopUp : Component
{
    public Challenge? challengeToLink;
    public SceneObject icon;
    public Text text;
    public Text progresText;
    public SceneObject popUp;
    public bool unlocked;
    public Prize prize;

    /// <summary>
    /// Told by the parent object's name alone, so renaming that object changes what the label says.
    /// </summary>
    private bool IsDailyReward => Owner.Ancestor(1).Name.Contains("diamond");

    public void Enable()
    {
        ShowGoal(true);
        if (challengeToLink.Exists())
            progresText.Value = challengeToLink.GetProgressString();
        else if (IsDailyReward)
            progresText.Value = $"{RewardsManager.self.GetActiveTimedRewardsIndex()} / {RewardsManager.Days}";
        else
            progresText.Value = "";
    }

    public void Disable() => ShowGoal(false);

    public void EnablePopUp() => popUp.SetActive(true);

    public void DisablePopUp() => popUp.SetActive(false);

    /// <summary>An authoring aid that words the label.</summary>
    public void LinkChallenge()
    {
        const string Verb = "earn";
        if (challengeToLink.Exists())
        {
            text.Value = challengeToLink.challengeName;
        }
        else if (!IsDailyReward)
        {
            // Overwrites the first four characters whatever they are, so "kill 10" becomes "earn
            // 10" and running it again changes nothing. A text shorter than that is replaced
            // whole.
            text.Value = Verb + text.Value[Math.Min(Verb.Length, text.Value.Length)..];
            Log.Info(text.Value);
        }
    }

    protected override void OnCreate() => prize = Owner.Ancestor(1).Get<Prize>();

    protected override void OnFirstFrame()
    {
        unlocked = PlayerAvatars.self.skinUnlocked(prize.prizeName);
        if (unlocked)
            Disable();
        else
            Enable();
    }

    private void ShowGoal(bool shown)
    {
        text.Owner.SetActive(shown);
        icon.SetActive(shown);
    }
}
