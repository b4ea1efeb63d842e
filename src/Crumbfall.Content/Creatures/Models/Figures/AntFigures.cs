/*
 * Models two ants by adding joints and coated surfaces to a Figure. Each method first sets legs
 * and trunk in the model's space, then calls BeginHead, after which positions are measured from
 * the middle of the head. Nothing here moves the frame back, so Trunk has to run before the head
 * is begun. Trunk and Face hold what both ants share and take only their sizes.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The little worker ant, and the soldier with its great jaws.</summary>
internal static class AntFigures
{
    public static void Worker(Figure f)
    {
        f.Gloss = 0.6f;
        f.BugLegs(V(0.3f, 0.75f, -0.15f), reach: 1.35f, spacing: 0.44f, knee: 1.4f, radius: 0.11f);
        Trunk(f, V(0.82f, 0.78f, 1));

        var head = f.BeginHead(V(0, 1.55f, 0.85f), tipUp: 22);
        var skull = f[head, Coat.Head].Ball(default, V(1, 0.86f, 0.85f), White);
        Face(f, head, skull, eyeSize: 0.4f);
        f.Feelers(head, skull, 1, Coat.Accent);
        f.Mandibles(head, skull.At(42, -40, 0.92f), 0.48f);
    }

    public static void Soldier(Figure f)
    {
        f.Gloss = 0.6f;
        f.BugLegs(V(0.3f, 0.75f, -0.25f), reach: 1.65f, spacing: 0.5f, knee: 1.7f, radius: 0.15f);
        var (tail, abdomen) = Trunk(f, V(0.95f, 0.9f, 1.05f));
        for (int i = 0; i < 3; i++)
        {
            // Gives 62, 96 and 130 degrees; past 90 a spike stands beyond the top, on the rear
            // slope. They hang on the tail joint, so they swing with the abdomen.
            float elevation = 62 + i * 34;
            f[tail, Coat.Trim].Limb(abdomen.At(0, elevation), abdomen.At(0, elevation + 6, 1.36f), 0.2f, 0.06f, White);
        }

        var head = f.BeginHead(V(0, 1.6f, 0.8f), tipUp: 20);
        var skull = f[head, Coat.Head].Ball(default, V(1.22f, 0.9f, 0.92f), White);
        Face(f, head, skull, eyeSize: 0.38f);
        foreach (int side in Sides)
        {
            var (inner, outer) = (skull.At(side * 12, 40, 1.14f), skull.At(side * 50, 45, 1.16f));
            f[head, Coat.Feelers].Limb(inner, outer, 0.12f, 0.1f, White);
        }
        f.Feelers(head, skull, 0.75f, Coat.Accent);
        f.Mandibles(head, skull.At(52, -26, 0.92f), 1.15f);
    }

    private static (Joint Tail, Blob Abdomen) Trunk(Figure f, Vector3 radii)
    {
        // The thorax and the waist fill the notch between the head and the abdomen, so that seen from the side the
        // abdomen never looks apart from the body.
        f[f.Body, Coat.Body].Ball(V(0, 1, -0.1f), V(0.54f, 0.56f, 0.62f), Shade);
        // Both the pivot of the tail and the centre of a ball, so the swing opens no gap here.
        var waist = V(0, 1.1f, -0.5f);
        var tail = f.Add(new Joint("tail", f.Body, waist) { Wag = V(0, 13, 0), Lag = 0.2f });
        f[tail, Coat.Body].Ball(waist, 0.42f, Shade);

        // The centre moves back by the abdomen's own Z radius, so a longer one grows only
        // backwards: the front stays near -0.3, with centres at -1.3 and -1.35.
        var abdomen = f[tail, Coat.Back].Ball(V(0, 1.22f, -0.3f - radii.Z), radii, White, Turn(0, 14));
        foreach (float z in new[] { 0.35f, -0.1f, -0.55f })
        {
            // Applied from left to right: stand the ring up, slide it along a unit ball, stretch
            // it to the radii, then place it. The ring's radius is therefore that of a unit ball's
            // slice: z -0.55 gives 0.835, less 0.045 to sink it.
            var hoop = Turn(0, 90) * Move(0, 0, z) * Scale(radii.X, radii.Y, radii.Z) * abdomen.Placement;
            f[tail, Coat.Marks]
                .Ring(MathF.Sqrt(1 - z * z) - 0.045f, 0.07f, 0, White, abdomen.Segments, 6, 2.2f, hoop)
                .Uninked();
        }
        return (tail, abdomen);
    }

    private static void Face(Figure f, Joint head, Blob skull, float eyeSize)
    {
        f.Cheeks(head, skull, 52, -13);
        f.Grin(head, skull, -24, 13);
        f.GoggleEyes(head, skull.At(27, 17, 0.86f), eyeSize, 18, 14);
        f.WearHats(head, skull.At(0, 92, 0.92f), 1.1f);
        foreach (var (yaw, elevation, size) in new[] { (180, 52, 11), (140, 36, 7), (-140, 36, 7) })
            f[head, Coat.Marks].Spot(skull, yaw, elevation, size, size, White);
    }
}
