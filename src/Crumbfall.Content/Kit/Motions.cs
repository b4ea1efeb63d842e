using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Kit;

/// <summary>The ways in which things on the screens move. Give one to an object with <c>Animated</c>.</summary>
internal static class Motions
{
    private const float SlideDistance = 900;

    /// <summary>The start of a pop-in, which also outlasts the set-up calls of a scene that has just loaded.</summary>
    private const float TooSmallToTap = 0.25f;

    public static AnimationClip PopIn { get; } =
        new AnimationClip(0.32f).Scale("", OutBack).Drive("", TakeTaps(t => t > TooSmallToTap));

    public static AnimationClip PopOut { get; } =
        new AnimationClip(0.2f).Scale("", t => t < 1 ? 1 - InBack(t) : 0).Drive("", Closes);

    /// <summary>
    /// "pop in", which also plays whenever the object is shown, and "pop out", during which it answers no tap but
    /// still keeps taps from what lies behind it.
    /// </summary>
    public static AnimatorController Pop { get; } = PopAnd();

    /// <summary>
    /// As <see cref="Pop"/>, but fading in as it grows: for what pops up over the arena, where its first small frames
    /// would pass for a sign lying on the floor.
    /// </summary>
    public static AnimatorController FadingPop { get; } =
        new(
            new AnimatorState(
                "pop in",
                new AnimationClip(PopIn.Length)
                    .Scale("", OutBack)
                    .Drive("", TakeTaps(t => t > TooSmallToTap))
                    .Drive("", Fade(t => t * 2.5f))
            ),
            new AnimatorState("pop out", PopOut)
        );

    /// <summary>
    /// As <see cref="Pop"/> for a whole panel: its backdrop blocks at once and fades in while its card pops.
    /// </summary>
    public static AnimatorController PanelPop { get; } =
        new(
            new AnimatorState(
                "pop in",
                new AnimationClip(0.34f)
                    .Scale("card", OutBack)
                    .Drive("", TakeTaps(_ => true))
                    .Drive("", Fade(t => t * 3))
            ),
            new AnimatorState(
                "pop out",
                new AnimationClip(0.22f)
                    .Scale("card", t => 1 - InBack(t))
                    .Drive("", Closes)
                    .Drive("", Fade(t => 2 - t * 2))
            )
        );

    public static AnimatorController Pulse { get; } = Loop(1.1f, clip => clip.Scale("", t => 1 + 0.04f * Swing(t)));

    public static AnimatorController Spin { get; } = Loop(12, clip => clip.Turn("", t => new(0, 0, -360 * t)));

    public static AnimatorController Bob { get; } = Loop(1.2f, clip => clip.Move("", t => new(0, 14 * Swing(t), 0)));

    public static AnimatorController Sway { get; } =
        Loop(4, clip => clip.Turn("", t => new(0, 0, 1.2f * Swing(t))).Scale("", t => 1 + 0.012f * Swing(t, 2)));

    /// <summary>A shake now and then, for something that wants to be pressed.</summary>
    public static AnimatorController Wiggle { get; } =
        Loop(1.8f, clip => clip.Turn("", t => new(0, 0, 12 * Swing(t, 9) * Hump(Between(t, 0, 0.33f)))));

    /// <summary>A finger that taps over and over.</summary>
    public static AnimatorController Tap { get; } =
        Loop(0.8f, clip => clip.Scale("", t => 1 - 0.16f * Hump(t)).Move("", t => new Vector3(-14, 22, 0) * Hump(t)));

    /// <summary><see cref="Pop"/> with further states.</summary>
    public static AnimatorController PopAnd(params AnimatorState[] more) =>
        new([new AnimatorState("pop in", PopIn), new AnimatorState("pop out", PopOut), .. more]);

    /// <summary>"slide in" from beyond the edge in a direction, and "slide out" back there.</summary>
    public static AnimatorController Slide(Vector3 from) =>
        new(
            new AnimatorState("slide in", new AnimationClip(0.45f).Move("", t => from * SlideDistance * In(In(1 - t)))),
            new AnimatorState("slide out", new AnimationClip(0.3f).Move("", t => from * SlideDistance * InBack(t)))
        );

    /// <summary>As <see cref="Pop"/>, but its "pop in" waits some seconds, unseen and taking no tap, before it pops.</summary>
    public static AnimatorController PopAfter(float seconds)
    {
        float length = seconds + PopIn.Length;
        return new(
            new AnimatorState(
                "pop in",
                new AnimationClip(length)
                    .Scale("", t => OutBack(Between(t, seconds / length, 1)))
                    .Drive("", TakeTaps(t => t * length > seconds + TooSmallToTap * PopIn.Length))
            ),
            new AnimatorState("pop out", PopOut)
        );
    }

    /// <summary>One motion that repeats for ever.</summary>
    public static AnimatorController Loop(float seconds, Func<AnimationClip, AnimationClip> tracks) =>
        new(new AnimatorState("loop", tracks(new AnimationClip(seconds, loops: true))));

    /// <summary>The scale of something that pops in until one moment, stays, and shrinks away from another.</summary>
    public static Func<float, float> ComeAndGo(float until, float from) =>
        t => OutBack(Between(t, 0, until)) * (1 - In(Between(t, from, 1)));

    /// <summary>Drives the alpha of an object's <see cref="CanvasGroup"/>.</summary>
    public static Action<SceneObject, float> Fade(Func<float, float> alpha) =>
        (target, t) => target.Get<CanvasGroup>().Alpha = Math.Clamp(alpha(t), 0, 1);

    /// <summary>While the object comes, its controls answer the taps that it takes.</summary>
    private static Action<SceneObject, float> TakeTaps(Func<float, bool> takes) =>
        (target, t) =>
        {
            var group = target.Get<CanvasGroup>();
            group.BlocksRaycasts = takes(t);
            group.Interactable = true;
        };

    /// <summary>
    /// While the object goes away it answers no tap, yet takes those that land on it for as long as it is drawn: a
    /// tap meant for a panel must not reach what the panel still hides.
    /// </summary>
    private static void Closes(SceneObject target, float t)
    {
        var group = target.Get<CanvasGroup>();
        group.BlocksRaycasts = t < 1;
        group.Interactable = false;
    }
}
