using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Lines written where no host runs are process-wide until a host takes them, so these run alone.</summary>
[CollectionDefinition(nameof(EarlyLogLines), DisableParallelization = true)]
public sealed class EarlyLogLines;

[Collection(nameof(EarlyLogLines))]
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

    [Fact]
    public void A_diagnostic_reaches_every_sink_but_one_that_shows_lines_to_the_player_also_when_it_waited_for_a_host()
    {
        var file = new MemoryLog();
        var player = new PlayerLog();
        OnThreadWithoutHost(() => Log.Detail("raylib INFO: early"));
        using var host = new GameHost(SettingsStore.InMemory(), 1, file, player);
        host.TakeEarlyLines();
        Log.Detail("first frame presented");
        Log.Write("bestScore is:0");

        // Tests before this one may leave hostless lines of their own in the buffer too.
        Assert.Contains("raylib INFO: early", file.Lines);
        Assert.Equal(["first frame presented", "bestScore is:0"], file.Lines.TakeLast(2));
        Assert.Equal("bestScore is:0", player.Shown[^1]);
        Assert.DoesNotContain("raylib INFO: early", player.Shown);
        Assert.DoesNotContain("first frame presented", player.Shown);
    }

    /// <summary>Shows lines as a console does: diagnostics left out.</summary>
    private sealed class PlayerLog : ILogSink
    {
        public List<string> Shown { get; } = [];

        public void Write(string line) => Shown.Add(line);

        public void WriteDetail(string line)
        {
        }
    }

    private static void OnThreadWithoutHost(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
