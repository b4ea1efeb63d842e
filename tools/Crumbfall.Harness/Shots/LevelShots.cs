/*
 * Pictures the levels from the start of a round, from mid-round and from above, along with
 * podiums, bare scenery and two special maps. Begin starts a round and lets it settle, and Survey,
 * DropPlates, Shrink and Win go on from there. The maps end with LookDown, which hides the screens
 * and adds a camera of its own, so it has to be the last step.
 */
using Crumbfall.Content.Levels;

namespace Crumbfall.Harness.Shots;

/// <summary>
/// Every level at its start, in mid-round and whole from above, and the podium in each of its borders.
/// </summary>
internal sealed class LevelShots : IShotList
{
    /// <summary>
    /// Levels count from 0 and picture names from 1, so podium-02, podium-03 and podium-06 come
    /// from the indices 1, 2 and 5.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        Enumerable
            .Range(0, LevelManager.RegularLevels)
            .SelectMany(index =>
                new[]
                {
                    Shot.OfGame($"level-{index + 1:00}", Begin, AtLevel(index)),
                    Shot.OfGame($"midround-{index + 1:00}", PlayOn, AtLevel(index)),
                    Shot.OfGame($"map-{index + 1:00}", Survey, AtLevel(index)) with
                    {
                        Size = (720, 640),
                    },
                }
            )
            .Concat(new[] { 1, 2, 5 }.Select(index => Shot.OfGame($"podium-{index + 1:00}", Win, AtLevel(index))))
            .Concat(new[] { Level.Grass, Level.Beach, Level.Lava, Level.Ice }.Select(SceneryOf))
            .Append(Shot.OfGame("map-plates", DropPlates, AtLevel(36)) with { Size = (1080, 960) })
            .Append(Shot.OfGame("map-shrunk", Shrink, AtLevel(17)) with { Size = (1080, 960) });

    private static Shot SceneryOf(string environment) =>
        Shot.InStudio(
            $"scenery-{environment}",
            root =>
            {
                var theme = Themes.Of(environment);
                LevelsSection.Water(root, theme);
                root.AddChild(IslandBuilder.Decorative(Coast.Round(19), theme).Root);
                root.AddChild(Scenery.Ring(theme, radius: 15, count: 11));
                root.AddChild(Scenery.Sea(environment, radius: 26));
            },
            eye: new(0, 36, -36),
            target: default
        ) with
        {
            Size = (960, 640),
        };

    private static void Begin(Playthrough game)
    {
        game.StartRound();
        game.Wait(2.5f);
    }

    private static void PlayOn(Playthrough game)
    {
        game.StartRound();
        game.LetBotPlay(seconds: 9);
        // Plays on until the player's pickup is in the air, or for 16 more seconds if that does
        // not happen, so the round runs for 25 seconds at most.
        game.LetBotPlay(until: () => Player.self.pickup.inAir, seconds: 16);
    }

    private static void Survey(Playthrough game)
    {
        Begin(game);
        LookDown();
    }

    private static void DropPlates(Playthrough game)
    {
        Begin(game);
        LevelManager.self.activeLevel.startingSequence.SpawnNextWave();
        game.Wait(2);
        LookDown();
    }

    private static void Shrink(Playthrough game)
    {
        Begin(game);
        var level = LevelManager.self.activeLevel;
        level.scaleIndex = level.objScaleStages.Count - 1;
        level.ShrinkArena();
        // Runs the steps that shrinking takes before LookDown reads the arena's scale; read
        // earlier, it would place the camera for a larger island.
        game.Step(Level.ShrinkSteps);
        LookDown();
    }

    private static void LookDown()
    {
        App.Scenes.Root.Child("screens").SetActive(false);
        // The camera moves in with the arena: at scale 1 it is 105 up and 88 back, at 0.5 it is
        // 52.5 up and 44 back.
        var eye = App.Scenes.Root.AddChild(
            "map camera",
            new Vector3(0, 105, -88) * LevelManager.self.activeLevel.objToScale.LocalScale.X
        );
        eye.LookAt(new Vector3(0, 0, -8));
        eye.Add(new Camera { Priority = 100 });
    }

    private static void Win(Playthrough game)
    {
        Begin(game);
        // Removes the rivals still alive, which leaves the player as the winner.
        RoundEndings.Eliminate(AIManager.self.aliveAnts);
        game.Wait(1.9f);
    }
}
