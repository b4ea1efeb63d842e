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
}
