using System.Diagnostics;

namespace Crumbfall.Harness;

/// <summary>
/// The harness run again as a program of its own, so that it can be killed as a player's game can be: at once, with
/// no chance to save anything.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    private ChildProcess(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>What it wrote on standard error, once it has ended.</summary>
    public string Errors => errors.Result;

    /// <summary>Starts this harness with other arguments, however it was started itself.</summary>
    public static ChildProcess OfThisHarness(params string[] arguments)
    {
        string host = Environment.ProcessPath!;
        bool throughDotnet = Path.GetFileNameWithoutExtension(host) == "dotnet";
        return throughDotnet
            ? new ChildProcess(host, [typeof(ChildProcess).Assembly.Location, .. arguments])
            : new ChildProcess(host, arguments);
    }

    /// <summary>The next line it prints; null once it has ended.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Sends SIGKILL, and waits until it is gone.</summary>
    public void Kill()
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

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }
}
