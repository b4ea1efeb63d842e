/*
 * Builds the turtle in Model: four flippers, tail and shell, then the head. The flippers are
 * joints made by Limbs.Leg, so they row with the same walk cycle that moves other creatures' legs.
 * Shell raises the figure's Gloss to 0.45 and leaves it there, so Model sets 0.15 again before it
 * draws the head.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The turtle, who rows along on four flippers under a plated dome.</summary>
internal static class TurtleFigure
{
    public static void Model(Figure f)
    {
        f.Gloss = 0.15f;
        foreach (int side in Sides)
        {
            Flipper(f, side, row: 0, toward: 1, size: 1.15f);
            Flipper(f, side, row: 1, toward: -1, size: 0.95f);
        }
        var rump = V(0, 0.6f, -1.6f);
        var tail = f.Add(new Joint("tail", f.Body, rump) { Wag = V(0, 28, 0) });
        f[tail, Coat.Legs].Limb(rump, V(0, 0.6f, -2.2f), 0.25f, 0.08f, White);
        Shell(f);

        f.Gloss = 0.15f;
        var head = f.BeginHead(V(0, 1.42f, 1.3f), tipUp: 22);
        var skull = f[head, Coat.Head].Ball(default, V(0.9f, 0.78f, 0.8f), White);
        foreach (var (yaw, elevation, size) in new[] { (0, 72, 9), (110, 58, 7), (-110, 58, 7) })
            f[head, Coat.Body].Spot(skull, yaw, elevation, size, size, White);
        f.Cheeks(head, skull, 50, -14);
        f.Grin(head, skull, -22, 14);
        f.GoggleEyes(head, skull.At(29, 21, 0.86f), 0.35f, 18, 14);
        f.WearHats(head, skull.At(0, 88, 0.92f), 1.05f, pitch: 18);
    }

    private static void Flipper(Figure f, int side, int row, int toward, float size)
    {
        // The shell's middle is at z -0.4, so a toward of 1 puts the shoulder at 0.25 and -1 puts
        // it at -1.05.
        var shoulder = V(side * 0.8f, 0.45f, -0.4f + toward * 0.65f);
        var flipper = f.Leg(side, row, shoulder, V(0, -side * 34, 0), V(0, 0, side * 24));
        var middle = V(side * 1.25f, 0.35f, -0.4f + toward * 0.92f);
        // The first angle flips with both side and toward, so the four flippers mirror each other
        // left to right and front to back.
        f[flipper, Coat.Legs]
            .Ball(middle, V(0.62f, 0.3f, 0.4f) * size, White, Turn(-side * toward * 32, 0, -side * 14));
    }

    private static void Shell(Figure f)
    {
        var rim = Scale(1, 1, 1.1f) * Move(0, 0.72f, -0.4f);
        f[f.Body, Coat.Belly].Ring(1.2f, 0.23f, 0, White, f.Segments(30), f.Segments(9), placement: rim);

        f.Gloss = 0.45f;
        var dome = f[f.Body, Coat.Marks].Ball(V(0, 0.98f, -0.4f), V(1.22f, 0.96f, 1.35f), White);
        f[f.Body, Coat.Belly].Spot(dome, 0, -90, 66, 66, White);
        f[f.Body, Coat.Accent].Marking(dome, 0, 90, Outlines.Plate(26, 26), White, dome: 0.07f);
        // Six plates 60 degrees apart close the circle. The lower row is turned by 30, so its
        // plates at 30, 90, 150 and so on lie below the gaps between those at 0, 60 and 120.
        for (int i = 0; i < 6; i++)
        {
            f[f.Body, Coat.Back].Marking(dome, i * 60, 42, Outlines.Plate(23, 23), White, dome: 0.06f);
            f[f.Body, Coat.Body].Marking(dome, i * 60 + 30, 10, Outlines.Plate(22, 15), 0xEEE6E6, dome: 0.04f);
        }
    }
}
