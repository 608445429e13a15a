namespace FarmMerge.Engine;

/// <summary>
/// Writes snapshots on its own thread, newest only; a caller can wait until all it handed over is on
/// disk. A snapshot that could not be saved is tried again a little later until a save succeeds (at
/// longer and longer intervals, up to half a minute, so that a broken disk is not worn), and meanwhile
/// <see cref="Problem"/> says why. The wait before a try is the host's to keep (<see cref="TakeFailure"/>,
/// <see cref="Retry"/>), so that it runs on the host's clock.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    internal static readonly TimeSpan LongestRetryDelay = TimeSpan.FromSeconds(30);

    private readonly object gate = new();
    private readonly DurableFile file;
    private readonly TimeSpan firstRetryDelay;
    private TimeSpan retryDelay;
    private Thread? thread;
    private Dictionary<string, StoredValue>? pending;
    private Dictionary<string, StoredValue>? unsaved;
    private TimeSpan? failureToWaitOut;
    private long generation;
    private long submitted;
    private long written;
    private bool stopping;
    private volatile string? problem;

    // The writer's thread runs no host, so its lines go to the log of the host that owns the store:
    // the one current where the store was opened, until a host takes the store.
    private volatile ILogSink? log = Log.ForWorkers;

    public StoreWriter(IStoreFiles files, string folder, LoadedSettings loaded, TimeSpan retryDelay)
    {
        file = new DurableFile(files, folder, loaded.NewestMain, loaded.PendingTemporary);
        generation = loaded.Generation;
        problem = loaded.Problem;
        firstRetryDelay = this.retryDelay = retryDelay;
    }

    /// <summary>Why the newest snapshot is not durable under the main name, or null.</summary>
    public string? Problem => problem;

    public void LogTo(ILogSink target) => log = target;

    public void Submit(Dictionary<string, StoredValue> snapshot)
    {
        lock (gate)
        {
            pending = snapshot; // an older snapshot not yet written is superseded
            submitted++;
            if (thread == null)
            {
                // Started at the first snapshot, so that a store only read costs no thread.
                thread = new Thread(Run) { IsBackground = true, Name = "settings writer" };
                thread.Start();
            }

            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Returns once every snapshot submitted so far has been written (or has failed, with a log line).</summary>
    public void WaitUntilWritten()
    {
        lock (gate)
        {
            var target = submitted;
            while (written < target)
            {
                Monitor.Wait(gate);
            }
        }
    }

    private void Run()
    {
        while (Next() is var (snapshot, upTo))
        {
            bool saved;
            using (Log.OnThisThread(log))
            {
                saved = Save(snapshot);
            }

            lock (gate)
            {
                failureToWaitOut = saved ? null : retryDelay;
                retryDelay = saved ? firstRetryDelay : Longer(retryDelay);
                unsaved = saved ? null : snapshot;
                written = upTo;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>
    /// Once per failed save that is the newest outcome: true, with how long to wait before trying again.
    /// </summary>
    public bool TakeFailure(out TimeSpan wait)
    {
        lock (gate)
        {
            var fresh = failureToWaitOut != null && unsaved != null;
            wait = failureToWaitOut ?? TimeSpan.Zero;
            failureToWaitOut = null;
            return fresh;
        }
    }

    /// <summary>Hands the snapshot that failed over once more, unless a newer one is on its way.</summary>
    public void Retry()
    {
        lock (gate)
        {
            if (unsaved == null || pending != null || written < submitted || stopping)
            {
                return;
            }

            pending = unsaved;
            submitted++;
            Monitor.PulseAll(gate);
        }
    }

    private static TimeSpan Longer(TimeSpan delay) => delay * 2 < LongestRetryDelay ? delay * 2 : LongestRetryDelay;

    /// <summary>The snapshot to write next and the submission count it covers; null once stopped.</summary>
    private (Dictionary<string, StoredValue> Snapshot, long UpTo)? Next()
    {
        lock (gate)
        {
            while (pending == null && !stopping)
            {
                Monitor.Wait(gate);
            }

            if (pending == null)
            {
                return null;
            }

            var next = pending;
            pending = null;
            return (next, submitted);
        }
    }

    private bool Save(Dictionary<string, StoredValue> snapshot)
    {
        SaveOutcome outcome;
        try
        {
            outcome = file.Write(SettingsJson.Serialize(snapshot, ++generation));
        }
#pragma warning disable CA1031 // the writer thread outlives any error to save again; the reason shows as the problem meanwhile
        catch (Exception error)
#pragma warning restore CA1031
        {
            outcome = new SaveOutcome(error.Message, error.GetType().Name);
        }

        if (outcome.Problem != problem)
        {
            Log.Write(outcome.Problem == null
                ? $"settings: {SettingsFile.FileName} is written again"
                : $"settings: progress is not being saved to {SettingsFile.FileName}: {outcome.Problem} ({outcome.Detail}); trying again");
            problem = outcome.Problem;
        }

        return outcome.Problem == null;
    }

    /// <summary>Writes what is still pending (or once more what failed), then stops the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            pending ??= unsaved;
            Monitor.PulseAll(gate);
        }

        thread?.Join();
    }
}
