using System.Collections.Concurrent;
using System.Diagnostics;

namespace Crumbfall.Tests.Fixtures;

/// <summary>A program that a test runs. It is killed with the test if it has not ended by then.</summary>
internal sealed class Child : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly ConcurrentQueue<string?> errors = [];

    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data);
        process.BeginErrorReadLine();
    }

    /// <summary>The game that was built with the tests, unless a published one is named.</summary>
    public static string Game =>
        Environment.GetEnvironmentVariable("CRUMBFALL_EXECUTABLE")
        ?? Path.Combine(AppContext.BaseDirectory, "crumbfall");

    public static string Harness => Path.Combine(AppContext.BaseDirectory, "crumbfall-harness");

    public int Id => process.Id;

    public bool HasEnded => process.HasExited;

    /// <summary>What to give sh to run a command with a standard stream sent elsewhere, such as "2>/dev/full".</summary>
    public static string[] Redirected(string redirection, params string[] command) =>
        ["-c", $"exec \"$0\" \"$@\" {redirection}", .. command];

    public string[] ErrorLines => [.. errors.OfType<string>()];

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Waits for the program to end by itself.</summary>
    public Ending Finish()
    {
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");

        // Only the wait without a limit also waits for the last lines to be read.
        process.WaitForExit();
        return new Ending(process.ExitCode, output.Result, ErrorLines);
    }

    /// <summary>Sends SIGTERM, or the signal named as kill names it, and waits.</summary>
    public Ending Terminate(string signal = "TERM")
    {
        using var kill = new Child("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.Finish();
        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

internal sealed record Ending(int ExitCode, string Output, string[] ErrorLines)
{
    public void AssertOneLine(int exitCode, string about)
    {
        string line = Assert.Single(ErrorLines);
        Assert.Contains(about, line);
        Assert.DoesNotContain(line, char.IsControl);
        Assert.Equal(exitCode, ExitCode);
    }

    public string AssertClean()
    {
        Assert.True(ExitCode == 0 && ErrorLines is [], $"Exit code {ExitCode}: {string.Join('\n', ErrorLines)}");
        return Output;
    }
}
