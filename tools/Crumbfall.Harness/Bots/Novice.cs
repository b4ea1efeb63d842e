namespace Crumbfall.Harness.Bots;

/// <summary>
/// A newcomer at the window. It sees only what the screen shows uncovered, makes up its mind twice a second, answers
/// each danger at the first of those once it has been in sight for a moment, steers unsteadily and taps no faster than
/// a thumb does. It steps away from the water, a falling shadow or a bigger rival coming at it; heads for a smaller
/// rival in reach or a bigger one that shows it its back, for a floor button that helps, and for food or candy; carries
/// its catch to the water and lets go once the water lies within the throw's reach. It judges as roughly as a person:
/// it tells sizes by the bulk of the bodies drawn, and those close to its own look like its own, the reach of a throw
/// is a guess, and the shore and a shadow count only a moment after they show.
/// </summary>
public sealed class Novice
{
    /// <summary>How far it looks along the ground for the water: farther than the longest throw.</summary>
    private const float Lookout = 45;

    /// <summary>A gap narrower than this, such as a crack, is no place to throw into.</summary>
    private const float WideEnoughToHit = 16;

    /// <summary>A bigger rival running at it from nearer than this is a danger.</summary>
    private const float Threatening = 14;

    /// <summary>How long it waits in the middle of what it sees, where food may fall, before it goes to look.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>Two creatures drawn within this share of each other's size look the same size.</summary>
    private const float SameSizeWithin = 0.1f;

    /// <summary>How far its guess of a throw's reach may be out, either way, as a share of the reach.</summary>
    private const float ReachGuessedWithin = 0.15f;

    /// <summary>The water a second's run ahead, or the water a step off.</summary>
    private static readonly object WaterAhead = new(),
        WaterBeside = new();

    private readonly NoviceHands hands;
    private readonly Thumb thumb;
    private readonly Random chance;
    private readonly Scenery scenery = new();
    private readonly Eyes eyes;
    private readonly Sightings sightings;

    /// <summary>Each danger in sight, with when it arose and when it was last seen.</summary>
    private readonly Dictionary<object, (float At, float LastSeen)> dangers = [];

    /// <summary>The floor buttons that it has stood on: nothing on a button shows that it was used.</summary>
    private readonly HashSet<CpiTrigger> pressed = [];
    private readonly Glimpses glimpses = new();
    private float nextDecision;
    private float nextTap;
    private float? idleSince;
    private Vector2 searching;
    private bool wasHeld;
    private float? guessedReach;

