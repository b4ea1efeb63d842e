namespace Crumbfall.Platform.Navigation;

public enum PathStatus
{
    Complete,

    /// <summary>
    /// The destination cannot be reached; the agent goes as near as it can and stands there with its path.
    /// </summary>
    Partial,

    /// <summary>The agent is disabled, or off every surface.</summary>
    Invalid,
}

public enum Avoidance
{
    None,
    LowQuality,
}

/// <summary>
/// Walks its object over the navigation surfaces. Disabling it drops its path. While it has nowhere to go on a surface,
/// its path counts as complete with exactly 0 remaining.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>Floors move and crowds push, so a route is only trusted for this long.</summary>
    private const int FramesPerPlan = 15;

    [NotCopied]
    private readonly Route route = new();
    private int routeAge;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 80;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;
    public float Radius { get; set; } = 1.5f;
    public float BaseOffset { get; set; }
    public Avoidance Avoidance { get; set; } = Avoidance.LowQuality;
    public bool DrivesPosition { get; set; } = true;
    public bool DrivesRotation { get; set; } = true;

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public bool HasPath => IsOnMesh && isBound;

    public PathStatus PathStatus =>
        !IsOnMesh ? PathStatus.Invalid
        : isBound && !route.LeadsToGoal ? PathStatus.Partial
        : PathStatus.Complete;

    public float RemainingDistance => IsOnMesh ? remaining : float.PositiveInfinity;
    public bool IsOnMesh => footing is not null;

    /// <summary>It waits at the start of a link until <see cref="CompleteLink"/>.</summary>
    public bool IsOnLink => landing is not null;
    public Vector3 LinkEnd => landing?.Position ?? Owner.Position;

    /// <summary>
    /// Sets off at once, or, on a link or off the surfaces, as soon as it can. Ignored while disabled.
    /// </summary>
    public void SetDestination(Vector3 point)
    {
        if (!IsRunning)
            return;
        Destination = point;
        isBound = true;
        if (IsOnLink)
            return;
        KeepFooting();
        Plan();
    }

    /// <summary>
    /// The corners of the way from here to a point, leaving out those beyond a link; none if there is no way.
    /// </summary>
    public IReadOnlyList<Vector3> CalculatePath(Vector3 point)
    {
        if (footing is not { } start)
            return [];
        var trial = new Route();
        trial.Plan(start, point);
        if (!trial.LeadsToGoal)
            return [];
        return trial.Link is null ? [start.Position, .. trial.Corners] : [start.Position, .. trial.Corners, point];
    }

    /// <summary>Goes on from the far side of the link.</summary>
    public void CompleteLink()
    {
        if (landing is not { } end)
            return;
        landing = null;
        if (FindFooting()?.Surface != end.Surface)
            Owner.Position = end.Position + Directions.Up * BaseOffset;
        TakeFooting();
    }

    internal void Step()
    {
        if (IsOnLink)
            return;
        KeepFooting();
        if (footing is not { } place)
            return;

        if (isBound)
        {
            if (++routeAge >= FramesPerPlan)
                Plan();
            place = Walk(place);
        }
        StandAt(place);
    }

    protected override void OnEnable()
    {
        App.Navigation.Agents.Add(this);
        TakeFooting();
    }

    protected override void OnDisable()
    {
        App.Navigation.Agents.Remove(this);
        footing = landing = null;
        framesStranded = 0;
        isBound = false;
        Halt();
    }

    private void Plan()
    {
        if (footing is not { } start || !isBound)
            return;
        route.Plan(start, Destination);
        routeAge = 0;
        remaining = route.LengthFrom(start.Position);

        // An agent with a path and no velocity counts as stuck, so it leans into its first step right away.
        if (Velocity == default)
            Velocity = (route.NextCorner - start.Position).Normalized() * MathF.Min(Speed, Acceleration * Time.Delta);
    }
}
