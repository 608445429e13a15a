/*
 * Exercises the settings store on a save folder: values go in through one store and are read back
 * through a second one opened on the same folder, or from the files themselves. The tests cover
 * what a save leaves on disk (main file, backup, temporary file), what a failed write reports, and
 * which file an opening trusts when one is missing, unreadable or older. The SaveFolder field
 * supplies the paths, the stores and the log that the tests inspect, and Dispose releases it after
 * each test.
 */
using System.Text;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly SaveFolder folder = new();

    private string MainFile => folder.MainFile;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_after_a_reopen_with_their_kinds_and_defaults()
    {
        // This store is closed before the next one opens, so the assertions read what reached the
        // disk and not what the first store held in memory.
        using (var store = folder.Open())
        {
            store.SetInt("cjew", 4);
            store.SetString("coin", "1000");
            store.SetString("jewMap", "");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
            store.Save();
        }

        using var reopened = folder.Open();
        Assert.Equal(4, reopened.GetInt("cjew"));
        Assert.Equal("1000", reopened.GetString("coin"));
        Assert.True(reopened.HasKey("jewMap"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(7, reopened.GetInt("missing", 7));
        Assert.Equal(3, reopened.GetInt("jewMap", 3)); // a text that is no number is not an int
        // The kind shows in the file itself: an int is a bare number, a text stays quoted even
        // when it is all digits.
        Assert.Contains("\"cjew\": 4", File.ReadAllText(MainFile), StringComparison.Ordinal);
        Assert.Contains("\"coin\": \"1000\"", File.ReadAllText(MainFile), StringComparison.Ordinal);
        Assert.Null(reopened.SaveProblem);
    }

    [Fact]
    public void Save_returns_with_the_file_on_disk_and_the_previous_one_kept_as_backup()
    {
        using var store = folder.Open();
        store.SetInt("n", 1);
        store.Save();
        store.SetInt("n", 2);
        store.Save();

        // The second save writes n = 2 to the main file and leaves the first save, n = 1, as the
        // backup; the temporary file must not outlive the save.
        Assert.Equal(2, folder.OnDisk(MainFile)["n"].Number);
        Assert.Equal(1, folder.OnDisk(folder.BackupFile)["n"].Number);
        Assert.False(File.Exists(folder.TemporaryFile));
    }

    [Fact]
    public void A_folder_under_the_temporary_name_is_moved_aside_with_a_log_line_and_the_save_is_written()
    {
        // The folder under the temporary name has content, so the last assertion can tell a move
        // from a delete: "inside" must still be there.
        Directory.CreateDirectory(Path.Combine(folder.TemporaryFile, "inside"));
        using var store = folder.Open();
        store.SetInt("n", 1);

        Assert.True(store.Save(), store.SaveProblem);
        Assert.Equal(1, folder.OnDisk(MainFile)["n"].Number);
        Assert.Contains(folder.Log.Lines, l => l.StartsWith("settings: settings.json.tmp was in the way of a write, not a file; moved it to settings.json.tmp.in-the-way-", StringComparison.Ordinal));
        Assert.True(Directory.Exists(Path.Combine(Assert.Single(Directory.GetDirectories(folder.Path, "settings.json.tmp.in-the-way-*")), "inside")));
    }

    [Fact]
    public void Save_says_whether_the_file_holds_everything_written()
    {
        var files = new FaultyFiles(FaultyFiles.DiskFull); // the temporary file cannot be written
        using var store = folder.Open(files);
        store.SetInt("n", 1);
        Assert.False(store.Save());
        Assert.Contains(folder.Log.Lines, l => l.StartsWith("settings: progress is not being saved", StringComparison.Ordinal));

        files.On = false;
        store.SetInt("n", 2);
        Assert.True(store.Save());
        // A store without a file has nothing to fail on, so its save reports success.
        Assert.True(SettingsStore.InMemory().Save());
    }

    [Fact]
    public void A_frame_with_changes_hands_them_to_the_writer_and_closing_drains_it()
    {
        var store = folder.Open();
        var game = new GameHost(store, 1, folder.Log);
        store.SetInt("score", 5);
        // The step hands over score 5; the 6 is set after the last step, so only closing the game
        // can bring it to disk.
        game.Step(GameHost.FixedStep);
        store.SetInt("score", 6);
        game.Dispose(); // no Save: closing the program must still write the last frame

        using var reopened = folder.Open();
        Assert.Equal(6, reopened.GetInt("score"));
    }

    [Fact]
    public void The_newer_of_two_whole_snapshots_is_read_whatever_its_name()
    {
        using (var store = folder.Open())
        {
            store.SetInt("n", 1);
            store.Save();
            store.SetInt("n", 2);
            store.Save();
        }

        // The backup now holds the newer snapshot, as when settings.json could not take it.
        File.Move(MainFile, MainFile + ".old");
        // The three moves swap the names: settings.json ends with n = 1 and the backup with n = 2.
        File.Move(folder.BackupFile, MainFile);
        File.Move(MainFile + ".old", folder.BackupFile);

        using var reopened = folder.Open();
        Assert.Equal(2, reopened.GetInt("n"));
        // The generation that orders the snapshots lives in the same file but under a reserved
        // key: readers do not see it, and setting it throws.
        Assert.False(reopened.HasKey(SettingsJson.GenerationKey));
        Assert.Throws<ArgumentException>(() => reopened.SetInt(SettingsJson.GenerationKey, 1));
    }

    [Fact]
    public void With_nothing_readable_the_store_starts_from_defaults()
    {
        // One file is no JSON; the other is a JSON object whose only value is null, neither int
        // nor text. Both are kept aside, hence the count of 2.
        File.WriteAllText(MainFile, "garbage");
        File.WriteAllBytes(folder.BackupFile, Encoding.UTF8.GetBytes("{\"x\": null}"));

        using var store = folder.Open();

        Assert.False(store.HasKey("x"));
        Assert.Equal(2, folder.KeptAside.Length);
    }

    [Fact]
    public void A_missing_main_file_falls_back_to_the_backup()
    {
        File.WriteAllText(folder.BackupFile, "{\"firstPlay\": 1}");
        using var store = folder.Open();
        Assert.Equal(1, store.GetInt("firstPlay"));
    }
}
