namespace Crumbfall.Game;

/// <summary>
/// Spins and throws what an opponent holds, or carries the player to the edge first. It also knows where to wander.
/// </summary>
public sealed class AntTask_Throw : Component
{
    private const string ToEdge = "edge";
    private const float ShortestWander = 10;
    private const int MostRedraws = 100;

    /// <summary>Empty on the player, who only ever disengages.</summary>
    public Ant? ant;
    public ConstantRotation rotation;

    /// <summary>Where this opponent wanders; anywhere in the level if empty.</summary>
    public Collider? areaOfInterest;

    /// <summary>How long the catch is held before the throw.</summary>
    public float seconds;

    private static Level Level => LevelManager.self.activeLevel;

    private Ant Opponent => ant ?? throw new InvalidOperationException($"{this} belongs to no opponent.");

    public void BeginTask(string type)
    {
        StopTask();
        if (type == Who.Player && Chance.Range(0, 100) < 50 && !GameSettings.self.combatFocused)
        {
            TravelToClosestEdgeThenThrow();
            return;
        }

        rotation.axis = Directions.Up;
        rotation.SetSpeed(Chance.Range(150, 200));
        rotation.Go();
        ThrowAfter(Chance.Range(0.2f, 0.5f));
    }

    public void TravelToClosestEdgeThenThrow()
    {
        FindTheClosestEdge();
        ThrowAfter(Chance.Range(3, 5));
    }

    public void Throw()
    {
        Cancel(Throw);
        rotation.Stop();
        if (Opponent.pickup.Catch?.ant is not null)
            Postpone(0.5f, GetNewTask);
        else
            Opponent.behavior.DoSomethingAfterThrowingThePlayer();
        Opponent.pickup.Throw();
    }

    public void GetNewTask() => Opponent.GetANewTask();

    public void StopTask()
    {
        Cancel(GetNewTask);
        Cancel(Throw);
    }

    /// <summary>The holder reels back from a catch that has wiggled free.</summary>
    public void Disengage()
    {
        var player = Player.self;
        if (ant is null)
        {
            player.animations.PlayParry();
            player.physics.ApplyBump(player.sizeRank, -PlayerMovement.self.Owner.Forward, BumpKinds.DisengagePlayer);
            return;
        }
        ant.animations.PlayStun(AntBehavior.DazedSeconds);
        ant.physics.ApplyBump(player.sizeRank, -ant.Heading, BumpKinds.Disengage);
        Cancel(GetNewTask);
        ant.behavior.DoSomethingAfterDisengagingFromThePlayer();
    }

    /// <summary>Wanders off; but the last opponent hunts a smaller player instead.</summary>
    public void FindRandomPointOfInterest()
    {
        int alive = AIManager.self.aliveAnts.Count;
        if (alive == 1 && WouldHunt())
        {
            Opponent.StartChasingThePlayer();
            return;
        }
        if (alive == 0)
            return;

        var point = GetRandomPosInAnAreaOfInterest();
        for (int i = 0; i < MostRedraws && Vector2.Distance(point.XZ(), Owner.Position.XZ()) < ShortestWander; i++)
            point = GetRandomPosInAnAreaOfInterest();
        Opponent.movement.SetDest(point, ToEdge);
    }

    public Vector3 GetRandomPosInAnAreaOfInterest() =>
        areaOfInterest.Exists() ? Level.GetRandomPointOfInterest(areaOfInterest) : Level.GetRandomPointOfInterest();

    public void FindTheClosestEdge() =>
        Opponent.movement.SetDest(Level.edges.MinBy(edge => Vector3.Distance(edge.Position, Owner.Position)), ToEdge);

    public void FindRandomEdge() => Opponent.movement.SetDest(Chance.Pick(Level.edges), ToEdge);

    // A hunt that is forbidden turns back into gathering, and so into this question again; one begun with full jaws
    // would cancel the throw.
    private bool WouldHunt() =>
        !Opponent.dead
        && !Player.self.dead
        && !Opponent.pickup.isHolding
        && !GameSettings.self.neverPursuePlayer
        && GameManager.self.WhichIsBigger(Opponent) == GameManager.OpponentIsBigger;

    private void ThrowAfter(float delay)
    {
        seconds = GameSettings.self.instantThrow ? 0 : delay;
        After(seconds, Throw);
    }
}
