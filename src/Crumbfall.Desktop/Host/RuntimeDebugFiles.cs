using System.Runtime.InteropServices;
using System.Text;

namespace Crumbfall.Desktop.Host;

/// <summary>The runtime's debugging socket and pipes, which a player's game has no use for.</summary>
internal static class RuntimeDebugFiles
{
    /// <summary>
    /// The runtime makes a debugging socket and two pipes in the temporary folder as it starts, unless its environment
    /// turns them off, and a kill leaves them there; no setting of the published game's own reaches them. A launch
    /// whose environment does not choose therefore removes what its start made and starts again, once, in the same
    /// process, with them turned off. A harness that wants them sets the switch either way.
    /// </summary>
    public static unsafe void StartWithoutThem()
    {
        if (
            Environment.GetEnvironmentVariable(DiagnosticsSwitch) is not null
            || Environment.ProcessPath is not { } self
        )
            return;

        // The arguments and the environment go on as the bytes that they are, which need not be UTF-8.
        byte[] commandLine = File.ReadAllBytes("/proc/self/cmdline");
        if (commandLine is [] or [.., not 0])
            return;
        byte[] turnedOff = Encoding.UTF8.GetBytes($"{DiagnosticsSwitch}=0\0");
        RemoveDiagnosticFiles();
        byte** inherited = *(byte***)NativeLibrary.GetExport(NativeLibrary.Load("libc.so.6"), "environ");
        fixed (byte* line = commandLine)
        fixed (byte* off = turnedOff)
        {
            List<nint> arguments = [];
            for (int start = 0; start < commandLine.Length; start = Array.IndexOf(commandLine, (byte)0, start) + 1)
                arguments.Add((nint)(line + start));
            List<nint> environment = [];
            for (byte** variable = inherited; variable != null && *variable != null; variable++)
                environment.Add((nint)(*variable));

            // Only returns where the start failed, and the game then goes on as it is.
            _ = execve(self, [.. arguments, 0], [.. environment, (nint)off, 0]);
        }
    }

    private const string DiagnosticsSwitch = "DOTNET_EnableDiagnostics";

    /// <summary>
    /// A temporary folder that is not there, or that this user may not change, holds nothing that the start made, or
    /// nothing that the game could remove; the second start makes nothing there either way.
    /// </summary>
    private static void RemoveDiagnosticFiles()
    {
        int process = Environment.ProcessId;
        var temporary = new DirectoryInfo(Path.GetTempPath());
        try
        {
            foreach (string pattern in (string[])[$"dotnet-diagnostic-{process}-*", $"clr-debug-pipe-{process}-*"])
            {
                foreach (var file in temporary.EnumerateFiles(pattern))
                    file.Delete();
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }

    [DllImport("libc.so.6")]
    private static extern int execve(string path, nint[] arguments, nint[] environment);
}
