using System.CommandLine;

namespace Crumbfall.Desktop.Commands;

/// <summary>Runs a command line, and turns what a user can put right into one line and an exit code.</summary>
public static class CommandRunner
{
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            return Fail($"{first.Message.ReplaceLineEndings(" ")} See --help.", ExitCodes.BadUsage);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is NoDisplayException or DataFolderInUseException)
        {
            return Fail(error.Message, ExitCodes.Failure);
        }
    }

    public static int Fail(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
