namespace Crumbfall.Harness.Moves;

/// <summary>Short cuts to the game-over screen, for whoever cares only about what follows a round.</summary>
public static class RoundEndings
{
    public static void Win(this Playthrough game, int kills = 0)
    {
        game.StandBeforeTheEnd(kills);
        game.WinNow();
    }

    public static void Lose(this Playthrough game, int kills = 0, int place = 2, string death = DeathKinds.Squish)
    {
        game.StandBeforeTheEnd(kills);
        game.LoseNow(place, death);
    }

    /// <summary>Starts a round, with this many kills to the player's name, and leaves its end to come.</summary>
    public static void StandBeforeTheEnd(this Playthrough game, int kills = 0)
    {
        game.StartRound();
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 0);
        UIManager.self.killCount = kills;
    }

    /// <summary>Ends a round under way with a win, and waits for the game-over screen.</summary>
    public static void WinNow(this Playthrough game) => End(game, () => Eliminate(AIManager.self.aliveAnts));

    /// <summary>Ends a round under way with the player out in this place, and waits for the game-over screen.</summary>
    public static void LoseNow(this Playthrough game, int place = 2, string death = DeathKinds.Squish) =>
        End(
            game,
            () =>
            {
                Eliminate(AIManager.self.aliveAnts.SkipLast(place - 1));
                game.Wait(0.5f);
                Player.self.OnDeath(death);
            }
        );

    public static void Eliminate(IEnumerable<Ant> opponents)
    {
        foreach (var opponent in opponents.ToList())
            opponent.OnDeath(DeathKinds.Squish);
    }

    private static void End(Playthrough game, Action end)
    {
        end();
        game.WaitUntil(() => GameManager.self.gameOver);
        game.Step(2);
    }
}
