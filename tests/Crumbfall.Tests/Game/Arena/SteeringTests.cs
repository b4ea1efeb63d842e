/*
 * Tests walking with the stick and riding on a moving floor. Both tests drive a simulated finger,
 * let a known number of steps or seconds pass, and compare the player's places before and after.
 */
using static Crumbfall.Tests.Game.Arena.Bout;

namespace Crumbfall.Tests.Game.Arena;

public sealed class SteeringTests
{
    [Fact]
    public void A_stick_leaned_on_through_the_countdown_walks_at_full_speed_until_it_is_released()
    {
        using var game = new Playthrough(AtLevel(1));
        game.StartRound();
        game.WalkUntil(() => GameManager.self.active);
        var start = MyPlace;
        game.Step(6);
        // Six steps last a tenth of a second, hence a tenth of the base speed.
        Assert.Equal(PlayerMovement.self.baseMoveSpeed / 10, (MyPlace - start).Length(), 0.3f);
        Assert.Equal("walk", Me.animations.main.CurrentState);

        game.Finger.Release();
        game.Step(2);
        var stop = MyPlace;
        game.Wait(0.3f);
        Assert.Equal((stop, "idle"), (MyPlace, Me.animations.main.CurrentState));
    }

    [Fact]
    public void A_player_at_rest_rides_a_moving_floor_and_leaves_it_by_walking()
    {
        using var game = Spar(level: 14);
        PlayerMovement.self.Owner.Position = LevelManager.self.activeLevel.cols[0].Bounds.Center with { Y = 0 };
        game.Step(3);
        // The tap leaves no finger on the screen, so any later movement comes from the floor
        // alone.
        game.Finger.Tap(Sparring.ThumbRest);
        var boarded = MyPlace;
        game.Wait(1);
        Assert.InRange(Vector3.Distance(boarded, MyPlace), 1, 6);
        Assert.Equal(0, PlayerSize.self.objToGrow.Position.Y, 0.1f);

        game.WalkUntil(() => Me.Owner.Parent == GameSettings.self.avatarParent, 0.1f);
        // Leaving must restore the parent without keeping any scale from the floor.
        Assert.Equal(1, Me.Owner.WorldScale.X, 0.01f);
    }
}
