using System.Globalization;
using System.Text;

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

/// <summary>The terminal: warnings and errors, on the error stream; the trace and the program's doings stay in the log file.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(string line) => Write(LogLevel.Warning, line);

    public void Write(LogLevel level, string line)
    {
        if (level >= LogLevel.Warning)
        {
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>The program's own start line, the one line of a good start the console shows.</summary>
    public static void Announce(string line) => Console.WriteLine(line);
}

/// <summary>
/// Appends time-stamped lines to a file, which rolls over to one old copy (NAME.1) when it grows past
/// <see cref="RollOverAt"/>. Nothing is written through a link or into a file with other names: each
/// opening makes the file anew and carries the old lines over, and a link or a file with other names
/// under the name is moved aside instead; a file that cannot be opened or written makes
/// <see cref="Write"/> throw, which the host's log counts.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    /// <summary>Far more than a start writes, so the current file and its old copy hold many starts.</summary>
    public const long RollOverAt = 1 << 20;

    private readonly string path;
    private FileStream? stream;
    private string? openFailure;

    public FileLog(string path)
    {
        this.path = path;
        Open();
    }

    public void Write(string line)
    {
        lock (path)
        {
            if (stream == null)
            {
                Open();
            }

            if (stream == null)
            {
                throw new IOException($"{Path.GetFileName(path)} cannot be opened: {openFailure}");
            }

            WriteStamped(line);
            if (stream.Position >= RollOverAt)
            {
                stream.Dispose();
                stream = null;
                Open();
            }
        }
    }

    /// <summary>
    /// Opens the file to append, rolled over first when it is full, never through a link or into a file
    /// with other names; null (and why) when it cannot be. What was moved aside is said in the log's next line.
    /// </summary>
    private void Open()
    {
        try
        {
            stream = DiskFiles.OpenLog(path, RollOverAt, out var note);
            openFailure = null;
            if (note != null)
            {
                WriteStamped("log: " + note);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            openFailure = error.Message;
        }
    }

    private void WriteStamped(string line)
    {
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture);
        stream!.Write(Encoding.UTF8.GetBytes(stamp + line + "\n"));
    }

    public void Dispose()
    {
        lock (path)
        {
            stream?.Dispose();
            stream = null;
        }
    }
}
