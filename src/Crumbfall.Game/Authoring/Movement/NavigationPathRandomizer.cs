/*
 * Turns a path into a queue of strayed points and sends the agent to them one at a time.
 * WanderMoveTo tests the target through MoveTo, fills generatedPath and calls GoToNextCorner,
 * which takes one point and, while others remain, starts a routine. That routine polls once a
 * second and calls GoToNextCorner again when the agent is near its point.
 */
namespace Crumbfall.Game;

/// <summary>Walks an agent to a target by a meandering route.</summary>
public sealed class NavigationPathRandomizer : Component
{
    public NavAgent agent;
    public float maxDistanceFromPathNode = 15;
    public int maxIntermediatePoints = 3;
    public Queue<Vector3> generatedPath = new();
    public Vector3 lastDestination;

    [NotCopied]
    private Routine? check;

    /// <summary>Tells whether there is a way to the target, without setting off.</summary>
    public bool MoveTo(Vector3 target)
    {
        if (agent.CalculatePath(target).Count == 0)
            return false;
        lastDestination = target;
        return true;
    }

    public bool WanderMoveTo(Vector3 target)
    {
        if (!MoveTo(target))
            return false;
        GeneratePath(agent.CalculatePath(target));
        GoToNextCorner();
        return true;
    }

    public void GeneratePath(IReadOnlyList<Vector3> path)
    {
        generatedPath.Clear();
        foreach (var point in WithPointsBetween(path))
        {
            // The same distance bounds the straying and the search for walkable ground; a point
            // with none in reach is dropped, so the queue can end up shorter or empty.
            var strayed = point + Chance.InUnitSphere() * maxDistanceFromPathNode;
            if (App.Navigation.Sample(strayed, maxDistanceFromPathNode) is { } walkable)
                generatedPath.Enqueue(walkable);
        }
    }

    public void GoToNextCorner()
    {
        // A check left over from an earlier route would skip points of this one.
        check?.Stop();
        if (!generatedPath.TryDequeue(out var corner))
            return;
        agent.SetDestination(corner);
        if (agent.IsOnMesh && generatedPath.Count > 0)
            check = Run(GoOnWhenThere());
    }

    public bool HasArrived(float threshold) => agent.RemainingDistance < threshold;

    public bool HasArrived() => agent.RemainingDistance == 0;

    private IEnumerable<Vector3> WithPointsBetween(IReadOnlyList<Vector3> corners)
    {
        for (int i = 0; i < corners.Count; i++)
        {
            yield return corners[i];
            // The upper bound is left out, so 3 allows 0, 1 or 2 extras; two of them fall at 1/3
            // and 2/3, clear of both corners.
            int extras = i + 1 < corners.Count ? Chance.Range(0, maxIntermediatePoints) : 0;
            for (int extra = 1; extra <= extras; extra++)
                yield return Vector3.Lerp(corners[i], corners[i + 1], extra / (extras + 1f));
        }
    }

    private IEnumerable<Wait> GoOnWhenThere()
    {
        do yield return Wait.Seconds(1);
        while (!HasArrived(1) || agent.PathStatus == PathStatus.Partial);

        // Cleared first, or GoToNextCorner would stop the very routine that is calling it.
        check = null;
        GoToNextCorner();
    }
}
