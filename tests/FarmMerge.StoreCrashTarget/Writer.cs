using FarmMerge.Engine;

namespace FarmMerge.StoreCrashTarget;

/// <summary>Writes a new generation every frame through the real store and host until killed.</summary>
internal static class Writer
{
    public static int Run(string folder)
    {
        using var host = new GameHost(SettingsStore.Open(folder), 1, new ErrorLog());
        var store = host.Store;
        long generation = store.GetInt("generation");
        Console.WriteLine("ready");
        while (true)
        {
            Snapshot.Put(store, ++generation);
            host.Step(GameHost.FixedStep);
        }
    }

    /// <summary>Log lines go to standard error; standard output only says "ready".</summary>
    private sealed class ErrorLog : ILogSink
    {
        public void Write(string line) => Console.Error.WriteLine(line);
    }
}
