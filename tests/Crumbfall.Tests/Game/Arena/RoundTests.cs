/*
 * Checks a round from its first tap to its ending: how it starts, who wins or loses, what is
 * counted and reported, and how the winner poses. Most tests start a game, force an ending by a
 * fall, a death or emptying the field, and read the outcome from GameManager, UIManager and the
 * headline. The last test needs no running game and checks the rules for differences in size on a
 * GameManager of its own.
 */
using static Crumbfall.Tests.Game.Arena.Bout;

namespace Crumbfall.Tests.Game.Arena;

public sealed class RoundTests
{
    [Fact]
    public void A_loss_and_then_a_win_are_counted_and_reported()
    {
        using var game = Spar();
        Sparring.PlacePlayer(Sparring.Shore - 3);
        game.WalkUntil(() => GameManager.self.gameOver);
        game.Finger.Release();
        Assert.Equal(("death by", "falling"), Headline);
        Assert.Equal((Opponents.Count, 1), (Me.place, GameManager.self.GetLossesInARow()));

        GameManager.self.ReloadGame();
        game.Step();
        game.StartSparring();
        // Off, because a third throw would otherwise set off a streak in the middle of the loop.
        GameSettings.self.killStreaks = false;
        // Counted before the loop empties the list, for the comparison with the final statistics.
        int opponents = Opponents.Count;
        while (Opponents.Count > 0)
            game.ThrowOneOff();
        // The round is already won, so a loss reported late must not overturn it.
        GameManager.self.EndGame("lose");
        game.Wait(2.5f);

        Assert.Equal(("victory!", " "), Headline);
        Assert.Equal((2, 0), (LevelManager.self.GetLevel(), GameManager.self.GetLossesInARow()));
        Assert.All(App.Scenes.All<GameOverStats>().Single().killText, text => Assert.Equal($"{opponents}", text.Value));
        Assert.True(PlayerSize.self.objToGrow.Position.Y > 1, "The winner stands on the podium.");
        // One report for each ending. The win's 3 is one more than the 2 that GetLevel returns by
        // then.
        Assert.Equal(["2", "3"], game.Calls("gameFinished").Select(call => (string?)call["level"]));
        Assert.Contains(
            game.Calls("customEvent"),
            call => (string?)call["name"] == "Attempts Before Win:lv2" && (int?)call["value"] == 2
        );
    }

    /// <summary>Shibas end facing the camera and ants with their backs to it, whichever way they ran.</summary>
    [Theory]
    [InlineData(5, 0, -200, 0)]
    [InlineData(5, 200, 0, 90)]
    [InlineData(0, -200, 0, 90)]
    public void The_winner_turns_the_short_way_round_to_its_pose_on_the_podium(int kind, float x, float y, float most)
    {
        using var game = new Playthrough(AtLevel(1, ("avatar index", kind), ("player skin color", 0)));
        game.Wait(1);
        game.Finger.Press(Vector2.Zero);
        game.Wait(1.8f);
        // Steers the run to one side or back, so that the winner reaches the podium facing
        // different ways.
        game.Finger.Move(new Vector2(x, y));
        game.Wait(0.8f);

        var body = PlayerMovement.self.Owner;
        float turned = 0;
        float last = body.LocalAngles.Y;
        RoundEndings.Eliminate(Opponents);
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Step();
            // Wraps the change into -180 to 180, so a step from 355 to 5 counts as 10 and not 350.
            // Adding up the steps catches a turn the long way round, which the final angle alone
            // would hide.
            turned += MathF.Abs(((body.LocalAngles.Y - last) % 360 + 540) % 360 - 180);
            last = body.LocalAngles.Y;
        }

