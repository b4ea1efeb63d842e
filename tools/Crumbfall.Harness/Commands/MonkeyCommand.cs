/*
 * Plays one monkey after another, a seed at a time, and turns their reports into an exit code.
 * Each report goes to standard output as one JSON line, while the first fault and the list of
 * pressed controls go to standard error, so the output can be read by a program.
 */
using System.CommandLine;
using Crumbfall.Desktop.Commands;
using Crumbfall.Harness.Monkeys;

namespace Crumbfall.Harness.Commands;

/// <summary>Lets a <see cref="Monkey"/> loose for each seed. Fails if one is stuck or meets an error.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int[]> seeds = Reports.Range("--seeds", "One monkey for each.");
    /// <summary>
    /// The finite check matters as well as the sign: "1e39" is too large for a float and parses as
    /// infinity, which would pass a bare test for above zero. Zero, negative numbers and NaN are
    /// refused too.
    /// </summary>
    private readonly Option<float> minutes = CommandOptions.Checked(
        "--minutes",
        "M",
        "Game time for each monkey.",
        "a number of minutes",
        (string text, out float value) => float.TryParse(text, out value) && float.IsFinite(value) && value > 0
    );
    private readonly Option<string?> cohort = CommandOptions.Cohort();
    private readonly Option<BuildKind> build = CommandOptions.Build();
    private readonly Option<bool> listControls = new("--list-controls")
    {
        Description = "Also names each control that was pressed, on standard error.",
    };

    public MonkeyCommand()
        : base("monkey", "Taps, drags, types and restarts at random, and prints a JSON line for each seed.")
    {
        minutes.Required = true;
        foreach (var option in (Option[])[seeds, minutes, cohort, build, listControls])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        bool allSound = true;
        foreach (int seed in given.GetValue(seeds)!)
        {
            // Disposed at the end of each turn of the loop, before the next seed's monkey is made.
            using var monkey = new Monkey(seed, given.GetValue(cohort), given.GetValue(build));
            var report = monkey.Play(given.GetValue(minutes));
            Reports.Print(report);
            Reports.PrintFirst(monkey.Faults);
            if (given.GetValue(listControls))
                Console.Error.WriteLine(string.Join('\n', monkey.Pressed.Order()));
            // One bad seed makes the whole run fail but does not end it, so the later seeds still
            // get their reports.
            allSound &= report is { Errors: 0, Stuck: false };
        }
        return allSound ? ExitCodes.Success : ExitCodes.Failure;
    }
}
