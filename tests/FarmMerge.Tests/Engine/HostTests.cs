/*
 * Checks that several engine hosts can live in one process without sharing state. Code that names
 * no host, such as Log.Write, works through GameHost.Current, which is set by making a host,
 * stepping it or calling MakeCurrent, and which each thread has for itself. The tests switch
 * between hosts on one thread, run two side by side on separate threads, dispose one, and make one
 * host's store fail.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Two hosts never see each other's records, log lines or current thread.</summary>
public class HostTests
{
    private sealed class Record
    {
        public int Value;
    }

    [Fact]
    public void Each_host_keeps_its_own_records_and_game_code_reaches_the_one_made_current_or_stepped()
    {
        using var first = new EngineScope();
        using var second = new EngineScope();
        // Local makes the record on its first use and returns the same one later. The reads below
        // pass a factory too, but would see 0 if it ran again.
        first.Host.Local(static () => new Record()).Value = 1;
        second.Host.Local(static () => new Record()).Value = 2;

        Assert.Same(second.Host, GameHost.Current); // the last one made
        first.Frame();
        Assert.Same(first.Host, GameHost.Current);
        Assert.Equal(1, GameHost.Current.Local(static () => new Record()).Value);
        second.Host.MakeCurrent();
        Assert.Equal(2, GameHost.Current.Local(static () => new Record()).Value);
    }

    [Fact]
    public async Task Hosts_on_two_threads_log_to_their_own_sinks()
    {
        using var start = new Barrier(2);
        MemoryLog RunOn(string name)
        {
            using var scope = new EngineScope();
            // Neither thread goes on until both have made their host, so the two loops really run
            // while the other host exists.
            start.SignalAndWait();
            for (var i = 0; i < 200; i++)
            {
                Log.Write(name);
                scope.Frame();
            }

            return scope.Log;
        }

        // LongRunning asks for a thread outside the pool, since each run blocks at the barrier.
        var a = Task.Factory.StartNew(() => RunOn("a"), TaskCreationOptions.LongRunning);
        var b = Task.Factory.StartNew(() => RunOn("b"), TaskCreationOptions.LongRunning);

        var logs = await Task.WhenAll(a, b);

        Assert.Equal(Enumerable.Repeat("a", 200), logs[0].Lines);
        Assert.Equal(Enumerable.Repeat("b", 200), logs[1].Lines);
    }

    [Fact]
    public void Disposing_a_host_lets_go_of_its_thread_only()
    {
        using var kept = new EngineScope();
        var other = new EngineScope();
        // The disposed host was the current one, and the earlier host does not take its place
        // until it is stepped.
        other.Dispose();

        Assert.Null(GameHost.CurrentOrNone);
        kept.Frame();
        Log.Write("still here");
        Assert.Equal(["still here"], kept.Log.Lines);
        Assert.Empty(other.Log.Lines);
    }

    [Fact]
    public void The_store_writer_logs_its_failures_to_the_host_that_owns_the_store()
    {
        var blocked = Path.Combine(Path.GetTempPath(), "fm-host-" + Guid.NewGuid().ToString("N"));
        var fine = Path.Combine(Path.GetTempPath(), "fm-host-" + Guid.NewGuid().ToString("N"));
        try
        {
            // A disk that refuses every write.
            Directory.CreateDirectory(blocked);
            var failingLog = new MemoryLog();
            var otherLog = new MemoryLog();
            // Both hosts get the same score, step and save; only this one's file layer refuses
            // writes, so a message in the other log could only have strayed there.
            using var failing = new GameHost(SettingsStore.Open(blocked, new FaultyFiles(FaultyFiles.DiskFull), SettingsStore.RetryDelay), 1, failingLog);
            using var other = new GameHost(SettingsStore.Open(fine), 1, otherLog);

            failing.Store.SetInt("score", 5);
            other.Store.SetInt("score", 5);
            failing.Step(GameHost.FixedStep);
            other.Step(GameHost.FixedStep);
            failing.Store.Save();
            other.Store.Save();

            Assert.Contains(failingLog.Lines, l => l.StartsWith("settings: progress is not being saved", StringComparison.Ordinal));
            Assert.Empty(otherLog.Lines);
        }
        finally
        {
            // The hosts are declared inside the try block, so they are disposed before their
            // folders are deleted.
            Directory.Delete(blocked, recursive: true);
            Directory.Delete(fine, recursive: true);
        }
    }
}
