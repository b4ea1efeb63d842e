/*
 * Shows the kill count and the streak meter in a corner that slides in when the countdown ends.
 * Build makes the corner and hands the counter to the UIManager, and Meter hands the discs and
 * icons to KillStreaks and the animator to KillStreak. Those components drive the meter; this one
 * only brings the corner up to date each time it is enabled.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>
/// The top left corner of the HUD: the player's kills, and the meter that fills towards the boulder ride.
/// </summary>
internal sealed class KillCounter : Component
{
    private const float MeterSize = 104;

    private static readonly AnimatorController SlideIn = Motions.Slide(-Directions.Right);

    /// <summary>
    /// KillStreak is given three of these states by name in Meter, so a state renamed here must be
    /// renamed there too. The third kill also makes a full turn, and "active" is the one that
    /// loops.
    /// </summary>
    private static readonly AnimatorController MeterMotion = new(
        new AnimatorState("idle", new AnimationClip(0)),
        new AnimatorState("first kill", Thump(0.3f)),
        new AnimatorState("second kill", Thump(0.45f)),
        new AnimatorState("third kill", Thump(0.8f).Turn("", t => new Vector3(0, 0, -360 * Out(t)))),
        new AnimatorState("active", new AnimationClip(0.5f, loops: true).Scale("", t => 1 + 0.14f * Hump(t))),
        new AnimatorState("reset", Thump(-0.25f))
    );

    /// <summary>
    /// Build sets it right after adding the component. The corner is hidden by then, so OnEnable
    /// does not run before the meter is there.
    /// </summary>
    private SceneObject meter = null!;

    public static SceneObject Build(SceneParts scene, SceneObject hud)
    {
        // The corner keeps to the window's; what slides in is within it.
        var corner = hud.Group("top left").At(-370, 876).Anchored(Edges.TopLeft).Hidden();
        var sliding = corner.Group("slide").Animated(SlideIn);
        var kills = sliding.Counter("kills", Icons.Knockout, new Place(0, 0, 290, 112));
        scene.The<UIManager>().killCountText = kills;
        corner.Add<KillCounter>().meter = Meter(scene, sliding.Group("streak meter").At(220, 0));
        return corner;
    }

    /// <summary>
    /// The setting and the count may change while the corner is hidden, so both are read again each
    /// time it is shown.
    /// </summary>
    protected override void OnEnable()
    {
        meter.SetActive(GameSettings.self.killStreaks);
        UIManager.self.RefreshKillCountText();
    }

    private static SceneObject Meter(SceneParts scene, SceneObject meter)
    {
        var streaks = scene.The<KillStreaks>();
        streaks.mainBackgroundFill = meter.Disc("background", Colors.Slate, MeterSize).Outlined(Colors.Ink);
        streaks.mainBackgroundFillColor = Colors.Purple;
        streaks.mainBackgroundFillOutlineColor = Colors.White;
        streaks.backgroundFill = meter.Disc("fill", Colors.Gold, MeterSize).Filled(0, FillMethod.Radial);
        meter.Icon("empty icon", Icons.Boulder, MeterSize * 0.8f).Tinted(Colors.Lilac);
        // The same icon lies over the lilac one and starts at a fill of 0, so the gold disc and
        // the icon can be uncovered radially together.
        streaks.iconFill = meter.Icon("icon", Icons.Boulder, MeterSize * 0.8f).Filled(0, FillMethod.Radial);

        var streak = scene.The<KillStreak>();
        streak.anim = meter.Animated(MeterMotion).Get<Animator>();
        streak.animationClips = ["first kill", "second kill", "third kill"];
        return meter;
    }

    /// <summary>
    /// The eased time brings the peak forward, so the swell comes fast and settles slowly. A
    /// negative swell, as in "reset", dips below full size instead.
    /// </summary>
    private static AnimationClip Thump(float swell) =>
        new AnimationClip(0.45f).Scale("", t => 1 + swell * Hump(Out(t)));
}
