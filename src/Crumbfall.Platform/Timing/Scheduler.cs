namespace Crumbfall.Platform.Timing;

/// <summary>Runs timed calls and routines in order of due time, then of scheduling.</summary>
internal sealed class Scheduler
{
    // 0.1f is a hair more than six frames; without this it would wait seven.
    private const double Tolerance = 1e-4;

    private readonly PriorityQueue<Scheduled, (double Due, long Order)> waiting = new();
    private readonly List<Scheduled> addedThisFrame = [];
    private long order;

    public void Add(Scheduled item, double due)
    {
        // A time that is not a number would sit at the head of the queue and hold up everything behind it.
        item.Due = double.IsNaN(due) ? Time.Exact : due;
        addedThisFrame.Add(item);
    }

    /// <summary>Admits what earlier frames scheduled, so that nothing fires in the frame that asked for it.</summary>
    public void BeginFrame()
    {
        foreach (var item in addedThisFrame)
        {
            if (!item.IsOver)
                waiting.Enqueue(item, (item.Due, order++));
        }
        addedThisFrame.Clear();
    }

    public void RunDue()
    {
        double now = Time.Exact + Tolerance;
        while (waiting.TryPeek(out var item, out _) && item.Due <= now)
        {
            waiting.Dequeue();
            if (!item.IsOver)
                Fire(item);
        }
    }

    /// <summary>
    /// Lets go of cancelled entries, which would keep a finished scene in memory until they fell due.
    /// </summary>
    public void Sweep()
    {
        var live = waiting.UnorderedItems.Where(entry => !entry.Element.IsOver).ToList();
        waiting.Clear();
        waiting.EnqueueRange(live);
    }

    public static void Fire(Scheduled item)
    {
        try
        {
            item.Fire();
        }
        catch (Exception error)
        {
            Log.Error(item.Owner, error);
        }
    }
}
