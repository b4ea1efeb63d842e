/*
 * Moves its object in each physics step while move is set, along a fixed direction or another
 * object's forward. SetSpeed changes the speed at once and LerpSpeed in equal steps.
 */
namespace Crumbfall.Game;

/// <summary>A straight-line motor; the player's forward drive.</summary>
public sealed class LinearMovement : Motor
{
    private const int SpeedSteps = 20;

    public Vector3 direction;
    public float movespeed;
    public bool moveInTheDirectionOfAnotherObj;
    public SceneObject? obj;

    public bool isMoving() => move;

    public void ChangeDir(Vector3 newDirection) => direction = newDirection;

    public void SetSpeed(float speed) => movespeed = speed;

    public void ResetSpeed() => movespeed = startSpeed;

    public void LerpSpeed(float target, float secondsPerStep)
    {
        // Ends an earlier ramp, whose steps would otherwise add to the new one's.
        StopRoutines();
        Run(ChangeSpeed(target, secondsPerStep));
    }

    /// <summary>
    /// ResetSpeed returns to this value, so it is meaningful only after the first frame.
    /// </summary>
    protected override void OnFirstFrame() => startSpeed = movespeed;

    protected override void OnPhysicsStep()
    {
        if (!move)
            return;
        // obj must be set whenever the flag is on.
        var heading = moveInTheDirectionOfAnotherObj ? obj!.Forward : direction.Normalized();
        Owner.Translate(heading * movespeed * Time.Delta);
    }

    private IEnumerable<Wait> ChangeSpeed(float target, float secondsPerStep)
    {
        // The step is fixed at the start: from 10 to 4 it is -0.3, twenty times. A SetSpeed during
        // the ramp therefore shifts the final speed too.
        float step = (target - movespeed) / SpeedSteps;
        for (int i = 0; i < SpeedSteps; i++)
        {
            movespeed += step;
            yield return Wait.Seconds(secondsPerStep);
        }
    }
}
