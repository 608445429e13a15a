using System.Diagnostics;
using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge;

/// <summary>
/// Where the start's time goes: each phase's wall and process CPU time in the log (trace lines), from
/// the process's start to the first frame presented. Phases run one after the other on the main thread,
/// so each one's CPU is the process's CPU between two marks (the runtime's own threads included).
/// </summary>
internal static class StartupClock
{
    private static readonly Lock Marking = new();
    private static readonly DateTime ProcessStart = StartOfProcess();
    private static TimeSpan lastCpu;
    private static DateTime lastWall = ProcessStart;

    /// <summary>Milliseconds since the process started.</summary>
    public static long SinceProcessStart() => (long)(DateTime.Now - ProcessStart).TotalMilliseconds;

    /// <summary>Ends the phase <paramref name="phase"/> here: logs its wall and CPU time and the totals so far.</summary>
    public static void Mark(string phase)
    {
        lock (Marking)
        {
            var now = DateTime.Now;
            var cpu = Environment.CpuUsage.TotalTime;
            Log.Detail(string.Create(
                CultureInfo.InvariantCulture,
                $"start-up: {phase} took {(now - lastWall).TotalMilliseconds:F1} ms, CPU {(cpu - lastCpu).TotalMilliseconds:F1} ms; {(now - ProcessStart).TotalMilliseconds:F0} ms and CPU {cpu.TotalMilliseconds:F0} ms since the start"));
            (lastWall, lastCpu) = (now, cpu);
        }
    }

    private static DateTime StartOfProcess()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime;
    }
}
