namespace Crumbfall.Platform.Storage;

/// <summary>
/// Makes the data folder and its lock again where a player deleted them while the game runs. The lock is a file that
/// the game holds open with a lock that flock holds, which the system lets go of however the game ends; a deleted lock
/// file keeps out no game launched later, so it is taken again before anything more is written.
/// </summary>
internal sealed class FolderRebuilder : IDisposable
{
    private readonly string location;
    private FileStream? lockFile;

    /// <exception cref="DataFolderRefusedException">Another game uses the folder, or its lock cannot be taken.</exception>
    public FolderRebuilder(string location)
    {
        this.location = location;
        lockFile = FolderLock.Take(location);
    }

    /// <summary>Whether the folder is there, and its lock, if the game holds one, is still in it.</summary>
    public bool IsWhole => Directory.Exists(location) && !(lockFile is not null && FolderLock.IsLost(lockFile));

    /// <summary>Makes the folder and its lock again, where they are missing.</summary>
    /// <param name="writeAllAgain">Whether everything that the folder held must be written again.</param>
    /// <returns>Why the folder cannot be made, or the lock cannot be had, if either cannot.</returns>
    public string? MakeWhole(out bool writeAllAgain)
    {
        writeAllAgain = false;
        if (MakeAgainIfDeleted(out bool remade) is { } homeless)
            return ProblemWords.Explain(location, homeless);
        writeAllAgain = remade;
        if (LockAgainIfLost(remade, ref writeAllAgain) is { } refused)
            return refused.Message.TrimEnd('.');
        return null;
    }

    public void Dispose() => lockFile?.Dispose();

    /// <summary>A player who clears the folder while the game runs still has every file of progress written again.</summary>
    /// <returns>Why the folder cannot be made, if it cannot.</returns>
    private Exception? MakeAgainIfDeleted(out bool remade)
    {
        remade = false;
        if (Directory.Exists(location))
            return null;
        if (FileErrors.Attempt(() => Directory.CreateDirectory(location)) is { } problem)
            return problem;

        Log.Notice($"The data folder {location} was missing; it is made again with all of the progress.");
        remade = true;
        return null;
    }

    /// <summary>
    /// A lock deleted with its folder, or alone, keeps out no game launched after this one has quit, so it is taken
    /// again before anything is written. A launch refused in the meantime may have made the folder again, empty.
    /// </summary>
    /// <returns>Why the lock cannot be had: another game took the folder before this one could take it again.</returns>
    private DataFolderRefusedException? LockAgainIfLost(bool remade, ref bool writeAllAgain)
    {
        if (lockFile is null ? !remade : !FolderLock.IsLost(lockFile))
            return null;
        try
        {
            var taken = FolderLock.Take(location, replaced: lockFile);
            lockFile?.Dispose();
            lockFile = taken;
        }
        catch (DataFolderRefusedException refused)
        {
            return refused;
        }

        Log.Notice($"The data folder {location} is locked again, as its lock was deleted.");
        writeAllAgain = true;
        return null;
    }
}
