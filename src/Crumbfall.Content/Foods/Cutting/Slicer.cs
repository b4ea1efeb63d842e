namespace Crumbfall.Content.Foods;

/// <summary>Cuts closed solids with planes, and closes each cut with a face in the solid's crumb colour.</summary>
internal static class Slicer
{
    private const float PoresPerUnit = 0.2f;
    private const float Straightness = 0.004f;

    // Cut faces are shaded as if they leaned towards the sky, which keeps the inside of a food bright.
    private static readonly Vector3 Skyward = Directions.Up * 0.35f;

    public static List<Vertex[]> Polygons(Surface surface) =>
        surface.Faces.ConvertAll(face => Array.ConvertAll(face, corner => surface.Vertices[corner]));

    /// <summary>
    /// Cuts away the part of a solid that lies in front of a plane, in the modelling of a half or a slice.
    /// </summary>
    public static Surface Trim(this Surface solid, Vector3 outwards, float distance, Color face)
    {
        var kept = Weld(Clip(Polygons(solid), new Plane(outwards, -distance), face, porous: false));
        solid.Vertices.Clear();
        solid.Vertices.AddRange(kept.Vertices);
        solid.Faces.Clear();
        solid.Faces.AddRange(kept.Faces);
        return solid;
    }

    /// <summary>The part of a solid that lies behind a plane.</summary>
    public static List<Vertex[]> Clip(List<Vertex[]> solid, Plane plane, Color crumb, bool porous)
    {
        var kept = new List<Vertex[]>();
        var rim = new List<(Vector3 From, Vector3 To)>();
        foreach (var polygon in solid)
        {
            int behind = 0;
            foreach (ref var corner in polygon.AsSpan())
                behind += Plane.DotCoordinate(plane, corner.Position) <= 0 ? 1 : 0;
            if (behind > 0)
                kept.Add(behind == polygon.Length ? polygon : ClipPolygon(polygon, plane, rim));
        }

        while (rim.Count > 0)
        {
            if (TakeLoop(rim) is { Count: >= 3 } loop)
                kept.Add(Cap(loop, plane.Normal, crumb, porous ? PoresPerUnit : 0));
        }
        return kept;
    }

    /// <summary>Makes a surface of loose polygons, which share their corners again.</summary>
    public static Surface Weld(List<Vertex[]> polygons)
    {
        var surface = new Surface();
        var known = new Dictionary<(Vector3, Vector3), int>();
        foreach (var polygon in polygons)
            surface.Faces.Add(Array.ConvertAll(polygon, IndexOf));
        return surface;

        int IndexOf(Vertex corner)
        {
            if (known.TryAdd((corner.Position, corner.Normal), surface.Vertices.Count))
                surface.Vertices.Add(corner);
            return known[(corner.Position, corner.Normal)];
        }
    }

    /// <summary>
    /// Drops the corners of a polygon that lie on a straight edge, of which cuts leave many. Only for a finished
    /// piece: a further cut needs neighbouring polygons to share every corner.
    /// </summary>
    public static Vertex[] Straightened(Vertex[] polygon)
    {
        List<Vertex> corners = [.. polygon];
        for (int i = corners.Count - 1; i >= 0 && corners.Count > 3; i--)
        {
            var before = corners[(i + corners.Count - 1) % corners.Count].Position;
            var edge = corners[(i + 1) % corners.Count].Position - before;
            if (Vector3.Cross(edge, corners[i].Position - before).Length() <= Straightness * edge.Length())
                corners.RemoveAt(i);
        }
        return [.. corners];
    }

    private static Vertex[] ClipPolygon(Vertex[] polygon, Plane plane, List<(Vector3 From, Vector3 To)> rim)
    {
        var kept = new List<Vertex>(polygon.Length + 1);
        int first = 0;
        while (Plane.DotCoordinate(plane, polygon[first].Position) > 0)
            first++;

        Vector3 exit = default;
        for (int i = first; i < first + polygon.Length; i++)
        {
            var (from, to) = (polygon[i % polygon.Length], polygon[(i + 1) % polygon.Length]);
            float fromDepth = Plane.DotCoordinate(plane, from.Position);
            float toDepth = Plane.DotCoordinate(plane, to.Position);
            if (fromDepth <= 0)
                kept.Add(from);

            // Always measured from the kept end, so that both polygons at an edge find the very same point.
            if (fromDepth <= 0 && toDepth > 0)
            {
                kept.Add(Lerp(from, to, fromDepth / (fromDepth - toDepth)));
                exit = kept[^1].Position;
            }
            else if (fromDepth > 0 && toDepth <= 0)
            {
                kept.Add(Lerp(to, from, toDepth / (toDepth - fromDepth)));
                rim.Add((kept[^1].Position, exit));
            }
        }
        return [.. kept];
    }

    private static List<Vector3> TakeLoop(List<(Vector3 From, Vector3 To)> rim)
    {
        var loop = new List<Vector3>();
        for (int edge = 0; edge >= 0; )
        {
            var (from, to) = rim[edge];
            loop.Add(from);
            rim.RemoveAt(edge);
            edge = rim.FindIndex(next => Vector3.DistanceSquared(next.From, to) < 1e-10f);
        }
        return loop;
    }

    private static Vertex[] Cap(List<Vector3> loop, Vector3 outwards, Color crumb, float pores)
    {
        var toFace = Quaternion.Conjugate(Rotations.Look(outwards));
        var normal = (outwards + Skyward).Normalized();
        return [.. loop.Select(point => new Vertex(point, normal, crumb, Grain: toFace.Turn(point).XY() * pores))];
    }

    private static Vertex Lerp(Vertex a, Vertex b, float t) =>
        a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
            Color = Color.Lerp(a.Color, b.Color, t),
            Grain = Vector2.Lerp(a.Grain, b.Grain, t),
        };
}
