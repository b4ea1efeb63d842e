/*
 * Checks that screens keep their layout in windows of many shapes, either by resizing a running
 * game or by launching one at a given size with `InWindow`. Points in the world pass through the
 * drawn camera to the screen and on to canvas units, where places from different windows can be
 * compared; controls are measured in window pixels through `InPixels`, and `AssertInCorner` holds
 * them to a corner. For the island and the creature, a window of 540 by 960 sets the standard. The
 * helpers for those two run and close a whole game for each call and hand back bare numbers.
 */
using Crumbfall.Content.Kit;

namespace Crumbfall.Tests.Game.Screens;

public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(360, 1080)]
    [InlineData(1920, 640)]
    public void The_shops_preview_keeps_its_place_among_the_controls(int width, int height)
    {
        using var game = new Playthrough(AtLevel(1));
        game.OpenAvatarMenu();
        // `Preview` works the place out anew at each call, through the camera then drawing, so the
        // two results show what the resize did.
        var before = Preview();

        App.Screen.Resize(width, height);

        // No frame is stepped after the resize, so the preview must be in place at once, to within
        // one canvas unit.
        Assert.InRange(Vector2.Distance(before, Preview()), 0, 1);

        static Vector2 Preview() =>
            App.Screen.ToCanvas(Camera.Drawn!.ToScreen(SkinShopManager.Instance.SkinContainer.Position));
    }

    [Theory]
    [InlineData(360, 1080)]
    [InlineData(1920, 1080)]
    public void The_avatar_islands_title_and_creatures_keep_their_places_among_the_controls(int width, int height)
    {
        // Returns plain vectors, so this game is closed before the next one starts and the two
        // never run side by side.
        var expected = IslandAmongTheControls(540, 960);
        var seen = IslandAmongTheControls(width, height);
        // Both arrays hold the title first and the creature second, so `Zip` compares like with
        // like.
        Assert.All(expected.Zip(seen), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1));
    }

    [Theory]
    [InlineData(360, 1080)]
    [InlineData(1920, 640)]
    public void After_a_resize_in_mid_round_a_finger_steers_from_the_windows_corner(int width, int height)
    {
        using var game = new Playthrough(AtLevel(1));
        game.StartRound();
        // The player can be steered only once the controls are active, so the starting place is
        // read after that.
        game.WaitUntil(() => Controls.self.active);
        float start = PlayerMovement.self.Owner.Position.X;

        App.Screen.Resize(width, height);
        // Converted after the resize, because the same pixel has other canvas coordinates in a
        // window of another shape.
        var corner = App.Screen.ToCanvas(new Vector2(5, 5));
        game.Finger.Drag(corner, corner + new Vector2(300, 0), frames: 30);

        // A drag of 300 units to the right over 30 frames must carry the player more than one unit
        // along X.
        Assert.True(PlayerMovement.self.Owner.Position.X > start + 1);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(360, 1080)]
    public void The_home_screens_top_row_keeps_to_the_windows_corners(int width, int height)
    {
        using var game = new Playthrough(AtLevel(4), InWindow(width, height)).Settled();

        AssertInCorner(UIManager.self.SettingsButton.Owner, Edges.TopLeft);
        AssertInCorner(CoinCurrencyDisplayer.Instance.currencyTemplate.Owner, Edges.TopRight);
    }

    /// <summary>With no coin counter, as in the ranked cohort, the tier badge keeps the corner, also under a pop-up.</summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(540, 960, false)]
    [InlineData(360, 640, true)]
    [InlineData(2560, 1080, true)]
    public void Without_coins_the_tier_badge_keeps_to_the_windows_corner(int width, int height, bool locked)
    {
        // The ranked options are applied first and the window's size is laid over them, so both
        // take effect.
        using var game = new Playthrough(
            AtLevel(1),
            options => Ranked(options) with { Width = width, Height = height }
        ).Settled();
        if (locked)
            game.Press(UIManager.self.RankedModeButton);
        // Confirms that the pop-up is open just where the case asks for it; otherwise the corner
        // would be checked in the wrong situation.
        Assert.Equal(locked, RankedModeUI.self.cannotEnterRankedModePopUp.IsActiveInScene);

        AssertInCorner(PlayerRanking.self.Owner, Edges.TopRight);
    }

    /// <summary>
    /// The badges that call for a tap on the buttons down the home screen's right-hand edge keep as clear of the
    /// window's edge as the buttons do, rather than touch it.
    /// </summary>
    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    public void The_alert_badges_keep_as_clear_of_the_windows_edge_as_their_buttons(int width, int height)
    {
        // This progress leaves two buttons with something to announce, and the count below pins
        // that, since `Assert.All` passes on an empty list.
        using var game = new Playthrough(
            AtLevel(8, ("throw 25 players claim", 1), ("true level", 56)),
            InWindow(width, height)
        ).Settled();
        var badges = App
            .Scenes.All<UIRect>()
            .Select(rect => rect.Owner)
            .Where(control => control.Name == "alert" && control.IsActiveInScene)
            .ToList();
        Assert.Equal(2, badges.Count);

        Assert.All(
            badges,
            badge =>
            {
                // The outline is taken to lie outside the badge's rectangle, so its width is
                // subtracted too, in pixels: 3 units wide at a scale of 2 takes 6 pixels off the
                // gap.
                float line = badge.Get<Outline>().Width * App.Screen.CanvasScale;
                float clear = App.Screen.Width - InPixels(badge).Max.X - line;
                // The button that holds the badge sets the standard, with half a pixel of slack
                // for rounding.
                float buttons = App.Screen.Width - InPixels(badge.Parent!).Max.X;
                Assert.True(
                    clear >= buttons - 0.5f,
                    $"{badge.Parent!.Name}'s badge is {clear:0.0} pixels from the edge, its button {buttons:0.0}"
                );
            }
        );
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(360, 1080)]
    public void The_kills_and_the_leaderboard_keep_to_the_windows_corners_and_off_a_wide_arenas_middle(
        int width,
        int height
    )
    {
        using var game = new Playthrough(AtLevel(4), InWindow(width, height));
        game.StartRound();
        // The rows are measured only after the board has sorted itself once, and a second later,
        // when they have had time to settle.
        game.WaitUntil(() => Leaderboard.self.hasSortedOnce);
        game.Wait(1);
        // Rows out of use are left out. The first that remains must be the one in the corner, so
        // the order of `ranks` matters here.
        var rows = Leaderboard.self.ranks.Where(row => row.Owner.IsActiveInScene).Select(row => row.Owner).ToList();
        Assert.NotEmpty(rows);

        AssertInCorner(UIManager.self.killCountText.Owner.Ancestor(1), Edges.TopLeft);
        AssertInCorner(rows[0], Edges.TopRight);
        // Only wide windows have a middle to keep clear: at a width of 1920 the rows must begin
        // beyond 1280, and the kills must end before 640.
        if (width > height)
        {
            float third = App.Screen.Width / 3f;
            Assert.All(rows, row => Assert.True(InPixels(row).Min.X > 2 * third, $"{row.Name} reaches the middle"));
            Assert.True(InPixels(UIManager.self.killCountText.Owner.Ancestor(1)).Max.X < third);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_wide_home_screen_shows_the_creature_as_a_phone_does_through_a_lens_no_wider_than_35_degrees_a_side(
        int width,
        int height
    )
    {
        // The phone's window gives only the places to match; its slope is dropped, as the limit on
        // the lens applies to the wide window.
        var (expected, _) = CreatureAmongTheControls(540, 960);
        var (seen, sideways) = CreatureAmongTheControls(width, height);

        Assert.All(expected.Zip(seen), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 2));
        // The slope is the tangent of the angle from the middle of the view to its side, so 35
        // degrees allows about 0.700, plus a thousandth for rounding.
        Assert.InRange(sideways, 0, MathF.Tan(float.DegreesToRadians(35)) + 1e-3f);
    }

    /// <summary>Level 39 lays a strawberry cake just behind the home screen's eye, where it would loom cut off.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_home_screen_shows_no_food_looming_between_its_eye_and_the_creature_and_the_round_gets_it_back(
        int width,
        int height
    )
    {
        using var game = new Playthrough(AtLevel(39), InWindow(width, height)).Settled();
        var eye = Camera.Drawn!.Owner;
        // Depth along the line of sight, not straight distance, so food off to one side but nearer
        // the eye's plane still counts as in front.
        float creature = Nearest(PlayerMovement.self.Owner.Position, eye);
        // `ToList` settles the choice now. Left lazy, the query would run again during the round,
        // with the food and the eye in another state.
        var keptOut = WholeFoods().Where(food => Nearest(food, eye) < creature).ToList();
        // Without this the two checks on the list would pass even if the level had no such food.
        Assert.NotEmpty(keptOut);
        Assert.DoesNotContain(keptOut, food => food.solid.IsActiveInScene);

        game.StartRound();
        game.WaitUntil(() => Controls.self.active);

        // The very foods that were hidden must be back once the player can steer, and each one
        // missing is named.
        Assert.All(keptOut, food => Assert.True(food.solid.IsActiveInScene, $"{food.Owner.Name} is missing"));

        // One-shot food and food already hit are passed over, so only whole pieces are expected to
        // return.
        static IEnumerable<BreakableObject> WholeFoods() =>
            App.Scenes.All<BreakableObject>().Where(food => !food.isOneShot && food.hasNotBeenHit);
    }

    /// <summary>How far ahead of an eye the nearest corner of a food stands.</summary>
    private static float Nearest(BreakableObject food, SceneObject eye) =>
        food
            .solid.AllBelow<Renderer>()
            .Select(shape => shape.Bounds.LeastAlong(eye.Forward) - Vector3.Dot(eye.Position, eye.Forward))
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    /// <summary>
    /// The dot product drops whatever lies sideways: seen from Z = 2 along +Z, a point at Z = 10 is
    /// 8 ahead, however far to the side. Behind the eye the result is negative.
    /// </summary>
    private static float Nearest(Vector3 world, SceneObject eye) => Vector3.Dot(world - eye.Position, eye.Forward);

    /// <summary>The creature's paws and a point over its head, in canvas units, and the slope of the view's side.</summary>
    private static (Vector2[] Creature, float Sideways) CreatureAmongTheControls(int width, int height)
    {
        using var game = new Playthrough(AtLevel(4), InWindow(width, height)).Settled();
        var creature = PlayerMovement.self.Owner.Position;
        // The upper point rises with the creature's scale: at 1.5 it lies 4 * 1.5 = 6 units above
        // the paws.
        float size = PlayerSize.self.objToGrow.LocalScale.X;
        return ([Seen(creature), Seen(creature + Directions.Up * 4 * size)], Camera.Drawn!.Slope.X);

        static Vector2 Seen(Vector3 world) => App.Screen.ToCanvas(Camera.Drawn!.ToScreen(world));
    }

    /// <summary>
    /// Gives back a function that copies the options it is handed and changes only the size, so the
    /// other settings pass through.
    /// </summary>
    private static Func<GameOptions, GameOptions> InWindow(int width, int height) =>
        options => options with { Width = width, Height = height };

    /// <summary>Within a small margin of the window's corner, as the control stands near the canvas's.</summary>
    private static void AssertInCorner(SceneObject control, Vector2 corner)
    {
        // The margin is set in canvas units and turned into pixels: 120 units at a scale of 2 are
        // 240 pixels.
        float margin = 120 * App.Screen.CanvasScale;
        var box = InPixels(control);
        var (left, right) = (box.Min.X, App.Screen.Width - box.Max.X);
        var (bottom, top) = (box.Min.Y, App.Screen.Height - box.Max.Y);
        // The signs of the corner choose the sides: a negative X measures from the left edge and a
        // negative Y from the bottom, anything else from the right or the top.
        float across = corner.X < 0 ? left : right;
        float upDown = corner.Y < 0 ? bottom : top;
        // A gap of zero, where the control touches the edge, still passes; a negative one means
        // that it sticks out of the window.
        Assert.True(
            across is >= 0 && across < margin && upDown is >= 0 && upDown < margin,
            $"{control.Name} is {across:0} and {upDown:0} pixels from the corner"
        );
    }

    /// <summary>A control's rectangle in window pixels from the bottom left.</summary>
    private static (Vector2 Min, Vector2 Max) InPixels(SceneObject control)
    {
        // Two opposite corners go from the control's own space to the world and then to pixels.
        // Taking the least and the greatest of each axis keeps the result in order even if a
        // transform has swapped them.
        var rect = control.Get<UIRect>();
        var a = App.Screen.ToPixels(control.ToWorld(new Vector3(rect.Min, 0)).XY());
        var b = App.Screen.ToPixels(control.ToWorld(new Vector3(rect.Max, 0)).XY());
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where the title and the front creature of the island in view are, in canvas units.</summary>
    private static Vector2[] IslandAmongTheControls(int width, int height)
    {
        using var game = new Playthrough(
            AtLevel(7),
            options => WithoutShop(options) with { Width = width, Height = height }
        );
        game.OpenAvatarMenu();
        // The camera needs time to travel: `target` names the stop it is bound for, while the
        // places below are read through the view as it stands.
        game.Wait(2);
        // Exactly one stop must be the camera's target; none or several would make `Single` throw.
        var stop = AvatarIsland.self.Stops.Single(stop => stop.CameraStop == CameraMovement.self.target);
        // The creature measured is the last but one in the list, so the stop must have at least
        // two models.
        return [Seen(stop.Labels[0].Owner.Position), Seen(stop.Models[^2].Position)];

        static Vector2 Seen(Vector3 world) => App.Screen.ToCanvas(Camera.Drawn!.ToScreen(world));
    }
}
