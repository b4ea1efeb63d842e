namespace Crumbfall.Game;

/// <summary>Sends an opponent's agent to a target, and tells its tasks when it is there.</summary>
public sealed class NavigationMovement : Component
{
    public Ant ant;
    public NavAgent agent;
    public SceneObject? dest;

    /// <summary>A target that is only a point; zero for none.</summary>
    public Vector3 destV3;
    public bool hasReachedDest;
    public SceneObject? atThisDest;
    public float speedScalar = 1;
    public float baseSpeed;

    /// <summary>The end of the current path has been reported.</summary>
    public bool thrown;
    public bool megaStop;
    public MathParabola instantParabola;
    public MathParabola arcParabola;

    /// <summary>The gravity body.</summary>
    public Body rb;
    public bool onMovingPlatform;
    public Ant_Pickup pickup;

    private AgentLinkMover linkMover;
    private long frameOfLastOrder = -1;

    private bool HasTarget => dest.Exists() || destV3 != Vector3.Zero;

    protected override void OnCreate()
    {
        ant = Owner.Ancestor(1).Get<Ant>();
        pickup = ant.Get<Ant_Pickup>();
        rb = Get<AntPhysics>().gravityRb;
        linkMover = Get<AgentLinkMover>();
        agent = Get<NavAgent>();
        agent.Enabled = true;
    }

    protected override void OnPhysicsStep()
    {
        if (linkMover.moveAcrossPlatform)
        {
            // There is no floor under a leap.
            rb.Velocity = Vector3.Zero;
            rb.Owner.LocalPosition = Directions.Up * ant.antSize.currentSize.yValueToLerpTo;
        }
        else if (pickup.NotInvolvedInThrowing() && !ant.dead)
        {
            rb.HastenFall();
        }
    }

    protected override void OnFrame()
    {
        // An agent that has had no step since its order stands still without having arrived.
        if (Time.Frame != frameOfLastOrder)
            CheckForArrival();
        if (megaStop)
            agent.Speed = 0;
    }

    public void SetDest(SceneObject? point, string type)
    {
        dest = point;
        HeadFor(point.Exists() ? point.Position : Owner.Position);
    }

    public void SetDest(Vector3 point, string type)
    {
        destV3 = point;
        HeadFor(point);
    }

    public void SetScalar(float aScalar)
    {
        speedScalar = aScalar;
        ApplySpeed();
        ant.animations.SetWalkSpeed(aScalar);
    }

    public void ResetScalar() => SetScalar(1);

    public void SetBaseMovespeed(float aSpeed) => baseSpeed = aSpeed;

    public void Pause()
    {
        Cancel(Go);
        if (agent.IsOnLink)
            linkMover.StopMovingAcrossPlatform();
        agent.Enabled = false;
    }

    public void Go(float seconds) => After(seconds, Go);

    public void Go()
    {
        if (ant.dead)
            return;
        ant.physics.PauseRb();
        EnableAgent();
    }

    public void Stop()
    {
        if (agent.IsOnLink)
        {
            agent.CompleteLink();
            agent.DrivesPosition = agent.DrivesRotation = true;
        }
        agent.Enabled = false;
        ForgetTarget();
    }

    public void MegaStop()
    {
        agent.Speed = 0;
        megaStop = true;
    }

    public void Disable()
    {
        ForgetTarget();
        ant.ContinueTask();
    }

    public void OnDestReached()
    {
        if (pickup.Catch is { ant: null })
            ant.throwTask.Throw();
    }

    private void CheckForArrival()
    {
        bool atEndOfPath = agent.Enabled && agent.RemainingDistance == 0;
        if (atEndOfPath && agent.PathStatus == PathStatus.Complete && HasTarget)
        {
            Disable();
            OnDestReached();
        }
        else if (!hasReachedDest && (!HasTarget || IsBlocked()))
        {
            Disable();
        }
        else if (atEndOfPath && !thrown)
        {
            thrown = true;
            OnDestReached();
        }
    }

    /// <summary>An agent that cannot get on moves on to something else rather than wait.</summary>
    private bool IsBlocked() => agent.HasPath && agent.Velocity == Vector3.Zero;

    private void HeadFor(Vector3 point)
    {
        thrown = hasReachedDest = false;
        frameOfLastOrder = Time.Frame;
        EnableAgent();
        if (agent.Enabled)
            agent.SetDestination(point with { Y = Owner.Position.Y });
        ApplySpeed();
    }

    // This component is off from a grab until the recovery, and no late order may walk the creature out of the air.
    private void EnableAgent() => agent.Enabled = Enabled && !ant.dead;

    private void ApplySpeed() => agent.Speed = megaStop ? 0 : speedScalar * baseSpeed;

    private void ForgetTarget()
    {
        atThisDest = dest;
        dest = null;
        destV3 = Vector3.Zero;
        hasReachedDest = true;
    }
}
