namespace Crumbfall.Platform.Services;

/// <summary>The stand-in for a video or an interstitial on screen: a countdown that can be closed early.</summary>
public sealed class Advert
{
    public const float Seconds = 3;

    private readonly long shownAt = Time.Frame;
    private readonly Action<bool> closed;

    internal Advert(bool isRewarded, Action<bool> closed) => (IsRewarded, this.closed) = (isRewarded, closed);

    public bool IsRewarded { get; }
    public bool IsClosed { get; private set; }
    public float SecondsLeft => MathF.Max(0, Seconds - (float)(Time.Frame - shownAt) / Time.FramesPerSecond);

    /// <summary>It counts as watched only if the countdown has run out.</summary>
    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        closed(SecondsLeft <= 0);
    }
}
