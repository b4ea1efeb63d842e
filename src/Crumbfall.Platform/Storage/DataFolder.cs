using System.Text;
using System.Text.Json;

namespace Crumbfall.Platform.Storage;

/// <summary>
/// The folder that holds the player's progress, locked for one game at a time. A folder that cannot be written never
/// stops the game: what could not be saved is remembered and tried again, and the trouble is reported once, until
/// saving works again. A folder deleted while the game runs is made again with everything that it held.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string GoodCopy = ".bak";
    private const string Unfinished = ".tmp";

    /// <summary>Far more than any progress file holds; a larger one is not read, as it could exhaust memory.</summary>
    private const long MaxBytes = 16 * 1024 * 1024;

    private FileStream? lockFile;
    private readonly Dictionary<string, string> unsaved = [];

    /// <summary>The last text of each progress file, read or saved, to fill the folder again if it is deleted.</summary>
    private readonly Dictionary<string, string> known = [];
    private readonly List<string> unreadable = [];
    private int damagedCount;

    /// <summary>Records in whose place lies what the game did not write, and cannot move aside: left as they are.</summary>
    private readonly HashSet<string> notOwn = [];

    /// <summary>The names of the records that the game writes into the folder, besides the progress files.</summary>
    private static readonly string[] Records =
    [
        FolderLock.FileName,
        LogBook.FileName,
        LogBook.Previous,
        EventLog.FileName,
    ];

    private readonly string[] ownNames;

    /// <param name="path">The folder, which is made if it is not there.</param>
    /// <param name="progressFiles">The names of the files of progress that the game keeps there.</param>
    /// <exception cref="DataFolderRefusedException">
    /// Another game uses the folder, its lock cannot be taken, or it plainly belongs to another program.
    /// </exception>
    internal DataFolder(string path, IEnumerable<string> progressFiles)
    {
        Location = Path.GetFullPath(path);
        ownNames = [.. Records, .. progressFiles];
        Attempt(() => Directory.CreateDirectory(Location));
        if (AnotherProgramsFile() is { } foreign)
            throw new DataFolderRefusedException(
                $"Crumbfall keeps its progress in a folder of its own, and {Location} holds {foreign}, which is not "
                    + "the game's: choose a new or empty folder."
            );
        lockFile = FolderLock.Take(Location);
    }

    public string Location { get; }

    /// <summary>Why progress is not being saved, once a write of it has failed.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>How often a progress file was written in this launch.</summary>
    public int Saves { get; private set; }

    /// <summary>
    /// The progress files that were there but could not be read, nor their last good copy: each was kept aside, under
    /// another name in this folder, and the game goes on without it.
    /// </summary>
    public IReadOnlyList<string> Unreadable => unreadable;

    /// <summary>
    /// Why the system would not let the game read a progress file that is in <see cref="Unreadable"/>, such as
    /// "permission denied"; null where what it held was damaged.
    /// </summary>
    public string? ReadProblem { get; private set; }

    /// <summary>
    /// Reads a progress file, or its last good copy; null if there is neither. A file for which
    /// <paramref name="parse"/> gives null or throws a JSON error, one far too large, and a folder, a pipe or a device
    /// in the place of either are kept aside under another name.
    /// </summary>
    public T? Load<T>(string name, Func<string, T?> parse)
        where T : class
    {
        if (unsaved.TryGetValue(name, out string? text))
            return parse(text);

        // A folder or a pipe under a name that a save moves or writes would refuse or hold up every save from now on.
        foreach (string taken in (string[])[name + GoodCopy, name + Unfinished])
        {
            if (FileKinds.Of(PathOf(taken)) is var kind and (FileKind.Folder or FileKind.Pipe))
                SetAside(taken, FileKinds.Describe(kind));
        }

        int damaged = damagedCount;
        string? readProblem = null;
        if (LoadOrSetAside(name, name, parse, ref readProblem) is { } loaded)
            return loaded;

        var recovered = LoadOrSetAside(name + GoodCopy, name, parse, ref readProblem);
        if (recovered is not null)
        {
            Log.Info($"Using the last good copy of {name}.");
            Attempt(() => Write(PathOf(name), known[name], keepCopy: false));
        }
        else if (damagedCount > damaged)
        {
            unreadable.Add(name);
            ReadProblem ??= readProblem;
        }
        return recovered;
    }

    /// <summary>Replaces a progress file so that a kill at any moment leaves the old text or the new.</summary>
    public void Save(string name, string text)
    {
        Saves++;
        if (Encoding.UTF8.GetByteCount(text) > MaxBytes)
        {
            // The next launch would refuse it, and the file and its copy would both be lost.
            ReportSaveProblem($"{name} would be larger than the game reads back");
            return;
        }
        known[name] = unsaved[name] = text;
        WriteUnsaved();
    }

    public void Dispose()
    {
        WriteUnsaved();
        lockFile?.Dispose();
    }

    /// <summary>
    /// Adds a line to a record whose loss would be no harm, on a line of its own even after a line that a kill or a
    /// full disk cut short. Past the limit it becomes the ".old" file. A pipe, a folder, a link or a file with a name
    /// in another folder too, in its place, is moved aside unread, without a word in the log, which may be the record
    /// itself: the record is only ever written in this folder. One that cannot be moved aside is not written at all.
    /// </summary>
    internal void AppendLine(string name, string line, long maxBytes = long.MaxValue) =>
        Attempt(() =>
        {
            var file = new FileInfo(PathOf(name));
            if (notOwn.Contains(name) || (!IsOwnRecord(file.FullName) && !KeptAside(name)))
                return;
            if (file.Exists && file.Length > maxBytes)
                StartAfresh(file.FullName);
            AppendWhole(file.FullName, line);
        });

    /// <summary>
    /// Begins a record anew with its first line, and keeps the last one under the previous name, over the one before.
    /// </summary>
    internal void StartAnew(string name, string previous, string firstLine)
    {
        KeepAsideUnlessItBegins(name, firstLine);
        KeepAsideUnlessItBegins(previous, firstLine);
        Attempt(() =>
        {
            if (!notOwn.Overlaps([name, previous]) && File.Exists(PathOf(name)))
                File.Move(PathOf(name), PathOf(previous), overwrite: true);
        });
        AppendLine(name, firstLine);
    }

    /// <summary>
    /// The game deletes and writes into nothing that it did not write: a record in the place of one of its own that is
    /// not a plain file of this folder alone, or that does not begin as the game begins it, is moved aside unread.
    /// </summary>
    internal void KeepAsideUnlessItBegins(string name, string start)
    {
        string path = PathOf(name);
        if ((Path.Exists(path) || new FileInfo(path).LinkTarget is not null) && !BeginsWith(path, start))
            KeptAside(name);
    }

    /// <summary>
    /// Moves a record that is not the game's out of its place; where it cannot, such as where the longer name would
    /// not fit in a path, the game leaves it as it is and writes nothing to it in this launch.
    /// </summary>
    private bool KeptAside(string name)
    {
        if (!notOwn.Contains(name) && MoveAside(PathOf(name)).Problem is null)
            return true;
        notOwn.Add(name);
        return false;
    }

    /// <summary>A plain file of this folder alone, or nothing yet.</summary>
    private static bool IsOwnRecord(string path) =>
        new FileInfo(path).LinkTarget is null && FileKinds.IsMissingOrAlone(path);

    /// <summary>Also true for an empty file, which holds nothing to lose.</summary>
    private static bool BeginsWith(string path, string start)
    {
        if (!IsOwnRecord(path))
            return false;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[Encoding.UTF8.GetByteCount(start)];
            int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return read == 0 || (read == bytes.Length && Encoding.UTF8.GetString(bytes) == start);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps a full record as the ".old" one, over the game's last, but never over what the game did not write there,
    /// such as a folder, which would stop the record from ever being written again.
    /// </summary>
    private static void StartAfresh(string path)
    {
        string old = path + ".old";
        if (!IsOwnRecord(old))
            MoveAside(old);
        File.Move(path, old, overwrite: true);
    }

    /// <summary>Without a buffer, as a line is written at a time in mid-round.</summary>
    private static void AppendWhole(string path, string line)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        long end = RandomAccess.GetLength(file);
        Span<byte> last = stackalloc byte[1];
        bool isCut = end > 0 && RandomAccess.Read(file, last, end - 1) == 1 && last[0] != '\n';
        RandomAccess.Write(file, Encoding.UTF8.GetBytes(isCut ? $"\n{line}\n" : $"{line}\n"), end);
    }

    /// <summary>
    /// The name of an entry of a folder that the game has not used, if it holds one that the game never writes: the
    /// game would write its records over another program's. A folder that the game used holds its lock or its log, or
    /// a game that runs holds it after its lock was deleted.
    /// </summary>
    private string? AnotherProgramsFile()
    {
        try
        {
            var names = Directory.EnumerateFileSystemEntries(Location).Select(Path.GetFileName).Order().ToList();
            if (names.Contains(FolderLock.FileName) || HoldsOwnLog())
                return null;
            string? foreign = names.FirstOrDefault(entry =>
                !ownNames.Any(own => entry == own || entry!.StartsWith(own + '.', StringComparison.Ordinal))
            );
            return foreign is null || FolderLock.IsHeldAfterDeletion(Location) ? null : foreign;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be read cannot be written either, and the game only says so.
            return null;
        }
    }

    private bool HoldsOwnLog() =>
        new FileInfo(PathOf(LogBook.FileName)) is { Exists: true, Length: > 0 }
        && BeginsWith(PathOf(LogBook.FileName), LogBook.FirstLine);

    /// <summary>
    /// Writes a file whole under a name of its own, and puts it in the place of the old one, which becomes the last
    /// good copy if <paramref name="keepCopy"/>. A file with a name in another folder too is never written into.
    /// </summary>
    private static void Write(string path, string text, bool keepCopy = true)
    {
        // Made new, never opened where it stands: a link there would take the text elsewhere, or nowhere, and be
        // moved in the place of the progress.
        string temporary = path + Unfinished;
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (keepCopy && File.Exists(path))
            File.Move(path, path + GoodCopy, overwrite: true);

        // In the place of whatever is there: a copy that is a hard link of the file leaves it there, as the system
        // does nothing to move a file over another name of itself.
        File.Move(temporary, path, overwrite: true);
    }

    private static Exception? Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    private string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>
    /// Also what failed earlier, so that no file stays behind the others once there is room again, and every file if
    /// the folder has gone, even when quitting with nothing new.
    /// </summary>
    private void WriteUnsaved()
    {
        if (unsaved.Count == 0 && Directory.Exists(Location) && !(lockFile is not null && FolderLock.IsLost(lockFile)))
            return;
        if (MakeAgainIfDeleted(out bool remade) is { } homeless)
        {
            ReportSaveProblem(Explain(homeless));
            return;
        }
        if (LockAgainIfLost(remade) is { } refused)
        {
            ReportSaveProblem(refused.Message.TrimEnd('.'));
            return;
        }

        foreach (var (name, text) in unsaved)
        {
            if (Attempt(() => Write(PathOf(name), text)) is not { } problem)
                unsaved.Remove(name);
            else
                ReportSaveProblem(Explain(problem, PathOf(name)));
        }

        if (unsaved.Count == 0 && SaveProblem is not null)
        {
            SaveProblem = null;
            Log.Info("Progress is being saved again.");
        }
    }

    private void ReportSaveProblem(string reason)
    {
        if (SaveProblem is null)
            Log.Info(SaveProblem = $"Progress is not being saved: {reason}.");
    }

    /// <summary>A player who clears the folder while the game runs still has every file of progress written again.</summary>
    /// <returns>Why the folder cannot be made, if it cannot.</returns>
    private Exception? MakeAgainIfDeleted(out bool remade)
    {
        remade = false;
        if (Directory.Exists(Location))
            return null;
        if (Attempt(() => Directory.CreateDirectory(Location)) is { } problem)
            return problem;

        Log.Info($"The data folder {Location} was missing; it is made again with all of the progress.");
        remade = true;
        WriteAllAgain();
        return null;
    }

    /// <summary>
    /// A lock deleted with its folder, or alone, keeps out no game launched after this one has quit, so it is taken
    /// again before anything is written. A launch refused in the meantime may have made the folder again, empty.
    /// </summary>
    /// <returns>Why the lock cannot be had: another game took the folder before this one could take it again.</returns>
    private DataFolderRefusedException? LockAgainIfLost(bool remade)
    {
        if (lockFile is null ? !remade : !FolderLock.IsLost(lockFile))
            return null;
        try
        {
            var taken = FolderLock.Take(Location, replaced: lockFile);
            lockFile?.Dispose();
            lockFile = taken;
        }
        catch (DataFolderRefusedException refused)
        {
            return refused;
        }

        Log.Info($"The data folder {Location} is locked again, as its lock was deleted.");
        WriteAllAgain();
        return null;
    }

    private void WriteAllAgain()
    {
        foreach (var (name, text) in known)
            unsaved.TryAdd(name, text);
    }

    /// <summary>
    /// Names the path and what is wrong with it in a player's words, where the system speaks only of "a part of the
    /// path", or in its own words.
    /// </summary>
    /// <param name="file">The file that was being written, if it was one.</param>
    private string Explain(Exception problem, string? file = null)
    {
        for (
            string? above = Location;
            above is not null && !Directory.Exists(above);
            above = Path.GetDirectoryName(above)
        )
        {
            if (LinkToNothing(above) is { } target)
                return $"{above} links to {target}, which is not there";
            if (File.Exists(above))
                return $"{above} is a file, where the data folder should be";
        }
        foreach (string written in file is null ? [] : (string[])[file, file + Unfinished, file + GoodCopy])
        {
            if (Directory.Exists(written))
                return $"{written} is a folder, where the game writes a file";
        }

        return (problem, Reason(problem)) switch
        {
            (DirectoryNotFoundException, _) => $"{Location} is missing, and cannot be made",
            // A folder of the system's, such as /proc, says that there is no such file where a folder is to be made.
            (FileNotFoundException, _) when !Directory.Exists(Location) => $"{Location} is missing, and cannot be made",
            (_, { } why) when !Directory.Exists(Location) => $"{Location} cannot be made: {why}",
            (_, { } why) => $"{Location} cannot be written: {why}",
            _ => problem.Message.TrimEnd('.'),
        };
    }

    /// <summary>Where a link leads, if nothing is there at the end, nor ever can be, as with links that go round.</summary>
    private static string? LinkToNothing(string path) =>
        new FileInfo(path).LinkTarget is { } target && FileKinds.Of(path) == FileKind.Missing ? target : null;

    /// <summary>What the system says in a player's words, where a player can put it right.</summary>
    private static string? Reason(Exception problem) =>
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

    /// <param name="file">The name of the file read, its own or that of its copy.</param>
    /// <param name="name">The name of the progress that it holds.</param>
    /// <param name="readProblem">Why the system would not let the file be read, if it would not.</param>
    private T? LoadOrSetAside<T>(string file, string name, Func<string, T?> parse, ref string? readProblem)
        where T : class
    {
        string path = PathOf(file);
        if (LinkToNothing(path) is { } target)
        {
            // Such as a link to a drive that is not there now: a save would put a new file in its place without a word.
            readProblem = $"it links to {target}, which is not there";
            SetAside(file, readProblem, isDamaged: false);
            return null;
        }
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
            return null;

        string reason = FileKinds.Describe(kind);
        if (kind == FileKind.Regular)
        {
            try
            {
                string? text = ReadWhole(path);
                if (text is not null && parse(text) is { } parsed)
                {
                    known[name] = text;
                    return parsed;
                }
                reason = text is null
                    ? "it is far larger than any progress"
                    : "it holds values that the game never writes";
            }
            catch (JsonException error)
            {
                reason = error.Message;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                readProblem = Reason(error) ?? error.Message.TrimEnd('.');
                SetAside(file, readProblem, isDamaged: false);
                return null;
            }
        }

        SetAside(file, reason);
        return null;
    }

    /// <summary>Null for a file larger than any progress, which is never read whole, as it could exhaust memory.</summary>
    private static string? ReadWhole(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length > MaxBytes)
            return null;

        var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0; )
        {
            if (bytes.Length + read > MaxBytes)
                return null;
            bytes.Write(chunk, 0, read);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <param name="isDamaged">Whether it held what the game never writes, rather than could not be read at all.</param>
    private void SetAside(string name, string reason, bool isDamaged = true)
    {
        damagedCount++;
        var (ending, problem) = MoveAside(PathOf(name), isDamaged ? "damaged" : "unreadable");
        string what = isDamaged ? $"{name} is damaged ({reason})" : $"{name} cannot be read ({reason})";
        Log.Info(
            problem is null
                ? $"{what}; it is kept as {name}{ending}."
                : $"{what}, and cannot be kept aside: {Explain(problem)}"
        );
    }

    /// <returns>What the name now ends with, or why it could not be moved.</returns>
    private static (string Ending, Exception? Problem) MoveAside(string path, string why = "damaged")
    {
        int number = 1;
        while (Path.Exists($"{path}.{why}-{number}") || new FileInfo($"{path}.{why}-{number}").LinkTarget is not null)
            number++;

        string ending = $".{why}-{number}";
        var problem = Attempt(() =>
        {
            if (Directory.Exists(path))
                Directory.Move(path, path + ending);
            else
                File.Move(path, path + ending);
        });
        return (ending, problem);
    }
}
