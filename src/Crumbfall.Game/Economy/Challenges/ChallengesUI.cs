/*
 * Looks for a claimable challenge on creation and, if there is one, shows the button that leads to
 * it. Pressing that button moves to the reward island and swaps the screen's objects. The claim
 * button then pays the reward and runs the count-up, which ends by opening the prize.
 */
namespace Crumbfall.Game;

/// <summary>Offers a completed challenge on the home screen, and counts it up on the reward island.</summary>
public sealed class ChallengesUI : Component
{
    private const int FillSteps = 40;

    public static ChallengesUI self;

    public SceneObject challengeCompleteButton;
    public List<SceneObject> objsToDisableIfARewardCanBeClaimed = [];
    public List<SceneObject> objsToEnableIfARewardCanBeClaimed = [];
    public Text challengeName;
    public Text challengeProgress;
    public Animator anim;
    public Image iconToFill;
    public Image backgroundToFill;
    public MagicButton continueButton;
    public Challenge? challengeToClaim;

    public bool ARewardIsReadyToBeClaimed()
    {
        // Takes the list from its own object, not through Challenges.self, so the search works in
        // OnCreate whichever component is created first. The first match in list order is kept for
        // the press handlers, which need it to be set.
        challengeToClaim = Get<Challenges>().challenges.Find(challenge => challenge.ReadyToBeClaimed());
        return challengeToClaim is not null;
    }

    public void OnChallengeCompletePress()
    {
        objsToDisableIfARewardCanBeClaimed.ForEach(target => target.SetActive(false));
        challengeName.Value = challengeToClaim!.challengeName;
        challengeProgress.Value = $"0/{challengeToClaim.maxProgress}";
        SpecialRewardIsland.self.MoveToIsland("on challenge complete");
        objsToEnableIfARewardCanBeClaimed.ForEach(target => target.SetActive(true));
    }

    public void OnClaimRewardPressed()
    {
        // Hidden at once so that a second press cannot claim again while the animation runs.
        continueButton.Owner.SetActive(false);
        Run(PlayAnimation());
        // The reward is granted right away, not when the animation ends, and the prize picked here
        // is the one that PlayAnimation opens about 2.5 seconds later.
        challengeToClaim!.ClaimReward();
    }

    /// <summary>Nothing is shown at game over: a completed challenge waits for the next home screen.</summary>
    public void OnUIManagerOnEnd() { }

    public IEnumerable<Wait> PlayAnimation()
    {
        int goal = challengeToClaim!.maxProgress;
        for (int step = 1; step <= FillSteps; step++)
        {
            iconToFill.FillAmount += 1f / FillSteps;
            backgroundToFill.FillAmount += 1f / FillSteps;
            // Worked out from the step rather than added up, so the last step shows the goal
            // exactly: for a goal of 10, step 20 gives 5/10 and step 40 gives 10/10.
            challengeProgress.Value = $"{Math.Round((double)goal * step / FillSteps)}/{goal}";
            yield return Wait.Seconds(0.025f);
        }

        anim.Play("pulse");
        yield return Wait.Seconds(1.5f);
        SpecialRewardIsland.self.OpenPrize(skipToDropIn: true);
    }

    protected override void OnCreate()
    {
        self = this;
        if (ABTestManager.TestingChallenges && ARewardIsReadyToBeClaimed())
            challengeCompleteButton.SetActive(true);
    }
}
