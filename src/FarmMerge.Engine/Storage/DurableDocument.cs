using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// One file written whole by a durable replace, with the previous version kept beside it as a backup.
/// Reading falls back to the backup; a file that does not parse is moved aside, kept for inspection, and
/// logged, so that a damaged file never stops the game and is never read again.
/// </summary>
public sealed class DurableDocument(string path, string logName)
{
    private readonly object gate = new();
    private byte[]? pending;
    private bool writing;

    public string Path { get; } = path;

    public string BackupPath => Path + ".bak";

    private string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>
    /// The main file parsed, else the backup parsed, else null. <paramref name="parse"/> throws a
    /// <see cref="FormatException"/> for bytes that are not a document.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        foreach (var candidate in new[] { Path, BackupPath })
        {
            if (!File.Exists(candidate))
            {
                continue;
            }

            var name = System.IO.Path.GetFileName(candidate);
            try
            {
                var document = parse(File.ReadAllBytes(candidate));
                if (candidate != Path)
                {
                    Log.Write($"{logName}: {FileName} could not be read, using the backup {name}");
                }

                return document;
            }
            catch (FormatException error)
            {
                var aside = MoveAside(candidate);
                Log.Write($"{logName}: {name} is damaged ({error.Message}); moved it to {System.IO.Path.GetFileName(aside)}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write($"{logName}: cannot read {name}: {error.Message}");
            }
        }

        return null;
    }

    /// <summary>
    /// Replaces the document so that a crash at any moment leaves a whole copy under a name a read tries:
    /// the new bytes are durable in a temporary file, the old file is kept as the backup, then the new one
    /// is renamed into place and the folder flushed.
    /// </summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        var files = DiskFiles.Instance;
        var temporary = Path + ".tmp";
        files.Write(temporary, bytes);
        files.Flush(temporary);
        if (files.KindOf(Path) == EntryKind.File)
        {
            files.Delete(BackupPath);
            files.Link(Path, BackupPath);
        }

        files.Rename(temporary, Path);
        files.FlushFolder(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path)) ?? ".");
    }

    /// <summary>
    /// Writes on a thread of its own, so no frame waits on the disk; a newer document handed over before
    /// the older one is written replaces it. The thread keeps the process alive until the file is down.
    /// </summary>
    public void WriteInBackground(byte[] bytes)
    {
        lock (gate)
        {
            pending = bytes;
            if (writing)
            {
                return;
            }

            writing = true;
        }

        var log = Log.ForWorkers;
        new Thread(() =>
        {
            using var scope = Log.OnThisThread(log);
            WritePending();
        })
        { IsBackground = false, Name = logName + " writer" }.Start();
    }

    /// <summary>Returns once everything handed to <see cref="WriteInBackground"/> is on disk (or failed, with a log line).</summary>
    public void WaitUntilWritten()
    {
        lock (gate)
        {
            while (writing)
            {
                Monitor.Wait(gate);
            }
        }
    }

    private void WritePending()
    {
        while (true)
        {
            byte[] bytes;
            lock (gate)
            {
                if (pending == null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                bytes = pending;
                pending = null;
            }

            try
            {
                Write(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write($"{logName}: could not write {FileName}: {error.Message}");
            }
        }
    }

    private string MoveAside(string candidate)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{Path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{Path}.corrupt-{stamp}-{n}";
        }

        File.Move(candidate, aside);
        return aside;
    }
}
