using System.Runtime.InteropServices;

namespace Crumbfall.Content.Shapes;

/// <summary>One primitive of a <see cref="Shape"/>: convex faces over shared vertices.</summary>
public sealed class Surface
{
    public List<Vertex> Vertices { get; init; } = [];

    /// <summary>Each face lists its corners so that Cross(b - a, c - a) points outwards.</summary>
    public List<int[]> Faces { get; init; } = [];

    /// <summary>The colour inside a closed solid, which may be cut. Without one the surface stays whole.</summary>
    public Color? Crumb { get; private set; }

    /// <summary>Where solids overlap, the cut face of the higher rank is the one that shows.</summary>
    public int Rank { get; private set; }

    /// <summary>The point by which a surface that stays whole is given to a piece.</summary>
    public Vector3 Anchor { get; set; }

    public Surface Solid(Color crumb, int rank = 0)
    {
        (Crumb, Rank) = (crumb, rank);
        return this;
    }

    public Surface Paint(Func<Vertex, Color> color) => Change(vertex => vertex with { Color = color(vertex) });

    public Surface Glossy(float gloss) => Change(vertex => vertex with { Gloss = gloss });

    /// <summary>Takes no outline, like a marking that lies flat on something else.</summary>
    public Surface Uninked() => Change(vertex => vertex with { Inked = false });

    /// <summary>Speckles the surface with the pores of baking; about 0.1 suits a pastry.</summary>
    public Surface Grainy(float repeatsPerUnit) =>
        Change(vertex =>
        {
            var p = vertex.Position;
            return vertex with { Grain = new Vector2(p.X + p.Y * 0.6f, p.Z - p.Y * 0.8f) * repeatsPerUnit };
        });

    /// <summary>Gives every face its own normal, for crystals and cut stone.</summary>
    public Surface Faceted() =>
        ChangeFaces(
            (face, corner) => corner with { Normal = AreaOf(face[0], face[1], face[2], face[^1]).Normalized() }
        );

    /// <summary>Gives every face corners of its own, so that a change stops sharply at its edge.</summary>
    /// <param name="change">Gets all the corners of a face, and the one to change.</param>
    public Surface ChangeFaces(Func<Vertex[], Vertex, Vertex> change)
    {
        Vertex[] shared = [.. Vertices];
        Vertices.Clear();
        foreach (int[] face in Faces)
        {
            var corners = Array.ConvertAll(face, corner => shared[corner]);
            for (int i = 0; i < face.Length; i++)
            {
                face[i] = Vertices.Count;
                Vertices.Add(change(corners, corners[i]));
            }
        }
        return this;
    }

    public Surface Change(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
            vertex = change(vertex);
        return this;
    }

    /// <summary>Joins surfaces into the triangles of one mesh.</summary>
    public static MeshData Join(IEnumerable<Surface> surfaces)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var surface in surfaces)
        {
            int first = vertices.Count;
            vertices.AddRange(surface.Vertices);
            foreach (int[] face in surface.Faces)
            {
                for (int corner = 2; corner < face.Length; corner++)
                    indices.AddRange(first + face[0], first + face[corner - 1], first + face[corner]);
            }
        }
        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>Averages the normals from the faces, turned outwards or else towards a direction.</summary>
    internal void Smooth(Vector3? facing)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var middle = Middle();
        float outwardness = 0;
        foreach (int[] face in Faces)
        {
            var area = AreaOf(vertices[face[0]], vertices[face[1]], vertices[face[2]], vertices[face[^1]]);
            outwardness += Vector3.Dot(area, facing ?? vertices[face[0]].Position - middle);
            var share = area.Normalized() * MathF.Sqrt(area.Length());
            foreach (int corner in face)
                vertices[corner].Normal += share;
        }

        bool insideOut = outwardness < 0;
        if (insideOut)
            Faces.ForEach(Array.Reverse);
        foreach (ref var vertex in vertices)
        {
            var normal = (insideOut ? -vertex.Normal : vertex.Normal).Normalized();
            vertex.Normal = normal == Vector3.Zero ? Directions.Up : normal;
        }
    }

    internal Vector3 Middle()
    {
        var sum = Vector3.Zero;
        foreach (var vertex in Vertices)
            sum += vertex.Position;
        return sum / Vertices.Count;
    }

    /// <summary>Along the face's normal, and twice as long as a triangle or a quad is large.</summary>
    private static Vector3 AreaOf(in Vertex first, in Vertex second, in Vertex third, in Vertex last) =>
        Vector3.Cross(third.Position - first.Position, last.Position - second.Position);
}
