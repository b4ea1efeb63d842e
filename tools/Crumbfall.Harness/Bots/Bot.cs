namespace Crumbfall.Harness.Bots;

/// <summary>
/// A fair player. It reads the scene but acts only as a finger does, five times a second: it eats, keeps clear of
/// falling food and the edge, grabs from behind, carries to an edge, lets go, and taps to wiggle free.
/// </summary>
public sealed class Bot(Playthrough game)
{
    private const int FramesPerDecision = 12;
    private const float SecondsPerDecision = FramesPerDecision * Time.Delta;

    /// <summary>What it carries wiggles free soon after this.</summary>
    private const float LongestCarry = 1.6f;

    private readonly Thumb thumb = new(game);
    private int frames;
    private float carriedFor;
    private float emptyHandedFor;

    private static Player Me => Player.self;
    private static Vector2 Here => PlayerMovement.self.Owner.Position.XZ();
    private static float Girth => PlayerSize.self.objToGrow.LocalScale.X;
    private static float Stride => PlayerMovement.self.baseMoveSpeed * SecondsPerDecision;

    /// <summary>Call before each frame of a round.</summary>
    public void Act()
    {
        if (frames++ % FramesPerDecision != 0)
            return;

        carriedFor = Me.pickup.isHolding ? carriedFor + SecondsPerDecision : 0;
        emptyHandedFor = Me.pickup.isHolding ? 0 : emptyHandedFor + SecondsPerDecision;
        if (GameManager.self.gameOver || Me.dead)
            thumb.Lift();
        else if (!Tutorial.self.TutorialCompleted() && Tutorial.self.step == 0)
            thumb.Tap(Vector2.Zero);
        else if (Me.pickup.isBeingHeld)
            Wiggle();
        else if (Me.pickup.isHolding && Me.pickup.antBeingHeld is { } held)
            Carry(new Terrain(), held);
        else if (Controls.self.active)
            Roam(new Terrain());
        else
            thumb.Lift();
    }

    private static Vector2 PlaceOf(Ant opponent) => opponent.movement.Owner.Position.XZ();

    private static Vector2 Goal(Terrain terrain)
    {
        var food = ShredableObjects
            .self.Owner.AllBelow<ShredableObject>()
            .Where(heap => !heap.depleted && heap.rbCount > 6 && terrain.IsGround(heap.Owner.Position.XZ()))
            .MinBy(heap => Vector2.Distance(Here, heap.Owner.Position.XZ()));
        var prey = AIManager
            .self.aliveAnts.Where(ant => !ant.pickup.isBeingHeld && !ant.pickup.inAir && !ant.pickup.isHolding)
            .MinBy(Reluctance);

        bool isLearningToEat = !Tutorial.self.TutorialCompleted() && Tutorial.self.step < 3;
        if (prey is not null && !isLearningToEat && (food is null || Reluctance(prey) < Appetite()))
            return Behind(prey);
        return food is null ? Here + Vector2.UnitY * (isLearningToEat ? 5 : 0) : NearestBite(food);
    }

    /// <summary>How far out of its way it goes for a fight: ever farther as the round wears on.</summary>
    private static float Appetite() =>
        KillStreaks.self.killStreakActive ? float.MaxValue : 8 + (Time.Now - GameManager.self.startTime) * 0.4f;

    private static float Reluctance(Ant opponent) =>
        Vector2.Distance(Here, PlaceOf(opponent)) + 14 * Math.Max(0, opponent.sizeRank - Me.sizeRank);

    private static Vector2 NearestBite(ShredableObject food) =>
        food
            .rbs.Where(piece => piece.IsActive)
            .Select(piece => piece.Position.XZ())
            .MinBy(at => MathF.Abs(Vector2.Distance(Here, at) - Stride));

    /// <summary>It aims at the tail until it is behind its prey, and then at where the prey is going.</summary>
    private static Vector2 Behind(Ant prey)
    {
        var facing = prey.movement.Owner.Forward.XZ();
        var toPrey = PlaceOf(prey) - Here;
        bool isHeadOn = Vector2.Dot(toPrey.Normalized(), facing) < -0.5f;
        if (!isHeadOn || prey.pickup.stunned || Me.sizeRank > prey.sizeRank + 1 || KillStreaks.self.killStreakActive)
            return PlaceOf(prey) + prey.movement.agent.Velocity.XZ() * SecondsPerDecision;

        var side = new Vector2(facing.Y, -facing.X);
        return PlaceOf(prey) - (facing * 2 + side * MathF.CopySign(5, Vector2.Dot(side, toPrey))) * Girth;
    }

    /// <summary>The heading that gets nearest to a goal without leading over the edge or under a shadow.</summary>
    private static Vector2 SafeHeading(Terrain terrain, Vector2 goal)
    {
        var wanted = (NextCorner(terrain, goal) - Here).Normalized();
        return Terrain
            .Headings.Prepend(wanted)
            .MaxBy(heading => Vector2.Dot(heading, wanted) - Danger(terrain, heading));
    }

    private static Vector2 NextCorner(Terrain terrain, Vector2 goal)
    {
        float distance = Vector2.Distance(Here, goal);
        if (terrain.DistanceToEdge(Here, (goal - Here).Normalized(), distance) >= distance)
            return goal;
        var corners = App.Navigation.Way(Here.AtHeight(0), goal.AtHeight(0)).Select(corner => corner.XZ());
        return corners.FirstOrDefault(corner => Vector2.Distance(corner, Here) > Stride, goal);
    }

    private static float Danger(Terrain terrain, Vector2 heading) =>
        terrain.Danger(Here, heading, Stride, KillStreaks.self.killStreakActive ? 0 : Girth);

    /// <summary>
    /// When the last few rivals give it no opening for long, it backs off and tries from somewhere else.
    /// </summary>
    private void Roam(Terrain terrain)
    {
        const float Patience = 15;
        const float Retreat = 3;
        var areas = LevelManager.self.activeLevel.areasOfInterest;
        bool backsOff = AIManager.self.aliveAnts.Count <= 3 && emptyHandedFor % (Patience + Retreat) > Patience;
        var refuge = areas[(int)(emptyHandedFor / (Patience + Retreat)) % areas.Count].Owner.Position.XZ();
        thumb.Steer(SafeHeading(terrain, backsOff ? refuge : Goal(terrain)));
    }

    private void Wiggle()
    {
        if (WiggleOutButton.self is { IsRunning: true } wiggle)
            thumb.Tap(wiggle.button.Get<UIRect>().Center);
    }

    private void Carry(Terrain terrain, Ant_Pickup held)
    {
        const float FarthestEdge = 60;
        const float WideEnoughToHit = 16;
        var arc = GameManager.self.GetPorabolaPoints(held.ant!.sizeRank, Me.sizeRank, "");
        var landing = Here + PlayerMovement.self.Owner.Forward.XZ() * arc[^1].Z * 0.85f;
        if (carriedFor > LongestCarry || Terrain.Headings.All(way => !terrain.IsGround(landing + way)))
        {
            thumb.Lift();
            return;
        }

        var toEdge = Terrain.Headings.MinBy(heading =>
            terrain.DistanceToEdge(Here, heading, FarthestEdge, WideEnoughToHit)
        );
        thumb.Steer(SafeHeading(terrain, Here + toEdge));
    }
}
