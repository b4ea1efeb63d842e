/*
 * Checks how a kill streak is earned, what it does while it runs and how it ends. The tests reach
 * it in three ways: by real throws, by triggering it while the player is held, and by counting
 * kills directly with chosen pauses. All go through KillStreaks.self, whose settings and active
 * streak are changed before the first kill is counted.
 */
using static Crumbfall.Tests.Game.Arena.Bout;

namespace Crumbfall.Tests.Game.Arena;

public sealed class KillStreakTests
{
    private static KillStreaks Streaks => KillStreaks.self;

    [Fact]
    public void The_third_kill_brings_a_boulder_that_shields_the_player_squishes_opponents_and_rolls_away()
    {
        using var game = Spar(level: 43);
        for (int i = 0; i < 3; i++)
            game.ThrowOneOff();
        game.WaitUntil(() => Streaks.killStreakActive, 1);

        Sparring.PlacePlayer(-5);
        // The food lands on the player while the streak is active; Me.dead being false below shows
        // that it did no harm.
        DropFoodOn(MyPlace);
        var victim = Opponents[0].StandAt(8, Sparring.South);
        game.WalkUntil(() => victim.dead);
        game.Finger.Release();
        // Three throws and the victim run over make 4, so kills by the boulder count too.
        Assert.Equal((4, false), (UIManager.self.killCount, Me.dead));
        Assert.True(PlayerMovement.self.objToMove.Position.Y > 5);

        game.WaitUntil(() => !Streaks.killStreakActive, 5);
        Assert.Equal(0, PlayerMovement.self.objToMove.Position.Y, 0.1f);
        Assert.Equal(PlayerSize.self.currentSize.baseMovespeed, PlayerMovement.self.baseMoveSpeed);
        game.WaitUntil(() => !Streaks.activeStreak.boulder.IsActive, 10);
    }

    [Fact]
    public void A_streak_earned_in_an_opponents_jaws_frees_the_player_and_starts_once_it_stands()
    {
        using var game = Spar();
        game.GetGrabbed();
        Streaks.TriggerKillStreak();
        // In the jaws the streak is only ready; it must not become active until the player is off
        // them.
        Assert.Equal((true, false), (Streaks.killStreakReady, Streaks.killStreakActive));

        game.WaitUntil(() => Streaks.killStreakActive, 1);
        Assert.False(Me.pickup.IsOffTheGround);
    }

    [Theory]
    [InlineData(1.5f, 1.5f, true)]
    [InlineData(2.5f, 0.5f, false)]
    public void In_window_mode_kills_must_follow_each_other_and_no_reset_counts_as_one(
        float firstGap,
        float secondGap,
        bool earned
    )
    {
        using var game = Spar();
        (Streaks.og, Streaks.getKillsWithinTimeFrame, Streaks.activeStreak.timeframeToEarnKill) = (false, true, 2);
        // The limit of 2 seconds holds for each gap, not for the sum: 1.5 and 1.5 earn the streak
        // though they add up to 3, while 2.5 breaks it even with a short gap after.
        foreach (float gap in new[] { 0, firstGap, secondGap })
        {
            game.Wait(gap);
            Streaks.IncreaseCount();
        }
        Assert.Equal(earned, Streaks.killStreakActive);

        Streaks.activeStreak.boulder.SetActive(false);
        game.Wait(5.1f);
        // Kills were counted on the streak alone, so the UI's own count must still be 0; a reset
        // that passed for a kill would raise it.
        Assert.Equal((earned ? "3/3" : "0/3", 0), (UIManager.self.killCountText.Value, UIManager.self.killCount));
    }
}
