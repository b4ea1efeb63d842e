/*
 * Sweeps the regular levels, the player rigs and the opponents for content the rules would trip
 * over. The first test sets each level into a running scene and gathers fault lines from
 * ListFaults, FloorFaults and FoodFaults in turn; FloorFaults leaves the arena rescaled, and
 * FoodFaults allows for it. Two more read the level templates as a set, for variety and for rules
 * that no level would use. The last compares the rigs with the names, depths and indices expected
 * of them.
 */
using Crumbfall.Content.Levels;
using Xunit.Abstractions;

namespace Crumbfall.Tests.Content.Levels;

/// <summary>Checks every level and every rig against what the rules trust it to hold.</summary>
public sealed class LevelContentTests(ITestOutputHelper output)
{
    /// <summary>The ways of falling and of earning the boulder that the rules offer, and how to tell each in a level.</summary>
    private static readonly (string Option, Func<Level, bool> IsIn)[] Options =
    [
        ("plates that fall fast", level => level.Owner.AllBelow<FallingObject>().Any(plate => plate.fallFast)),
        ("plates that fall at once", level => level.Owner.AllBelow<FallingObject>().Any(plate => plate.fallInstantly)),
        ("waves at another speed", level => level.Owner.AllBelow<Wave>().Any(wave => wave.fallSpeedScalar != 1)),
        ("plates at rest", level => level.Owner.AllBelow<FallingObject>().Any(plate => plate.isEnabledAtStart)),
        ("food at rest", level => level.Owner.AllBelow<ObjectManager>().Any(food => food.isEnabledAtStart)),
        ("kills in quick succession", level => level.Owner.Has<KillWindow>()),
    ];

    [Fact]
    public void Every_level_holds_what_the_rules_expect()
    {
        using var game = new Playthrough(AtLevel(1));
        game.Step();
        var faults = new List<string>();
        for (int index = 0; index < LevelManager.RegularLevels; index++)
        {
            // The outgoing level is destroyed at once, before the next is set, so that its floor
            // and foods are not in the scene during the checks that follow.
            LevelManager.self.activeLevel.Owner.DestroyNow();
            LevelManager.self.SetLevel(index);
            var level = LevelManager.self.activeLevel;
            faults.AddRange(
                ListFaults(level)
                    .Concat(FloorFaults(level))
                    .Concat(FoodFaults(level, LevelList.Regular(index)))
                    .Select(fault => $"level {index + 1}: {fault}")
            );
        }

        // Faults are gathered over the whole loop and asserted once, so a single run names each
        // broken level.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.DoesNotContain(game.Engine.Log.Lines, line => line.Contains("could not find a material"));
    }

    [Fact]
    public void The_levels_show_everything_there_is_and_no_two_in_a_row_look_alike()
    {
        using var game = new Playthrough();
        var levels = Enumerable.Range(0, LevelManager.RegularLevels).Select(LevelList.Regular).ToList();
        var looks = levels
            .Select(level =>
                (
                    level.environmentType,
                    level.Get<ColorPalette>().paletteID,
                    level.objToScale.AllBelow<Shoreline>().First().Shape
                )
            )
            .ToList();
        Assert.Equal(20, looks.DistinctBy(look => (look.environmentType, look.paletteID)).Count());
        Assert.True(looks.DistinctBy(look => look.Shape).Count() >= 12);
        // Zip pairs each level with its successor, so an environment may come back after one level
        // in between but not directly.
        Assert.DoesNotContain(
            looks.Zip(looks.Skip(1)),
            pair => pair.First.environmentType == pair.Second.environmentType
        );

        var parts = levels.SelectMany(level => level.Owner.AllBelow<Component>()).ToList();
        Type[] wanted =
        [
            typeof(NavLink),
            typeof(PingPongMovment),
            typeof(OnAFallingObject),
            typeof(Homogenous),
            typeof(CpiTrigger),
            typeof(AreaOfInterest),
            typeof(WaitToEnable),
            typeof(AntPos_SetColor),
        ];
        // GetType gives the exact class, so a subclass would not stand in for a wanted type. What
        // Except leaves over is what no level holds.
        Assert.Empty(wanted.Except(parts.Select(part => part.GetType())));
        Assert.All(
            parts.OfType<MeshRenderer>().Where(part => part.Owner.Name == "motif"),
            motif => Assert.NotEmpty(motif.Mesh!.Data(MeshDetail.Normal).Indices)
        );
        // Breakables that hang on a ShredableObject are left out, so pieces of food cannot make up
        // the five particle types.
        var props = parts.OfType<BreakableObject>().Where(prop => !prop.Owner.Ancestor(1).Has<ShredableObject>());
        Assert.Equal(5, props.DistinctBy(prop => prop.particleType).Count());
        Assert.Equal(2, parts.OfType<OnCrushCandy>().DistinctBy(candy => candy.isGolden).Count());
    }

