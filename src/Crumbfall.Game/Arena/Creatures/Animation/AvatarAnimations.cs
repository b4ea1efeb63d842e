namespace Crumbfall.Game;

/// <summary>What every model with a single animator can do: stand, walk and bite.</summary>
public abstract class AvatarAnimations : Component
{
    public Animator main;
    public bool isEating;

    public abstract void PlayIdle();

    public abstract void PlayWalk();

    public void StopWalking() => PlayIdle();

    /// <summary>Starts biting, once however many bites are asked for before the next <see cref="StopBight"/>.</summary>
    public void PlayBight()
    {
        if (!isEating)
            StartBiting();
        isEating = true;
    }

    public void StopBight()
    {
        isEating = false;
        StopBiting();
    }

    public bool IsBighting() => isEating;

    protected abstract void StartBiting();

    protected abstract void StopBiting();
}
