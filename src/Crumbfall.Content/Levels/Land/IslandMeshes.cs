/*
 * Models an island's ground from its coast: a flat top, a dripping lip, a row of stitches, kerb
 * stones and the layered sides. The constructor makes all the meshes. Apart from the top they go
 * through Around, which runs a modelling callback for every ring of the coast, and Strata chooses
 * which layers a mesh holds. The number of scallops, taken from a ring's length, sets how many
 * drips, stitches and ripples go round it.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>The layers of an island, like those of a cake. They are shades of white, for a palette to colour.</summary>
internal sealed class IslandMeshes
{
    private const float ScallopWidth = 3.6f;

    /// <summary>From the top down: the heights between which each layer lies, and how far it juts out.</summary>
    private static readonly (float Top, float Bottom, float Jut)[] Layers =
    [
        (-0.8f, -2.7f, 0.45f),
        (-2.6f, -3.4f, 0.85f),
        (-3.3f, -4.6f, 1.15f),
        (-4.45f, -5.5f, Coast.BeachWidth),
    ];

    /// <summary>
    /// Rows run from the inner edge, over the rim and down to the underside. AddLip picks the
    /// sagging rows by index, so adding or removing a point here moves the sag.
    /// </summary>
    private static readonly (float Out, float Y)[] LipProfile =
    [
        (-0.9f, -0.01f),
        (-0.5f, 0.06f),
        (0.05f, 0.02f),
        (0.45f, -0.28f),
        (0.7f, -0.75f),
        (0.74f, -1.15f),
        (0.3f, -1.4f),
    ];

    private readonly Coast coast;

    public IslandMeshes(Coast coast)
    {
        this.coast = coast;
        // Set before the meshes, since each is handed these bounds as it is made. The foot reaches
        // down to about -5.71, so the floor of -6 leaves little to spare.
        Bounds = new Bounds((coast.Min - new Vector2(3)).AtHeight(-6), (coast.Max + new Vector2(3)).AtHeight(1));
        Top = new Mesh("island top", _ => Flat(), Bounds);
        Lip = Around("island lip", AddLip);
        Band = Around("island band", AddBand);
        EvenKerb = Around("island kerb", (shape, ring) => Kerb.Stones(shape, ring, 0));
        OddKerb = Around("island kerb", (shape, ring) => Kerb.Stones(shape, ring, 1));
        // The pairs are a layer's index and its brightness. Layer 1 is left out here because the
        // seam fills it with a mesh of its own.
        Cliff = Strata("island cliff", (0, 0.9f), (2, 1));
        Seam = Strata("island seam", (1, 1));
        Foot = Strata("island foot", (3, 1));
        WholeCliff = Strata("islet cliff", (0, 0.88f), (1, 1), (2, 0.84f), (3, 1));
    }

    public Bounds Bounds { get; }
    public Mesh Top { get; }
    public Mesh Lip { get; }

    /// <summary>A running stitch on the top, a little way in from the rim.</summary>
    public Mesh Band { get; }
    public Mesh EvenKerb { get; }
    public Mesh OddKerb { get; }
    public Mesh Cliff { get; }
    public Mesh Seam { get; }
    public Mesh Foot { get; }

    /// <summary>Cliff, seam and foot in one, for an island whose sides take a single material.</summary>
    public Mesh WholeCliff { get; }

    /// <summary>
    /// A ring 100 long gets 27 scallops; one 10 long would get 2 and is raised to 6.
    /// </summary>
    private static int Scallops(Vector2[] ring) => Math.Max(6, (int)(Coast.Length(ring) / ScallopWidth));

    private static Color Shade(float brightness) => new(brightness, brightness, brightness);

    private static void AddLip(Shape shape, Vector2[] ring)
    {
        int perScallop = shape.Segments(8, 2);
        var rim = Coast.Walk(ring, Scallops(ring) * perScallop);
        shape
            .Grid(rim.Length, LipProfile.Length, Point, Color.White, facing: Directions.Up)
            .Paint(vertex => Shade(1 + 0.07f * vertex.Position.Y));

        Vector3 Point(int step, int row)
        {
            // The sine falls to zero at each multiple of perScallop, which makes one drip per
            // scallop. The second factor uses integer division, so it is constant within a scallop
            // and changes only where the drip is zero, without a jump.
            float drip = Abs(Sin(step * PI / perScallop)) * (0.7f + 0.3f * Sin(step / perScallop * 2.1f));
            // Only the lower rows hang: a full drip of 1 takes row 5 from -1.15 to -2, while rows
            // 0 to 3 stay level.
            float sag =
                row > 4 ? 0.85f
                : row == 4 ? 0.3f
                : 0;
            return rim[step]
                .Out(LipProfile[row].Out + (sag > 0 ? drip * 0.22f : 0))
                .AtHeight(LipProfile[row].Y - drip * sag);
        }
    }

    private static void AddBand(Shape shape, Vector2[] ring)
    {
        foreach (var point in Coast.Walk(ring, Scallops(ring)))
        {
            var along = Matrix4x4.CreateFromQuaternion(Rotations.Look(point.Outward.AtHeight(0)));
            // The left matrix applies first, so the oval turns about its own centre before it
            // moves to the rim.
            shape.Decal(Outlines.Oval(0.85f, 0.2f, 8), Color.White, along * Move(point.Out(-1.7f).AtHeight(0.05f)));
        }
    }

    private static void AddLayer(Shape shape, Vector2[] ring, int layer, float brightness)
    {
        var (top, bottom, jut) = Layers[layer];
        // The foot's innermost row starts twice as far in, and its ripple goes mostly sideways
        // instead of up and down.
        bool isFoot = layer == Layers.Length - 1;
        (float Out, float Down)[] profile =
        [
            (isFoot ? -1.8f : -0.9f, -0.05f),
            (-0.25f, 0.05f),
            (0, 0.35f),
            (0.1f, 1.15f),
        ];
        int scallops = Scallops(ring);
        var rim = Coast.Walk(ring, scallops * shape.Segments(4, 1));
        var surface = shape.Grid(rim.Length, profile.Length, Point, Shade(brightness), facing: Directions.Up);
        if (layer % 2 == 0)
            surface.Grainy(0.13f);

        Vector3 Point(int step, int row)
        {
            float angle = Tau * step / rim.Length;
            // The integer divisions give whole numbers of waves per turn, so the ripple meets
            // itself where the ring closes. With 6 scallops that is 2 waves and 0, the second term
            // then being a constant.
            float wave = Sin(angle * (scallops / 3) + layer * 2) * 0.6f + Sin(angle * (scallops / 7) + layer) * 0.5f;
            // Lerp goes past its ends: Down of 1.15 puts the last row of layer 0 at -2.985 before
            // the ripple, behind the top of the next layer.
            float y = float.Lerp(top, bottom, profile[row].Down) + wave * (isFoot ? 0.05f : 0.14f);
            return rim[step].Out(jut + profile[row].Out + wave * (isFoot ? 0.35f : 0.14f)).AtHeight(y);
        }
    }

    private Mesh Strata(string name, params (int Layer, float Brightness)[] layers) =>
        Around(
            name,
            (shape, ring) => Array.ForEach(layers, each => AddLayer(shape, ring, each.Layer, each.Brightness))
        );

    private Mesh Around(string name, Action<Shape, Vector2[]> model) =>
        Shape.Mesh(
            name,
            shape =>
            {
                shape.Gloss = 0.03f;
                foreach (var ring in coast.Rings)
                    model(shape, ring);
            },
            Bounds
        );

    private MeshData Flat()
    {
        // Reversing each triangle's corners flips its winding. Corners are not shared between
        // triangles, so the indices simply count up.
        var corners = FloorPlan.Triangulate(coast.Area).SelectMany(Enumerable.Reverse).ToArray();
        return new MeshData(
            [.. corners.Select(corner => new Vertex(corner.AtHeight(0), Directions.Up, Color.White))],
            [.. Enumerable.Range(0, corners.Length)]
        );
    }
}
