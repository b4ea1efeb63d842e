/*
 * Turns objToRotate a little towards the target on each frame while lerping is set. It follows a
 * moving target and does not end by itself on arrival, so whoever calls LerpToDirection must also
 * call Stop.
 */
namespace Crumbfall.Game;

/// <summary>Keeps turning an object to face a target until it is stopped.</summary>
public sealed class Rotator : Component
{
    public SceneObject objToRotate;
    public float lerpSpeed;
    public bool lerping;
    public SceneObject? directionToLerpTo;

    public void LerpToDirection(SceneObject target)
    {
        directionToLerpTo = target;
        lerping = true;
    }

    public void Stop() => lerping = false;

    protected override void OnFrame()
    {
        if (!lerping || !directionToLerpTo.Exists())
            return;
        var toTarget = (directionToLerpTo.Position - objToRotate.Position).Normalized();
        // The cap of 1 keeps a long frame from swinging past the target: speed 5 over 0.5 seconds
        // would give 2.5.
        objToRotate.Forward = Vector3.Lerp(objToRotate.Forward, toTarget, MathF.Min(1, lerpSpeed * Time.Delta));
    }
}
