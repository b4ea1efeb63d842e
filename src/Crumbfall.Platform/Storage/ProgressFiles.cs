using System.Text;
using System.Text.Json;

namespace Crumbfall.Platform.Storage;

/// <summary>
/// The files of the player's progress: each read whole, or its last good copy where it is damaged, and each replaced
/// whole, so that a kill at any moment leaves the old text or the new. A save that fails is remembered and tried
/// again, and the trouble reported once, until saving works again.
/// </summary>
/// <param name="order">
/// The names of the progress files in the order in which those that wait for the disk are written: a file that holds
/// what the ones after it are to be made of comes first.
/// </param>
internal sealed class ProgressFiles(string location, FolderRebuilder rebuilder, IReadOnlyList<string> order)
{
    public const string GoodCopy = ".bak";
    public const string Unfinished = ".tmp";

    /// <summary>Far more than any progress file holds; a larger one is not read, as it could exhaust memory.</summary>
    private const long MaxBytes = 16 * 1024 * 1024;

    private readonly Dictionary<string, string> unsaved = [];

    /// <summary>The last text of each progress file, read or saved, to fill the folder again if it is deleted.</summary>
    private readonly Dictionary<string, string> known = [];
    private readonly List<string> unreadable = [];

    /// <summary>The files whose unfinished save and last good copy were looked at in this launch.</summary>
    private readonly HashSet<string> cleared = [];
    private int damagedCount;

    /// <inheritdoc cref="DataFolder.SaveProblem"/>
    public string? SaveProblem { get; private set; }

    /// <inheritdoc cref="DataFolder.Saves"/>
    public int Saves { get; private set; }

    /// <inheritdoc cref="DataFolder.Unreadable"/>
    public IReadOnlyList<string> Unreadable => unreadable;

    /// <inheritdoc cref="DataFolder.ReadProblem"/>
    public string? ReadProblem { get; private set; }

    /// <inheritdoc cref="DataFolder.Load"/>
    public T? Load<T>(string name, Func<string, T?> parse)
        where T : class
    {
        ClearTheWay(name);
        if (unsaved.TryGetValue(name, out string? text))
            return parse(text);

        int damaged = damagedCount;
        string? readProblem = null;
        if (LoadOrSetAside(name, name, parse, ref readProblem) is { } loaded)
            return loaded;

        var recovered = LoadOrSetAside(name + GoodCopy, name, parse, ref readProblem);
        if (recovered is not null)
        {
            Log.Notice($"Using the last good copy of {name}.");
            FileErrors.Attempt(() => Write(PathOf(name), known[name], keepCopy: false));
        }
        else if (damagedCount > damaged)
        {
            unreadable.Add(name);
            ReadProblem ??= readProblem;
        }
        return recovered;
    }

    /// <inheritdoc cref="DataFolder.IsUnsaved"/>
    public bool IsUnsaved(string name) => unsaved.ContainsKey(name);

    /// <inheritdoc cref="DataFolder.Save"/>
    public void Save(string name, string text)
    {
        Saves++;
        if (Encoding.UTF8.GetByteCount(text) > MaxBytes)
        {
            // The next launch would refuse it, and the file and its copy would both be lost.
            ReportSaveProblem($"{name} would be larger than the game reads back");
            return;
        }
        ClearTheWay(name);
        known[name] = unsaved[name] = text;
        WriteUnsaved();
    }

    /// <summary>
    /// Also what failed earlier, so that no file stays behind the others once there is room again, and every file if
    /// the folder has gone, even when quitting with nothing new.
    /// </summary>
    public void WriteUnsaved()
    {
        if (unsaved.Count == 0 && rebuilder.IsWhole)
            return;
        string? homeless = rebuilder.MakeWhole(out bool writeAllAgain);
        if (writeAllAgain)
            WriteAllAgain();
        if (homeless is not null)
        {
            ReportSaveProblem(homeless);
            return;
        }

        // One after the other, and none after one that fails: a kill, or a file that still fails, then leaves on the
        // disk what a kill between the files leaves where no save ever failed.
        foreach (var (name, text) in unsaved.OrderBy(entry => Place(entry.Key)).ToList())
        {
            string path = PathOf(name);
            if (FileErrors.Attempt(() => Write(path, text)) is { } problem)
            {
                ReportSaveProblem(ProblemWords.Explain(location, problem, path, path + Unfinished, path + GoodCopy));
                return;
            }
            unsaved.Remove(name);
        }

        if (unsaved.Count == 0 && SaveProblem is not null)
        {
            SaveProblem = null;
            Log.Notice("Progress is being saved again.");
        }
    }

