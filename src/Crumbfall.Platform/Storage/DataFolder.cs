using System.Text;
using System.Text.Json;

namespace Crumbfall.Platform.Storage;

/// <summary>
/// The folder that holds the player's progress, locked for one game at a time. A folder that cannot be written never
/// stops the game: what could not be saved is remembered and tried again, and the trouble is reported once.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string GoodCopy = ".bak";
    private const string Unfinished = ".tmp";

    /// <summary>Far more than any progress file holds; a larger one is not read, as it could exhaust memory.</summary>
    private const long MaxBytes = 16 * 1024 * 1024;

    private readonly FileStream? lockFile;
    private readonly Dictionary<string, string> unsaved = [];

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
    /// Reads a progress file, or its last good copy; null if there is neither. A file for which
    /// <paramref name="parse"/> gives null or throws a JSON error, one far too large, and a folder in the place of
    /// either are kept aside under another name.
    /// </summary>
    public T? Load<T>(string name, Func<string, T?> parse)
        where T : class
    {
        if (unsaved.TryGetValue(name, out string? text))
            return parse(text);

        // A folder under one of the file's names would refuse every save of it from now on.
        foreach (string taken in (string[])[name, name + GoodCopy, name + Unfinished])
        {
            if (Directory.Exists(PathOf(taken)))
                SetAside(taken);
        }

        if (LoadOrSetAside(name, parse) is { } loaded)
            return loaded;

        var recovered = LoadOrSetAside(name + GoodCopy, parse);
        if (recovered is not null)
        {
            Log.Info($"Using the last good copy of {name}.");
            Attempt(() => File.Copy(PathOf(name + GoodCopy), PathOf(name), overwrite: true));
        }
        return recovered;
    }

    /// <summary>Replaces a progress file so that a kill at any moment leaves the old text or the new.</summary>
    public void Save(string name, string text)
    {
        Saves++;
        unsaved[name] = text;
        WriteUnsaved();
    }

    public void Dispose()
    {
        WriteUnsaved();
        lockFile?.Dispose();
    }

    /// <summary>
    /// Adds a line to a record whose loss would be no harm. Past the limit it becomes the ".old" file.
    /// </summary>
    internal void AppendLine(string name, string line, long maxBytes = long.MaxValue) =>
        Attempt(() =>
        {
            var file = new FileInfo(PathOf(name));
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

    /// <summary>Also what failed earlier, so that no file stays behind the others once there is room again.</summary>
    private void WriteUnsaved()
    {
        foreach (var (name, text) in unsaved)
        {
            if (Attempt(() => Replace(PathOf(name), text)) is not { } problem)
                unsaved.Remove(name);
            else if (SaveProblem is null)
                Log.Info(SaveProblem = $"Progress is not being saved: {problem.Message}");
        }
    }

    private T? LoadOrSetAside<T>(string name, Func<string, T?> parse)
        where T : class
    {
        string path = PathOf(name);
        if (!File.Exists(path))
            return null;

        try
        {
            if (new FileInfo(path).Length > MaxBytes)
                Log.Info($"{name} cannot be read: it is far larger than any progress.");
            else if (parse(File.ReadAllText(path)) is { } parsed)
                return parsed;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"{name} cannot be read: {error.Message}");
        }

        SetAside(name);
        return null;
    }

    private void SetAside(string name)
    {
        string path = PathOf(name);
        int number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
            number++;

        string aside = $"{path}.damaged-{number}";
        var problem = Attempt(() =>
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        });
        Log.Info(
            problem is null
                ? $"{name} is damaged; it is kept as {name}.damaged-{number}."
                : $"{name} is damaged, and cannot be kept aside: {problem.Message}"
        );
    }
}
