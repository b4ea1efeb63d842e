namespace Crumbfall.Game;

/// <summary>The root of the camera rig. It glides after the player, or after whatever an island hands it.</summary>
public sealed class CameraMovement : Component
{
    private const string ZoomKey = "camera zoom";
    private const string HasZoomDefaultKey = "has set kill camera prefs";
    private const string FieldOfViewPath =
        "put the growth animation on this obj/obj to scale via code for growth/camera fov";
    private const float FarthestZoom = 900;
    private const float ConfigDelay = 0.05f;
    private const float InstallCostCloseness = 0.85f;

    public static CameraMovement self;

    public SceneObject? target;
    public bool follow;

    /// <summary>Follows the target's height too.</summary>
    public bool lockOn;

    /// <summary>The share of the remaining way that is covered in each physics step.</summary>
    public float smoothSpeed;
    public Vector3 offset;

    /// <summary>A box around the player that stands for what can be seen.</summary>
    public Collider? fov;

    /// <summary>The tier whose camera offsets an install-cost build starts from.</summary>
    public Size sizeRank;
    public SceneObject zoomTransform;
    public Vector3 zoom;

    public void Config()
    {
        if (GameSettings.self.isCPIBuild)
            MoveCloser();

        target = PlayerMovement.self.Exists() ? PlayerMovement.self.Owner : null;
        fov = target?.Child(FieldOfViewPath).Get<Collider>();

        if (!GameSettings.self.isZorvalMarketingBuild)
            return;
        SetPrefs();
        zoomTransform.LocalPosition = zoom;
    }

    public void Follow()
    {
        Config();
        follow = true;
    }

    public void Stop() => follow = false;

    public void MoveTo(SceneObject newTarget)
    {
        target = newTarget;
        follow = true;
    }

    public void LockOnTarget() => follow = lockOn = true;

    public void SetLerpSpeed(float value) => smoothSpeed = value;

    public bool InFoV(Vector3 point) => fov.Exists() && fov.Bounds.Contains(point);

    /// <summary>A stored zoom from which nothing at all could be seen counts as none.</summary>
    public float GetZoom() =>
        App.Settings.GetFloat(ZoomKey) is > -FarthestZoom and < FarthestZoom and var stored ? stored : 0;

    public void SetZoom(float value)
    {
        App.Settings.SetFloat(ZoomKey, value);
        zoomTransform.LocalPosition = zoom = Directions.Forward * value;
    }

    public void SetPrefs()
    {
        App.Settings.SetInt(HasZoomDefaultKey, 1);
        zoom = Directions.Forward * GetZoom();
    }

    protected override void OnCreate()
    {
        self = this;
        After(ConfigDelay, Config);
    }

    protected override void OnFirstFrame()
    {
        Config();
        follow = target.Exists();
    }

    protected override void OnPhysicsStep()
    {
        if (!follow || !target.Exists())
            return;
        float height = lockOn ? MathF.Max(0, target.Position.Y) : Owner.Position.Y;
        var goal = target.Position.XZ().AtHeight(height) + offset;
        Owner.Position = Vector3.Lerp(Owner.Position, goal, smoothSpeed);
    }

    private void MoveCloser()
    {
        Owner.Child("offset").LocalPosition =
            new Vector3(0, sizeRank.yOffsetToLerpTo, sizeRank.zOffsetToLerpTo) * InstallCostCloseness;
        Camera.Main!.NearClip *= InstallCostCloseness;
    }
}