    /// <summary>
    /// Writes a file whole under a name of its own, and puts it in the place of the old one, which becomes the last
    /// good copy if <paramref name="keepCopy"/>. A file with a name in another folder too is never written into.
    /// </summary>
    private static void Write(string path, string text, bool keepCopy = true)
    {
        // Made new, never opened where it stands: a symbolic link there would take the text elsewhere, or nowhere, and
        // be moved in the place of the progress.
        string temporary = path + Unfinished;
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            // fsync: the text is on the disk before the name is moved to it, so that a lost power never leaves the
            // name on a file that is empty or cut short.
            stream.Flush(flushToDisk: true);
        }

        if (keepCopy && File.Exists(path))
            File.Move(path, path + GoodCopy, overwrite: true);

        // In the place of whatever is there: a copy that is a hard link of the file leaves it there, as the system
        // does nothing to move a file over another name of itself.
        File.Move(temporary, path, overwrite: true);
    }

    private string PathOf(string name) => Path.Combine(location, name);

    /// <summary>Where a file comes in <see cref="order"/>, by its name or its path; after them all if it is not there.</summary>
    private int Place(string name)
    {
        string file = Path.GetRelativePath(location, PathOf(name));
        return order.TakeWhile(own => own != file).Count();
    }

    private void ReportSaveProblem(string reason)
    {
        if (SaveProblem is null)
            Log.Notice(SaveProblem = $"Progress is not being saved: {reason}.");
    }

    private void WriteAllAgain()
    {
        foreach (var (name, text) in known)
            unsaved.TryAdd(name, text);
    }

    /// <summary>
    /// A folder or a pipe under a name that a save moves or writes would refuse or hold up every save from now on, and
    /// a socket, a device or a symbolic link at the last good copy would be removed by the save, as the game deletes
    /// nothing that it did not write: each is kept aside before the file is first read or written in a launch,
    /// whichever comes first.
    /// </summary>
    private void ClearTheWay(string name)
    {
        if (!cleared.Add(name))
            return;
        foreach (string taken in (string[])[name + GoodCopy, name + Unfinished])
        {
            string path = PathOf(taken);
            var kind = FileKinds.Of(path);
            if (kind is not (FileKind.Missing or FileKind.Regular))
                KeepAside(taken, ProblemWords.Describe(kind));
            // A save would move the file over a symbolic link at its last good copy; one that leads nowhere is read,
            // and kept aside as unreadable, with the file.
            else if (kind == FileKind.Regular && taken.EndsWith(GoodCopy) && FileKinds.LinkTarget(path) is { } target)
                KeepAside(taken, $"it is a symbolic link to {target}");
        }
    }

    /// <param name="file">The name of the file read, its own or that of its copy.</param>
    /// <param name="name">The name of the progress that it holds.</param>
    /// <param name="readProblem">Why the system would not let the file be read, if it would not.</param>
    private T? LoadOrSetAside<T>(string file, string name, Func<string, T?> parse, ref string? readProblem)
        where T : class
    {
        string path = PathOf(file);
        if (FileKinds.LinkToNothing(path) is { } target)
        {
            // Such as a link to a drive that is not there now: a save would put a new file in its place without a word.
            readProblem = $"it links to {target}, which is not there";
            KeepAside(file, readProblem, isDamaged: false);
            return null;
        }
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
            return null;

        string reason = ProblemWords.Describe(kind);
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
            catch (Exception error) when (FileErrors.Includes(error))
            {
                readProblem = ProblemWords.ReadRefusal(error);
                KeepAside(file, readProblem, isDamaged: false);
                return null;
            }
        }

        KeepAside(file, reason);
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
    private void KeepAside(string name, string reason, bool isDamaged = true)
    {
        damagedCount++;
        var (ending, problem) = SetAside.Move(PathOf(name), isDamaged ? "damaged" : "unreadable");
        string what = isDamaged ? $"{name} is damaged ({reason})" : $"{name} cannot be read ({reason})";
        Log.Notice(
            problem is null
                ? $"{what}; it is kept as {name}{ending}."
                : $"{what}, and cannot be kept aside: {ProblemWords.Explain(location, problem)}"
        );
    }
}
