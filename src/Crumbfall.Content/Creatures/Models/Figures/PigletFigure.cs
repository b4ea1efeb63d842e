/*
 * Builds the piglet in one pass over a Figure: paws and body, then the tail, then the head with
 * its face, snout and ears. Spots need the ball they lie on and wagging parts need a joint at
 * their root, so a ball or joint is made before what hangs on it.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The piglet: a barrel on trotters, with floppy ears and a corkscrew tail.</summary>
internal static class PigletFigure
{
    public static void Model(Figure f)
    {
        f.Gloss = 0.2f;
        f.Paws(apart: 0.62f, front: 0.2f, back: -1.05f, radius: 0.28f, toes: Coat.Accent);
        var body = f[f.Body, Coat.Body].Ball(V(0, 1.1f, -0.55f), V(1.06f, 0.9f, 1.15f), White);
        f[f.Body, Coat.Back].Spot(body, 180, 5, 50, 45, White);
        f[f.Body, Coat.Belly].Spot(body, 0, -35, 45, 40, White);
        foreach (var (yaw, elevation, size) in new[] { (115, 48, 21), (-115, 34, 15), (-150, 62, 9), (85, 10, 11) })
            f[f.Body, Coat.Marks].Spot(body, yaw, elevation, size, size * 0.85f, White, 2);

        // The pivot is the curve's own start, (0, 1.43, -1.58), so the tail wags about the point
        // where it leaves the body.
        var tail = f.Add(new Joint("tail", f.Body, Corkscrew(0)) { Wag = V(0, 26, 20) });
        f[tail, Coat.Body].Tube(Corkscrew, 18, 0.11f, 0.08f, 0xFFDCE4);

        // Places on the head are measured from its own centre, which is why the skull sits at
        // default.
        var head = f.BeginHead(V(0, 1.95f, 0.75f), tipUp: 28);
        var skull = f[head, Coat.Head].Ball(default, V(1.15f, 1, 1), White);
        f[head, Coat.Marks].Spot(skull, 150, 48, 19, 15, White);
        f.Cheeks(head, skull, 54, -9);
        f.ButtonEyes(head, skull, 30, 19, 11);
        f.Grin(head, skull, -39, 11);
        f.WearHats(head, skull.At(0, 80, 0.94f), pitch: 18);

        var snout = f[head, Coat.Trim].Ball(V(0, -0.13f, 0.98f), V(0.46f, 0.33f, 0.26f), White, boxiness: 1.25f);
        foreach (int side in Sides)
        {
            var nostril = snout.At(side * 23, 4, 0.98f);
            f[head, Coat.TrimShade].Ball(nostril, V(0.075f, 0.12f, 0.07f), 0x9A7080).Surface.Uninked();
            var root = V(side * 0.7f, 0.66f, 0);
            var ear = f.Add(new Joint(side.Named("ear"), head, root) { Wag = V(10, 0, side * 16), Lag = 0.2f });
            // Scaled first, turned next and moved last, so that the ear's origin lands on the
            // joint's pivot.
            f[ear, Coat.Trim].Ear(White, Scale(1.05f, 0.95f, 0.42f) * Turn(0, 28, -side * 46) * Move(root));
        }
    }

    private static Vector3 Corkscrew(float t)
    {
        // 8.5 radians make about 1.35 turns, while the curve climbs 0.3 and runs back 0.5.
        var (sin, cos) = MathF.SinCos(t * 8.5f);
        return V(sin * 0.22f, 1.65f + t * 0.3f - cos * 0.22f, -1.58f - t * 0.5f);
    }
}
