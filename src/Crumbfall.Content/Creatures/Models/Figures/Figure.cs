using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>
/// A creature being modelled: a skeleton, and a shape whose surfaces each hang on a joint and wear a coat. It faces +z,
/// stands on y = 0 and tips its head up towards the high camera.
/// </summary>
internal sealed class Figure
{
    /// <summary>The height about which a creature flips and tumbles.</summary>
    public const float Waist = 1;

    private readonly Shape shape;
    private readonly List<(Joint Joint, Coat Coat, int FirstSurface)> runs = [];

    public Figure(MeshDetail detail)
    {
        shape = new Shape(detail);
        Root = Add(new Joint("rig", null, V(0, Waist, 0)));
        Body = Add(new Joint("body", Root, Root.Pivot));
        LeftLegs = Add(new Joint("left", Root, V(0, 0.8f, 0)));
        RightLegs = Add(new Joint("right", Root, V(0, 0.8f, 0)));
    }

    public List<Joint> Joints { get; } = [];
    public Joint Root { get; }
    public Joint Body { get; }
    public Joint LeftLegs { get; }
    public Joint RightLegs { get; }

    /// <summary>The joint that carries a hat, and where the hat sits in the model's space.</summary>
    public (Joint On, Matrix4x4 Placement) HatStand { get; private set; }

    /// <summary>Degrees by which the eyes can roll down to meet a camera at their own height.</summary>
    public float EyeRoll { get; set; }

    /// <summary>Where parts and pivots are put: the head's own space while the head is modelled, say.</summary>
    public Matrix4x4 Frame
    {
        get => shape.Frame;
        set => shape.Frame = value;
    }

    public float Gloss
    {
        set => shape.Gloss = value;
    }

    /// <summary>
    /// The shape to add a part to. A part in a skin's colour is modelled white, or grey for a darker shade.
    /// </summary>
    public Shape this[Joint joint, Coat coat]
    {
        get
        {
            runs.Add((joint, coat, shape.Surfaces.Count));
            return shape;
        }
    }

    public int Segments(float smooth) => shape.Segments(smooth);

    public Joint? Find(string name) => Joints.Find(joint => joint.Name == name);

    /// <summary>Adds a joint whose pivot is given in the present frame.</summary>
    public Joint Add(Joint joint)
    {
        Joints.Add(joint with { Pivot = Vector3.Transform(joint.Pivot, Frame) });
        return Joints[^1];
    }

    /// <summary>Moves the frame to the middle of the head, and returns the neck that it turns on.</summary>
    public Joint BeginHead(Vector3 at, float tipUp)
    {
        Frame = Turn(0, -tipUp) * Move(at);
        return Add(new Joint("head", Body, V(0, -0.4f, -0.3f)));
    }

    public void WearHats(Joint on, Vector3 at, float size = 1, float pitch = 12) =>
        HatStand = (on, Scale(size) * Turn(0, pitch) * Move(at) * Frame);

    /// <summary>Each pair of a joint and a coat is one mesh.</summary>
    public IEnumerable<(Joint Joint, Coat Coat)> Parts() => runs.Select(run => (run.Joint, run.Coat)).Distinct();

    /// <summary>The triangles of a part, around its joint's pivot.</summary>
    public MeshData MeshOf(Joint joint, Coat coat)
    {
        var surfaces = new List<Surface>();
        for (int i = 0; i < runs.Count; i++)
        {
            int end = i + 1 < runs.Count ? runs[i + 1].FirstSurface : shape.Surfaces.Count;
            if (runs[i].Joint.Path == joint.Path && runs[i].Coat == coat)
                surfaces.AddRange(shape.Surfaces[runs[i].FirstSurface..end]);
        }

        var mesh = Surface.Join(surfaces);
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Position -= joint.Pivot;
        return mesh;
    }
}
