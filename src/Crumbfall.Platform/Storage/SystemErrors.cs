namespace Crumbfall.Platform.Storage;

/// <summary>
/// The system's error numbers that the runtime gives as the HResult of a file's error on Linux, where no class of
/// exception of their own tells them apart.
/// </summary>
internal static class SystemErrors
{
    public const int NoSuchFile = 2;
    public const int InputOutput = 5;

    /// <summary>A part of the path is a file, not a folder: nothing is at the path either.</summary>
    public const int NotAFolder = 20;
    public const int TooManyOpenInAll = 23;
    public const int TooManyOpen = 24;
    public const int NoSpace = 28;

    /// <summary>A disk that takes no writes, where an old lock can only be read.</summary>
    public const int ReadOnlyDisk = 30;

    /// <summary>Symbolic links that go round in a circle, or too many of them along a path: nothing can be there.</summary>
    public const int TooManyLinks = 40;

    public const int QuotaUsedUp = 122;
}
