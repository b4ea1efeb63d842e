namespace Crumbfall.Content.Prizes;

/// <summary>
/// Shows an island while the camera rig is sent to it, and swoops from the last view to one of its own. The
/// rig's view would not do: it is steep, and as far off as the player has grown big.
/// </summary>
internal sealed class CloseUp : Component
{
    public const float SwoopSeconds = 1.2f;
    private const float SwoopHeight = 40;
    private const float FieldOfView = 40;

    private static readonly Quaternion Gaze = Rotations.Euler(23, 0, 0);
    private static readonly Vector3 Eye = new Vector3(0, 4.2f, 0) - Gaze.Turn(Directions.Forward) * 53;

    private SceneObject stop = null!;
    private SceneObject look = null!;
    private Camera camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float elapsed;

    /// <summary>The shop's, which looks at its stage high above the world: a flight from there would cross nothing.</summary>
    private Camera? backstage;

    /// <param name="stop">What the rig is sent to.</param>
    /// <param name="look">Is switched on for the visit.</param>
    public static void Of(SceneObject island, SceneObject stop, SceneObject look) =>
        island.Add(
            new CloseUp
            {
                stop = stop,
                look = look,
                camera = look.Hidden().AddChild("close-up").Add(new Camera { Priority = 2 }),
            }
        );

    protected override void OnFirstFrame() => backstage = SkinShopManager.Instance?.ShopCamera;

    protected override void OnAnimate()
    {
        look.SetActive(CameraMovement.self.target == stop);
        if (look.IsActive)
            Swoop();
        else if (Camera.Drawn is { } drawn && drawn != backstage)
            from = (drawn.Owner.Position, drawn.Owner.Rotation, drawn.FieldOfView);
    }

    private void Swoop()
    {
        elapsed += Time.Delta;
        float share = Easing.Smooth(Easing.Between(elapsed, 0, SwoopSeconds));
        var climb = Directions.Up * SwoopHeight * Easing.Hump(share);
        camera.Owner.Position = Vector3.Lerp(from.Position, Owner.ToWorld(Eye), Easing.Smooth(share)) + climb;
        camera.Owner.Rotation = Quaternion.Slerp(from.Rotation, Gaze, share);
        camera.FieldOfView = float.Lerp(from.FieldOfView, FieldOfView, share);
        camera.CanvasFit = share;
    }
}
