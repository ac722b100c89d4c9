using System.Runtime.InteropServices;

namespace Tavolin.Benchmarks;

/// <summary>The processor time of the calling thread, on Linux. It stands still while other programs run.</summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Milliseconds() =>
        GetTime(ThreadCpuTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : throw new PlatformNotSupportedException("This system has no clock for a thread's processor time.");

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
