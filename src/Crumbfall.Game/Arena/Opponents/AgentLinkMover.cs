/*
 * Watches the agent on every frame and, when it stands on a link, moves the object across itself.
 * For that time the agent's avoidance and its hold on position and rotation are off; afterwards
 * the link is completed and StopMovingAcrossPlatform gives them back. The method field picks the
 * way across, and moveAcrossPlatform is what a walk checks to know whether to go on.
 */
namespace Crumbfall.Game;

public enum OffMeshLinkMoveMethod
{
    Teleport,
    NormalSpeed,
    Parabola,
    Curve,
}

/// <summary>Carries an agent over the gaps between islands.</summary>
public sealed class AgentLinkMover : Component
{
    private const float LeapSeconds = 0.5f;
    private const float LeapHeight = 2;

    public OffMeshLinkMoveMethod method = OffMeshLinkMoveMethod.Parabola;

    /// <summary>The height over time of a <see cref="OffMeshLinkMoveMethod.Curve"/> leap.</summary>
    public AnimationCurve curve = new();
    public NavAgent agent;
    public Vector3 endPos;
    public bool moveAcrossPlatform;

    /// <summary>
    /// Raised by the agent's base offset, so that the object lands at the height at which the agent
    /// carries it.
    /// </summary>
    private Vector3 LinkEnd => agent.LinkEnd + Directions.Up * agent.BaseOffset;

    protected override void OnFirstFrame()
    {
        agent = Get<NavAgent>();
        Run(CrossEveryLink());
    }

    /// <summary>Hands the object back to the agent. That ends a walk, but a leap flies on.</summary>
    public void StopMovingAcrossPlatform()
    {
        moveAcrossPlatform = false;
        agent.Avoidance = Avoidance.LowQuality;
        agent.DrivesPosition = agent.DrivesRotation = true;
    }

    private IEnumerable<Wait> CrossEveryLink()
    {
        while (true)
        {
            if (agent.IsOnLink)
            {
                moveAcrossPlatform = true;
                agent.Avoidance = Avoidance.None;
                agent.DrivesPosition = agent.DrivesRotation = false;
                foreach (var wait in Crossing())
                    yield return wait;

                // The agent may have left the link during the waits, so this asks again before
                // completing it.
                if (agent.IsOnLink)
                    agent.CompleteLink();
                StopMovingAcrossPlatform();
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Crossing() =>
        method switch
        {
            OffMeshLinkMoveMethod.Parabola => Leap(static t => 4 * LeapHeight * (t - t * t)),
            OffMeshLinkMoveMethod.Curve => Leap(curve.Evaluate),
            OffMeshLinkMoveMethod.NormalSpeed => Walk(),
            _ => [],
        };

    private IEnumerable<Wait> Leap(Func<float, float> height)
    {
        var (start, end) = (Owner.Position, LinkEnd);
        // Time runs from 0 to 1 in half a second. The parabola is 0 at both ends and 8 * 0.25 = 2
        // at the middle.
        for (float t = 0; t < 1; t += Time.Delta / LeapSeconds)
        {
            Owner.Position = Vector3.Lerp(start, end, t) + Directions.Up * height(t);
            yield return Wait.Frame;
        }
        // The loop ends at or beyond 1 without placing the object there, so the exact end is set
        // here.
        Owner.Position = end;
    }

    private IEnumerable<Wait> Walk()
    {
        endPos = LinkEnd;
        // The flag is read again after each wait, so clearing it ends the walk short of the end
        // point.
        while (moveAcrossPlatform && Vector3.Distance(Owner.Position, endPos) > 0.001f)
        {
            agent.DrivesPosition = agent.DrivesRotation = false;
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(endPos - Owner.Position), 0.125f);
            Owner.Position = Owner.Position.MoveTowards(endPos, agent.Speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
