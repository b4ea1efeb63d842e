using Crumbfall.Content.Foods;
using Crumbfall.Harness.Bots;
using static Crumbfall.Harness.Moves.Picnic;
using static Crumbfall.Harness.Moves.Sparring;

namespace Crumbfall.Tests.Harness;

public sealed class NoviceTests
{
    private const float West = 270;

    /// <summary>Most of five tries, so that a change of balance that leaves the levels as easy does not fail it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_newcomer_wins_the_first_levels(int level)
    {
        int wins = 0;
        for (int seed = 1; seed <= 5; seed++)
        {
            using var game = new Playthrough(AtLevel(level), options => options with { Seed = seed });
            wins += game.PlayRound(PlayerKind.Novice).Outcome == "win" ? 1 : 0;
        }
        Assert.True(wins >= 3, $"The newcomer won {wins} of 5 rounds of level {level}.");
    }

    /// <summary>The island shrinks under a newcomer who stands at its edge, once the camera has come after it.</summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(30, true)]
    public void A_newcomer_steps_away_from_the_coming_water_unless_too_slow_to_notice(float reaction, bool sinks)
    {
        using var game = Spar();
        var novice = new Novice(game, NoviceHands.Newcomer with { ReactionSeconds = reaction });
        Sparring.PlacePlayer(Sparring.Shore - 3);
        game.Wait(2);
        LevelManager.self.activeLevel.ShrinkArena();
        for (float end = Time.Now + 8; Time.Now < end && !Player.self.dead; game.Step())
            novice.Act();

        Assert.Equal(sinks, Player.self.dead);
    }

    private static readonly Dictionary<string, Func<Playthrough, string?>> Behaviours = new()
    {
        ["goes for the rival it sees, not a nearer one behind a cake"] = LooksPastACake,
        ["goes for the rival it sees, not a nearer one under the HUD"] = LooksPastTheHud,
        ["does not run from water out of view"] = IgnoresWaterOutOfView,
        ["steps away from a bigger rival coming at it"] = StepsAwayFromABiggerRival,
        ["grabs a bigger rival from behind"] = GrabsABiggerRivalFromBehind,
        ["takes a candy"] = TakesACandy,
        ["rings the dinner bell when there is nothing to eat"] = game => PressesAButton(game, "drop the next wave"),
        ["steps on the truce button"] = game => PressesAButton(game, "ants can pick each other up"),
        ["lets go once the water lies within the throw's reach"] = LetsGoWithinReach,
        ["answers two dangers in one second on its own time, twice a second at most"] = AnswersTwoDangersOnTime,
        ["goes to look for the rivals left when none is in sight"] = LooksForTheRivalsLeft,
    };

    private static IReadOnlyList<Ant> Opponents => AIManager.self.aliveAnts;

    public static TheoryData<string> Names => [.. Behaviours.Keys];

    /// <summary>
    /// What a person at the window sees and does, one fixture each in an emptied round. Each would fail for a newcomer
    /// that sees through cakes and the HUD, reads the shore out of view, or does none of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_newcomer_sees_and_does_what_a_person_does(string behaviour)
    {
        using var game = Spar();

        // Every rival waits out of sight in the south until a fixture calls it.
        foreach (var (index, opponent) in Opponents.Index())
            Stand(opponent, new Vector2(index * 8 - 12, -36), North);
        game.Step();
        Assert.Null(Behaviours[behaviour](game));
    }

    private static readonly Dictionary<string, Func<string?>> Judgements = new()
    {
        ["takes a rival a size up, drawn less than a tenth bigger, for one of its own size"] = GoesForALookalike,
        ["takes a rival of its size, drawn more than a tenth bigger, for a bigger one"] = StepsAwayFromALargerLookalike,
        ["takes a rival of another kind at its own size, drawn a tenth bulkier, for a bigger one"] =
            JudgesKindsByTheLook,
        ["guesses each throw's reach afresh, up to 15 % out"] = GuessesEachThrowsReach,
        ["counts a falling shadow only 0.4 s after it shows"] = CountsAShadowOnceTakenIn,
        ["counts the shore only 0.4 s after it shows"] = CountsTheShoreOnceTakenIn,
    };

