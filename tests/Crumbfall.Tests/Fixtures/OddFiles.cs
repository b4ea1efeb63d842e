using System.Runtime.InteropServices;
using System.Text;

namespace Crumbfall.Tests.Fixtures;

/// <summary>Puts what is not a plain file at a path, as another program or a player may leave it.</summary>
internal static class OddFiles
{
    /// <param name="what">
    /// "folder", "pipe", "socket", "device" (the null device, made anew where the test may make one, and a link to it
    /// elsewhere), or the target of a symbolic link.
    /// </param>
    public static void Put(string path, string what)
    {
        File.Delete(path);
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                Run("mkfifo", path);
                break;
            case "socket":
                MakeSocket(path);
                break;
            case "device" when Environment.IsPrivilegedProcess:
                Run("mknod", path, "c", "1", "3");
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            default:
                File.CreateSymbolicLink(path, what);
                break;
        }
    }

    /// <summary>
    /// Bound and closed through the system itself, as the runtime's own sockets delete their file when they close.
    /// </summary>
    private static void MakeSocket(string path)
    {
        const ushort Local = 1;
        const int Stream = 1;
        var address = new byte[110];
        BitConverter.TryWriteBytes(address, Local);
        Encoding.UTF8.GetBytes(path).CopyTo(address, 2);
        int socket = Socket(Local, Stream, 0);
        Assert.True(socket >= 0);
        try
        {
            Assert.Equal(0, Bind(socket, address, address.Length));
        }
        finally
        {
            Close(socket);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "socket")]
    private static extern int Socket(int family, int type, int protocol);

    [DllImport("libc.so.6", EntryPoint = "bind")]
    private static extern int Bind(int socket, byte[] address, int length);

    [DllImport("libc.so.6", EntryPoint = "close")]
    private static extern int Close(int socket);

    private static void Run(string program, params string[] arguments)
    {
        using var child = new Child(program, arguments);
        child.Finish().AssertClean();
    }
}
