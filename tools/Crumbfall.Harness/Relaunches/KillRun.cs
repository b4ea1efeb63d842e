using System.ComponentModel;
using System.Diagnostics;

namespace Crumbfall.Harness.Relaunches;

/// <summary>One way a launch went wrong: it ended by itself, showed nothing, or logged an error.</summary>
internal sealed record FailedLaunch(int Launch, string Kind, int? ExitCode, string Errors, string Log, string[] Files);

/// <summary>
/// Launches the real game again and again on one data folder and display, kills each launch with SIGKILL at a random
/// moment of its start or of a round, and notes each launch that fails before it is killed. As a player who starts the
/// game again at once would, it launches the next one before the killed one has quite gone.
/// </summary>
internal sealed class KillRun(string game, string display, string folder, int seed) : IDisposable
{
    private const int Width = 360;
    private const int Height = 640;

    /// <summary>Where the name field is in a window of that size.</summary>
    private const int NameFieldY = Height / 2 + 385 * Height / 1920;

    /// <summary>Long enough for some launches to reach a round and save in it.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(9);

    /// <summary>A window that is still black this long after the launch shows nothing, even on a busy machine.</summary>
    private static readonly TimeSpan FirstPicture = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan BlackPatience = TimeSpan.FromSeconds(40);

    private readonly Random chance = new(seed);
    private ChildProcess? killed;

    public void Dispose() => killed?.Dispose();

    /// <returns>Null for a launch that lived until it was killed.</returns>
    public FailedLaunch? Launch(int number)
    {
        var life = LongestLife * chance.NextDouble();
        var play = (Action<string>?)(
            chance.Next(3) switch
            {
                0 => null,
                1 => Rename,
                _ => Play,
            }
        );
        var launch = new ChildProcess(
            game,
            ["--data-dir", folder, "--seed", $"{number}", "--size", $"{Width}x{Height}"],
            display
        ).IgnoringOutput();
        killed?.Dispose();
        killed = launch;

        var age = Stopwatch.StartNew();
        string? window = null;
        while (age.Elapsed < life && !launch.HasEnded)
        {
            window ??= FindWindow();
            if (window is not null)
                play?.Invoke(window);
            Thread.Sleep(50);
        }

        if (!launch.HasEnded && age.Elapsed >= FirstPicture && window is not null && IsBlack(window))
            return StillBlack(number, launch, window);
        if (launch.HasEnded)
            return Failure(number, "ended by itself", launch);
        launch.Kill();
        return Log().Contains("\nerror in ", StringComparison.Ordinal)
            ? Failure(number, "logged an error", launch)
            : null;
    }

    /// <summary>Watches a black window for a while, to tell a slow start from one that never draws.</summary>
    private FailedLaunch? StillBlack(int number, ChildProcess launch, string window)
    {
        var watch = Stopwatch.StartNew();
        while (!launch.HasEnded && watch.Elapsed < BlackPatience && IsBlack(window))
            Thread.Sleep(500);
        if (launch.HasEnded)
            return Failure(number, "black window, then ended by itself", launch);
        bool drew = !IsBlack(window);
        launch.Kill();
        return drew ? null : Failure(number, "black window", launch);
    }

    private FailedLaunch Failure(int number, string kind, ChildProcess launch) =>
        new(number, kind, launch.HasEnded ? launch.ExitCode : null, launch.Errors, Log(), Files());

    /// <summary>What the kill before left in the folder.</summary>
    private string[] Files() =>
        [.. new DirectoryInfo(folder).GetFiles().Select(file => $"{file.Name} {file.Length}").Order()];

    private string? FindWindow() =>
        ChildProcess.Run("xdotool", display, "search", "--onlyvisible", "--name", "^Crumbfall$").Trim()
            is { Length: > 0 } found
            ? found.Split('\n')[0]
            : null;

    /// <summary>A tap in the middle starts a round; a drag to somewhere steers it.</summary>
    private void Play(string window)
    {
        string x = $"{chance.Next(Width)}";
        string y = $"{chance.Next(Height)}";
        ChildProcess.Run(
            "xdotool",
            display,
            ["mousemove", "--window", window, $"{Width / 2}", $"{Height / 2}", "click", "1", "mousedown", "1"]
        );
        ChildProcess.Run("xdotool", display, "mousemove", "--window", window, x, y, "sleep", "0.3", "mouseup", "1");
    }

    /// <summary>Each new name is saved at once, so that kills meet the saving of progress.</summary>
    private void Rename(string window) =>
        ChildProcess.Run(
            "xdotool",
            display,
            [
                "mousemove",
                "--window",
                window,
                $"{Width / 2}",
                $"{NameFieldY}",
                "click",
                "1",
                "type",
                $"Pip{chance.Next(1000)}\r",
            ]
        );

    /// <summary>Reads the pixel in the middle of the window, where the island always shows.</summary>
    /// <remarks>Without ImageMagick, which does the reading, no window counts as black.</remarks>
    private bool IsBlack(string window)
    {
        try
        {
            string[] crop = ["-window", window, "-crop", $"1x1+{Width / 2}+{Height / 2}", "-depth", "8", "txt:-"];
            return ChildProcess.Run("import", display, crop).Contains("#000000", StringComparison.Ordinal);
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private string Log()
    {
        try
        {
            return File.ReadAllText(Path.Combine(folder, LogBook.FileName));
        }
        catch (IOException)
        {
            return "";
        }
    }
}
