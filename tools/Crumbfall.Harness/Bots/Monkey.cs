using Crumbfall.Content.Creatures;

namespace Crumbfall.Harness.Bots;

/// <summary>What a monkey's visit came to.</summary>
/// <param name="Stuck">It got to where no finger could reach a new round.</param>
public sealed record MonkeyReport(int Seed, int Rounds, int Errors, bool Stuck);

/// <summary>
/// Taps, drags, types and restarts the app at random, and now and then lets the bot play so that rounds are won too.
/// All the while it checks that coins never go negative and that no owned skin is lost.
/// </summary>
public sealed class Monkey(Playthrough game, int seed)
{
    /// <summary>Away from a round for this long, it tries in earnest to start one, and then gives up.</summary>
    private const float Patience = 60;
    private const float Despair = 240;

    private static readonly string[] Words =
    [
        "Bun",
        "",
        "You",
        "7",
        "-1",
        "1e99",
        "NaN",
        "2.5",
        "ЖЖЖЖЖЖЖЖЖЖЖЖ",
        "😀\"\\",
        "12",
    ];

    private readonly Random random = new(seed);
    private readonly HashSet<string> owned = [];
    private readonly List<string> faults = [];
    private GameManager? lastRound;
    private float played;
    private float lastInRound;
    private int rounds;

    /// <summary>The game's logged errors, and what the monkey itself found wrong.</summary>
    public IEnumerable<string> Faults => game.Errors.Concat(faults);

    private bool InMainScene => App.Scenes.CurrentName == SceneIds.MainName;
    private bool InRound => InMainScene && GameManager.self is { started: true, gameOver: false };

    /// <summary>Progress of a player at a random point of the game.</summary>
    public static Action<StoredSettings> RandomProgress(int seed) =>
        settings =>
        {
            var random = new Random(seed);
            int level = random.Next(4) == 0 ? random.Next(8) : random.Next(54);
            Playthrough.AtLevel(level)(settings);
            settings.SetInt("true level", level + 1 + random.Next(2) * 48);
            settings.SetInt("size up power up pressed", random.Next(4) == 0 ? 0 : 1);
            settings.SetInt(PlayerAvatars.TutorialKey, random.Next(4) == 0 ? 0 : 1);
            settings.SetInt("player rank", random.Next(1, 12));
            settings.SetInt("league", random.Next(5));
            settings.SetInt("timed reward index", random.Next(8));
            settings.SetInt("throw 25 players progress", 24);
            settings.SetString(
                TimedRewards.KeyBase,
                App.Clock.GetLocalNow().AddDays(-2 * random.Next(2)).ToString("O")
            );
            App.Data.Save("currencies.json", $$"""{"array": [{"id": "COIN", "value": {{random.Next(600)}}}]}""");
        };

    public MonkeyReport Play(float minutes)
    {
        bool stuck = false;
        while (played < minutes * 60 && !stuck)
        {
            long before = game.Engine.Frame;
            DoSomething();
            played += Math.Max(1, game.Engine.Frame - before) * Time.Delta;
            Observe();
            stuck =
                played - lastInRound > Despair
                || (InRound && Time.Now - GameManager.self.startTime > 2 * Rounds.LongestRound);
        }

        if (stuck)
            faults.Add(
                $"Stuck, with only these controls in reach: {string.Join(", ", Reachable().Select(control => control.Owner))}"
            );
        return new MonkeyReport(seed, rounds, Faults.Count(), stuck);
    }

    private static List<Control> Reachable() =>
        [
            .. App
                .Scenes.All<Control>()
                .Where(control => control.IsRunning && IsOnScreen(control) && App.UI.Reaches(control)),
        ];

    private static bool IsOnScreen(Control control) =>
        Vector2.Abs(control.Get<UIRect>().Center) is var at
        && at.X < Screen.CanvasSize.X / 2
        && at.Y < Screen.CanvasSize.Y / 2;

    private void DoSomething()
    {
        int roll = random.Next(200);
        bool isEarnest = played - lastInRound > Patience;
        if (roll == 0 && !isEarnest)
            Restart();
        else if (roll == 1)
            Minimise();
        else if (InRound && roll < 150)
            game.LetBotPlay(seconds: 4);
        else if (App.UI.Editing is not null && roll < 150)
            game.Finger.Enter(Words[random.Next(Words.Length)]);
        else if (roll < (isEarnest ? 90 : 12))
            game.Finger.Tap(Vector2.Zero);
        else if (roll < 30)
            game.Finger.Tap(Anywhere());
        else if (roll < 42)
            game.Finger.Drag(Anywhere(), Anywhere(), random.Next(1, 30));
        else if (Reachable().FindAll(control => control is Button or InputField) is { Count: > 0 } controls)
            game.Finger.Tap(controls[random.Next(controls.Count)]);

        // Mostly quick, as an impatient player is; sometimes long enough to see a video out.
        game.Step(random.Next(6) == 0 ? random.Next(240) : random.Next(20));
    }

    private void Restart()
    {
        game.Restart();
        lastInRound = played;
    }

    private void Minimise()
    {
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
    }

    private Vector2 Anywhere() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.CanvasSize;

    private void Observe()
    {
        if (!InMainScene || App.Scenes.Age < 2)
            return;
        if (InRound)
            lastInRound = played;
        if (GameManager.self.gameOver && lastRound != GameManager.self)
            (lastRound, rounds) = (GameManager.self, rounds + 1);
        if (CurrencyManager.Coins.value < 0)
            faults.Add($"The coins are down to {CurrencyManager.Coins.value}.");

        // The test build has a button that locks every skin.
        if (game.Options.Build == BuildKind.Test)
            return;
        foreach (string skin in SkinBook.All.Select(skin => skin.skinName))
        {
            if (App.Settings.GetInt(skin) == 1)
                owned.Add(skin);
            else if (owned.Remove(skin))
                faults.Add($"The skin '{skin}' was lost.");
        }
    }
}
