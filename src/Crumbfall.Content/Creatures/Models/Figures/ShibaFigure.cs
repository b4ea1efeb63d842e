/*
 * Builds the shiba from the paws up: Model draws the main shapes and leaves the tail, bow, ears
 * and muzzle to helpers. Gloss is a setting on the figure that stays until it is changed, so Model
 * raises it for the collar and bow and puts Fur back before the head. The ear and muzzle helpers
 * hang their parts on the head's joint, so they come after BeginHead.
 */
using static Crumbfall.Content.Creatures.Faces;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The shiba: pricked ears, a curled tail and a collar tied in a bow.</summary>
internal static class ShibaFigure
{
    private const float Fur = 0.08f;
    private const int Saddle = 0xEBD3C8;

    public static void Model(Figure f)
    {
        f.Gloss = Fur;
        f.Paws(apart: 0.55f, front: 0.15f, back: -1.1f, radius: 0.29f, toes: Coat.Belly);
        var body = f[f.Body, Coat.Body].Ball(V(0, 1.05f, -0.55f), V(0.88f, 0.8f, 1.15f), White);
        f[f.Body, Coat.Belly].Spot(body, 0, -25, 50, 50, White);
        f[f.Body, Coat.Back].Spot(body, 180, 10, 55, 48, White);
        f[f.Body, Coat.Belly].Marking(body, 180, -8, Outlines.Heart(34), White, 2);
        f[f.Body, Coat.Legs].Spot(body, 0, 88, 46, 36, Saddle, 2);
        Tail(f);

        f.Gloss = 0.4f;
        // Tipped by 38 degrees, the ring's middle line is near y 0.86 at the chest, where the ball
        // hangs, and 1.70 at the nape, just below the bow.
        var neck = Turn(0, 38) * Move(0, 1.28f, 0.42f);
        f[f.Body, Coat.Accent].Ring(0.68f, 0.17f, 0, White, f.Segments(20), f.Segments(8), placement: neck);
        f[f.Body, Coat.Trim].Ball(V(0, 0.82f, 1.08f), 0.2f, White);
        Bow(f);

        f.Gloss = Fur;
        var head = f.BeginHead(V(0, 2, 0.75f), tipUp: 22);
        var skull = f[head, Coat.Head].Ball(default, V(1.2f, 1, 1.02f), White);
        foreach (int side in Sides)
        {
            f[head, Coat.Belly].Spot(skull, side * 34, -27, 40, 29, White);
            f[head, Coat.Belly].Spot(skull, side * 24, 41, 7.5f, 5, White);
            f[head, Coat.Marks].Spot(skull, side * 31, 13, 18, 20, White, 2);
            Ear(f, head, side);
        }

        f.Cheeks(head, skull, 55, -13);
        f.ButtonEyes(head, skull, 29, 13, 11.5f);
        Muzzle(f, head);
        f.WearHats(head, skull.At(0, 84, 0.94f));
    }

    private static void Tail(Figure f)
    {
        var tail = f.Add(new Joint("tail", f.Body, Curl(0)) { Wag = V(0, 0, 24) });
        f[tail, Coat.Body].Tube(t => Curl(t * 0.35f), 6, 0.26f, 0.28f, White);
        // Takes over at 0.35, where the first tube ends, so that both follow one unbroken curve.
        // The two shares must add up to 1.
        f[tail, Coat.Belly].Tube(t => Curl(0.35f + t * 0.65f), 10, 0.3f, 0.22f, White);

        // It leans to one side, so that the curl shows from above.
        static Vector3 Curl(float t)
        {
            // 5.1 radians are about 290 degrees, and the radius shrinks from 0.48 to 0.31 on the
            // way, so the tip winds inwards. Curl(0) comes to (0, 1.42, -1.45), the joint's pivot.
            var (sin, cos) = MathF.SinCos(t * 5.1f);
            float radius = 0.48f - t * 0.17f;
            return V(t * 0.15f + (0.48f - cos * radius) * 0.55f, 1.9f - cos * radius, -1.45f - sin * radius);
        }
    }

    // The player mostly sees the shiba from behind.
    private static void Bow(Figure f)
    {
        var knot = V(0, 1.93f, -0.32f);
        var bow = f[f.Add(new Joint("bow", f.Body, knot) { Wag = V(0, 9, 9), Lag = 0.3f }), Coat.Accent];
        bow.Ball(knot, 0.2f, White);
        foreach (int side in Sides)
            bow.Limb(knot, knot + V(side * 0.52f, -0.04f, -0.14f), 0.08f, 0.25f, White);
    }

    private static void Ear(Figure f, Joint head, int side)
    {
        var root = V(side * 0.7f, 0.66f, 0.08f);
        var ear = f.Add(new Joint(side.Named("ear"), head, root) { Wag = V(9, 0, side * 6), Lag = 0.2f });
        var placement = Scale(1.05f, 1.22f, 0.55f) * Turn(0, 26, -side * 30) * Move(root);
        f[ear, Coat.Feelers].Ear(Saddle, placement);
        // The lining is shrunk and shifted in the ear's own space before the ear's placement
        // applies, so it tilts along. It reaches (0.47 * 0.66 + 0.24) * 0.55 = 0.30 forward
        // against the ear's 0.26, and so shows in front.
        f[ear, Coat.Face].Ear(0xFFC4BC, Scale(0.66f) * Move(0, 0.12f, 0.24f) * placement).Uninked();
    }

    private static void Muzzle(Figure f, Joint head)
    {
        var fur = f[head, Coat.Belly];
        var muzzle = fur.Ball(V(0, -0.24f, 0.84f), V(0.47f, 0.36f, 0.42f), White);
        muzzle.Surface.Uninked();
        foreach (int side in Sides)
            fur.Ball(muzzle.At(side * 21, 8, 0.72f), V(0.22f, 0.16f, 0.2f), White).Surface.Uninked();
        f[head, Coat.Face].Ball(muzzle.At(0, 36), V(0.19f, 0.13f, 0.13f), Ink).Surface.Glossy(0.6f).Uninked();

        // Motion finds this joint by its name and stretches it with Gape, to 1.7 times its height
        // at 1. Only the throat and tongue hang on it, so the muzzle and nose keep their shape.
        var mouth = f[f.Add(new Joint("mouth", head, muzzle.At(0, 4))), Coat.Face];
        mouth.Spot(muzzle, 0, -18, 30, 26, Throat, 3).Glossy(0);
        mouth.Ball(muzzle.At(0, -32, 1.02f), V(0.15f, 0.17f, 0.08f), Tongue, Turn(0, -25)).Surface.Uninked();
    }
}
