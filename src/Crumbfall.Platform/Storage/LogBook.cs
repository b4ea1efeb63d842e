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

    /// <summary>Said once, in the place of the first routine line left out.</summary>
    private const string LeavingOut =
        "The log is long: it leaves out routine lines from here on, and still takes those about progress, refusals "
        + "and errors.";

    private readonly DataFolder folder;
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private int routine;
    private int notices;

    internal LogBook(DataFolder folder)
    {
        this.folder = folder;
        folder.StartAnew(FileName, Previous, FirstLine);
    }

    public IReadOnlyList<string> Lines => lines;
    public IReadOnlyList<string> Errors => errors;

    internal void Add(string line)
    {
        if (routine < MaxLines)
            Write(line);
        else if (routine == MaxLines)
            Write(LeavingOut);
        routine = Math.Min(routine + 1, MaxLines + 1);
    }

    /// <summary>
    /// Lines about progress and refusals have an allowance of their own, as errors do, so that a long session's
    /// chatter cannot crowd out "Progress is not being saved".
    /// </summary>
    internal void AddNotice(string line)
    {
        if (notices >= MaxLines)
            return;
        notices++;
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
