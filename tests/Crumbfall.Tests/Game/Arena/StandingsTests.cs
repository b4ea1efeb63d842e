/*
 * Tests the leaderboard, the name tags over creatures and the generator that hands out names with
 * flags. The first two run in a sparring bout and change scores or creature state directly, then
 * let time pass so that the display catches up. The generator tests build a NameGenerator with a
 * chosen stock of stems and look at its lists or at the error it logs.
 */
using Crumbfall.Content.Kit;

namespace Crumbfall.Tests.Game.Arena;

public sealed class StandingsTests
{
    private static Leaderboard Board => Leaderboard.self;

    [Fact]
    public void The_board_keeps_ties_in_order_shows_the_player_wherever_it_stands_and_crowns_the_leader()
    {
        using var game = Spar();
        var me = Player.self.score;
        var rivals = Board.scoresToTrack.FindAll(entry => entry != me);
        // Clearing the other scores guarantees that the four values set next fill the top four
        // places.
        rivals.ForEach(rival => rival.score = 0);
        (rivals[0].score, rivals[1].score, rivals[2].score, me.score) = (5, 8.5f, 8.4f, 2.5f);
        game.Wait(1);

        Assert.Equal([rivals[1], rivals[2], rivals[0], me], Board.scoresToTrack.Take(4));
        // Labels show whole numbers while sorting uses the full score: 8.5 and 8.4 both read x8,
        // yet 8.5 stays first.
        Assert.Equal(["x8", "x8", "x5", "x2"], Board.ranks.Select(row => row.numText.Value));
        Assert.Equal($"  {rivals[1].ant!.antName.GetName()}", Board.ranks[0].nameText.Value);
        Assert.Equal($" {PlayerName.self.GetName()}", Board.ranks[3].nameText.Value);
        Assert.Same(rivals[1].ant!.crownPosition, Crown.self.target);

        me.AddScore(50);
        // This leaves one rival and the player, so two rows stay visible. The "1 left" text does
        // not count the player.
        rivals[1..].ForEach(Board.RemoveScoreToTrack);
        game.Step(2);
        Assert.Equal([true, true, false, false], Board.ranks.Select(row => row.Owner.IsActive));
        Assert.Equal("1 left", Board.antText.Value);
        Assert.Same(Player.self.crownPosition, Crown.self.target);
    }

    [Fact]
    public void A_name_tag_faces_the_screen_and_is_hidden_while_its_creature_is_carried_or_dead()
    {
        using var game = Spar();
        var tag = game.Grab().antName;
        Assert.False(tag.text.IsRunning || tag.countryFlag.IsActive);

        game.Finger.Release();
        game.WaitUntil(() => tag.text.IsRunning && tag.countryFlag.IsActiveInScene, 4);
        Assert.Equal(tag.GetName(), tag.text.Value);
        // Two unit vectors have a dot product near 1 only if they point the same way, so the tag
        // is parallel to the view.
        Assert.True(Vector3.Dot(tag.objToRotate.Forward, Camera.Main!.Owner.Forward) > 0.999f);

        tag.Get<Ant>().OnDeath(DeathKinds.Squish);
        Assert.False(tag.text.IsRunning || tag.countryFlag.IsActiveInScene);
    }

    [Fact]
    public void Names_are_short_and_unique_and_each_keeps_its_flag()
    {
        using var game = new Playthrough();
        var generator = App
            .Scenes.Root.AddChild("names")
            .Add(Generator([.. "abcdefghijklmnopqrst".Select(letter => letter + "ittlebug")], 20));
        // ToDictionary throws on a repeated key, so this line also proves that the names are
        // unique.
        var flags = generator.names.Zip(generator.countryFlags).ToDictionary();
        // A stem has 9 letters. With both "big" and "ster" it would reach 16, over the limit of
        // 14.
        Assert.All(flags.Keys, name => Assert.True(name.Length <= 14 && char.IsUpper(name[0])));
        Assert.Empty(generator.availableStems);

        // Arguments are evaluated from left to right, so the name is drawn first and GetRandomFlag
        // must then answer for that same name.
        for (int i = 0; i < 20; i++)
            Assert.Same(flags[generator.GetRandomName()], generator.GetRandomFlag());
    }

    [Theory]
    [InlineData("ant")]
    [InlineData("ant", "supercalifragilistic")]
    public void Running_out_of_stems_is_a_clear_error(params string[] stems)
    {
        // The error is expected here, so it must not fail the playthrough by itself.
        using var game = new Playthrough { FailsOnError = false };
        App.Scenes.Root.AddChild("names").Add(Generator([.. stems], 2));
        // The 20-letter stem exceeds the name limit of 14, so adding it still yields only one
        // name.
        Assert.Contains("Ran out of usable stems after 1 of 2 names", game.Errors.Single());
    }

    private static NameGenerator Generator(List<string> stems, int amount) =>
        new()
        {
            stems = stems,
            prefixes = ["big"],
            suffixes = ["ster"],
            flags = [.. Flags.All.Take(2)],
            amountToGenerate = amount,
        };
}
