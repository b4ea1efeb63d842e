namespace Crumbfall.Platform.Navigation;

/// <summary>The walkable surfaces, links and agents of the running scene.</summary>
public sealed class NavigationWorld
{
    /// <summary>The nearest walkable point within a distance, if there is one.</summary>
    public Vector3? Sample(Vector3 point, float maxDistance) => null;

    internal void Step() { }
}
