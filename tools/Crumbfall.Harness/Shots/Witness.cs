namespace Crumbfall.Harness.Shots;

/// <summary>
/// Watches the play that leads up to a picture, and tells what the picture would show that no moment of play bears
/// out: a prompt that nothing called for, or a count that the round does not hold.
/// </summary>
internal sealed class Witness
{
    private bool rivalCarried;

    public Witness(Playthrough game) => game.Stepped += Look;

    /// <summary>What the main scene shows now that no player could see; nothing outside a round.</summary>
    public IEnumerable<string> Untruths()
    {
        if (!InRound())
            yield break;
        var pickup = Player.self.pickup;
        bool meterShown = UIManager.self.wiggleOutOfAntThrowButton.IsActiveInScene;
        if (meterShown && WiggleOutButton.self.button.Interactable && !pickup.isBeingHeld)
            yield return "the wiggle button asks for taps while nobody carries the player";
        if (meterShown && !WiggleOutButton.self.button.Interactable && !pickup.isHolding)
            yield return "the meter of a catch fills while the player carries nothing";
        if (Tutorial.self.throwTheAntOffOfTheSideText.IsActiveInScene && !rivalCarried)
            yield return "the tutorial asks for a throw off the side before the player has carried a rival";

        int kills = UIManager.self.killCount;
        int rivalsOut = AIManager.self.ants.Count - AIManager.self.aliveAnts.Count;
        if (kills > rivalsOut)
            yield return $"the player has {Kills(kills)}, more than the {rivalsOut} rivals out of the round";
        float earned = kills * SizeManager.self.valueRewardedOnAntKill;
        if (Player.self.score.score < earned)
            yield return $"the leaderboard gives the player {Player.self.score.GetScore()}, less than its kills earn";

        var streaks = KillStreaks.self;
        int needed = streaks.activeStreak.amountOfKillsNeeded;
        if ((streaks.killStreakActive || streaks.killStreakReady) && kills < needed)
            yield return $"the player has earned the boulder with {Kills(kills)}, where it takes {needed}";
    }

    private static string Kills(int count) => count == 1 ? "1 kill" : $"{count} kills";

    private static bool InRound() => Player.self.Exists() && UIManager.self.Exists();

    private void Look()
    {
        if (InRound() && Player.self.pickup.isHolding)
            rivalCarried = true;
    }
}
