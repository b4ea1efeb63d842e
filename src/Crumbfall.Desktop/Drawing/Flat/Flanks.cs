namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// The room that a letter leaves free on either side, band by band from bottom to top. Pairs are kerned by it.
/// </summary>
internal sealed class Flanks
{
    private const int Bands = 14;
    private const float Bottom = -0.3f;
    private const float BandHeight = 0.09f;
    private const int SamplesPerEdge = 16;

    /// <summary>What the typeface leaves between two upright stems.</summary>
    private const float UsualGap = 0.14f;
    private const float MostSlack = 0.08f;

    private readonly float[] left = [.. Enumerable.Repeat(1f, Bands)];
    private readonly float[] right = [.. Enumerable.Repeat(1f, Bands)];

    public Flanks(List<Vector2[]> rings, float width)
    {
        foreach (var ring in rings)
        {
            for (int sample = 0; sample < ring.Length * SamplesPerEdge; sample++)
            {
                var (edge, step) = Math.DivRem(sample, SamplesPerEdge);
                var point = Vector2.Lerp(ring[edge], ring[(edge + 1) % ring.Length], (float)step / SamplesPerEdge);
                int band = Math.Clamp((int)((point.Y - Bottom) / BandHeight), 0, Bands - 1);
                left[band] = MathF.Min(left[band], point.X);
                right[band] = MathF.Min(right[band], width - point.X);
            }
        }
    }

    /// <summary>How much closer two letters must stand to look evenly spaced.</summary>
    public static float Slack(Flanks first, Flanks second)
    {
        float gap = float.MaxValue;
        for (int band = 0; band < Bands; band++)
            gap = MathF.Min(gap, first.right[band] + second.left[band]);
        return Math.Clamp(gap - UsualGap, 0, MostSlack);
    }
}
