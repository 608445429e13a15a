using FarmMerge.Engine;

namespace FarmMerge;

/// <summary>The data folder made ready for a start: its log open, and its save being read in the background.</summary>
internal sealed class StartupData : IDisposable
{
    private readonly FileLog fileLog;

    private StartupData(DesktopOptions options)
    {
        Directory.CreateDirectory(options.DataDir);
        fileLog = new FileLog(Path.Combine(options.DataDir, "farmmerge.log"));
        Logs = [fileLog, new ConsoleLog()];
        Log.Write($"FarmMerge starting: data in {options.DataDir}, seed {options.Seed}");
        Store = Task.Run(() => SettingsStore.Open(options.DataDir));
    }

    public ILogSink[] Logs { get; }

    public Task<SettingsStore> Store { get; }

    public static StartupData Begin(DesktopOptions options) => new(options);

    public void Dispose() => fileLog.Dispose();
}
