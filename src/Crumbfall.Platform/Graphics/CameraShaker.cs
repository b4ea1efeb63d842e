namespace Crumbfall.Platform.Graphics;

/// <summary>Shakes its own object, which holds the camera and otherwise rests at its parent's origin.</summary>
public sealed class CameraShaker : Component
{
    private const float UnitsPerMagnitude = 0.12f;

    private float magnitude;
    private float roughness;
    private float fadeIn;
    private float fadeOut;
    private float elapsed;

    /// <summary>Shakes the main camera once; roughness is how fast it trembles.</summary>
    public static void Shake(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        if (Camera.Main?.Owner.FindAbove<CameraShaker>() is not { } shaker)
            return;
        (shaker.magnitude, shaker.roughness) = (magnitude, roughness);
        (shaker.fadeIn, shaker.fadeOut, shaker.elapsed) = (fadeIn, fadeOut, 0);
    }

    protected override void OnAnimate()
    {
        if (magnitude == 0)
            return;

        elapsed += Time.Delta;
        float strength = Math.Clamp(MathF.Min(elapsed / fadeIn, 1 - (elapsed - fadeIn) / fadeOut), 0, 1);
        float phase = elapsed * roughness * 14;
        var wobble = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.37f + 2), 0);
        Owner.LocalPosition = wobble * strength * magnitude * UnitsPerMagnitude;
        if (elapsed >= fadeIn + fadeOut)
            magnitude = 0;
    }
}
