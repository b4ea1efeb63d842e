namespace Crumbfall.Content.Levels;

/// <summary>
/// Sets out a level's food: what lies there at the start, two waves before the first shrink and one after each of the
/// next two. Every food lands on the floor as it is by then, and on what the next shrink leaves of it wherever there
/// is room.
/// </summary>
internal sealed class WaveBuilder(LevelSite site)
{
    private const int Attempts = 240;
    private const float SecondsToShrink = (float)Level.ShrinkSteps / Time.FramesPerSecond;

    /// <summary>How much longer than usual food takes to fall where it drifts down.</summary>
    private const float SlowFall = 1.5f;

    /// <summary>For each wave: its share of the food at the start, and how many shrinks come before it.</summary>
    private static readonly (float Share, int Stage)[] Courses = [(1, 0), (0.7f, 0), (0.8f, 0), (0.75f, 1), (0.55f, 2)];

    private readonly List<(Vector2 At, float Radius)> laid = [];
    private List<(Vector2 At, float Radius)> leftovers = [];

    private bool IsInland => site.Design.Has(Extras.Inland);

    public static void Build(LevelSite site)
    {
        var builder = new WaveBuilder(site);
        var root = site.Root.AddChild("waves");
        SceneObject[] waves = [.. Enumerable.Range(0, Courses.Length).Select(number => builder.Lay(root, number))];

        float period = site.Design.ShrinkEvery;
        site.Level.startingSequence = root.Add(
            new WaveSequence
            {
                startWave = waves[0],
                wave1 = waves[1],
                wave2 = waves[2],
                wave3 = waves[3],
                wave4 = waves[4],
                secondsUntilWave1 = period * 0.27f,
                secondsUntilWave2 = period * 0.4f,
                secondsUntilWave3 = period * 0.33f + SecondsToShrink,
                secondsUntilWave4 = period,
                secondsUntilWave5 = period,
            }
        );
    }

    public static Wave AddWave(SceneObject parent, int number) =>
        parent
            .AddChild(number == 0 ? "start wave" : $"wave {number}")
            .Hidden()
            .Add(new Wave { startingWave = number == 0 });

    private SceneObject Lay(SceneObject parent, int number)
    {
        var wave = AddWave(parent, number);
        wave.fallFast = site.Design.Has(Extras.FastFood) && number >= 3;
        if (site.Design.Has(Extras.SlowFood) && !wave.fallFast)
            wave.fallSpeedScalar = SlowFall;
        leftovers = [.. laid];
        laid.Clear();
        if (number == 0)
            laid.AddRange(site.Reserved.Select(at => (at, 3f)));

        int stage = Courses[number].Stage;
        int missing = (int)MathF.Ceiling(site.Design.Food * Courses[number].Share);
        if (site.Design.Has(Extras.Platters) && number is 1 or 2)
            missing -= Repeat(2, (pickiness, _) => TryPlate(wave, stage, pickiness) ? 1 : 0);
        Repeat(missing, (pickiness, most) => TryFormation(wave, stage, pickiness, most));
        return wave.Owner;
    }

    /// <summary>
    /// Tries until so many foods are laid, asking less of each attempt: its pickiness falls from 1 to 0.
    /// </summary>
    private static int Repeat(int wanted, Func<float, int, int> attempt)
    {
        int done = 0;
        for (int i = 0; i < Attempts && done < wanted; i++)
            done += attempt(1 - (float)i / Attempts, wanted - done);
        return done;
    }

    private int TryFormation(Wave wave, int stage, float pickiness, int most)
    {
        string food = PickFood();
        float radius = FoodBook.Width(food) / 2;
        var offsets = PickFormation(
            Math.Min(
                most,
                pickiness > 0.9f ? 6
                    : pickiness > 0.8f ? 3
                    : 1
            ),
            (int)(radius * 2 + 4)
        );
        var middle = PickSpot(stage);
        if (!offsets.All(offset => HasRoom(middle + offset, radius, stage, pickiness)))
            return 0;

        var group = wave.Owner.AddChild($"{food} group", middle.AtHeight(0));
        group.Add(new Group { lockRotation = offsets.Length > 1 });
        if (food == FoodBook.Cake)
            group.Add<Homogenous>();
        foreach (var offset in offsets)
        {
            group.AddChild(FoodBook.Placeholder(food, offset.AtHeight(0)));
            laid.Add((middle + offset, radius));
        }
        return offsets.Length;
    }

