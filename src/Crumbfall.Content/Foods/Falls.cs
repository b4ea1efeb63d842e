using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>
/// The drop out of the sky and the shadow that warns of it, which food and plates share so as to fall as one.
/// </summary>
internal static class Falls
{
    /// <summary>
    /// From the first sight of the shadow to the impact, just inside the time that the rules allow a fall.
    /// </summary>
    public const float Seconds = 1.54f;
    public const float Height = 70;

    private const string ShadowPath = $"{PastryTemplateWizard.ShadowName}/{PastryTemplateWizard.ShadowPictureName}";

    private static readonly Color ShadowColor = 0x2C1478;

    /// <summary>Darkest along its rim, so that it is plain where it ends.</summary>
    public static Sprite Shadow { get; } =
        SoftSprites.Radial("drop shadow", r => (0.75f + 0.25f * Ramp(0.8f, 0.88f, r)) * Ramp(1, 0.94f, r));

    public static void FitShadow(SceneObject shadow, Vector2 footprint)
    {
        var picture = shadow.Children[0].Get<SpriteRenderer>();
        picture.Sprite ??= Shadow;
        picture.Color = ShadowColor with { A = 0 };
        picture.Size = footprint * 1.06f / picture.Owner.LocalScale.X;
    }

    /// <summary>A free fall of the child <paramref name="model"/>, which meets the floor as the clip ends.</summary>
    /// <param name="wait">The share of the clip that passes before anything is seen.</param>
    public static AnimationClip Drop(string model, float length, float height = Height, float wait = 0)
    {
        return new AnimationClip(length)
            .Drive(model, (target, t) => Lift(target, height * (1 - Easing.In(Progress(t)))))
            .Scale(model, t => float.Lerp(0.02f, 1, Easing.Out(Easing.Between(Progress(t), 0, 0.25f))))
            .Scale(ShadowPath, t => float.Lerp(0.3f, 1, Easing.Out(Progress(t))))
            .Drive(ShadowPath, (picture, t) => Darken(picture, Progress(t)));

        float Progress(float t) => Easing.Between(t, wait, 1);
    }

    /// <summary>Plays a drop in so many seconds, stretched as the rules stretch their waits.</summary>
    public static AnimatorState Timed(string name, AnimationClip drop, float seconds) =>
        new(name, drop) { Speed = drop.Length / seconds, DurationParameter = Faller.SpeedParameter };

    // By world units: a small food must not fall through the plate that it lies on.
    private static void Lift(SceneObject model, float height) =>
        model.LocalPosition = Directions.Up * height / model.Ancestor(1).WorldScale.Y;

    private static void Darken(SceneObject picture, float progress) =>
        picture.Get<SpriteRenderer>().Color = ShadowColor with
        {
            A = 0.35f * Ramp(0, 0.1f, progress) + 0.25f * progress,
        };
}
