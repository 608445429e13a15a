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
        File.WriteAllText(LogFile + ".1", "the oldest lines");
        File.WriteAllText(LogFile, new string('x', (int)FileLog.RollOverAt)); // what earlier starts left
        var line = new string('y', 1000);

        using (var log = new FileLog(LogFile))
        {
            log.Write("first line of this start");
            for (var written = 0L; written < FileLog.RollOverAt; written += line.Length)
            {
                log.Write(line);
            }

            log.Write("last line");
        }

        Assert.Equal(["farmmerge.log", "farmmerge.log.1"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.True(new FileInfo(LogFile + ".1").Length <= FileLog.RollOverAt + 1100, "the old copy outgrew the limit");
        Assert.StartsWith(DateTime.UtcNow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(LogFile + ".1"), StringComparison.Ordinal);
        Assert.EndsWith(" last line\n", File.ReadAllText(LogFile), StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_that_cannot_be_opened_throws_at_each_line_and_is_written_once_it_can_be()
    {
        Directory.CreateDirectory(LogFile); // in the way of the log
        var host = new HostLog(new FileLog(LogFile));

        host.Write("lost");
        host.Write(LogLevel.Information, "a diagnostic, lost too");
        Assert.True(host.IsFailing);

        Directory.Delete(LogFile);
        host.Write("kept");
        Assert.False(host.IsFailing);
        Assert.Equal(["log: 2 lines before this could not be written here", "kept"], File.ReadAllLines(LogFile).Select(l => l[24..]));
    }
}
