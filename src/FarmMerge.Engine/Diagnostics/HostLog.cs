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

    public void Write(string line) => WriteToEach(line, detail: false);

    public void WriteDetail(string line) => WriteToEach(line, detail: true);

    private void WriteToEach(string line, bool detail)
    {
        lock (sinks)
        {
            var anyFailing = false;
            for (var i = 0; i < sinks.Length; i++)
            {
                anyFailing |= !TryWrite(i, line, detail);
            }

            failing = anyFailing;
        }
    }

    private bool TryWrite(int sink, string line, bool detail)
    {
        try
        {
            if (skipped[sink] > 0)
            {
                sinks[sink].WriteDetail($"log: {skipped[sink]} lines before this could not be written here");
                skipped[sink] = 0;
            }

            if (detail)
            {
                sinks[sink].WriteDetail(line);
            }
            else
            {
                sinks[sink].Write(line);
            }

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
