/*
 * Turns a start and a goal on one mesh into the points to head for. Find has Search cross
 * triangles edge by edge, leaving a chain of Previous edges in crossings, then walks that chain
 * back into portals for PullTaut to bend a line through. The crossing points only rank the edges;
 * they are not the corners returned. The buffers are reused from call to call, so two calls on one
 * instance must not overlap.
 */
using static Crumbfall.Platform.Navigation.FloorPlan;

namespace Crumbfall.Platform.Navigation;

/// <summary>
/// Finds the way across one mesh: A* over the edges between its triangles, then a funnel to pull it taut.
/// </summary>
internal sealed class PathSearch
{
    private record struct Crossing(Vector2 At, float Cost, int Previous, bool Seen, bool Settled = false);

    private readonly PriorityQueue<int, float> open = new(64);
    private readonly List<(Vector2 Left, Vector2 Right)> portals = new(64);
    private Crossing[] crossings = [];

    /// <summary>Fills <paramref name="corners"/> with the points to head for in turn; the last is the goal.</summary>
    public void Find(NavMesh mesh, MeshPoint start, MeshPoint goal, List<Vector2> corners)
    {
        portals.Clear();
        // The goal is a portal of no width, which closes the funnel. It goes in first because the
        // chain runs backwards; if Search finds no way, it stays the only portal and the goal the
        // only corner.
        portals.Add((goal.At, goal.At));
        if (start.Triangle != goal.Triangle)
        {
            for (int edge = Search(mesh, start, goal); edge != NavMesh.NoEdge; edge = crossings[edge].Previous)
                portals.Add((mesh.End(edge), mesh.Start(edge)));
            portals.Reverse();
        }

        corners.Clear();
        PullTaut(start.At, corners);
        corners.Add(goal.At);
    }

    /// <summary>The point of an edge over which the way from one point to another is shortest.</summary>
    private static Vector2 BestCrossing(Vector2 a, Vector2 b, Vector2 from, Vector2 to)
    {
        // Distances from the line ab, both scaled by its length, tell how far along the way the
        // line is met: 1 and 3 give 1/4. If both points lie on one side, projecting onto ab gives
        // the same spot as mirroring one of them would.
        float before = MathF.Abs(Cross(b - a, from - a));
        float both = before + MathF.Abs(Cross(b - a, to - a));
        return NearestOnSegment(a, b, both < 1e-9f ? from : Vector2.Lerp(from, to, before / both));
    }

    /// <returns>The edge over which the way enters the goal's triangle.</returns>
    private int Search(NavMesh mesh, MeshPoint start, MeshPoint goal)
    {
        if (crossings.Length < mesh.EdgeCount)
            crossings = new Crossing[mesh.EdgeCount];
        Array.Clear(crossings, 0, mesh.EdgeCount);
        open.Clear();

        Expand(mesh, start, NavMesh.NoEdge, 0, goal.At);
        while (open.TryDequeue(out int edge, out _))
        {
            ref var crossing = ref crossings[edge];
            // An edge is queued again when a better way to it turns up, so a settled one here is
            // an outdated entry.
            if (crossing.Settled)
                continue;
            crossing.Settled = true;
            int beyond = mesh.Twin(edge) / 3;
            if (beyond == goal.Triangle)
                return edge;
            Expand(mesh, new MeshPoint(crossing.At, beyond), edge, crossing.Cost, goal.At);
        }
        return NavMesh.NoEdge;
    }

    private void Expand(NavMesh mesh, MeshPoint from, int cameOver, float costSoFar, Vector2 goal)
    {
        for (int edge = 3 * from.Triangle; edge < 3 * from.Triangle + 3; edge++)
        {
            ref var known = ref crossings[edge];
            if (mesh.Twin(edge) == NavMesh.NoEdge || mesh.Twin(edge) == cameOver || known.Settled)
                continue;

            var at = BestCrossing(mesh.Start(edge), mesh.End(edge), from.At, goal);
            float cost = costSoFar + Vector2.Distance(from.At, at);
            float estimate = cost + Vector2.Distance(at, goal);
            // Another way in may cross the edge at a different point, so whole estimates are
            // compared, not costs alone.
            if (known.Seen && known.Cost + Vector2.Distance(known.At, goal) <= estimate)
                continue;
            known = new Crossing(at, cost, cameOver, Seen: true);
            open.Enqueue(edge, estimate);
        }
    }

    /// <summary>Narrows a funnel portal by portal; where its sides cross, the way bends around a corner.</summary>
    private void PullTaut(Vector2 apex, List<Vector2> corners)
    {
        var (left, right, leftIndex, rightIndex) = (apex, apex, 0, 0);
        for (int i = 0; i < portals.Count; i++)
        {
            var portal = portals[i];
            if (Cross(right - apex, portal.Right - apex) >= 0)
            {
                // A side still at the apex has no direction yet, so it takes the next point
                // without a crossing test.
                if (apex != right && Cross(left - apex, portal.Right - apex) > 0)
                {
                    corners.Add(apex = right = left);
                    // The loop's own step then resumes at the portal after the new corner's.
                    i = rightIndex = leftIndex;
                    continue;
                }
                (right, rightIndex) = (portal.Right, i);
            }

            if (Cross(left - apex, portal.Left - apex) > 0)
                continue;
            if (apex != left && Cross(right - apex, portal.Left - apex) < 0)
            {
                corners.Add(apex = left = right);
                i = leftIndex = rightIndex;
                continue;
            }
            (left, leftIndex) = (portal.Left, i);
        }
    }
}
