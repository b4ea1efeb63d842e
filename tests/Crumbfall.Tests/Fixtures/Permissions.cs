using System.Runtime.InteropServices;

namespace Crumbfall.Tests.Fixtures;

/// <summary>
/// Makes the system check the permissions of files for the test's own thread, as it does for a player: root, who
/// runs the tests here, may otherwise read and write every file whatever its mode. Nothing changes for another user.
/// </summary>
internal sealed class Permissions : IDisposable
{
    private const uint Version3 = 0x20080522;
    private const uint PassAnyFile = 1 << 1;
    private const uint ReadAnyFolder = 1 << 2;

    private readonly uint[] before = new uint[6];

    private Permissions()
    {
        if (!Environment.IsPrivilegedProcess)
            return;
        var header = Header();
        Assert.Equal(0, capget(header, before));
        uint[] without = [.. before];
        without[0] &= ~(PassAnyFile | ReadAnyFolder);
        Assert.Equal(0, capset(header, without));
    }

    /// <summary>Until it is disposed, on this thread.</summary>
    public static Permissions Checked() => new();

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Assert.Equal(0, capset(Header(), before));
    }

    /// <summary>The version of the call, and 0 for the calling thread.</summary>
    private static uint[] Header() => [Version3, 0];

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int capget(uint[] header, uint[] data);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int capset(uint[] header, uint[] data);
}
