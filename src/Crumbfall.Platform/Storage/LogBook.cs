namespace Crumbfall.Platform.Storage;

/// <summary>
/// This launch's log: written to log.txt, the last launch's kept as log.old.txt, and its first lines kept for tests and
/// tools to read.
/// </summary>
public sealed class LogBook
{
    public const string FileName = "log.txt";

    /// <summary>The log of the launch before, kept beside this one.</summary>
    public const string Previous = "log.old.txt";

    /// <summary>Every log that the game writes begins with it.</summary>
    internal const string FirstLine = "Crumbfall started.";
    private const int MaxLines = 5000;

    private readonly DataFolder folder;
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];

    internal LogBook(DataFolder folder)
    {
        this.folder = folder;
        folder.StartAnew(FileName, Previous, FirstLine);
    }

    public IReadOnlyList<string> Lines => lines;
    public IReadOnlyList<string> Errors => errors;

    internal void Add(string line)
    {
        if (lines.Count < MaxLines)
            Write(line);
    }

    /// <summary>
    /// Errors have an allowance of their own, so that a long session's chatter cannot crowd them out.
    /// </summary>
    internal void AddError(string line)
    {
        if (errors.Count >= MaxLines)
            return;
        errors.Add(line);
        Write($"error in {line}");
    }

    private void Write(string line)
    {
        lines.Add(line);
        folder.AppendLine(FileName, line);
    }
}
