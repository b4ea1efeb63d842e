namespace Crumbfall.Content.Shapes;

/// <summary>
/// A model in the making: a heap of rounded primitives, each made as finely as the detail asks. Its properties are the
/// brush, and apply to whatever is added next.
/// </summary>
public sealed partial class Shape(MeshDetail detail)
{
    public MeshDetail Detail => detail;
    public List<Surface> Surfaces { get; } = [];

    /// <summary>Where primitives are put, after their own placement.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;
    public float Gloss { get; set; } = 0.25f;
    public bool Inked { get; set; } = true;

    /// <summary>Below 1, saves triangles on what nobody looks at closely.</summary>
    public float Fineness { get; set; } = 1;

    /// <summary>Keeps the surfaces of one topping together; each is anchored at its own middle otherwise.</summary>
    public Vector3? Anchor { get; set; }

    /// <summary>A mesh that is modelled when it is first needed. Keep it in a static.</summary>
    public static Mesh Mesh(string name, Action<Shape> model, Bounds? bounds = null) =>
        new(name, detail => Surface.Join(Of(detail, model).Surfaces), bounds);

    public static Shape Of(MeshDetail detail, Action<Shape> model)
    {
        var shape = new Shape(detail);
        model(shape);
        return shape;
    }

    /// <summary>How many segments to use at this detail for what looks smooth with <paramref name="smooth"/>.</summary>
    public int Segments(float smooth, int least = 5)
    {
        float share = detail switch
        {
            MeshDetail.Coarse => 0.35f,
            MeshDetail.Normal => 0.6f,
            _ => 1.2f,
        };
        return Math.Max(least, (int)MathF.Round(smooth * share * Fineness));
    }

    /// <summary>Adds a sub-model at a placement within the present frame, and leaves the brush as it was.</summary>
    public void Put(Matrix4x4 placement, Action<Shape> model)
    {
        var brush = (Frame, Gloss, Inked, Fineness, Anchor);
        Frame = placement * Frame;
        model(this);
        (Frame, Gloss, Inked, Fineness, Anchor) = brush;
    }

    /// <summary>
    /// The primitive that all others are made of: rings of points, each joined to the next. A ring that has shrunk to a
    /// point closes the surface there.
    /// </summary>
    /// <param name="point">The position for a step around and a ring.</param>
    /// <param name="facing">The side from which an open surface is seen; a closed one finds its own outside.</param>
    /// <param name="loops">Joins the last ring to the first, as in a doughnut.</param>
    public Surface Grid(
        int around,
        int rings,
        Func<int, int, Vector3> point,
        Color color,
        Matrix4x4? placement = null,
        Vector3? facing = null,
        bool loops = false
    )
    {
        var frame = (placement ?? Matrix4x4.Identity) * Frame;
        var surface = new Surface();
        var corners = new int[rings, around];
        for (int ring = 0; ring < rings; ring++)
        {
            bool isPole = Vector3.DistanceSquared(point(0, ring), point(around / 2, ring)) < 1e-9f;
            for (int step = 0; step < around; step++)
            {
                if (!isPole || step == 0)
                {
                    var position = Vector3.Transform(point(step, ring), frame);
                    surface.Vertices.Add(new Vertex(position, default, color, Gloss, Inked: Inked));
                }
                corners[ring, step] = surface.Vertices.Count - 1;
            }
        }

        for (int ring = 0; ring < (loops ? rings : rings - 1); ring++)
            JoinRings(surface.Faces, corners, ring, (ring + 1) % rings);
        surface.Smooth(facing is { } side ? Vector3.TransformNormal(side, frame) : null);
        surface.Anchor = Anchor ?? surface.Middle();
        Surfaces.Add(surface);
        return surface;
    }

    private static void JoinRings(List<int[]> faces, int[,] corners, int ring, int nextRing)
    {
        int around = corners.GetLength(1);
        for (int step = 0; step < around; step++)
        {
            int next = (step + 1) % around;
            var (a, b) = (corners[ring, step], corners[ring, next]);
            var (c, d) = (corners[nextRing, next], corners[nextRing, step]);
            if (a != b && c != d)
                faces.Add([a, b, c, d]);
            else if (a != b || c != d)
                faces.Add(a == b ? [a, c, d] : [a, b, c]);
        }
    }
}
