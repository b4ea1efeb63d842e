namespace Crumbfall.Platform.Navigation;

public enum PathStatus
{
    Complete,
    Partial,
    Invalid,
}

public enum Avoidance
{
    None,
    LowQuality,
}

/// <summary>Walks its object over the navigation surfaces. Disabling it drops its path.</summary>
public sealed class NavAgent : Component
{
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
    public bool HasPath { get; private set; }
    public PathStatus PathStatus { get; private set; }
    public float RemainingDistance { get; private set; }
    public bool IsOnMesh { get; private set; }

    /// <summary>It waits at the start of a link until <see cref="CompleteLink"/>.</summary>
    public bool IsOnLink { get; private set; }
    public Vector3 LinkEnd { get; private set; }

    public void SetDestination(Vector3 point) => Destination = point;

    public void CompleteLink() => IsOnLink = false;
}
