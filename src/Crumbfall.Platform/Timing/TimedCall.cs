namespace Crumbfall.Platform.Timing;

/// <summary>A call of one method, made once or, given a period, again and again.</summary>
internal sealed class TimedCall(Component owner, Action method, float? period) : Scheduled(owner)
{
    public Action Method => method;

    internal override void Fire()
    {
        if (period is { } seconds)
            Engine.Current.Scheduler.Add(this, Math.Max(Due + seconds, Time.Exact));
        else
            Stop();
        method();
    }
}