    private bool TryPlate(Wave wave, int stage, float pickiness)
    {
        string food = PickFood();
        float radius = FoodBook.Width(food) / 2 + 2;
        var at = PickSpot(stage);
        var bait = new Vector2(0, -radius - 3);
        if (!HasRoom(at, radius, stage, pickiness) || !HasRoom(at + bait, 2, stage, pickiness))
            return false;

        // A plate that stays must not be left over the water by a later shrink.
        bool stays = site.Design.Has(Extras.QuickPlates);
        if (stays && site.Plan.Clearance(at / site.Design.Scales[^1]) * site.Design.Scales[^1] < radius)
            return false;

        var plate = Scenery.Place(wave.Owner, Plates.Create(radius), at.AtHeight(0));
        var fall = plate.Get<FallingObject>();
        (fall.fallFast, fall.fallInstantly) = (stays, site.Design.Has(Extras.SuddenPlates));
        fall.fallSpeedScalar = wave.fallSpeedScalar;
        Scenery.Place(plate, Candies.Create(golden: true), bait.AtHeight(0));
        var dish = wave.Owner.AddChild(FoodBook.Placeholder(food, at.AtHeight(0)));
        dish.Add(new OnAFallingObject { objThisIsOn = plate.Get<FallingObject>() });
        dish.Add<LockRotation>();
        laid.AddRange((at, radius), (at + bait, 2));
        return true;
    }

    /// <summary>The emptiest of a few spots, so that food is spread over the whole floor.</summary>
    private Vector2 PickSpot(int stage) =>
        Enumerable
            .Range(0, 10)
            .Select(_ => Pick(site.Plan.Spots))
            .Where(spot => spot.Clearance > 5)
            .Select(spot => spot.At * site.Design.Scales[stage])
            .DefaultIfEmpty()
            .MaxBy(at => laid.Select(other => Vector2.Distance(at, other.At)).DefaultIfEmpty().Min());

    /// <summary>Pastries everywhere, with fruit on the beach and in the meadow, and hot food by the lava.</summary>
    private string PickFood() =>
        (site.Design.Environment, site.Random.Next(10)) switch
        {
            (Level.Beach, < 6) or (Level.Grass, < 3) or (Level.Ice, < 1) => Pick(FoodBook.Fruit),
            (Level.Lava, < 6) or (_, 6) => Pick(FoodBook.Savouries),
            _ => Pick(FoodBook.Pastries),
        };

    private Vector2[] PickFormation(int most, int spacing) =>
        (most, site.Random.Next(9)) switch
        {
            (>= 6, 0) => Formations.Grid(1, 2, spacing),
            (>= 5, 1) => Formations.Ring(5, spacing * 0.9f),
            (>= 3, 2) => Formations.Column(1, spacing),
            (>= 3, 3) => Formations.Row(1, spacing),
            (>= 3, 4) => Formations.Ring(3, spacing * 0.6f),
            _ => [Vector2.Zero],
        };

    private bool HasRoom(Vector2 at, float radius, int stage, float pickiness)
    {
        if (!IsClearOf(laid) || (pickiness > 0.4f && !IsClearOf(leftovers)))
            return false;

        // Given the choice, food also keeps clear of the props along the rim, or well clear of the water.
        float margin = pickiness > 0.3f ? (IsInland ? 12 : 6) : 1;

        // The dinner bell can bring a wave down while the floor is still at any earlier stage.
        float[] scales = site.Design.Scales;
        int earliest = site.Design.Has(Extras.DinnerBell) ? 0 : stage;
        float next = scales[Math.Min(stage + 1, scales.Length - 1)];
        return scales[earliest..(stage + 1)].All(scale => Inland(scale) > radius + margin)
            && (pickiness < 0.2f || Inland(next) > (IsInland ? radius : 0));

        float Inland(float scale) => site.Plan.Clearance(at / scale) * scale;

        bool IsClearOf(List<(Vector2 At, float Radius)> others) =>
            others.All(other => Vector2.Distance(at, other.At) > radius + other.Radius + 1.5f);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[site.Random.Next(choices.Count)];
}
