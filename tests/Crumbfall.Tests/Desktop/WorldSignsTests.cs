/*
 * Puts rivals at chosen places in the view, lets the game take a step or two, and then works out
 * the labels as the renderer would. Survey does that part from the current scenes, camera and
 * interface, so it has to be called again after each step. Places are given as shares of the
 * window, and the boxes it returns are in pixels. The tests use them to check that labels stay
 * whole, keep clear of controls and do not hide one another.
 */
using Crumbfall.Desktop.Drawing;

namespace Crumbfall.Tests.Desktop;

/// <summary>Finds where the renderer puts the labels over the world, and what of the screen lies there, without drawing.</summary>
public sealed class WorldSignsTests
{
    /// <summary>The window's edges and corners, as shares of its width and height.</summary>
    private static readonly Vector2[] Edges = [new(0.01f, 0.6f), new(0.99f, 0.4f), new(0.5f, 0.88f), new(0.02f, 0.1f)];

    /// <summary>Places all over the window, from the HUD's corners to the controls at its foot.</summary>
    private static readonly Vector2[] Everywhere =
    [
        .. from x in (float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.9f]
        from y in (float[])[0.05f, 0.25f, 0.45f, 0.65f, 0.8f, 0.9f]
        select new Vector2(x, y),
    ];

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_hint_over_a_rival_at_the_windows_edge_stays_whole_within_it_and_clear_of_the_edge(
        int width,
        int height
    )
    {
        using var game = InWindow(width, height, null);
        ReachThePickUpLesson(game);

        AssertEverywhere(game, Edges, Tutorial.self.pickUpFromBehindText);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_rival_shown_with_its_hint_by_the_windows_edge_stands_on_the_island(int width, int height)
    {
        using var game = InWindow(width, height, null);
        ReachThePickUpLesson(game);
        // 0.02 is almost at the left edge, where a place in view could easily lie beyond the
        // island. The height check below shows that the rival has ground under it.
        var rival = AIManager.self.aliveAnts[0].StandOnGroundInView(new Vector2(0.02f, 0.45f));
        game.Wait(1);

        Assert.False(rival.dead);
        Assert.InRange(rival.movement.Owner.Position.Y, -0.1f, 0.1f);
        // Both parts are divided by the width, so only X is a true share of the window, and only X
        // is checked.
        var seen = Camera.Main!.ToScreen(Tutorial.self.pickUpFromBehindText.Position) / App.Screen.Width;
        Assert.InRange(seen.X, 0, 0.4f);
        Assert.Contains(Survey().Item1, sign => sign.Sign.IsWithin(Tutorial.self.pickUpFromBehindText));
    }

    [Theory]
    [InlineData(360, 640, false)]
    [InlineData(540, 960, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(1920, 1080, true)]
    public void Name_tags_stay_within_the_window_and_beneath_the_hud_and_the_results(int width, int height, bool over)
    {
        using var game = InWindow(width, height, AtLevel(4));
        if (over)
            game.Lose(place: 4);
        else
            game.StartRound();
        // Without a second rival and a crown on someone's head, some of the labels to be checked
        // would not be there yet.
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 1 && Leaderboard.self.crown.target is not null);

        AssertEverywhere(game, Everywhere, null);
    }

    [Fact]
    public void A_tag_slid_in_from_beyond_the_edge_is_read_the_right_way_round()
    {
        using var game = InWindow(540, 960, AtLevel(4));
        game.StartRound();
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 1 && Leaderboard.self.crown.target is not null);
        var rival = AIManager.self.aliveAnts[0];
        // 1.08 is beyond the right edge by 8 percent of the width, about 43 of 540 pixels.
        rival.StandInView(new Vector2(1.08f, 0.5f));
        game.Step(2);

        // Its body just beyond the window, it turns about, and only its tag still shows.
        rival.StandInView(new Vector2(1.08f, 0.5f));
        // Turns the body half round, which would show the tag from behind if it simply turned
        // along.
        rival.movement.Owner.Angles += new Vector3(0, 180, 0);
        game.Step(2);

        var (placed, _) = Survey();
        Assert.Contains(placed, sign => sign.Sign.IsWithin(rival.antName.objToRotate));
        var eye = Camera.Main!.Owner;
        // A product above 0.99 means that the two directions differ by less than about 8 degrees.
        Assert.True(Vector3.Dot(rival.antName.objToRotate.Forward, eye.Forward) > 0.99f, "the tag is turned from view");
    }

