/*
 * Checks the levels themselves: which one a stored index leads to, what a win changes, how the
 * arena shrinks, how creatures cross or ride its moving parts, and how scenery is coloured. Level
 * indices count from 0 while names and texts count from 1, so index 53 is shown as level 54. Tests
 * that need a certain feature let FirstWith search for a level that has it, so they do not depend
 * on the order of the list. KeepOnly clears away opponents who would disturb a scene.
 */
using Crumbfall.Content.Foods;
using Crumbfall.Content.Levels;
using Crumbfall.Tests.Game.Arena;

namespace Crumbfall.Tests.Game.World;

public sealed class LevelTests
{
    private static LevelManager Levels => LevelManager.self;
    private static Level Arena => Levels.activeLevel;

    [Theory]
    [InlineData(53, BuildKind.Standard, 53, false, false)]
    [InlineData(54, BuildKind.Standard, 6, true, false)]
    [InlineData(105, BuildKind.Standard, 9, true, false)]
    [InlineData(-3, BuildKind.Standard, 0, false, true)]
    [InlineData(70, BuildKind.Marketing, 53, false, true)]
    public void A_stored_index_past_the_list_wraps_into_masters_or_is_replaced(
        int stored,
        BuildKind build,
        int played,
        bool masters,
        bool logged
    )
    {
        using var game = new Playthrough(AtLevel(1), InBuild(build));
        game.Step();
        // The index is written once the game is running and the main scene is then loaded again,
        // so the level is chosen from this raw value.
        App.Settings.SetInt("level", stored);
        App.Scenes.Load(SceneIds.Main);
        game.Step(3);

        // Masters replays indices 6 to 53, a cycle of 48. Index 54 therefore gives 6, and 105
        // gives 6 + (105 - 54) % 48 = 9. A negative index, or one past the end in the marketing
        // build, is replaced and logged instead.
        Assert.Equal((played, masters), (Levels.GetLevel(), Levels.isInMasters()));
        Assert.StartsWith($"level {played + 1} ", Arena.Owner.Name);
        Assert.Equal(logged, game.Engine.Log.Lines.Any(line => line.Contains("no level at index")));
    }

    [Fact]
    public void A_win_in_masters_advances_the_counters_and_lifts_the_player_onto_the_podium()
    {
        using var game = new Playthrough(AtLevel(54));
        game.StartRound();
        // Three attempts are set so that the return to 1 after the win is visible.
        Levels.SetAttempts(3);
        game.Wait(2);
        RoundEndings.Eliminate(AIManager.self.aliveAnts);
        game.Wait(1.8f);

        // The win moves the stored index from 54 to 55, which wraps to 7, while the true level
        // counts on to 56.
        Assert.Equal((7, 56, 1), (Levels.GetLevel(), Levels.GetTrueLevel(), Levels.GetAttempts()));
        Assert.InRange(Levels.GetMastersScore(), 50, 100);
        var podium = FXManager.self.winPodium.Get<WinPlatform>();
        Assert.Equal([true, false, false], podium.borders.Select(border => border.IsActive));
        Assert.Same(Arena.Get<ColorPalette>().GetActivePalette()[8], podium.borders[0].Get<Renderer>().Material);
        Assert.InRange(Player.self.pickup.objToScaleViaCodeForGrowth.Position.Y, 6.9f, 7.1f);
    }

    [Fact]
    public void After_the_last_level_every_text_names_the_masters_level_that_is_played_next()
    {
        using var game = new Playthrough(AtLevel(53), WithoutShop);
        game.Win();
        game.Wait(2.5f);

        var bar = LevelProgressBar.self;
        // Index 53 was just won and shows as 54. The next index, 54, wraps to 6 and shows as 7,
        // not 55.
        Assert.Equal(("54", "7"), (bar.currentLevel.Value, bar.nextLevel.Value));
        Assert.Contains(
            "next up: level 7",
            App.Scenes.All<Text>().Where(text => text.IsRunning).Select(text => text.Value)
        );
        Assert.Equal(["7"], game.Calls("gameFinished").Select(call => (string?)call["level"]));

        App.Scenes.Load(SceneIds.Main);
        game.Step(3);
        Assert.StartsWith("level 7 ", Arena.Owner.Name);
    }

    [Fact]
    public void The_arena_shrinks_stage_by_stage_and_takes_away_the_food_left_over_the_water()
    {
        using var game = new Playthrough(AtLevel(1));
        game.Step(2);
        var (middle, rim) = (Lay(0), Lay(30));
        var tree = Arena.Owner.AllBelow<BreakableObject>().First().Owner;
        // Four shrinks are asked for but scaleIndex ends at 3: the last call finds the arena at
        // its final stage and changes nothing. The extra step lets each shrink finish before the
        // next begins.
        for (int stage = 0; stage < 4; stage++)
        {
            Arena.ShrinkArena();
            game.Step(Level.ShrinkSteps + 1);
        }

        Assert.Equal(3, Arena.scaleIndex);
        Assert.Equal(Arena.objScaleStages[^1].LocalScale.X, Arena.objToScale.LocalScale.X, 0.001f);
        Assert.Equal((true, false), (middle.Exists(), rim.Exists()));
        // The ground is scaled as it shrinks, and the trees below it must not be stretched along
        // with it.
        Assert.Equal(tree.WorldScale.Y, tree.WorldScale.X, 0.01f);

        static SceneObject Lay(float z) => Picnic.Lay(FoodBook.Donut, new Vector3(0, 0, z)).Owner;
    }

