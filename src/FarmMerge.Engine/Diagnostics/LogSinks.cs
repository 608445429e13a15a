namespace FarmMerge.Engine;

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

/// <summary>The terminal: the game's own lines, without the diagnostics the log file keeps.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(string line) => Console.WriteLine(line);

    public void WriteDetail(string line)
    {
    }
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