    public static TheoryData<string> JudgementNames => [.. Judgements.Keys];

    /// <summary>
    /// What a person cannot tell from the picture, one fixture each in an emptied round. Each would fail for a newcomer
    /// that reads the size tiers or the scale that the rules grow a creature by, the throw's exact arc, or every edge
    /// and shadow at the instant it shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(JudgementNames))]
    public void A_newcomer_judges_as_roughly_as_a_person(string judgement) => Assert.Null(Judgements[judgement]());

    private static string? GoesForALookalike()
    {
        using var game = Emptied();
        var rival = DrawnAt(Opponents[0], Player.self.sizeRank + 1, 1.05f);
        Stand(rival, new Vector2(9, -1), West);
        Play(game, Newcomer(game), 2, () => Distance(rival) < 5);
        return Distance(rival) < 5 ? null : $"It kept {Distance(rival):F1} off a rival that looks its size.";
    }

    private static string? StepsAwayFromALargerLookalike()
    {
        using var game = Emptied();
        return StepsAwayFrom(game, DrawnAt(Opponents[0], Player.self.sizeRank, 1.15f));
    }

    /// <summary>
    /// A rival of another kind, of the player's tier and grown by the same scale, whose model is drawn bigger, as a
    /// ladybug's once was beside a gator: the look is all that a person goes by.
    /// </summary>
    private static string? JudgesKindsByTheLook()
    {
        using var game = Emptied();
        var rival = Opponents[0];
        Assert.NotEqual(Player.self.type, rival.type);
        rival.sizeRank = Player.self.sizeRank;
        rival.antSize.objToGrow.LocalScale = PlayerSize.self.objToGrow.LocalScale;
        var model = rival.animations.objToMove;
        model.LocalScale *= 1.15f * Bulk.Of(Player.self.skin) / Bulk.Of(rival.skin);
        return StepsAwayFrom(game, rival);
    }

    /// <summary>
    /// Throw after throw toward the shore, in two rounds of their own chance, deciding so often that it lets go the
    /// moment the water looks within reach: where it lets go, as a share of the reach, spreads as far as its guesses,
    /// which for a newcomer that knows the arc stays within a step of the reach.
    /// </summary>
    private static string? GuessesEachThrowsReach()
    {
        var shares = new List<float>();
        for (int seed = 1; seed <= 2; seed++)
        {
            using var game = Emptied(seed);
            var novice = new Novice(game, NoviceHands.Newcomer with { DecisionsPerSecond = 20, AimNoiseDegrees = 0 });
            for (int tries = 0; tries < 6 && Opponents.FirstOrDefault() is { } catchOf; tries++)
            {
                catchOf.StandAt(Sparring.Shore - 26);
                Sparring.PlacePlayer(Sparring.Shore - 32);
                game.Step();
                Play(game, novice, 3, () => Player.self.pickup.isHolding);
                if (!Player.self.pickup.isHolding)
                    continue;
                var arc = GameManager.self.GetPorabolaPoints(catchOf.sizeRank, Player.self.sizeRank, "");
                Play(game, novice, 3, () => !Player.self.pickup.isHolding);
                shares.Add((Sparring.Shore - PlayerMovement.self.Owner.Position.Z) / arc[^1].Z);
                game.Wait(3);
            }
        }

        string all = string.Join(", ", shares.Select(share => $"{share:P0}"));
        bool isWithinGuess = shares.All(share => share is > 0.75f and < 1.15f);
        return shares.Count >= 5 && isWithinGuess && shares.Max() - shares.Min() > 0.15f
            ? null
            : $"It let go of its catches at {all} of the throw's reach from the water.";
    }

