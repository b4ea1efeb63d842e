/*
 * Checks how challenges gain progress in a round, how a met goal is claimed on the home screen,
 * and which kill, streak and food goals a result counts for. Each test launches its own
 * playthrough from seeded settings, plays or forces a result, and then reads either the stored
 * challenge through Named or the text on the challenge card. Seeding progress just short of a
 * goal, or a goal already met, spares the test the rounds in between.
 */
using Crumbfall.Content.Catalogue;
using Crumbfall.Content.Foods;

namespace Crumbfall.Tests.Game.Economy;

public sealed class ChallengeTests
{
    [Fact]
    public void A_challenge_is_completed_in_play_claimed_at_home_and_its_skin_worn()
    {
        // With 24 of 25 throws stored, a single throw by the bot completes the goal.
        using var game = new Playthrough(AtLevel(1, ("throw 25 players progress", 24)));
        game.StartRound();
        game.LetBotPlay(until: () => Named("throw 25 players").IsComplete());
        game.Restart();

        game.Press(ChallengesUI.self.challengeCompleteButton);
        // The goal is met, yet the card starts at 0/25. It counts up to 25/25 only after the
        // continue button is tapped, and the wait of 1.6 seconds gives it time to finish.
        Assert.Equal(
            ("throw 25 players", "0/25"),
            (ChallengesUI.self.challengeName.Value, ChallengesUI.self.challengeProgress.Value)
        );
        game.TapWhenReady(ChallengesUI.self.continueButton);
        game.Wait(1.6f);
        Assert.Equal("25/25", ChallengesUI.self.challengeProgress.Value);
        game.CollectReward(isBoxed: false);

        Assert.False(ChallengesUI.self.challengeCompleteButton.IsActive);
        game.OpenAvatarMenu();
        game.TapTile("ninja ant");
        game.CloseShop();
        Assert.Equal("ninja ant", Player.self.skin.activeSkin!.skinName);
    }

    [Fact]
    public void The_card_says_that_the_goal_is_met_until_the_claim_counts_it_up()
    {
        // The claim entry marks the goal as met and waiting, so no round is needed.
        using var game = new Playthrough(AtLevel(7, ("throw 25 players claim", 1)));
        game.Press(ChallengesUI.self.challengeCompleteButton);
        game.Wait(1);
        var card = ChallengesUI.self.challengeName.Owner.Parent!;
        Assert.Contains("done!", Sight.Readable(card));
        Assert.DoesNotContain("0/25", Sight.Readable(card));

        game.TapWhenReady(ChallengesUI.self.continueButton);
        game.Wait(1.6f);
        Assert.Contains("25/25", Sight.Readable(card));
        Assert.DoesNotContain("done!", Sight.Readable(card));
    }

    /// <summary>
    /// The same single kill counts for nothing at level 4 and for two challenges at level 5. At
    /// level 6, ten kills also meet the goal of five or more, so both progress.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "")]
    [InlineData(5, 1, "win a game after killing only 1 player,win 5 games with only 1 kill")]
    [InlineData(6, 5, "win 3 games after killing 5 or more players")]
    [InlineData(6, 10, "win 3 games after killing 5 or more players,win 5 games after killing 10 or more players")]
    public void A_win_counts_for_the_kill_challenges_that_it_meets(int level, int kills, string counted)
    {
        using var game = new Playthrough(AtLevel(level));

        game.Win(kills);

        var progressed = SkinSources
            .Challenges.Select(goal => goal.Challenge)
            .Where(name => name.Contains("kill") && Named(name).progress > 0);
        // An empty string has to yield no names, hence the removal of empty entries. Both sides
        // are sorted, so the order of the catalogue does not matter.
        Assert.Equal(counted.Split(',', StringSplitOptions.RemoveEmptyEntries).Order(), progressed.Order());
    }

    [Theory]
    [InlineData("NewShopAndChallenges", 3)]
    [InlineData("Control", 2)]
    public void A_win_streak_grows_only_in_a_challenge_cohort_and_a_loss_ends_it(string cohort, int afterWin)
    {
        const string Streak = "win 10 games in a row";
        using var game = new Playthrough(AtLevel(3, (Streak + " progress", 2)), InCohort(cohort));

        game.Win();
        // From the stored 2, the win makes 3 in the challenge cohort and changes nothing in the
        // control one. The loss below must bring both to 0.
        Assert.Equal(afterWin, Named(Streak).progress);
        game.Restart();
        game.Lose();
        Assert.Equal(0, Named(Streak).progress);
    }

    [Fact]
    public void A_donut_counts_once_when_the_player_has_eaten_half_of_it_and_the_round_is_won()
    {
        using var game = new Playthrough(AtLevel(1));
        game.StartRound();

        // Shares of 1 and 0.6 pass the half and 0.3 does not, which gives two donuts. The first
        // one has all its pieces eaten and still adds just one.
        foreach (float share in (float[])[1, 0.6f, 0.3f])
        {
            var donut = Picnic.Lay(FoodBook.Donut, Vector3.Zero).Owner;
            var pieces = donut.AllBelow<ShatteredPiece>().ToList();
            pieces.GetRange(0, (int)(pieces.Count * share)).ForEach(piece => piece.OnPlayerCollision("player"));
        }
        // The progress is read only after the win, as the donuts have to be in a won round to
        // count.
        GameManager.self.EndGame("win");

        Assert.Equal((2, 0), (Named("eat 25 donuts").progress, Named("eat 25 macaroons").progress));
    }

    /// <summary>
    /// A misspelt name shows up as a null reference in the test that uses it.
    /// </summary>
    private static Challenge Named(string name) => Challenges.self.GetChallenge(name)!;
}
