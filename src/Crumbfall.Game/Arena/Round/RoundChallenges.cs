/*
 * Turns the end of a round into challenge progress: OnWin advances the streaks and has the
 * kill-count and food challenges update themselves, while OnLoss clears the streaks alone.
 */
namespace Crumbfall.Game;

/// <summary>What the outcome of a round means for the challenges.</summary>
internal static class RoundChallenges
{
    private static readonly string[] WinStreaks = ["win 10 games in a row", "win 3 games in a row"];
    private static readonly string[] Meals = ["eat 25 donuts", "eat 25 macaroons"];
    private static readonly string[] WinsByKills =
    [
        "win a game after killing only 1 player",
        "win 5 games with only 1 kill",
        "win 3 games after killing 5 or more players",
        "win 5 games after killing 10 or more players",
    ];

    public static void OnWin()
    {
        foreach (string name in WinStreaks)
            Challenges.self.TryToProgressChallenge(name, 1);
        // A name for which GetChallenge returns null is skipped, but a challenge that is found
        // must carry the component.
        foreach (string name in WinsByKills)
            Challenges.self.GetChallenge(name)?.Get<Challenge_WinWithXAmountOfKills>().Progress(name);
        foreach (string name in Meals)
            Challenges.self.GetChallenge(name)?.Get<Challenge_EatACertainFood>().AddProgressOnGameOver();
    }

    /// <summary>
    /// A streak at 2 of 3 falls to 0, while win counts and eaten food keep their progress.
    /// </summary>
    public static void OnLoss()
    {
        foreach (string name in WinStreaks)
            Challenges.self.GetChallenge(name)?.SetProgress(0);
    }
}
