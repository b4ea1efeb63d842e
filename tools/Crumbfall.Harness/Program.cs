/*
 * Hands the arguments to a root command, which picks the subcommand they name; the runner's result
 * becomes the exit code.
 */
using System.CommandLine;
using Crumbfall.Desktop.Commands;
using Crumbfall.Harness.Commands;

return CommandRunner.Run(
    new RootCommand("Plays, measures and photographs Crumbfall.")
    {
        // One file in Commands for each.
        new RoundsCommand(),
        new MonkeyCommand(),
        new ShotsCommand(),
        new BenchCommand(),
        new KillsCommand(),
        new PaymentChildCommand(),
        new RelaunchesCommand(),
    },
    args
);
