namespace Crumbfall.Platform.Navigation;

/// <summary>The walkable surfaces, links and agents of the running scene.</summary>
public sealed class NavigationWorld
{
    internal NavigationWorld() => LinkSearch = new LinkSearch(Links);

    internal List<NavSurface> Surfaces { get; } = [];
    internal List<NavLink> Links { get; } = [];
    internal List<NavAgent> Agents { get; } = [];
    internal PathSearch PathSearch { get; } = new();
    internal LinkSearch LinkSearch { get; }

    /// <summary>The nearest walkable point within a distance, if there is one.</summary>
    public Vector3? Sample(Vector3 point, float maxDistance) =>
        Nearest(point)?.Position is { } found && Vector3.Distance(found, point) <= maxDistance ? found : null;

    /// <summary>
    /// Whether an agent could walk and hop from near one point to near another, as the floors lie now.
    /// </summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        Nearest(from) is { } start
        && Nearest(to) is { } goal
        && (start.Surface == goal.Surface || LinkSearch.FirstLink(start, goal) is not null);

    /// <summary>The corners of the way between two points, as far as the other side of its first link.</summary>
    public IEnumerable<Vector3> Way(Vector3 from, Vector3 to)
    {
        if (Nearest(from) is not { } start)
            return [];
        var route = new Route();
        route.Plan(start, to);
        return route.Link is { } link
            ? route.Corners.Append(link.EndOn(link.From == start.Surface ? link.To : link.From).Position)
            : route.Corners;
    }

    internal Place? Nearest(Vector3 point)
    {
        Place? nearest = null;
        float least = float.MaxValue;
        foreach (var surface in Surfaces)
        {
            var place = surface.Nearest(point);
            float distance = Vector3.DistanceSquared(place.Position, point);
            if (distance < least)
                (nearest, least) = (place, distance);
        }
        return nearest;
    }

    internal void Step()
    {
        foreach (var agent in Agents)
            agent.Step();
    }
}
