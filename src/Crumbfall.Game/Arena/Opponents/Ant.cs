/*
 * Ties the parts of one opponent together, so that other code can reach them and change its task
 * through one object. SetCurrentTask records the task and starts the matching part, and switching
 * to none stops all three tasks and resets the behavior. Shred slows the opponent and keeps moving
 * StopShredding back while bites go on. OnDeath runs once the opponent is squished or falls, takes
 * along whatever it holds and reports to AIManager; once dead is set, task changes are ignored.
 */
namespace Crumbfall.Game;

/// <summary>The hub of an opponent: its parts, the task it is busy with, its eating and its death.</summary>
public sealed class Ant : Component
{
    private const float EatingSpeed = 0.7f;

    public string type = "";
    public string currentTask = "";
    public bool dead;
    public int sizeRank = 1;
    public bool shredding;
    public bool waitToEnable;
    public float secondsToWaitToEnable;

    public NavigationMovement movement;
    public AntTask_Gather gatherTask;
    public AntTask_PursuePlayer pursuePlayerTask;
    public AntTask_Throw throwTask;
    public AntBehavior behavior;
    public Ant_Pickup pickup;
    public AntPhysics physics;
    public AntAnimations animations;
    public AntSkins skin;
    public AntScore score;
    public AntName antName;
    public AntSize antSize;
    public SceneObject crownPosition;
    public List<Collider> collidersToDisableOnDeath = [];
    public List<Body> rbsToDisableOnDeath = [];

    // Kept, because every bite asks for it.
    private Action? stopShredding;

    public Vector3 Heading => movement.Owner.Forward;

    /// <summary>
    /// Falls back on the skinned mesh when there are no body renderers, so one of the two has to be
    /// set.
    /// </summary>
    public bool IsOnCamera => (skin.bodyRends.Count > 0 ? skin.bodyRends[0] : skin.skinnedMeshRenderer!).IsVisible;

    public bool IsFreeToChase => currentTask != TaskNames.PursuePlayer && pickup.NotInvolvedInThrowing();

    public bool isDead() => dead;

    /// <summary>Begins a task without stopping the one before; switching to "none" stops them all.</summary>
    /// <param name="type">For a throw: <see cref="Who"/> is held.</param>
    public void SetCurrentTask(string aTask, string type)
    {
        if (dead)
            return;
        currentTask = aTask;
        switch (aTask)
        {
            case TaskNames.Gather:
                gatherTask.BeginTask();
                break;
            case TaskNames.Throw:
                throwTask.BeginTask(type);
                break;
            // Has to stand before the plain case. The opponent goes gathering instead, and
            // currentTask ends up as gather.
            case TaskNames.PursuePlayer when GameSettings.self.neverPursuePlayer:
                GetANewTask();
                break;
            case TaskNames.PursuePlayer:
                pursuePlayerTask.BeginTask();
                break;
            case TaskNames.None:
                StopAllTasks();
                break;
        }
    }

    public void StopAllTasks()
    {
        gatherTask.StopTask();
        throwTask.StopTask();
        pursuePlayerTask.StopTask();
        // Also drops the behavior's pending timers, so a chase or new task it had planned no
        // longer comes.
        behavior.ResetBehaviors();
    }

    /// <summary>The opponent has arrived where it was going.</summary>
    public void ContinueTask()
    {
        if (dead)
            return;
        if (currentTask == TaskNames.Gather)
            gatherTask.ContinueTask();
        else if (currentTask == TaskNames.None)
            StopAllTasks();
    }

    /// <summary>
    /// Starts gathering on top of whatever runs; AntBehavior.GetANewTask is the one that stops the
    /// other tasks first.
    /// </summary>
    public void GetANewTask() => SetCurrentTask(TaskNames.Gather, Who.Opponent);

    public void StartChasingThePlayer()
    {
        // Stops the old task first, because SetCurrentTask would leave it running beside the
        // chase.
        SetCurrentTask(TaskNames.None, Who.Opponent);
        SetCurrentTask(TaskNames.PursuePlayer, Who.Opponent);
    }

    /// <summary>One bite. The opponent eats until a moment after the last.</summary>
    public void Shred(string type)
    {
        if (type == Bites.Regular)
        {
            if (animations.hasWalkEatingState && !shredding)
            {
                shredding = true;
                animations.PlayWalkBight();
            }
            movement.SetScalar(EatingSpeed);
        }
        // Each bite moves the stop back to ChewSeconds from now, so a run of bites ends in one
        // stop.
        Postpone(Bites.ChewSeconds, stopShredding ??= StopShredding);
    }

    public void StopShredding()
    {
        // While the opponent takes part in a throw its speed scalar is left alone, so the end of a
        // meal does not undo it.
        if (pickup.NotInvolvedInThrowing())
            movement.ResetScalar();
        if (animations.hasWalkEatingState && shredding && !dead)
        {
            shredding = false;
            animations.StopWalkBight();
        }
    }

    public void OnDeath(string typeOfDeath)
    {
        bool squished = typeOfDeath == DeathKinds.Squish;
        // Must come before dead is set, since SetCurrentTask does nothing for a dead opponent. A
        // squished one skips this and is halted by LieFlat.
        if (!squished)
            SetCurrentTask(TaskNames.None, Who.Opponent);
        dead = true;
        pickup.DropFromHolder();
        // Comes before RemoveAnt, whose check for a win looks at whether the player is dead: a
        // held player's death is thus reported first.
        TakeCatchAlong(squished);

        Leaderboard.self.RemoveScoreToTrack(score);
        antName.Disable();
        animations.PlayDeath(typeOfDeath);
        physics.CancleFloorCollisionSimulation();
        collidersToDisableOnDeath.SetEnabled(false);
        if (squished)
            LieFlat();
        else
            Sink();
        throwTask.rotation.Enabled = false;
        movement.Stop();

        AIManager.self.RemoveAnt(this);
        Owner.Name = Time.Now.ToString();
        // This is the death of an opponent held by a squished one. It goes through Sink like a
        // fall, then plays the squish and disappears after three seconds.
        if (typeOfDeath == DeathKinds.Override)
        {
            animations.PlayDeath(DeathKinds.Squish);
            After(3, Deactivate);
        }
    }

    public void DeathCheck()
    {
        if (dead)
            Deactivate();
    }

    public void Deactivate() => Owner.SetActive(false);

    /// <summary>Whatever is in the jaws shares the holder's fate.</summary>
    private void TakeCatchAlong(bool squished)
    {
        if (pickup.Catch is not { } held)
            return;
        // A pickup without an ant belongs to the player.
        if (held.ant is null)
        {
            Player.self.OnDeath(squished ? DeathKinds.Squish : DeathKinds.Falling);
            return;
        }
        held.ant.OnDeath(squished ? DeathKinds.Override : DeathKinds.Falling);
        // Override and falling pass down the chain: a squished holder gives its catch Override,
        // and anything that one held would get Falling.
        held.ReCheckForDeath();
    }

    private void LieFlat()
    {
        pickup.ReCheckForDeath();
        // If it still holds something after the check, DeathCheck is repeated to switch the object
        // off, which it does because dead is already set.
        if (pickup.isHolding)
            Every(0, 1, DeathCheck);
        movement.MegaStop();
        rbsToDisableOnDeath.Freeze(Axes.All);
    }

    private void Sink()
    {
        pickup.StopClear();
        physics.AddDeathForce(Directions.Down, 100);
    }
}
