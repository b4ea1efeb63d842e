namespace Crumbfall.Platform.Animation;

/// <summary>Shapes of motion over a time from 0 to 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.9f;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Winds up below 0 before it sets off.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Shoots past 1 and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Up to 1 and back to 0.</summary>
    public static float Hump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>Swings between -1 and 1 a given number of times.</summary>
    public static float Swing(float t, float cycles = 1) => MathF.Sin(t * cycles * MathF.Tau);

    /// <summary>How far <paramref name="t"/> has come through the stretch from one moment to another.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