    /// <summary>
    /// A food starts to fall on its way to a candy just after it has made up its mind: at its next decision, less than
    /// the reaction time later, it keeps on, and it turns off once the shadow has been in view for long enough.
    /// </summary>
    private static string? CountsAShadowOnceTakenIn()
    {
        using var game = Emptied();
        var candy = LevelManager.self.activeLevel.Owner.AddChild(Candies.Create(golden: false));
        candy.Position = new Vector3(0, 0, 36);
        game.Step();
        var novice = new Novice(game, NoviceHands.Newcomer with { AimNoiseDegrees = 0 });
        var pointer = game.Engine.Pointer;
        Play(game, novice, 1, () => pointer.IsDown);
        var down = pointer.Position;
        Play(game, novice, 1, () => pointer.Position != down);
        Play(game, novice, 0.15f);
        var ahead = PlayerMovement.self.Owner.Position + new Vector3(0, 0, 16);
        WaveOf(FoodBook.Placeholder(FoodBook.Pizza, ahead)).Release();

        var headings = new List<(float At, float North)>();
        for (float shown = Time.Now; Time.Now < shown + 1.3f; game.Step())
        {
            novice.Act();
            headings.Add((Time.Now - shown, Vector2.Normalize(pointer.Position - down).Y));
        }
        bool keptOn = headings.Where(heading => heading.At < 0.38f).All(heading => heading.North > 0.95f);
        bool turned = headings.Any(heading => heading.North < 0.9f);
        return keptOn && turned
            ? null
            : $"Its heading northward over time: {string.Join(", ", headings.Select(h => $"{h.At:F2}: {h.North:F2}"))}.";
    }

    /// <summary>
    /// With a catch in its jaws, it finds itself a short throw from the shore, which has been out of view: deciding so
    /// often that it lets go the moment it sees the water within reach, it still lets go only once the shore has been
    /// in view for the reaction time.
    /// </summary>
    private static string? CountsTheShoreOnceTakenIn()
    {
        using var game = Emptied();
        Opponents[0].StandAt(Sparring.Shore - 26);
        Sparring.PlacePlayer(Sparring.Shore - 32);
        game.Step();
        var novice = new Novice(game, NoviceHands.Newcomer with { DecisionsPerSecond = 20, AimNoiseDegrees = 0 });
        Play(game, novice, 3, () => Player.self.pickup.isHolding);
        CameraMovement.self.MoveTo(App.Scenes.Root.AddChild("far out to sea", new Vector3(-300, 0, 0)));
        CameraMovement.self.LockOnTarget();
        Play(game, novice, Time.Delta);

        Sparring.PlacePlayer(Sparring.Shore - 15);
        CameraMovement.self.MoveTo(Player.self.pickup.objToScaleViaCodeForGrowth);
        CameraMovement.self.LockOnTarget();
        float shown = Time.Now;
        Play(game, novice, 1.5f, () => !Player.self.pickup.isHolding);
        float after = Time.Now - shown;
        return after is >= 0.38f and < 1.5f ? null : $"It let go {after:F2} s after the shore came into view.";
    }

    /// <summary>An emptied round with every rival waiting out of sight in the south until a fixture calls it.</summary>
    private static Playthrough Emptied(int seed = 1)
    {
        var game = new Playthrough(AtLevel(1), options => options with { Seed = seed }).StartSparring();
        foreach (var (index, opponent) in Opponents.Index())
            Stand(opponent, new Vector2(index * 8 - 12, -36), North);
        game.Step();
        return game;
    }

    /// <summary>One size tier or another, with the body drawn at a share of the player's bulk.</summary>
    private static Ant DrawnAt(Ant rival, int tier, float share)
    {
        rival.sizeRank = tier;
        var growth = rival.antSize.objToGrow;
        growth.LocalScale *= share * Bulk.Of(Player.self.skin) / Bulk.Of(rival.skin);
        return rival;
    }

    private static string? LooksPastACake(Playthrough game)
    {
        // A small rival, which the cake hides whole.
        var (hidden, shown) = (DrawnAt(Opponents[0], Player.self.sizeRank, 0.8f), Opponents[1]);
        Picnic.Lay(FoodBook.Cake, new Vector3(7, 0, 2));
        Stand(hidden, new Vector2(7.5f, 8.2f), North);
        Stand(shown, new Vector2(-8, 8.5f), North);
        Assert.True(Distance(hidden) < Distance(shown), "The rival behind the cake is the nearer.");
        return FirstHeadingPointsAt(game, shown, hidden);
    }

