using System.Collections.Concurrent;
using static Crumbfall.Content.Kit.Paths;

namespace Crumbfall.Content.Kit;

/// <summary>The white shapes that widgets are made of, to be tinted by the image that shows them.</summary>
internal static class Sprites
{
    private const int RayCount = 12;

    private static readonly ConcurrentDictionary<(string Kind, float, float, float), Sprite> Sized = [];

    public static Sprite Disc { get; } = Painter.Sprite("disc", 256, 256, p => p.Fill(Circle(0, 0, 127), Color.White));

    public static Sprite Ring { get; } =
        Painter.Sprite("ring", 320, 320, p => p.Line(Circle(0, 0, 139), Color.White, 38));

    public static Sprite Glow { get; } = Painter.Sprite("glow", 128, 128, p => p.Shine(Circle(0, 0, 64), 64));

    public static Sprite Rays { get; } =
        Painter.Sprite(
            "rays",
            512,
            512,
            p =>
                p.Shine(Around(0, 0, RayCount * 3, i => ((i / 3 + i % 3 * 0.5f) / RayCount, i % 3 == 2 ? 0 : 270)), 256)
        );

    /// <summary>White at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        Painter.Sprite("fade", 16, 256, p => p.Fill(Rect(0, 0, 20, 256), (Color.White, Veil(0))));

    /// <summary>A rectangle of any size whose corners keep their radius.</summary>
    public static Sprite Rounded(float radius) =>
        Shared("rounded", 2 * radius + 8, 2 * radius + 8, radius, (p, shape) => p.Fill(shape, Color.White), radius + 2);

    /// <summary>A pill of exactly one size that is lighter along its top: the fill of a bar.</summary>
    public static Sprite Candy(float width, float height) =>
        Shared("candy", width, height, height / 2, (p, shape) => p.Fill(shape, (0xFFFFFF, 0xE6E6E6)));

    /// <summary>The light on a button's face.</summary>
    public static Sprite Gloss(float width, float height, float radius) =>
        Shared(
            "gloss",
            width,
            height,
            radius,
            (p, shape) =>
                p.Fill(shape, (Color.Hex(0xFFFFD0, 0.22f), Color.Hex(0xFFFFD0, 0)))
                    .Line(Rect(0, 0, width - 6, height - 6, radius - 3), (Veil(0.5f), Veil(0)), 6)
                    .Fill(Rect(0, -height * 0.22f, width - 28, height * 0.4f, radius * 0.7f), Veil(0.14f))
                    .Moved(
                        radius * 0.66f - width / 2,
                        radius * 0.58f - height / 2,
                        glint => glint.Fill(Oval(0, 0, radius * 0.27f, radius * 0.14f), Veil(0.85f)),
                        degrees: -38
                    )
        );

    private static Color Veil(float alpha) => Color.White with { A = alpha };

    private static Sprite Shared(
        string kind,
        float width,
        float height,
        float radius,
        Action<Painter, string> paint,
        float border = 0
    ) =>
        Sized.GetOrAdd(
            (kind, width, height, radius),
            _ => Painter.Sprite(kind, width, height, p => paint(p, Rect(0, 0, width, height, radius)), border)
        );
}
