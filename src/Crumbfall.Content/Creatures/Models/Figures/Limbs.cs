/*
 * Builds limbs onto a Figure from a few sizes. Each method loops over Sides, where a negative side
 * is the left, and multiplies by it whatever has to mirror. A limb gets a Joint at its root, and
 * its shapes are drawn through f[joint, coat], so they turn about that root when a clip turns the
 * joint. Leg gives walking legs their parent and lag; Ear only makes a surface, and its caller
 * supplies the joint.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The legs, feelers and jaws that several creatures share.</summary>
internal static class Limbs
{
    public static string Named(this int side, string part) => $"{(side < 0 ? "left" : "right")} {part}";

    /// <summary>Six arched legs that step in threes. Their bright boots show on any ground.</summary>
    /// <param name="hip">Where the middle right leg starts.</param>
    public static void BugLegs(this Figure f, Vector3 hip, float reach, float spacing, float knee, float radius = 0.12f)
    {
        foreach (int side in Sides)
        {
            for (int row = -1; row <= 1; row++)
            {
                // Row -1 is the rear pair, as z grows towards the head. With a spacing of 0.5 the
                // hips lie 0.35 apart, the bends 0.7 and the feet 0.85, so the legs fan out.
                float along = row * spacing;
                var root = V(side * hip.X, hip.Y, hip.Z + along * 0.7f);
                var bend = V(side * reach * 0.92f, knee, hip.Z + along * 1.4f);
                // The boot's vertical size is also 1.5 times the radius, so change both together
                // or it leaves the ground.
                var foot = V(side * (reach - Math.Abs(row) * 0.12f), radius * 1.5f, hip.Z + along * 1.7f);
                // Rows 0, 1 and 2 lag by 0, 0.5 and 1 cycle, so the outer legs of a side step
                // together and the middle one against them. Both angles flip with side, since legs
                // that point apart need opposite turns to move alike.
                var leg = f.Leg(side, row + 1, root, V(0, -side * 24, 0), V(0, 0, side * 22));
                f[leg, Coat.Legs].Curve(root, bend, foot, radius, radius * 1.1f, White);
                f[leg, Coat.Accent].Ball(foot + V(side * 0.03f, 0, 0.04f), V(1.75f, 1.5f, 2.1f) * radius, White);
            }
        }
    }

    /// <summary>Four stubby legs that trot.</summary>
    public static void Paws(this Figure f, float apart, float front, float back, float radius, Coat toes)
    {
        foreach (int side in Sides)
        {
            // Index pairs each z with its place: 0 for the front paws and 1 for the back ones,
            // which so trail by half a cycle.
            foreach (var (row, z) in new[] { front, back }.Index())
            {
                var hip = V(side * apart * 0.85f, 0.85f, z);
                var ankle = V(side * apart, radius + 0.05f, z + 0.05f);
                var leg = f.Leg(side, row, hip, V(-48, 0, 0), V(0, 0, side * 12));
                f[leg, Coat.Legs].Limb(hip, ankle, radius * 1.1f, radius * 0.92f, White);
                f[leg, toes].Ball(V(ankle.X, radius * 0.72f, z + 0.14f), V(1.05f, 0.75f, 1.25f) * radius, White);
            }
        }
    }

    /// <summary>Neighbours on one side step half a cycle apart.</summary>
    public static Joint Leg(this Figure f, int side, int row, Vector3 hip, Vector3 stride, Vector3 lift) =>
        f.Add(
            new Joint($"leg {row}", side < 0 ? f.LeftLegs : f.RightLegs, hip)
            {
                Stride = stride,
                Lift = lift,
                Lag = row * 0.5f,
            }
        );

    public static void Feelers(this Figure f, Joint head, Blob skull, float length, Coat tips)
    {
        foreach (int side in Sides)
        {
            var root = skull.At(side * 58, 58, 0.95f);
            var tip = root + V(side * 0.6f, 0.85f, 0.1f) * length;
            // The lags are opposite, so the left feeler runs ahead and the right one trails.
            var feeler = f.Add(
                new Joint(side.Named("feeler"), head, root) { Wag = V(16, 0, side * 7), Lag = side * 0.12f }
            );
            f[feeler, Coat.Feelers].Curve(root, root + V(side * 0.1f, 0.7f, -0.2f) * length, tip, 0.075f, 0.06f, White);
            f[feeler, tips].Ball(tip, 0.21f, White);
        }
    }

    /// <summary>Two hooks beside the mouth that snap sideways, given by the right one.</summary>
    public static void Mandibles(this Figure f, Joint head, Vector3 at, float size)
    {
        foreach (int side in Sides)
        {
            var root = at * V(side, 1, 1);
            var jaw = f.Add(new Joint(side.Named("jaw"), head, root) { Gape = V(0, side * 38, 0) });
            var bend = root + V(side * 0.4f, -0.2f, 0.55f) * size;
            // The minus brings the tip back past the root towards the middle, so the two hooks
            // curve to face each other.
            var tip = root + V(-side * 0.25f, -0.22f, 0.85f) * size;
            f[jaw, Coat.Trim].Curve(root, bend, tip, 0.27f * size, 0.06f * size, White);
        }
    }

    /// <summary>A plump cone that stands on the origin and is 0.9 tall.</summary>
    public static Surface Ear(this Shape s, Color color, Matrix4x4 placement) =>
        s.Lathe(
            s.Segments(16, 6),
            [(0, -0.2f), (0.44f, -0.1f), (0.47f, 0.2f), (0.35f, 0.53f), (0.17f, 0.82f), (0.08f, 0.9f), (0, 0.92f)],
            color,
            placement: placement
        );
}