    [Fact]
    public void Every_way_of_falling_and_of_earning_the_boulder_is_played_somewhere()
    {
        using var game = new Playthrough();
        var levels = Enumerable.Range(0, LevelManager.RegularLevels).Select(LevelList.Regular).ToList();

        var report = Options
            .Select(option =>
                (
                    option.Option,
                    Levels: levels.Index().Where(level => option.IsIn(level.Item)).Select(level => level.Index + 1)
                )
            )
            .ToList();
        foreach (var (option, used) in report)
            output.WriteLine($"{option}: levels {string.Join(", ", used)}");

        Assert.All(report, use => Assert.True(use.Levels.Any(), $"No level has {use.Option}."));
    }

    [Fact]
    public void Every_rig_holds_what_the_rules_expect()
    {
        // The slash parts two nested objects, as in the longer paths built from it below, so both
        // names have to stay as they are.
        const string Growth = "put the growth animation on this obj/obj to scale via code for growth";
        using var game = new Playthrough(AtLevel(1));
        var settings = GameSettings.self;
        var players = settings.avatarParent.AllBelow<Player>().ToList();
        Assert.Equal(10, players.DistinctBy(player => player.type).Count());
        foreach (var player in players)
        {
            var movement = player.Owner.AllBelow<PlayerMovement>().Single().Owner;
            Assert.Equal(("Player", player.Owner), (player.Owner.Name, movement.Ancestor(2)));
            Assert.Same(movement.Child(Growth), player.pickup.objToScaleViaCodeForGrowth);
            Assert.NotNull(movement.FindChild("size up text pos"));
            Assert.NotNull(movement.FindChild($"{Growth}/camera fov"));
            // The death colliders are known by index: 1 has to carry PlayerCollision and 5
            // PlayerCollisionJustPastries, so the order of the array matters.
            Assert.True(player.collidersToDisableOnDeath[1].Owner.Has<PlayerCollision>());
            Assert.True(player.collidersToDisableOnDeath[5].Owner.Has<PlayerCollisionJustPastries>());
        }

        SceneObject[] opponents =
        [
            settings.smallAntAi,
            settings.ladybugAi,
            settings.crabAi,
            settings.manCrabAi,
            settings.turtleAi,
            settings.shibaAi,
            settings.gatorAi,
            settings.boarAi,
        ];
        Assert.Equal(8, opponents.DistinctBy(opponent => opponent.Get<Ant>().type).Count());
        foreach (var opponent in opponents)
        {
            Assert.Contains("AI", opponent.Name);
            Assert.Same(opponent.Child($"movement/{Growth}"), opponent.Get<Ant_Pickup>().objToScaleViaCodeForGrowth);
            Assert.True(opponent.Get<Ant_Pickup>().cols[1].Owner.Has<AntPickUpCollision>());
        }
    }

    private static IEnumerable<string> ListFaults(Level level)
    {
        if (level.Get<AntPlacer>().antPositions.Count < level.numberOfGatherers)
            yield return "too few spawn points";
        if (level.edges.Count == 0 || level.areasOfInterest.Count == 0 || level.levelColors.Count == 0)
            yield return "no edges, areas or colours";
        // Palettes are numbered from 1 to 5 and each has to fill 15 slots, whichever of them the
        // level uses.
        if (Enumerable.Range(1, 5).Any(id => level.Get<ColorPalette>().GetPalette(id).Count != 15))
            yield return "a palette lacks a slot";
        foreach (var bare in level.objsToColor.Where(part => part.Get<Renderer>().Material == Material.Plain))
            yield return $"{bare} is not coloured";
    }

