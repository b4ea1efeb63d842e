/*
 * Checks where the camera rig settles as the player moves and grows, and how far the screen's
 * shape or a stored zoom slides the camera.
 */
namespace Crumbfall.Tests.Game.Arena;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_follows_the_player_and_eases_back_for_two_seconds_after_each_size_up()
    {
        using var game = Spar();
        var (rig, offset) = (CameraMovement.self, CameraOffsetLerper.self);
        Sparring.PlacePlayer(12);
        PlayerSize.self.SizeUp();
        game.Wait(1);
        // This comes one second into the first ease, so the two seconds measured next show that a
        // size up starts the time anew.
        PlayerSize.self.SizeUp();

        Assert.Equal(2, game.SecondsUntil(() => !offset.lerp), 0.05f);
        Assert.Equal(PlayerSize.self.currentSize.yOffsetToLerpTo, offset.Owner.LocalPosition.Y, 0.2f);
        Assert.Equal(12, rig.Owner.Position.Z - rig.offset.Z, 0.05f);
        Assert.True(rig.InFoV(new Vector3(5, 1, 20)) && !rig.InFoV(new Vector3(500, 1, 20)));

        // The target lies at height -9 but the rig is expected as if it were at 0, so a sunken
        // target must not drag the camera down.
        rig.MoveTo(App.Scenes.Root.AddChild("sunk", new Vector3(30, -9, 0)));
        rig.LockOnTarget();
        game.Wait(2);
        AssertNear(new Vector3(30, 0, 0) + rig.offset, rig.Owner.Position, 0.05f);
    }

    [Theory]
    [InlineData(BuildKind.Standard, 1080, 2340, -10.1f)]
    [InlineData(BuildKind.Standard, 1536, 2048, 0)]
    [InlineData(BuildKind.Marketing, 1080, 2340, 7)]
    public void A_narrow_screen_or_a_stored_zoom_slides_the_camera_along_its_axis(
        BuildKind build,
        int width,
        int height,
        float slide
    )
    {
        // The zoom of 7 is stored in all three cases, yet only the marketing build shows it; the
        // standard build slides by the screen's shape alone.
        using var game = new Playthrough(
            AtLevel(1) + (settings => settings.SetFloat("camera zoom", 7)),
            options => options with { Build = build, Width = width, Height = height }
        );
        game.Step(4);
        Assert.Equal(slide, CameraOffsetLerper.self.Owner.ToLocal(Camera.Main!.Owner.Position).Z, 0.05f);
    }
}
