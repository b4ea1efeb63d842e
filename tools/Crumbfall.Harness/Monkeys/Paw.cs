namespace Crumbfall.Harness.Monkeys;

/// <summary>
/// A monkey's gestures. It is curious: the less often it has pressed a control, the likelier it is to.
/// </summary>
internal sealed class Paw(Playthrough game, Random random)
{
    private readonly Dictionary<string, int> presses = [];

    /// <summary>The path of every control that it has pressed.</summary>
    public IReadOnlyCollection<string> Pressed => presses.Keys;

    /// <summary>The buttons and fields that a tap on their middle would reach.</summary>
    public static List<Control> InReach() =>
        [
            .. App
                .UI.Canvases.SelectMany(canvas => canvas.Owner.AllBelow<Control>())
                .Distinct()
                .Where(control => control is Button or InputField && IsOnScreen(control) && App.UI.Reaches(control)),
        ];

    /// <summary>Whether a press there would reach the joystick, which also starts the round.</summary>
    public static bool IsOnTheStartArea(Vector2 point) => App.UI.ControlAt(point) is Joystick or EventTrigger;

    public void TapAControl()
    {
        if (Choose(InReach()) is { } place)
            game.Finger.Tap(place);
    }

    /// <summary>
    /// Taps the control that a search has tried least on the screen that now shows, and counts it there.
    /// </summary>
    public void TapNextControl(Dictionary<(string Screen, string Control), int> tries)
    {
        var controls = InReach();
        string screen = string.Concat(controls.Select(control => control.Owner.Path));
        if (controls.MinBy(control => Tries(control) + random.NextDouble()) is not { } next)
            return;
        tries[(screen, next.Owner.Path)] = Tries(next) + 1;
        game.Finger.Tap(Aim(next));

        int Tries(Control control) => tries.GetValueOrDefault((screen, control.Owner.Path));
    }

    /// <summary>
    /// Goes on to other controls, or the middle of the screen, before the first tap has had its effect.
    /// </summary>
    public void Mash()
    {
        var controls = InReach();
        Vector2?[] places = [Choose(controls), random.OneIn(8) ? Vector2.Zero : Choose(controls), Choose(controls)];
        foreach (var place in places.OfType<Vector2>())
        {
            for (int tap = random.Next(1, 3); tap > 0; tap--)
                game.Finger.Tap(place);
            game.Step(random.Next(8));
        }
    }

    /// <summary>Keeps a control down while the screen moves on.</summary>
    public void Hold()
    {
        if (Choose(InReach()) is { } place)
            game.Finger.Drag(place, place, random.Next(200));
    }

    /// <summary>Across or along a panel. With none open it would only start the round, so it does nothing.</summary>
    public void Swipe()
    {
        var from = Anywhere() * 0.7f;
        var way = random.OneIn(4) ? new Vector2(0, 700) : new Vector2(500, 0);
        if (!IsOnTheStartArea(from))
            game.Finger.Drag(from, random.OneIn(3) ? from + way : from - way, random.Next(2, 15));
    }

    public void TapAnywhere() => game.Finger.Tap(Anywhere());

    public void DragAnywhere() => game.Finger.Drag(Anywhere(), Anywhere(), random.Next(1, 90));

    public void Type(InputField field) => game.Finger.Enter(Words.For(field, random));

    /// <summary>Within the window, which reaches past the canvas in another shape than the canvas's.</summary>
    private static bool IsOnScreen(Control control) =>
        Vector2.Abs(control.Get<UIRect>().Center) is var at && at.X < Window.X / 2 && at.Y < Window.Y / 2;

    /// <summary>The window's size in canvas units.</summary>
    private static Vector2 Window => Screen.CanvasSize + 2 * App.Screen.Overhang;

    private Vector2? Choose(List<Control> controls) =>
        controls.MinBy(control => random.NextDouble() * (1 + Presses(control))) is { } chosen ? Aim(chosen) : null;

    private Vector2 Aim(Control control)
    {
        presses[control.Owner.Path] = Presses(control) + 1;
        return control.Get<UIRect>().Center;
    }

    private int Presses(Control control) => presses.GetValueOrDefault(control.Owner.Path);

    private Vector2 Anywhere() => (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Window;
}
