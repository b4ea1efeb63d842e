namespace Crumbfall.Harness.Bots;

/// <summary>
/// A newcomer at the window. It sees only what the screen shows, makes up its mind a few times a second, notices a
/// grab, a falling shadow or the water ahead a moment late, steers unsteadily and taps no faster than a thumb does.
/// It heads for the food or the smaller rival in sight, grabs from behind, carries to the water and lets go there or
/// when the meter is nearly full.
/// </summary>
public sealed class Novice(Playthrough game, NoviceHands hands)
{
    /// <summary>How far it looks along the ground for the water.</summary>
    private const float Lookout = 30;

    /// <summary>A gap narrower than this, such as a crack, is no place to throw into.</summary>
    private const float WideEnoughToHit = 16;

    private readonly Thumb thumb = new(game);
    private readonly Random chance = new(game.Options.Seed);
    private float nextDecision;
    private float nextTap;
    private float? alarmedAt;
    private bool wasAlarmed;
    private bool wasHeld;

    private static Player Me => Player.self;
    private static Vector2 Here => PlayerMovement.self.Owner.Position.XZ();
    private static Vector2 Facing => PlayerMovement.self.Owner.Forward.XZ();
    private static float Girth => PlayerSize.self.objToGrow.LocalScale.X;

    /// <summary>How far it walks before it next makes up its mind.</summary>
    private float Stride => PlayerMovement.self.baseMoveSpeed * hands.SecondsPerDecision;

    /// <summary>Call before each frame of a round.</summary>
    public void Act()
    {
        if (GameManager.self.gameOver || Me.dead)
        {
            thumb.Lift();
            return;
        }

        float now = Time.Now;
        var terrain = new Terrain(Eyes.Sees);
        Notice(now, terrain);
        if (Me.pickup.isBeingHeld)
            Wiggle(now);
        else if (now >= nextDecision && !(alarmedAt + hands.ReactionSeconds > now))
            Decide(now, terrain);
    }

    /// <summary>Something that needs an answer starts the reaction time; until it is over, nothing changes.</summary>
    private void Notice(float now, Terrain terrain)
    {
        bool isHeld = Me.pickup.isBeingHeld;
        if (isHeld && !wasHeld)
            nextTap = now + hands.ReactionSeconds;
        wasHeld = isHeld;

        bool isAlarmed = isHeld || IsInTrouble(terrain);
        if (isAlarmed && !wasAlarmed)
            alarmedAt = now;
        wasAlarmed = isAlarmed;
    }

    /// <summary>The water a second's run ahead, or a step off whichever way, or a shadow round it.</summary>
    private static bool IsInTrouble(Terrain terrain)
    {
        float run = PlayerMovement.self.baseMoveSpeed;
        bool runsToWater = PlayerMovement.self.moving && terrain.DistanceToEdge(Here, Facing, run) < run;
        return runsToWater || NearestWater(terrain) is not null || ShadowOver(terrain) is not null;
    }

    /// <summary>The middle of a shadow that it stands in.</summary>
    private static Vector2? ShadowOver(Terrain terrain) =>
        terrain
            .Shadows.Where(shadow => Vector2.Distance(Here, shadow.At) < shadow.Radius + 2 * Girth)
            .Select(shadow => (Vector2?)shadow.At)
            .FirstOrDefault();

    /// <summary>The way to the water when it is only a step off, as when the island shrinks under it.</summary>
    private static Vector2? NearestWater(Terrain terrain)
    {
        float margin = Girth + 3;
        var way = Terrain.Headings.MinBy(heading => terrain.DistanceToEdge(Here, heading, margin));
        return terrain.DistanceToEdge(Here, way, margin) < margin ? way : null;
    }

    private void Decide(float now, Terrain terrain)
    {
        nextDecision = now + hands.SecondsPerDecision;
        alarmedAt = null;
        if (!Tutorial.self.TutorialCompleted() && Tutorial.self.step == 0)
            thumb.Tap(Vector2.Zero);
        else if (Me.pickup.isHolding && Me.pickup.antBeingHeld is not null)
            Carry(terrain);
        else if (Controls.self.active)
            thumb.Steer(Wobble(SafeHeading(terrain, Goal(terrain))));
        else
            thumb.Lift();
    }

    private void Wiggle(float now)
    {
        if (now < nextTap || WiggleOutButton.self is not { IsRunning: true } wiggle)
            return;
        thumb.Tap(wiggle.button.Get<UIRect>().Center);
        nextTap = now + hands.SecondsPerTap;
    }

