using System.Text;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-store-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog log = new();
    private readonly GameHost host;

    public SettingsStoreTests()
    {
        Directory.CreateDirectory(folder);
        host = new GameHost(SettingsStore.InMemory(), 1, log);
    }

    private string MainFile => Path.Combine(folder, "settings.json");

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_come_back_after_a_reopen_with_their_kinds_and_defaults()
    {
        using (var store = SettingsStore.Open(folder))
        {
            store.SetInt("cjew", 4);
            store.SetString("coin", "1000");
            store.SetString("jewMap", "");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
            store.Save();
        }

        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(4, reopened.GetInt("cjew"));
        Assert.Equal("1000", reopened.GetString("coin"));
        Assert.True(reopened.HasKey("jewMap"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(7, reopened.GetInt("missing", 7));
        Assert.Equal(3, reopened.GetInt("coin", 3)); // a text is not an int
        Assert.Contains("\"cjew\": 4", File.ReadAllText(MainFile), StringComparison.Ordinal);
        Assert.Contains("\"coin\": \"1000\"", File.ReadAllText(MainFile), StringComparison.Ordinal);
    }

    [Fact]
    public void Save_returns_with_the_file_on_disk_and_the_previous_one_kept_as_backup()
    {
        using var store = SettingsStore.Open(folder);
        store.SetInt("n", 1);
        store.Save();
        store.SetInt("n", 2);
        store.Save();

        Assert.Equal(2, SettingsFile.Parse(File.ReadAllBytes(MainFile))["n"].Number);
        Assert.Equal(1, SettingsFile.Parse(File.ReadAllBytes(MainFile + ".bak"))["n"].Number);
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    [Fact]
    public void Save_says_whether_the_file_holds_everything_written()
    {
        using var store = SettingsStore.Open(folder);
        var blocker = Directory.CreateDirectory(MainFile + ".tmp"); // the temporary file cannot be made
        store.SetInt("n", 1);
        Assert.False(store.Save());
        Assert.Contains(log.Lines, l => l.StartsWith("settings: could not write settings.json", StringComparison.Ordinal));

        blocker.Delete();
        store.SetInt("n", 2);
        Assert.True(store.Save());
        Assert.True(SettingsStore.InMemory().Save());
    }

    [Fact]
    public void A_frame_with_changes_hands_them_to_the_writer_and_closing_drains_it()
    {
        var store = SettingsStore.Open(folder);
        var game = new GameHost(store, 1, log);
        store.SetInt("score", 5);
        game.Step(GameHost.FixedStep);
        store.SetInt("score", 6);
        game.Dispose(); // no Save: closing the program must still write the last frame

        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(6, reopened.GetInt("score"));
    }

    private sealed class Scorer : Behaviour
    {
        public int Score { get; set; }

        protected internal override void Update() => SettingsStore.Current.SetInt("score", ++Score);
    }

    [Fact]
    public void What_a_frame_writes_is_handed_to_the_writer_by_the_end_of_that_frame()
    {
        using var store = SettingsStore.Open(folder);
        using var game = new GameHost(store, 1, log);
        new GameObject("scorer").AddComponent<Scorer>();
        for (var frame = 1; frame <= 3; frame++)
        {
            game.Step(GameHost.FixedStep);
            store.WaitForWriter();
            Assert.Equal(frame, SettingsFile.Parse(File.ReadAllBytes(MainFile))["score"].Number);
        }
    }

    [Theory]
    [InlineData("{\"coin\": \"12\"")]           // cut short
    [InlineData("[1, 2]")]                      // not an object
    [InlineData("{\"cjew\": true}")]            // a value of the wrong kind
    [InlineData("{\"cjew\": 1.5}")]
    [InlineData("{\"cjew\": 99999999999}")]     // too big for an int
    public void A_damaged_file_is_moved_aside_logged_and_the_backup_read(string damaged)
    {
        File.WriteAllText(MainFile + ".bak", "{\"coin\": \"777\"}");
        File.WriteAllText(MainFile, damaged);

        using var store = SettingsStore.Open(folder);

        Assert.Equal("777", store.GetString("coin"));
        var aside = Directory.GetFiles(folder, "settings.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal(damaged, File.ReadAllText(aside[0]));
        Assert.Contains(log.Lines, l => l.Contains("damaged", StringComparison.Ordinal) && l.Contains(Path.GetFileName(aside[0]), StringComparison.Ordinal));
    }

    [Fact]
    public void With_nothing_readable_the_store_starts_from_defaults()
    {
        File.WriteAllText(MainFile, "garbage");
        File.WriteAllBytes(MainFile + ".bak", Encoding.UTF8.GetBytes("{\"x\": null}"));

        using var store = SettingsStore.Open(folder);

        Assert.False(store.HasKey("x"));
        Assert.Equal(2, Directory.GetFiles(folder, "settings.json.corrupt-*").Length);
    }

    [Fact]
    public void A_missing_main_file_falls_back_to_the_backup()
    {
        File.WriteAllText(MainFile + ".bak", "{\"firstPlay\": 1}");
        using var store = SettingsStore.Open(folder);
        Assert.Equal(1, store.GetInt("firstPlay"));
    }
}
