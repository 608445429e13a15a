namespace FarmMerge.Engine;

/// <summary>Receives every log line of a host.</summary>
public interface ILogSink
{
    void Write(string line);

    /// <summary>A line of a level; a sink that shows lines to the player leaves out what they need not see.</summary>
    void Write(LogLevel level, string line) => Write(line);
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

    /// <summary>A warning: something went other than it should and the game carried on; the console shows it.</summary>
    public static void Write(string line) => Route(LogLevel.Warning, line);

    /// <summary>The game's own trace, for the log file only.</summary>
    public static void Trace(string line) => Route(LogLevel.Trace, line);

    /// <summary>What the program did, such as a developer's timing; for the log file only.</summary>
    public static void Information(string line) => Route(LogLevel.Information, line);

    /// <summary>Something the program cannot carry on from.</summary>
    public static void Error(string line) => Route(LogLevel.Error, line);

    /// <summary>Writes to a host's log captured for work on another thread; without one, as <see cref="Write(string)"/>.</summary>
    public static void WriteTo(ILogSink? log, string line) => WriteTo(log, LogLevel.Warning, line);

    /// <summary>As <see cref="WriteTo(ILogSink?, string)"/>, at another level.</summary>
    public static void WriteTo(ILogSink? log, LogLevel level, string line)
    {
        if (log != null)
        {
            log.Write(level, line);
        }
        else
        {
            Route(level, line);
        }
    }

    private static void Route(LogLevel level, string line)
    {
        if ((threadLog ?? GameHost.CurrentOrNone?.Log) is { } log)
        {
            log.Write(level, line);
        }
        else
        {
            EarlyLog.Keep(level, line);
        }
    }
}
