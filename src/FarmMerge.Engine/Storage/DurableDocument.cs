namespace FarmMerge.Engine;

/// <summary>
/// One kept file written whole by a durable replace, with the previous version kept beside it as a
/// backup. Reading falls back to the backup; a file that does not parse (whatever its bytes), a link
/// or a folder under its name is moved aside, kept for inspection, and logged, so that a damaged file
/// never stops the game and is never read again. A write that fails is kept and tried again later, on
/// the schedule of the save, until one succeeds; meanwhile <see cref="Problem"/> says why.
/// </summary>
public sealed class DurableDocument
{
    private readonly object gate = new();
    private readonly object disk = new();
    private readonly IStoreFiles files;
    private readonly KeptFile kept;
    private readonly TimeSpan firstRetryDelay;
    private TimeSpan retryDelay;
    private byte[]? pending;
    private long pendingVersion;
    private byte[]? unsaved;
    private long handedOver;
    private long newest;
    private bool writing;
    private bool failureToWaitOut;
    private volatile string? problem;
    private ILogSink? log = Log.ForWorkers;

    /// <summary>A document on the real disk that is not tried again after a failed write (see <see cref="SettingsStore.Document"/>).</summary>
    public DurableDocument(KeptFile kept, string folder)
        : this(kept, folder, DiskFiles.Instance, SettingsStore.RetryDelay)
    {
    }

