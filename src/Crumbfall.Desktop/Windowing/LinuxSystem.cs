using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Windowing;

/// <summary>What has to be asked of Linux directly: before a window is opened, and where a user's files go.</summary>
internal static class LinuxSystem
{
    public const string X11 = "libX11.so.6";
    public const string OpenGl = "libGL.so.1";

    private static readonly (string File, string Package)[] Libraries = [(X11, "libx11-6"), (OpenGl, "libgl1")];

    /// <summary>The window library crashes when there is no display, so Xlib is asked first.</summary>
    public static void RequireDisplay()
    {
        foreach (var (file, package) in Libraries)
        {
            if (!NativeLibrary.TryLoad(file, out _))
                throw new NoDisplayException($"Crumbfall needs {file}: install the package {package}.");
        }
        DisplayWatch.Start();

        // Xlib waits for ever on a display that takes the connection and never answers.
        string? problem = null;
        var opening = new Thread(() => problem = DisplayProblem()) { IsBackground = true, Name = "display" };
        opening.Start();
        if (!opening.Join(DisplayPatience))
        {
            throw new NoDisplayException(
                $"Crumbfall cannot start: the display {Environment.GetEnvironmentVariable("DISPLAY")} took the "
                    + $"connection but did not answer within {DisplayPatience.TotalSeconds:0} s."
            );
        }
        if (problem is not null)
            throw new NoDisplayException(problem);
    }

    private static readonly TimeSpan DisplayPatience = TimeSpan.FromSeconds(5);

    private static string? DisplayProblem()
    {
        // The connection stays open, because an X server resets when its last client leaves.
        nint display = XOpenDisplay(0);
        if (display == 0)
            return "Crumbfall cannot open a display: set DISPLAY, or run it under xvfb-run.";
        if (glXQueryExtension(display, 0, 0) == 0)
            return "Crumbfall needs OpenGL 3.3, but this display has no OpenGL at all.";
        return null;
    }

    /// <summary>
    /// The runtime keeps each of its parts open while the game runs, the game about a hundred files in all, and the
    /// runtime fails beyond repair where it cannot open one that it needs, ending the game on the spot. The runtime
    /// itself raises the limit as far as the system allows.
    /// </summary>
    public static void RequireFileHandles()
    {
        const int OpenFilesLimit = 7;
        if (getrlimit(OpenFilesLimit, out var limit) != 0 || limit.Current >= FewestFiles)
            return;
        throw new NoDisplayException(
            $"Crumbfall needs to open {FewestFiles} files at once, but this system lets it open only {limit.Current}: "
                + $"raise the limit, as with ulimit -n {FewestFiles}."
        );
    }

    private const int FewestFiles = 256;

    /// <summary>
    /// A software renderer otherwise spends most of each picture getting back memory that it has just freed.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        _ = mallopt(TrimThreshold, 128 << 20);
        _ = mallopt(MapThreshold, 32 << 20);
    }

    /// <summary>This user's home folder as the system's list of users has it; null where it has none.</summary>
    public static string? UsersHome()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        nint user = getpwuid(getuid());

        // The entry begins with two texts and two numbers of 32 bits; the home folder is its third text after them.
        return user == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(user, 3 * nint.Size + 8));
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(OpenGl)]
    private static extern int glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [DllImport("libc.so.6")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc.so.6")]
    private static extern uint getuid();

    [DllImport("libc.so.6")]
    private static extern int getrlimit(int resource, out Limit limit);

    private struct Limit
    {
        public ulong Current;
        public ulong Most;
    }

    [DllImport("libc.so.6")]
    private static extern nint getpwuid(uint user);
}
