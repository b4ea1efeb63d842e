/*
 * Builds two beetles on a Figure, body first and head last, because BeginHead shifts the frame and
 * nothing here shifts it back. Gloss belongs to the shape that all parts share and stays until it
 * is set again, so it is set anew wherever the finish changes. SpottedShell and Plates give the
 * back joints of its own, which lets it wag apart from the body.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The round, spotted ladybug and the horned, many-plated scuttlebug.</summary>
internal static class BeetleFigures
{
    public static void Ladybug(Figure f)
    {
        f.Gloss = 0.3f;
        f.BugLegs(V(0.8f, 0.65f, -0.35f), reach: 1.62f, spacing: 0.5f, knee: 0.75f);
        f[f.Body, Coat.Legs].Ball(V(0, 0.52f, -0.4f), V(1.12f, 0.48f, 1.25f), White);
        SpottedShell(f);

        // SpottedShell leaves the gloss at 0.85, which the head would otherwise take over.
        f.Gloss = 0.3f;
        var head = f.BeginHead(V(0, 1.25f, 1.05f), tipUp: 24);
        var skull = f[head, Coat.Head].Ball(default, V(0.95f, 0.82f, 0.8f), White);
        f[head, Coat.Belly].Spot(skull, 0, -8, 62, 48, White).Glossy(0.05f);
        f.Cheeks(head, skull, 43, -20);
        f.Grin(head, skull, -28, 11);
        f.GoggleEyes(head, skull.At(25, 14, 0.88f), 0.35f, 16, 12);
        f.Feelers(head, skull, 0.8f, Coat.Body);
        f.WearHats(head, skull.At(0, 78, 0.94f), 1.1f, pitch: 26);
    }

    public static void Scuttlebug(Figure f)
    {
        f.Gloss = 0.3f;
        f.BugLegs(V(0.7f, 0.65f, -0.4f), reach: 1.58f, spacing: 0.5f, knee: 0.85f, radius: 0.11f);
        var collar = Plates(f);
        // The hat rides on the collar, which belongs to the body, so a turn of the head does not
        // move it. WearHats uses the present frame, so this comes before BeginHead.
        f.WearHats(f.Body, collar.At(0, 104, 0.95f), 1.1f, pitch: -4);

        f.Gloss = 0.3f;
        var head = f.BeginHead(V(0, 1.15f, 1), tipUp: 24);
        var skull = f[head, Coat.Head].Ball(default, V(0.92f, 0.78f, 0.78f), White);
        f.Cheeks(head, skull, 52, -13);
        f.Grin(head, skull, -25, 12);
        f.GoggleEyes(head, skull.At(28, 14, 0.87f), 0.35f, 18, 14);

        f.Gloss = 0.7f;
        f.Mandibles(head, skull.At(44, -38, 0.92f), 0.5f);
        // Indexing the figure opens a run that lasts until it is next indexed, and returns the
        // same shape each time. The variable can serve for the stem and both prongs only because
        // no other part is opened in between.
        var horn = f[head, Coat.Trim];
        horn.Curve(V(0, 0.55f, 0.2f), V(0, 1, 0.6f), V(0, 1.35f, 0.42f), 0.25f, 0.13f, White);
        foreach (int side in Sides)
            horn.Limb(V(0, 1.3f, 0.45f), V(side * 0.34f, 1.62f, 0.34f), 0.14f, 0.09f, White);
    }

    private static void SpottedShell(Figure f)
    {
        f.Gloss = 0.85f;
        // The pivot lies at the front, ahead of the shell's centre, so the rear travels furthest.
        var hinge = f.Add(new Joint("shell", f.Body, V(0, 1.1f, 0.6f)) { Wag = V(3, 0, 3), Lag = 0.25f });
        var shell = f[hinge, Coat.Back].Ball(V(0, 1.16f, -0.45f), V(1.38f, 0.98f, 1.45f), White);
        var marks = f[hinge, Coat.Marks];
        (float Yaw, float Elevation, float Size)[] spots = [(62, 56, 15), (140, 38, 16), (92, 18, 14), (52, 14, 10)];
        foreach (int side in Sides)
        {
            foreach (var (yaw, elevation, size) in spots)
                marks.Spot(shell, side * yaw, elevation, size, size, White);
        }
        // Runs from low on the front over the top to low on the back: elevation 20 at t 0, 105 at
        // t 0.5 and 190 at t 1.
        marks.Line(shell, 0.05f, White, 20, t => (0, 20 + t * 170));
    }

    /// <summary>Overlapping plates that swish more towards the tail. Returns the first.</summary>
    private static Blob Plates(Figure f)
    {
        f.Gloss = 0.8f;
        var middle = f.Add(new Joint("middle", f.Body, V(0, 1, -0.2f)) { Wag = V(0, 8, 0), Lag = 0.15f });
        // A child of the middle joint, so it adds its 14 degrees to the 8 that it inherits.
        var tail = f.Add(new Joint("tail", middle, V(0, 0.8f, -1)) { Wag = V(0, 14, 0), Lag = 0.3f });
        Plate(1, middle, Coat.Marks);
        Plate(2, middle, Coat.Back);
        Plate(3, tail, Coat.Marks);
        f[tail, Coat.Body].Ball(V(0, 0.56f, -1.75f), V(0.48f, 0.38f, 0.42f), White);
        foreach (int side in Sides)
            f[tail, Coat.Trim].Limb(V(side * 0.2f, 0.6f, -1.95f), V(side * 0.45f, 0.8f, -2.35f), 0.14f, 0.06f, White);
        return Plate(0, f.Body, Coat.Body);

        Blob Plate(int index, Joint joint, Coat coat)
        {
            // Squaring spares the front plates and shrinks the last ones: the radii are multiplied
            // by 1, 0.96, 0.84 and 0.64, while the plates stay 0.5 apart in z.
            int taper = index * index;
            var radii = V(1.2f, 0.92f, 0.7f) * (1 - taper * 0.04f);
            return f[joint, coat].Ball(V(0, 1 - taper * 0.035f, 0.1f - index * 0.5f), radii, White, Turn(0, -10));
        }
    }
}
