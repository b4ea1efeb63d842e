using System.CommandLine;
using System.Text.Json;
using Crumbfall.Desktop.Commands;
using Crumbfall.Harness.Kills;

namespace Crumbfall.Harness.Commands;

/// <summary>
/// The child that <see cref="KillsCommand"/> kills: it plays one payment on a data folder, or launches on one and tells
/// what the player holds there.
/// </summary>
internal sealed class PaymentChildCommand : Command
{
    private readonly Option<string> payment = new("--payment") { Required = true };
    private readonly Option<string> data = new("--data") { Required = true };
    private readonly Option<bool> check = new("--check");

    public PaymentChildCommand()
        : base("payment-child", "Plays one payment for the kills command, or reads back what a launch holds.")
    {
        Hidden = true;
        foreach (var option in (Option[])[payment, data, check])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        string folder = given.GetValue(data)!;
        if (given.GetValue(check))
            return Check(folder);

        var played = Payment.Named(given.GetValue(payment)!);
        using var game = played.Launch(folder);
        played.Prepare(game);
        var before = Holdings.Now();
        Console.WriteLine(
            JsonSerializer.Serialize(new Stakes(before, played.Change(before)), JsonSerializerOptions.Web)
        );
        Console.WriteLine(KillSignals.Begin);
        played.Pay(game);
        Console.WriteLine(KillSignals.End);

        // Stays as it is until it is killed, or told to quit.
        Console.In.ReadLine();
        return ExitCodes.Success;
    }

    private static int Check(string folder)
    {
        using var game = new Playthrough(dataFolder: folder) { FailsOnError = false };
        game.Step();
        Reports.Print(Holdings.Now());
        Reports.PrintFirst(game.Errors);
        return game.Errors.Any() ? ExitCodes.Failure : ExitCodes.Success;
    }
}
