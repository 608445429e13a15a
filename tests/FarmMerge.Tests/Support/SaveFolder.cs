using FarmMerge.Engine;

namespace FarmMerge.Tests;

/// <summary>A fresh data folder on the real disk, with the log of what the store said about it.</summary>
public sealed class SaveFolder : IDisposable
{
    private readonly GameHost host;

    public SaveFolder()
    {
        Directory.CreateDirectory(Path);
        host = new GameHost(SettingsStore.InMemory(), 1, Log); // only for its log
    }

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "fm-store-" + Guid.NewGuid().ToString("N"));
    public MemoryLog Log { get; } = new();
    public string MainFile => SettingsFile.MainPath(Path);
    public string BackupFile => SettingsFile.BackupPath(Path);
    public string TemporaryFile => SettingsFile.TemporaryPath(Path);
    public string[] KeptAside => Directory.GetFiles(Path, SettingsFile.FileName + ".corrupt-*");

    /// <summary>Opens the store on the real disk, or through faults; a failed save is tried again on the clock of the host that takes the store.</summary>
    internal SettingsStore Open(IStoreFiles? files = null) =>
        files == null ? SettingsStore.Open(Path) : SettingsStore.Open(Path, files, SettingsStore.RetryDelay);

    public Dictionary<string, StoredValue> OnDisk(string file) => SettingsFile.Parse(File.ReadAllBytes(file));

    public bool Logged(params string[] parts) => Log.Lines.Any(line => parts.All(p => line.Contains(p, StringComparison.Ordinal)));

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
