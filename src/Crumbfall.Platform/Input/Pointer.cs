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
    private readonly Queue<(bool Down, Vector2 At)> transitions = new();
    private Vector2 latest;

    public Vector2 Position { get; private set; }
    public TouchPhase Phase { get; private set; }

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public bool WasPressed => Phase == TouchPhase.Began;
    public bool WasReleased => Phase == TouchPhase.Ended;

    public void Press(Vector2 at) => transitions.Enqueue((true, latest = at));

    public void Move(Vector2 to) => latest = to;

    public void Release(Vector2 at) => transitions.Enqueue((false, latest = at));

    internal void BeginFrame()
    {
        while (transitions.TryDequeue(out var next))
        {
            if (next.Down == IsDown)
                continue;
            Position = next.At;
            Phase = next.Down ? TouchPhase.Began : TouchPhase.Ended;
            return;
        }

        if (IsDown)
            Phase = latest == Position ? TouchPhase.Stationary : TouchPhase.Moved;
        else
            Phase = TouchPhase.None;
        Position = latest;
    }
}
