/*
 * Turns its object in each physics step while rot is set.
 */
namespace Crumbfall.Game;

/// <summary>A steady spin about the object's own axes.</summary>
public sealed class ConstantRotation : Component
{
    public Vector3 axis;

    /// <summary>Degrees a second.</summary>
    public float rotSpeed;
    public bool rot;
    public bool randomizeDirection;

    public void Go() => rot = true;

    public void Stop() => rot = false;

    public void SetSpeed(float speed) => rotSpeed = speed;

    protected override void OnEnable()
    {
        // The draw is repeated at each enable and flips the current sign, not the initial one.
        if (randomizeDirection && Chance.Range(0, 2) == 0)
            rotSpeed = -rotSpeed;
    }

    protected override void OnPhysicsStep()
    {
        // The axis is not normalized: (0, 2, 0) at speed 90 turns 180 degrees a second.
        if (rot)
            Owner.Rotate(axis * rotSpeed * Time.Delta);
    }
}