    internal DurableDocument(KeptFile kept, string folder, IStoreFiles files, TimeSpan retryDelay)
    {
        this.kept = kept;
        this.files = files;
        Path = kept.PathIn(folder);
        Folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path)) ?? ".";
        firstRetryDelay = this.retryDelay = retryDelay;
    }

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    /// <summary>Why the newest version is not on disk (in a player's words), or null while it is.</summary>
    public string? Problem => problem;

    private string TemporaryPath => Path + ".tmp";

    private string Folder { get; }

    private string FileName => kept.Name;

    internal void LogTo(ILogSink target) => log = target;

    /// <summary>
    /// The main file parsed, else the backup parsed, else null. <paramref name="parse"/> throws for bytes
    /// that are not a document; whatever it throws, the file counts as damaged.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class => ReadSalvaging(bytes => (parse(bytes), (IReadOnlyList<string>)[]));

    /// <summary>
    /// As <see cref="Read{T}"/>, for a document whose parts can be read one by one: <paramref name="parse"/>
    /// gives what it could read and why it dropped the rest. A file read with parts dropped is copied
    /// aside as it was, before any write can drop them from it, and the rest is read.
    /// </summary>
    public T? ReadSalvaging<T>(Func<byte[], (T Document, IReadOnlyList<string> Dropped)> parse)
        where T : class
    {
        foreach (var candidate in new[] { Path, BackupPath })
        {
            var name = System.IO.Path.GetFileName(candidate);
            var kind = files.KindOf(candidate);
            if (kind == EntryKind.Missing)
            {
                continue;
            }

            if (kind != EntryKind.File)
            {
                var what = kind switch
                {
                    EntryKind.Folder => "a folder",
                    EntryKind.Link => "a link, which the game never reads or writes through",
                    _ => "not a regular file",
                };
                Log.Write($"{kept.LogName}: {name} is {what}; {KeepAside(candidate, null)}");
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
                Log.Write($"{kept.LogName}: cannot read {name}: {error.Message}; {KeepAside(candidate, null)}");
                continue;
            }

            if (Parsed(parse, bytes, out var document, out var dropped) is { } damage)
            {
                Log.Write($"{kept.LogName}: {name} is damaged ({damage}); {KeepAside(candidate, bytes)}");
                continue;
            }

            if (candidate != Path)
            {
                Log.Write($"{kept.LogName}: {FileName} could not be read, using the backup {name}");
            }

            if (dropped.Count > 0)
            {
                var copied = KeptAside.Copy(files, Folder, candidate, bytes, kept) is { } aside ? $"copied it to {aside}" : "no copy of it could be kept";
                Log.Write($"{kept.LogName}: {name} holds parts that cannot be read ({string.Join("; ", dropped.Take(5))}{(dropped.Count > 5 ? $"; {dropped.Count - 5} more" : "")}); {copied}, the rest is read");
            }

            return document;
        }

        return null;
    }

    /// <summary>Null when the bytes parse, else what is wrong with them.</summary>
    private static string? Parsed<T>(Func<byte[], (T Document, IReadOnlyList<string> Dropped)> parse, byte[] bytes, out T document, out IReadOnlyList<string> dropped)
    {
        try
        {
            (document, dropped) = parse(bytes);
            return null;
        }
#pragma warning disable CA1031 // any bytes at all give a document or "damaged", never an end of the game
        catch (Exception error) when (error is not OutOfMemoryException)
#pragma warning restore CA1031
        {
            (document, dropped) = (default!, []);
            return error.Message;
        }
    }

    /// <summary>
    /// Replaces the document at once, so that a crash at any moment leaves a whole copy under a name a
    /// read tries; null once it is on disk, else why not in a player's words (it is tried again later).
    /// </summary>
    public string? Write(byte[] bytes)
    {
        long version;
        lock (gate)
        {
            version = ++handedOver;
        }

        return Settle(version, bytes, Replace(bytes));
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
            pendingVersion = ++handedOver;
            if (writing)
            {
                return;
            }

            writing = true;
        }

        var workerLog = log ?? Log.ForWorkers;
        new Thread(() =>
        {
            using var scope = Log.OnThisThread(workerLog);
            WritePending();
        })
        { IsBackground = false, Name = kept.LogName + " writer" }.Start();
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

    /// <summary>Once per failed write that is the newest outcome: true, with how long to wait before trying again.</summary>
    internal bool TakeFailure(out TimeSpan wait)
    {
        lock (gate)
        {
            var fresh = failureToWaitOut && unsaved != null;
            failureToWaitOut = false;
            wait = retryDelay;
            return fresh;
        }
    }

    /// <summary>Tries the newest version that failed once more, unless a newer one is on its way.</summary>
    internal void Retry()
    {
        byte[]? again;
        lock (gate)
        {
            again = writing ? null : unsaved;
        }

        if (again != null)
        {
            WriteInBackground(again);
        }
    }

    private void WritePending()
    {
        while (true)
        {
            byte[] bytes;
            long version;
            lock (gate)
            {
                if (pending == null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                bytes = pending;
                version = pendingVersion;
                pending = null;
            }

            Settle(version, bytes, Replace(bytes));
        }
    }

    /// <summary>Records how the write of one version went; only the newest version's outcome counts.</summary>
    private string? Settle(long version, byte[] bytes, string? outcome)
    {
        string? was;
        lock (gate)
        {
            if (version < newest)
            {
                return outcome;
            }

            newest = version;
            was = problem;
            problem = outcome;
            unsaved = outcome == null ? null : bytes;
            failureToWaitOut = outcome != null;
            retryDelay = outcome == null ? firstRetryDelay : was == null ? firstRetryDelay : Longer(retryDelay);
        }

        if (outcome != was)
        {
            Log.Write(outcome == null
                ? $"{kept.LogName}: {FileName} is written again"
                : $"{kept.LogName}: could not write {FileName}: {outcome}; trying again");
        }

        return outcome;
    }

    private static TimeSpan Longer(TimeSpan delay) => delay * 2 < StoreWriter.LongestRetryDelay ? delay * 2 : StoreWriter.LongestRetryDelay;

    /// <summary>The durable replace, one at a time; null once done, else why not.</summary>
    private string? Replace(byte[] bytes)
    {
        lock (disk)
        {
            try
            {
                FileReplace.Write(files, Path, TemporaryPath, bytes, kept, KeepBackup);
                return null;
            }
            catch (Exception error) when (SaveProblems.IsDiskError(error))
            {
                return SaveProblems.Of(error, Path);
            }
        }
    }

    /// <summary>The file as it was becomes the backup by a second name; a main name that holds no file is left to the rename.</summary>
    private void KeepBackup()
    {
        if (files.KindOf(Path) == EntryKind.File)
        {
            files.Delete(BackupPath);
            try
            {
                files.Link(Path, BackupPath);
            }
            catch (Exception error) when (SaveProblems.IsDiskError(error) && files.KindOf(BackupPath) == EntryKind.Missing)
            {
                // A disk without hard links (FAT on a memory stick): the backup is a copy.
                files.Write(BackupPath, files.Read(Path));
                files.Flush(BackupPath);
            }
        }
        else if (files.KindOf(Path) is EntryKind.Folder or EntryKind.Link or EntryKind.Other)
        {
            Log.Write($"{kept.LogName}: {FileName} is not a regular file; {KeepAside(Path, null)}");
        }
    }

    /// <summary>Moves the file aside; says where, or that it stays.</summary>
    private string KeepAside(string candidate, byte[]? bytes) =>
        KeptAside.Move(files, Folder, candidate, bytes, kept) is { } aside ? $"moved it to {aside}" : "it stays where it is";
}
