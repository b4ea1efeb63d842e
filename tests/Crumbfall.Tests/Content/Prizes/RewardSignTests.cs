/*
 * Follows the view to the prize island and checks that the sign's caption stays readable while the
 * card and the prize move about it. The first two tests step frame by frame in three window sizes;
 * at each step Caption finds the letters in pixels, and CardCovers or HighestPointOfThePrizeUnder
 * compares that box with what is drawn. The third takes a picture from the harness and matches its
 * prize with the league panel.
 */
using Crumbfall.Desktop.Drawing;
using Crumbfall.Harness.Shots;

namespace Crumbfall.Tests.Content.Prizes;

public sealed class RewardSignTests
{
    private static SpecialRewardIsland Island => SpecialRewardIsland.self;

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Neither_the_challenge_card_nor_the_dancing_prize_covers_the_islands_caption(int width, int height)
    {
        using var game = new Playthrough(
            AtLevel(7, ("throw 25 players claim", 1)),
            options => options with { Width = width, Height = height }
        );
        game.TapWhenReady(ChallengesUI.self.challengeCompleteButton);
        game.Wait(1.3f);
        game.TapWhenReady(ChallengesUI.self.continueButton);

        // The card counts up, beats and leaves; the prize then drops in from above the sign.
        while (!Island.glowSprite.IsActiveInScene)
        {
            Assert.False(CardCovers(Caption()), "The card covers the caption.");
            game.Step();
        }

        // From the announcement, a second after the prize began to dance, until just before it leaps.
        game.WaitUntil(() => Island.prizeText.IsActiveInScene);
        for (int frame = 0; frame < 24; frame++)
        {
            // Screen Y grows upwards, so the prize's highest point has to stay at or below the
            // bottom of the letters. Max throws on an empty sequence, so the prize also has to
            // have a point between the caption's sides.
            Assert.InRange(HighestPointOfThePrizeUnder(Caption()), float.MinValue, Caption().Min.Y);
            game.Step();
        }
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_challenge_card_waits_for_the_view_to_reach_the_island_and_leaves_its_caption_clear(
        int width,
        int height
    )
    {
        using var game = new Playthrough(
            AtLevel(7, ("throw 25 players claim", 1)),
            options => options with { Width = width, Height = height }
        );
        game.TapWhenReady(ChallengesUI.self.challengeCompleteButton);

        var claim = ChallengesUI.self.continueButton.button;
        var card = ChallengesUI.self.challengeName.Owner.Parent!;
        // At sixty frames a second this is 96 frames, which has to take in both the card's wait
        // and its arrival.
        for (int frame = 0; frame < 1.6f * Time.FramesPerSecond; frame++)
        {
            // The length of the matrix's first row is the card's world scale along X, even when
            // the card is turned: a scale of 0.5 gives 0.5. At 0.05 or less the card is too small
            // to count as seen.
            bool seen =
                new Vector3(card.LocalToWorld.M11, card.LocalToWorld.M12, card.LocalToWorld.M13).Length() > 0.05f;
            Assert.False(seen && CardCovers(Caption()), $"{frame} frames on, the card covers the caption.");
            game.Step();
        }
        // Without this the test would also pass if the card never came.
        Assert.True(App.UI.Reaches(claim));
    }

    [Fact]
    public void The_picture_of_a_league_prize_shows_the_prize_that_the_league_rewards_panel_promises_for_its_rank()
    {
        var shot = Shot.All().Single(shot => shot.Name == "reward-league");
        shot.Take(
            shot.Size,
            _ =>
            {
                string rank = Island.text.Value.Split(' ')[^1];
                // The full stop closes the number, so that rank 1 does not also match the page for
                // rank 10.
                var page = Assert.Single(
                    RankedModeUI.self.RankedRewards,
                    page => page.Child("how").Get<Text>().Value.Contains($"earn rank {rank}.")
                );
                Assert.Equal(page.Child("prize name").Get<Text>().Value, Island.activePrize!.Get<Prize>().prizeName);
                Assert.True(Island.prizeText.IsActiveInScene);
            }
        );
    }

    /// <summary>Where the caption's letters are seen, in pixels.</summary>
    private static Box Caption()
    {
        var letters = new Lettering().Measure(Island.text)!.Value;
        // All four corners are needed because a turned sign or a view from the side can put any of
        // them outermost on the screen.
        Vector2[] corners =
        [
            letters.Min,
            letters.Max,
            new(letters.Min.X, letters.Max.Y),
            new(letters.Max.X, letters.Min.Y),
        ];
        var seen = corners.Select(corner =>
            Camera.Drawn!.ToScreen(Vector3.Transform(new Vector3(corner, 0), Island.text.Owner.LocalToWorld))
        );
        return new Box(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    private static bool CardCovers(Box caption)
    {
        var cover = new ScreenCover();
        cover.Take(App.UI.Canvases, App.Screen);
        return cover.Covers(caption);
    }

    /// <summary>The highest pixel of the prize's surface that is seen between the caption's sides.</summary>
    private static float HighestPointOfThePrizeUnder(Box caption) =>
        Island
            .activePrize!.Owner.AllBelow<MeshRenderer>()
            .Where(part => part.IsRunning && part.Mesh is not null)
            .SelectMany(part =>
                part.Mesh!.Data(MeshDetail.Coarse)
                    .Vertices.Select(vertex =>
                        Camera.Drawn!.ToScreen(Vector3.Transform(vertex.Position, part.Owner.LocalToWorld))
                    )
            )
            .Where(point => point.X >= caption.Min.X && point.X <= caption.Max.X)
            .Max(point => point.Y);
}
