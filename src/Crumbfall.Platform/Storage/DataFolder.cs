namespace Crumbfall.Platform.Storage;

/// <summary>
/// The folder that holds the player's progress, locked for one game at a time. A folder that cannot be written never
/// stops the game: what could not be saved is remembered and tried again, and the trouble is reported once, until
/// saving works again. A folder deleted while the game runs is made again with everything that it held.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly FolderRebuilder rebuilder;
    private readonly ProgressFiles progress;
    private readonly GrowingRecords records;

    /// <param name="path">The folder, which is made if it is not there.</param>
    /// <exception cref="DataFolderRefusedException">
    /// Another game uses the folder, its lock cannot be taken, or it plainly belongs to another program.
    /// </exception>
    /// <param name="progressFiles">
    /// The names of the files of progress that the game keeps there, in the order in which they are written once saving
    /// works again after a spell of failed saves.
    /// </param>
    internal DataFolder(string path, IReadOnlyList<string> progressFiles)
    {
        Location = Path.GetFullPath(path);
        FileErrors.Attempt(() => Directory.CreateDirectory(Location));
        if (FolderOwnership.AnotherProgramsFile(Location, progressFiles) is { } foreign)
            throw new DataFolderRefusedException(
                $"Crumbfall keeps its progress in a folder of its own, and {Location} holds {foreign}, which is not "
                    + "the game's: choose a new or empty folder."
            );
        rebuilder = new FolderRebuilder(Location);
        progress = new ProgressFiles(Location, rebuilder, progressFiles);
        records = new GrowingRecords(Location);
    }

    public string Location { get; }

    /// <summary>Why progress is not being saved, once a write of it has failed.</summary>
    public string? SaveProblem => progress.SaveProblem;

    /// <summary>How often a progress file was written in this launch.</summary>
    public int Saves => progress.Saves;

    /// <summary>
    /// The progress files that were there but could not be read, nor their last good copy: each was kept aside, under
    /// another name in this folder, and the game goes on without it.
    /// </summary>
    public IReadOnlyList<string> Unreadable => progress.Unreadable;

    /// <summary>
    /// Why the system would not let the game read a progress file that is in <see cref="Unreadable"/>, such as
    /// "permission denied"; null where what it held was damaged.
    /// </summary>
    public string? ReadProblem => progress.ReadProblem;

    /// <summary>
    /// Reads a progress file, or its last good copy; null if there is neither. A file for which
    /// <paramref name="parse"/> gives null or throws a JSON error, one far too large, and a folder, a pipe or a device
    /// in the place of either are kept aside under another name.
    /// </summary>
    public T? Load<T>(string name, Func<string, T?> parse)
        where T : class => progress.Load(name, parse);

    /// <summary>Replaces a progress file so that a kill at any moment leaves the old text or the new.</summary>
    public void Save(string name, string text) => progress.Save(name, text);

    /// <summary>Whether the last save of a progress file still waits for the disk, as saves have failed.</summary>
    public bool IsUnsaved(string name) => progress.IsUnsaved(name);

    public void Dispose()
    {
        progress.WriteUnsaved();
        rebuilder.Dispose();
    }

    /// <inheritdoc cref="GrowingRecords.AppendLine"/>
    internal void AppendLine(string name, string line, long maxBytes = long.MaxValue) =>
        records.AppendLine(name, line, maxBytes);

    /// <inheritdoc cref="GrowingRecords.StartAnew"/>
    internal void StartAnew(string name, string previous, string firstLine) =>
        records.StartAnew(name, previous, firstLine);

    /// <inheritdoc cref="GrowingRecords.KeepAsideUnlessItBegins"/>
    internal void KeepAsideUnlessItBegins(string name, string start) => records.KeepAsideUnlessItBegins(name, start);
}
