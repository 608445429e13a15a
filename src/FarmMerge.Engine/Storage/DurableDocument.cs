using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// One file written whole by a durable replace, with the previous version kept beside it as a backup.
/// Reading falls back to the backup; a file that does not parse is moved aside, kept for inspection, and
/// logged, so that a damaged file never stops the game and is never read again.
/// </summary>
public sealed class DurableDocument
{
    private readonly object gate = new();
    private readonly IStoreFiles files;
    private readonly string logName;
    private byte[]? pending;
    private bool writing;

    public DurableDocument(string path, string logName)
        : this(path, logName, DiskFiles.Instance)
    {
    }

    internal DurableDocument(string path, string logName, IStoreFiles files)
    {
        Path = path;
        this.logName = logName;
        this.files = files;
    }

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    private string FileName => System.IO.Path.GetFileName(Path);

    private string Folder => System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path)) ?? ".";

    /// <summary>
    /// The main file parsed, else the backup parsed, else null. <paramref name="parse"/> throws a
    /// <see cref="FormatException"/> for bytes that are not a document.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class => ReadSalvaging(bytes => (parse(bytes), (IReadOnlyList<string>)[]));

    /// <summary>
    /// As <see cref="Read{T}"/>, for a document whose parts can be read one by one: <paramref name="parse"/>
    /// gives what it could read and why it dropped the rest. A file read with parts dropped is copied
    /// aside as it was, so that what was dropped is kept for inspection, and the rest is read.
    /// </summary>
    public T? ReadSalvaging<T>(Func<byte[], (T Document, IReadOnlyList<string> Dropped)> parse)
        where T : class
    {
        foreach (var candidate in new[] { Path, BackupPath })
        {
            var name = System.IO.Path.GetFileName(candidate);
            switch (files.KindOf(candidate))
            {
                case EntryKind.Missing:
                    continue;
                case EntryKind.Folder:
                    Log.Write($"{logName}: {name} is a folder; not reading it, and writing {FileName} fails until it is removed");
                    continue;
            }

            byte[] bytes;
            try
            {
                bytes = files.Read(candidate);
            }
            catch (Exception error) when (SaveProblems.IsDiskError(error))
            {
                // Left in place, the next write would make this unread file the backup, over a good one.
                Log.Write($"{logName}: cannot read {name}: {error.Message}; {KeepAside(candidate, move: true)}");
                continue;
            }

            try
            {
                var (document, dropped) = parse(bytes);
                if (candidate != Path)
                {
                    Log.Write($"{logName}: {FileName} could not be read, using the backup {name}");
                }

                if (dropped.Count > 0)
                {
                    Log.Write($"{logName}: {name} holds parts that cannot be read ({string.Join("; ", dropped)}); {KeepAside(candidate, move: false)}, the rest is read");
                }

                return document;
            }
            catch (FormatException error)
            {
                Log.Write($"{logName}: {name} is damaged ({error.Message}); {KeepAside(candidate, move: true)}");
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
        var temporary = Path + ".tmp";
        files.Write(temporary, bytes);
        files.Flush(temporary);
        if (files.KindOf(Path) == EntryKind.File)
        {
            files.Delete(BackupPath);
            files.Link(Path, BackupPath);
        }

        files.Rename(temporary, Path);
        files.FlushFolder(Folder);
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

    /// <summary>Moves or copies the file to a name of its own; says where, or why it stays.</summary>
    private string KeepAside(string candidate, bool move)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{Path}.corrupt-{stamp}";
        for (var n = 2; files.KindOf(aside) != EntryKind.Missing; n++)
        {
            aside = $"{Path}.corrupt-{stamp}-{n}";
        }

        try
        {
            if (move)
            {
                files.Rename(candidate, aside);
            }
            else
            {
                files.Write(aside, files.Read(candidate));
                files.Flush(aside);
            }

            return $"{(move ? "moved" : "copied")} it to {System.IO.Path.GetFileName(aside)}";
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            return $"cannot keep it aside ({error.Message})";
        }
    }
}
