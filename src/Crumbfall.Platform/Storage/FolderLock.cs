using System.Diagnostics;

namespace Crumbfall.Platform.Storage;

/// <summary>
/// Keeps a data folder to one game at a time: a file in it that the game holds open, with a lock that flock holds,
/// and that the system lets go of however the game ends. Whatever stops the lock from being taken refuses the launch, since a second game
/// on the same folder would write its older progress over the first's.
/// </summary>
internal static class FolderLock
{
    public const string FileName = "crumbfall.lock";

    /// <summary>
    /// A game that was killed or crashed holds the lock until the system has closed its files, which can be a moment
    /// after a new launch has begun. A game that still runs is refused at once where the system tells it from one on
    /// its way out; elsewhere, only one that keeps the lock longer than this.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>What the runtime gives as the HResult of a lock that another holds, on Linux and on Windows.</summary>
    private const int HeldByAnother = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>How the system names a file that a process holds open after it was deleted.</summary>
    private const string Deleted = " (deleted)";

    /// <summary>Links followed within one path before it is taken as it stands.</summary>
    private const int MostLinks = 40;

    /// <summary>
    /// Takes the lock of a folder, or refuses. A folder that is not there, or where no file can be made, holds nothing
    /// that a second game could write over, and is not locked: null.
    /// </summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="replaced">The lock that this game held until it was deleted, which keeps no game out.</param>
    /// <exception cref="DataFolderInUseException">Another game that still runs holds the folder.</exception>
    /// <exception cref="DataFolderRefusedException">The lock cannot be taken, for the reason given.</exception>
    public static FileStream? Take(string folder, FileStream? replaced = null)
    {
        if (!Directory.Exists(folder))
            return null;
        string path = Path.Combine(folder, FileName);
        if (Directory.Exists(path))
            throw Refusal(folder, $"{FileName} is a folder");
        // A device would take a lock that flock holds as a file does, and a socket cannot be opened at all.
        if (FileKinds.Of(path) is var kind and (FileKind.Device or FileKind.Socket))
            throw Refusal(folder, $"{FileName} is {ProblemWords.Name(kind)}, not a file");

        bool isNew = new FileInfo(path) is { Exists: false, LinkTarget: null };
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            try
            {
                return Checked(Open(path), folder, replaced);
            }
            catch (IOException held) when (held.HResult is HeldByAnother or SharingViolation)
            {
                if (waited.Elapsed >= Patience || LockHolders.AnyRunning(RealPath(path)) == true)
                    throw new DataFolderInUseException(folder);
            }
            catch (Exception error)
                when (FileErrors.Includes(error) && (isNew || error.HResult == SystemErrors.ReadOnlyDisk))
            {
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                throw Refusal(folder, $"{FileName} may not be opened: permission denied");
            }
            catch (IOException error)
            {
                throw Refusal(
                    folder,
                    LeadsNowhere(path) is { } target
                        ? $"{FileName} links to {target}, where no file can be made"
                        : error.Message
                );
            }
        }
    }

    /// <summary>
    /// Opened for writing too, which the system grants at once on a named pipe where opening it to read would wait
    /// for a writer. The game never writes to it.
    /// </summary>
    private static FileStream Open(string path)
    {
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (FileKinds.Of(path) == FileKind.Regular)
        {
            // A lock file of the player's own that a strict umask or a restored copy left read-only still locks the
            // folder when it is only read, as a plain file never makes the opening wait.
            return new(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    /// <summary>
    /// Whether the file of a lock that this game holds is no longer in its folder: deleted alone, or with the folder,
    /// or moved away with the folder, as where a player restores a copy in its place. Another game could then take the
    /// lock of the folder that is there, so this one takes it again.
    /// </summary>
    public static bool IsLost(FileStream lockFile) =>
        !File.Exists(lockFile.Name)
        || FileKinds.AreOneFile(OwnHandle(lockFile), lockFile.Name) is false
        || HandleName(lockFile)?.EndsWith(Deleted, StringComparison.Ordinal) == true;

    /// <summary>Where the system lists a file that this game holds open, where it lists them.</summary>
    private static string OwnHandle(FileStream file) =>
        $"/proc/{Environment.ProcessId}/fd/{file.SafeFileHandle.DangerousGetHandle()}";

    /// <summary>The name under which the system knows a file that this game holds open; null where it does not say.</summary>
    private static string? HandleName(FileStream file)
    {
        try
        {
            return new FileInfo(OwnHandle(file)).LinkTarget;
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            return null;
        }
    }

    private static FileStream Checked(FileStream lockFile, string folder, FileStream? replaced)
    {
        bool isPlain = lockFile.CanSeek;
        if (isPlain && !IsHeldUnderOldName(lockFile.Name, replaced))
            return lockFile;
        lockFile.Dispose();
        throw isPlain ? new DataFolderInUseException(folder) : Refusal(folder, $"{FileName} is not a plain file");
    }

    /// <summary>Whether a game runs on in the folder after its lock was deleted, and holds it under its old name.</summary>
    public static bool IsHeldAfterDeletion(string folder) => IsHeldUnderOldName(Path.Combine(folder, FileName), null);

    /// <summary>
    /// A game that runs on after its folder, or only the lock, was deleted holds the lock under its old name, until it
    /// takes it again: the file that the new one has just taken is then new, or left by a launch that was refused.
    /// </summary>
    private static bool IsHeldUnderOldName(string path, FileStream? replaced) =>
        LockHolders.AnyRunning(RealPath(path) + Deleted, replaced is null ? null : OwnHandle(replaced)) == true;

    /// <summary>Where a link at the path leads, if nothing is there; null for anything else.</summary>
    private static string? LeadsNowhere(string path)
    {
        var file = new FileInfo(path);
        try
        {
            return file.LinkTarget is { } target && file.ResolveLinkTarget(returnFinalTarget: true)?.Exists == false
                ? target
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static DataFolderRefusedException Refusal(string folder, string why) =>
        new($"Crumbfall cannot lock its data folder {folder}: {why.ReplaceLineEndings(" ").TrimEnd('.', ' ')}.");

    /// <summary>
    /// The path with every link along it followed, which is how the system names a file that a process holds open.
    /// </summary>
    private static string RealPath(string path)
    {
        try
        {
            return Resolve(path, MostLinks);
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            return Path.GetFullPath(path);
        }
    }

    private static string Resolve(string path, int linksLeft)
    {
        string full = Path.GetFullPath(path);
        string real = Path.GetPathRoot(full)!;
        foreach (
            string part in full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        )
        {
            string next = Path.Join(real, part);
            real =
                linksLeft > 0 && new FileInfo(next).LinkTarget is { } target
                    ? Resolve(Path.Combine(real, target), linksLeft - 1)
                    : next;
        }
        return real;
    }
}
