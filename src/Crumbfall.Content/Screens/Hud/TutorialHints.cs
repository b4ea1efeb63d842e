/*
 * Builds the hints of the tutorial and hands them to the Tutorial and to the UIManager's lists for
 * each step. Most lie on a canvas of their own, while the pick-up sign hangs in the world. The
 * lists switch whole hints on and off, and Presence adds conditions of its own within them, such
 * as whether the player is carrying a rival or steering. Build needs the UIManager and the
 * joystick looks from JoystickAreas, so it runs after both.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>What the first round tells the player, on the screen and over the opponent's head.</summary>
internal static class TutorialHints
{
    private const float LessonY = -790;
    private const float ThumbY = -500;
    /// <summary>
    /// Lets the sign be laid out in points like the canvas hints: its lettering of size 60 becomes
    /// 1.68 units in the world.
    /// </summary>
    private const float WorldUnitsPerPoint = 0.028f;

    /// <summary>A hand that draws a figure of eight for some seconds and then gets out of the way.</summary>
    private static readonly AnimatorController DragLesson = new(
        new AnimatorState(
            "drag",
            new AnimationClip(5)
                .Move("hand", t => new Vector3(170 * Swing(t, 2.5f), 55 * Swing(t, 5), 0))
                .Drive("", Motions.Fade(t => 1 - Between(t, 0.9f, 1)))
        )
    );

    public static void Build(SceneParts scene, SceneObject floatingJoystick, SceneObject dynamicJoystick)
    {
        var (tutorial, ui) = (scene.Place<Tutorial>(), scene.The<UIManager>());
        var hints = scene.Canvas("tutorial hints", CanvasOrder.Hints);

        tutorial.placeThumbHere = ThumbHint(hints);
        tutorial.moveForwardArrow = Arrow(hints, "move forward", Icons.Up, "this way!").At(0, 330);
        tutorial.moveBackArrow = Arrow(hints, "move back", Icons.Down, "eat more first!").At(0, 330);
        tutorial.throwTheAntOffOfTheSideText = Caption(hints, "throw it off the side!", Colors.Red, 64)
            .At(0, 560)
            .Hidden();
        tutorial.pickUpFromBehindText = PickUpHint(scene.World);
        // The camera is looked up once the scene is built, so this method does not depend on its
        // being there already.
        scene.WhenBuilt(() => tutorial.objToFace = scene.The<Camera>().Owner);

        var levelHint = hints.Group("left for the tutorial level").Hidden();
        var lesson = SteeringLesson(hints, () => IsHeld(floatingJoystick) || IsHeld(dynamicJoystick));
        // The joystick looks are in this list too, so that the pad can be seen during the steering
        // lesson.
        ui.tutorialStep1Objs = [lesson, floatingJoystick, levelHint, dynamicJoystick];
        // Each of these captions has two switches: the step list shows the caption itself, and
        // WhileCarrying shows the group around it. Both must be on for it to be seen, so a step
        // may be on while its caption waits.
        ui.tutorialStep2Objs =
        [
            Caption(WhileCarrying(hints, false), "go and grab your rival!", Colors.Purple, 64).At(0, LessonY).Hidden(),
        ];
        ui.tutorialStep3Objs =
        [
            Caption(WhileCarrying(hints, true), "carry it to the edge and release!", Colors.Purple, 52)
                .At(0, LessonY)
                .Hidden(),
        ];
        ui.objsToDisableOnTutorialStart = [tutorial.placeThumbHere];
        // The pick-up hint is not under the hints canvas, so switching that off would leave it
        // standing; its parent in the world is listed as well.
        ui.objsToDisableOnGameOver.AddRange(hints, tutorial.pickUpFromBehindText.Ancestor(1));
    }

    /// <summary>
    /// Two lessons share one place, so that the player reads only what there is to do now: nothing is to be grabbed
    /// while the rival flies from the throw.
    /// </summary>
    private static SceneObject WhileCarrying(SceneObject hints, bool carrying) =>
        Presence.Of(
            hints.Group("lesson"),
            () => Player.self.Exists() && Player.self.pickup.isHolding == carrying && (carrying || RivalStands())
        );

    /// <summary>
    /// With no rival alive this is false, so the call to grab one stays hidden.
    /// </summary>
    private static bool RivalStands() => AIManager.self.aliveAnts.Any(rival => !rival.pickup.inAir);

    private static SceneObject ThumbHint(SceneObject hints)
    {
        // The steering lesson stands at the same ThumbY, so the dragging hand appears where the
        // player was asked to press.
        var hint = hints.Group("place thumb here").At(0, ThumbY).Pops().Hidden();
        hint.Icon("ring", Sprites.Ring, 170).Outlined(Colors.Ink, 5).Animated(Motions.Pulse);
        hint.TapHint("hand", 210);
        Caption(hint, "press here to begin", Colors.Night).At(0, 190);
        return hint;
    }

    /// <summary>A joystick's pad shows under the finger while it is held.</summary>
    private static bool IsHeld(SceneObject joystick) => joystick.Child("pad").IsActive;

    /// <param name="isSteering">While the player steers, the hand keeps off the joystick that it would hide.</param>
    private static SceneObject SteeringLesson(SceneObject hints, Func<bool> isSteering)
    {
        var lesson = hints.Group("steering lesson").At(0, ThumbY).Animated(DragLesson).Hidden();
        // Only the hand is hidden while steering; the caption stays to be read. DragLesson moves
        // the hand by its name, so the two must agree.
        Presence.Of(lesson.Icon("hand", Icons.Hand, 210).At(60, -90).Turned(25).Owner, () => !isSteering());
        Caption(lesson, "hold and drag to move", Colors.Night).At(0, 190);
        return lesson;
    }

    private static SceneObject PickUpHint(SceneObject world)
    {
        var hint = world.AddChild("tutorial hint").AddChild("pick up from behind").Hidden();
        // The sign is raised and scaled in a group of its own, which leaves the position and scale
        // of the outer hint free. The text's 120 points above the marker come to 3.36 units.
        var sign = hint.Group("sign").At(0, 7);
        sign.LocalScale = new Vector3(WorldUnitsPerPoint);
        sign.Icon("marker", Icons.Marker, 70).Tinted(Colors.Gold).Animated(Motions.Bob).AlwaysOnTop();
        sign.Label("text", "grab it\nfrom behind", 60).At(0, 120).AlwaysOnTop();
        return hint;
    }

    private static SceneObject Arrow(SceneObject hints, string name, Sprite icon, string caption)
    {
        var arrow = hints.Group(name).Pops().Hidden();
        // The bobbing is on the icon and the popping on the group, so each has its own object to
        // animate and the caption does not bob.
        arrow.Icon("arrow", icon, 200).Tinted(Colors.Gold).Animated(Motions.Bob);
        arrow.Label("text", caption, 56).At(0, -145);
        return arrow;
    }

    private static SceneObject Caption(SceneObject parent, string text, Color color, float size = 46)
    {
        // The width is reckoned from the number of letters, not measured: 0.54 of the font size
        // for each, and two sizes for the round ends. "press here to begin" has 19 characters, so
        // at size 46 its pill is about 564 wide and 87 high. A font with wider letters needs a
        // larger factor.
        var pill = parent.Pill("caption", color, (text.Length * 0.54f + 2) * size, size * 1.9f).Pops().Owner;
        pill.Label("text", text, size).At(0, 2);
        return pill;
    }
}
