using Crumbfall.Harness.Bots;

namespace Crumbfall.Tests.Harness;

public sealed class NoviceTests
{
    /// <summary>Most of five tries, so that a change of balance that leaves the levels as easy does not fail it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_newcomer_wins_the_first_levels(int level)
    {
        int wins = 0;
        for (int seed = 1; seed <= 5; seed++)
        {
            using var game = new Playthrough(AtLevel(level), options => options with { Seed = seed });
            wins += game.PlayRound(PlayerKind.Novice).Outcome == "win" ? 1 : 0;
        }
        Assert.True(wins >= 3, $"The newcomer won {wins} of 5 rounds of level {level}.");
    }

    /// <summary>The island shrinks under a newcomer who stands at its edge, once the camera has come after it.</summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(30, true)]
    public void A_newcomer_steps_away_from_the_coming_water_unless_too_slow_to_notice(float reaction, bool sinks)
    {
        using var game = Spar();
        var novice = new Novice(game, NoviceHands.Newcomer with { ReactionSeconds = reaction });
        Sparring.PlacePlayer(Sparring.Shore - 3);
        game.Wait(2);
        LevelManager.self.activeLevel.ShrinkArena();
        for (float end = Time.Now + 8; Time.Now < end && !Player.self.dead; game.Step())
            novice.Act();

        Assert.Equal(sinks, Player.self.dead);
    }
}
