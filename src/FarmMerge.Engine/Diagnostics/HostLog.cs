namespace FarmMerge.Engine;

/// <summary>
/// The sinks of one host; safe to write from any thread, such as the store's writer. A sink that fails
/// (a full disk under the log file) never ends the game: its lines are skipped and counted, and the
/// count is written to it at its next good line.
/// </summary>
public sealed class HostLog : ILogSink
{
    private readonly ILogSink[] sinks;
    private readonly long[] skipped;
    private volatile bool failing;

    public HostLog(params ILogSink[] sinks)
    {
        this.sinks = sinks;
        skipped = new long[sinks.Length];
    }

    /// <summary>Some sink failed at its last line, so the log is not being written.</summary>
    public bool IsFailing => failing;

    /// <summary>A warning, as <see cref="Log.Write(string)"/>.</summary>
    public void Write(string line) => Write(LogLevel.Warning, line);

    public void Write(LogLevel level, string line)
    {
        lock (sinks)
        {
            var anyFailing = false;
            for (var i = 0; i < sinks.Length; i++)
            {
                anyFailing |= !TryWrite(i, level, line);
            }

            failing = anyFailing;
        }
    }

    private bool TryWrite(int sink, LogLevel level, string line)
    {
        try
        {
            if (skipped[sink] > 0)
            {
                sinks[sink].Write(LogLevel.Information, $"log: {skipped[sink]} lines before this could not be written here");
                skipped[sink] = 0;
            }

            sinks[sink].Write(level, line);

            return true;
        }
#pragma warning disable CA1031 // whatever a sink throws, a lost line is better than a lost game
        catch (Exception)
#pragma warning restore CA1031
        {
            skipped[sink]++;
            return false;
        }
    }
}
