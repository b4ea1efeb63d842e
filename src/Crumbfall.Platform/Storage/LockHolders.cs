namespace Crumbfall.Platform.Storage;

/// <summary>
/// Tells a game that still runs from one on its way out, among the processes that hold a file open: a killed game
/// keeps its files until the system has torn it down, which can take a moment.
/// </summary>
internal static class LockHolders
{
    private const string Processes = "/proc";

    /// <summary>Each line a lock: its number, its kind, whether it is only advised, its access, its process.</summary>
    private const string Locks = "/proc/locks";

    /// <summary>The kernel's mark, in a process's flags, of one that is exiting.</summary>
    private const long Exiting = 0x4;

    /// <summary>
    /// Whether a process that is not on its way out holds the file open, by its path with every link followed; null
    /// where the system does not say, so that the caller can only wait and see.
    /// </summary>
    /// <param name="path">The file's path with every link followed.</param>
    /// <param name="except">A handle of this game's own that does not count, as /proc/PID/fd/N.</param>
    public static bool? AnyRunning(string path, string? except = null)
    {
        if (!Directory.Exists(Path.Combine(Processes, "self", "fd")))
            return null;
        foreach (string process in LockTakers() ?? Directory.EnumerateDirectories(Processes))
        {
            if (int.TryParse(Path.GetFileName(process), out _) && Holds(process, path, except) && !IsLeaving(process))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The few processes that hold a whole-file lock, as the kernel lists them, so that the files of all the others
    /// need not be looked through; null where the list cannot be read.
    /// </summary>
    private static List<string>? LockTakers()
    {
        try
        {
            return
            [
                .. File.ReadLines(Locks)
                    .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    .Where(fields => fields is [_, "FLOCK", _, _, _, ..])
                    .Select(fields => Path.Combine(Processes, fields[4]))
                    .Distinct(),
            ];
        }
        catch (Exception problem) when (FileErrors.Includes(problem))
        {
            return null;
        }
    }

    private static bool Holds(string process, string path, string? except)
    {
        try
        {
            foreach (string handle in Directory.EnumerateFileSystemEntries(Path.Combine(process, "fd")))
            {
                if (handle != except && new FileInfo(handle).LinkTarget == path)
                    return true;
            }
        }
        catch (Exception problem) when (FileErrors.Includes(problem))
        {
            // Another user's process, or one that ended while it was looked at.
        }
        return false;
    }

    /// <summary>Exiting, a zombie or gone.</summary>
    private static bool IsLeaving(string process)
    {
        try
        {
            string stat = File.ReadAllText(Path.Combine(process, "stat"));
            string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return fields[0] is "Z" or "X" || (long.Parse(fields[6]) & Exiting) != 0;
        }
        catch (Exception problem) when (FileErrors.Includes(problem) || problem is FormatException)
        {
            return true;
        }
    }
}
