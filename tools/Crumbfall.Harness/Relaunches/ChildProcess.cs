using System.Collections.Concurrent;
using System.Diagnostics;

namespace Crumbfall.Harness.Relaunches;

/// <summary>A program that the harness starts on a display of its own, with what it says on standard error.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> errors = [];

    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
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

    public bool HasEnded => process.HasExited;
    public int ExitCode => process.ExitCode;

    /// <summary>Whole once the process has ended.</summary>
    public string ErrorText => string.Join('\n', errors);

    /// <summary>Runs a program to its end, and gives what it printed.</summary>
    public static string Run(string program, string display, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments, display);
        string output = child.process.StandardOutput.ReadToEnd();
        child.process.WaitForExit();
        return output;
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>For a program whose output nobody reads, which would otherwise stop once the pipe is full.</summary>
    public ChildProcess IgnoringOutput()
    {
        process.BeginOutputReadLine();
        return this;
    }

    /// <summary>Sends SIGKILL, which the program cannot catch. The system ends it a moment later.</summary>
    public void Kill() => process.Kill();

    /// <summary>Kills the program if it still runs, and waits until it has gone.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