    public Novice(Playthrough game, NoviceHands hands)
    {
        this.hands = hands;
        thumb = new Thumb(game);
        chance = new Random(game.Options.Seed);
        eyes = new Eyes(scenery);
        sightings = new Sightings(eyes, around: Lookout, since => HasNoticed(since, Time.Now));
    }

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
        scenery.Refresh();
        eyes.Open();
        var terrain = new Terrain(eyes.InView);
        sightings.Look(Here, terrain);
        glimpses.Look(eyes, Here, around: Threatening + 4);
        Notice(now, eyes, terrain);
        if (!Me.pickup.isHolding)
            guessedReach = null;
        if (Me.pickup.isBeingHeld)
            Wiggle(now);
        else if (now + Time.Delta / 2 >= nextDecision)
            Decide(now, eyes, new Terrain(sightings.Knows, sightings.Knows));
    }

    /// <summary>
    /// Keeps track of the dangers in sight, on the ground as it shows now. Each counts once it has been in sight for
    /// the reaction time, and is answered at the next decision after that.
    /// </summary>
    private void Notice(float now, Eyes eyes, Terrain terrain)
    {
        bool isHeld = Me.pickup.isBeingHeld;
        if (isHeld && !wasHeld)
            nextTap = now + hands.ReactionSeconds;
        wasHeld = isHeld;

        foreach (var danger in Dangers(eyes, terrain))
            dangers[danger] = (dangers.TryGetValue(danger, out var known) ? known.At : now, now);
        RememberButtonsUnderfoot();

        // A danger that flickers in and out of sight, as the water ahead along a shore, is the same danger.
        foreach (var (danger, known) in dangers.ToList())
        {
            if (now - known.LastSeen > hands.ReactionSeconds)
                dangers.Remove(danger);
        }
    }

    private void RememberButtonsUnderfoot()
    {
        foreach (var button in scenery.Buttons)
        {
            if (Vector2.Distance(Here, button.Owner.Position.XZ()) < Girth + 2)
                pressed.Add(button);
        }
    }

    private bool HasNoticed(float arose, float now) => now + Time.Delta / 2 >= arose + hands.ReactionSeconds;

    /// <summary>Whether a danger has been in sight for the reaction time.</summary>
    private bool HasNoticed(object danger) =>
        dangers.TryGetValue(danger, out var seen) && HasNoticed(seen.At, Time.Now);

    private IEnumerable<object> Dangers(Eyes eyes, Terrain terrain)
    {
        float run = PlayerMovement.self.baseMoveSpeed;
        if (PlayerMovement.self.moving && terrain.DistanceToEdge(Here, Facing, run) < run)
            yield return WaterAhead;
        if (NearestWater(terrain) is not null)
            yield return WaterBeside;
        foreach (var shadow in ShadowsOver(terrain))
            yield return shadow.Box;
        foreach (var rival in AIManager.self.aliveAnts.Where(ant => IsComingAtMe(ant, eyes)))
            yield return rival;
    }

    /// <summary>The shadows that it stands in.</summary>
    private static IEnumerable<(Vector2 At, float Radius, Collider Box)> ShadowsOver(Terrain terrain) =>
        terrain.Shadows.Where(shadow => Vector2.Distance(Here, shadow.At) < shadow.Radius + 2 * Girth);

    /// <summary>The way to the water when it is only a step off, as when the island shrinks under it.</summary>
    private static Vector2? NearestWater(Terrain terrain)
    {
        float margin = Girth + 3;
        var way = Terrain.Headings.MinBy(heading => terrain.DistanceToEdge(Here, heading, margin));
        return terrain.DistanceToEdge(Here, way, margin) < margin ? way : null;
    }

    /// <summary>A bigger rival in sight that has been running straight at it: it would be grabbed.</summary>
    private bool IsComingAtMe(Ant rival, Eyes eyes)
    {
        var toMe = Here - PlaceOf(rival);
        return glimpses.Running(rival) is { } running
            && LooksBigger(rival)
            && IsFree(rival)
            && toMe.Length() < Threatening
            && running.Length() > 1
            && Vector2.Dot(running.Normalized(), toMe.Normalized()) > 0.8f
            && eyes.Sees(rival);
    }

    /// <summary>
    /// Whether a rival's body is drawn bulkier than its own by more than the eye tells from the same size: the kinds'
    /// bodies are what it sees, not their sizes in the rules.
    /// </summary>
    private static bool LooksBigger(Ant rival) => Bulk.Of(rival.skin) >= Bulk.Of(Me.skin) * (1 + SameSizeWithin);

    private static bool IsFree(Ant ant) => !ant.pickup.isBeingHeld && !ant.pickup.inAir && !ant.pickup.isHolding;

    private void Decide(float now, Eyes eyes, Terrain terrain)
    {
        nextDecision = now + hands.SecondsPerDecision;

        if (!Tutorial.self.TutorialCompleted() && Tutorial.self.step == 0)
            thumb.Tap(Vector2.Zero);
        else if (Me.pickup.isHolding && Me.pickup.antBeingHeld is { } held)
            Carry(eyes, terrain, held);
        else if (Controls.self.active)
            thumb.Steer(Wobble(SafeHeading(terrain, Goal(eyes, terrain))));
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

    private Vector2 Goal(Eyes eyes, Terrain terrain)
    {
        if (HasNoticed(WaterBeside) && NearestWater(terrain) is { } water)
            return Here - water * Stride;
        if (ShadowsOver(terrain).FirstOrDefault(shadow => HasNoticed(shadow.Box)) is { Box: not null } shadow)
            return Here + (Here - shadow.At).Normalized() * Stride;
        if (AwayFromRivals() is { } away)
            return Here + away * Stride;

        var prey = AIManager
            .self.aliveAnts.Where(ant => IsFree(ant) && IsFairGame(ant) && eyes.Sees(ant))
            .MinBy(ant => Vector2.Distance(Here, PlaceOf(ant)));
        if (prey is not null && Vector2.Distance(Here, PlaceOf(prey)) < hands.Reach)
            return Busy(Tail(prey));

        var bite = NearestBite(eyes);
        if (Button(eyes, hungry: bite is null) is { } button)
            return Busy(button);
        if (bite is { } food)
            return Busy(food);
        return prey is not null ? Busy(Tail(prey)) : NothingInSight(eyes, terrain);
    }

    private Vector2 Busy(Vector2 goal)
    {
        idleSince = null;
        return goal;
    }

    /// <summary>
    /// Waits in the middle of the ground on screen for a while, as food may fall there; then walks off along the
    /// ground to look for the rivals that are left, as the leaderboard says that some are.
    /// </summary>
    private Vector2 NothingInSight(Eyes eyes, Terrain terrain)
    {
        idleSince ??= Time.Now;
        return Time.Now - idleSince < PatienceSeconds ? MiddleInSight(eyes, terrain) : Here + Search(terrain) * Stride;
    }

    /// <summary>
    /// Keeps on in one heading while the ground in sight goes on; short of the water, turns to where the ground seen
    /// goes on farthest, without going back the way it came.
    /// </summary>
    private Vector2 Search(Terrain terrain)
    {
        if (searching != Vector2.Zero && terrain.DistanceToEdge(Here, searching, Lookout) > 2 * Stride)
            return searching;
        var cameFrom = -searching;
        searching = Terrain
            .Headings.Where(heading => cameFrom == Vector2.Zero || Vector2.Dot(heading, cameFrom) < 0.5f)
            .MaxBy(heading => terrain.DistanceToEdge(Here, heading, Lookout) + chance.NextSingle() * Stride);
        return searching;
    }

    /// <summary>Away from the bigger rivals that it has seen coming at it, the nearest the most.</summary>
    private Vector2? AwayFromRivals()
    {
        var away = Vector2.Zero;
        foreach (var rival in AIManager.self.aliveAnts.Where(rival => HasNoticed(rival)))
        {
            var fromRival = Here - PlaceOf(rival);
            away += fromRival / MathF.Max(fromRival.LengthSquared(), 1);
        }
        return away == Vector2.Zero ? null : away.Normalized();
    }

    /// <summary>
    /// A rival that looks no bigger, or a bigger one that has its back to it: a grab from behind takes either.
    /// </summary>
    private static bool IsFairGame(Ant rival)
    {
        if (!LooksBigger(rival))
            return true;
        var facing = rival.movement.Owner.Forward.XZ();
        return Vector2.Dot((PlaceOf(rival) - Here).Normalized(), facing) > 0.5f;
    }

    /// <summary>The nearest piece of food or candy in sight.</summary>
    private Vector2? NearestBite(Eyes eyes)
    {
        var pieces = ShredableObjects
            .self.Owner.AllBelow<ShredableObject>()
            .Where(heap => !heap.depleted && heap.rbCount > 0)
            .SelectMany(heap => heap.rbs.Where(piece => piece.IsActive))
            .Select(piece => piece.Position);
        var candies = scenery
            .Candies.Where(candy => candy.IsRunning)
            .Select(candy => candy.Owner.Position + Directions.Up * 1.6f);
        return pieces
            .Concat(candies)
            .OrderBy(at => Vector2.DistanceSquared(Here, at.XZ()))
            .Where(eyes.Sees)
            .Select(at => (Vector2?)at.XZ())
            .FirstOrDefault();
    }

    /// <summary>
    /// A floor button in sight that is worth a detour: the truce's, which sets the rivals on one another, or the
    /// dinner bell, which calls the next wave, when there is nothing to eat in sight. Each says what it does by its name.
    /// </summary>
    private Vector2? Button(Eyes eyes, bool hungry) =>
        scenery
            .Buttons.Where(button =>
                !pressed.Contains(button)
                && button.IsRunning
                && (hungry || !button.Owner.Name.Contains("drop"))
                && eyes.Sees(button.Owner.Position)
            )
            .Select(button => (Vector2?)button.Owner.Position.XZ())
            .FirstOrDefault();

    private static Vector2 PlaceOf(Ant opponent) => opponent.movement.Owner.Position.XZ();

    /// <summary>Round to its back, or straight at it when already behind.</summary>
    private static Vector2 Tail(Ant prey)
    {
        var facing = prey.movement.Owner.Forward.XZ();
        bool isBehind = Vector2.Dot((PlaceOf(prey) - Here).Normalized(), facing) > 0;
        return isBehind ? PlaceOf(prey) : PlaceOf(prey) - facing * 3 * Girth;
    }

    /// <summary>The middle of the ground on screen: where to wait when there is nothing to go for.</summary>
    private static Vector2 MiddleInSight(Eyes eyes, Terrain terrain)
    {
        var sum = Vector2.Zero;
        int count = 0;
        for (float x = -40; x <= 40; x += 4)
        {
            for (float z = -40; z <= 80; z += 4)
            {
                var at = Here + new Vector2(x, z);
                if (eyes.InView(at.AtHeight(0)) && terrain.IsGround(at))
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

    /// <summary>
    /// Heads for the nearest water in sight, and lets go once the water ahead lies within the throw's reach as it
    /// guesses it for this catch, or when the meter is nearly full.
    /// </summary>
    private void Carry(Eyes eyes, Terrain terrain, Ant_Pickup held)
    {
        float reach = guessedReach ??= ThrowReach(held) * (1 + ReachGuessedWithin * (2 * chance.NextSingle() - 1));
        float ahead = WaterInSight(terrain, Facing);
        var landing = Here + Facing * reach;
        bool landsOnGround = terrain.IsGround(landing) && eyes.InView(landing.AtHeight(0));
        bool landsInWater = ahead < Lookout && ahead <= reach && !landsOnGround;
        bool isAtTheBrink = ahead <= Girth + 3;
        if (landsInWater || isAtTheBrink || WiggleOutButton.self.fill.FillAmount >= hands.LetGoAtFill)
        {
            thumb.Lift();
            return;
        }

        var toWater = Terrain.Headings.MinBy(heading => WaterInSight(terrain, heading));
        bool seesWater = WaterInSight(terrain, toWater) < Lookout;
        thumb.Steer(Wobble(seesWater ? toWater : Facing));
    }

    /// <summary>
    /// How far off a catch comes down when let go: the end of the arc that the sizes of thrower and catch pick, which
    /// meets the floor a little short of it.
    /// </summary>
    private static float ThrowReach(Ant_Pickup held) =>
        GameManager.self.GetPorabolaPoints(held.ant?.sizeRank ?? Me.sizeRank, Me.sizeRank, "")[^1].Z;

    /// <summary>How far off the water is in a heading, or farther than it looks if that is out of sight.</summary>
    private static float WaterInSight(Terrain terrain, Vector2 heading) =>
        terrain.DistanceToEdge(Here, heading, Lookout, WideEnoughToHit);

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
