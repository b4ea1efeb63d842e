namespace Crumbfall.Platform.Navigation;

/// <summary>Finds which links lead from one surface to another, judging distances as the crow flies.</summary>
internal sealed class LinkSearch(List<NavLink> links)
{
    /// <summary>Having crossed a link onto a surface, on a way that began with <paramref name="First"/>.</summary>
    private readonly record struct Hop(NavLink Link, NavSurface Onto, NavLink First, float Cost);

    private readonly PriorityQueue<Hop, float> open = new(32);
    private readonly HashSet<NavLink> crossed = new(32);

    /// <summary>The link to take first; none if no open links lead to the goal.</summary>
    public NavLink? FirstLink(Place start, Place goal)
    {
        open.Clear();
        crossed.Clear();
        var target = goal.Position;
        Expand(start.Surface, start.Position, null, 0, target);
        while (open.TryDequeue(out var hop, out _))
        {
            if (!crossed.Add(hop.Link) || !hop.Link.IsOpen)
                continue;
            if (hop.Onto == goal.Surface)
                return hop.First;
            Expand(hop.Onto, hop.Link.Owner.Position, hop.First, hop.Cost, target);
        }
        return null;
    }

    private void Expand(NavSurface surface, Vector3 from, NavLink? first, float costSoFar, Vector3 target)
    {
        foreach (var link in links)
        {
            if (link.Beyond(surface) is not { } beyond || crossed.Contains(link))
                continue;
            var at = link.Owner.Position;
            float cost = costSoFar + Vector3.Distance(from, at);
            open.Enqueue(new Hop(link, beyond, first ?? link, cost), cost + Vector3.Distance(at, target));
        }
    }
}
