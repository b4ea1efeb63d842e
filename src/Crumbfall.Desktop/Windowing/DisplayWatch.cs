using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Windowing;

/// <summary>
/// Hears of a window or a display that went away. Xlib would print its own report and end the process on the spot,
/// losing what was not yet saved; here a refused request marks the window as lost, for the host to end in good order,
/// and a connection that broke ends the game at once, as it must, but in good order too.
/// </summary>
internal static unsafe class DisplayWatch
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static volatile string? lost;

    /// <summary>Why the window cannot be used any longer; null while it can.</summary>
    public static string? Lost => lost;

    /// <summary>
    /// Told why, when the connection to the display broke; it must not return. Until the game runs, it only says so.
    /// </summary>
    public static Action<string> Broken { get; set; } = QuitAtOnce;

    /// <summary>To be called once Xlib is loaded, before any window is opened.</summary>
    public static void Start()
    {
        _ = XSetErrorHandler(&OnRefusal);
        _ = XSetIOErrorHandler(&OnBrokenConnection);
    }

    /// <summary>Says why and ends the process, for a game that has nothing to save yet.</summary>
    public static void QuitAtOnce(string reason)
    {
        Commands.Terminal.Say(reason);
        Environment.Exit(Commands.ExitCodes.Failure);
    }

    private static string DisplayName => Environment.GetEnvironmentVariable("DISPLAY") ?? "";

    /// <summary>Xlib goes on after a refusal, so this only takes note of the first.</summary>
    [UnmanagedCallersOnly]
    private static int OnRefusal(nint display, ErrorEvent* error)
    {
        lost ??= error->Code is BadWindow or BadDrawable
            ? "Crumbfall ended, as its window was taken away."
            : $"Crumbfall ended, as the display refused what it asked of the window (error {error->Code}, request {error->Request}).";
        return 0;
    }

    /// <summary>Xlib ends the process if this returns, and so it ends the game itself.</summary>
    [UnmanagedCallersOnly]
    private static int OnBrokenConnection(nint display)
    {
        string reason = $"Crumbfall ended, as the connection to the display {DisplayName} was lost.";
        lost ??= reason;
        Broken(reason);
        Environment.Exit(Commands.ExitCodes.Failure);
        return 0;
    }

    [DllImport(LinuxSystem.X11)]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [DllImport(LinuxSystem.X11)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
