namespace Crumbfall.Platform.Animation;

/// <summary>A value over time that glides from key to key and rests beyond the ends. Without keys it is 0.</summary>
public sealed class AnimationCurve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Easing.Smooth((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
