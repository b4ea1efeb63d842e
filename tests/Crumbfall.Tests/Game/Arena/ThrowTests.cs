/*
 * Tests grabbing, throwing, parrying and breaking free, with the player as holder and as catch.
 * The tests bring about a hold through Grab, GetGrabbed or a direct pickup, or walk the player
 * into an opponent, then act on the finger, the holder or the surroundings. They follow the
 * outcome through the pickup state, where isBeingHeld, inAir and stunned mark the stages of a
 * throw. Places are compared along Z, the line on which the bout is set up.
 */
using static Crumbfall.Tests.Game.Arena.Bout;

namespace Crumbfall.Tests.Game.Arena;

public sealed class ThrowTests
{
    [Theory]
    [InlineData(3, 1, 9)]
    [InlineData(1, 1, 16)]
    [InlineData(1, 5, 40)]
    public void A_thrown_opponent_flies_farther_the_bigger_the_thrower_and_gets_up_again(
        int itsRank,
        int myRank,
        float range
    )
    {
        using var game = Spar();
        // Ranks are set only once the catch is held, so they affect the throw and not the grab.
        var opponent = game.Grab(-24);
        (opponent.sizeRank, Me.sizeRank) = (itsRank, myRank);
        game.Finger.Release();
        game.WaitUntil(() => opponent.pickup.inAir, 0.2f);
        // Measured at take-off rather than at the grab, so the walk before the throw does not
        // count towards the range.
        float from = opponent.Place().Z;
        game.WaitUntil(() => !opponent.pickup.inAir, 2);

        // The band is lopsided: an expected 40 accepts anything from 36 to 46.
        Assert.InRange(opponent.Place().Z - from, range * 0.9f, range * 1.15f);
        Assert.True(opponent.pickup is { stunned: true, antThatThrewYou: null });
        game.WaitUntil(() => !opponent.pickup.stunned && opponent.movement.agent.Velocity.Length() > 1, 3);
    }

    [Fact]
    public void A_stunned_opponent_lies_on_the_floor_and_drops_as_soon_as_that_is_gone()
    {
        using var game = Spar();
        var opponent = game.Grab(-24);
        game.Finger.Release();
        game.WaitUntil(() => opponent.pickup is { stunned: true, inAir: false }, 2);
        game.Wait(0.2f);
        Assert.Equal(0, opponent.physics.gravityRb.Owner.Position.Y, 0.01f);

        // Beyond the shore there is no floor. The opponent has to fall and die within 0.6 seconds
        // although it is still lying stunned.
        opponent.movement.Owner.Position = new Vector3(0, 0, Sparring.Shore + 12);
        game.WaitUntil(() => opponent.dead, 0.6f);
    }

    [Theory]
    [InlineData(false, 10, 30)]
    [InlineData(true, 3, 10)]
    public void Without_arcs_a_throw_is_a_shove(bool shorter, float least, float most)
    {
        using var game = Spar();
        (GameSettings.self.arcThrow, GameSettings.self.shorterThrow) = (shorter, shorter);
        var opponent = game.Grab(-8);
        game.Finger.Release();
        game.WaitUntil(() => opponent.pickup.inAir, 0.2f);
        game.WaitUntil(() => !opponent.pickup.inAir, 2);

        // Adding 8 measures from the grab at -8.
        Assert.InRange(opponent.Place().Z + 8, least, most);
    }

    [Fact]
    public void A_finger_that_the_window_lets_go_of_throws_the_catch_and_stops_the_player()
    {
        using var game = Spar();
        var opponent = game.Grab(-24);
        // Cancel ends the touch without a normal release, and the game has to treat it as one: the
        // catch flies and the stick returns to zero.
        game.Engine.Pointer.Cancel();
        game.WaitUntil(() => opponent.pickup.inAir, 0.2f);

        Assert.Equal(Vector3.Zero, PlayerMovement.self.Lean);
    }

