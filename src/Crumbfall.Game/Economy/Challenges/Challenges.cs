/*
 * Finds a challenge by its exact name and passes progress on to it, unless it is complete or the
 * challenge test is off. Completion comes back through OnChallengeComplete, which raises a flag
 * for others to read. The totals of complete and incomplete challenges are taken once, on the
 * first frame.
 */
namespace Crumbfall.Game;

/// <summary>The list of challenges, to which the game reports progress by name.</summary>
public sealed class Challenges : Component
{
    private const string FirstRunKey = "set challenges";

    private static readonly string[] StageGoals =
    [
        "reach level 10",
        "reach level 25",
        "reach level 50",
        "reach level 100",
    ];

    public static Challenges self;

    public List<Challenge> challenges = [];
    public int amountOfCompleteChallenges;
    public int amountOfIncompleteChallenges;
    public bool readyToDisplayChallengeEarned;

    public Challenge? GetChallenge(string? name)
    {
        // An empty name means that no challenge is wanted, so it returns null without the log line
        // that an unknown name gets.
        if (string.IsNullOrEmpty(name))
            return null;
        var found = challenges.Find(challenge => challenge.challengeName == name);
        if (found is null)
            Log.Info($"challenge with name '{name}' does not exist");
        return found;
    }

    public void TryToProgressChallenge(string name, int amount)
    {
        if (GetChallenge(name) is { } challenge && !challenge.IsComplete() && ABTestManager.TestingChallenges)
            challenge.AddProgress(amount);
    }

    /// <summary>
    /// Every stage goal gains one point per report, and each completes at its own maxProgress; the
    /// number in its name is not read.
    /// </summary>
    public void ReportStageReached()
    {
        foreach (string goal in StageGoals)
            TryToProgressChallenge(goal, 1);
    }

    public void OnChallengeComplete(Challenge challenge) => readyToDisplayChallengeEarned = true;

    public bool AChallengeWasEarnedDuringTheGame() => readyToDisplayChallengeEarned;

    public int GetAmoutnOfCompletedChallenges() => amountOfCompleteChallenges;

    public int GetAmoutnOfIncompleteChallenges() => amountOfIncompleteChallenges;

    public void ClearAll() => challenges.ForEach(challenge => challenge.Clear());

    protected override void OnCreate() => self = this;

    protected override void OnFirstFrame()
    {
        // Counted ahead of the first-run report below, so a challenge completed by that report or
        // later in the session does not alter these totals.
        amountOfCompleteChallenges = challenges.Count(challenge => challenge.IsComplete());
        amountOfIncompleteChallenges = challenges.Count - amountOfCompleteChallenges;
        if (Once.IsFirstTime(FirstRunKey))
            ReportStageReached();
    }
}
