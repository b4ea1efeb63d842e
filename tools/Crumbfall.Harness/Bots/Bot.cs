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
        if (GameManager.self.gameOver || Me.dead)
            thumb.Lift();
        else if (!Tutorial.self.TutorialCompleted() && Tutorial.self.step == 0)
            thumb.Tap(Vector2.Zero);
        else if (Me.pickup.isBeingHeld)
            Wiggle();
        else if (Me.pickup.isHolding && Me.pickup.antBeingHeld is { } held)
            Carry(held);
        else if (IsSteering())
            thumb.Steer(SafeHeading(Goal()));
        else
            thumb.Lift();
    }

    private static bool IsSteering() => Controls.self.active;

    private static Vector2 PlaceOf(Ant opponent) => opponent.movement.Owner.Position.XZ();

    private static Vector2 Goal()
    {
        var food = ShredableObjects
            .self.Owner.AllBelow<ShredableObject>()
            .Where(heap => !heap.depleted && heap.rbCount > 6 && Terrain.IsGround(heap.Owner.Position.XZ(), 2))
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
        if (!isHeadOn || prey.pickup.stunned || Me.sizeRank > prey.sizeRank || KillStreaks.self.killStreakActive)
            return PlaceOf(prey) + prey.movement.agent.Velocity.XZ() * SecondsPerDecision;

        var side = new Vector2(facing.Y, -facing.X);
        return PlaceOf(prey) - (facing * 2 + side * MathF.CopySign(5, Vector2.Dot(side, toPrey))) * Girth;
    }

    /// <summary>The heading that gets nearest to a goal without leading over the edge or under a shadow.</summary>
    private static Vector2 SafeHeading(Vector2 goal)
    {
        var wanted = (NextCorner(goal) - Here).Normalized();
        var shadows = Terrain.Shadows();
        return Terrain
            .AllHeadings.Prepend(wanted)
            .MaxBy(heading => Vector2.Dot(heading, wanted) - Danger(heading, shadows));
    }

    private static Vector2 NextCorner(Vector2 goal) =>
        App
            .Navigation.Way(Here.AtHeight(0), goal.AtHeight(0))
            .Select(corner => corner.XZ())
            .FirstOrDefault(corner => Vector2.Distance(corner, Here) > Stride, goal);

    private static float Danger(Vector2 heading, List<(Vector2 At, float Radius)> shadows)
    {
        var ahead = Here + heading * Stride * 1.4f;
        float danger = Terrain.IsGround(ahead, 1) && Terrain.IsGround((Here + ahead) / 2, 1.5f) ? 0 : 10;
        if (danger > 0 && App.Navigation.Sample(ahead.AtHeight(0), 30) is { } ground)
            danger += Vector2.Distance(ground.XZ(), ahead);
        if (KillStreaks.self.killStreakActive)
            return danger;
        return danger
            + shadows.Sum(shadow => Math.Clamp(shadow.Radius + 2 * Girth - Vector2.Distance(ahead, shadow.At), 0, 8));
    }

    private void Wiggle()
    {
        if (WiggleOutButton.self is { IsRunning: true } wiggle)
            thumb.Tap(wiggle.button.Get<UIRect>().Center);
    }

    private void Carry(Ant_Pickup held)
    {
        var arc = GameManager.self.GetPorabolaPoints(held.ant!.sizeRank, Me.sizeRank, "");
        float range = arc[^1].Z * 0.85f;
        var facing = PlayerMovement.self.Owner.Forward.XZ();
        if (!Terrain.IsGround(Here + facing * range, 4) || carriedFor > LongestCarry)
        {
            thumb.Lift();
            return;
        }

        var toEdge = Terrain.AllHeadings.MinBy(heading => Terrain.DistanceToEdge(Here, heading, 60));
        bool isAtEdge = Terrain.DistanceToEdge(Here, toEdge, 60) < Stride;
        thumb.Steer(isAtEdge ? SafeHeading(Here + toEdge) : toEdge);
    }
}
