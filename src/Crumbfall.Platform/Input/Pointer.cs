namespace Crumbfall.Platform.Input;

/// <summary>What the one finger did in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>
/// The one finger, in screen pixels from the bottom left. The host reports what happened between frames; each frame
/// then sees at most one press or release, so a click shorter than a frame is not lost.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(bool Down, Vector2 At, bool Cancelled)> transitions = new();
    private Vector2 latest;

    public Vector2 Position { get; private set; }
    public TouchPhase Phase { get; private set; }

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public bool WasPressed => Phase == TouchPhase.Began;
    public bool WasReleased => Phase == TouchPhase.Ended;

    /// <summary>Whether presses or releases wait for the frames that take them, one a frame.</summary>
    public bool HasPending => transitions.Count > 0;

    /// <summary>The finger was let go for it, not lifted over what it pressed: nothing is clicked.</summary>
    public bool WasCancelled { get; private set; }

    public void Press(Vector2 at) => transitions.Enqueue((true, latest = at, false));

    public void Move(Vector2 to) => latest = to;

    public void Release(Vector2 at) => transitions.Enqueue((false, latest = at, false));

    /// <summary>
    /// Lets go of the finger where it is, as a window that loses the keyboard or is minimised must: the button may
    /// never come up in it. It ends a drag and a hold as a release does, but clicks nothing.
    /// </summary>
    public void Cancel() => transitions.Enqueue((false, latest, true));

    internal void BeginFrame()
    {
        while (transitions.TryDequeue(out var next))
        {
            if (next.Down == IsDown)
                continue;
            Position = next.At;
            Phase = next.Down ? TouchPhase.Began : TouchPhase.Ended;
            WasCancelled = next.Cancelled;
            return;
        }

        WasCancelled = false;
        if (IsDown)
            Phase = latest == Position ? TouchPhase.Stationary : TouchPhase.Moved;
        else
            Phase = TouchPhase.None;
        Position = latest;
    }
}
