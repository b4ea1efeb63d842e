namespace Crumbfall.Game;

/// <summary>Pulls the camera back along its axis on screens narrower than 9:16.</summary>
public sealed class CameraResizer : Component
{
    private const float DesignAspect = 0.5625f;
    private const float UnitsPerAspect = 100;

    protected override void OnFirstFrame()
    {
        if (!GameSettings.self.isZorvalMarketingBuild)
            Owner.LocalPosition = new Vector3(0, 0, MathF.Min(0, (App.Screen.Aspect - DesignAspect) * UnitsPerAspect));
    }
}
