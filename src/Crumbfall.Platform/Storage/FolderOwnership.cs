namespace Crumbfall.Platform.Storage;

/// <summary>
/// Tells the game's own folder from another program's, such as a home folder given by mistake, where the game would
/// write its records over another program's files.
/// </summary>
internal static class FolderOwnership
{
    /// <summary>The names of the records that the game writes into the folder, besides the progress files.</summary>
    private static readonly string[] Records =
    [
        FolderLock.FileName,
        LogBook.FileName,
        LogBook.Previous,
        EventLog.FileName,
    ];

    /// <summary>
    /// The name of an entry of a folder that the game has not used, if it holds one that the game never writes. A
    /// folder that the game used holds its lock or its log, or a game that runs holds it after its lock was deleted.
    /// </summary>
    public static string? AnotherProgramsFile(string location, IEnumerable<string> progressFiles)
    {
        string[] ownNames = [.. Records, .. progressFiles];
        try
        {
            var names = Directory.EnumerateFileSystemEntries(location).Select(Path.GetFileName).Order().ToList();
            if (names.Contains(FolderLock.FileName) || HoldsOwnLog(location))
                return null;
            string? foreign = names.FirstOrDefault(entry =>
                !ownNames.Any(own => entry == own || entry!.StartsWith(own + '.', StringComparison.Ordinal))
            );
            return foreign is null || FolderLock.IsHeldAfterDeletion(location) ? null : foreign;
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            // A folder that cannot be read cannot be written either, and the game only says so.
            return null;
        }
    }

    private static bool HoldsOwnLog(string location)
    {
        string log = Path.Combine(location, LogBook.FileName);
        return new FileInfo(log) is { Exists: true, Length: > 0 } && GrowingRecords.BeginsWith(log, LogBook.FirstLine);
    }
}
