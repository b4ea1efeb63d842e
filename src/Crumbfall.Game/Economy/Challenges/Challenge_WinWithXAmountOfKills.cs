namespace Crumbfall.Game;

/// <summary>Counts a win for its challenge when the round had few enough, or enough, kills.</summary>
public sealed class Challenge_WinWithXAmountOfKills : Component
{
    /// <summary>Before this level there are so few opponents that winning with few kills is no feat.</summary>
    private const int FirstLevelForFewKills = 6;

    public bool lessThan;
    public bool greaterThan;
    public int numberOfKillsRequired;

    public void Progress(string challengeName)
    {
        int kills = UIManager.self.killCount;
        bool counts =
            lessThan && LevelManager.self.GetLevel() >= FirstLevelForFewKills
                ? kills <= numberOfKillsRequired
                : greaterThan && kills >= numberOfKillsRequired;
        if (counts)
            Challenges.self.TryToProgressChallenge(challengeName, 1);
    }
}
