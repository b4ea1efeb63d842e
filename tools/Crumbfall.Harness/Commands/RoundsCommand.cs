/*
 * Goes through all seeds of a level before the next level, playing each pair in a fresh
 * Playthrough that is disposed before the next begins. Levels 1-2 with seeds 3-4 give the rounds
 * 1/3, 1/4, 2/3 and 2/4. Each result is printed as soon as its round is over, and a bad one fails
 * the command without stopping the rest.
 */
using System.CommandLine;
using Crumbfall.Desktop.Commands;
using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Commands;

/// <summary>
/// Plays a round for each level and seed, each on a new installation. Fails if one is stuck or logs an error.
/// </summary>
internal sealed class RoundsCommand : Command
{
    private readonly Option<int[]> levels = Reports.Range("--levels", "Level indices.", highest: 53);
    private readonly Option<int[]> seeds = Reports.Range("--seeds", "Seeds of the game's chance.");
    private readonly Option<PlayerKind> player = CommandOptions.Choice<PlayerKind>("--player", "Who plays.");
    private readonly Option<string?> cohort = CommandOptions.Cohort();
    private readonly Option<BuildKind> build = CommandOptions.Build();

    public RoundsCommand()
        : base("rounds", "Plays rounds without a window and prints a JSON line for each.")
    {
        foreach (var option in (Option[])[levels, seeds, player, cohort, build])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        bool allSound = true;
        foreach (int level in given.GetValue(levels)!)
        {
            foreach (int seed in given.GetValue(seeds)!)
            {
                var result = Play(level, seed, given);
                Reports.Print(result);
                // Any outcome other than "stuck" is sound, as long as no error was counted.
                allSound &= result is { Errors: 0, Outcome: not "stuck" };
            }
        }
        return allSound ? ExitCodes.Success : ExitCodes.Failure;
    }

    private RoundResult Play(int level, int seed, ParseResult given)
    {
        // Errors do not end the round here: they are collected, so that the round still gives a
        // result to print, and the first is shown afterwards.
        using var game = new Playthrough(
            AtLevel(level),
            options => options with { Seed = seed, Cohort = given.GetValue(cohort), Build = given.GetValue(build) }
        )
        {
            FailsOnError = false,
        };

        // An install-cost build reloads once, with its preset, a second after its first start.
        if (GameSettings.self.isCPIBuild)
        {
            // A load count above 1 means that the reload has happened. Only then is the level
            // written again, so that the preset cannot come after it, and the restart makes the
            // game begin from that setting.
            game.WaitUntil(() => App.Scenes.LoadCount > 1);
            App.Settings.SetInt("level", level);
            game.Restart();
        }

        var result = game.PlayRound(given.GetValue(player));
        Reports.PrintFirst(game.Errors);
        return result;
    }
}
