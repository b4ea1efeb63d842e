/*
 * Models each solid once, in a static initializer, and hands out that same mesh on every access,
 * so the particle styles that name it share it. Lathe profiles are pairs of distance from the axis
 * and height, listed from the bottom up. White lets a particle's own colours decide the tint.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Effects;

/// <summary>Small white solids, about one unit across, for particles to tint and tumble.</summary>
public static class ParticleMeshes
{
    /// <summary>
    /// The profile starts and ends on the axis, at radius 0, which closes both ends. It is 0.98
    /// across and 1 high.
    /// </summary>
    public static Mesh Ball { get; } =
        Shape.Mesh(
            "ball particle",
            s =>
                s.Lathe(
                    8,
                    [(0, -0.5f), (0.3f, -0.4f), (0.49f, -0.12f), (0.49f, 0.12f), (0.3f, 0.4f), (0, 0.5f)],
                    Color.White
                )
        );

    /// <summary>
    /// Only five sides, and widest above the middle, at 0.2, so that it looks uneven as it tumbles.
    /// </summary>
    public static Mesh Crumb { get; } =
        Shape.Mesh(
            "crumb particle",
            s => s.Lathe(5, [(0, -0.45f), (0.45f, -0.22f), (0.5f, 0.2f), (0, 0.45f)], Color.White)
        );

    /// <summary>A broken-off lump with flat faces.</summary>
    public static Mesh Chunk { get; } =
        Shape.Mesh(
            "chunk particle",
            s =>
                s.Lathe(
                        5,
                        [(0, -0.35f), (0.55f, -0.3f), (0.4f, 0.3f), (0, 0.38f)],
                        Color.White,
                        (angle, _, p) => p * (1 + 0.2f * MathF.Sin(angle * 2))
                    )
                    .Faceted()
        );

    public static Mesh Star { get; } =
        Shape.Mesh("star particle", s => s.Cushion(Outlines.Star(0.6f), -0.16f, 0.16f, Color.White));

    public static Mesh Leaf { get; } =
        Shape.Mesh("leaf particle", s => s.Cushion(Outlines.Oval(0.3f, 0.6f, 6), -0.06f, 0.06f, Color.White));

    public static Mesh Splinter { get; } =
        Shape.Mesh(
            "splinter particle",
            s => s.Limb(V(0, -0.5f, 0), V(0, 0.5f, 0), 0.2f, 0.1f, Color.White, 4).Faceted()
        );
}
