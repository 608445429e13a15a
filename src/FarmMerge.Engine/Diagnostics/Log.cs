namespace FarmMerge.Engine;

/// <summary>Receives every log line of a host.</summary>
public interface ILogSink
{
    void Write(string line);

    /// <summary>A diagnostic no player needs to see; a sink that shows lines to the player leaves it out.</summary>
    void WriteDetail(string line) => Write(line);
}

/// <summary>
/// The log of the host running on this thread. A thread without a host (the window's own lines while
/// it opens, before the data folder is known) leaves its lines for the next host that is made.
/// </summary>
public static class Log
{
    // A worker thread that serves one host (the store's writer) writes to that host's log.
    [ThreadStatic]
    private static ILogSink? threadLog;

    /// <summary>The log a worker started now should write to: the current host's, or none.</summary>
    public static ILogSink? ForWorkers => GameHost.CurrentOrNone?.Log;

    /// <summary>
    /// Sends this thread's lines to <paramref name="log"/> until the scope ends, for a worker that runs no
    /// host; otherwise its lines would wait for whichever host is made next.
    /// </summary>
    public static WorkerScope OnThisThread(ILogSink? log)
    {
        var previous = threadLog;
        threadLog = log;
        return new WorkerScope(previous);
    }

    public readonly struct WorkerScope(ILogSink? previous) : IDisposable
    {
        public void Dispose() => threadLog = previous;
    }

    public static void Write(string line) => Route(line, detail: false);

    /// <summary>A diagnostic for the log file only, such as a developer's timing; the console leaves it out.</summary>
    public static void Detail(string line) => Route(line, detail: true);

    /// <summary>Writes to a host's log captured for work on another thread; without one, as <see cref="Write(string)"/>.</summary>
    public static void WriteTo(ILogSink? log, string line) => RouteTo(log, line, detail: false);

    /// <summary>As <see cref="WriteTo"/>, for a diagnostic (<see cref="Detail"/>).</summary>
    public static void DetailTo(ILogSink? log, string line) => RouteTo(log, line, detail: true);

    internal static void Send(ILogSink log, string line, bool detail)
    {
        if (detail)
        {
            log.WriteDetail(line);
        }
        else
        {
            log.Write(line);
        }
    }

    private static void RouteTo(ILogSink? log, string line, bool detail)
    {
        if (log != null)
        {
            Send(log, line, detail);
        }
        else
        {
            Route(line, detail);
        }
    }

    private static void Route(string line, bool detail)
    {
        if ((threadLog ?? GameHost.CurrentOrNone?.Log) is { } log)
        {
            Send(log, line, detail);
        }
        else
        {
            EarlyLog.Keep(line, detail);
        }
    }
}
