namespace FarmMerge.Engine;

/// <summary>Receives every engine log line.</summary>
public interface ILogSink
{
    void Write(string line);
}

/// <summary>The log of the running host; lines written while no host runs go to standard error.</summary>
public static class Log
{
    // Process-wide, so that the store's writer thread logs to the same place as the game.
    private static volatile ILogSink[]? sinks;

    /// <summary>Sends every line from now on to these sinks; the host does this when it is made.</summary>
    public static void Use(params ILogSink[]? hostSinks) => sinks = hostSinks;

    public static void Write(string line)
    {
        var current = sinks;
        if (current == null)
        {
            Console.Error.WriteLine(line);
            return;
        }

        foreach (var sink in current)
        {
            sink.Write(line);
        }
    }
}

/// <summary>Keeps lines in memory, for tests.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                return lines.ToArray();
            }
        }
    }

    public void Write(string line)
    {
        lock (lines)
        {
            lines.Add(line);
        }
    }
}

public sealed class ConsoleLog : ILogSink
{
    public void Write(string line) => Console.WriteLine(line);
}

/// <summary>Appends time-stamped lines to a file.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public FileLog(string path)
    {
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public void Write(string line)
    {
        lock (writer)
        {
            writer.Write(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff ", System.Globalization.CultureInfo.InvariantCulture));
            writer.WriteLine(line);
        }
    }

    public void Dispose() => writer.Dispose();
}
