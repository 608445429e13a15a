using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// Ints and texts under text keys. Writes go to memory; at the end of a frame with changes a snapshot
/// goes to the background writer, so the file always holds the state after a whole frame.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    internal static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, StoredValue> values;
    private readonly StoreWriter? writer;
    private readonly IStoreFiles? files;
    private readonly TimeSpan retryDelay;
    private readonly List<DurableDocument> documents = [];
    private ILogSink? log;
    private readonly HashSet<string> kindNoted = new(StringComparer.Ordinal);
    private Scheduler? scheduler;
    private readonly object holdGate = new();
    private Dictionary<string, StoredValue>? held;
    private bool disposed;
    private bool holdLogged;
    private double handedOverAt;
    private bool dirty;

    private SettingsStore(Dictionary<string, StoredValue> values, string? folder, StoreWriter? writer, bool dirty, IStoreFiles? files = null, TimeSpan retryDelay = default)
    {
        this.values = values;
        Folder = folder;
        this.writer = writer;
        this.dirty = dirty;
        this.files = files;
        this.retryDelay = retryDelay;
    }

    /// <summary>The folder of the file, or null for a store that lives in memory only.</summary>
    public string? Folder { get; }

    /// <summary>
    /// Why progress is not being saved as it should (the disk is full, the folder cannot be written, ...),
    /// or null while saves succeed. The store keeps trying; it turns null after the next save that does.
    /// </summary>
    public string? SaveProblem => writer?.Problem ?? FirstDocumentProblem();

    private string? FirstDocumentProblem()
    {
        // Asked every frame by the save's notice: a plain loop, which makes no garbage.
        lock (documents)
        {
            foreach (var document in documents)
            {
                if (document.Problem is { } problem)
                {
                    return problem;
                }
            }

            return null;
        }
    }

    /// <summary>
    /// A list file kept in the store's folder, with the store's promises: a failed write is tried again
    /// on the save's schedule, counted in <see cref="SaveProblem"/>, and waited for by <see cref="Save"/>.
    /// Null for a store in memory only.
    /// </summary>
    public DurableDocument? Document(KeptFile kept)
    {
        ArgumentNullException.ThrowIfNull(kept);
        if (Folder == null || files == null)
        {
            return null;
        }

        var document = new DurableDocument(kept, Folder, files, retryDelay);
        if (log != null)
        {
            document.LogTo(log);
        }

        if (kept.HoldsTheSave)
        {
            document.OnSettled(() => HandOver(null));
        }

        lock (documents)
        {
            documents.Add(document);
        }

        return document;
    }

    public static SettingsStore InMemory() => new(new Dictionary<string, StoredValue>(StringComparer.Ordinal), null, null, false);

    /// <summary>
    /// Reads the newest whole snapshot in the folder. Nothing in the folder makes this throw: a damaged
    /// file is kept aside and the backup or the defaults are read, with log lines saying why.
    /// </summary>
    public static SettingsStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        return Open(folder, DiskFiles.Instance, RetryDelay);
    }

    internal static SettingsStore Open(string folder, IStoreFiles files, TimeSpan retryDelay)
    {
        var loaded = SettingsLoader.Load(folder, files);
        return new SettingsStore(loaded.Values, folder, new StoreWriter(files, folder, loaded, retryDelay), loaded.NeedsRewrite, files, retryDelay);
    }

    public static SettingsStore Current => World.Current.Host.Store;

    /// <summary>The int under the key; a text of a whole number reads as that number.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        if (!values.TryGetValue(key, out var value))
        {
            return defaultValue;
        }

        if (!value.IsText)
        {
            return value.Number;
        }

        if (int.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            NoteKind(key, $"holds the text \"{value.Text}\" where a number belongs; reading it as {number}");
            return number;
        }

        NoteKind(key, $"holds \"{Shortened(value.Text!)}\", not a 32-bit whole number; reading {defaultValue}");
        return defaultValue;
    }

    /// <summary>The text under the key; a number reads as its digits.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        if (!values.TryGetValue(key, out var value))
        {
            return defaultValue;
        }

        if (value.IsText)
        {
            return value.Text!;
        }

        var digits = value.Number.ToString(CultureInfo.InvariantCulture);
        NoteKind(key, $"holds the number {digits} where a text belongs; reading it as \"{digits}\"");
        return digits;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Put(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Put(key, StoredValue.Of(value));

    public void DeleteKey(string key) => dirty |= values.Remove(key);

    public IReadOnlyDictionary<string, StoredValue> Snapshot() => new Dictionary<string, StoredValue>(values, StringComparer.Ordinal);

    /// <summary>
    /// The host that takes the store gives it its log, for the background writer's lines, and its
    /// scheduler, on whose clock a failed save waits before it is tried again.
    /// </summary>
    internal void TakenBy(ILogSink log, Scheduler hostScheduler)
    {
        writer?.LogTo(log);
        this.log = log;
        scheduler = hostScheduler;
        foreach (var document in Documents())
        {
            document.LogTo(log);
        }
    }

    /// <summary>
    /// Returns once everything written so far is durable on disk: true then, false when the file could
    /// not be written (see <see cref="SaveProblem"/>); a store in memory only is always true.
    /// </summary>
    public bool Save()
    {
        // The kept files first: a finished game is on the leaderboard before the save forgets it.
        foreach (var document in Documents())
        {
            document.WaitUntilWritten();
        }

        EndFrame();
        return WaitForWriter();
    }

    /// <summary>Returns once every snapshot handed over so far is written; false when the newest could not be.</summary>
    internal bool WaitForWriter()
    {
        writer?.WaitUntilWritten();
        foreach (var document in Documents())
        {
            document.WaitUntilWritten();
        }

        return SaveProblem == null;
    }

    private DurableDocument[] Documents()
    {
        lock (documents)
        {
            return [.. documents];
        }
    }

    /// <summary>Hands the frame's changes to the writer, and has a save that failed tried again later; the host calls it once per frame.</summary>
    internal void EndFrame()
    {
        if (writer == null)
        {
            dirty = false;
            return;
        }

        // The wait runs from the moment the failed snapshot was handed over, however late the failure is seen.
        if (scheduler != null && writer.TakeFailure(out var wait))
        {
            scheduler.After(handedOverAt + wait.TotalSeconds - scheduler.Now, TryAgain);
        }

        foreach (var document in Documents())
        {
            if (scheduler != null && document.TakeFailure(out var documentWait))
            {
                scheduler.After(documentWait.TotalSeconds, document.Retry);
            }
        }

        if (!dirty)
        {
            HandOver(null); // a save held until now, should its file's writer not have handed it over yet
            return;
        }

        dirty = false;
        handedOverAt = scheduler?.Now ?? 0;
        HandOver(new Dictionary<string, StoredValue>(values, StringComparer.Ordinal));
    }

    /// <summary>
    /// Gives the writer the newest snapshot (this one, else the one held), unless a file that holds the
    /// save has a change not yet on disk: then the snapshot is held, so that the save on disk still keeps
    /// what that file has not recorded (a finished board, which the next start replays). The file's
    /// writer calls this once its write settles, so a held save is written the moment the file is down.
    /// </summary>
    private void HandOver(Dictionary<string, StoredValue>? snapshot)
    {
        lock (holdGate)
        {
            held = snapshot ?? held;
            var holding = Documents().FirstOrDefault(d => d.Kept.HoldsTheSave && d.HoldsUnwritten);
            if (held == null || disposed || holding != null)
            {
                if (held != null && !holdLogged && holding?.Problem != null)
                {
                    holdLogged = true;
                    Log.Write($"settings: progress is not being saved to {SettingsFile.FileName} until {holding.Kept.Name} can be written; the save on disk keeps the game as it was");
                }

                return;
            }

            writer!.Submit(held);
            held = null;
            if (holdLogged)
            {
                holdLogged = false;
                Log.Write("settings: the save held back is handed to the writer");
            }
        }
    }

    private void TryAgain()
    {
        handedOverAt = scheduler!.Now;
        writer!.Retry();
    }

    private void Put(string key, StoredValue value)
    {
        if (key == SettingsJson.GenerationKey)
        {
            throw new ArgumentException($"\"{key}\" is the store's own key", nameof(key));
        }

        if (!values.TryGetValue(key, out var old) || old != value)
        {
            values[key] = value;
            dirty = true;
        }
    }

    /// <summary>A value of the other kind is read as what it says, with one log line per key.</summary>
    private void NoteKind(string key, string what)
    {
        if (kindNoted.Add(key))
        {
            Log.Write($"settings: \"{key}\" {what}");
        }
    }

    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "...";

    /// <summary>
    /// Writes what is still to be written, the kept files first so that a save held behind them goes
    /// down once they are; a save still held then stays off the disk, which keeps the last durable one.
    /// </summary>
    public void Dispose()
    {
        EndFrame();
        foreach (var document in Documents())
        {
            document.WaitUntilWritten();
            document.Retry(); // a last try of what failed, as the save's own writer makes
            document.WaitUntilWritten();
        }

        lock (holdGate)
        {
            if (writer != null)
            {
                HandOver(null);
            }

            disposed = true;
        }

        writer?.Dispose();
    }
}