        Assert.InRange(turned, 0, most + 5);
        // The camera's tilt is flattened out, so 1 means the back is turned to it and -1 that the
        // winner faces it.
        var away = Vector3.Normalize(Camera.Main!.Owner.Forward with { Y = 0 });
        Assert.Equal(kind == 5 ? -1 : 1, Vector3.Dot(body.Forward, away), 0.02f);
    }

    [Fact]
    public void The_earliest_tap_that_is_taken_starts_a_round_with_every_opponent()
    {
        using var game = new Playthrough(AtLevel(40));
        // Comes before the play button can be used, so it must be ignored.
        game.Finger.Tap(Vector2.Zero);
        Assert.False(GameManager.self.started);

        game.WaitUntil(() => UIManager.self.playButton.Interactable);
        int wanted = LevelManager.self.activeLevel.numberOfGatherers;
        // The tap arrives while opponents are still missing; they have to be filled in after the
        // start.
        Assert.True(AIManager.self.ants.Count < wanted);
        game.Finger.Tap(Vector2.Zero);
        game.Wait(1.7f);

        Assert.Equal(wanted, Opponents.Count(opponent => opponent.IsRunning));
        // The player is the one extra. Counting distinct names also catches two creatures that
        // share one.
        Assert.Equal(wanted + 1, Leaderboard.self.scoresToTrack.DistinctBy(entry => entry.scoreHolderName).Count());
    }

    [Fact]
    public void A_dead_player_loses_whatever_else_happens_in_its_last_second()
    {
        using var game = Spar();
        DropFoodOn(MyPlace, "Pie");
        game.WaitUntil(() => Me.dead, 1);
        Me.Shred("regular");
        // Goes over a copy, since a death removes the opponent from the list being walked.
        foreach (var opponent in Opponents.ToArray())
            opponent.OnDeath(DeathKinds.Falling);
        AIManager.self.CheckForDeadAntsThatAreStuck();
        game.Wait(1.1f);

        // Neither the second death nor the deaths of the opponents may replace the first result or
        // its cause.
        Assert.Equal(("lose", "Pie"), (UIManager.self.state, Me.pastryThatKilledYou));
        Assert.Equal(("you got", "squished!"), Headline);
    }

    [Fact]
    public void A_round_whose_opponents_have_all_vanished_is_won()
    {
        using var game = Spar();
        // Switched off without dying, so no death is reported and the game has to notice the empty
        // field by itself.
        Opponents.ForEach(opponent => opponent.Deactivate());
        game.WaitUntil(() => GameManager.self.playerWon, 4.1f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_level_gets_no_more_opponents_than_it_has_room_for(bool isTestLevel, int expected)
    {
        using var game = new Playthrough(AtLevel(1));
        game.Step();
        var level = LevelManager.self.activeLevel;
        level.testing = isTestLevel;
        // Cut to two places before the round starts. An ordinary level then gets 2 opponents, a
        // test level none.
        level.Get<AntPlacer>().antPositions = level.Get<AntPlacer>().antPositions[..2];
        game.StartRound();
        game.Wait(2);

        Assert.Equal(expected, Opponents.Count);
    }

    [Theory]
    [InlineData(-10, 1.5f, 0.5f, 0.2f, 0)]
    [InlineData(-2, 1.3f, 0.5f, 0.25f, 0)]
    [InlineData(-1, 1.2f, 0.75f, 0.3f, 1)]
    [InlineData(0, 1.1f, 1, 0.7f, 2)]
    [InlineData(1, 1, 1.25f, 0.8f, 3)]
    [InlineData(10, 1, 2, 0.9f, 6)]
    public void A_lead_in_size_decides_bump_throw_carry_and_arc(int lead, float bump, float toss, float carry, int arc)
    {
        // Each speed equals its own index, so the value returned tells which entry was picked.
        var rules = new GameManager { parabolaSpeeds = [0, 1, 2, 3, 4, 5, 6] };
        var (other, own) = (11, 11 + lead);

        Assert.Equal(bump, rules.GetPhysicsScalar(other, own));
        Assert.Equal(toss, rules.GetThrowScalar(other, own));
        Assert.Equal(carry, rules.GetHoldingAnAntSpeedScalar(other, own));
        // In these rows the index is the lead plus 2, kept within 0 and 6: -10 gives 0, 1 gives 3
        // and 10 gives 6. For "player" it is 2 whatever the lead.
        Assert.Equal((arc, 2), (rules.GetParabolaSpeed(other, own, ""), rules.GetParabolaSpeed(other, own, "player")));
    }
}
