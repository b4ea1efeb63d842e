/*
 * Models the gator on a Figure, with body, spikes and tail placed in the model's space before
 * BeginHead moves the frame into the head. Jaws and the hat rely on that frame, so they come after
 * it. Tail and Jaws add the joints that move, and each spike or tooth hangs on the joint it grows
 * from, so it goes along with it. The gloss set at the start holds for all parts that do not set
 * their own.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The gator: low and long, all teeth at one end and all tail at the other.</summary>
internal static class GatorFigure
{
    public static void Model(Figure f)
    {
        f.Gloss = 0.22f;
        f.Paws(apart: 0.88f, front: 0.05f, back: -0.9f, radius: 0.27f, toes: Coat.Marks);
        var body = f[f.Body, Coat.Body].Ball(V(0, 0.88f, -0.45f), V(0.88f, 0.7f, 1.05f), White);
        f[f.Body, Coat.Back].Spot(body, 180, 45, 50, 40, White);
        foreach (int side in Sides)
        {
            f[f.Body, Coat.Marks].Spot(body, side * 85, 44, 11, 9, White, 2);
            f[f.Body, Coat.Marks].Spot(body, side * 128, 36, 9, 8, White, 2);
        }
        f[f.Body, Coat.Belly].Spot(body, 0, -80, 48, 62, White);
        Spike(f, f.Body, V(0, 1.5f, -0.35f), 1);
        Spike(f, f.Body, V(0, 1.43f, -0.85f), 1.05f);
        Tail(f);

        var head = f.BeginHead(V(0, 1.3f, 0.5f), tipUp: 10);
        var skull = f[head, Coat.Head].Ball(default, V(0.92f, 0.7f, 0.75f), White);
        f.Cheeks(head, skull, 66, 0);
        foreach (int side in Sides)
            f[head, Coat.Head].Ball(V(side * 0.42f, 0.58f, -0.08f), 0.42f, White);
        // Set a little above and in front of the two head bumps, which remain visible behind the
        // eyes as lids.
        f.GoggleEyes(head, V(0.43f, 0.69f, 0.17f), 0.37f, 12, 26);
        Jaws(f, head);
        // Placed by hand, higher than the skull's own top at 0.7, because the eye bumps rise to 1.
        f.WearHats(head, V(0, 0.9f, -0.35f), 0.95f, pitch: -4);
    }

    private static void Tail(Figure f)
    {
        // Each point is the pivot of a joint as well as the start of its limb. The two limbs also
        // share the radius 0.37 at the bend, so the tail stays closed when it swings.
        var (rump, bend) = (V(0, 0.8f, -1.05f), V(0, 0.64f, -1.8f));
        var tail = f.Add(new Joint("tail", f.Body, rump) { Wag = V(0, 18, 0), Lag = 0.15f });
        f[tail, Coat.Body].Limb(rump, bend, 0.56f, 0.37f, White);
        Spike(f, tail, V(0, 1.17f, -1.4f), 0.9f);

        // A child of the tail, so its 28 degrees come on top of the tail's 18, and its larger lag
        // makes it follow later.
        var tip = f.Add(new Joint("tail tip", tail, bend) { Wag = V(0, 28, 0), Lag = 0.32f });
        f[tip, Coat.Body].Curve(bend, V(0, 0.55f, -2.2f), V(0, 0.75f, -2.6f), 0.37f, 0.11f, White);
        Spike(f, tip, V(0, 0.95f, -1.88f), 0.75f);
        Spike(f, tip, V(0, 0.82f, -2.28f), 0.55f);
    }

    /// <summary>
    /// Size scales the height and the thickness but not the foot: 0.55 gives a spike 0.2 high and
    /// 0.14 thick at its base.
    /// </summary>
    private static void Spike(Figure f, Joint on, Vector3 at, float size) =>
        f[on, Coat.Trim].Limb(at, at + V(0, 0.36f, -0.08f) * size, 0.25f * size, 0.08f * size, White);

    // It is the upper jaw that opens, because that is the one the high camera sees.
    private static void Jaws(Figure f, Joint head)
    {
        // The lower jaw hangs on the head itself and stays still. The mouth's floor, added next,
        // is narrower than both jaws.
        f[head, Coat.Belly].Ball(V(0, -0.5f, 0.62f), V(0.7f, 0.2f, 0.8f), White, Turn(0, 12), 1.25f);
        f[head, Coat.Face]
            .Ball(V(0, -0.35f, 0.62f), V(0.6f, 0.17f, 0.7f), 0xE8476B, Turn(0, 12), 1.2f)
            .Surface.Uninked();

        // The pivot is at the back of the snout, so the front swings up by up to 26 degrees and
        // takes nostrils and teeth with it.
        var jaw = f.Add(new Joint("jaw", head, V(0, -0.1f, 0.3f)) { Gape = V(-26, 0, 0) });
        f[jaw, Coat.Head].Ball(V(0, 0.04f, 0.8f), V(0.72f, 0.3f, 0.82f), White, Turn(0, -4), 1.3f);
        foreach (int side in Sides)
        {
            var nostril = f[jaw, Coat.Marks].Ball(V(side * 0.27f, 0.34f, 1.3f), 0.17f, White);
            nostril.Surface.Uninked();
            // Fetched after the nostril, so that its hole and the teeth count to the face, whose
            // colours are its own.
            var face = f[jaw, Coat.Face];
            face.Spot(nostril, 0, 45, 34, 34, Ink, 3);
            Vector3[] gums =
            [
                V(side * 0.25f, -0.08f, 1.54f),
                V(side * 0.58f, -0.1f, 1.3f),
                V(side * 0.68f, -0.13f, 0.9f),
            ];
            foreach (var gum in gums)
                face.Limb(gum, gum + V(side * 0.03f, -0.2f, 0.04f), 0.11f, 0.03f, White).Uninked();
        }
    }
}
