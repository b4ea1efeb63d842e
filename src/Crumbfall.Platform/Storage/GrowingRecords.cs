using System.Text;

namespace Crumbfall.Platform.Storage;

/// <summary>
/// The records that only grow, a line at a time: the log and the record of events, whose loss would be no harm. The
/// game writes them only in its own folder and only into files that it wrote: what another program left under their
/// names is moved aside unread.
/// </summary>
internal sealed class GrowingRecords(string location)
{
    /// <summary>Records in whose place lies what the game did not write, and cannot move aside: left as they are.</summary>
    private readonly HashSet<string> notOwn = [];

    /// <summary>
    /// Adds a line to a record, on a line of its own even after a line that a kill or a full disk cut short. Past the
    /// limit it becomes the ".old" file. A pipe, a folder, a symbolic link or a hard link (a file with a name in
    /// another folder too) in its place is moved aside unread, without a word in the log, which may be the record
    /// itself: the record is only ever written in this folder. One that cannot be moved aside is not written at all.
    /// </summary>
    public void AppendLine(string name, string line, long maxBytes) =>
        FileErrors.Attempt(() =>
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
    public void StartAnew(string name, string previous, string firstLine)
    {
        KeepAsideUnlessItBegins(name, firstLine);
        KeepAsideUnlessItBegins(previous, firstLine);
        FileErrors.Attempt(() =>
        {
            if (!notOwn.Overlaps([name, previous]) && File.Exists(PathOf(name)))
                File.Move(PathOf(name), PathOf(previous), overwrite: true);
        });
        AppendLine(name, firstLine, long.MaxValue);
    }

    /// <summary>
    /// The game deletes and writes into nothing that it did not write: a record in the place of one of its own that is
    /// not a plain file of this folder alone, or that does not begin as the game begins it, is moved aside unread.
    /// </summary>
    public void KeepAsideUnlessItBegins(string name, string start)
    {
        string path = PathOf(name);
        if (FileKinds.IsTaken(path) && !BeginsWith(path, start))
            KeptAside(name);
    }

    /// <summary>Also true for an empty file, which holds nothing to lose.</summary>
    public static bool BeginsWith(string path, string start)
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
        catch (Exception error) when (FileErrors.Includes(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Moves a record that is not the game's out of its place; where it cannot, such as where the longer name would
    /// not fit in a path, the game leaves it as it is and writes nothing to it in this launch.
    /// </summary>
    private bool KeptAside(string name)
    {
        if (!notOwn.Contains(name) && SetAside.Move(PathOf(name)).Problem is null)
            return true;
        notOwn.Add(name);
        return false;
    }

    /// <summary>
    /// A plain file of this folder alone, or nothing yet: never a symbolic link, through which the line would go
    /// elsewhere, nor a hard link, whose other name would take the line too.
    /// </summary>
    private static bool IsOwnRecord(string path) =>
        FileKinds.LinkTarget(path) is null && FileKinds.IsMissingOrAlone(path);

    /// <summary>
    /// Keeps a full record as the ".old" one, over the game's last, but never over what the game did not write there,
    /// such as a folder, which would stop the record from ever being written again.
    /// </summary>
    private static void StartAfresh(string path)
    {
        string old = path + ".old";
        if (!IsOwnRecord(old))
            SetAside.Move(old);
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

    private string PathOf(string name) => Path.Combine(location, name);
}
