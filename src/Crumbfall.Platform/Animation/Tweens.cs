namespace Crumbfall.Platform.Animation;

/// <summary>Fades and fills that ease out over a time. A new one replaces any that runs on the same target.</summary>
public static class Tweens
{
    public static void FadeTo(this CanvasGroup group, float alpha, float seconds, Action? done = null) =>
        Start(group, group.Alpha, alpha, seconds, value => group.Alpha = value, done);

    public static void FillTo(this Image image, float amount, float seconds, Action? done = null) =>
        Start(image, image.FillAmount, amount, seconds, value => image.FillAmount = value, done);

    // Timed calls carry the tween, so that it ends as planned even if its target is hidden meanwhile.
    private static void Start(Component target, float from, float to, float seconds, Action<float> set, Action? done)
    {
        float started = Time.Now;
        target.CancelAll();
        target.Every(0, 0, Advance);

        void Advance()
        {
            float t = seconds > 0 ? MathF.Min(1, (Time.Now - started) / seconds) : 1;
            set(float.Lerp(from, to, Easing.Out(t)));
            if (t < 1)
                return;
            target.CancelAll();
            done?.Invoke();
        }
    }
}
