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
        var before = Preview();

        App.Screen.Resize(width, height);

        Assert.InRange(Vector2.Distance(before, Preview()), 0, 1);

        static Vector2 Preview() =>
            App.Screen.ToCanvas(Camera.Drawn!.ToScreen(SkinShopManager.Instance.SkinContainer.Position));
    }

    [Theory]
    [InlineData(360, 1080)]
    [InlineData(1920, 1080)]
    public void The_avatar_islands_title_and_creatures_keep_their_places_among_the_controls(int width, int height)
    {
        var expected = IslandAmongTheControls(540, 960);
        var seen = IslandAmongTheControls(width, height);
        Assert.All(expected.Zip(seen), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1));
    }

    [Theory]
    [InlineData(360, 1080)]
    [InlineData(1920, 640)]
    public void After_a_resize_in_mid_round_a_finger_steers_from_the_windows_corner(int width, int height)
    {
        using var game = new Playthrough(AtLevel(1));
        game.StartRound();
        game.WaitUntil(() => Controls.self.active);
        float start = PlayerMovement.self.Owner.Position.X;

        App.Screen.Resize(width, height);
        var corner = App.Screen.ToCanvas(new Vector2(5, 5));
        game.Finger.Drag(corner, corner + new Vector2(300, 0), frames: 30);

        Assert.True(PlayerMovement.self.Owner.Position.X > start + 1);
    }

    /// <summary>Where the title and the front creature of the island in view are, in canvas units.</summary>
    private static Vector2[] IslandAmongTheControls(int width, int height)
    {
        using var game = new Playthrough(
            AtLevel(7),
            options => WithoutShop(options) with { Width = width, Height = height }
        );
        game.OpenAvatarMenu();
        game.Wait(2);
        var stop = AvatarIsland.self.Stops.Single(stop => stop.CameraStop == CameraMovement.self.target);
        return [Seen(stop.Labels[0].Owner.Position), Seen(stop.Models[^2].Position)];

        static Vector2 Seen(Vector3 world) => App.Screen.ToCanvas(Camera.Drawn!.ToScreen(world));
    }
}
