/*
 * Runs games whose files stop being writable and checks the save line on screen, the store's
 * problem text, the log and the leaderboard, during the failure and after it. PlayThroughAFullDisk
 * holds the steps shared by two tests: one gives it a small real disk and a file log, the other a
 * file layer and a log that throw on demand. The other two tests follow a finished game's
 * leaderboard entry through the same kind of failure. After space returns, the game must be
 * advanced before the checks, since failed writes are tried again on a delay.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// A disk that fills up mid-game: the log that says so cannot be written either, and that must end
/// neither the store's writer nor the game; saving goes on once space is back.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>
    /// The first half comes from the store and the second from the log, so a test whose log still
    /// works sees the first half alone.
    /// </summary>
    private const string SaveLine = "Progress is not being saved: the disk is full; the log is not being written";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests do not share this folder.
    /// </summary>
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [MachineFact(Machine.Tmpfs)]
    public void Self_play_on_a_tiny_disk_filled_mid_game_keeps_running_shows_the_save_line_and_saves_once_space_is_back()
    {
        // Declared before the log because using variables are disposed in reverse order: the log
        // file is closed before its disk goes away.
        using var disk = new TinyDisk();
        var logFile = Path.Combine(disk.Path, "farmmerge.log");
        using var log = new FileLog(logFile);

        void Fill()
        {
            FillLogPage(logFile); // else the log's next lines fit in the memory page it already has
            disk.Fill();
        }

        PlayThroughAFullDisk(() => SettingsStore.Open(disk.Path), log, Fill, disk.Free, disk.Path);

        // The log owns up to its gap: once it can write again, it adds a line telling that earlier
        // ones were lost.
        Assert.Contains(File.ReadAllLines(logFile), l => l.EndsWith("lines before this could not be written here", StringComparison.Ordinal));
    }

    [MachineFact(Machine.Tmpfs)]
    public void A_game_over_on_a_disk_filled_before_its_last_piece_reaches_the_leaderboard_once_space_is_back()
    {
        using var disk = new TinyDisk();
        var board = Path.Combine(disk.Path, LeaderboardFile.FileName);
        string[] allButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];
        using var game = TestGame.Start(BoardFixture.Stored(allButOne, current: 1, next: 2), store: SettingsStore.Open(disk.Path), services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() });
        // Waits for the sign-in, at most 200 frames, so that a sign-in that does not come cannot
        // hang the test.
        for (var frame = 0; frame < 200 && !GameManager.Leaderboard.IsSignedIn; frame++)
        {
            game.Frame();
        }

        // A good save first, so that the failure below can come from the filled disk alone.
        Assert.True(game.Store.Save(), game.Store.SaveProblem);

        disk.Fill();
        // The last free cell is filled, which ends the game while nothing can be written.
        game.Place(5, 5);
        game.Advance(0.5f);
        Assert.True(GameData.getInstance().isFail);
        Assert.False(game.Store.Save());
        Assert.Equal("the disk is full", game.Store.SaveProblem);
        Assert.False(File.Exists(board));
        Assert.Empty(Directory.GetFiles(disk.Path, "*.tmp")); // no empty temporary file stays behind

        disk.Free();
        // The five waits add up to 31 s, so 40 s covers all of them.
        game.Advance(40); // the writes are tried again after 1, 2, 4, 8, 16 s
        Assert.True(game.Store.Save(), game.Store.SaveProblem);
        // A single entry shows that the repeated tries did not add the game twice.
        var entry = Assert.Single(LeaderboardFile.Parse(File.ReadAllBytes(board)));
        Assert.Equal(game.Store.GetString("bestScore"), entry.Total.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.NotNull(entry.Game);
        var credited = AchievementsFile.Salvage(File.ReadAllBytes(Path.Combine(disk.Path, AchievementsFile.FileName))).Record;
        // The achievements must credit the same game id, and just once, so the two files agree
        // after the late write.
        Assert.Equal([entry.Game], credited.CreditedGames);
        Assert.False(SettingsFile.Load(disk.Path).ContainsKey("jewMap"), "the finished game is forgotten by the save");
    }

    [Fact]
    public void A_leaderboard_that_cannot_be_written_shows_on_the_save_line_and_is_written_once_it_can_be()
    {
        // Fails the write of the leaderboard's temporary file alone; null lets any other file
        // operation through.
        var files = new FaultyFiles((operation, path) =>
            operation == "write" && path.EndsWith(LeaderboardFile.FileName + ".tmp", StringComparison.Ordinal) ? new IOException($"No space left on device : '{path}'", 28) : null);
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: folder.Open(files));

        GameManager.getInstance().RecordFinishedGame(120, "g1");
        // The settings themselves can be written here, so a false result shows that Save also
        // answers for the leaderboard.
        Assert.False(game.Store.Save());
        // The label is brought up to date by a frame, so one is run before it is read.
        game.Frame();
        Assert.Equal("Progress is not being saved: the disk is full", NoticeText());
        Assert.Contains("leaderboard: could not write leaderboard.json: the disk is full; trying again", game.Log.Lines);

        files.On = false;
        game.Advance(2); // tried again after a second
        Assert.True(game.Store.Save(), game.Store.SaveProblem);
        game.Frame();
        Assert.Equal("", NoticeText());
        Assert.Equal("g1", Assert.Single(LeaderboardFile.Parse(File.ReadAllBytes(Path.Combine(folder.Path, LeaderboardFile.FileName)))).Game);
        Assert.Contains("leaderboard: leaderboard.json is written again", game.Log.Lines);
    }

    [Fact]
    public void The_same_on_a_file_layer_and_a_log_that_fail_with_no_space()
    {
        // The faults start switched off, so that the store opens and the first save succeeds.
        var files = new FaultyFiles(FaultyFiles.DiskFull) { On = false };
        var log = new NoSpaceLog();

        // One chained assignment switches the file faults and the log's fault together, as one
        // full disk would.
        PlayThroughAFullDisk(() => folder.Open(files), log, () => files.On = log.Full = true, () => files.On = log.Full = false, folder.Path);

        Assert.Contains(log.Lines, l => l.EndsWith("lines before this could not be written here", StringComparison.Ordinal));
    }

    /// <summary>
    /// Saves once while there is room, fills the disk, lets self-play go on, frees the disk and
    /// checks that the file has caught up. The caller's fill and free must act on the same place
    /// that open and log write to.
    /// </summary>
    private static void PlayThroughAFullDisk(Func<SettingsStore> open, ILogSink log, Action fill, Action free, string saveFolder)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: open(), selfPlay: true, alsoLogTo: log);
        game.Advance(3);
        Assert.True(game.Store.Save(), game.Store.SaveProblem);

        fill();
        var placed = game.Store.GetString("jewMap");
        game.Advance(5); // self-play goes on placing pieces; each move is a save that fails
        Assert.False(game.Store.Save());
        Assert.Equal("the disk is full", game.Store.SaveProblem);
        game.Frame();
        Assert.Equal(SaveLine, NoticeText());
        // The map in memory has moved on since the disk filled, so the failing saves did not stop
        // the play.
        Assert.NotEqual(placed, game.Store.GetString("jewMap"));

        free();
        game.Advance(3);
        Assert.True(game.Store.Save(), game.Store.SaveProblem);
        game.Frame();
        Assert.Equal("", NoticeText());
        // What is on disk must equal the store's whole memory, including the moves made while no
        // save could succeed.
        Assert.Equal(game.Store.Snapshot(), SettingsFile.Load(saveFolder));
    }

    /// <summary>Writes one line that ends the log exactly at the end of a 4 KB page.</summary>
    private static void FillLogPage(string logFile)
    {
        const int page = 4096;
        const int stampAndNewline = 24 + 1;
        // With 1000 bytes in the file, room is 4096 - 1000 - 25 = 3071 dots, and the line ends at
        // 4096. With 4080 bytes it is -9, too little for a line, so a page is added: 4087 dots end
        // at 8192.
        var room = page - (int)(new FileInfo(logFile).Length % page) - stampAndNewline;
        Log.Write(new string('.', room < 1 ? room + page : room));
        // Also guards the stamp's assumed width: if the log's line prefix changes length, the test
        // stops here.
        Assert.Equal(0, new FileInfo(logFile).Length % page);
    }

    /// <summary>
    /// The label has to exist even when there is nothing to report; a missing one fails the test
    /// here.
    /// </summary>
    private static string NoticeText() => GameObject.Find("saveNotice")!.GetComponent<TextLabel>()!.Text;

    /// <summary>A log file's lines, on a disk that is full while <see cref="Full"/> is set.</summary>
    private sealed class NoSpaceLog : ILogSink
    {
        private readonly MemoryLog written = new();

        /// <summary>
        /// Volatile, so that a thread other than the test's sees the switch when it logs.
        /// </summary>
        public volatile bool Full;

        public IReadOnlyList<string> Lines => written.Lines;

        public void Write(string line)
        {
            // Throws before the line is kept, so Lines holds just what reached the log.
            if (Full)
            {
                throw new IOException("No space left on device : 'farmmerge.log'", 28);
            }

            written.Write(line);
        }
    }
}
