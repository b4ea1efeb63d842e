namespace Crumbfall.Platform.Scenes;

public abstract partial class Component
{
    private List<Scheduled>? scheduled;

    /// <summary>
    /// Calls a method later. The call goes on while the object is inactive and dies with the component.
    /// </summary>
    public void After(float seconds, Action method) => Schedule(new TimedCall(this, method, null), seconds);

    /// <summary>Calls a method later, in place of any call of it that is still pending.</summary>
    public void Postpone(float seconds, Action method)
    {
        Cancel(method);
        After(seconds, method);
    }

    /// <summary>Calls a method repeatedly, at most once a frame.</summary>
    public void Every(float firstAfter, float period, Action method) =>
        Schedule(new TimedCall(this, method, period), firstAfter);

    /// <summary>Cancels every pending call of this method.</summary>
    public void Cancel(Action method)
    {
        for (int i = (scheduled?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (scheduled![i] is TimedCall call && call.Method == method)
                call.Stop();
        }
    }

    /// <summary>Cancels every pending timed call of this component. Its routines go on.</summary>
    public void CancelAll() => StopEvery<TimedCall>();

    /// <summary>
    /// Starts a step routine, whose first step runs within this call. Routines end when the object is deactivated,
    /// and none starts on an inactive one.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        (scheduled ??= []).Add(routine);
        if (Owner.IsActiveInScene && !IsDestroyed)
            Scheduler.Fire(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines() => StopEvery<Routine>();

    internal void Forget(Scheduled item) => scheduled?.Remove(item);

    private void Schedule(TimedCall call, float delay)
    {
        if (IsDestroyed)
            return;
        (scheduled ??= []).Add(call);
        Engine.Current.Scheduler.Add(call, Time.Exact + delay);
    }

    private void StopEvery<T>()
        where T : Scheduled
    {
        for (int i = (scheduled?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (scheduled![i] is T item)
                item.Stop();
        }
    }
}
