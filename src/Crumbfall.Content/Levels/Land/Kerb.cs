/*
 * Draws a paved island's border in two ways: Stones lays flat quads into a mesh, and AddStuds
 * places sprites as scene objects where the coast turns a corner. Both walk the coast's rings and
 * share Inset as the border's middle line, so studs sit centred on the stones.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>The striped border of a paved island, with a stud at every corner.</summary>
internal static class Kerb
{
    private const float Inset = 1.6f;
    private const float Width = 1.7f;
    private const float StoneLength = 2.4f;

    private static readonly Sprite Stud = Painter.Sprite(
        "kerb stud",
        96,
        96,
        p =>
            p.Fill(Paths.Circle(0, 0, 46), 0xE0E0E0)
                .Fill(Paths.Circle(0, 0, 38), Color.White)
                .Line(Paths.Circle(0, 0, 18), 0xE0E0E0, 8)
    );

    /// <summary>Every other stone: the even or the odd ones.</summary>
    public static void Stones(Shape shape, Vector2[] ring, int parity)
    {
        // Rounded down to an even count, so that the stripes still alternate where the ring
        // closes. A length of 100 gives 40 stones.
        var rim = Coast.Walk(ring, (int)(Coast.Length(ring) / StoneLength / 2) * 2);
        for (int i = parity; i < rim.Length; i += 2)
        {
            // The last stone wraps round to the first rim point.
            var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
            const float Inner = -Inset - Width / 2;
            const float Outer = -Inset + Width / 2;
            shape.Decal(
                [from.Out(Outer), from.Out(Inner), to.Out(Inner), to.Out(Outer)],
                Color.White,
                Move(0, 0.04f, 0)
            );
        }
    }

    /// <summary>A corner is where the coast passes through a diagonal heading.</summary>
    public static IEnumerable<SceneObject> AddStuds(SceneObject island, Coast coast)
    {
        // This is an iterator, so studs are added only as the caller enumerates the result.
        foreach (var ring in coast.Rings)
        {
            var rim = Coast.Walk(ring, (int)Coast.Length(ring));
            foreach (var (point, next) in rim.Zip(rim.Skip(1)))
            {
                if (FacesSideways(point) == FacesSideways(next))
                    continue;
                string side = FloorPlan.Cross(point.Outward, next.Outward) > 0 ? "outside" : "inside";
                // At 0.08 the stud lies above the stones, which are at 0.04.
                var stud = island.AddChild($"cube border {side} corner", point.Out(-Inset).AtHeight(0.08f));
                stud.LocalAngles = V(90, 0, 0);
                yield return stud.Add(new SpriteRenderer { Sprite = Stud, Size = new Vector2(2.6f) }).Owner;
            }
        }

        static bool FacesSideways(RimPoint point) => MathF.Abs(point.Outward.X) > MathF.Abs(point.Outward.Y);
    }
}
