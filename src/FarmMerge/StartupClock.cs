using System.Diagnostics;
using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge;

/// <summary>
/// Where the start's time goes: each phase's wall time and its thread's CPU time in the log (trace
/// lines), from the process's start to the first frame presented, with the whole process's CPU so far
/// (the runtime's own threads and the window system's included). A phase runs on one thread; the
/// window opens on the main thread while the flags and the store are read on another.
/// </summary>
internal static class StartupClock
{
    private static readonly DateTime ProcessStart = StartOfProcess();

    [ThreadStatic]
    private static double lastThreadCpu;

    [ThreadStatic]
    private static DateTime lastWall;

    [ThreadStatic]
    private static long lastJitCount;

    [ThreadStatic]
    private static double lastJitTime;

    /// <summary>Where the lines go: the log's trace lines, or a bench's console.</summary>
    public static Action<string> Sink { get; set; } = Log.Trace;

    /// <summary>Milliseconds since the process started.</summary>
    public static long SinceProcessStart() => (long)(DateTime.Now - ProcessStart).TotalMilliseconds;

    /// <summary>Ends the phase <paramref name="phase"/> here: logs its wall and CPU time and the totals so far.</summary>
    public static void Mark(string phase)
    {
        var now = DateTime.Now;
        var threadCpu = ThreadCpu.Milliseconds();
        var began = lastWall == default ? ProcessStart : lastWall;
        var process = Environment.CpuUsage.TotalTime;
        var (jitCount, jitTime) = ThreadJit();
        Sink(string.Create(
            CultureInfo.InvariantCulture,
            $"start-up: {phase} took {(now - began).TotalMilliseconds:F1} ms, CPU {threadCpu - lastThreadCpu:F1} ms on its thread, {jitCount - lastJitCount} methods compiled just in time there in {jitTime - lastJitTime:F1} ms; {(now - ProcessStart).TotalMilliseconds:F0} ms and process CPU {process.TotalMilliseconds:F0} ms since the start"));
        (lastWall, lastThreadCpu, lastJitCount, lastJitTime) = (now, threadCpu, jitCount, jitTime);
    }

    /// <summary>Starts this worker thread's first phase here.</summary>
    public static void Begin()
    {
        (lastWall, lastThreadCpu) = (DateTime.Now, ThreadCpu.Milliseconds());
        (lastJitCount, lastJitTime) = ThreadJit();
    }

    // What the just-in-time compiler did on this thread so far (nothing in a NativeAOT program).
    private static (long Count, double Milliseconds) ThreadJit() =>
        (System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true), System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);

    private static DateTime StartOfProcess()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime;
    }
}
