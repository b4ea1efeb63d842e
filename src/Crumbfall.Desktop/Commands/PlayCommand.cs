/*
 * Declares the game's options and runs a launch from them. The constructor registers the options
 * and sets Play as the action, which the parser calls once the arguments are accepted. Play has
 * Read turn them into GameOptions, then opens the window, starts the engine and gives both to the
 * host, whose result is the exit code. The window comes before the engine, so that a refused data
 * folder can be explained in it.
 */
using System.CommandLine;
using Crumbfall.Desktop.Host;

namespace Crumbfall.Desktop.Commands;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly Option<string?> dataDirectory = CommandOptions.Text(
        "--data-dir",
        "DIR",
        $"Where progress is kept; {DefaultDataDirectory} unless given."
    );
    private readonly Option<string?> cohort = CommandOptions.Cohort();
    private readonly Option<BuildKind> build = CommandOptions.Build();
    private readonly Option<int> seed = CommandOptions.Checked<int>(
        "--seed",
        "N",
        "Makes chance repeat from one launch to the next.",
        "a whole number",
        int.TryParse
    );
    private readonly Option<(int Width, int Height)?> size = CommandOptions.Size();
    private readonly Option<Uri?> timeService = CommandOptions.Checked(
        "--time-service",
        "URL",
        "A server that tells the time for the daily rewards; this computer's clock unless given.",
        "an http or https address",
        (string text, out Uri? address) =>
            Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https"
    );

    public PlayCommand()
        : base("Crumbfall: eat, grow and throw the others off the island. Play with the left mouse button.")
    {
        // An option missing from this list is unknown to the parser, even if Read asks for it.
        foreach (var option in (Option[])[dataDirectory, cohort, build, seed, size, timeService])
            Add(option);
        SetAction(Play);
    }

    private static string DefaultDataDirectory => Path.Combine(SettingsFolder(), "Crumbfall");

    /// <summary>
    /// The user's folder of settings, which the system takes from HOME. A HOME that is no full path would put the
    /// progress wherever the game was started from, and lose it at the next start elsewhere: the system's list of
    /// users then tells the home folder.
    /// </summary>
    private static string SettingsFolder()
    {
        // Without DoNotVerify, a folder that does not exist yet would come back as an empty text.
        string folder = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.IsPathRooted(folder) || LinuxSystem.UsersHome() is not { } home
            ? folder
            : Path.Combine(home, ".config");
    }

    internal GameOptions Read(ParseResult given)
    {
        var options = new GameOptions(given.GetValue(dataDirectory) ?? DefaultDataDirectory)
        {
            Cohort = given.GetValue(cohort),
            Build = given.GetValue(build),
            Seed = given.GetResult(seed) is null ? Random.Shared.Next() : given.GetValue(seed),
            TimeService = given.GetValue(timeService),
        };
        // The pattern does not match a null size, and the options then keep their own default
        // width and height.
        return given.GetValue(size) is var (width, height) ? options with { Width = width, Height = height } : options;
    }

    private int Play(ParseResult given)
    {
        var options = Read(given);
        if (OperatingSystem.IsLinux())
            LinuxSystem.RequireFileHandles();
        Backstage.WarmUp();
        using var window = new Window(options.Width, options.Height);
        // Only a size that was not asked for is fitted to the monitor.
        if (given.GetValue(size) is null)
            window.FitMonitor();
        StartUpSteps.OfThisLaunch.Ended("window");

        // Declared outside the try, so that the catch covers the start alone and not the whole
        // game.
        Engine engine;
        try
        {
            engine = GameLauncher.Start(options);
        }
        catch (DataFolderRefusedException refusal)
        {
            // Caught here rather than left to CommandRunner, because the window is still open and
            // can show the message that the terminal also gets.
            CommandRunner.Fail(refusal.Message, ExitCodes.Failure);
            RefusalWindow.Show(window, refusal.Message);
            return ExitCodes.Failure;
        }

        // The engine is disposed at the end of this block, before the window, which lives until
        // the method returns.
        using (engine)
        {
            StartUpSteps.OfThisLaunch.Ended("loader");
            return new GameHost(window, engine).Run();
        }
    }
}
