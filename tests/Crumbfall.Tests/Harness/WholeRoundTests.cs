/*
 * Plays whole rounds from start to outcome, to check progress, repeatability and losing. All but
 * the first test go through Play, which opens a playthrough for one level and seed, lets the
 * chosen kind of player finish the round and disposes of the game before returning the result.
 */
using Crumbfall.Harness.Bots;

namespace Crumbfall.Tests.Harness;

public sealed class WholeRoundTests
{
    [Fact]
    public void A_new_player_gets_from_the_loader_through_the_tutorial_to_level_two_and_keeps_the_progress()
    {
        using var game = new Playthrough(configure: ThroughTheLoader);
        game.WaitUntil(() => App.Scenes.CurrentName == SceneIds.MainName);

        Assert.Equal("win", game.PlayRound().Outcome);
        Assert.False(GameManager.self.active);
        // Read before the tap, so that the wait below sees the load that the tap causes.
        int loads = App.Scenes.LoadCount;
        game.Finger.Tap(new Vector2(0, 200));
        game.WaitUntil(() => App.Scenes.LoadCount > loads);
        game.StartRound();
        game.WaitUntil(() => GameManager.self.active);
        int coins = CurrencyManager.Coins.IntValue();

        game.Restart();
        game.WaitUntil(() => App.Scenes.CurrentName == SceneIds.MainName);
        Assert.True(coins > 0);
        Assert.Equal((2, coins), (LevelManager.self.GetDisplayLevel(), CurrencyManager.Coins.IntValue()));
    }

    [Fact]
    public void The_same_seed_gives_the_same_round_whatever_was_played_before()
    {
        var first = Play(level: 14, seed: 3);
        var other = Play(level: 14, seed: 4);
        // A round on another level comes between the two equal ones, so any state it left behind
        // would show in the comparison.
        Play(level: 33, seed: 3);

        Assert.Equal(first, Play(level: 14, seed: 3));
        Assert.NotEqual(first.Hash, other.Hash);
        Assert.NotEqual("stuck", first.Outcome);
    }

    [Fact]
    public void The_same_seed_gives_the_same_round_in_another_process()
    {
        // Both ranges hold a single value, so the child plays just level 14 with seed 3, and its
        // printed hash can be matched.
        using var other = new Child(Child.Harness, ["rounds", "--levels", "14-14", "--seeds", "3-3"]);
        Assert.Contains(Play(level: 14, seed: 3).Hash, other.Finish().Output);
    }

    [Fact]
    public void A_player_who_never_steers_loses() =>
        Assert.Equal("lose", Play(level: 8, seed: 1, PlayerKind.Idle).Outcome);

    private static RoundResult Play(int level, int seed, PlayerKind player = PlayerKind.Bot)
    {
        using var game = new Playthrough(AtLevel(level), options => options with { Seed = seed });
        return game.PlayRound(player);
    }
}
