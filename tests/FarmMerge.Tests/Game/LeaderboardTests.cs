/*
 * Checks the sign-in to a leaderboard service and the board of finished games kept in a file. The
 * sign-in tests run a GameManager in a ManagerScope, on a scripted or the local service, and step
 * frames to see when an answer arrives and what it allows. The board tests start whole games on a
 * temporary folder, record totals, wait for the write, and start again on the same folder to see
 * what was kept. Several of them put a damaged or overlong file there first and look at the copy
 * set aside, the log and the next file written.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// xUnit makes a new instance for each test and each theory row, so each gets a folder of its own,
/// deleted by Dispose.
/// </summary>
public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// The number at the end is the best score that ManagerScope stores; the two have to change
    /// together. The spelling is that of the logged line.
    /// </summary>
    private const string BestScoreLine = "best scoree1234";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-board-" + Guid.NewGuid().ToString("N"));

    public LeaderboardTests() => Directory.CreateDirectory(folder);

    private string BoardFile => Path.Combine(folder, "leaderboard.json");

    /// <summary>
    /// Deletes whatever the test left there, including copies set aside and backups. The games are
    /// closed by then, since their using declarations end inside the test method.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A service whose sign-in the test answers, recording what the manager asks of it.</summary>
    private sealed class ScriptedLeaderboard : ILeaderboardService
    {
        /// <summary>
        /// Holds only the latest request, so a second SignIn before the answer would replace the
        /// first. Answer needs a SignIn before it.
        /// </summary>
        private Action<bool>? signInAnswer;

        public List<string> Calls { get; } = [];

        public bool IsSignedIn { get; private set; }

        public string PlayerName => IsSignedIn ? "tester" : "";

        public void SignIn(Action<bool> onResult)
        {
            Calls.Add("sign in");
            signInAnswer = onResult;
        }

        /// <summary>Answers from a worker thread, as a platform service does.</summary>
        public void Answer(bool success)
        {
            // The queue is fetched on the test's thread, before the worker starts, so the post
            // goes to the queue of the running host.
            var queue = MainThreadQueue.Current;
            var answer = signInAnswer!;
            // The worker only posts. The state change and the callback run when the main thread
            // empties the queue, and IsSignedIn is set first so the callback already sees it.
            var worker = new Thread(() => queue.Post(() =>
            {
                IsSignedIn = success;
                answer(success);
            }));
            worker.Start();
            // Waiting for the worker makes the test repeatable: the answer is surely in the queue
            // when this returns, but not delivered until a frame runs.
            worker.Join();
        }

        /// <summary>
        /// This and the two loads below answer inside the call itself, so the order in Calls is
        /// simply the order in which the manager asks.
        /// </summary>
        public void LoadFriends(Action<IReadOnlyList<string>> onLoaded)
        {
            Calls.Add("friends");
            onLoaded(["someone"]);
        }

        public void LoadAchievements(Action<IReadOnlyList<Achievement>> onLoaded)
        {
            Calls.Add("achievements");
            onLoaded([]);
        }

        public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>> onLoaded)
        {
            Calls.Add("descriptions");
            onLoaded([]);
        }

        public void ReportProgress(string achievementId, double progress, Action<bool> onResult)
        {
            Calls.Add($"progress {achievementId} {progress}");
            onResult(true);
        }

        public void ShowLeaderboardScreen() => Calls.Add("leaderboard screen");

        public void ShowAchievementsScreen() => Calls.Add("achievements screen");
    }

    /// <summary>A host with a fresh process's manager on the given service, after the start-up load.</summary>
    private sealed class ManagerScope : IDisposable
    {
        private readonly EngineScope scope = new();

        /// <summary>
        /// The order matters: the score and the service must be in place before init, because init
        /// signs in straight away. The service is built from the host's scheduler so that its
        /// answers can be tied to this host's frames.
        /// </summary>
        public ManagerScope(Func<Scheduler, ILeaderboardService> service)
        {
            scope.Host.Store.SetString("bestScore", "1234");
            Service = service(scope.Host.Scheduler);
            scope.HandServices(services => services with { Leaderboard = Service });
            Manager = GameManager.getInstance();
            Manager.init();
        }

        public GameManager Manager { get; }

        public ILeaderboardService Service { get; }

        public IReadOnlyList<string> Log => scope.Log.Lines;

        public void Frame() => scope.Frame();

        public void Dispose()
        {
            scope.Dispose();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sign_in_answer_comes_a_frame_later_and_decides_what_the_leaderboard_calls_do(bool success)
    {
        var service = new ScriptedLeaderboard();
        using var scope = new ManagerScope(_ => service);
        var manager = scope.Manager;
        Assert.Equal(["sign in"], service.Calls);

        // Submitted before any answer, so the score has to wait; its line appears only after a
        // successful sign-in.
        manager.submitGameCenter();
        service.Answer(success);
        Assert.False(manager.isAuthored); // posted, not yet delivered
        Assert.DoesNotContain(BestScoreLine, scope.Log);

        scope.Frame();
        scope.Frame();
        Assert.Equal(success, manager.isAuthored);
        // Counts instead of searching, so a score submitted twice after the sign-in would fail.
        Assert.Equal(success ? 1 : 0, scope.Log.Count(l => l == BestScoreLine));

        var linesBefore = scope.Log.Count;
        manager.ShowLeaderboard();
        manager.ShowAchievements();
        manager.ReportProgress("firstTomb", 50);
        // ShowLeaderboard logs its line whether signed in or not, and the other two calls log
        // nothing. What the sign-in changes is seen in the service's calls.
        Assert.Equal(["showLeaderboard"], scope.Log.Skip(linesBefore));
        // A successful sign-in is followed by the three loads, then by the calls made above in
        // their order. After a refusal nothing more reaches the service.
        string[] asked = success
            ? ["sign in", "friends", "achievements", "descriptions", "leaderboard screen", "achievements screen", "progress firstTomb 50"]
            : ["sign in"];
        Assert.Equal(asked, service.Calls);
    }

    [Fact]
    public void The_local_service_signs_the_computer_user_in_and_answers_on_the_main_thread_in_the_next_frame()
    {
        // The name has outer spaces, a tab and a control character; cleaned, it is "Ana María",
        // with one space between the words.
        using var scope = new ManagerScope(scheduler => new LocalLeaderboardService(scheduler, () => "  Ana\tMaría \u0007"));
        var service = (LocalLeaderboardService)scope.Service;
        var manager = scope.Manager;

        manager.submitGameCenter(); // no frame yet, so the sign-in cannot have come back
        Assert.False(manager.isAuthored);
        Assert.DoesNotContain(BestScoreLine, scope.Log);

        scope.Frame();
        Assert.True(manager.isAuthored);
        Assert.Single(scope.Log, l => l == BestScoreLine);
        Assert.Equal("Ana María", service.PlayerName);
        Assert.Contains("leaderboard: signed in as Ana María", scope.Log);

        // No managed thread has the id -1, so it shows that the callback has not run yet.
        var answeredOn = -1;
        service.SignIn(_ => answeredOn = Environment.CurrentManagedThreadId);
        Assert.Equal(-1, answeredOn);
        scope.Frame();
        Assert.Equal(Environment.CurrentManagedThreadId, answeredOn);

        var screens = 0;
        // The local service does not open a screen itself but raises an event, which the manager's
        // call has to reach exactly once.
        service.LeaderboardScreenRequested += () => screens++;
        manager.ShowLeaderboard();
        Assert.Equal(1, screens);
    }

    /// <summary>
    /// The names are functions so that a row can also throw. Names are limited to 24 UTF-16 units:
    /// after 23 letters the emoji, which takes two, would end at 25, so it is dropped whole and 23
    /// remain. Null means the player is not signed in.
    /// </summary>
    public static TheoryData<Func<string>, string?> UserNames => new()
    {
        { () => "alice", "alice" },
        { () => " bob \r\n\t smith ", "bob smith" },
        { () => "a\u0000b\u200Bc", "abc" },       // control and format characters go
        { () => "Zoë 名字 😀", "Zoë 名字 😀" },     // kept as they are: whether they can be drawn is the screen's to say
        { () => new string('x', 23) + "😀", new string('x', 23) }, // never half of a letter
        { () => new string('x', 30), new string('x', 24) },
        { () => " \u0000\u200B ", null },          // nothing left: not signed in
        { () => throw new InvalidOperationException("no user"), null },
    };

    [Theory]
    [MemberData(nameof(UserNames))]
    public void The_local_player_is_known_by_the_user_name_cleaned_or_is_not_signed_in(Func<string> userName, string? shown)
    {
        using var scope = new ManagerScope(scheduler => new LocalLeaderboardService(scheduler, userName));
        var service = scope.Service;
        bool? answer = null;
        // This is the second request; init has already made one. That is why two log lines are
        // expected below, one for each, whichever way the answer goes.
        service.SignIn(ok => answer = ok);

        // The manager's own sign-in, asked at its start-up load, answers in the same frame.
        scope.Frame();
        Assert.NotNull(answer);
        Assert.Equal(2, scope.Log.Count(l => l.StartsWith("leaderboard: signed in as ", StringComparison.Ordinal) || l.StartsWith("leaderboard: not signed in: ", StringComparison.Ordinal)));

        Assert.Equal(shown != null, answer);
        Assert.Equal(shown != null, scope.Manager.isAuthored);
        Assert.Equal(shown ?? "", service.PlayerName);
        if (shown == null)
        {
            Assert.Contains(scope.Log, l => l.StartsWith("leaderboard: not signed in: ", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Opens the settings store anew from the folder, so a second start knows only what the first
    /// one left on disk.
    /// </summary>
    private static TestGame StartIn(string folder) =>
        TestGame.Start(TestGame.AfterTutorial(), store: SettingsStore.Open(folder));

    private static long[] Totals(IEnumerable<LeaderboardEntry> entries) => [.. entries.Select(e => e.Total)];

    [Fact]
    public void Finished_games_come_back_in_a_new_process_best_first_under_the_signed_in_name()
    {
        // Taken before the first game so that the recorded times can be bounded from below,
        // without expecting an exact time.
        var started = DateTime.UtcNow;
        using (var game = StartIn(folder))
        {
            var manager = GameManager.getInstance();
            Assert.True(manager.isAuthored); // the sign-in answered in the first frame
            // The result is the place on the board, counted from 0: 300 is first on an empty
            // board, 500 goes above it, and 400 lands between them at 1.
            Assert.Equal([0, 0, 1], [manager.RecordFinishedGame(300), manager.RecordFinishedGame(500), manager.RecordFinishedGame(400)]);
            // Waits until the totals are in the file, which the second start then reads.
            manager.LocalLeaderboard.WaitUntilWritten();
        }

        using var again = StartIn(folder);
        var entries = GameManager.getInstance().LocalLeaderboard.Entries;
        Assert.Equal([500, 400, 300], Totals(entries));
        Assert.All(entries, e => Assert.Equal(DisplayName.From(Environment.UserName), e.Player));
        Assert.All(entries, e => Assert.Equal(DateTimeKind.Utc, e.Utc.Kind));
        Assert.All(entries, e => Assert.InRange(e.Utc, started, DateTime.UtcNow));
    }

    [Fact]
    public void The_board_keeps_the_best_hundred_with_an_equal_total_below_the_earlier_game()
    {
        var at = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        using (var game = StartIn(folder))
        {
            var board = GameManager.getInstance().LocalLeaderboard;
            // Adds the totals in a mixed but fixed order, the same in each run: 1, 2 and 3 sort by
            // 37, 74 and 10. Entries therefore have to be placed in the middle, not just at an
            // end. Of the 105, the best hundred stay: 105 down to 6.
            foreach (var total in Enumerable.Range(1, 105).OrderBy(n => (n * 37) % 101))
            {
                board.Add(new LeaderboardEntry("p" + total, total, at.AddMinutes(total)));
            }

            // Five totals are higher and p100 is equal, so the tie lands at 6 and pushes the total
            // of 6 off the end. Its date is earlier than that of p100, so equal totals go by the
            // order of adding, not by date.
            Assert.Equal(6, board.Add(new LeaderboardEntry("tie", 100, at)));
            // The lowest total is now 7 and the board is full, so 6 finds no place and the result
            // is -1.
            Assert.Equal(-1, board.Add(new LeaderboardEntry("low", 6, at)));
            board.WaitUntilWritten();
            Assert.Equal(LocalLeaderboard.Capacity, LeaderboardFile.Parse(File.ReadAllBytes(BoardFile)).Count);
        }

        using var again = StartIn(folder);
        var entries = GameManager.getInstance().LocalLeaderboard.Entries;
        // Five totals above 100, 100 twice, and 99 down to 7, which is 93 more: a hundred in all.
        long[] expected = [105, 104, 103, 102, 101, 100, 100, .. Enumerable.Range(7, 93).Reverse().Select(n => (long)n)];
        Assert.Equal(expected, Totals(entries));
        Assert.Equal(["p100", "tie"], entries.Skip(5).Take(2).Select(e => e.Player));
        Assert.Equal(at.AddMinutes(7), entries[^1].Utc);
    }

    /// <summary>
    /// Each row is a middle entry, broken in one way, between two good ones. It is still
    /// well-formed enough for the rest of the file to be read.
    /// </summary>
    [Theory]
    [InlineData("{\"player\": \"a\", \"total\": \"12\", \"utc\": \"2026-01-01T00:00:00Z\"}")]     // a total as text
    [InlineData("{\"player\": \"a\", \"total\": 12, \"utc\": \"yesterday\"}")]                    // a bad date
    [InlineData("{\"player\": \"a\", \"total\": 9223372036854775808, \"utc\": \"2026-01-01T00:00:00Z\"}")] // past 2^63
    [InlineData("{\"player\": \"a\\udc00\", \"total\": 12, \"utc\": \"2026-01-01T00:00:00Z\"}")]   // no valid Unicode
    public void One_entry_that_cannot_be_read_loses_only_itself_and_the_file_as_it_was_is_copied_aside(string bad)
    {
        // The text starts with a byte order mark, which the reader has to accept. The first entry
        // carries a game id and the last has none, so both forms are read.
        var damaged = "\uFEFF{\"entries\": [{\"player\": \"ann\", \"total\": 70, \"utc\": \"2026-01-02T00:00:00Z\", \"game\": \"g1\"}, " + bad
            + ", {\"player\": \"bo\", \"total\": 50, \"utc\": \"2026-01-03T00:00:00Z\"}]}";
        File.WriteAllText(BoardFile, damaged);
        using (var game = StartIn(folder))
        {
            var manager = GameManager.getInstance();
            Assert.Equal([70, 50], Totals(manager.LocalLeaderboard.Entries));
            Assert.Equal("g1", manager.LocalLeaderboard.Entries[0].Game);
            Assert.Null(manager.LocalLeaderboard.Entries[1].Game); // a game kept before the board said
            var aside = Assert.Single(Directory.GetFiles(folder, "leaderboard.json.corrupt-*"));
            // Compares bytes, not text, so the copy must keep the byte order mark and the broken
            // entry too.
            Assert.Equal(System.Text.Encoding.UTF8.GetBytes(damaged), File.ReadAllBytes(aside));
            Assert.Contains(game.Log.Lines, l => l.StartsWith("leaderboard: leaderboard.json holds parts that cannot be read (entry 1 ", StringComparison.Ordinal)
                && l.EndsWith($"copied it to {Path.GetFileName(aside)}, the rest is read", StringComparison.Ordinal));

            // A game id counts once: the second g2 adds nothing, and g1 is recognised from the
            // file although it was recorded in an earlier run. So 60 appears once and 70 is not
            // doubled.
            manager.RecordFinishedGame(60, "g2");
            manager.RecordFinishedGame(60, "g2"); // its game over replayed
            manager.RecordFinishedGame(70, "g1");
            manager.LocalLeaderboard.WaitUntilWritten();
        }

        using var again = StartIn(folder);
        Assert.Equal([70, 60, 50], Totals(GameManager.getInstance().LocalLeaderboard.Entries));
    }

    [Fact]
    public void A_board_made_longer_by_hand_reads_as_its_best_hundred_and_is_written_back_so()
    {
        var at = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Writes 120 entries with the lowest first, so the reader has to sort as well as shorten:
        // 120 down to 21 remain.
        File.WriteAllBytes(BoardFile, LeaderboardFile.Serialize([.. Enumerable.Range(1, 120).Select(n => new LeaderboardEntry("p" + n, n, at))]));

        using var game = StartIn(folder);
        var board = GameManager.getInstance().LocalLeaderboard;
        Assert.Equal([.. Enumerable.Range(21, 100).Reverse().Select(n => (long)n)], Totals(board.Entries));

        // The new best goes to the top and pushes out 21, leaving 500 and the 99 totals from 120
        // down to 22. The file is parsed directly below, to show that it was shortened and not
        // only the board in memory.
        Assert.Equal(0, board.Add(new LeaderboardEntry("best", 500, at)));
        board.WaitUntilWritten();
        Assert.Equal([500, .. Enumerable.Range(22, 99).Reverse().Select(n => (long)n)], Totals(LeaderboardFile.Parse(File.ReadAllBytes(BoardFile))));
    }

    /// <summary>
    /// Here the file as a whole cannot be used, unlike a single bad entry, and the folder holds no
    /// backup, so the board starts empty.
    /// </summary>
    [Theory]
    [InlineData("{ \"entries\": [")]                                               // cut short
    [InlineData("[]")]                                                            // not an object
    [InlineData("{\"entries\": 5}")]
    public void A_damaged_board_is_set_aside_with_a_log_line_and_the_next_game_starts_a_new_one(string damaged)
    {
        File.WriteAllText(BoardFile, damaged);
        using (var game = StartIn(folder))
        {
            var manager = GameManager.getInstance();
            Assert.Empty(manager.LocalLeaderboard.Entries);
            var aside = Assert.Single(Directory.GetFiles(folder, "leaderboard.json.corrupt-*"));
            // The damaged text has to survive unchanged in the copy, since the next recorded game
            // writes a new board under the old name.
            Assert.Equal(damaged, File.ReadAllText(aside));
            Assert.Contains(game.Log.Lines, l => l.StartsWith("leaderboard: leaderboard.json is damaged", StringComparison.Ordinal)
                && l.EndsWith(Path.GetFileName(aside), StringComparison.Ordinal));

            manager.RecordFinishedGame(42);
            manager.LocalLeaderboard.WaitUntilWritten();
        }

        using var again = StartIn(folder);
        Assert.Equal([42], Totals(GameManager.getInstance().LocalLeaderboard.Entries));
    }

    [Fact]
    public void A_damaged_board_gives_way_to_its_backup_which_holds_all_but_the_last_game()
    {
        using (var game = StartIn(folder))
        {
            var manager = GameManager.getInstance();
            manager.RecordFinishedGame(10);
            // Waiting after each game makes two separate writes. The second leaves the file from
            // before it, holding only the 10, as the backup.
            manager.LocalLeaderboard.WaitUntilWritten();
            manager.RecordFinishedGame(20);
            manager.LocalLeaderboard.WaitUntilWritten();
        }

        File.WriteAllText(BoardFile, "garbage");
        using var again = StartIn(folder);
        // The 20 was only in the file that is now garbage, so the backup brings back the 10 alone.
        Assert.Equal([10], Totals(GameManager.getInstance().LocalLeaderboard.Entries));
        Assert.Contains("leaderboard: leaderboard.json could not be read, using the backup leaderboard.json.bak", again.Log.Lines);
    }
}
