/*
 * Checks what opponents decide and how they move: whom they throw, when they hunt the player, how
 * they eat, leap gaps and keep busy. Most tests set up a quiet sparring ground, fix ranks and
 * places by hand and then let the game run until the behaviour shows. Others play a real round on
 * a chosen level. Opponents is the list of those still in play, so it shrinks as they die, and an
 * index may mean another creature afterwards.
 */
using static Crumbfall.Tests.Game.Arena.Bout;

namespace Crumbfall.Tests.Game.Arena;

public sealed class OpponentTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void An_opponent_throws_a_rival_that_is_no_bigger(int rivalsLead, bool throws)
    {
        using var game = Spar();
        Sparring.PlacePlayer(-10);
        var (attacker, rival) = (Opponents[0].StandAt(0), Opponents[1].StandAt(8));
        // Equal sizes are enough for a throw; a lead of 1 makes the rival too big.
        rival.sizeRank += rivalsLead;
        attacker.movement.SetDest(rival.Place(), "edge");
        // The attacker walks towards positive Z, so a negative speed means it was bumped back and
        // the encounter is over without a throw.
        game.WaitUntil(() => rival.pickup.wasThrown || attacker.physics.rb.Velocity.Z < 0, 3);

        Assert.Equal(throws ? attacker.pickup : null, rival.pickup.antThatThrewYou);
        Assert.True(!throws || rival.pickup.inAir);
    }

    [Fact]
    public void Only_as_many_as_the_cap_are_recruited_and_only_if_no_smaller_than_the_player()
    {
        using var game = Spar();
        Me.numberOfAntsPursuingThePlayer = 0;
        (Me.sizeRank, Opponents[1].sizeRank, Opponents[2].sizeRank, Opponents[3].sizeRank) = (2, 2, 3, 3);
        // Three opponents are at least as big as the player's 2, one more than the cap, so the
        // third must be left out. Opponents[0] keeps the rank it came with and must not be picked.
        AIManager.self.maxNumberOfAntsThatCanPursueThePlayer = 2;
        game.WaitUntil(() => AIManager.self.antsPursuingPlayer.Count > 0, 1.1f);
        Assert.Equal([Opponents[1], Opponents[2]], AIManager.self.antsPursuingPlayer);

        game.WaitUntil(() => Me.pickup.isBeingHeld, 8);
        // Once the player is caught, the other pursuers are let go as well.
        Assert.Empty(AIManager.self.antsPursuingPlayer);
    }

    [Theory]
    [InlineData(1, false, TaskNames.Gather)]
    [InlineData(2, false, TaskNames.PursuePlayer)]
    [InlineData(2, true, TaskNames.Gather)]
    public void With_nothing_to_eat_the_last_opponent_hunts_a_smaller_player(int rank, bool neverPursue, string task)
    {
        using var game = Spar();
        GameSettings.self.neverPursuePlayer = neverPursue;
        // A death takes the opponent off the list and the next moves up to index 1, so the loop
        // ends with only Opponents[0] left.
        while (Opponents.Count > 1)
            Opponents[1].OnDeath(DeathKinds.Squish);
        Opponents[0].sizeRank = rank;
        // Asked for only now, because the choice depends on the rank, the setting and being the
        // last.
        Opponents[0].GetANewTask();
        game.Step(10);

        Assert.Equal(task, Opponents[0].currentTask);
        // A task's name alone proves little; the opponent must be on its way too.
        Assert.True(Opponents[0].movement.agent.Velocity.Length() > 1);
    }

    /// <summary>
    /// A round of level 2 with food about, whose player keeps still far from a rival of its size: once the island has
    /// shrunk for the last time, or when that rival is the last, it comes for the player.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_end_of_a_round_a_rival_comes_for_a_player_that_keeps_away(bool isTheLast)
    {
        using var game = new Playthrough(AtLevel(2));
        game.StartRound();
        game.WaitUntil(() => Opponents.Count > 0);
        game.Wait(1);
        var level = LevelManager.self.activeLevel;
        level.Stop();
        if (isTheLast)
        {
            while (Opponents.Count > 1)
                Opponents[1].OnDeath(DeathKinds.Squish);
        }
        else
            level.scaleIndex = level.objScaleStages.Count;

        // None of them takes an interest in the player on meeting it.
        foreach (var opponent in Opponents)
        {
            opponent.behavior.canAggro = false;
            opponent.sizeRank = Me.sizeRank;
            // A chase already under way is ended before the new task is picked, so a pursuer found
            // later can only have been sent by the end of the round.
            opponent.pursuePlayerTask.StopTask();
            opponent.GetANewTask();
        }

        game.WaitUntil(() => AIManager.self.antsPursuingPlayer.Count > 0, 25);
        Assert.NotEmpty(AIManager.self.antsPursuingPlayer);
    }

    [Fact]
    public void An_opponent_eats_the_only_food_down_to_leftovers_and_then_wanders_off()
    {
        using var game = Spar();
        var cake = ServeCake(new Vector3(10, 0, 10));
        var opponent = Opponents[0];
        opponent.GetANewTask();
        // Some 25 pieces are left over as not worth staying for; the walk of more than 8 away then
        // shows that the opponent gave the cake up.
        game.WaitUntil(() => cake.rbCount <= 25);
        Assert.True(opponent.score.score > 10);

        game.WaitUntil(() => Vector3.Distance(opponent.Place(), cake.Owner.Position) > 8, 4);
    }

    [Fact]
    public void An_opponent_leaps_the_gap_between_two_islands()
    {
        using var game = new Playthrough(AtLevel(9));
        game.StartRound();
        Ant? leaper = null;
        // The lambda stores whoever is on a link in that frame, so the checks below follow the
        // same creature after it has landed.
        game.WaitUntil(() => (leaper = Opponents.Find(opponent => opponent.movement.agent.IsOnLink)) is not null);
        var body = leaper!.antSize.objToGrow;
        game.Wait(0.25f);
        // A quarter of a second in, the body is 2 up; 0.4 later it must be down and back on the
        // mesh.
        Assert.Equal(2, body.Position.Y, 0.1f);

        game.Wait(0.4f);
        Assert.Equal(0, body.Position.Y, 0.1f);
        Assert.True(leaper.movement.agent is { IsOnLink: false, IsOnMesh: true });
    }

    [Fact]
    public void The_end_of_an_old_chase_does_not_walk_an_opponent_out_of_the_jaws()
    {
        using var game = Spar();
        var opponent = game.Grab();
        // Ending the chase must not switch the agent back on, or the held opponent would walk off
        // while in the jaws.
        opponent.pursuePlayerTask.StopPursuingPlayer();
        game.Step(5);

        Assert.False(opponent.movement.agent.Enabled);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(22)]
    [InlineData(45)]
    public void Left_alone_opponents_eat_and_grow_and_never_stand_about(int level)
    {
        using var game = new Playthrough(AtLevel(level));
        game.StartRound();
        game.WaitUntil(() => Opponents.Count > 0);
        for (int i = 0; i < 6; i++)
        {
            // Made anew for each of the six stretches, so opponents that join later are watched
            // too; those still waiting to be enabled are left out.
            var walked = Opponents
                .Where(opponent => !opponent.waitToEnable)
                .ToDictionary(opponent => opponent, _ => 0f);
            for (int frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
            {
                game.Step();
                foreach (var opponent in walked.Keys)
                    walked[opponent] += opponent.movement.agent.Velocity.Length() * Time.Delta;
            }
            // Each must cover more than 1 in 4 seconds, unless it is dead or stunned by the end of
            // the stretch.
            Assert.All(walked, entry => Assert.True(entry.Key.dead || entry.Key.pickup.stunned || entry.Value > 1));
        }

        Assert.Contains(AIManager.self.ants, opponent => opponent.sizeRank > 1);
    }
}
