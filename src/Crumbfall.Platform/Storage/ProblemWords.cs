namespace Crumbfall.Platform.Storage;

/// <summary>
/// The words for each problem that the data folder meets, in a player's words, where the system speaks only of "a part
/// of the path", or in its own words.
/// </summary>
internal static class ProblemWords
{
    /// <summary>The words for a kind that is not a progress file.</summary>
    public static string Describe(FileKind kind) =>
        kind switch
        {
            FileKind.Missing => "it is missing",
            FileKind.Device or FileKind.Socket => $"it is {Name(kind)}, not a file",
            _ => $"it is {Name(kind)}",
        };

    /// <summary>What a kind is called, as "a named pipe".</summary>
    public static string Name(FileKind kind) =>
        kind switch
        {
            FileKind.Regular => "a file",
            FileKind.Folder => "a folder",
            FileKind.Pipe => "a named pipe",
            FileKind.Device => "a device",
            FileKind.Socket => "a socket",
            _ => "nothing",
        };

    /// <summary>Names the path and what is wrong with it.</summary>
    /// <param name="location">The data folder.</param>
    /// <param name="file">The file that was being written, if it was one, whose unfinished save and last good copy
    /// are looked at too.</param>
    public static string Explain(string location, Exception problem, params string[] file)
    {
        for (
            string? above = location;
            above is not null && !Directory.Exists(above);
            above = Path.GetDirectoryName(above)
        )
        {
            if (FileKinds.LinkToNothing(above) is { } target)
                return $"{above} links to {target}, which is not there";
            if (File.Exists(above))
                return $"{above} is a file, where the data folder should be";
        }
        foreach (string written in file)
        {
            if (Directory.Exists(written))
                return $"{written} is a folder, where the game writes a file";
        }

        return (problem, Reason(problem)) switch
        {
            (DirectoryNotFoundException, _) => $"{location} is missing, and cannot be made",
            // A folder of the system's, such as /proc, says that there is no such file where a folder is to be made.
            (FileNotFoundException, _) when !Directory.Exists(location) => $"{location} is missing, and cannot be made",
            (_, { } why) when !Directory.Exists(location) => $"{location} cannot be made: {why}",
            (_, { } why) => $"{location} cannot be written: {why}",
            _ => problem.Message.TrimEnd('.'),
        };
    }

    /// <summary>What the system says in a player's words, where a player can put it right.</summary>
    public static string? Reason(Exception problem) =>
        problem switch
        {
            UnauthorizedAccessException => "permission denied",
            PathTooLongException => "its path is too long",
            IOException { HResult: SystemErrors.NoSpace } => "the disk is full",
            IOException { HResult: SystemErrors.QuotaUsedUp } => "the disk quota is used up",
            IOException { HResult: SystemErrors.ReadOnlyDisk } => "the disk is read-only",
            IOException { HResult: SystemErrors.InputOutput } => "the disk reports an error",
            IOException { HResult: SystemErrors.TooManyOpen or SystemErrors.TooManyOpenInAll } =>
                "too many files are open",
            _ => null,
        };

    /// <summary>Why the system would not let a file be read, in a player's words where there are some.</summary>
    public static string ReadRefusal(Exception problem) => Reason(problem) ?? problem.Message.TrimEnd('.');
}
