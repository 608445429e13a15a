namespace FarmMerge.Engine;

/// <summary>Writes snapshots on its own thread, newest only; a caller can wait until all it handed over is on disk.</summary>
internal sealed class StoreWriter : IDisposable
{
    private readonly object gate = new();
    private readonly string folder;
    private readonly Thread thread;

    // The writer's thread runs no host, so its lines go to the log of the host that owns the store:
    // the one current where the store was opened, until a host takes the store.
    private volatile ILogSink? log = GameHost.CurrentOrNone?.Log;
    private Dictionary<string, StoredValue>? pending;
    private long submitted;
    private long written;
    private bool lastWriteFailed;
    private bool stopping;

    public StoreWriter(string folder)
    {
        this.folder = folder;
        thread = new Thread(Run) { IsBackground = true, Name = "settings writer" };
        thread.Start();
    }

    public void LogTo(ILogSink target) => log = target;

    public void Submit(Dictionary<string, StoredValue> snapshot)
    {
        lock (gate)
        {
            pending = snapshot; // an older snapshot not yet written is superseded
            submitted++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Returns once every snapshot submitted so far has been written or has failed (with a log line);
    /// true when the last one is on disk, so that the file holds everything submitted.
    /// </summary>
    public bool WaitUntilWritten()
    {
        lock (gate)
        {
            var target = submitted;
            while (written < target)
            {
                Monitor.Wait(gate);
            }

            return !lastWriteFailed;
        }
    }

    private void Run()
    {
        while (true)
        {
            Dictionary<string, StoredValue> snapshot;
            long generation;
            lock (gate)
            {
                while (pending == null && !stopping)
                {
                    Monitor.Wait(gate);
                }

                if (pending == null)
                {
                    return;
                }

                snapshot = pending;
                generation = submitted;
                pending = null;
            }

            var failed = false;
            try
            {
                SettingsFile.Write(folder, snapshot);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failed = true;
                Log.WriteTo(log, $"settings: could not write {SettingsFile.FileName}: {error.Message}");
            }

            lock (gate)
            {
                written = generation;
                lastWriteFailed = failed;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Writes what is still pending, then stops the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }
}
