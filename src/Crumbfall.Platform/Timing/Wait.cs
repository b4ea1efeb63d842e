namespace Crumbfall.Platform.Timing;

/// <summary>What a step routine yields between its steps. Every wait lasts until a later frame at least.</summary>
public readonly record struct Wait(float Duration)
{
    /// <summary>Until the next frame, which is also the next physics step.</summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
