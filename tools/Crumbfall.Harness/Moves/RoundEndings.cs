namespace Crumbfall.Harness.Moves;

/// <summary>Short cuts to the game-over screen, for whoever cares only about what follows a round.</summary>
public static class RoundEndings
{
    public static void Win(this Playthrough game, int kills = 0) =>
        End(game, kills, () => Eliminate(AIManager.self.aliveAnts));

    public static void Lose(this Playthrough game, int kills = 0, int place = 2, string death = DeathKinds.Squish) =>
        End(
            game,
            kills,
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

    private static void End(Playthrough game, int kills, Action end)
    {
        game.StartRound();
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 0);
        UIManager.self.killCount = kills;
        end();
        game.WaitUntil(() => GameManager.self.gameOver);
        game.Step(2);
    }
}
