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

    public double Milliseconds(int percentile) =>
        Math.Round(milliseconds.Order().ElementAt((Count - 1) * percentile / 100), 2);
}