    [Fact]
    public void Of_the_tags_over_creatures_that_bunch_up_only_the_nearest_is_drawn()
    {
        using var game = InWindow(540, 960, AtLevel(4));
        game.StartRound();
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 1 && Leaderboard.self.crown.target is not null);
        var (near, far) = (AIManager.self.aliveAnts[0], AIManager.self.aliveAnts[1]);
        near.StandInView(new Vector2(0.5f, 0.45f));
        // About 11 pixels across and 19 up from the other, so close that both tags would overlap
        // if drawn.
        far.StandInView(new Vector2(0.52f, 0.47f));
        game.Step(2);

        var tags = Survey().Item1.Where(sign => sign.Sign.Name == "name tag").ToList();
        Assert.Contains(tags, tag => tag.Sign == near.antName.objToRotate);
        Assert.DoesNotContain(tags, tag => tag.Sign == far.antName.objToRotate);
    }

    [Fact]
    public void No_name_tag_is_drawn_over_the_words_that_pop_up_over_the_player()
    {
        using var game = InWindow(540, 960, AtLevel(4));
        game.StartRound();
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 1 && Leaderboard.self.crown.target is not null);
        var rival = AIManager.self.aliveAnts[0];
        var killText = WorldTexts.self.killText;
        killText.SetText("+30");
        var window = new Vector2(App.Screen.Width, App.Screen.Height);

        // From under the words to well below them, the rival's tag passes over them.
        for (float below = 0; below < 0.25f; below += 0.01f)
        {
            // Played anew for each place, so that the words are on show whenever they are
            // measured.
            killText.Play();
            game.Step(12);
            var words = Words(Survey().Item1, killText.Owner);
            rival.StandInView((words.Min + words.Max) / 2 / window - new Vector2(0, below));
            game.Step(2);
            var placed = Survey().Item1;
            // Measured again, because the words may have moved in the two steps since the rival
            // was placed by them.
            words = Words(placed, killText.Owner);
            // The tag may be left out or drawn clear of the words; only a drawn tag that overlaps
            // them fails.
            Assert.DoesNotContain(
                placed,
                sign => sign.Sign == rival.antName.objToRotate && !sign.Pixels.Intersect(words).IsEmpty
            );
        }

        // The smallest box around all drawn parts of the text. Aggregate throws when there are
        // none, so the test also fails if the words are not drawn.
        static Box Words(List<(SceneObject Sign, Box Pixels)> placed, SceneObject text) =>
            placed
                .Where(sign => sign.Sign.IsWithin(text))
                .Select(sign => sign.Pixels)
                .Aggregate((a, b) => new Box(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    [Theory]
    [InlineData(800, 800)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_crown_is_drawn_over_no_name_but_its_wearers_and_a_crowned_player_carried_off_hides_its_carriers(
        int width,
        int height
    )
    {
        using var game = InWindow(width, height, AtLevel(4)).StartSparring();
        var leader = AIManager.self.aliveAnts[1].StandAt(12);
        // Enough to bring this rival the crown, which the player's 400 then takes over.
        leader.score.AddScore(200);
        game.WaitUntil(() => Leaderboard.self.crown.target == leader.crownPosition, 3);
        game.Step(2);
        Assert.Contains(Survey().Item1, sign => sign.Sign == leader.antName.objToRotate);

        Player.self.score.AddScore(400);
        game.WaitUntil(() => Leaderboard.self.crown.target == Player.self.crownPosition, 3);
        var carrier = game.GetGrabbed();
        // Looks at each frame of one second, as an overlap may last only a moment while the player
        // is carried.
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Step();
            var placed = Survey().Item1;
            // Also requires that the crown is drawn, and only once; without it the overlap check
            // would have nothing to compare.
            var crown = Assert.Single(placed, sign => sign.Sign.Parent == Leaderboard.self.crown.Owner).Pixels;
            Assert.DoesNotContain(
                placed,
                sign => sign.Sign.Name == "name tag" && !sign.Pixels.Intersect(crown).IsEmpty
            );
        }
        // Still held after the last frame, so the second above was spent being carried. The
        // carrier must also be another rival than the one who wore the crown before.
        Assert.True(Player.self.pickup.isBeingHeld);
        Assert.NotSame(leader, carrier);
    }

    private static Playthrough InWindow(int width, int height, Action<StoredSettings>? progress) =>
        new(progress, options => options with { Width = width, Height = height });

    /// <summary>
    /// Walks a new player through the tutorial: two taps, each after a second's wait, then a growth
    /// in size, then time for the hint to appear. It relies on this order and on a game without
    /// stored progress.
    /// </summary>
    private static void ReachThePickUpLesson(Playthrough game)
    {
        for (int tap = 0; tap < 2; tap++)
        {
            game.Wait(1);
            game.Finger.Tap(Vector2.Zero);
        }
        PlayerSize.self.SizeUp();
        game.Wait(2.5f);
    }

    /// <summary>Stands a rival at each place in turn, and looks at every label that is drawn.</summary>
    /// <param name="shown">A label that must be drawn somewhere at each place.</param>
    private static void AssertEverywhere(Playthrough game, Vector2[] places, SceneObject? shown)
    {
        var rival = AIManager.self.aliveAnts[0];
        var size = new Vector2(App.Screen.Width, App.Screen.Height);
        // Clear of the edges: a sign that touches one reads as cut off.
        var clear = new Vector2(0.015f * MathF.Min(size.X, size.Y));
        var window = new Box(clear, size - clear);
        // Assert.All tries every place and reports all that fail, not just the first.
        Assert.All(
            places,
            place =>
            {
                rival.StandInView(place);
                game.Step(2);
                var (placed, cover) = Survey();
                if (shown is not null)
                    Assert.Contains(placed, sign => sign.Sign.IsWithin(shown));
                Assert.All(
                    placed,
                    sign =>
                    {
                        Assert.True(
                            sign.Pixels.Intersect(window) == sign.Pixels,
                            $"{Path(sign.Sign)} is cut or at the edge"
                        );
                        Assert.False(cover.Covers(sign.Pixels), $"{Path(sign.Sign)} lies over the screen's controls");
                    }
                );
            }
        );
    }

    /// <summary>
    /// Everything is built anew, so no placing carries over from an earlier call. The order
    /// matters: the signs are placed last, from the labels found in the world and the parts of the
    /// screen that the interface covers. A camera must have been set for drawing.
    /// </summary>
    private static (List<(SceneObject Sign, Box Pixels)>, ScreenCover) Survey()
    {
        var view = View.Through(Camera.Drawn!, App.Screen);
        var survey = new WorldSurvey(null);
        survey.Take(App.Scenes, view, default);
        var cover = new ScreenCover();
        cover.Take(App.UI.Canvases, App.Screen);
        var signs = new WorldSigns();
        signs.Place(survey.OnTop, view, App.Screen, cover);
        return ([.. signs.Placed], cover);
    }

    /// <summary>
    /// Names the sign with all its parents, outermost first, such as "a/b/c", so that a failure
    /// tells which label it was.
    /// </summary>
    private static string Path(SceneObject sign) =>
        sign.Parent is { } parent ? $"{Path(parent)}/{sign.Name}" : sign.Name;
}