    [Fact]
    public void A_throw_into_the_water_is_the_players_kill()
    {
        using var game = Spar();
        float score = Me.score.score;
        var opponent = game.ThrowOneOff();

        Assert.Equal((1, score + SizeManager.self.valueRewardedOnAntKill), (UIManager.self.killCount, Me.score.score));
        Assert.DoesNotContain(opponent.score, Leaderboard.self.scoresToTrack);
        // The kill is counted at once, but the opponent keeps running for a while, so its end
        // needs a separate wait.
        game.WaitUntil(() => !opponent.IsRunning, 5);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Head_on_the_player_is_parried_unless_two_sizes_up(int myRank, bool grabs)
    {
        using var game = Spar();
        Me.sizeRank = myRank;
        var opponent = Opponents[0].StandAt(8, Sparring.South);
        // The walk ends in one of two ways: the player holds the opponent, or a parry has stopped
        // it.
        game.WalkUntil(() => Me.pickup.isHolding || !PlayerMovement.self.moving);
        float met = MyPlace.Z;
        game.Wait(0.25f);

        Assert.Equal(grabs, opponent.pickup.isBeingHeld);
        // After a grab the player walks on past the meeting point; after a parry it has been
        // pushed back behind it.
        Assert.Equal(grabs, MyPlace.Z > met);
        // Only the parry case is tested here: the player is thrown back by more than 2, and the
        // opponent is pushed from 8 to beyond 10.
        Assert.True(grabs || (met - MyPlace.Z > 2 && opponent.Place().Z > 10));
    }

    [Fact]
    public void A_catch_that_is_held_too_long_wiggles_free_and_knocks_the_player_back()
    {
        using var game = Spar();
        var opponent = game.Grab(5);
        // With the thumb at rest the player stands still but the finger stays down, so the hold
        // can't end by a release.
        game.Finger.Move(Sparring.ThumbRest);
        game.WaitUntil(() => !Me.pickup.isHolding, 4);
        float heldAt = MyPlace.Z;
        game.Wait(2);

        Assert.True(heldAt - MyPlace.Z > 5);
        Assert.True(opponent.pickup is { stunned: false, isBeingHeld: false } && PlayerMovement.self.moving);
    }

    [Fact]
    public void Two_taps_fill_the_meter_and_free_the_player_where_it_was_grabbed()
    {
        using var game = Spar();
        var holder = game.GetGrabbed();
        // The holder's own throw must be stopped first, or it could end the hold before the taps
        // do.
        holder.throwTask.StopTask();
        holder.movement.Stop();
        var meter = WiggleOutButton.self;
        game.Finger.Tap(meter.button);
        game.Finger.Tap(meter.button);
        float lastShown = 0;
        game.WaitUntil(
            () =>
            {
                // The fill is read on each poll while the meter runs, because the meter is gone by
                // the time the player is free.
                if (meter.IsRunning)
                    lastShown = meter.fill.FillAmount;
                return Me.pickup.stunned;
            },
            0.5f
        );
        game.WaitUntil(() => Controls.self.active, 1);

        Assert.Equal(1, lastShown);
        // The player stays within 5 of the origin, so the distance of more than 8 comes mainly
        // from the holder being moved away.
        Assert.True(MyPlace.Length() < 5 && Vector3.Distance(MyPlace, holder.Place()) > 8);
        Assert.False(WiggleOutButton.self.IsRunning || holder.pickup.isHolding);
        game.WaitUntil(() => holder.currentTask is TaskNames.Gather or TaskNames.PursuePlayer, 2);
    }

    [Fact]
    public void A_player_thrown_into_the_water_is_told_by_whom()
    {
        using var game = Spar();
        var holder = game.GetGrabbed(Sparring.Shore - 4);
        // Rotation is stopped and Throw is called directly, so the test does not depend on when
        // the holder would turn and throw.
        holder.throwTask.rotation.Stop();
        holder.throwTask.Throw();
        holder.movement.Stop();
        game.WaitUntil(() => GameManager.self.gameOver, 4);

        Assert.Equal(("eliminated by", holder.antName.GetName()), Headline);
    }

    [Fact]
    public void The_end_of_a_meal_takes_neither_holder_nor_catch_out_of_its_pose()
    {
        using var game = new Playthrough(AtLevel(1));
        // This has to precede StartSparring so that the small opponents come out as shibas, whose
        // dogAnimations are checked at the end.
        GameSettings.self.smallAntAi = GameSettings.self.shibaAi;
        game.StartSparring();
        var opponent = Opponents[0].StandAt(4);
        // Both creatures start a meal just before the pickup, so the meal's end falls within the
        // hold.
        Me.Shred("regular");
        opponent.Shred("regular");
        Me.pickup.PickUpAnt(opponent.pickup);
        game.Wait(0.2f);
        float carrySpeed = PlayerMovement.self.speedScalar;
        // An extreme value makes a mistake visible: if the meal touched the speed during the
        // carry, it would no longer equal carrySpeed.
        PlayerSize.self.currentSize.shredSpeedScalar = 0.1f;
        Me.Shred("regular"); // As when an opponent breaks a prop.
        game.Wait(0.6f);

        Assert.Equal(("carry", "tumble"), (Me.animations.main.CurrentState, opponent.animations.main.CurrentState));
        Assert.Equal(carrySpeed, PlayerMovement.self.speedScalar);
        Assert.False(opponent.animations.alternativeSystem.dogAnimations!.IsBighting());
    }

    [Fact]
    public void A_grab_right_after_a_throw_is_not_forgotten()
    {
        using var game = Spar();
        var first = game.Grab();
        game.Finger.Release();
        game.WaitUntil(() => first.pickup.inAir, 0.2f);
        // The second opponent is placed 4 ahead while the first is still flying, so the new grab
        // overlaps the end of the throw.
        var second = Opponents[1].StandAt(MyPlace.Z + 4);
        game.Wait(0.5f);

        Assert.Same(second.pickup, Me.pickup.Catch);
    }

    [Fact]
    public void A_catch_goes_down_with_a_player_who_walks_off_the_edge()
    {
        using var game = Spar();
        // The grab happens 4 short of the shore and the finger is never lifted, so the player
        // carries its catch over the edge.
        var opponent = game.Grab(Sparring.Shore - 4);
        game.WaitUntil(() => Me.dead, 3);

        Assert.True(opponent.dead);
    }

    [Fact]
    public void The_player_goes_down_with_its_holder()
    {
        using var game = Spar();
        var holder = game.GetGrabbed().StandAt(Sparring.Shore + 10);
        game.WaitUntil(() => holder.dead, 2);

        Assert.True(Me.dead);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Food_on_the_holder_squishes_both_and_food_on_the_catch_only_the_catch(bool onHolder)
    {
        using var game = Spar();
        var opponent = game.Grab();
        game.Finger.Move(Sparring.ThumbRest);
        game.Step(3);
        DropFoodOn(onHolder ? MyPlace : opponent.Place());
        game.Wait(0.5f);

        Assert.Equal((onHolder, true), (Me.dead, opponent.dead));
        // The pastry's name is recorded only for a player that it killed; otherwise the field
        // stays empty.
        Assert.Equal(onHolder ? "Brown Macaroon" : "", Me.pastryThatKilledYou);
        // When only the catch is squished, the player must be left free to grab again.
        Assert.True(onHolder || Me.pickup.NotInvolvedInThrowing());
        Assert.False(WiggleOutButton.self.IsRunning);
    }
}
