namespace Crumbfall.Platform.UI;

/// <summary>
/// Keeps the controls on and below its object from answering a press until the object has been shown for a while,
/// so that the rest of a burst of taps meant for what was there before lands on nothing. The press is still taken.
/// </summary>
public sealed class TapDelay : Component
{
    private float shownAt;

    public float Seconds { get; init; } = 0.5f;

    /// <summary>Whether it still holds back the controls below it.</summary>
    public bool IsHolding => IsRunning && Time.Now - shownAt < Seconds;

    protected override void OnEnable() => shownAt = Time.Now;
}
