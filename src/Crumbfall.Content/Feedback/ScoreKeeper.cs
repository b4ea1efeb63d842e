namespace Crumbfall.Content.Feedback;

/// <summary>The score carried from round to round. No round adds to it, so its texts stay out of sight.</summary>
internal static class ScoreKeeper
{
    private static readonly AnimatorController Popping = new(new AnimatorState("pop", Motions.PopIn));

    public static void Build(SceneParts scene)
    {
        var score = scene.Place<Score>();
        var texts = score.Owner.AddChild("texts").Hidden();
        score.UIText = texts.Label("score", "0", 64);
        score.normalText = texts.Label("normal", "", 48).Animated(Popping);
        score.perfectText = texts.Label("perfect", "", 56).Animated(Popping);
        score.normalAnim = score.normalText.Get<Animator>();
        score.perfectAnim = score.perfectText.Get<Animator>();
    }
}
