namespace Crumbfall.Platform.Physics;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

/// <summary>
/// A rigid body made of the solid colliders on its own object. It slides and falls but never turns by itself, and
/// raises a collision when it comes down on a solid. Moving its object, or one above it, teleports it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body stays where its object is put, ignores impulses and raises no collision.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = default;
            Enlist();
        }
    }

    public bool UsesGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>The axes along which the simulation never moves it.</summary>
    public Axes Frozen { get; set; }

    internal Vector3 FreeAxes =>
        new((Frozen & Axes.X) == 0 ? 1 : 0, (Frozen & Axes.Y) == 0 ? 1 : 0, (Frozen & Axes.Z) == 0 ? 1 : 0);

    /// <summary>Bodies weigh 1, so an impulse is a change of velocity.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? default : impulse;

    protected override void OnEnable() => Enlist();

    private void Enlist()
    {
        if (IsRunning && !IsKinematic)
            App.Physics.Wake(this);
    }
}
