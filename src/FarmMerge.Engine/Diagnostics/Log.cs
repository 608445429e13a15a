namespace FarmMerge.Engine;

/// <summary>Receives every engine log line.</summary>
public interface ILogSink
{
    void Write(string line);
}

/// <summary>
/// The log of the running host. Lines written while no sinks are set (the window's own lines while it
/// opens, before the data folder is known) are kept and handed to the next sinks.
/// </summary>
public static class Log
{
    private const int EarlyLinesKept = 1000;
    private static readonly object Gate = new();
    private static readonly List<string> EarlyLines = [];

    // Process-wide, so that the store's writer thread logs to the same place as the game.
    private static ILogSink[]? sinks;

    /// <summary>Sends every line from now on to these sinks; the host does this when it is made.</summary>
    public static void Use(params ILogSink[]? hostSinks)
    {
        lock (Gate)
        {
            sinks = hostSinks;
            if (sinks == null)
            {
                return;
            }

            foreach (var line in EarlyLines)
            {
                WriteTo(sinks, line);
            }

            EarlyLines.Clear();
        }
    }

    public static void Write(string line)
    {
        lock (Gate)
        {
            if (sinks != null)
            {
                WriteTo(sinks, line);
            }
            else if (EarlyLines.Count < EarlyLinesKept)
            {
                EarlyLines.Add(line);
            }
        }
    }

    private static void WriteTo(ILogSink[] to, string line)
    {
        foreach (var sink in to)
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
