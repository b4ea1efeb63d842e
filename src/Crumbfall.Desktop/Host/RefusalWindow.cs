using System.Diagnostics;
using System.Runtime.InteropServices;
using Crumbfall.Content.Screens;

namespace Crumbfall.Desktop.Host;

/// <summary>
/// Says why the game will not start in a small window for a few seconds, for a player who started it from a menu and
/// sees no terminal.
/// </summary>
internal static class RefusalWindow
{
    private const int PauseMilliseconds = 50;
    private static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(5);

    public static void Show(Window window, string reason)
    {
        bool askedToEnd = false;
        void End(PosixSignalContext signal) => signal.Cancel = askedToEnd = true;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);

        var card = RefusalCard.Build(reason);
        var flats = new FlatPainter();
        var screen = new Screen();
        window.ShowSmall((int)RefusalCard.Size.X, (int)RefusalCard.Size.Y);
        for (var shown = Stopwatch.StartNew(); shown.Elapsed < ShownFor && !window.IsClosing && !askedToEnd; )
        {
            window.PollEvents();
            Paint(card, window, screen, flats);
            window.Present();
            Thread.Sleep(PauseMilliseconds);
        }
    }

    /// <summary>The card fills as much of the window as keeps its shape, whatever size the desktop gave it.</summary>
    private static void Paint(SceneObject card, Window window, Screen screen, FlatPainter flats)
    {
        var (width, height) = window.Size;
        screen.Resize(width, height);
        float pixelsPerUnit = MathF.Min(width / RefusalCard.Size.X, height / RefusalCard.Size.Y);
        card.LocalScale = new Vector3(pixelsPerUnit / screen.CanvasScale);

        RenderTarget.UseWindow(width, height);
        RenderTarget.Clear(RefusalCard.Background);
        flats.CanvasScale = pixelsPerUnit;
        flats.Begin(View.OfCanvas(screen));
        foreach (var graphic in card.AllBelow<Graphic>())
            flats.Paint(graphic, 1);
        flats.Batch.Flush();
    }
}
