using System.CommandLine;
using Crumbfall.Desktop.Commands;
using Crumbfall.Harness.Kills;

namespace Crumbfall.Harness.Commands;

/// <summary>
/// Kills the game at random moments of its payments and reveals, and launches it again on what it left. Fails if a
/// launch shows anything but the holdings from before the payment or those after it.
/// </summary>
internal sealed class KillsCommand : Command
{
    private readonly Option<int> count = new("--count")
    {
        Description = "Kills that land inside a payment, spread over all of them.",
        DefaultValueFactory = _ => 300,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Seed of the moments of the kills.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> parallel = new("--parallel")
    {
        Description = "Games played at once.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    public KillsCommand()
        : base("kills", "Kills the game inside its payments and reveals, and prints a JSON line for each payment.")
    {
        foreach (var option in (Option[])[count, seed, parallel])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var killer = new Killer(given.GetValue(seed), given.GetValue(parallel));
        var tallies = killer.Run(given.GetValue(count));
        foreach (var tally in tallies)
            Reports.Print(tally);
        Reports.PrintFirst(killer.Faults);
        return tallies.All(tally => tally.Broken == 0) && !killer.Faults.Any() ? ExitCodes.Success : ExitCodes.Failure;
    }
}
