/*
 * Opens the settings store on save folders holding damaged, unreadable or blocked files, and
 * checks which values it reads, what it logs, what SaveProblem says and what is left on disk. A
 * typical test lays the files out first and only then calls folder.Open, because the values it
 * asserts are those found at opening. FaultyFiles makes chosen file operations fail and can be
 * switched through On while a store is open. The tests of repeated saves also put the store under
 * a GameHost or TestGame, whose clock decides when a failed save is due again.
 */
using System.Text;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Damaged and unusual save folders, as a user's machine can hold them, opened through the real store.</summary>
public sealed class SettingsRecoveryTests : IDisposable
{
    /// <summary>
    /// A value no damaged file here contains, so reading 777 proves that the backup was the source.
    /// </summary>
    private const string Backup = "{\"coin\": \"777\"}";
    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so
    /// no case sees the files of another.
    /// </summary>
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Rows hold bytes rather than strings because encoding a string cannot yield invalid UTF-8;
    /// the bad bytes are spliced in between two encoded halves. The last row begins with a complete
    /// object, so a reader that stopped at the first closing brace would wrongly accept it.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "cut short", Utf8("{\"coin\": \"12\"") },
        { "not an object", Utf8("[1, 2]") },
        { "invalid UTF-8 in a value", [.. Utf8("{\"coin\": \"1"), 0xFF, .. Utf8("\"}")] },
        { "invalid UTF-8 in a key", [.. Utf8("{\"co"), 0xC3, 0x28, .. Utf8("in\": \"1\"}")] },
        { "a lone surrogate escape", Utf8("{\"coin\": \"\\ud800\"}") },
        { "zeros, as a power loss leaves unwritten bytes", new byte[40] },
        { "a second object after the first", Utf8("{\"coin\": \"1\"}{}") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_logged_and_the_backup_read(string damage, byte[] damaged)
    {
        File.WriteAllText(folder.BackupFile, Backup);
        File.WriteAllBytes(folder.MainFile, damaged);

        using var store = folder.Open();

        Assert.Equal("777", store.GetString("coin"));
        var aside = Assert.Single(folder.KeptAside);
        // The copy is compared byte for byte: decoding and writing the text again would replace
        // the invalid bytes and lose the evidence.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // The row's name is passed as the assertion message, so a failure tells which kind of
        // damage was not logged.
        Assert.True(folder.Logged("damaged", Path.GetFileName(aside)), damage);
    }

    [Theory]
    [InlineData("\"new\"", "\"new\"")]
    [InlineData("\"-3\"", "\"-3\"")]
    [InlineData("17", "a value that is no text")]
    public void A_generation_that_is_no_number_is_logged_and_its_file_kept_aside_before_it_is_overwritten(string generation, string said)
    {
        // The main file is valid JSON and only its generation is bad. Its coin, 999, differs from
        // the backup's 777, so the value read shows which copy won.
        var main = $"{{\"#generation\": {generation}, \"coin\": \"999\"}}";
        File.WriteAllText(folder.MainFile, main);
        File.WriteAllText(folder.BackupFile, "{\"#generation\": \"4\", \"coin\": \"777\"}");

        using (var store = folder.Open())
        {
            Assert.Equal("777", store.GetString("coin")); // which copy is newer cannot be told; the one that says wins
            // This save replaces settings.json, so the 999 would be gone for good if the file had
            // not been kept aside first.
            store.Save();
        }

        var aside = Assert.Single(folder.KeptAside);
        Assert.Equal(main, File.ReadAllText(aside));
        Assert.True(folder.Logged($"settings: \"#generation\" in settings.json holds {said}, not a number, so it counts as the oldest copy; it is kept as {Path.GetFileName(aside)}"));
        // The new generation is counted on from the copy that was read: the backup says 4, so the
        // save writes 5.
        Assert.Contains("\"#generation\": \"5\"", File.ReadAllText(folder.MainFile), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_folder_that_cannot_be_written_a_damaged_file_stays_and_the_backup_or_defaults_are_read(bool withBackup)
    {
        if (withBackup)
        {
            File.WriteAllText(folder.BackupFile, Backup);
        }

        // Cut off after the colon, so there is no value to rescue from the main file. The test
        // expects this very text again at the end.
        File.WriteAllText(folder.MainFile, "{\"coin\": ");

        using (var store = folder.Open(new FaultyFiles(FaultyFiles.ReadOnlyFolder)))
        {
            // With a backup coin reads 777; without one nothing is readable, and the caller's own
            // default of 1000 comes back.
            Assert.Equal(withBackup ? "777" : "1000", store.GetString("coin", "1000"));
            store.SetInt("score", 1);
            store.Save();
            Assert.Equal("the save folder cannot be written", store.SaveProblem);
        }

        Assert.True(folder.Logged("cannot keep settings.json aside"));
        Assert.True(folder.Logged("settings.json is damaged", "not reading it"));
        // The failed attempt to keep the file aside must also stop the save from replacing it, or
        // the only copy of the damaged text would be lost.
        Assert.Equal("{\"coin\": ", File.ReadAllText(folder.MainFile));
        Assert.Empty(folder.KeptAside);
    }

    [Fact]
    public void While_settings_json_is_a_folder_no_snapshot_is_lost_and_the_player_is_told()
    {
        // What an earlier version left: every save of its session in the temporary file.
        Directory.CreateDirectory(folder.MainFile);
        File.WriteAllText(folder.BackupFile, "{\"n\": 1}");
        // Neither snapshot carries a generation, so nothing inside them tells which is newer; the
        // test expects the temporary file's 2 to be preferred to the backup's 1.
        File.WriteAllText(folder.TemporaryFile, "{\"n\": 2}");

        using (var store = folder.Open())
        {
            Assert.Equal(2, store.GetInt("n"));
            // The problem is known right after opening, before any save has been tried.
            Assert.Equal("settings.json is a folder", store.SaveProblem);
            store.SetInt("n", 3);
            store.Save();
            // A second save in the same state checks that a snapshot already written under another
            // name does not block the next one: the reopened store must read 4, not 3.
            store.SetInt("n", 4);
            store.Save();
            Assert.Equal("settings.json is a folder", store.SaveProblem);
        }

        using var reopened = folder.Open();
        Assert.Equal(4, reopened.GetInt("n"));
        Assert.True(folder.Logged("settings.json is a folder"));
    }

    [Fact]
    public void Where_neither_name_can_take_a_save_the_one_written_stays_whole_and_is_never_written_over()
    {
        Directory.CreateDirectory(folder.MainFile);
        // With directories under both names, the temporary file is the only place left for a
        // snapshot.
        Directory.CreateDirectory(folder.BackupFile);

        using (var store = folder.Open())
        {
            store.SetInt("n", 1);
            store.Save();
            // The first save left n = 1 in the temporary file. Writing 2 there would put the only
            // whole snapshot at risk if the write broke off, so 2 is given up, SaveProblem stays
            // set and a reopened store reads 1.
            store.SetInt("n", 2);
            store.Save();
            Assert.Equal("settings.json is a folder", store.SaveProblem);
        }

        Assert.Equal(1, folder.OnDisk(folder.TemporaryFile)["n"].Number);
        using var reopened = folder.Open();
        Assert.Equal(1, reopened.GetInt("n"));
    }

    [Fact]
    public void An_unreadable_main_file_is_kept_aside_and_the_backup_stays_whole_through_the_next_save()
    {
        File.WriteAllText(folder.MainFile, "{\"n\": 5}");
        File.WriteAllText(folder.BackupFile, "{\"n\": 4}");
        // The callback gets an operation and a path and returns the exception to raise, or null to
        // let the operation through. Only reading and linking settings.json are refused, so the
        // store can still get it out of the way without knowing what it holds.
        var ownedByAnother = new FaultyFiles((operation, path) =>
            operation is "read" or "link" && path == folder.MainFile ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : null);

        using (var store = folder.Open(ownedByAnother))
        {
            Assert.Equal(4, store.GetInt("n"));
            store.SetInt("n", 6);
            store.Save();
            Assert.Null(store.SaveProblem);
        }

        Assert.Equal(6, folder.OnDisk(folder.MainFile)["n"].Number);
        // The backup keeps 4, the snapshot this session started from. Turning the unreadable file
        // into the backup would have replaced a copy known to be whole with one that nobody could
        // check.
        Assert.Equal(4, folder.OnDisk(folder.BackupFile)["n"].Number);
        Assert.Equal("{\"n\": 5}", File.ReadAllText(Assert.Single(folder.KeptAside)));
        Assert.True(folder.Logged("settings.json cannot be read"));
    }

    /// <summary>
    /// Each entry is well-formed JSON, so the file as a whole still parses and just the one key is
    /// at fault. 1e400 is too large for a double, and 9223372036854775808 is one more than the
    /// largest long.
    /// </summary>
    public static TheoryData<string> BadValues => ["1e400", "9223372036854775808", "1.5", "true", "null", "[1, [2]]", "{\"a\": 1}"];

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_reads_its_default_with_a_log_line_and_every_other_key_is_kept(string bad)
    {
        // The bad key stands in the middle, so a reader that gave up at it would lose jewMap,
        // mapType, score and sound, which the loop below reads back.
        var original = $"{{\"cjew\": 3, \"coin\": \"4000\", \"firstPlay\": {bad}, \"jewMap\": \"1_2\", \"mapType\": 1, \"score\": \"120\", \"sound\": 1}}";
        File.WriteAllText(folder.MainFile, original);

#pragma warning disable CA2000 // a killed start never closes its store
        _ = folder.Open(); // a start killed before its first frame: it never writes the file back
#pragma warning restore CA2000
        // Together with the start above this makes three openings, and still just one copy may be
        // kept aside at the end.
        for (var start = 0; start < 2; start++)
        {
            using var store = folder.Open();
            Assert.False(store.HasKey("firstPlay"));
            Assert.Equal(0, store.GetInt("firstPlay"));
            Assert.Equal((3, "4000", "1_2", 1, "120", 1), (store.GetInt("cjew"), store.GetString("coin"), store.GetString("jewMap"), store.GetInt("mapType"), store.GetString("score"), store.GetInt("sound")));
        }

        // The copy holds the text as it was, bad value included, so what the store drops from its
        // own data can still be recovered by hand.
        Assert.Equal(original, File.ReadAllText(Assert.Single(folder.KeptAside)));
        Assert.True(folder.Logged("\"firstPlay\"", "reads its default"));
    }

    [Fact]
    public void A_number_written_as_the_other_kind_reads_as_that_number_and_a_non_number_as_the_default()
    {
        // Numbers stand where text is expected and the other way round. Every value is of a kind
        // the store can hold, so this is a mismatch at reading time, not damage, and nothing is
        // kept aside.
        File.WriteAllText(folder.MainFile, "{\"coin\": 4321, \"firstPlay\": \"1\", \"bestScore\": 4321000000000, \"sound\": \"yes\", \"levelScore_0\": 99999999999}");

        using var store = folder.Open();

        // coin is read twice on purpose: the check on the log further down allows a single line
        // about it, so the second read must stay silent.
        Assert.Equal(["4321", "4321"], [store.GetString("coin"), store.GetString("coin")]);
        Assert.Equal(1, store.GetInt("firstPlay"));
        // Too large for 32 bits, but read as text it needs no int and keeps all its digits.
        Assert.Equal("4321000000000", store.GetString("bestScore"));
        Assert.Equal(0, store.GetInt("sound"));
        Assert.Equal(0, store.GetInt("levelScore_0")); // beyond 32 bits: no int
        Assert.Single(folder.Log.Lines, line => line.Contains("\"coin\"", StringComparison.Ordinal));
        Assert.True(folder.Logged("\"firstPlay\"", "reading it as 1"));
        Assert.True(folder.Logged("\"sound\"", "not a 32-bit whole number; reading 0"));
        Assert.Empty(folder.KeptAside);
    }

    [Fact]
    public void The_game_keeps_its_coins_and_skips_the_tutorial_when_they_are_written_as_the_other_kind()
    {
        File.WriteAllText(folder.MainFile, "{\"coin\": 4321, \"firstPlay\": \"1\"}");

        using var game = TestGame.Start(store: folder.Open());

        // Both values pass through the store's conversion: the number 4321 is read as text for the
        // coins, and the text "1" as the int that marks the tutorial as done.
        Assert.Equal(4321, GameData.getInstance().cCoin);
        Assert.False(GameData.isTutorial);
    }

    /// <summary>A little longer than the first wait before a failed save is tried again.</summary>
    private static float RetryWait => (float)SettingsStore.RetryDelay.TotalSeconds + 0.1f;

    [Fact]
    public void A_save_that_keeps_failing_is_tried_again_after_longer_and_longer_waits_up_to_half_a_minute_and_a_success_starts_them_over()
    {
        var files = new FaultyFiles(FaultyFiles.DiskFull);
        var store = folder.Open(files);
        using var host = new GameHost(store, 1, folder.Log);
        var tries = new List<double>();
        // Steps the host frame by frame up to the given clock time and notes each frame in which
        // the count of writes rose, rounded to a tenth of a second. The time is absolute, so a
        // later call carries on where the previous one stopped.
        void RunUntil(double seconds)
        {
            while (host.Clock.UnscaledTime < seconds)
            {
                var before = files.Writes;
                host.Step(GameHost.FixedStep);
                store.WaitForWriter(); // a try handed over in this frame is over before the next
                if (files.Writes > before)
                {
                    tries.Add(Math.Round(host.Clock.UnscaledTime, 1));
                }
            }
        }

        store.SetInt("n", 1);
        RunUntil(100);
        // The gaps are 1, 2, 4, 8 and 16 seconds, then 30 and 30: each wait doubles until the cap
        // of half a minute, where 32 would have followed.
        Assert.Equal([0, 1, 3, 7, 15, 31, 61, 91], tries);

        // The disk recovers, but the store only finds out at its next try, due at 91 + 30 = 121.
        // That one succeeds, so no more follow before 125.
        files.On = false;
        RunUntil(125);
        Assert.Equal(121, tries[^1]);
        Assert.Null(store.SaveProblem);

        files.On = true;
        tries.Clear();
        // A fresh change is tried at once, at 125, and then after 1 and 2 seconds, at 126 and 128.
        // Without the reset by the success, the next try would have come 30 seconds later, at 155.
        store.SetInt("n", 2);
        RunUntil(129);
        Assert.Equal([125, 126, 128], tries);
    }

    public static TheoryData<string, string> FaultsDuringPlay => new()
    {
        { "disk full", "the disk is full" },
        { "folder turned read-only", "the save folder cannot be written" },
    };

    [Theory]
    [MemberData(nameof(FaultsDuringPlay))]
    public void When_saves_fail_during_play_the_store_says_why_and_keeps_trying_until_one_succeeds(string fault, string problem)
    {
        // The fault starts switched off, so that the first save puts n = 1 on disk as the state
        // the failing save must leave alone.
        var files = new FaultyFiles(fault == "disk full" ? FaultyFiles.DiskFull : FaultyFiles.ReadOnlyFolder) { On = false };
        var store = folder.Open(files);
        using var host = new GameHost(store, 1, folder.Log);
        store.SetInt("n", 1);
        store.Save();

        files.On = true;
        store.SetInt("n", 2);
        store.Save();
        Assert.Equal(problem, store.SaveProblem);
        Assert.Equal(1, folder.OnDisk(folder.MainFile)["n"].Number);
        Assert.True(folder.Logged("progress is not being saved", problem));

        files.On = false; // no new change: the store tries again by itself, on the host's clock
        // No later SetInt supplies the 2 again, so finding it on disk shows that the failed change
        // stayed pending in the store.
        host.Advance(RetryWait);
        store.Save();
        Assert.Null(store.SaveProblem);
        Assert.Equal(2, folder.OnDisk(folder.MainFile)["n"].Number);
        Assert.True(folder.Logged("is written again"));
    }

    [Fact]
    public void The_game_shows_a_small_notice_while_progress_is_not_being_saved()
    {
        var files = new FaultyFiles(FaultyFiles.DiskFull) { On = false };
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: folder.Open(files));
        var notice = GameObject.Find("saveNotice")!.GetComponent<TextLabel>()!;
        game.Store.Save();
        // The label is brought up to date by a frame, not by the save itself, so a frame runs
        // before each look at it.
        game.Frame();
        Assert.False(notice.Visible);

        files.On = true;
        game.Store.SetInt("score", 5);
        game.Store.Save();
        game.Frame();
        Assert.Equal("Progress is not being saved: the disk is full", notice.Text);
        Assert.True(notice.Visible);

        files.On = false;
        game.Advance(RetryWait);
        game.Store.Save();
        Assert.Null(game.Store.SaveProblem);
        game.Frame();
        Assert.False(notice.Visible);
    }

    [Fact]
    public void Past_three_copies_kept_aside_the_oldest_goes_first_by_its_time_and_within_one_second_by_its_number()
    {
        var earlier = SettingsFile.FileName + ".corrupt-20250103T000000Z";
        // The three names share one timestamp, so their order rests on the number alone; the name
        // without a suffix counts as the first.
        string[] kept = [earlier, earlier + "-2", earlier + "-3"];
        foreach (var name in kept)
        {
            File.WriteAllText(Path.Combine(folder.Path, name), name);
        }

        File.WriteAllText(folder.MainFile, "{\"n\": 1");
        folder.Open().Dispose();

        var left = folder.KeptAside.Select(Path.GetFileName).ToList();
        Assert.Equal(3, left.Count);
        // The copy made by this start is the fourth, one over the limit. The unnumbered name goes,
        // and -2 and -3 stay beside the new one.
        Assert.Equal([earlier + "-2", earlier + "-3"], left.Where(kept.Contains).Order(StringComparer.Ordinal));
        Assert.Contains(folder.KeptAside, copy => File.ReadAllText(copy) == "{\"n\": 1");
    }

    [Fact]
    public void A_damaged_backup_is_kept_aside_and_the_main_file_read()
    {
        File.WriteAllText(folder.MainFile, "{\"n\": 2}");
        // The backup is checked even though the main file is whole and is the one read; otherwise
        // its damage would only show when it was needed.
        File.WriteAllText(folder.BackupFile, "{\"n\": 1");

        using (var store = folder.Open())
        {
            Assert.Equal(2, store.GetInt("n"));
        }

        Assert.Equal("{\"n\": 1", File.ReadAllText(Assert.Single(folder.KeptAside)));
        Assert.True(folder.Logged(SettingsFile.FileName + ".bak is damaged", "moved it to"));
    }

    // the file, what "coin" reads, and whether the key is reported damaged (a log line and a copy kept aside)
    [Theory]
    [InlineData("{\"coin\": \"1\", \"coin\": \"2\"}", "2", false)]
    [InlineData("{\"coin\": true, \"coin\": \"2\"}", "2", false)]
    [InlineData("{\"coin\": \"2\", \"coin\": true}", "", true)]
    public void Of_a_key_written_twice_the_later_value_stands(string file, string coin, bool damaged)
    {
        // A bad value counts only if it comes last. With true and then "2", coin reads "2" and
        // nothing is reported; with "2" and then true, the earlier text is not brought back, so
        // coin reads the empty default and the file is kept aside.
        File.WriteAllText(folder.MainFile, file);

        using (var store = folder.Open())
        {
            Assert.Equal(coin, store.GetString("coin"));
        }

        Assert.Equal(damaged, folder.Logged("\"coin\"", "reads its default"));
        Assert.Equal(damaged ? 1 : 0, folder.KeptAside.Length);
    }

    [Fact]
    public void Copies_kept_aside_are_the_few_newest_and_one_of_each_damage()
    {
        for (var start = 1; start <= 6; start++)
        {
            File.WriteAllText(folder.MainFile, $"{{\"n\": {start}"); // a disk that damages the save at every start
            folder.Open().Dispose();
        }

        // The same damage as in the sixth start. A second copy of it would push out the one with 4
        // and leave 5, 6 and 6.
        File.WriteAllText(folder.MainFile, "{\"n\": 6");
        folder.Open().Dispose();

        Assert.Equal(["{\"n\": 4", "{\"n\": 5", "{\"n\": 6"], folder.KeptAside.Select(File.ReadAllText).Order(StringComparer.Ordinal));
        // The repeated damage is removed from its place although no new copy was needed, and a
        // store closed without changes writes no file of its own.
        Assert.False(File.Exists(folder.MainFile));
    }
}
