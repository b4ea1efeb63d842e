using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Windowing;

/// <summary>
/// Overhears the left button as Xlib decodes its events. The window library only reports the button's latest state, and
/// so loses a press and release that fall between two pictures.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> decodePress;
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decodeRelease;

    /// <summary>In window coordinates, from the top left.</summary>
    public static ConcurrentQueue<(bool Down, Vector2 At)> Heard { get; } = new();

    /// <summary>False if the window is not an X11 window.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        decodePress = XESetWireToEvent(display, ButtonPress, &Decode);
        decodeRelease = XESetWireToEvent(display, ButtonRelease, &Decode);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit marks an event that another program sent.
        bool down = (wire->Type & 0x7F) == ButtonPress;
        if (wire->Button == LeftButton)
            Heard.Enqueue((down, new Vector2(wire->X, wire->Y)));
        return (down ? decodePress : decodeRelease)(display, decoded, wire);
    }

    [DllImport(LinuxSystem.OpenGl)]
    private static extern nint glXGetCurrentDisplay();

    [DllImport(LinuxSystem.X11)]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display,
        int type,
        delegate* unmanaged<nint, nint, WireEvent*, int> decode
    );

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
