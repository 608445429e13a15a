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
    public void Lines_written_where_no_host_runs_reach_the_host_that_takes_them()
    {
        var log = new MemoryLog();
        OnThreadWithoutHost(() => Log.Write("raylib: Initializing"));
        using var host = new GameHost(SettingsStore.InMemory(), 1, log);
        host.TakeEarlyLines();
        Log.Write("FarmMerge starting");

        // Tests beside this one may leave hostless lines of their own in the buffer too.
        var lines = log.Lines.ToList();
        Assert.Equal("FarmMerge starting", lines[^1]);
        Assert.Contains("raylib: Initializing", lines);
    }

    private static void OnThreadWithoutHost(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
