using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Host;

/// <summary>Runs the game in a window until that is closed or the process is asked to end.</summary>
public sealed class GameHost(Window window, Engine engine)
{
    private const int MinimizedNapMilliseconds = 50;

    private readonly Presenter presenter = new(window);
    private readonly WindowInput input = new(engine);
    private readonly FrameClock clock = new();
    private readonly SaveNotice saveNotice = new();
    private volatile bool askedToEnd;
    private bool paused;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInGoodOrder);
        window.Show();
        var time = Stopwatch.StartNew();
        while (!askedToEnd && !window.IsClosing)
        {
            FollowWindow();
            int frames = clock.FramesDue(time.Elapsed);
            if (paused || frames == 0)
                Thread.Sleep(paused ? MinimizedNapMilliseconds : 1);
            else
                Advance(frames);
        }
    }

    private void EndInGoodOrder(PosixSignalContext signal) => signal.Cancel = askedToEnd = true;

    private void FollowWindow()
    {
        window.PollEvents();
        if (window.IsMinimized != paused)
            engine.SetPaused(paused = !paused);
        if (paused)
            return;
        engine.Screen.Resize(window.Size.Width, window.Size.Height);
        input.Deliver();
    }

    private void Advance(int frames)
    {
        for (int i = 0; i < frames; i++)
            engine.Step();
        saveNotice.Update(engine);
        StartUpSteps.Follow(engine, presenter.Show(engine));
    }
}
