using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Lines written where no host runs are process-wide until a host takes them, so these run alone.</summary>
[CollectionDefinition(nameof(EarlyLogCollection), DisableParallelization = true)]
public sealed class EarlyLogCollection;

[Collection(nameof(EarlyLogCollection))]
public class LogTests
{
    [Fact]
    public void Lines_written_before_any_host_reach_the_first_host_made()
    {
        var log = new MemoryLog();
        OnThreadWithoutHost(() => Log.Write("raylib: Initializing"));
        using var host = new GameHost(SettingsStore.InMemory(), 1, log);
        Log.Write("FarmMerge starting");

        Assert.Equal(["raylib: Initializing", "FarmMerge starting"], log.Lines);
    }

    private static void OnThreadWithoutHost(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
