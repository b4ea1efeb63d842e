namespace Crumbfall.Game;

/// <summary>Answers the first trigger with a certain tag that it meets each time it is enabled.</summary>
public abstract class FirstHit(string tag) : Component
{
    public bool hit;

    protected abstract void OnHit();

    protected override void OnEnable() => hit = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hit || other.Owner.Tag != tag)
            return;
        hit = true;
        OnHit();
    }
}
