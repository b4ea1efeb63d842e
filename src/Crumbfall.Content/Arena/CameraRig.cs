namespace Crumbfall.Content.Arena;

/// <summary>
/// The arena's camera, at the end of a chain that follows, backs off, fits the screen, zooms and shakes.
/// </summary>
internal static class CameraRig
{
    public const float FieldOfView = 50;
    public const float NearClip = 4;

    /// <summary>Degrees below the horizon: straight at the creature from <see cref="Offset"/>.</summary>
    public const float Pitch = 51;

    /// <summary>Where the camera stands behind a creature of the first size.</summary>
    public static Vector3 Offset => new(0, 51, -41);

    /// <summary>Something flat that is turned like the camera faces it.</summary>
    public static Vector3 Angles => new(Pitch, 0, 0);

    internal static void Build(SceneParts scene)
    {
        var movement = scene.Place<CameraMovement>(scene.World.AddChild("camera rig"));
        movement.smoothSpeed = 0.12f;
        movement.sizeRank = scene.The<SizeManager>().sizes[0];

        var offset = movement.Owner.AddChild("offset", Offset);
        offset.LocalAngles = Angles;
        scene.Place<CameraOffsetLerper>(offset).smoothSpeed = 0.05f;

        var fit = offset.AddChild("screen fit");
        fit.Add<CameraResizer>();
        movement.zoomTransform = fit.AddChild("zoom");

        var shake = movement.zoomTransform.AddChild("shake");
        shake.Add<CameraShaker>();
        var camera = scene.Place<Camera>(shake.AddChild("camera"));
        camera.FieldOfView = FieldOfView;
        camera.NearClip = NearClip;
    }
}
