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
/// <see cref="RollOverAt"/>. A link planted under the name is removed, not written through; a file
/// that cannot be opened or written makes <see cref="Write"/> throw, which the host's log counts.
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

            var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture);
            stream.Write(Encoding.UTF8.GetBytes(stamp + line + "\n"));
            if (stream.Position >= RollOverAt)
            {
                stream.Dispose();
                stream = null;
                Open();
            }
        }
    }

    /// <summary>Opens the file to append, rolled over first when it is full; null (and why) when it cannot be.</summary>
    private void Open()
    {
        try
        {
            var found = new FileInfo(path);
            if (found.LinkTarget != null)
            {
                File.Delete(path); // the link only, never what it points at
            }
            else if (found.Exists && found.Length >= RollOverAt)
            {
                File.Move(path, path + ".1", overwrite: true);
            }

            stream = OpenAppending(path);
            openFailure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            openFailure = error.Message;
        }
    }

    /// <summary>
    /// A new file is made exclusively (which refuses any link); an existing one, just seen not to be a
    /// link, is opened at its end. Unbuffered: a line that cannot be written is not left to block the next.
    /// </summary>
    private static FileStream OpenAppending(string path)
    {
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (IOException) when (File.Exists(path) && new FileInfo(path).LinkTarget == null)
        {
            var existing = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0);
            existing.Seek(0, SeekOrigin.End);
            return existing;
        }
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