    private static string? LooksPastTheHud(Playthrough game)
    {
        var killCounter = UIManager.self.killCountText.Rect.Center;
        var share = (killCounter + Screen.CanvasSize / 2) / Screen.CanvasSize;
        var (hidden, shown) = (Opponents[0].StandInView(share), Opponents[1].StandInView(new Vector2(0.5f, 0.99f)));
        Assert.True(Distance(hidden) < Distance(shown), "The rival under the HUD is the nearer.");
        return FirstHeadingPointsAt(game, shown, hidden);
    }

    private static string? IgnoresWaterOutOfView(Playthrough game)
    {
        Sparring.PlacePlayer(Sparring.Shore - 3);
        CameraMovement.self.MoveTo(App.Scenes.Root.AddChild("far out to sea", new Vector3(-300, 0, 0)));
        CameraMovement.self.LockOnTarget();
        game.Wait(2);
        Play(game, Newcomer(game), 1.5f);
        float stepped = Sparring.Shore - 3 - PlayerMovement.self.Owner.Position.Z;
        return stepped < 1 ? null : $"It stepped {stepped:F1} away from water that it could not see.";
    }

    private static string? StepsAwayFromABiggerRival(Playthrough game) => StepsAwayFrom(game, Bigger(Opponents[0]));

    /// <summary>The rival runs at it from the north.</summary>
    private static string? StepsAwayFrom(Playthrough game, Ant rival)
    {
        Stand(rival, new Vector2(0, 13), South);
        rival.StartChasingThePlayer();
        game.Wait(0.2f);
        Play(game, Newcomer(game), 2);
        float away = -PlayerMovement.self.Owner.Position.Z;
        return away > 5 && !Player.self.pickup.isBeingHeld ? null : $"It went {away:F1} away from the rival.";
    }

    private static string? GrabsABiggerRivalFromBehind(Playthrough game)
    {
        var rival = Bigger(Opponents[0]);
        var at = new Vector2(6, -3);
        Stand(rival, at, float.RadiansToDegrees(MathF.Atan2(at.X, at.Y)));
        Play(game, Newcomer(game), 4, () => Player.self.pickup.isHolding);
        return Player.self.pickup.antBeingHeld == rival.pickup ? null : "It left the bigger rival's back alone.";
    }

    private static string? LooksForTheRivalsLeft(Playthrough game)
    {
        foreach (var opponent in Opponents)
            opponent.sizeRank = Player.self.sizeRank;
        var novice = Newcomer(game);
        Play(game, novice, 1);
        Assert.DoesNotContain(
            Opponents,
            rival => Camera.Main!.Sees(new Bounds(rival.movement.Owner.Position, rival.movement.Owner.Position))
        );
        Play(game, novice, 30, () => Player.self.pickup.isHolding);
        return Player.self.pickup.isHolding ? null : "It waited where it stood for rivals that it could not see.";
    }

    private static string? TakesACandy(Playthrough game)
    {
        var candy = LevelManager.self.activeLevel.Owner.AddChild(Candies.Create(golden: false));
        candy.Position = new Vector3(-7, 0, 3);
        game.Step();
        Play(game, Newcomer(game), 3, () => !candy.IsActive);
        return candy.IsActive ? "It left the candy where it lay." : null;
    }

    private static string? PressesAButton(Playthrough game, string action)
    {
        var button = new SceneObject(action) { Tag = Tags.CpiTrigger, Layer = Layers.PlayerZone };
        button.Add(new SphereCollider { IsTrigger = true, Radius = 2.5f });
        var trigger = button.Add<CpiTrigger>();
        LevelManager.self.activeLevel.Owner.AddChild(button).Position = new Vector3(7, 0, 5);
        game.Step();
        Play(game, Newcomer(game), 3, () => trigger.ran);
        return trigger.ran ? null : $"It did not step on \"{action}\".";
    }

