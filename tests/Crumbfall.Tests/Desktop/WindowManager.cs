using System.Runtime.InteropServices;

namespace Crumbfall.Tests.Desktop;

/// <summary>
/// What a window manager and other programs do that xdotool cannot: ask a window to close, as its close button does,
/// and take the keyboard from it.
/// </summary>
internal static class WindowManager
{
    private const int ClientMessage = 33;

    public static void AskToClose((string Name, string? Value) display, string window) =>
        Use(
            display,
            connection =>
            {
                // The event's fields as Xlib lays them out on a 64-bit system, in the 24 words of any event.
                var message = new long[24];
                message[0] = ClientMessage;
                message[4] = long.Parse(window);
                message[5] = (long)XInternAtom(connection, "WM_PROTOCOLS", false);
                message[6] = 32;
                message[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
                Assert.NotEqual(0, XSendEvent(connection, (nuint)message[4], false, 0, message));
            }
        );

    /// <summary>Takes the keyboard from every window, as a click on another program's window does.</summary>
    public static void FocusNothing((string Name, string? Value) display) =>
        Use(display, connection => Assert.NotEqual(0, XSetInputFocus(connection, 0, 0, 0)));

    private static void Use((string Name, string? Value) display, Action<nint> request)
    {
        nint connection = XOpenDisplay(display.Value!);
        Assert.NotEqual(0, connection);
        try
        {
            request(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern int XSetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
