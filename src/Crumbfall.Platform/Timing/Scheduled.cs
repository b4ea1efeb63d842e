/*
 * Carries an entry's due time and its one-way end, which the scheduler checks before it fires the
 * entry.
 */
namespace Crumbfall.Platform.Timing;

/// <summary>Something that a component has waiting on the clock.</summary>
public abstract class Scheduled
{
    private protected Scheduled(Component owner) => Owner = owner;

    public bool IsOver { get; private set; }

    internal Component Owner { get; }
    internal double Due { get; set; }

    public void Stop()
    {
        if (IsOver)
            return;
        // Set before Forget, so that a Stop called again from there returns at once.
        IsOver = true;
        Owner.Forget(this);
    }

    internal abstract void Fire();
}
