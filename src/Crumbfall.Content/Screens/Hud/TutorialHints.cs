using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>What the first round tells the player, on the screen and over the opponent's head.</summary>
internal static class TutorialHints
{
    private const float BannerY = 760;
    private const float ThumbY = -500;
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
        tutorial.moveBackArrow = Arrow(hints, "move back", Icons.Down, "not yet!").At(0, 330);
        tutorial.throwTheAntOffOfTheSideText = Banner(hints, "throw it off the side!", Tone.Red).At(0, 440);
        tutorial.pickUpFromBehindText = PickUpHint(scene.World);
        scene.WhenBuilt(() => tutorial.objToFace = scene.World.Ancestor(1).AllBelow<Camera>().FirstOrDefault()?.Owner!);

        var levelHint = hints.Group("left for the tutorial level").Hidden();
        ui.tutorialStep1Objs = [EatingLesson(hints), floatingJoystick, levelHint, dynamicJoystick];
        ui.tutorialStep2Objs = [Banner(hints, "now grab your rival!", Tone.Purple).At(0, BannerY)];
        ui.tutorialStep3Objs = [Caption(hints, "carry it to the edge, then let go").At(0, BannerY - 140).Hidden()];
        ui.objsToDisableOnTutorialStart = [tutorial.placeThumbHere];
        ui.objsToDisableOnGameOver.AddRange(hints, tutorial.pickUpFromBehindText.Ancestor(1));
    }

    private static SceneObject ThumbHint(SceneObject hints)
    {
        var hint = hints.Group("place thumb here").At(0, ThumbY).Pops().Hidden();
        hint.Icon("ring", Sprites.Ring, 170).Outlined(Colors.Ink, 5).Animated(Motions.Pulse);
        hint.TapHint("hand", 210);
        Caption(hint, "press here to begin").At(0, 190);
        return hint;
    }

    private static SceneObject EatingLesson(SceneObject hints)
    {
        var lesson = hints.Group("eating lesson").Hidden();
        Banner(lesson, "eat to grow!", Tone.Pink).At(0, BannerY).SetActive(true);

        var drag = lesson.Group("drag").At(0, ThumbY).Animated(DragLesson);
        drag.Icon("hand", Icons.Hand, 210).At(60, -90).Turned(25);
        Caption(drag, "hold and drag to move").At(0, 190);
        return lesson;
    }

    private static SceneObject PickUpHint(SceneObject world)
    {
        var hint = world.AddChild("tutorial hint").AddChild("pick up from behind").Hidden();
        var sign = hint.Group("sign").At(0, 7);
        sign.LocalScale = new Vector3(WorldUnitsPerPoint);
        sign.Icon("marker", Icons.Marker, 70).Tinted(Colors.Gold).Animated(Motions.Bob).OnTop = true;
        sign.Label("text", "pick it up\nfrom behind", 60).At(0, 120).OnTop = true;
        return hint;
    }

    private static SceneObject Arrow(SceneObject hints, string name, Sprite icon, string caption)
    {
        var arrow = hints.Group(name).Pops().Hidden();
        arrow.Icon("arrow", icon, 200).Tinted(Colors.Gold).Animated(Motions.Bob);
        arrow.Label("text", caption, 56).At(0, -145);
        return arrow;
    }

    private static SceneObject Banner(SceneObject parent, string text, Tone tone) =>
        parent.Button("banner", tone, text.Length * 34 + 160, 150).Labelled(text, 66).Decoration().Hidden();

    private static SceneObject Caption(SceneObject parent, string text)
    {
        var pill = parent.Pill("caption", Colors.Night, text.Length * 25 + 90, 88).Pops().Owner;
        pill.Label("text", text, 46).At(0, 2);
        return pill;
    }
}