    /// <summary>Its guess of the reach may fall short, but it lets go well before the brink.</summary>
    private static string? LetsGoWithinReach(Playthrough game)
    {
        var catchOf = Opponents[0].StandAt(Sparring.Shore - 16);
        Sparring.PlacePlayer(Sparring.Shore - 22);
        game.Wait(2);
        var novice = Newcomer(game);
        Play(game, novice, 3, () => Player.self.pickup.isHolding);
        Play(game, novice, 3, () => !Player.self.pickup.isHolding);
        float fromWater = Sparring.Shore - PlayerMovement.self.Owner.Position.Z;
        Play(game, novice, 3, () => catchOf.dead);
        return fromWater > 6 && catchOf.dead ? null : $"It let go {fromWater:F1} from the water, dead: {catchOf.dead}.";
    }

    /// <summary>
    /// A bigger rival runs at it, and a fifth of a second later a second one from the side: it answers the second at
    /// its first decision once that has been in sight for the reaction time, and makes up its mind no more than twice a
    /// second all the while.
    /// </summary>
    private static string? AnswersTwoDangersOnTime(Playthrough game)
    {
        var (first, second) = (Bigger(Opponents[0]), Bigger(Opponents[1]));
        Stand(first, new Vector2(0, 13.5f), South);
        Stand(second, new Vector2(12, -2), West);
        first.StartChasingThePlayer();
        game.Wait(0.05f);

        var novice = Newcomer(game);
        var pointer = game.Engine.Pointer;
        var decisions = new List<float>();
        float start = Time.Now;
        float? secondRuns = null;

        // The thumb goes down a frame before it leans: each lean, after that, is a decision.
        for (var (last, wasDown) = (pointer.Position, false); Time.Now < start + 1.6f; )
        {
            if (secondRuns is null && Time.Now >= start + 0.2f)
            {
                second.StartChasingThePlayer();
                secondRuns = Time.Now - start;
            }
            novice.Act();
            game.Step();
            if (wasDown && pointer.IsDown && pointer.Position != last)
                decisions.Add(Time.Now - start);
            (last, wasDown) = (pointer.Position, pointer.IsDown);
        }

        float answer = decisions.FirstOrDefault(at => at >= secondRuns + 0.4f - Time.Delta, float.NaN);
        bool isOnTime = answer <= secondRuns + 0.4f + NoviceHands.Newcomer.SecondsPerDecision;
        bool isUnhurried = decisions.Zip(decisions.Skip(1), (a, b) => b - a).All(gap => gap > 0.5f - Time.Delta);
        return isOnTime && isUnhurried
            ? null
            : $"The second ran at {secondRuns:F2} s; it decided at {string.Join(", ", decisions.Select(at => $"{at:F2}"))} s.";
    }

    private static Novice Newcomer(Playthrough game) => new(game, NoviceHands.Newcomer);

    private static Ant Bigger(Ant rival) => DrawnAt(rival, Player.self.sizeRank + 2, 1.12f);

    private static void Stand(Ant opponent, Vector2 at, float facing)
    {
        opponent.StandAt(at.Y, facing);
        opponent.movement.Owner.Position += Directions.Right * at.X;
    }

    private static float Distance(Ant opponent) =>
        Vector2.Distance(PlayerMovement.self.Owner.Position.XZ(), opponent.movement.Owner.Position.XZ());

    private static void Play(Playthrough game, Novice novice, float seconds, Func<bool>? until = null)
    {
        for (float end = Time.Now + seconds; Time.Now < end && until?.Invoke() != true; game.Step())
            novice.Act();
    }

    /// <summary>
    /// Where the thumb leans at the first decision of a newcomer whose aim is steady: toward the one rival and away
    /// from the other.
    /// </summary>
    private static string? FirstHeadingPointsAt(Playthrough game, Ant shown, Ant hidden)
    {
        var novice = new Novice(game, NoviceHands.Newcomer with { AimNoiseDegrees = 0 });
        var pointer = game.Engine.Pointer;
        Play(game, novice, 1, () => pointer.IsDown);
        var down = pointer.Position;
        Play(game, novice, 1, () => pointer.Position != down);
        var heading = (pointer.Position - down).Normalized();
        var here = PlayerMovement.self.Owner.Position.XZ();
        float Toward(Ant opponent) => Vector2.Dot(heading, (opponent.movement.Owner.Position.XZ() - here).Normalized());
        return Toward(shown) > Toward(hidden)
            ? null
            : $"It leant {heading} toward the hidden rival rather than the one in view.";
    }
}
