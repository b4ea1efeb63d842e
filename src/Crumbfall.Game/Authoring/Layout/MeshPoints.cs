namespace Crumbfall.Game;

/// <summary>Finds the line of points that runs down the middle of a ribbon-shaped mesh on the floor.</summary>
public sealed class MeshPoints : Component
{
    private const float Reach = 100;

    public bool calculatePoints;
    public MeshRenderer mesh;
    public SceneObject startingPoint;
    public List<Vector3> points = [];
    public List<Vector3> orderedPoints = [];
    public List<Vector3> otherFacePoints = [];
    public List<Vector3> leftPoints = [];
    public List<Vector3> rightPoints = [];

    public void CalculatePoints()
    {
        var vertices = mesh.Mesh?.Data(MeshDetail.Normal).Vertices ?? [];
        points = [.. vertices.Select(v => mesh.Owner.ToWorld(v.Position)).Where(p => p.Y == 0).Distinct().Reverse()];
        leftPoints = points[..(points.Count / 2)];
        rightPoints = points[(points.Count / 2)..];
        orderedPoints = [.. leftPoints.Zip(rightPoints, Midpoint)];
    }

    /// <summary>Folds the points of the mesh's far face onto those of its near face.</summary>
    public void DeletePointsOnOtherFaces()
    {
        int kept = (int)MathF.Round(orderedPoints.Count / 2f);
        otherFacePoints = [.. orderedPoints.Skip(kept).Reverse()];
        orderedPoints.RemoveRange(kept, orderedPoints.Count - kept);
        for (int i = 0; i < Math.Min(kept, otherFacePoints.Count); i++)
            orderedPoints[i] = Midpoint(orderedPoints[i], otherFacePoints[i]);
        orderedPoints.Insert(0, startingPoint.Position);
    }

    /// <summary>
    /// Chains the points from neighbour to nearest neighbour, as far as the first gap that is too wide.
    /// </summary>
    public void GetNextPoint(Vector3 point)
    {
        do
        {
            points.Remove(point);
            if (NearestTo(point) is not { } next)
                return;
            orderedPoints.Add(point = next);
        } while (points.Count > 1);
    }

    protected override void OnEnable()
    {
        if (calculatePoints)
            CalculatePoints();
    }

    private static Vector3 Midpoint(Vector3 a, Vector3 b) => (a + b) / 2;

    private Vector3? NearestTo(Vector3 point) =>
        points
            .Where(other => Vector3.Distance(point, other) < Reach)
            .OrderBy(other => Vector3.Distance(point, other))
            .Cast<Vector3?>()
            .FirstOrDefault();
}
