using FarmMerge.Engine;

namespace FarmMerge;

/// <summary>The data folder made ready for a start: taken for this process, its log open, and its save being read in the background.</summary>
internal sealed class StartupData : IDisposable
{
    private readonly FileLog fileLog;

    private StartupData(DesktopOptions options)
    {
        DataFolderLock.Take(options.DataDir); // before anything in the folder is touched
        fileLog = new FileLog(KeptFiles.Log.PathIn(options.DataDir));
        Logs = [fileLog, new ConsoleLog()];
        var starting = $"FarmMerge starting: data in {options.DataDir}, seed {options.Seed}";
        Log.Information(starting);
        ConsoleLog.Announce(starting);
        Store = Task.Run(() =>
        {
            StartupClock.Begin();
            var store = SettingsStore.Open(options.DataDir);
            StartupClock.Mark("store read, beside the window");
            return store;
        });
        Fonts = new DesktopFonts(options.DataDir, new HostLog(Logs));
    }

    /// <summary>The system's fonts, being looked for.</summary>
    public DesktopFonts Fonts { get; }

    public ILogSink[] Logs { get; }

    public Task<SettingsStore> Store { get; }

    /// <exception cref="DataFolderInUseException">another game runs on the folder</exception>
    public static StartupData Begin(DesktopOptions options) => new(options);

    public void Dispose() => fileLog.Dispose();
}
