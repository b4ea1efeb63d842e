namespace Crumbfall.Platform.UI;

/// <summary>Hands the pointer and the keyboard to the controls on the running canvases.</summary>
public sealed class UIEvents
{
    /// <summary>
    /// How far, in canvas units, a press on a control must travel before a scroll view around it takes over.
    /// </summary>
    private const float ScrollThreshold = 20;

    private readonly List<Canvas> canvases = [];
    private readonly List<Control> held = [];
    private ScrollView? waitingScrollView;
    private Vector2 pressedAt;

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The object whose control took the last press, if any did.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public InputField? Editing { get; private set; }

    /// <summary>The graphic that would catch a press at a canvas point.</summary>
    public Graphic? GraphicAt(Vector2 point) => HitTest.Topmost(canvases, point);

    /// <summary>
    /// The control that a press at a canvas point would reach; none if it is covered or cannot be used.
    /// </summary>
    public Control? ControlAt(Vector2 point) =>
        ControlsOf(ReceiverAt(point)).FirstOrDefault(control => control.IsUsable);

    /// <summary>Whether a press on the middle of a control would reach it.</summary>
    public bool Reaches(Control control) =>
        control.IsUsable && ReceiverAt(control.Get<UIRect>().Center) == control.Owner;

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Process(Pointer pointer, Keyboard keyboard)
    {
        // A click takes two frames, and keys that came right after it are meant for the field that it opens.
        if (Editing is not null || pointer.Phase == TouchPhase.None)
            ReadKeys(keyboard);

        var point = App.Screen.ToCanvas(pointer.Position);
        if (pointer.WasPressed)
            Press(point);
        else if (pointer.WasReleased)
            Release(point, pointer.WasCancelled ? null : ReceiverAt(point));
        else if (pointer.Phase == TouchPhase.Moved)
            Drag(point);
    }

    /// <summary>Gives the keyboard to a field, or to none.</summary>
    internal void Focus(InputField? field)
    {
        if (Editing == field)
            return;
        var previous = Editing;
        Editing = field;
        if (previous.Exists())
            Send(previous, 0, static (ended, _) => ended.EndEditing());
    }

    /// <summary>Ends an edit as Enter would, with the keys that came before it: the game is ending.</summary>
    internal void EndEditing(Keyboard keyboard)
    {
        if (Editing is null)
            return;
        ReadKeys(keyboard);
        Focus(null);
    }

    private static IEnumerable<Control> ControlsOf(SceneObject? node) =>
        node?.Components.ToArray().OfType<Control>().Where(control => control.IsRunning) ?? [];

    /// <summary>
    /// Calls a control as the engine calls any component: a fault in it is logged and the frame goes on.
    /// </summary>
    private static void Send<TControl, TValue>(TControl control, TValue value, Action<TControl, TValue> call)
        where TControl : Control
    {
        try
        {
            call(control, value);
        }
        catch (Exception error)
        {
            Log.Error(control, error);
        }
    }

    private SceneObject? ReceiverAt(Vector2 point)
    {
        var node = GraphicAt(point)?.Owner;
        while (node is not null && !ControlsOf(node).Any())
            node = node.Parent;
        return node;
    }

    private void ReadKeys(Keyboard keyboard)
    {
        if (Editing is { IsUsable: false })
            Focus(null);
        while (keyboard.TryRead(out char key))
        {
            if (key == Keyboard.Enter)
                Focus(null);
            else
                Editing?.Type(key);
        }
    }

    private void Press(Vector2 point)
    {
        if (Editing is not null && Editing.Owner != ReceiverAt(point))
            Focus(null);

        var receiver = ReceiverAt(point);
        pressedAt = point;
        held.AddRange(ControlsOf(receiver).Where(control => control.IsUsable));
        Selected = held.Count > 0 ? receiver : null;
        waitingScrollView = receiver?.Parent?.FindAbove<ScrollView>();
        foreach (var control in held)
            Send(control, point, static (pressed, at) => pressed.OnPress(at));
    }

    private void Drag(Vector2 point)
    {
        if (waitingScrollView is { IsUsable: true } scrollView && MathF.Abs(point.Y - pressedAt.Y) > ScrollThreshold)
        {
            Release(point, over: null);
            held.Add(scrollView);
            Send(scrollView, pressedAt, static (pressed, at) => pressed.OnPress(at));
        }

        foreach (var control in held)
        {
            if (control.IsRunning)
                Send(control, point, static (dragged, to) => dragged.OnDrag(to));
        }
    }

    private void Release(Vector2 point, SceneObject? over)
    {
        foreach (var control in held.Where(control => control.IsRunning))
        {
            bool isClick = control.Owner == over && control.IsUsable;
            Send(control, (point, isClick), static (released, how) => released.OnRelease(how.point, how.isClick));
        }
        held.Clear();
        waitingScrollView = null;
    }
}
