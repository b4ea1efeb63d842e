/*
 * Brings a fight to a chosen moment and takes the picture a set time after it. Staged starts a
 * sparring round, waits a second, runs the act and lets the given seconds pass, so fight-throw and
 * fight-landed are the same throw seen 0.35 and 1.1 seconds on. Brawl instead lets the bot play an
 * ordinary round.
 */
namespace Crumbfall.Harness.Shots;

/// <summary>The moments of a fight.</summary>
internal sealed class FightShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Staged("fight-carry", game => game.Grab(), seconds: 0.3f),
            Staged("fight-carried", game => game.GetGrabbed(), seconds: 0.15f),
            Staged("fight-throw", Throw, seconds: 0.35f),
            Staged("fight-landed", Throw, seconds: 1.1f),
            Staged("fight-splash", game => game.ThrowOneOff(), seconds: 0.25f),
            Staged("fight-boulder", EarnTheBoulder, seconds: 1),
            Staged("fight-giant", CarryAsAGiant, seconds: 0.3f),
            Staged("fight-podium", Win, seconds: 1.8f),
            Shot.OfGame("fight-melee", Brawl, AtLevel(16)),
        ];

    private static Shot Staged(string name, Action<Playthrough> act, float seconds) =>
        Shot.OfGame(
            name,
            game =>
            {
                game.StartSparring().Wait(1);
                act(game);
                game.Wait(seconds);
            },
            AtLevel(1)
        );

    /// <summary>
    /// Letting go of the finger is what throws the rival that Grab picked up.
    /// </summary>
    private static void Throw(Playthrough game)
    {
        game.Grab(-5);
        game.Finger.Release();
    }

    /// <summary>The third rival thrown off in a row puts the player on the boulder.</summary>
    private static void EarnTheBoulder(Playthrough game)
    {
        for (int kill = 0; kill < KillStreaks.self.activeStreak.amountOfKillsNeeded; kill++)
            game.ThrowOneOff();
        // The streak may start a little after the last throw, so this waits for it, up to a limit
        // of 2.
        game.WaitUntil(() => KillStreaks.self.killStreakActive, 2);
    }

    private static void CarryAsAGiant(Playthrough game)
    {
        game.GrowTo(SizeManager.self.sizes.Count, secondsEach: 1);
        game.Grab(20);
    }

    private static void Win(Playthrough game)
    {
        // Switched off before the first throw, because a row of throws would otherwise put the
        // player on the boulder, as in EarnTheBoulder.
        GameSettings.self.killStreaks = false;
        while (!GameManager.self.gameOver)
            game.ThrowOneOff();
    }

    private static void Brawl(Playthrough game)
    {
        game.StartRound();
        game.LetBotPlay(seconds: 14);
    }
}
