namespace Crumbfall.Game;

/// <summary>Makes a flat view as wide on any screen as it is on a 3:4 one.</summary>
public sealed class Camera_Resizer : Component
{
    private const float DesignAspect = 0.75f;

    public SceneObject Cam;

    /// <summary>Which edge stays put as the view grows: -1 the bottom, 0 neither, 1 the top.</summary>
    public float adaptPosition;
    public float defaultWidth;
    public float defaultHeight;
    public Vector3 CameraPos;

    protected override void OnFirstFrame()
    {
        var camera = Camera.Main!;
        float aspect = App.Screen.Aspect;
        CameraPos = Cam.Position;
        defaultHeight = camera.OrthographicSize;
        defaultWidth = DesignAspect * defaultHeight;

        float size = camera.OrthographicSize = defaultWidth / aspect;
        Cam.Position = CameraPos + adaptPosition * new Vector3(defaultWidth - size * aspect, defaultHeight - size, 0);
    }
}
