namespace FarmMerge.Engine;

/// <summary>
/// Ints and texts under text keys. Writes go to memory; at the end of a frame with changes a snapshot
/// goes to the background writer, so the file always holds the state after a whole frame.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private readonly Dictionary<string, StoredValue> values;
    private readonly StoreWriter? writer;
    private bool dirty;

    private SettingsStore(Dictionary<string, StoredValue> values, string? folder)
    {
        this.values = values;
        Folder = folder;
        if (folder != null)
        {
            writer = new StoreWriter(folder);
        }
    }

    /// <summary>The folder of the file, or null for a store that lives in memory only.</summary>
    public string? Folder { get; }

    public static SettingsStore InMemory() => new(new Dictionary<string, StoredValue>(StringComparer.Ordinal), null);

    public static SettingsStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        return new SettingsStore(SettingsFile.Load(folder), folder);
    }

    public static SettingsStore Current => World.Current.Host.Store;

    /// <summary>Sends the lines of the background writer to this log; the host that takes the store does this.</summary>
    internal void LogTo(ILogSink log) => writer?.LogTo(log);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && !value.IsText ? value.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value.IsText ? value.Text! : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Put(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Put(key, StoredValue.Of(value));

    public void DeleteKey(string key) => dirty |= values.Remove(key);

    public IReadOnlyDictionary<string, StoredValue> Snapshot() => new Dictionary<string, StoredValue>(values, StringComparer.Ordinal);

    /// <summary>
    /// Returns once everything written so far is durable on disk: true then, false when the file could
    /// not be written (logged); a store in memory only is always true.
    /// </summary>
    public bool Save()
    {
        EndFrame();
        return WaitForWriter();
    }

    /// <summary>Returns once every snapshot handed over so far is on disk; it hands nothing over itself.</summary>
    internal bool WaitForWriter() => writer?.WaitUntilWritten() ?? true;

    /// <summary>Hands the frame's changes to the writer; the host calls it once per frame.</summary>
    internal void EndFrame()
    {
        if (!dirty)
        {
            return;
        }

        dirty = false;
        writer?.Submit(new Dictionary<string, StoredValue>(values, StringComparer.Ordinal));
    }

    private void Put(string key, StoredValue value)
    {
        if (!values.TryGetValue(key, out var old) || old != value)
        {
            values[key] = value;
            dirty = true;
        }
    }

    public void Dispose()
    {
        EndFrame();
        writer?.Dispose();
    }
}