    private Vector2 Goal(Terrain terrain)
    {
        if (NearestWater(terrain) is { } water)
            return Here - water * Stride;
        if (ShadowOver(terrain) is { } shadow)
            return Here + (Here - shadow).Normalized() * Stride;

        var prey = AIManager
            .self.aliveAnts.Where(ant =>
                Eyes.Sees(ant)
                && ant.sizeRank <= Me.sizeRank
                && !ant.pickup.isBeingHeld
                && !ant.pickup.inAir
                && !ant.pickup.isHolding
            )
            .MinBy(ant => Vector2.Distance(Here, PlaceOf(ant)));
        if (prey is not null && Vector2.Distance(Here, PlaceOf(prey)) < hands.Reach)
            return Tail(prey);

        var food = ShredableObjects
            .self.Owner.AllBelow<ShredableObject>()
            .Where(heap => !heap.depleted && heap.rbCount > 0 && Eyes.Sees(heap.Owner.Position))
            .MinBy(heap => Vector2.Distance(Here, heap.Owner.Position.XZ()));
        if (
            food?.rbs.Where(piece => piece.IsActive).MinBy(piece => Vector2.Distance(Here, piece.Position.XZ())) is
            { } bite
        )
            return bite.Position.XZ();
        return prey is not null ? Tail(prey) : MiddleInSight(terrain);
    }

    private static Vector2 PlaceOf(Ant opponent) => opponent.movement.Owner.Position.XZ();

    /// <summary>Round to its back, or straight at it when already behind.</summary>
    private static Vector2 Tail(Ant prey)
    {
        var facing = prey.movement.Owner.Forward.XZ();
        bool isBehind = Vector2.Dot((PlaceOf(prey) - Here).Normalized(), facing) > 0;
        return isBehind ? PlaceOf(prey) : PlaceOf(prey) - facing * 3 * Girth;
    }

    /// <summary>The middle of the ground on screen: where to wait when there is nothing to go for.</summary>
    private static Vector2 MiddleInSight(Terrain terrain)
    {
        var sum = Vector2.Zero;
        int count = 0;
        for (float x = -40; x <= 40; x += 4)
        {
            for (float z = -40; z <= 80; z += 4)
            {
                var at = Here + new Vector2(x, z);
                if (Eyes.Sees(at.AtHeight(0)) && terrain.IsGround(at))
                    (sum, count) = (sum + at, count + 1);
            }
        }
        return count == 0 ? Here : sum / count;
    }

    private Vector2 SafeHeading(Terrain terrain, Vector2 goal)
    {
        var wanted = (goal - Here).Normalized();
        if (wanted == Vector2.Zero)
            return wanted;
        float shy = KillStreaks.self.killStreakActive ? 0 : Girth;
        return Terrain
            .Headings.Prepend(wanted)
            .MaxBy(heading => Vector2.Dot(heading, wanted) - terrain.Danger(Here, heading, Stride, shy));
    }

    /// <summary>Heads for the nearest water in sight, and lets go when it is close or the meter nearly full.</summary>
    private void Carry(Terrain terrain)
    {
        float ahead = WaterInSight(terrain, Facing);
        if (ahead <= hands.ThrowFromWater || WiggleOutButton.self.fill.FillAmount >= hands.LetGoAtFill)
        {
            thumb.Lift();
            return;
        }

        var toWater = Terrain.Headings.MinBy(heading => WaterInSight(terrain, heading));
        bool seesWater = WaterInSight(terrain, toWater) < Lookout;
        thumb.Steer(Wobble(seesWater ? toWater : Facing));
    }

    /// <summary>How far off the water is in a heading, or farther than it looks if that is out of sight.</summary>
    private static float WaterInSight(Terrain terrain, Vector2 heading)
    {
        float distance = terrain.DistanceToEdge(Here, heading, Lookout, WideEnoughToHit);
        return distance < Lookout && Eyes.Sees((Here + heading * distance).AtHeight(0)) ? distance : Lookout;
    }

    /// <summary>Turns a heading by the unsteadiness of a thumb.</summary>
    private Vector2 Wobble(Vector2 heading)
    {
        if (heading == Vector2.Zero)
            return heading;
        float gauss = MathF.Sqrt(-2 * MathF.Log(1 - chance.NextSingle())) * MathF.Cos(MathF.Tau * chance.NextSingle());
        float angle = float.DegreesToRadians(hands.AimNoiseDegrees * gauss);
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(heading.X * cos - heading.Y * sin, heading.X * sin + heading.Y * cos);
    }
}
