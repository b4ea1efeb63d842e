namespace Crumbfall.Tests.Fixtures;

/// <summary>
/// A disk of a few pages in memory, mounted for the test, full or read-only. Only root may mount one, so a test that
/// needs one runs only for root.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("crumbfall-disk-");

    /// <param name="isFull">Filled up, after a folder was made on it.</param>
    /// <param name="isReadOnly">Made read-only, after a folder was made on it.</param>
    public SmallDisk(bool isFull = false, bool isReadOnly = false)
    {
        Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", mountPoint.FullName);
        Folder = Directory.CreateDirectory(Path.Combine(mountPoint.FullName, "data")).FullName;
        if (isFull)
            Run("sh", "-c", $"cat /dev/zero 2>/dev/null > '{mountPoint.FullName}/filler'; true");
        if (isReadOnly)
            Run("mount", "-o", "remount,ro", mountPoint.FullName);
    }

    public static bool CanBeMade => Environment.IsPrivilegedProcess;

    /// <summary>A folder on the disk, made before it was filled or made read-only.</summary>
    public string Folder { get; }

    public void Dispose()
    {
        Run("umount", "--lazy", mountPoint.FullName);
        mountPoint.Delete();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var child = new Child(program, arguments);
        child.Finish().AssertClean();
    }
}
