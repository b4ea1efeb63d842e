namespace Crumbfall.Content.Foods;

/// <summary>How a food falls, lands and cracks.</summary>
internal static class FoodMotions
{
    private const string Model = PastryTemplateWizard.ModelName;
    private const string Thud = "thud";

    /// <summary>Its length sets the squish window, which closes as the food meets the floor.</summary>
    public static AnimationClip Fall { get; } = Falls.Drop(Model, 1.5f).Drive(Model, LandWithAPuff);

    /// <summary>The harmless little drop of the food that a round starts with.</summary>
    public static AnimationClip Appear { get; } = Falls.Drop(Model, 0.35f, height: 14).Drive(Model, Land);

    public static AnimatorController Falling { get; } =
        new(
            Falls.Timed(Faller.FallState, Fall, Falls.Seconds),
            // The rules give a fast fall as long as any other, so it is fast by setting off late.
            Falls.Timed(Faller.FastState, Falls.Drop(Model, 1.5f, wait: 0.3f).Drive(Model, LandWithAPuff), 1.58f),
            new AnimatorState(Faller.InstantState, Appear) { Speed = 1.2f, SpeedParameter = Faller.SpeedParameter }
        );

    /// <summary>On the whole mesh, because the fall's own animator is switched off at the landing.</summary>
    public static AnimatorController Landing { get; } =
        new(new AnimatorState("rest", new AnimationClip(0)), new AnimatorState(Thud, Wobble(0.55f, 0.34f)));

    public static AnimatorController Cracking { get; } = new(new AnimatorState("crack", Wobble(0.25f, 0.1f)));

    private static AnimationClip Wobble(float seconds, float depth) =>
        new AnimationClip(seconds).Stretch(
            "",
            t => Vector3.One + new Vector3(0.5f, -1, 0.5f) * depth * Easing.Swing(t, 1.5f) * Easing.In(1 - t)
        );

    private static void Land(SceneObject model, float t)
    {
        if (t >= 1)
            model.Children[0].Get<BreakableObject>().solid.Get<Animator>().Play(Thud);
    }

    private static void LandWithAPuff(SceneObject model, float t)
    {
        Land(model, t);
        if (t >= 1 && FXManager.self.Exists())
            FXManager.self.PlayPastryHitFloor(model.Position);
    }
}
