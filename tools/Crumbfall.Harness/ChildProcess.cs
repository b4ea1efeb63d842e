using System.Collections.Concurrent;
using System.Diagnostics;

namespace Crumbfall.Harness;

/// <summary>
/// A program that the harness starts, the game or the harness itself, so that it can be killed as a player's game can
/// be: at once, with no chance to save anything. What it says on standard error is kept.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="display">The X display to show its windows on; the harness's own unless given.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                errors.Enqueue(text);
        };
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;
    public bool HasEnded => process.HasExited;
    public int ExitCode => process.ExitCode;

    /// <summary>What it wrote on standard error; whole once it has ended.</summary>
    public string Errors => string.Join('\n', errors);

    /// <summary>Starts this harness with other arguments, however it was started itself.</summary>
    public static ChildProcess OfThisHarness(params string[] arguments)
    {
        string host = Environment.ProcessPath!;
        bool throughDotnet = Path.GetFileNameWithoutExtension(host) == "dotnet";
        return throughDotnet
            ? new ChildProcess(host, [typeof(ChildProcess).Assembly.Location, .. arguments])
            : new ChildProcess(host, arguments);
    }

    /// <summary>Runs a program to its end, and gives what it printed.</summary>
    public static string Run(string program, string display, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments, display);
        string output = child.process.StandardOutput.ReadToEnd();
        child.process.WaitForExit();
        return output;
    }

    /// <summary>The next line it prints; null once it has ended.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>For a program whose output nobody reads, which would otherwise stop once the pipe is full.</summary>
    public ChildProcess IgnoringOutput()
    {
        process.BeginOutputReadLine();
        return this;
    }

    /// <summary>Sends SIGKILL, which the program cannot catch. The system ends it a moment later.</summary>
    public void Kill() => process.Kill();

    /// <summary>Sends SIGKILL, and waits until the system has ended it.</summary>
    public void KillAndWait()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Waits for it to end by itself, and tells its exit code.</summary>
    public int Finish()
    {
        process.StandardInput.Close();
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Kills the program if it still runs, and waits until it has gone.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
