/*
 * Checks a component's timed calls and routines against exact frame numbers. xUnit makes a new
 * instance for each case, so the frames list starts empty and the engine at frame 0. A test asks
 * the timer for work, steps the engine by hand, then compares what was written to the list. At 60
 * frames a second, 0.1 s falls on frame 6 and 1.55 s on frame 93.
 */
namespace Crumbfall.Tests.Platform;

public sealed class TimingTests : IDisposable
{
    private readonly BareEngine game = new();
    private readonly List<long> frames = [];
    private readonly Component timer;

    public TimingTests() => timer = game.Root.AddChild("timer").Add(new Probe(_ => { }));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(1.55f, 93)]
    public void A_timed_call_fires_once_in_its_frame_even_on_an_inactive_object(float seconds, long frame)
    {
        timer.After(seconds, Note);
        timer.Owner.SetActive(false);
        game.Step(200);
        Assert.Equal([frame], frames);
    }

    /// <summary>
    /// A period of 0.025 s is 1.5 frames: due at 0, 1.5, 3, 4.5, 6, 7.5 and 9, each rounded up to a
    /// whole frame, with frame 1 the earliest.
    /// </summary>
    [Theory]
    [InlineData(0.025f, new long[] { 1, 2, 3, 5, 6, 8, 9 })]
    [InlineData(0.001f, new long[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void A_repeating_call_keeps_its_cadence_but_runs_once_a_frame_at_most(float period, long[] expected)
    {
        timer.Every(0, period, Note);
        game.Step(9);
        Assert.Equal(expected, frames);
    }

    [Fact]
    public void Cancelling_takes_every_call_of_one_method_and_no_routine()
    {
        timer.After(0.1f, Note);
        timer.Every(0.1f, 0.1f, Note);
        timer.After(0.2f, () => frames.Add(-1));
        timer.After(1, () => frames.Add(-2));
        timer.Run(NoteAfterEach(2));

        // Takes both Note calls but not the routine, though that calls Note too: it still writes
        // 120 after its 2 s.
        timer.Cancel(Note);
        game.Step(30);
        timer.CancelAll();
        game.Step(100);

        Assert.Equal([0, -1, 120], frames);
    }

    [Fact]
    public void A_routine_starts_within_the_call_waits_a_frame_at_least_and_ends_with_deactivation()
    {
        timer.Run(NoteAfterEach(0, 0.5f, 1));
        game.Step(40);
        timer.Owner.SetActive(false);
        // Had this started on the inactive object, it would have written 40 at once.
        timer.Run(NoteAfterEach(0));
        timer.Owner.SetActive(true);
        game.Step(100);

        Assert.Equal([0, 1, 31], frames);
    }

    [Fact]
    public void What_is_due_in_one_frame_runs_by_due_time_and_then_in_the_order_asked()
    {
        timer.After(0.015f, () => frames.Add(3));
        timer.After(0.005f, () => frames.Add(1));
        timer.After(0.005f, () => frames.Add(2));
        // The inner call is asked for during frame 1, so even without a delay it must wait for
        // frame 2.
        timer.After(0.015f, () => timer.After(0, () => frames.Add(4)));

        game.Step();
        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void Calls_and_routines_go_on_while_the_component_is_disabled_and_die_with_it()
    {
        timer.Every(0.1f, 1, Note);
        timer.Run(NoteAfterEach(0.2f, 1));
        timer.Enabled = false;
        game.Step(30);
        timer.Remove();
        timer.After(0, Note);
        game.Step(100);

        Assert.Equal([0, 6, 12], frames);
    }

    [Fact]
    public void A_fault_is_logged_and_ends_a_routine_but_not_a_repeating_call()
    {
        game.FailsOnError = false;
        timer.Every(0, 0, () => throw new InvalidOperationException("call"));
        // Note writes 1 before the second wait is asked for, and only then does the selector
        // throw. That is one error, beside three from the call that fails in each frame.
        timer.Run(NoteAfterEach(0, 0, 0).Select((wait, step) => step == 0 ? wait : throw new TimeoutException()));
        game.Step(3);

        Assert.Equal([0, 1], frames);
        Assert.Equal(4, game.Engine.Log.Errors.Count(error => error.Contains("'timer'")));
    }

    private void Note() => frames.Add(Time.Frame);

    /// <summary>
    /// An iterator runs nothing until it is advanced, so a leading 0 in the list shows that Run
    /// takes the first step itself.
    /// </summary>
    private IEnumerable<Wait> NoteAfterEach(params float[] waits)
    {
        Note();
        foreach (float seconds in waits)
        {
            yield return Wait.Seconds(seconds);
            Note();
        }
    }
}
