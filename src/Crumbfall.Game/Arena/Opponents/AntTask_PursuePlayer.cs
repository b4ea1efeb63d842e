namespace Crumbfall.Game;

/// <summary>Chases the player's tail for a while.</summary>
public sealed class AntTask_PursuePlayer : Component
{
    private const float RefreshSeconds = 0.01f;

    public Ant ant;
    public NavigationMovement movement;
    public SceneObject? dest;

    public void BeginTask()
    {
        AIManager.self.antsPursuingPlayer.Add(ant);
        dest = Player.self.weakPoint;
        SetDest();
        Every(RefreshSeconds, RefreshSeconds, RefreshDest);
        After(Chance.Range(10f, 15f), StopPursuingPlayer);
    }

    public void SetDest()
    {
        if (!ant.dead)
            movement.SetDest(dest, Who.Player);
    }

    public void RefreshDest()
    {
        if (ant.dead)
            CancelAll();
        else
            SetDest();
    }

    /// <summary>
    /// Comes once for every chase, even one that ended early: only this frees a place among the pursuers.
    /// </summary>
    public void StopPursuingPlayer()
    {
        Player.self.DecrementAntsPursuingThePlayer();
        StopTask();
        ant.GetANewTask();
    }

    public void StopTask()
    {
        AIManager.self.antsPursuingPlayer.Remove(ant);
        Cancel(RefreshDest);
        movement.Stop();
        dest = null;
    }
}
