using System.CommandLine;
using System.CommandLine.Parsing;

namespace Crumbfall.Desktop.Commands;

/// <summary>Runs a command line, and turns what a user can put right into one line and an exit code.</summary>
public static class CommandRunner
{
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (FirstError(parsed) is { } first)
            return Fail($"{Log.OneLine(first.Message)} See --help.", ExitCodes.BadUsage);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is NoDisplayException or DataFolderRefusedException)
        {
            return Fail(error.Message, ExitCodes.Failure);
        }
    }

    /// <summary>
    /// What an option says of its value comes first: after "--data-dir --seed 1" the stray "1" is only a consequence.
    /// </summary>
    private static ParseError? FirstError(ParseResult parsed) =>
        parsed.Errors.FirstOrDefault(error => error.SymbolResult is OptionResult) ?? parsed.Errors.FirstOrDefault();

    public static int Fail(string line, int exitCode)
    {
        Terminal.Say(line);
        return exitCode;
    }
}
