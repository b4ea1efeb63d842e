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

        // The connection stays open, because an X server resets when its last client leaves.
        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new NoDisplayException("Crumbfall cannot open a display: set DISPLAY, or run it under xvfb-run.");
        if (glXQueryExtension(display, 0, 0) == 0)
            throw new NoDisplayException("Crumbfall needs OpenGL 3.3, but this display has no OpenGL at all.");
    }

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
    private static extern nint getpwuid(uint user);
}
