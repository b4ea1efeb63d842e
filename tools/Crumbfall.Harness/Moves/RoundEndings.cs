using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Moves;

/// <summary>Short cuts to the game-over screen, for whoever cares only about what follows a round.</summary>
public static class RoundEndings
{
    public static void Win(this Playthrough game, int kills = 0) =>
        End(game, kills, () => Eliminate(AIManager.self.aliveAnts.Count));

    public static void Lose(this Playthrough game, int kills = 0, int place = 2, string death = "squish") =>
        End(
            game,
            kills,
            () =>
            {
                Eliminate(AIManager.self.aliveAnts.Count - (place - 1));
                game.Wait(0.5f);
                Player.self.OnDeath(death);
            }
        );

    /// <summary>Waits until a finger can reach a button, or the one within an object, and taps it.</summary>
    public static void TapWhenReady(this Playthrough game, SceneObject control)
    {
        var button = control.AllBelow<Button>().Last();
        game.Step();
        game.WaitUntil(() => button.IsRunning && App.UI.Reaches(button), what: $"{control} to take a tap");
        game.Finger.Tap(button);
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

    private static void Eliminate(int opponents)
    {
        foreach (var opponent in AIManager.self.aliveAnts.Take(opponents).ToList())
            opponent.OnDeath("squish");
    }
}
