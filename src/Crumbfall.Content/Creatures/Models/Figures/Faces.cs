/*
 * Puts faces on a head by laying marks on a blob at a yaw and an elevation in degrees. Features
 * are given for one side and mirrored by the sign of side. Where marks overlap, the last argument
 * orders them, higher over lower: cheeks 2, throat 3, tongue 4. Eyes and mouth get joints of their
 * own and can move apart from the head, while cheeks stay fixed to it.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The eyes, grins and cheeks that make the cast one family.</summary>
internal static class Faces
{
    public const int White = 0xFFFFFF;
    public const int Shade = 0xD9D2E0;
    public const int Ink = 0x2B1B3A;
    public const int Throat = 0x5A1430;
    public const int Tongue = 0xFF7088;
    public const int Blush = 0xFF8FA8;

    /// <summary>Two bulging eyes, given by the right one.</summary>
    public static void GoggleEyes(this Figure f, Joint head, Vector3 at, float radius, float yaw, float elevation)
    {
        // Both eyes share one joint on the middle plane, so they roll together.
        var eyes = f.Add(new Joint("eyes", head, at with { X = 0 }));
        // The higher the eyes look, the further they can roll down: an elevation of 14 gives 14.4
        // degrees, and 30 gives 24.
        f.EyeRoll = elevation * 0.6f + 6;
        foreach (int side in Sides)
        {
            var radii = V(1, 1.12f, 0.8f) * radius;
            var ball = f[eyes, Coat.Eyes].Ball(at * V(side, 1, 1), radii, White, Turn(side * yaw, -elevation));
            ball.Surface.Glossy(1);
            // Turns the gaze back inwards by 10 degrees, so an eye set at a yaw of 18 looks only 8
            // outwards.
            float squint = -side * 10;
            f[eyes, Coat.Iris].Spot(ball, squint, 2, 48, 50, White).Glossy(0);
            // Fetched after the iris, since indexing the figure decides which coat the following
            // surfaces belong to.
            var s = f[eyes, Coat.Eyes];
            s.Spot(ball, squint, 8, 39, 41, Ink, 3).Glossy(0);
            // The offset ignores side, so the glints fall alike in both eyes, as from one light.
            s.Spot(ball, squint - 15, 21, 14, 13, White, 5).Glossy(1);
            s.Spot(ball, squint + 16, -14, 7, 6, White, 5).Glossy(1);
        }
    }

    /// <summary>Two dark eyes that lie flat on a furry face.</summary>
    public static void ButtonEyes(this Figure f, Joint head, Blob skull, float yaw, float elevation, float size)
    {
        var eyes = f.Add(new Joint("eyes", head, skull.At(yaw, elevation) with { X = 0 }));
        foreach (int side in Sides)
        {
            // One degree nearer the nose than the white rim, which therefore shows wider on the
            // outer side.
            float x = side * (yaw - 1);
            f[eyes, Coat.Iris].Spot(skull, x, elevation - size * 0.55f, size * 0.6f, size * 0.45f, White, 5).Glossy(0);
            var s = f[eyes, Coat.Eyes];
            s.Spot(skull, side * yaw, elevation, size + 2.2f, size * 1.2f + 2.2f, White, 3).Glossy(0);
            s.Spot(skull, x, elevation, size, size * 1.2f, Ink, 4).Glossy(0);
            s.Spot(skull, x - size / 3, elevation + size * 0.45f, size * 0.42f, size * 0.44f, White, 6).Glossy(1);
            s.Spot(skull, x + size * 0.4f, elevation - size * 0.4f, size / 5, size / 5, White, 6).Glossy(1);
        }
    }

    /// <summary>An open smile that hangs from its upper lip, so that stretching it drops the jaw.</summary>
    public static void Grin(this Figure f, Joint head, Blob skull, float elevation, float width)
    {
        // The joint sits on this upper lip, not in the middle of the mouth: elevation -24 and
        // width 13 give -18.15.
        float lip = elevation + width * 0.45f;
        var s = f[f.Add(new Joint("mouth", head, skull.At(0, lip))), Coat.Face];
        s.Marking(skull, 0, lip, Outlines.Smile(width * 1.4f, width * 1.25f), Throat, 3).Glossy(0);
        s.Spot(skull, 0, elevation - width * 0.36f, width * 0.66f, width * 0.36f, Tongue, 4).Glossy(0);
    }

    public static void Cheeks(this Figure f, Joint head, Blob skull, float yaw, float elevation)
    {
        foreach (int side in Sides)
            f[head, Coat.Face].Spot(skull, side * yaw, elevation, 10, 7, Blush, 2);
    }
}
