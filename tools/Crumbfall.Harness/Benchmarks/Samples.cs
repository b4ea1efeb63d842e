using System.Diagnostics;

namespace Crumbfall.Harness.Benchmarks;

/// <summary>The time and the garbage of many runs of one thing. What happens between the runs is not counted.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private readonly List<long> bytes = [];

    public int Count => bytes.Count;
    public IReadOnlyList<long> Bytes => bytes;

    public void Take(Action run)
    {
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run();
        var elapsed = Stopwatch.GetElapsedTime(started);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>Counts a run that was timed elsewhere, with no garbage.</summary>
    public void Add(TimeSpan elapsed)
    {
        bytes.Add(0);
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public double Milliseconds(int percentile) => Math.Round(Unrounded(percentile), 2);

    /// <summary>
    /// How many times longer each run takes than the run of the others timed within it, at a percentile of those
    /// ratios. A run that timed nothing of the others has no ratio.
    /// </summary>
    public double Ratio(Samples within, int percentile)
    {
        List<double> ratios =
        [
            .. milliseconds.Zip(within.milliseconds, (whole, part) => whole / part).Where(double.IsFinite),
        ];
        return Math.Round(Percentile(ratios, percentile), 2);
    }

    private double Unrounded(int percentile) => Percentile(milliseconds, percentile);

    private static double Percentile(IEnumerable<double> values, int percentile)
    {
        var ordered = values.Order().ToList();
        return ordered[(ordered.Count - 1) * percentile / 100];
    }
}
