using System.Diagnostics;
using System.Runtime.InteropServices;
using Crumbfall.Desktop.Commands;

namespace Crumbfall.Desktop.Host;

/// <summary>
/// Runs the game in a window until that is closed, lost, or the process is asked to end, and then ends it in good
/// order: what the player did last counts, and progress is written.
/// </summary>
public sealed class GameHost(Window window, Engine engine)
{
    private const int MinimizedNapMilliseconds = 50;

    /// <summary>Enough for the clicks that came with the end to be taken, one press or release a frame.</summary>
    private const int MostFramesToFinish = 8;

    private readonly Presenter presenter = new(window);
    private readonly WindowInput input = new(engine);
    private readonly FrameClock clock = new();
    private volatile bool askedToEnd;
    private bool paused;
    private bool focused = true;
    private bool faulted;
    private bool toldSaveProblem;

    /// <summary>
    /// Taken until the process ends: a second signal, as while the engine writes the progress after the loop, would
    /// otherwise end the game on the spot and lose what was not yet written.
    /// </summary>
    private static PosixSignalRegistration[] signals = [];

    /// <returns>The exit code.</returns>
    public int Run()
    {
        signals = [.. EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, EndInGoodOrder))];
        return RunUntilTheEnd();
    }

    /// <summary>
    /// Those that ask a program to end, and those that would end it on the spot if it did not take them: a user's
    /// signal, an alarm, and the warning that the time allowed on the processor is up.
    /// </summary>
    private static PosixSignal[] EndingSignals =>
        OperatingSystem.IsLinux() ? [.. PoliteSignals, SIGUSR1, SIGUSR2, SIGALRM, SIGXCPU] : PoliteSignals;

    // Linux's numbers of the signals that the runtime has no name for.
    private const PosixSignal SIGUSR1 = (PosixSignal)10;
    private const PosixSignal SIGUSR2 = (PosixSignal)12;
    private const PosixSignal SIGALRM = (PosixSignal)14;
    private const PosixSignal SIGXCPU = (PosixSignal)24;

    private static PosixSignal[] PoliteSignals =>
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    private int RunUntilTheEnd()
    {
        DisplayWatch.Broken = EndAsTheDisplayBroke;
        window.Show();
        string? failure = Play();
        Finish(failure);
        return failure is null ? ExitCodes.Success : ExitCodes.Failure;
    }

    /// <returns>Why the game cannot go on, if that is why it ended.</returns>
    private string? Play()
    {
        try
        {
            var time = Stopwatch.StartNew();
            while (!askedToEnd && !window.IsClosing && DisplayWatch.Lost is null)
            {
                FollowWindow();
                int frames = clock.FramesDue(time.Elapsed);
                if (paused || frames == 0)
                    Thread.Sleep(paused ? MinimizedNapMilliseconds : 1);
                else
                    Advance(frames);
            }
            return DisplayWatch.Lost;
        }
        catch (Exception fault)
        {
            faulted = true;
            Log.Error(this, fault);
            return $"Crumbfall ended on a fault, keeping your progress: {Log.OneLine(fault.Message)}";
        }
    }

    private void EndInGoodOrder(PosixSignalContext signal) => signal.Cancel = askedToEnd = true;

    private void FollowWindow()
    {
        window.PollEvents();
        if (!paused)
        {
            engine.Screen.Resize(window.Size.Width, window.Size.Height);
            input.Deliver();
        }
        if (window.IsFocused != focused && !(focused = !focused))
            LetGo("lost its focus");
        if (window.IsMinimized != paused)
        {
            paused = !paused;
            if (paused)
                LetGo("was minimised");
            engine.SetPaused(paused);
        }
    }

    /// <summary>The button may come up where the window does not hear it, which would leave the finger down.</summary>
    private void LetGo(string because)
    {
        if (input.LetGo())
            Log.Info($"The finger was let go, as the window {because}.");
    }

    private void Advance(int frames)
    {
        for (int i = 0; i < frames; i++)
            engine.Step();
        TellSaveProblem();
        StartUpSteps.OfThisLaunch.Stepped(engine);
        StartUpSteps.OfThisLaunch.Shown(presenter.Show(engine));
    }

    /// <summary>
    /// Says on the terminal that progress is not being saved, once until saving works again, as the notice along the
    /// bottom of the window does.
    /// </summary>
    private void TellSaveProblem()
    {
        string? problem = engine.Data.SaveProblem;
        if (problem is not null && !toldSaveProblem)
            Terminal.Say(problem);
        toldSaveProblem = problem is not null;
    }

    /// <summary>
    /// A click and the keys that came before the end still count, so that a name typed but not entered is entered as
    /// the engine quits. Only a display whose connection broke is asked nothing more.
    /// </summary>
    private void Finish(string? failure, bool connectionBroke = false)
    {
        if (!connectionBroke)
            window.PollEvents();
        input.Deliver();
        for (int i = 0; i < MostFramesToFinish && engine.Pointer.HasPending && !paused && !faulted; i++)
            engine.Step();
        if (failure is null)
            return;
        Log.Info(failure);
        Terminal.Say(failure);
    }

    /// <summary>Called from within Xlib, between frames.</summary>
    private void EndAsTheDisplayBroke(string reason)
    {
        Finish(reason, connectionBroke: true);
        engine.Dispose();
        Environment.Exit(ExitCodes.Failure);
    }
}