    [Fact]
    public void An_opponent_hops_over_a_bridge_and_lives()
    {
        using var game = new Playthrough(AtLevel(FirstWith<NavLink>()));
        game.StartRound();
        game.Wait(2);
        // The opponent with the greatest Z is picked because the goal lies at Z -20, which puts
        // the bridge between them.
        var hopper = AIManager.self.aliveAnts.MaxBy(opponent => opponent.movement.Owner.Position.Z)!;
        KeepOnly(hopper);
        // Clears the current task, so that it does not replace the destination given next.
        hopper.SetCurrentTask("none", "none");
        hopper.movement.SetDest(new Vector3(25, 0, -20), "edge");

        // Waiting for the link first proves that the bridge was used; arriving alone could also
        // mean another way round.
        game.WaitUntil(() => hopper.movement.agent.IsOnLink, 10);
        game.WaitUntil(() => hopper.movement.hasReachedDest, 5);
        Assert.False(hopper.dead);
        Assert.InRange(Vector3.Distance(hopper.physics.gravityRb.Owner.Position, new Vector3(25, 0, -20)), 0, 0.3f);
    }

    [Fact]
    public void A_resting_player_rides_a_ferry_through_a_shrink_and_keeps_its_size()
    {
        using var game = new Playthrough(AtLevel(FirstWith<PingPongMovment>()));
        game.StartRound();
        game.Wait(2);
        KeepOnly(AIManager.self.aliveAnts[0]);
        // One opponent is kept so that the round goes on, and it is stopped so that it cannot
        // interfere.
        AIManager.self.aliveAnts[0].movement.MegaStop();
        var (ferry, player) = (Arena.Owner.AllBelow<PingPongMovment>().First().Owner, PlayerMovement.self.Owner);
        player.Position = ferry.Position;
        game.Step(2);
        game.Finger.Tap(Vector2.Zero);

        Arena.ShrinkArena();
        game.Wait(6);
        Assert.False(Player.self.dead);
        Assert.InRange(Vector3.Distance(ferry.Position, player.Position), 0, 1);
        // The ferry carries the player while the arena is scaled down, and none of that scale may
        // pass to the player.
        Assert.Equal(1, player.WorldScale.X, 0.01f);
    }

    [Fact]
    public void The_tutorial_fences_hold_a_player_who_runs_at_them_from_any_angle()
    {
        using var game = new Playthrough();
        game.StartRound();
        game.Wait(0.5f);
        var start = PlayerMovement.self.Owner.Position;
        foreach (float bearing in (float[])[180, 135, 100, 250, 200])
        {
            PlayerMovement.self.Owner.Position = start;
            game.Finger.Press(Vector2.Zero);
            game.Step();
            // Turns the bearing in degrees into a drag of 200 from the point pressed. The step
            // before it lets the press register as the start of the drag.
            game.Finger.Move(Rotations.Euler(0, bearing, 0).Turn(Directions.Forward).XZ() * 200);
            game.Wait(5);
            game.Finger.Release();
            game.Wait(0.5f);
            // The box is thin in height, so a player who fell off the floor counts as out just
            // like one who passed a fence.
            Assert.True(
                new Bounds(new(-14, -1, -62), new(14, 1, 2)).Contains(PlayerMovement.self.Owner.Position),
                $"Out at {bearing}."
            );
        }
    }

    [Theory]
    [InlineData("top floor cube", 2, 1)]
    [InlineData("top floor island", 2, 13)]
    [InlineData("top floor base color cube", 5, 3)]
    [InlineData("outer inner lower floor", 3, 4)]
    [InlineData("cube border inside corner", 4, 10)]
    [InlineData("water", 2, 11)]
    [InlineData("ring border", 1, null)]
    public void Scenery_takes_the_slot_that_its_name_asks_for(string name, int paletteId, int? slot)
    {
        using var game = new Playthrough(AtLevel(1));
        game.Step(3);
        var scenery = new SceneObject(name);
        Renderer renderer = name.Contains("corner") ? scenery.Add<SpriteRenderer>() : scenery.Add<MeshRenderer>();
        // The list is replaced by this one object, so its name alone decides which slot is looked
        // up.
        Arena.aLotOfObjsToColor = [scenery];
        ColorPalettes.self.ColorLevel(paletteId);

        var set = Arena.Get<ColorPalette>().GetPalette(paletteId);
        // A name that matches no rule gets the plain material and a line in the log, while the
        // water keeps slot 11 whatever the scenery is called.
        Assert.Same(slot is null ? Material.Plain : set[slot.Value], renderer.Material);
        Assert.Same(set[11], ColorPalettes.self.water!.Material);
        // Under palette 5 the object is switched off, though it still receives its material.
        Assert.Equal(paletteId != 5, scenery.IsActive);
        Assert.Equal(slot is null, game.Engine.Log.Lines.Any(line => line.Contains($"a material for: '{name}'")));
    }

    /// <summary>
    /// Gives the index of the first regular level that contains the component, in the form AtLevel
    /// takes. First throws if no level has one, so the test fails at once.
    /// </summary>
    private static int FirstWith<T>()
        where T : Component =>
        Enumerable
            .Range(0, LevelManager.RegularLevels)
            .First(index => LevelList.Regular(index).Owner.AllBelow<T>().Any());

    private static void KeepOnly(Ant survivor) => RoundEndings.Eliminate(AIManager.self.aliveAnts.Except([survivor]));
}
