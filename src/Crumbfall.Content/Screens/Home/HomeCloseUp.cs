namespace Crumbfall.Content.Screens;

/// <summary>
/// Looks the player's creature in the face, with the sea behind it, for as long as the home screen is up. At the start
/// tap the view swings round and up to that of the camera rig, which the rules never see leave.
/// </summary>
internal sealed class HomeCloseUp : Component
{
    private const float SwingSeconds = 1.2f;
    private const float TutorialSwingSeconds = 0.6f;
    private const float Distance = 18.5f;
    private const float EyeLevel = 2.3f;
    private const float Pitch = 24;
    private const float Bearing = 174;

    /// <summary>How far the close-up looks to either side at most, as a slope: 35 degrees.</summary>
    private const float WidestSideways = 0.7f;

    private Camera camera = null!;
    private SceneObject picnic = null!;
    private float closeness = 1;

    public static void Build(SceneParts scene)
    {
        var eye = scene.World.AddChild("home close-up");
        eye.Add(
            new HomeCloseUp
            {
                camera = eye.Add(new Camera { Priority = 1, NearClip = 6 }),
                picnic = HomePicnic.Build(scene.World),
            }
        );
    }

    protected override void OnAnimate()
    {
        bool started = GameManager.self.started;
        bool rigIsAway = CameraMovement.self.target is { } target && !target.Has<PlayerMovement>();

        // The tutorial has no countdown, and nobody can steer by a view that is still turning.
        float seconds = Tutorial.self.TutorialCompleted() ? SwingSeconds : TutorialSwingSeconds;
        closeness = rigIsAway ? 0 : Math.Clamp(closeness + (started ? -1 : 1) * Time.Delta / seconds, 0, 1);

        camera.Enabled = closeness > 0;
        Enabled = camera.Enabled || !started;
        if (camera.Enabled)
            Swing(Camera.Main!, Easing.Smooth(closeness));
        LayPicnic(Easing.Between(closeness, 0.7f, 1));
    }

    /// <summary>The treats shrink away as the swing begins, before anyone could take them for food.</summary>
    private void LayPicnic(float share)
    {
        picnic.SetActive(share > 0);
        if (share == 0)
            return;
        picnic.Position = PlayerMovement.self.Owner.Position with { Y = 0 };
        picnic.Angles = new Vector3(0, Bearing, 0);
        picnic.LocalScale = new Vector3(Easing.Out(share) * MathF.Sqrt(PlayerSize.self.objToGrow.LocalScale.X));
    }

    private void Swing(Camera rig, float share)
    {
        // Backs off less than the creature grows, so that a size-up can be seen.
        float size = PlayerSize.self.objToGrow.LocalScale.X;
        var face = PlayerMovement.self.Owner.Position + Directions.Up * EyeLevel * size;
        float rigDistance = Vector3.Distance(rig.Owner.Position, face);
        var focus = Vector3.Lerp(rig.Owner.Position + rig.Owner.Forward * rigDistance, face, share);
        float narrowing = float.Lerp(1, Narrowing(rig.FieldOfView), share);

        Owner.Angles = new Vector3(float.Lerp(rig.Owner.Angles.X, Pitch, share), Bearing * share, 0);
        float distance = float.Lerp(rigDistance, Distance * MathF.Sqrt(size) / narrowing, share);
        Owner.Position = focus - Owner.Forward * distance;
        camera.FieldOfView =
            narrowing < 1
                ? 2 * float.RadiansToDegrees(MathF.Atan(narrowing * HalfSlope(rig.FieldOfView)))
                : rig.FieldOfView;
        camera.CanvasFit = share;
    }

    /// <summary>
    /// A wide window would show the ground beside the creature so near and so slanted that a daisy strewn there fills a
    /// corner. There the close-up stands further back with a narrower lens, which keeps the creature's size among the
    /// controls.
    /// </summary>
    /// <returns>The share of the lens's slope that is kept: 1 in a window no wider than a phone's.</returns>
    private static float Narrowing(float fieldOfView)
    {
        float sideways = HalfSlope(fieldOfView) * App.Screen.HeightInCanvases * App.Screen.Aspect;
        return MathF.Min(1, WidestSideways / sideways);
    }

    private static float HalfSlope(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
}
