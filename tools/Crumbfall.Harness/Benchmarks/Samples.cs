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

    /// <summary>How many times longer these runs take than others, percentile for percentile.</summary>
    public double Ratio(Samples others, int percentile) =>
        Math.Round(Unrounded(percentile) / others.Unrounded(percentile), 2);

    private double Unrounded(int percentile) => milliseconds.Order().ElementAt((Count - 1) * percentile / 100);
}
