/*
 * Runs the log against real files: rolling over at its size limit, links put in its place, and a
 * path that cannot be opened. Each test gets a temporary folder of its own, which Dispose deletes
 * with all in it. Lines are read back without their first 24 characters, the stamp that begins
 * with the UTC date, so that only the text is compared. The link tests keep a victim file beside
 * the log, whose unchanged content proves that no write went through a link.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fm-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string LogFile => Path.Combine(folder, "farmmerge.log");

    [Fact]
    public void A_log_that_grows_past_its_limit_rolls_over_keeping_one_old_copy()
    {
        // An old copy is already there, so rolling over has to replace it rather than fail or add
        // a third file.
        File.WriteAllText(LogFile + ".1", "the oldest lines");
        // The log starts out at its limit, so this start has to roll it over and then, after the
        // loop, once more.
        File.WriteAllText(LogFile, new string('x', (int)FileLog.RollOverAt)); // what earlier starts left
        var line = new string('y', 1000);

        using (var log = new FileLog(LogFile))
        {
            log.Write("first line of this start");
            // Counts only the 1,000 characters of text and not the stamps and line ends, so the
            // file surely passes the limit.
            for (var written = 0L; written < FileLog.RollOverAt; written += line.Length)
            {
                log.Write(line);
            }

            log.Write("last line");
        }

        Assert.Equal(["farmmerge.log", "farmmerge.log.1"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        // The limit may be passed by the line that reaches it: 24 for the stamp, 1,000 of text and
        // a line end are 1,025, within the 1,100 allowed.
        Assert.True(new FileInfo(LogFile + ".1").Length <= FileLog.RollOverAt + 1100, "the old copy outgrew the limit");
        // A date at the start means that the copy holds this start's lines; the x's of earlier
        // starts would show that the second roll-over never came.
        Assert.StartsWith(DateTime.UtcNow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(LogFile + ".1"), StringComparison.Ordinal);
        Assert.EndsWith(" last line\n", File.ReadAllText(LogFile), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_planted_as_the_log_is_moved_aside_and_its_target_never_written(bool hardLink)
    {
        var victim = Path.Combine(folder, "victim");
        File.WriteAllText(victim, "not the game's");
        if (hardLink)
        {
            // A hard link is a second name for the same file and has no target to ask about,
            // unlike the symbolic link below, so the log has to notice it in another way.
            DiskFiles.Instance.Link(victim, LogFile);
        }
        else
        {
            File.CreateSymbolicLink(LogFile, victim);
        }

        using (var log = new FileLog(LogFile))
        {
            log.Write("a line of the game");
        }

        Assert.Equal("not the game's", File.ReadAllText(victim));
        var lines = File.ReadAllLines(LogFile).Select(l => l[24..]).ToArray();
        // The note about the move must be the first line of the new log, ahead of the line that
        // caused it to be opened.
        Assert.Matches(hardLink ? @"^log: farmmerge\.log had another name \(a hard link\); moved it to farmmerge\.log\.moved-\S+ and began the log anew$" : @"^log: farmmerge\.log was a link; moved it to farmmerge\.log\.moved-\S+ and began the log anew$", lines[0]);
        Assert.Equal("a line of the game", lines[1]);
    }

    [Fact]
    public void A_loop_that_swaps_links_over_the_log_during_twenty_starts_never_writes_their_target()
    {
        var victim = Path.Combine(folder, "victim");
        File.WriteAllText(victim, "not the game's");
        using var stop = new CancellationTokenSource();
        var swaps = 0;
        var swapper = new Thread(() =>
        {
            var staged = Path.Combine(folder, "staged");
            for (var n = 0; !stop.IsCancellationRequested; n++)
            {
                try
                {
                    // Clears what a failed move may have left, as a link cannot be made over an
                    // existing name; deleting a missing file does nothing.
                    File.Delete(staged);
                    // Even rounds plant a symbolic link and odd ones a hard link, so both kinds
                    // are met.
                    if (n % 2 == 0)
                    {
                        File.CreateSymbolicLink(staged, victim);
                    }
                    else
                    {
                        DiskFiles.Instance.Link(victim, staged);
                    }

                    File.Move(staged, LogFile, overwrite: true); // the swap is one rename
                    Interlocked.Increment(ref swaps);
                }
                catch (IOException)
                {
                    // the game moved something at that moment; swap again
                }
            }
        });
        swapper.Start();

        var written = 0;
        for (var start = 0; start < 20; start++)
        {
            // Each start meets swaps of its own, however the threads are scheduled.
            var before = Volatile.Read(ref swaps);
            // Waits for two more swaps before each start, 40 over the twenty. If the wait runs out
            // the loop goes on, and the count of swaps at the end tells.
            SpinWait.SpinUntil(() => Volatile.Read(ref swaps) > before + 1, TimeSpan.FromSeconds(10));
            using var log = new FileLog(LogFile);
            for (var line = 0; line < 50; line++)
            {
                try
                {
                    log.Write($"start {start}, line {line}");
                    // Reached only when the write did not throw, so it counts lines the log
                    // accepted.
                    written++;
                }
                catch (IOException)
                {
                    // the name kept changing while it was opened: counted by the host's log, never written elsewhere
                }
            }
        }

        stop.Cancel();
        // The swapper must have ended before the victim and the counts are read, or they could
        // still change.
        swapper.Join();
        Assert.Equal("not the game's", File.ReadAllText(victim));
        // This check and the next keep the test from passing for nothing, with no swap made or no
        // line written.
        Assert.True(swaps > 20, $"only {swaps} swaps");
        Assert.True(written > 0, "the log was never written");
    }

    [Fact]
    public void A_log_that_cannot_be_opened_throws_at_each_line_and_is_written_once_it_can_be()
    {
        Directory.CreateDirectory(LogFile); // in the way of the log
        // Making the log must not throw though a folder holds its name; the failure shows only
        // when a line is written.
        var host = new HostLog(new FileLog(LogFile));

        host.Write("lost");
        host.Write(LogLevel.Information, "a diagnostic, lost too");
        Assert.True(host.IsFailing);

        Directory.Delete(LogFile);
        // The first write that succeeds puts the number of lost lines ahead of its own. Both calls
        // above count, the diagnostic as well as the plain line.
        host.Write("kept");
        Assert.False(host.IsFailing);
        Assert.Equal(["log: 2 lines before this could not be written here", "kept"], File.ReadAllLines(LogFile).Select(l => l[24..]));
    }
}
