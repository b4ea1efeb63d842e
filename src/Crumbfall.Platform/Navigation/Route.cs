/*
 * Plan picks where this stretch ends, has the shared PathSearch fill the corners, and must run
 * before any other member is used. Corners are kept in the surface's own space and turned into
 * world points when read, so the route moves with its floor.
 */
namespace Crumbfall.Platform.Navigation;

/// <summary>
/// The stretch of a journey that lies on one surface: to the goal, to a link, or as near as the surface gets.
/// </summary>
internal sealed class Route
{
    private const float CornerReach = 0.5f;

    private readonly List<Vector2> corners = new(32);
    private NavSurface surface = null!;
    private int next;
    /// <summary>
    /// Straight distance from the near end of the link to the goal, standing in for the part not
    /// yet planned; 0 without a link.
    /// </summary>
    private float beyondLink;

    /// <summary>The link at which this stretch ends, if it does.</summary>
    public NavLink? Link { get; private set; }
    public bool LeadsToGoal { get; private set; }

    public Vector3 NextCorner => surface.ToWorld(corners[next]);
    public bool IsOnLastLeg => next == corners.Count - 1;
    public IEnumerable<Vector3> Corners => corners.Select(surface.ToWorld);

    public void Plan(Place start, Vector3 destination)
    {
        var world = App.Navigation;
        // With no surface to search, the start serves as goal and the route has no length.
        var goal = world.Nearest(destination) ?? start;
        surface = start.Surface;
        Link = goal.Surface == surface ? null : world.LinkSearch.FirstLink(start, goal);
        LeadsToGoal = goal.Surface == surface || Link is not null;

        var end = goal.Surface == surface ? goal : Link?.EndOn(surface) ?? surface.Nearest(destination);
        beyondLink = Link is null ? 0 : Vector3.Distance(end.Position, goal.Position);
        world.PathSearch.Find(surface.Mesh.Value, start.Point, end.Point, corners);
        next = 0;
        PassCornersNear(start.Position);
    }

    public void PassCornersNear(Vector3 position)
    {
        // Stopping at the last corner keeps next a valid index, since Find always adds the goal.
        while (!IsOnLastLeg && Vector3.Distance(position, NextCorner) < CornerReach)
            next++;
    }

    public float LengthFrom(Vector3 position)
    {
        float length = beyondLink;
        for (int i = next; i < corners.Count; i++)
        {
            var corner = surface.ToWorld(corners[i]);
            length += Vector3.Distance(position, corner);
            position = corner;
        }
        return length;
    }
}
