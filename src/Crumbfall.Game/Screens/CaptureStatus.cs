namespace Crumbfall.Game;

/// <summary>What the capture panel has asked of the interface.</summary>
public static class CaptureStatus
{
    public const string Key = "ui status";
    public const string Hidden = "hidden";

    /// <summary>While a video is being recorded, walkthroughs and reward ceremonies stay away.</summary>
    public static bool HidesInterface => App.Settings.GetString(Key) == Hidden;
}
