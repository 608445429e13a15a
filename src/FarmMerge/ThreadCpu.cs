using System.Runtime.InteropServices;

namespace FarmMerge;

/// <summary>
/// The CPU time the calling thread has used (the POSIX per-thread clock), which other processes' load does
/// not add to; elsewhere the whole process's.
/// </summary>
internal static partial class ThreadCpu
{
    private const int ThreadCpuTimeClock = 3; // CLOCK_THREAD_CPUTIME_ID on Linux

    public static double Milliseconds()
    {
        if (OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuTimeClock, out var time) == 0)
        {
            return (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6);
        }

        return Environment.CpuUsage.TotalTime.TotalMilliseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
