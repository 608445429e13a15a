namespace FarmMerge.Engine;

/// <summary>The sinks of one host; safe to write from any thread, such as the store's writer.</summary>
public sealed class HostLog : ILogSink
{
    private readonly ILogSink[] sinks;

    public HostLog(params ILogSink[] sinks)
    {
        this.sinks = sinks;
    }

    public void Write(string line)
    {
        lock (sinks)
        {
            foreach (var sink in sinks)
            {
                sink.Write(line);
            }
        }
    }

    public void WriteDetail(string line)
    {
        lock (sinks)
        {
            foreach (var sink in sinks)
            {
                sink.WriteDetail(line);
            }
        }
    }
}
