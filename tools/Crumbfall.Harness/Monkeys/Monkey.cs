namespace Crumbfall.Harness.Monkeys;

/// <summary>What a monkey's visit came to.</summary>
/// <param name="Stuck">It got to where no finger could reach a new round, or to a round that would not end.</param>
public sealed record MonkeyReport(int Seed, int Rounds, int Errors, bool Stuck);

/// <summary>
/// Starts from random progress and, over and over, fools about in the menus, finds its way to a round by taps alone,
/// and plays that with the bot's help. At any moment the app may be minimised, resized, quit or killed.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int LongestFooling = 70;
    private const int LongestWayToARound = 240;

    private readonly SettableClock clock = new();
    private readonly Keeper keeper;
    private readonly Random random;
    private readonly Playthrough game;
    private readonly Paw paw;
    private long framesOfEarlierLaunches;
    private int rounds;

    public Monkey(int seed, string? cohort = null, BuildKind build = default)
    {
        random = new Random(seed);
        keeper = new Keeper(build);
        game = new Playthrough(
            settings => RandomProgress.Store(settings, random),
            options => options with { Seed = seed, Cohort = cohort, Build = build, Clock = clock, SkipLoader = false }
        )
        {
            FailsOnError = false,
        };
        paw = new Paw(game, random);
    }

    /// <summary>The game's logged errors, and what else was found wrong.</summary>
    public IEnumerable<string> Faults => game.Errors.Concat(keeper.Faults);

    /// <inheritdoc cref="Paw.Pressed"/>
    public IReadOnlyCollection<string> Pressed => paw.Pressed;

    private static bool InRound =>
        App.Scenes.CurrentName == SceneIds.MainName && GameManager.self is { started: true, gameOver: false };

    private double Seconds => (double)(framesOfEarlierLaunches + game.Engine.Frame) / Time.FramesPerSecond;

    public MonkeyReport Play(float minutes)
    {
        bool stuck = false;
        while (Seconds < minutes * 60 && !stuck)
        {
            Repeat(FoolAbout, until: () => InRound, seconds: random.Next(LongestFooling));
            if (!InRound && random.OneIn(4))
                Relaunch();
            else
                stuck = !FindARound() || !FinishTheRound();
        }
        return new MonkeyReport(game.Options.Seed, rounds, Faults.Count(), stuck);
    }

    public void Dispose() => game.Dispose();

    private bool Repeat(Action act, Func<bool> until, float seconds)
    {
        for (double end = Seconds + seconds; !until(); keeper.CheckProgress())
        {
            if (Seconds >= end)
                return false;
            act();
        }
        return true;
    }

    private void FoolAbout()
    {
        Action gesture = random.Next(100) switch
        {
            < 85 when App.UI.Editing is { } field => () => paw.Type(field),
            < 55 => paw.TapAControl,
            < 78 => paw.Swipe,
            < 90 => paw.Mash,
            < 93 => paw.Hold,
            < 94 => paw.TapAnywhere,
            < 95 => paw.DragAnywhere,
            _ => ChangeCircumstances,
        };
        gesture();
        Dawdle();
    }

    /// <summary>Mostly brief, as an impatient player is; sometimes long enough to see a video out.</summary>
    private void Dawdle()
    {
        bool isPatient = game.Engine.Services.Publisher.Showing is not null || random.OneIn(10);
        game.Step(1 + random.Next(isPatient ? 400 : 30));
    }

    /// <summary>Neither restarts nor types, since a hidden code is no way out for a player.</summary>
    private bool FindARound()
    {
        Dictionary<(string, string), int> tries = [];
        if (Repeat(TryAWayOn, until: () => InRound, LongestWayToARound))
            return true;
        keeper.Report($"No way leads to a round. In reach: {string.Join(", ", Paw.InReach().Select(c => c.Owner))}");
        return false;

        void TryAWayOn()
        {
            if (Paw.IsOnTheStartArea(Vector2.Zero))
                game.Finger.Tap(Vector2.Zero);
            paw.TapNextControl(tries);
            game.Step(random.Next(15, 60));
        }
    }

    private bool FinishTheRound()
    {
        double start = Seconds;
        bool isReckless = random.OneIn(4);
        bool ended = Repeat(PlayOn, until: () => !InRound, 2 * Rounds.LongestRound);
        if (!ended)
            keeper.Report($"A round at level index {LevelManager.self.GetLevel()} does not end.");
        else if (App.Scenes.CurrentName == SceneIds.MainName && GameManager.self.gameOver)
            rounds++;
        return ended;

        void PlayOn()
        {
            if (Seconds > start + 2)
                keeper.CheckRound();
            if (random.OneIn(150))
                Relaunch();
            else if (random.OneIn(20))
                ChangeCircumstances();
            else if (random.OneIn(isReckless ? 2 : 30))
                paw.DragAnywhere();
            else
                LetTheBotPlay();
        }
    }

    private void LetTheBotPlay()
    {
        var round = GameManager.self;
        game.LetBotPlay(until: () => GameManager.self != round, seconds: 4);
        game.Finger.Release();
        game.Step();
    }

    private void ChangeCircumstances()
    {
        var publisher = game.Engine.Services.Publisher;
        publisher.IsRewardedVideoAvailable = !random.OneIn(5);
        publisher.HasInterstitial = !random.OneIn(5);
        game.Engine.Screen.Resize(random.Next(360, 1921), random.Next(640, 1081));

        game.Engine.SetPaused(true);
        clock.Now += TimeSpan.FromHours(random.Next(-3, 20));
        game.Engine.SetPaused(false);
    }

    private void Relaunch()
    {
        framesOfEarlierLaunches += game.Engine.Frame;
        clock.Now += TimeSpan.FromHours(random.Next(30));
        if (random.OneIn(2))
            game.Restart();
        else
            game.KillAndRestart();
    }
}
