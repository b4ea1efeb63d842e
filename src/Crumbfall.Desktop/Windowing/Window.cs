using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crumbfall.Desktop.Windowing;

/// <summary>The process's one native window, with its OpenGL context. It is hidden until it is shown.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int SmallestSide = 160;

    private const int TitleBarHeight = 60;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    /// <summary>The codes say that OpenGL, its version or a pixel format is not available.</summary>
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize",
    ];

    /// <exception cref="NoDisplayException">This machine cannot show a window.</exception>
    public Window(int width, int height)
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxSystem.RequireDisplay();
            LinuxSystem.KeepFreedMemory();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow
        );
        Raylib.InitWindow(width, height, "Crumbfall");
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The best that whatever draws this window can afford.</summary>
    public Quality Quality
    {
        get
        {
            string name = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName)) ?? "";
            return SoftwareRenderers.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))
                ? Quality.Fast
                : Quality.Fine;
        }
    }

    /// <summary>Shrinks a window that is taller than its monitor, keeping its shape.</summary>
    public void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int room = Raylib.GetMonitorHeight(monitor) - TitleBarHeight;
        if (room < SmallestSide || Raylib.GetScreenHeight() <= room)
            return;
        int width = Raylib.GetScreenWidth() * room / Raylib.GetScreenHeight();
        var corner =
            Raylib.GetMonitorPosition(monitor)
            + new Vector2(Raylib.GetMonitorWidth(monitor) - width, TitleBarHeight) / 2;
        Raylib.SetWindowSize(width, room);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Shows it at a fixed size, in the middle of its monitor.</summary>
    public void ShowSmall(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var corner =
            Raylib.GetMonitorPosition(monitor)
            + new Vector2(Raylib.GetMonitorWidth(monitor) - width, Raylib.GetMonitorHeight(monitor) - height) / 2;
        Raylib.ClearWindowState(ConfigFlags.ResizableWindow);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Show();
    }

    /// <summary>Puts what was drawn on the screen.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void PollEvents() => Raylib.PollInputEvents();

    /// <summary>A window that was taken away is left to the end of the process, which asks nothing of the display.</summary>
    public void Dispose()
    {
        if (DisplayWatch.Lost is null)
            Raylib.CloseWindow();
    }

    /// <summary>What the library said, in the words of its own that tell the cause, such as a context it could not make.</summary>
    private static string Refusal(string warning)
    {
        const string Marker = "Description:";
        int at = warning.IndexOf(Marker, StringComparison.Ordinal);
        string cause = at < 0 ? warning : warning[(at + Marker.Length)..].Trim();
        return warning.StartsWith(FatalWarnings[^1], StringComparison.Ordinal)
            ? $"Crumbfall cannot open its window: {cause}"
            : $"Crumbfall needs OpenGL 3.3, which this display does not offer: {cause}";
    }

    /// <summary>
    /// The library crashes soon after it has failed to make a window, so its warning is the moment to leave.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.Any(warning.StartsWith))
            return;
        Commands.Terminal.Say(Refusal(warning));
        Environment.Exit(Commands.ExitCodes.Failure);
    }
}
