namespace Crumbfall.Platform.UI;

/// <summary>Hands the pointer and the keyboard to the controls on the running canvases.</summary>
public sealed class UIEvents
{
    private readonly List<Canvas> canvases = [];

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The object whose control was pressed last.</summary>
    public SceneObject? Selected { get; private set; }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Process(Pointer pointer, Keyboard keyboard) { }
}
