using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>The small things that go on top. Each stands at the origin, about a unit and a half across.</summary>
internal static class Toppings
{
    public static readonly Color Cream = 0xFFFBF2;
    public static readonly Color LeafGreen = 0x3DB54A;

    private static readonly Color[] SprinkleColors = [0xFFFFFF, 0xFFE14D, 0x4FD5FF, 0x7DF0A0, 0xB983FF, 0xFF6B6B];

    /// <summary>Sets a topping down in one piece, so that it goes with a single bite.</summary>
    public static void Top(this Shape s, Action<Shape> topping, Vector3 at, float size = 1, float yaw = 0) =>
        s.Put(
            Scale(size) * Turn(yaw) * Move(at),
            on =>
            {
                on.Anchor = Vector3.Transform(Vector3.Zero, on.Frame);
                topping(on);
            }
        );

    /// <summary>One sprinkle, lying any way round on a surface that faces <paramref name="normal"/>.</summary>
    public static void Sprinkle(this Shape s, Vector3 at, Vector3 normal, Random random)
    {
        var half =
            Vector3.Cross(normal, Polar(random.Between(0, Tau), 1, random.Between(-0.5f, 0.5f))).Normalized() * 0.24f;
        var color = SprinkleColors[random.Next(SprinkleColors.Length)];
        s.Limb(at - half, at + half, 0.125f, 0.125f, color, s.Segments(6, 3)).Glossy(0.3f).Uninked();
    }

    /// <summary>A leaf from one point to another, lying as level as it can.</summary>
    public static Surface Leaf(this Shape s, Vector3 from, Vector3 to, float width, Color color)
    {
        float length = Vector3.Distance(from, to);
        var pointing = Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from)) * Move(from);
        (float, float)[] outline = [(0, 0), (0.7f, 0.15f), (1, 0.4f), (0.7f, 0.72f), (0, 1)];
        return s.Lathe(6, outline, color, placement: Turn(0, 90) * Scale(width, width * 0.3f, length) * pointing);
    }

    /// <summary>Pores that run evenly from the top of a round food, at the given height, down its sides.</summary>
    public static Surface Speckled(this Surface dome, float top, float repeatsPerUnit) =>
        dome.Change(v =>
        {
            var unrolled = v.Position.XZ() + v.Position.XZ().Normalized() * (top - v.Position.Y) * 0.7f;
            return v with { Grain = (unrolled + Vector2.One) * repeatsPerUnit };
        });

    public static void Strawberry(Shape s)
    {
        s.Gloss = 0.9f;
        s.Lathe(
            s.Segments(14, 7),
            [(0, 0), (0.45f, 0.04f), (0.72f, 0.32f), (0.74f, 0.68f), (0.55f, 1.15f), (0.26f, 1.5f), (0, 1.6f)],
            0xFF2D48
        );
        int seeds = s.Segments(12, 0);
        for (int i = 0; i < seeds; i++)
        {
            float y = 0.6f + i * 0.8f / seeds;
            var at = Polar(i * GoldenRadians, 0.73f - 0.75f * (y - 0.6f) * (y - 0.55f), y);
            s.Limb(at, at + V(0, 0.05f, 0), 0.06f, 0.045f, 0xFFE9A0, 3).Uninked();
        }
    }

    public static void Cherry(Shape s)
    {
        s.Gloss = 1;
        s.Ball(V(0, 0.6f, 0), V(0.72f, 0.66f, 0.72f), 0xF5203F);
        s.Curve(V(0, 1.1f, 0), V(0, 1.9f, 0), V(0.55f, 2.15f, 0), 0.08f, 0.09f, 0x5B8A2B);
    }

    public static void Blueberries(Shape s)
    {
        s.Gloss = 0.7f;
        for (int i = 0; i < 3; i++)
            s.Ball(Polar(i * Tau / 3, 0.48f, 0.36f), 0.46f, i == 0 ? 0x6663E0 : 0x4B4CC4);
    }

    public static void Meringue(Shape s)
    {
        s.Gloss = 0.15f;
        s.Lathe(
            s.Segments(24, 12),
            [(0, 0), (0.6f, 0), (0.8f, 0.3f), (0.62f, 0.62f), (0.26f, 0.88f), (0, 1.2f)],
            Cream,
            (angle, row, p) => p with { X = p.X * (1 + 0.13f * Cos(angle * 6 + row * 0.9f)) }
        );
    }

    public static void Butter(Shape s) => s.Box(V(0, 0.3f, 0), V(1.7f, 0.7f, 1.7f), 0.2f, 0xFFEE7A).Glossy(0.6f);
}
