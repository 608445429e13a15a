using System.Diagnostics;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>Two programs on one save would each overwrite the other's progress, purchases included.</summary>
[Collection(nameof(TestDisplay))]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayFact]
    public void A_second_start_on_a_save_in_use_is_refused_touching_nothing_and_accepted_once_the_first_is_killed()
    {
        // on the settings, which look for the fonts and keep their verdicts: every file the game writes at start
        using (var first = GameProcess.Start("--data-dir", folder.Dir, "--mute", "--scene", "Setting"))
        {
            Poll.Until(() => folder.Log.Contains("presented", StringComparison.Ordinal), "the first frame");
            Poll.Until(() => folder.Log.Contains(DesktopFonts.FontsLookedFor, StringComparison.Ordinal), "the fonts looked for and their verdicts kept");
            Thread.Sleep(1000); // the first's own start-up writes are done
            var before = Listing();

            var (code, output, errors) = GameProcess.Run("--data-dir", folder.Dir, "--mute");

            Assert.Equal(2, code);
            Assert.Equal($"FarmMerge is already running with the save in {folder.Dir}", errors.Trim());
            Assert.Equal("", output);
            Assert.Equal(before, Listing());
            Assert.Single(StartLines());

            using var running = Process.GetProcessById(first.Id);
            running.Kill(); // SIGKILL: the system lets go of the lock
            running.WaitForExit();
        }

        var shot = Path.Combine(folder.Dir, "shot.png");
        var again = GameProcess.Run("--data-dir", folder.Dir, "--mute", "--capture", shot, "--frames", "3");
        Assert.True(again.Code == 0, again.Errors);
        Assert.Equal(2, StartLines().Length);
    }

    private string[] StartLines() => folder.Log.Split('\n').Where(l => l.Contains("FarmMerge starting", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The folder's files with their sizes and times of change: what the refused start must leave as it
    /// was. The log, which the first program goes on writing, is looked at by its lines instead.
    /// </summary>
    private string[] Listing() =>
        Directory.GetFiles(folder.Dir).Where(f => f != folder.LogFile).Order(StringComparer.Ordinal).Select(f => $"{Path.GetFileName(f)} {new FileInfo(f).Length} {File.GetLastWriteTimeUtc(f):O}").ToArray();
}
