/*
 * Checks where log lines go, both with a running host and before there is one. Lines written on a
 * thread without a host wait in a process-wide buffer until a host calls TakeEarlyLines, which
 * passes them to that host's logs. Because the buffer is shared, the tests look for their own
 * early lines and compare exact order only at the end of the log.
 */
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
    public void Every_level_reaches_the_file_and_the_console_shows_only_warnings_and_errors_also_of_lines_that_waited_for_a_host()
    {
        var file = new MemoryLog();
        var console = new StringWriter();
        var before = Console.Error;
        // Console.Error belongs to the whole process, so it is swapped only for the block below
        // and put back in the finally, even when the host throws. The host is declared inside the
        // try and is thus disposed before the swap is undone.
        Console.SetError(console);
        try
        {
            OnThreadWithoutHost(() => Log.Information("raylib INFO: early"));
            OnThreadWithoutHost(() => Log.Write("raylib WARNING: early"));
            using var host = new GameHost(SettingsStore.InMemory(), 1, file, new ConsoleLog());
            host.TakeEarlyLines();
            Log.Information("first frame presented");
            Log.Trace("bestScore is:0");
            Log.Write("settings: \"coin\" holds -5, a count below zero; reading 0");
            Log.Error("FarmMerge is ending on an error");
        }
        finally
        {
            Console.SetError(before);
        }

        // Tests before this one may leave hostless lines of their own in the buffer too.
        Assert.Contains("raylib INFO: early", file.Lines);
        // Every level arrives here, in the order written. The last four entries are enough, as
        // early lines come before them.
        Assert.Equal(["first frame presented", "bestScore is:0", "settings: \"coin\" holds -5, a count below zero; reading 0", "FarmMerge is ending on an error"], file.Lines.TakeLast(4));
        var shown = console.ToString().Split(Environment.NewLine);
        Assert.Contains("raylib WARNING: early", shown);
        // Each line ends with a newline, so splitting leaves an empty string at the end; it counts
        // as one of the three.
        Assert.Equal(["settings: \"coin\" holds -5, a count below zero; reading 0", "FarmMerge is ending on an error", ""], shown.TakeLast(3));
        Assert.DoesNotContain(shown, line => line is "raylib INFO: early" or "first frame presented" or "bestScore is:0");
    }

    /// <summary>
    /// Runs the action on a new thread, where no host is current, and waits for it, so the line is
    /// in the buffer before the caller goes on.
    /// </summary>
    private static void OnThreadWithoutHost(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
