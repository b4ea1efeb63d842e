namespace Crumbfall.Game;

/// <summary>Something that moves its object in each physics step while it is switched on.</summary>
public abstract class Motor : Component
{
    public bool move;
    public float startSpeed;

    public void Go() => move = true;

    public void Go(float seconds) => After(seconds, Go);

    /// <summary>Also forgets any start or stop that is still to come.</summary>
    public void Stop()
    {
        move = false;
        CancelAll();
    }

    public void Stop(float seconds) => After(seconds, Stop);
}
