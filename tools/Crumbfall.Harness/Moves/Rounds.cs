using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Moves;

public enum PlayerKind
{
    Bot,

    /// <summary>Never touches the screen after the start.</summary>
    Idle,

    /// <summary>Plays as someone new to the game does: see <see cref="NoviceHands.Newcomer"/>.</summary>
    Novice,
}

/// <summary>Plays whole rounds.</summary>
public static class Rounds
{
    public const float LongestRound = 360;

    /// <summary>Presses the middle of the home screen as soon as it takes a tap.</summary>
    public static void StartRound(this Playthrough game)
    {
        game.WaitUntil(() => UIManager.self is { playButton: { Interactable: true, IsRunning: true } });
        game.Wait(0.5f);
        game.Finger.Tap(Vector2.Zero);
        game.WaitUntil(() => GameManager.self.started, 1);
    }

    /// <summary>Lets the bot play until something holds, the round is over or the time is up.</summary>
    public static void LetBotPlay(this Playthrough game, Func<bool>? until = null, float seconds = LongestRound)
    {
        var bot = new Bot(game);
        float end = Time.Now + seconds;
        while (!GameManager.self.gameOver && Time.Now < end && until?.Invoke() != true)
        {
            bot.Act();
            game.Step();
        }
    }

    /// <summary>Plays one round from the home screen.</summary>
    public static RoundResult PlayRound(this Playthrough game, PlayerKind player = PlayerKind.Bot)
    {
        game.StartRound();
        int level = LevelManager.self.GetLevel();
        float start = Time.Now;
        ulong hash = 14695981039346656037;
        var hands = Hands(game, player);
        var watch = new RoundWatch();
        while (!GameManager.self.gameOver && Time.Now - start < LongestRound)
        {
            hands?.Invoke();
            game.Step();
            watch.Look();
            Mix(ref hash, PlayerMovement.self.Owner.Position);
            foreach (var opponent in AIManager.self.aliveAnts)
                Mix(ref hash, opponent.movement.Owner.Position);
        }

        game.Finger.Release();
        bool won = GameManager.self.playerWon;
        string outcome = GameManager.self.gameOver ? UIManager.self.state : "stuck";
        float seconds = MathF.Round(Time.Now - start, 1);
        int place = won ? 1 : Player.self.place + 1;
        int kills = UIManager.self.killCount;

        // The podium and the game-over screen have their chance to go wrong too.
        game.Wait(4);
        return new RoundResult(
            level,
            game.Options.Seed,
            outcome,
            seconds,
            place,
            kills,
            game.Errors.Count(),
            $"{hash:x16}"
        )
        {
            Escapes = watch.Escapes,
            Regrabs = watch.Regrabs,
            Growth = MathF.Round(watch.Growth, 1),
            RivalGrowth = MathF.Round(watch.RivalGrowth, 1),
        };
    }

    /// <summary>What a player does before each frame, or nothing for one who keeps still.</summary>
    private static Action? Hands(Playthrough game, PlayerKind player) =>
        player switch
        {
            PlayerKind.Bot => new Bot(game).Act,
            PlayerKind.Novice => new Novice(game, NoviceHands.Newcomer).Act,
            _ => null,
        };

    private static void Mix(ref ulong hash, Vector3 position)
    {
        for (int axis = 0; axis < 3; axis++)
            hash = (hash ^ BitConverter.SingleToUInt32Bits(position[axis])) * 1099511628211;
    }
}
