/*
 * Decides between chasing the player and going back to gathering, and carries it out through the
 * Ant. Its delays are timers on this component, and ResetBehaviors, which every switch to the task
 * none reaches, drops them all. A stunned opponent makes none of these decisions.
 */
namespace Crumbfall.Game;

/// <summary>An opponent's temper: when it takes an interest in the player, and when it has had enough.</summary>
public sealed class AntBehavior : Component
{
    /// <summary>How long an opponent sees stars after the player has wiggled free.</summary>
    public const float DazedSeconds = 1.75f;

    private const int ChasePercent = 25;

    public Ant ant;
    public int bumpCount;
    public int maxBumpsUntilAntDoesSomethingElse;
    public bool canAggro = true;

    private bool IsStunned => ant.pickup.stunned;

    public void OnPlayerAggro()
    {
        if (!canAggro || !GameManager.self.active || ant.dead || IsStunned)
            return;
        canAggro = false;
        After(5, ResetAggro);
        if (Chance.Range(0, 100) < ChasePercent)
            ant.StartChasingThePlayer();
    }

    public void DoSomethingAfterBump()
    {
        // The first bump draws how many it will take: a roll of 55 gives 2, so the second bump
        // plans a new task half a second later. That task resets the count, and the next series
        // draws again.
        if (++bumpCount == 1)
        {
            maxBumpsUntilAntDoesSomethingElse = Chance.Range(0, 100) switch
            {
                <= 40 => 1,
                <= 60 => 2,
                <= 80 => 3,
                _ => 4,
            };
        }
        if (bumpCount == maxBumpsUntilAntDoesSomethingElse && !IsStunned)
            After(0.5f, GetANewTask);
    }

    public void DoSomethingAfterThrowingThePlayer()
    {
        if (IsStunned)
            return;
        AIManager.self.RestorePursuerCap();
        GetANewTask();
    }

    public void DoSomethingAfterDisengagingFromThePlayer()
    {
        if (IsStunned)
            return;
        canAggro = false;
        // About two times in five it resumes the chase once the daze is over.
        if (Chance.Range(0, 49) < 20)
        {
            After(DazedSeconds, ContinuePursuingThePlayer);
            return;
        }
        AIManager.self.RestorePursuerCap();
        After(DazedSeconds, GetANewTask);
        // Falls due before the new task, which would cancel it.
        After(1.25f, ResetAggro);
    }

    public void ContinuePursuingThePlayer()
    {
        if (!ant.dead && !IsStunned)
            ant.StartChasingThePlayer();
    }

    public void GetANewTask()
    {
        ant.SetCurrentTask(TaskNames.None, TaskNames.None);
        ant.GetANewTask();
    }

    public void ResetAggro() => canAggro = true;

    public void ResetBehaviors()
    {
        // Set by hand, because CancelAll also drops the timer that would have restored it.
        canAggro = true;
        bumpCount = 0;
        CancelAll();
    }
}
