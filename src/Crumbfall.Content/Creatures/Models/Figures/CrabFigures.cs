/*
 * Models two crabs on one base: Crab adds legs, body, face, eye stalks and claws, then Lava or
 * Hermit adds what lies on the back. There is no BeginHead, so the face sits on the body and is
 * placed in the model's space. Claw moves the frame to the wrist and must put it back to identity,
 * since the other claw, the eyes and the back are all placed after it.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The lava crab under its crust of cooling rock, and the hermit crab under its borrowed whorl.</summary>
internal static class CrabFigures
{
    public static void Lava(Figure f)
    {
        Crab(f, width: 1.4f, clawSize: 1);
        var magma = f[f.Body, Coat.Accent].Ball(V(0, 1.25f, -0.35f), V(1.15f, 0.72f, 0.92f), White);
        magma.Surface.Glossy(1);

        f.Gloss = 0.15f;
        // The figure must not be indexed again before the last plate, or the rest would be counted
        // to another joint and coat.
        var crust = f[f.Body, Coat.Marks];
        crust.Marking(magma, 0, 90, Outlines.Plate(25, 25), White, dome: 0.2f);
        for (int i = 0; i < 6; i++)
            crust.Marking(magma, i * 60, 38, Outlines.Plate(22, 23), White, dome: 0.16f);
        // The factor 1.12 lifts the hat off the magma, to allow for the plate on top.
        f.WearHats(f.Body, magma.At(0, 100, 1.12f), 1.15f, pitch: -8);
    }

    public static void Hermit(Figure f)
    {
        const int Whorls = 5;
        Crab(f, width: 1.1f, clawSize: 0.85f);
        var shell = f.Add(new Joint("shell", f.Body, V(0, 1, -0.3f)) { Wag = V(0, 0, 7), Lag = 0.25f });

        // Set after the shell's joint is added, because Add would move its pivot by this frame
        // too. From here on, y runs along the leaning axis of the shell.
        f.Frame = Turn(0, -38, -8) * Move(0, 1.35f, -0.65f);
        float y = 0;
        for (int i = 0; i < Whorls; i++)
        {
            // Gives 1.25, 0.9, 0.65, 0.47 and 0.34. Each whorl reaches 0.68 of its radius upwards
            // but the next starts at 0.56, so they overlap.
            float radius = 1.25f * MathF.Pow(0.72f, i);
            var radii = V(radius, radius * 0.68f, radius);
            var whorl = f[shell, i % 2 == 0 ? Coat.Belly : Coat.Accent].Ball(V(0, y, 0), radii, White, Turn(i * 70, 7));
            // The test of i keeps the studs to the two lowest whorls, seven on each.
            for (int stud = 0; i < 2 && stud < 7; stud++)
                f[shell, Coat.Marks].Ball(whorl.At(stud * 360f / 7, 22), radius * 0.14f, White);
            y += radius * 0.56f;
        }
        // By now y is about 2.02, so the hat sits at 1.82, close to the centre of the last whorl.
        f.WearHats(shell, V(0, y - 0.2f, 0), 0.9f);
    }

    private static void Crab(Figure f, float width, float clawSize)
    {
        f.Gloss = 0.45f;
        f.BugLegs(V(width - 0.5f, 0.7f, -0.45f), reach: width + 0.5f, spacing: 0.38f, knee: 1.2f, radius: 0.125f);
        var body = f[f.Body, Coat.Body].Ball(V(0, 0.98f, 0), V(width, 0.78f, 1.1f), White);
        f[f.Body, Coat.Back].Spot(body, 180, 0, 55, 40, White);
        f[f.Body, Coat.Belly].Spot(body, 0, -48, 52, 49, White);
        f.Grin(f.Body, body, 15, 12);
        f.Cheeks(f.Body, body, 34, 18);

        var head = f.Add(new Joint("head", f.Body, V(0, 1.3f, 0.6f)));
        foreach (int side in Sides)
        {
            f[head, Coat.Head].Limb(V(side * 0.42f, 1.3f, 0.6f), V(side * 0.48f, 1.85f, 0.72f), 0.14f, 0.12f, White);
            f[head, Coat.Head].Ball(V(side * 0.47f, 1.99f, 0.66f), V(0.41f, 0.44f, 0.32f), White, Turn(side * 8, -30));
            Claw(f, side, V(side * (width - 0.3f), 0.9f, 0.35f), clawSize);
        }
        f.GoggleEyes(head, V(0.48f, 2.05f, 0.78f), 0.39f, 8, 30);
    }

    private static void Claw(Figure f, int side, Vector3 shoulder, float size)
    {
        // The lags have opposite signs, so the arms swing out of step.
        var arm = f.Add(new Joint(side.Named("arm"), f.Body, shoulder) { Wag = V(-13, 0, 0), Lag = side * 0.25f });
        var wrist = shoulder + V(side * 0.5f, 0.15f, 0.7f);
        f[arm, Coat.Body].Curve(shoulder, shoulder + V(side * 0.6f, -0.05f, 0.15f), wrist, 0.17f, 0.2f, White);

        // Scaling comes first and the move last, so the claw shrinks about its wrist while the
        // wrist stays where the arm ends.
        f.Frame = Scale(size) * Turn(-side * 14, -25) * Move(wrist + V(0, 0.1f, 0.15f));
        f[arm, Coat.Body].Ball(default, V(0.52f, 0.42f, 0.48f), White);
        f[arm, Coat.Trim]
            .Curve(V(side * 0.16f, 0, 0.2f), V(side * 0.45f, 0, 0.7f), V(side * 0.03f, 0, 1.05f), 0.34f, 0.09f, White);
        var knuckle = V(-side * 0.2f, 0, 0.2f);
        // Added while the claw's frame is set, so that the pivot lands where the thumb's curve
        // begins.
        var thumb = f.Add(new Joint(side.Named("jaw"), arm, knuckle) { Gape = V(0, -side * 40, 0) });
        f[thumb, Coat.TrimShade]
            .Curve(knuckle, V(-side * 0.42f, 0, 0.55f), V(-side * 0.18f, 0, 0.9f), 0.23f, 0.07f, White);
        f.Frame = Matrix4x4.Identity;
    }
}
