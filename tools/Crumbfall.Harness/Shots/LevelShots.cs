using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Shots;

/// <summary>Every level as the player sees it and whole from above, and the podium in each of its borders.</summary>
internal sealed class LevelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        Enumerable
            .Range(0, LevelManager.RegularLevels)
            .SelectMany(index =>
                new[]
                {
                    Shot.OfGame($"level-{index + 1:00}", Begin, Playthrough.AtLevel(index)),
                    Shot.OfGame($"map-{index + 1:00}", LookDown, Playthrough.AtLevel(index)) with
                    {
                        Size = (720, 640),
                    },
                }
            )
            .Concat(
                new[] { 1, 2, 5 }.Select(index =>
                    Shot.OfGame($"podium-{index + 1:00}", Win, Playthrough.AtLevel(index))
                )
            );

    private static void Begin(Playthrough game)
    {
        game.StartRound();
        game.Wait(0.5f);
        game.LetBotPlay(seconds: 3);
    }

    private static void LookDown(Playthrough game)
    {
        Begin(game);
        App.Scenes.Root.Child("screens").SetActive(false);
        var eye = App.Scenes.Root.AddChild("map camera", new Vector3(0, 125, -105));
        eye.LookAt(new Vector3(0, 0, -8));
        eye.Add(new Camera { Priority = 100 });
    }

    private static void Win(Playthrough game)
    {
        Begin(game);
        foreach (var opponent in AIManager.self.aliveAnts.ToList())
            opponent.OnDeath("squish");
        game.Wait(1.9f);
    }
}
