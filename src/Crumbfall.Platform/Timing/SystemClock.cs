using System.Runtime.InteropServices;

namespace Crumbfall.Platform.Timing;

/// <summary>
/// This computer's clocks: the calendar clock, and a steady clock that goes on while the computer sleeps. The
/// runtime's own steady clock stops then on Linux, and a countdown on it would lose the night.
/// </summary>
public sealed class SystemClock : TimeProvider
{
    public static readonly SystemClock Instance = new();

    /// <summary>The kernel's clock of the time since the computer started, asleep or not.</summary>
    private const int BootTime = 7;
    private const long NanosecondsPerSecond = 1_000_000_000;

    private readonly bool countsSleep = OperatingSystem.IsLinux() && TryReadBootTime(out _);

    private SystemClock() { }

    public override long TimestampFrequency => countsSleep ? NanosecondsPerSecond : base.TimestampFrequency;

    public override long GetTimestamp() =>
        countsSleep && TryReadBootTime(out long nanoseconds) ? nanoseconds : base.GetTimestamp();

    /// <summary>The time since the computer started, with the time that it slept.</summary>
    private static bool TryReadBootTime(out long nanoseconds)
    {
        nanoseconds = 0;
        try
        {
            if (clock_gettime(BootTime, out var time) != 0)
                return false;
            nanoseconds = time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
            return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly nint Seconds;
        public readonly nint Nanoseconds;
    }

    [DllImport("libc.so.6")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
