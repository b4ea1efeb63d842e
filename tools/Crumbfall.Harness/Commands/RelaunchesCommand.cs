/*
 * Splits the launches among lanes that run side by side, each with an X server, a data folder and
 * a kill run of its own. The folders are prepared one by one before the lanes start, and a lane
 * reuses its folder from launch to launch, so each start meets what the last kill left behind. The
 * lanes share only the list of failures, whose count decides the exit code once they have all
 * ended.
 */
using System.CommandLine;
using Crumbfall.Desktop.Commands;
using Crumbfall.Harness.Relaunches;

namespace Crumbfall.Harness.Commands;

/// <summary>
/// Kills the real game at random moments and launches it again on the same data folder, as a crash or a pulled plug
/// would. Fails if any launch fails.
/// </summary>
internal sealed class RelaunchesCommand : Command
{
    private readonly Option<int> count = CommandOptions.Checked(
        "--count",
        "N",
        "How many launches in all.",
        "a whole number above 0",
        (string text, out int value) => int.TryParse(text, out value) && value > 0
    );
    private readonly Option<int> displays = CommandOptions.Checked(
        "--displays",
        "N",
        "How many games run side by side, each on a display and a data folder of its own; 4 unless given.",
        "a whole number from 1 to 32",
        (string text, out int value) => int.TryParse(text, out value) && value is >= 1 and <= 32
    );
    private readonly Option<string?> game = CommandOptions.Text(
        "--game",
        "FILE",
        "The executable, such as one made by dotnet publish; the one built with the harness unless given."
    );

    public RelaunchesCommand()
        : base(
            "relaunches",
            "Kills the game with SIGKILL at random moments, launches it again, and prints a JSON line for each launch "
                + "that fails and one with the counts. Needs Xvfb and xdotool, and ImageMagick's import to see a black "
                + "window."
        )
    {
        count.Required = true;
        foreach (var option in (Option[])[count, displays, game])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        int launches = given.GetValue(count);
        // The option has no result when it was not given, which tells that case from a number the
        // user typed.
        int side = given.GetResult(displays) is null ? 4 : given.GetValue(displays);
        string executable = Path.GetFullPath(
            given.GetValue(game) ?? Path.Combine(AppContext.BaseDirectory, "crumbfall")
        );

        var failures = new List<FailedLaunch>();
        // The array makes every folder now, on this thread, and keeps it, so that a lane finds the
        // same folder each time it looks up its index.
        var folders = Enumerable.Range(0, side).Select(_ => PastTheTutorial()).ToArray();
        Parallel.For(
            0,
            side,
            new ParallelOptions { MaxDegreeOfParallelism = side },
            lane =>
            {
                // The braces end the kill run, and then the X server, before the folder is deleted
                // below. The lane's number is the seed, so a lane has the same seed in every run
                // of the command.
                using (var server = new XServer())
                using (var run = new KillRun(executable, server.Display, folders[lane].FullName, seed: lane))
                {
                    // Deals the launch numbers out in turn, so that each is used exactly once.
                    // With 10 launches on 4 lanes, lane 0 takes 0, 4 and 8, lane 1 takes 1, 5 and
                    // 9, lane 2 takes 2 and 6, and lane 3 takes 3 and 7. With fewer launches than
                    // lanes, the last lanes launch nothing.
                    for (int number = lane; number < launches; number += side)
                    {
                        if (run.Launch(number) is not { } failure)
                            continue;
                        // A List does not stand being added to from several threads at once.
                        // Printing under the same lock keeps the lines in the order of the list.
                        lock (failures)
                        {
                            failures.Add(failure);
                            Reports.Print(failure);
                        }
                    }
                }
                folders[lane].Delete(recursive: true);
            }
        );

        Reports.Print(new { Launches = launches, Failed = failures.Count });
        return failures.Count == 0 ? ExitCodes.Success : ExitCodes.Failure;
    }

    /// <summary>The tutorial saves nothing until it is done, so the kills would never meet a save.</summary>
    private static DirectoryInfo PastTheTutorial()
    {
        var folder = Directory.CreateTempSubdirectory("crumbfall-relaunches-");
        // Started only to put the settings of level 1 into the folder, and disposed at once, so
        // that no engine of the harness still uses the folder when the real game starts on it.
        GameLauncher.Start(new GameOptions(folder.FullName), engine => AtLevel(1)(engine.Settings)).Dispose();
        return folder;
    }
}
