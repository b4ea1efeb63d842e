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

    private readonly FileStream? lockFile;
    private readonly Dictionary<string, string> unsaved = [];

    /// <summary>The last text of each progress file, read or saved, to fill the folder again if it is deleted.</summary>
    private readonly Dictionary<string, string> known = [];
    private readonly List<string> unreadable = [];
    private int damagedCount;

    internal DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        Attempt(() => Directory.CreateDirectory(Location));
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
        if (LoadOrSetAside(name, name, parse) is { } loaded)
            return loaded;

        var recovered = LoadOrSetAside(name + GoodCopy, name, parse);
        if (recovered is not null)
        {
            Log.Info($"Using the last good copy of {name}.");
            Attempt(() => File.Copy(PathOf(name + GoodCopy), PathOf(name), overwrite: true));
        }
        else if (damagedCount > damaged)
        {
            unreadable.Add(name);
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
    /// Adds a line to a record whose loss would be no harm. Past the limit it becomes the ".old" file. A pipe or a
    /// folder in its place is moved aside unread, without a word in the log, which may be the record itself.
    /// </summary>
    internal void AppendLine(string name, string line, long maxBytes = long.MaxValue) =>
        Attempt(() =>
        {
            var file = new FileInfo(PathOf(name));
            if (FileKinds.Of(file.FullName) is not (FileKind.Regular or FileKind.Missing))
                MoveAside(file.FullName);
            if (file.Exists && file.Length > maxBytes)
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
        });

    internal void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    private static void Replace(string path, string text)
    {
        string temporary = path + Unfinished;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Move(path, path + GoodCopy, overwrite: true);
        File.Move(temporary, path);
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
        if (unsaved.Count == 0 && Directory.Exists(Location))
            return;
        if (MakeAgainIfDeleted() is { } homeless)
        {
            ReportSaveProblem(Explain(homeless));
            return;
        }

        foreach (var (name, text) in unsaved)
        {
            if (Attempt(() => Replace(PathOf(name), text)) is not { } problem)
                unsaved.Remove(name);
            else
                ReportSaveProblem(Explain(problem));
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
    private Exception? MakeAgainIfDeleted()
    {
        if (Directory.Exists(Location))
            return null;
        if (Attempt(() => Directory.CreateDirectory(Location)) is { } problem)
            return problem;

        Log.Info($"The data folder {Location} was missing; it is made again with all of the progress.");
        foreach (var (name, text) in known)
            unsaved.TryAdd(name, text);
        return null;
    }

    /// <summary>Names the path and what is wrong with it, where the system speaks only of "a part of the path".</summary>
    private string Explain(Exception problem)
    {
        for (
            string? above = Location;
            above is not null && !Directory.Exists(above);
            above = Path.GetDirectoryName(above)
        )
        {
            if (File.Exists(above))
                return $"{above} is a file, where the data folder should be";
        }

        return problem switch
        {
            UnauthorizedAccessException when !Directory.Exists(Location) =>
                $"{Location} cannot be made: permission denied",
            UnauthorizedAccessException => $"{Location} cannot be written: permission denied",
            DirectoryNotFoundException => $"{Location} is missing, and cannot be made",
            _ => problem.Message.TrimEnd('.'),
        };
    }

    /// <param name="file">The name of the file read, its own or that of its copy.</param>
    /// <param name="name">The name of the progress that it holds.</param>
    private T? LoadOrSetAside<T>(string file, string name, Func<string, T?> parse)
        where T : class
    {
        string path = PathOf(file);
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
            catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
            {
                reason = error.Message;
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

    private void SetAside(string name, string reason)
    {
        damagedCount++;
        var (ending, problem) = MoveAside(PathOf(name));
        Log.Info(
            problem is null
                ? $"{name} is damaged ({reason}); it is kept as {name}{ending}."
                : $"{name} is damaged ({reason}), and cannot be kept aside: {Explain(problem)}"
        );
    }

    /// <returns>What the name now ends with, or why it could not be moved.</returns>
    private static (string Ending, Exception? Problem) MoveAside(string path)
    {
        int number = 1;
        while (
            Path.Exists($"{path}.damaged-{number}") || new FileInfo($"{path}.damaged-{number}").LinkTarget is not null
        )
            number++;

        string ending = $".damaged-{number}";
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
