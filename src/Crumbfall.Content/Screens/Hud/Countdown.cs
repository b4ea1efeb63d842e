/*
 * Makes the hidden, empty countdown label and gives it and its animator to the UIManager;
 * MainScreens shows the returned object when the countdown starts.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>The big "ready?" and "go!".</summary>
internal static class Countdown
{
    /// <summary>
    /// "ready" springs up in its first fifth, swells slowly to about 1.1 and shrinks to 0.62 at the
    /// end (1 + 0.12 - 0.5), while "go" grows to 1.8 (0.4 + 0.8 + 0.6) as it fades.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        new AnimatorState(
            "ready",
            new AnimationClip(1.5f)
                .Scale("", t => OutBack(Between(t, 0, 0.2f)) * (1 + 0.12f * t - 0.5f * In(Between(t, 0.88f, 1))))
                .Turn("", t => new Vector3(0, 0, 3 * Swing(t, 1.5f)))
        ),
        new AnimatorState(
            "go",
            new AnimationClip(0.9f)
                .Scale("", t => 0.4f + 0.8f * OutBack(Between(t, 0, 0.25f)) + 0.6f * In(Between(t, 0.6f, 1)))
                .Drive("", Motions.Fade(t => 1 - Between(t, 0.6f, 1)))
                .Drive("", (word, _) => word.Get<Text>().Color = Colors.Gold)
        )
    );

    public static SceneObject Build(UIManager ui, SceneObject hud)
    {
        ui.countdownText = hud.Label("countdown", "", 190).In(Fonts.Headline).At(0, 400).Animated(Motion).Hidden();
        ui.countdownTextAnim = ui.countdownText.Get<Animator>();
        return ui.countdownText.Owner;
    }
}
