/*
 * Drives buttons, text fields, joysticks, scrolling and grid layout through the engine's own
 * pointer and keyboard, in canvas units counted from the screen's centre. Tap, Press, Move and
 * Release all go through Touch, which runs one frame per gesture. Controls made by Listening add
 * their name to heard, so a test can read who answered and in which order. xUnit makes a new
 * instance for each case, so the engine, the canvas and heard start afresh.
 */
using Crumbfall.Content.Kit;

namespace Crumbfall.Tests.Platform;

public sealed class ControlTests : IDisposable
{
    private readonly BareEngine game = new();
    private readonly SceneObject canvas;
    private readonly List<string> heard = [];

    public ControlTests() => canvas = game.Root.Canvas("canvas", 0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("hidden", "back")]
    [InlineData("no raycast target", "back")]
    [InlineData("raycaster off", "back")]
    [InlineData("group lets through", "back")]
    [InlineData("masked", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("not interactable", null)]
    [InlineData("group locked", null)]
    [InlineData("covered", null)]
    public void A_tap_goes_to_the_front_control_or_through_it_or_nowhere(string obstacle, string? expected)
    {
        var upper = game.Root.Canvas("upper", 2);
        // The holder reaches only 5 from the centre while the button inside it reaches 100. The
        // tap at (40, 40) thus hits the button, yet falls outside a mask set on the holder.
        var holder = upper.Group("holder", 10, 10);
        var front = Listening(holder, "front");
        // Order 1 keeps this canvas below the upper one of order 2, although it is created later.
        Listening(game.Root.Canvas("made later, yet lower", 1), "back");
        // A locked control, or a clear cover that is no control, still stops the tap, so nobody
        // answers. The other obstacles take the front out of the search, and the tap falls through
        // to the back.
        Action obstruct = obstacle switch
        {
            "hidden" => () => holder.Hidden(),
            "no raycast target" => () => front.Image.RaycastTarget = false,
            "raycaster off" => () => upper.Get<Raycaster>().Enabled = false,
            "group lets through" => () => holder.Add(new CanvasGroup { BlocksRaycasts = false }),
            "masked" => () => holder.Add<Mask>(),
            "scaled to nothing" => () => holder.LocalScale = Vector3.Zero,
            "not interactable" => () => front.Interactable = false,
            "group locked" => () => holder.Add(new CanvasGroup { Interactable = false }),
            "covered" => () => upper.Backdrop("cover", Color.Clear),
            _ => () => { },
        };
        obstruct();

        Assert.Equal(expected, App.UI.ControlAt(new(40, 40))?.Owner.Name);
        Tap(40, 40);
        // SingleOrDefault throws on two entries, so this also fails if both controls answer or one
        // answers twice.
        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void A_button_is_not_clicked_if_the_finger_leaves_it_or_it_is_locked_meanwhile_or_let_go_for_it()
    {
        var button = Listening(canvas, "button");
        Press(0, 0);
        // The button reaches 100 from its centre, so a release at 300 is off it.
        Release(300, 0);
        Press(0, 0);
        button.Interactable = false;
        Release(0, 0);
        // Unlocking comes after the release, so the last press begins on a working button and only
        // the cancel can keep it from clicking.
        button.Interactable = true;
        Press(0, 0);
        App.Pointer.Cancel();
        game.Step();
        Release(0, 0);

        Assert.Empty(heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_fault_in_one_control_is_logged_and_the_next_still_hears_the_press()
    {
        game.FailsOnError = false;
        var target = canvas.Backdrop("area", Color.Clear).Owner;
        // The throwing trigger is added first on the same object, so "second" is heard only if the
        // fault does not end the delivery of the press.
        target.Add<EventTrigger>().Pressed += () => throw new InvalidOperationException("broken");
        target.Add<EventTrigger>().Pressed += () => heard.Add("second");
        Press(0, 0);

        Assert.Contains("canvas/area", Assert.Single(game.Engine.Log.Errors));
        Assert.Single(heard);
    }

    [Fact]
    public void A_glossy_button_sinks_while_pressed_and_keeps_taps_from_what_is_behind_while_it_pops_out()
    {
        Listening(canvas, "behind");
        var button = canvas.Button("go", Tone.Gold, 300, 200).OnClick(() => heard.Add("go"));
        float rest = button.Face.Rect.Position.Y;
        game.Step(30);
        Press(0, 0);
        Assert.True(button.Face.Rect.Position.Y < rest);
        Release(0, 0);
        Assert.Equal(rest, button.Face.Rect.Position.Y);

        button.Animator.Play("pop out");
        game.Step();
        // One frame into the animation the tap reaches neither button: heard still holds only the
        // "go" of the first press.
        Tap(0, 0);
        Assert.Equal(["go"], heard);
        game.Step(30);
        Tap(0, 0);
        Assert.Equal(["go", "behind"], heard);

        button.Animator.Play("pop in");
        game.Step(30);
        Tap(0, 0);
        Assert.Equal(["go", "behind", "go"], heard);
    }

    [Fact]
    public void A_delayed_control_answers_only_once_it_has_been_shown_a_while_and_lets_no_tap_through_before()
    {
        Listening(canvas, "behind");
        var holder = canvas.Group("holder", 10, 10).Hidden();
        holder.Add(new TapDelay { Seconds = 0.5f });
        Listening(holder, "front");
        // A second spent hidden must not count towards the delay, or the first tap below would
        // already be answered.
        game.Step(60);

        // The second round shows that the delay of 30 frames starts again with each showing. The
        // early tap must add neither "front" nor "behind"; the later one comes after 35 more
        // frames.
        for (int shown = 0; shown < 2; shown++)
        {
            holder.SetActive(true);
            Tap(0, 0);
            game.Step(35);
            Tap(0, 0);
            holder.SetActive(false);
        }
        Assert.Equal(["front", "front"], heard);
    }

    /// <summary>
    /// The limit of 4 counts UTF-16 units. The doughnut takes two, so after "abc" it would make 5
    /// and is dropped whole, while one backspace removes both of its units. A backspace on an empty
    /// field does nothing, and a tab is not taken.
    /// </summary>
    [Theory]
    [InlineData("ab\bc\n", "ac")]
    [InlineData("\b\ba\t\nignored", "a")]
    [InlineData("abcdef\n", "abcd")]
    [InlineData("a🍩\b\n", "a")]
    [InlineData("abc🍩\n", "abc")]
    public void A_field_takes_keys_from_a_click_until_enter(string keys, string expected)
    {
        var field = canvas.Field("field", 300, 80);
        field.CharacterLimit = 4;
        field.EditingEnded += () => heard.Add(field.Value);
        game.Engine.Keyboard.Type("too early");
        // This frame uses up the early keys while nothing is being edited, so they cannot turn up
        // in the field after the click.
        game.Step();
        Tap(0, 0);
        game.Engine.Keyboard.Type(keys);
        game.Step();

        Assert.Equal([expected], heard);
        Assert.Equal(expected, field.Label.Value);
    }

    [Fact]
    public void A_press_elsewhere_ends_editing_before_it_reaches_its_own_control()
    {
        var field = canvas.Field("field", 300, 80).At(0, 500);
        field.EditingEnded += () => heard.Add(field.Value);
        Listening(canvas, "button");
        Tap(0, 500);
        Assert.True(field.Label.ShowsCaret);
        // No frame runs between typing and the next press, so the field must take these keys
        // before that press ends the editing.
        game.Engine.Keyboard.Type("Pip");
        Tap(0, 0);
        Assert.False(field.Label.ShowsCaret);

        Assert.Equal(["Pip", "button"], heard);
    }

    [Theory]
    [InlineData(JoystickKind.Floating, 1)]
    [InlineData(JoystickKind.Dynamic, -0.5f)]
    public void Only_the_dynamic_joystick_trails_the_finger(JoystickKind kind, float afterTurningBack)
    {
        var stick = canvas.Backdrop("area", Color.Clear).Owner.Add(new Joystick { Kind = kind, Reach = 100 });
        Press(-100, 200);
        Move(-100, 250);
        Assert.Equal((0, 0.5f), (stick.Horizontal, stick.Vertical));
        // The finger is 400 from the start with a reach of 100, so the value is held at 1. A
        // dynamic stick's centre trails to 600 - 100 = 500, while a floating one's stays at 200.
        Move(-100, 600);
        Assert.Equal(1, stick.Vertical, 3);
        // From the dynamic centre this gives (450 - 500) / 100 = -0.5; from the floating one 250 /
        // 100, held at 1.
        Move(-100, 450);
        Assert.Equal(afterTurningBack, stick.Vertical, 3);
        Release(-100, 450);
        Assert.Equal(0, stick.Vertical);

        Press(-100, 200);
        Move(-100, 300);
        App.Pointer.Cancel();
        game.Step();
        Assert.Equal((0, 0), (stick.Horizontal, stick.Vertical));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_and_stops_at_the_end()
    {
        var view = canvas.Scroller("list", 400, 400, 1000);
        var row = Listening(view.Content.Owner, "row").At(0, -200);
        Tap(0, 0);
        Press(0, 0);
        Move(0, 150);
        // A content of 1000 in a view of 400 leaves 600 to scroll, and 150 / 600 = 0.25.
        Assert.Equal(0.25f, view.Position, 3);
        Release(0, 150);
        game.Step(120);

        // The one entry is from the tap; the drag began on the same row but must not click it.
        Assert.Single(heard);
        Assert.Equal(1, view.Position, 3);
        Assert.False(App.UI.Reaches(row));
        view.Position = 0;
        Assert.True(App.UI.Reaches(row));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_skips_hidden_cells()
    {
        var grid = canvas.Group("grid", 400, 400);
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(100, 50),
                Spacing = new(20, 10),
            }
        );
        SceneObject[] cells = [grid.Group("a"), grid.Group("b"), grid.Group("c")];
        // Placed between "a" and "b", the hidden cell would push "b" to the second row if it were
        // counted.
        grid.Group("hidden").Hidden().SetSiblingIndex(1);
        game.Step();

        // A row is 100 + 20 + 100 = 220 wide and centred, which puts the cell centres at -60 and
        // 60. The first row lies at 200 - 25 = 175, the next one 50 + 10 lower at 115.
        Assert.Equal([new(-60, 175), new(60, 175), new(-60, 115)], cells.Select(cell => cell.Get<UIRect>().Center));
    }

    private Button Listening(SceneObject parent, string name) =>
        parent.Picture(name, null, 200, 200).OnClick(() => heard.Add(name));

    private void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    private void Press(float x, float y) => Touch(App.Pointer.Press, x, y);

    private void Move(float x, float y) => Touch(App.Pointer.Move, x, y);

    private void Release(float x, float y) => Touch(App.Pointer.Release, x, y);

    /// <summary>
    /// The frame run here makes a gesture take effect before the next one, so a tap lasts two
    /// frames.
    /// </summary>
    private void Touch(Action<Vector2> gesture, float x, float y)
    {
        gesture(App.Screen.ToPixels(new Vector2(x, y)));
        game.Step();
    }
}
