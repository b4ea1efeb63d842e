/*
 * Models each basic solid and checks, at each MeshDetail, that its mesh is closed and encloses
 * nearly the volume that geometry gives for it.
 */
using Crumbfall.Content.Shapes;

namespace Crumbfall.Tests.Content.Shapes;

public sealed class ShapeTests
{
    /// <summary>
    /// Volumes are those of the smooth solids: the disc is pi * 2 * 2 * 1 = 12.57, and the limb is
    /// a cylinder of length 5 and radius 1 with a half ball at each end, 15.71 + 4.19 = 19.9.
    /// </summary>
    private static readonly Dictionary<string, (Action<Shape> Model, float Volume)> Solids = new()
    {
        ["ball"] = (s => s.Ball(Vector3.One, 1, Color.White), 4.19f),
        ["box"] = (s => s.Box(default, new(1, 2, 3), 0.05f, Color.White), 6),
        ["disc"] = (s => s.Disc(2, 0, 1, 0.05f, Color.White, s.Segments(30)), 12.57f),
        ["ring"] = (s => s.Ring(2, 1, 0, Color.White, s.Segments(30), s.Segments(24)), 39.5f),
        ["limb"] = (s => s.Limb(default, new(3, 0, 4), 1, 1, Color.White), 19.9f),
        ["mirrored ball"] = (s => s.Put(Sketch.Scale(-1, 1, 1), half => half.Ball(default, 1, Color.White)), 4.19f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>Food is cut along planes and capped, which only works on solids without a gap.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_at_every_detail(string name)
    {
        var (model, volume) = Solids[name];
        var mesh = Shape.Mesh(name, model);
        foreach (var detail in Enum.GetValues<MeshDetail>())
        {
            var (vertices, indices) = mesh.Data(detail);
            int[][] triangles = [.. indices.Chunk(3)];
            var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
            // In a closed mesh that faces one way, neighbours run along their shared edge in
            // opposite directions, so 0 to 1 needs a 1 to 0. A gap, or a lone flipped triangle,
            // leaves an edge without its partner.
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));

            float enclosed = triangles.Sum(t => Vector3.Dot(At(t[0]), Vector3.Cross(At(t[1]), At(t[2]))) / 6);
            // Flat facets cut inside the curve, so the less fine meshes may lose up to a quarter.
            // Triangles facing inwards would make the sum negative.
            Assert.InRange(enclosed / volume, detail == MeshDetail.Fine ? 0.95f : 0.75f, 1.01f);

            Vector3 At(int index) => vertices[index].Position;
        }
    }
}
