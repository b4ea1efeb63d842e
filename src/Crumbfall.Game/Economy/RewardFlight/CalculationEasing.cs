/*
 * Builds one table of easing functions, which callers reach through GetEasingFunction by the
 * numeric value of an Ease. Family turns one "in" shape into three entries, and Scaled stretches a
 * shape from 0..1 to the caller's start and end. The table's order must therefore match the
 * enum's: three entries for each family, one for each lone shape.
 */
namespace Crumbfall.Game;

/// <summary>The functions of <see cref="Ease"/>. Each family is its "in" shape, mirrored and joined.</summary>
public static class CalculationEasing
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    private static readonly Function[] Functions =
    [
        .. Family(t => t * t),
        .. Family(t => t * t * t),
        .. Family(t => MathF.Pow(t, 4)),
        .. Family(t => MathF.Pow(t, 5)),
        .. Family(t => 1 - MathF.Cos(t * MathF.PI / 2)),
        .. Family(Expo),
        .. Family(t => 1 - MathF.Sqrt(1 - t * t)),
        Scaled(t => Math.Clamp(t, 0, 1)),
        Scaled(t => Spring(Math.Clamp(t, 0, 1))),
        .. Family(t => 1 - BounceOut(1 - t)),
        .. Family(t => Back(t, Overshoot), t => Back(t, InOutOvershoot)),
        .. Family(Elastic),
    ];

    public delegate float Function(float start, float end, float t);

    /// <summary>
    /// The cast turns a negative value into a huge one, so a single comparison rejects both ends of
    /// the range with null.
    /// </summary>
    public static Function? GetEasingFunction(Ease ease) => (uint)ease < Functions.Length ? Functions[(int)ease] : null;

    /// <summary>
    /// Gives in, out and in-out, in that order. With t * t, in-out at 0.75 is 1 - 0.5 * 0.5 / 2 =
    /// 0.875. A separate half shape serves only the in-out entry.
    /// </summary>
    private static Function[] Family(Func<float, float> easeIn, Func<float, float>? half = null)
    {
        half ??= easeIn;
        return
        [
            Scaled(easeIn),
            Scaled(t => 1 - easeIn(1 - t)),
            Scaled(t => t < 0.5f ? half(2 * t) / 2 : 1 - half(2 - 2 * t) / 2),
        ];
    }

    private static Function Scaled(Func<float, float> shape) => (start, end, t) => start + (end - start) * shape(t);

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>
    /// Dips below 0 before it rises: with an overshoot of 1.70158, t = 0.5 gives about -0.088.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Expo(0) is 2^-10 and not 0, so the start is pinned by hand.
    /// </summary>
    private static float Elastic(float t) => t == 0 ? 0 : Expo(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);

    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));

    private static float BounceOut(float t)
    {
        // Picks the parabola that t falls in, by its middle and lowest value. For t = 0.5, 1.375
        // picks (1.5, 0.75), and the result is about 0.766.
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromMiddle = t - middle / 2.75f;
        return 7.5625f * fromMiddle * fromMiddle + height;
    }
}