    private static IEnumerable<string> FloorFaults(Level level)
    {
        var starts = level.Get<AntPlacer>().antPositions.Append(level.playerPos!).ToList();
        foreach (var start in starts)
        {
            // Starts must be at least 9 apart, the player's included. A pair that stands closer is
            // reported twice, once from each side.
            if (
                !IsOnFloor(start.Position)
                || starts.Any(other => other != start && Vector3.Distance(other.Position, start.Position) < 9)
            )
                yield return $"the start at {start.Position} is off the floor or crowded";
        }

        // ScalesOf builds its list before the loop changes the scale, so the first round is at the
        // size the level came with and the rest follow the shrinking. The last scale stays on when
        // the loop ends.
        foreach (var scale in ScalesOf(level))
        {
            level.objToScale.LocalScale = scale;
            var home = level.areasOfInterest[0].Bounds.Center;
            foreach (var surface in level.Owner.AllBelow<NavSurface>())
            {
                if (!App.Navigation.Connects(home, surface.Owner.AllBelow<Renderer>().First().Bounds.Center))
                    yield return $"an island is out of reach at scale {scale.X}";
            }
            // IsOnFloor looks only 0.1 around a point, so the corners are brought down to Y 0
            // before they are sampled.
            if (
                !level.areasOfInterest.All(area =>
                    IsOnFloor(area.Bounds.Min with { Y = 0 }) && IsOnFloor(area.Bounds.Max with { Y = 0 })
                )
            )
                yield return $"an area reaches over the water at scale {scale.X}";
        }
    }

    /// <summary>
    /// The placeholders are read from the template, since the level in the scene has begun to replace its own.
    /// </summary>
    private static IEnumerable<string> FoodFaults(Level level, Level template)
    {
        var sequence = template.startingSequence;
        SceneObject[] waves = [sequence.startWave, sequence.wave1!, sequence.wave2!, sequence.wave3!, sequence.wave4!];
        // The scales come from the template too, because FloorFaults has already overwritten the
        // scale of the level in the scene.
        var scales = ScalesOf(template);
        // Delays line up with waves by index, and each counts from the wave before, so a wave's
        // time is the sum up to its own entry.
        float[] delays =
        [
            0,
            sequence.secondsUntilWave1,
            sequence.secondsUntilWave2,
            sequence.secondsUntilWave3,
            sequence.secondsUntilWave4,
        ];
        foreach (var (number, wave) in waves.Index())
        {
            // With 30 seconds before a shrink and delays of 0, 20 and 25, wave 2 comes at 45, and
            // 45 / 30 is cut to 1: the first shrunken stage. Index 0 is the unshrunken size; a
            // wave later than the stages reach would throw on the next line.
            int shrinksBegun = (int)(delays[..(number + 1)].Sum() / template.secondsBeforeShrinkOccurs);
            level.objToScale.LocalScale = scales[shrinksBegun];
            var placeholders = wave.SelfAndDescendants()
                .Where(node => node.Has<OnAFallingObject>() || node.Parent!.Has<Group>())
                .ToList();
            // The start wave needs one food for each gatherer; a later wave needs only one in all.
            if (placeholders.Count < (number == 0 ? level.numberOfGatherers : 1))
                yield return $"{wave.Name} has only {placeholders.Count} foods";
            foreach (var food in placeholders)
            {
                // The places come from the template, and are held against the floor and arena of
                // the scene's level at the size it has when this wave starts.
                if (!IsOnFloor(food.Position) || !level.arenaBounds.Any(box => box.Bounds.Contains(food.Position)))
                    yield return $"{food} lands off the floor";
                if (!PastryPooler.self.pastries.Any(known => known.Name.Contains(food.Name)))
                    yield return $"{food} names no food";
            }
        }
    }

    private static List<Vector3> ScalesOf(Level level) =>
        [level.objToScale.LocalScale, .. level.objScaleStages.Select(stage => stage.LocalScale)];

    private static bool IsOnFloor(Vector3 point) => App.Navigation.Sample(point, 0.1f) is not null;
}
