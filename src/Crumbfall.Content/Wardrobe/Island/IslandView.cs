namespace Crumbfall.Content.Wardrobe;

/// <summary>
/// Sees the avatar island from where the camera rig is, but fitted to the canvas instead of the window, so that in a
/// window narrower than the controls the islets keep their places among them: the titles below the tray of kinds, and
/// the creatures above the skin's name.
/// </summary>
internal sealed class IslandView : Component
{
    private const float EaseSeconds = 0.5f;

    private AvatarIsland island = null!;
    private Camera camera = null!;
    private float share;

    public static void Of(AvatarIsland island)
    {
        var eye = island.Owner.AddChild("view");
        var camera = eye.Add(new Camera { Priority = 2, Enabled = false });
        island.Owner.Add(new IslandView { island = island, camera = camera });
    }

    protected override void OnAnimate()
    {
        // The shop cohorts send the rig too, but never wake the islets.
        bool visiting =
            island.Owner.Child("islets").IsActive
            && Array.Exists(island.Stops, stop => stop.CameraStop == CameraMovement.self.target);
        share = Math.Clamp(share + (visiting ? 1 : -1) * Time.Delta / EaseSeconds, 0, 1);
        camera.Enabled = share > 0;
        if (camera.Enabled)
            Follow(Camera.Main!, Easing.Smooth(share));
    }

    private void Follow(Camera rig, float fit)
    {
        // The rig backs off in a narrow window to show more of the arena, which here would only shrink the islets.
        float backOff = BackOff(rig.Owner);
        camera.Owner.Position = rig.Owner.Position - rig.Owner.Forward * backOff * fit;
        camera.Owner.Rotation = rig.Owner.Rotation;
        camera.FieldOfView = rig.FieldOfView;
        camera.NearClip = rig.NearClip;
        camera.CanvasFit = fit;
    }

    /// <summary>How far the rig's screen fit has moved its camera forward; below 0 when it has backed off.</summary>
    private static float BackOff(SceneObject eye)
    {
        for (var link = eye; link is not null; link = link.Parent)
        {
            if (link.Has<CameraResizer>())
                return link.LocalPosition.Z;
        }
        return 0;
    }
}
