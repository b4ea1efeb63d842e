using System.Runtime.InteropServices;

namespace Crumbfall.Tests.Fixtures;

/// <summary>
/// Runs work on a thread of its own on which the system refuses the call that tells a file's kind and its links, as
/// some sandboxes and container profiles refuse calls that they do not know. The refusal is a filter of the kernel's,
/// which lasts as long as the thread, and no other thread of the process meets it.
/// </summary>
internal static class RefusedQueries
{
    public const int NotPermitted = 1;
    public const int InputOutput = 5;
    public const int AccessDenied = 13;

    private const int NoNewPrivileges = 38;
    private const int SetSeccomp = 22;
    private const int FilterMode = 2;

    private const ushort LoadWord = 0x20;
    private const ushort JumpIfEqual = 0x15;
    private const ushort Return = 0x06;
    private const uint ReturnError = 0x0005_0000;
    private const uint Allow = 0x7fff_0000;

    /// <summary>Where the kernel's description of a call keeps its number and the architecture's mark.</summary>
    private const uint CallNumber = 0;
    private const uint ArchitectureMark = 4;

    /// <param name="error">The system's number of the error with which the call is refused.</param>
    public static void Run(int error, Action work)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                Refuse(error);
                work();
            }
            catch (Exception thrown)
            {
                failure = thrown;
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(60)), "The work hangs.");
        if (failure is not null)
            throw new AggregateException(failure);
    }

    private static void Refuse(int error)
    {
        var (mark, call) = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (0xC000_003Eu, 332u),
            Architecture.Arm64 => (0xC000_00B7u, 291u),
            var other => throw new PlatformNotSupportedException($"No call number known on {other}."),
        };
        Instruction[] filter =
        [
            new(LoadWord, 0, 0, ArchitectureMark),
            new(JumpIfEqual, 0, 3, mark),
            new(LoadWord, 0, 0, CallNumber),
            new(JumpIfEqual, 0, 1, call),
            new(Return, 0, 0, ReturnError | (uint)error),
            new(Return, 0, 0, Allow),
        ];
        var pinned = GCHandle.Alloc(filter, GCHandleType.Pinned);
        try
        {
            var program = new Program((ushort)filter.Length, pinned.AddrOfPinnedObject());
            Assert.Equal(0, prctl(NoNewPrivileges, 1, 0, 0, 0));
            Assert.Equal(0, prctl(SetSeccomp, FilterMode, ref program, 0, 0));
        }
        finally
        {
            pinned.Free();
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Instruction(ushort Code, byte IfTrue, byte IfFalse, uint Value);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Program(ushort Length, nint Instructions);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int prctl(int option, nuint second, nuint third, nuint fourth, nuint fifth);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int prctl(int option, nuint second, ref Program third, nuint fourth, nuint fifth);
}
