using System.Runtime.InteropServices;
using System.Text;

namespace Crumbfall.Platform.Storage;

/// <summary>What lies at a path, once any links are followed.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A named pipe, whose reader waits for a writer, and whose writer for a reader.</summary>
    Pipe,

    /// <summary>A device: never progress, and one such as /dev/zero never ends.</summary>
    Device,

    /// <summary>A socket, through which programs talk, and which no file can be opened on.</summary>
    Socket,
}

/// <summary>
/// The one place that tells what lies at a path. It tells a regular file from a pipe or a device without opening it,
/// since opening a pipe waits for its other end; a symbolic link from what it leads to; and a file with a second name
/// (a hard link, made by another program or by a copy such as <c>cp -al</c>) from one of this folder alone. The
/// system's file classes only tell files from folders, so on Linux this asks the kernel itself.
/// </summary>
internal static class FileKinds
{
    // The kernel's answer has one layout on every architecture: the 32-bit count of names lies 16 bytes into its 256,
    // and the 16-bit mode, whose top bits are the type, 28 bytes.
    private const int CurrentFolder = -100;
    private const uint WantType = 0x1;
    private const uint WantLinks = 0x4;
    private const uint WantIdentity = 0x100;
    private const int AnswerSize = 256;
    private const int LinksOffset = 16;
    private const int ModeOffset = 28;

    // The file's number on its disk lies 32 bytes in, and the disk's 64-bit number 136 bytes.
    private const int NumberOffset = 32;
    private const int DiskOffset = 136;

    // In the older call's answer, the disk's number comes first and the file's next, on every architecture.
    private const int OlderDiskOffset = 0;
    private const int OlderNumberOffset = 8;

    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int PipeType = 0x1000;
    private const int SocketType = 0xC000;

    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return FileKind.Missing;
        if (!OperatingSystem.IsLinux())
            return FileKind.Regular;

        if (Ask(path, WantType) is not { } answer)
            return FileKind.Regular;
        if (answer.Length == 0)
            return FileKind.Missing;
        return (BitConverter.ToUInt16(answer, ModeOffset) & TypeBits) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            PipeType => FileKind.Pipe,
            SocketType => FileKind.Socket,
            _ => FileKind.Device,
        };
    }

    /// <summary>
    /// Whether nothing is at the path, or a regular file that has no other name, in this folder or any other: a hard
    /// link made of it gives it one more. Links are followed.
    /// </summary>
    public static bool IsMissingOrAlone(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Of(path) is FileKind.Missing or FileKind.Regular;
        return Ask(path, WantType | WantLinks) switch
        {
            null => Of(path) is FileKind.Missing or FileKind.Regular,
            [] => true,
            var answer => (BitConverter.ToUInt16(answer, ModeOffset) & TypeBits) == RegularType
                && BitConverter.ToUInt32(answer, LinksOffset) == 1,
        };
    }

    /// <summary>
    /// Whether two paths lead to one file, such as the two names of a hard link, or a file that this game holds open
    /// as /proc/self/fd/N and the name that it was opened by; null where the kernel does not say. Links are followed.
    /// </summary>
    public static bool? AreOneFile(string path, string other)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (Ask(path, WantIdentity) is not { Length: > 0 } one || Ask(other, WantIdentity) is not { Length: > 0 } two)
            return null;
        return Identity(one) == Identity(two);
    }

    private static (ulong File, ulong Disk) Identity(byte[] answer) =>
        (BitConverter.ToUInt64(answer, NumberOffset), BitConverter.ToUInt64(answer, DiskOffset));

    /// <summary>Whether anything lies at the path, if only a symbolic link that leads nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || LinkTarget(path) is not null;

    /// <summary>Where a symbolic link at the path leads; null where there is none.</summary>
    public static string? LinkTarget(string path) => new FileInfo(path).LinkTarget;

    /// <summary>
    /// Where a symbolic link leads, if nothing is there at the end, nor ever can be, as with links that go round.
    /// </summary>
    public static string? LinkToNothing(string path) =>
        LinkTarget(path) is { } target && Of(path) == FileKind.Missing ? target : null;

    /// <returns>
    /// The kernel's answer; empty for a path where nothing is, null where the kernel cannot be asked or refuses to
    /// answer, as some sandboxes refuse a call that they do not know: only "no such file", or links that go round, tell
    /// that nothing is there.
    /// </returns>
    private static byte[]? Ask(string path, uint wanted)
    {
        var answer = new byte[AnswerSize];
        try
        {
            byte[] name = Encoding.UTF8.GetBytes(path + '\0');
            if (statx(CurrentFolder, name, 0, wanted, answer) == 0)
                return answer;
            return MeansNothingIsThere(Marshal.GetLastPInvokeError()) ? [] : AskTheOlderWay(name);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system library older than the call, or another one: the file is taken for what it seems.
            return null;
        }
    }

    /// <summary>
    /// Asks with the call that the system's own library uses to tell a file's kind, where the newer one is refused, as
    /// some sandboxes refuse calls that they do not know: the answer, whose layout differs from one architecture to
    /// another, is given in the newer call's. The count of names is read in its lower 32 bits, which hold it whole.
    /// </summary>
    private static byte[]? AskTheOlderWay(byte[] name)
    {
        var (links, mode) = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (16, 24),
            Architecture.Arm64 => (20, 16),
            _ => (-1, 0),
        };
        var older = new byte[AnswerSize];
        if (links < 0 || fstatat(CurrentFolder, name, older, 0) != 0)
            return null;

        var answer = new byte[AnswerSize];
        older.AsSpan(links, 4).CopyTo(answer.AsSpan(LinksOffset));
        older.AsSpan(mode, 2).CopyTo(answer.AsSpan(ModeOffset));
        older.AsSpan(OlderNumberOffset, 8).CopyTo(answer.AsSpan(NumberOffset));
        older.AsSpan(OlderDiskOffset, 8).CopyTo(answer.AsSpan(DiskOffset));
        return answer;
    }

    private static bool MeansNothingIsThere(int error) =>
        error is SystemErrors.NoSuchFile or SystemErrors.NotAFolder or SystemErrors.TooManyLinks;

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int fstatat(int folder, byte[] path, byte[] answer, int flags);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int statx(int folder, byte[] path, int flags, uint mask, byte[] answer);
}
