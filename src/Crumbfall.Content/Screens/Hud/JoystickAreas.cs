/*
 * Builds the two joysticks, each a clear backdrop that holds the drawn pad and knob, and starts
 * the round when one of them is pressed. Build makes both with Area and registers them with the
 * JoystickManager and the GameManager; ChosenJoystickOnly then leaves on only the area of the
 * chosen kind. The returned "look" objects go into the UIManager's lists, and TutorialHints finds
 * the "pad" within them by name to tell whether a joystick is held.
 */
using static Crumbfall.Content.Kit.Paths;

namespace Crumbfall.Content.Screens;

/// <summary>Both joysticks. Each takes the finger anywhere in the window, behind every other control.</summary>
internal static class JoystickAreas
{
    private const float Reach = 84;

    private static readonly Sprite Pad = Painter.Sprite("joystick pad", 270, 270, PaintPad);

    private static readonly Sprite Knob = Painter.Sprite(
        "joystick knob",
        150,
        150,
        p =>
            p.Fill(Circle(0, 13, 59), Color.Hex(0x142060, 0.25f))
                .Fill(Circle(0, 8, 55), 0xB4C2EA)
                .Fill(Circle(0, 0, 55), Color.White)
                .Fill(Circle(0, 0, 38), (0xDCE4FA, 0xFFFFFF))
    );

    /// <returns>
    /// The hidden objects within which each joystick is drawn. A joystick steers whether it is seen or not.
    /// </returns>
    public static (SceneObject Floating, SceneObject Dynamic) Build(SceneParts scene)
    {
        var canvas = scene.Canvas("joysticks", CanvasOrder.Joystick);
        var manager = scene.The<JoystickManager>();
        manager.floating = Area(canvas, "floating", JoystickKind.Floating);
        manager.dynamic = Area(canvas, "dynamic", JoystickKind.Dynamic);

        var game = scene.The<GameManager>();
        // Both areas get a trigger, since either may be the one that the player's choice leaves
        // on.
        game.trigger = [manager.floating.Owner.Add<EventTrigger>(), manager.dynamic.Owner.Add<EventTrigger>()];
        game.trigger.ForEach(trigger => trigger.Pressed += game.StartGame);
        return (manager.floating.Owner.Child("look"), manager.dynamic.Owner.Child("look"));
    }

    private static Joystick Area(SceneObject canvas, string name, JoystickKind kind)
    {
        var area = canvas.Backdrop(name, Color.Clear).Owner;
        // Two switches hide the pad: "look" follows the stage of the game, and the pad itself
        // follows the finger. The area stays outside both, so it takes presses while nothing is
        // drawn.
        var pad = area.Group("look").Hidden().Picture("pad", Pad).Hidden().Owner;
        var knob = pad.Picture("knob", Knob).Owner;
        // It compares the Kind of the Joystick on this object, cast to int, with the manager's id,
        // so the numbers of JoystickKind must match those ids.
        area.Add<ChosenJoystickOnly>();
        return area.Add(
            new Joystick
            {
                Kind = kind,
                Reach = Reach,
                Base = pad,
                Knob = knob,
            }
        );
    }

    private static void PaintPad(Painter p)
    {
        var chalk = Color.White with { A = 0.75f };
        p.Fill(Circle(0, 0, 124), Color.Hex(0x203070, 0.22f)).Line(Circle(0, 0, 124), chalk, 8);
        // One chevron is drawn and turned by 0, 90, 180 and 270 degrees; its tip, 104 from the
        // centre, stays inside the ring of radius 124.
        for (int degrees = 0; degrees < 360; degrees += 90)
            p.Moved(0, 0, side => side.Line("M-14-90L0-104 14-90", chalk, 8), degrees: degrees);
    }
}
