/*
 * Paints a 256 by 256 picture on first use and keeps it. Pores are stamped one after another into
 * an array; pixels are then filled in parallel, each writing only its own place. Noise and cell
 * edges come from a pixel's position as two angles, whose whole turns make the picture tile.
 */
using System.Runtime.InteropServices;
using static System.MathF;

namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// The tiling texture behind all surface detail: pores in red, soft noise in green, cell edges in blue.
/// </summary>
internal static class GrainPicture
{
    private const int Size = 256;
    private const int Cells = 8;
    private const int Pores = 110;

    private static readonly Lazy<Pixels> Painted = new(Paint);

    public static Pixels Pixels => Painted.Value;

    private static Pixels Paint()
    {
        // The fixed seed repeats one sequence, so an extra or reordered draw below moves the
        // pattern.
        var random = new Random(1);
        Vector2 Between(float min, float max) =>
            new(float.Lerp(min, max, random.NextSingle()), float.Lerp(min, max, random.NextSingle()));
        Vector2[] seeds = [.. Enumerable.Range(0, Cells * Cells).Select(_ => Between(0.15f, 0.85f))];

        // The corners stay clear, because a smooth surface samples there.
        float[] pores = new float[Size * Size];
        for (int i = 0; i < Pores; i++)
            StampPore(pores, Between(8, Size - 8), Between(2.2f, 6).X);

        var pixels = new PackedColor[Size * Size];
        Parallel.For(
            0,
            pixels.Length,
            i =>
            {
                var turn = new Vector2(i % Size, i / Size) * Tau / Size;
                pixels[i] = PackedColor.From(new Vector4(pores[i], Soft(turn.X, turn.Y), CellEdge(turn, seeds), 1));
            }
        );
        return new Pixels(Size, Size, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
    }

    /// <summary>
    /// Centres lie between 8 and 248, so a reach of 7 stays inside the array. The largest radius,
    /// 6, fades to zero at distance 7.
    /// </summary>
    private static void StampPore(float[] pores, Vector2 center, float radius)
    {
        for (int y = (int)center.Y - 7; y <= center.Y + 7; y++)
        {
            for (int x = (int)center.X - 7; x <= center.X + 7; x++)
                pores[y * Size + x] = Max(pores[y * Size + x], (radius + 1 - Vector2.Distance(center, new(x, y))) / 2);
        }
    }

    /// <summary>
    /// The weights add up to 0.46, which keeps the result between 0.04 and 0.96.
    /// </summary>
    private static float Soft(float u, float v) =>
        0.5f
        + 0.2f * Sin(u * 2 + 1.7f * Sin(v)) * Cos(v * 2 + Sin(u * 3))
        + 0.16f * Sin(u + v * 3 + 2 * Cos(u * 2 - v))
        + 0.1f * Sin(u * 5 - v * 2 + Sin(v * 4));

    /// <summary>A soft minimum of the distances to the seeds falls below the true one where two cells meet.</summary>
    private static float CellEdge(Vector2 turn, Vector2[] seeds)
    {
        const float Sharpness = 7;
        var point = turn * Cells / Tau + new Vector2(Sin(turn.Y * 7), Sin(turn.X * 6)) * 0.09f;
        var (nearest, sum) = (float.MaxValue, 0f);
        for (int i = 0; i < 25; i++)
        {
            var (x, y) = ((int)Floor(point.X) + i % 5 - 2, (int)Floor(point.Y) + i / 5 - 2);
            // Only the lookup wraps around; the distance uses the unwrapped cell, so neighbours
            // across the picture's border still count as near.
            var seed = seeds[(y + Cells) % Cells * Cells + (x + Cells) % Cells];
            float distance = Vector2.Distance(point, new Vector2(x, y) + seed);
            nearest = Min(nearest, distance);
            sum += Exp(-distance * Sharpness);
        }
        // One dominant seed gives about 0; two equally near give ln 2 / 7 * 8, about 0.79.
        return (Log(sum) / Sharpness + nearest) * 8;
    }
}
