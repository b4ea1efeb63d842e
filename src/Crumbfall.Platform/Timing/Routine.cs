namespace Crumbfall.Platform.Timing;

/// <summary>A running step routine: an iterator that is resumed after each <see cref="Wait"/> it yields.</summary>
public sealed class Routine : Scheduled
{
    private readonly IEnumerator<Wait> steps;

    internal Routine(Component owner, IEnumerator<Wait> steps)
        : base(owner) => this.steps = steps;

    internal override void Fire()
    {
        bool goesOn = false;
        try
        {
            goesOn = steps.MoveNext() && !IsOver;
        }
        finally
        {
            if (goesOn)
                Engine.Current.Scheduler.Add(this, Time.Exact + steps.Current.Duration);
            else
                Stop();
        }
    }
}
