/*
 * Damages the files a game keeps in its data folder, one per case, then plays on that folder and
 * checks the log, the entries that could still be read and the bytes left on disk. For a file the
 * game reads, the theory looks up its Subject, has Place write the damage, has Play open the store
 * and run the game, and asks the Subject whether the good entry came through. Place has to run
 * before Play, since opening the store already reads the folder. The log and the lock have a
 * shorter theory of their own, which shares Place and the link's target.
 */
using System.Text;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// Every file of the game's table of kept files that the game reads, in every damaged form, at every
/// moment the game reads it: the game goes on, says so in the log, and loses nothing it could read.
/// </summary>
public sealed class KeptFileTableTests : IDisposable
{
    /// <summary>35 pieces without a group of three; a seedling on (5, 5) fills the board.</summary>
    private static readonly string[] AllButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];

    /// <summary>
    /// Has to stay above Subjects: static fields are initialised in the order they are written, and
    /// the store settings entry there joins these ids at once, so a null array would fail the whole
    /// class.
    /// </summary>
    private static readonly string[] CustomIds = [.. Enumerable.Range(1, 7).Select(n => $"com.example.coins{n}")];

    private readonly string folder = Directory.CreateTempSubdirectory("fm-kept-").FullName;
    private readonly string victim;

    public KeptFileTableTests()
    {
        // The link's target lives in a second temp folder, outside the game's, so a change to it
        // can only have come through the link. xUnit makes a new instance for each case, so no
        // case sees another's damage.
        victim = Path.Combine(Directory.CreateTempSubdirectory("fm-kept-victim-").FullName, "target.json");
    }

    public void Dispose()
    {
        // Deleting recursively removes a link in the folder without following it, so the target
        // still needs its own folder deleted on the next line.
        Directory.Delete(folder, recursive: true);
        Directory.Delete(Path.GetDirectoryName(victim)!, recursive: true);
    }

    /// <summary>
    /// A new form needs its own case in Place, whose default branch writes the oversized number,
    /// and a look at the theory's conditions, which decide per form what must survive.
    /// </summary>
    public enum Form
    {
        BadUtf8InAText,
        ByteOrderMark,
        WrongShape,
        FolderInItsPlace,
        Link,
        HundredMegabytes,
        Empty,
        NumberPast2To63,
    }

    /// <summary>
    /// How far Play goes before the checks: the level scene only, the scene named by the Subject,
    /// or a level filled up until the game is lost.
    /// </summary>
    public enum Moment
    {
        Start,
        Screen,
        GameOver,
    }

    /// <summary>
    /// How one read file is tried: a whole document with one good entry, the same with one bad entry
    /// beside it (the bad entry's %FF% stands for a byte 0xFF, which no UTF-8 text holds), whether the
    /// game reads it, and the scene that shows it.
    /// </summary>
    private sealed record Subject(string Good, Func<string, string> WithEntry, string BadText, string BadNumber, Func<TestGame, string, bool> ReadsGood, string? Screen);

    /// <summary>
    /// Keyed by file name. In every pair WithEntry puts the bad entry beside good ones, so a reader
    /// that gives up on the whole document can be told from one that skips an entry. Store settings
    /// differ: the bad entry replaces the first of seven ids, keeping the count at seven, so
    /// ReadsGood cannot hold there even if the other six are read. The bad number,
    /// 99999999999999999999, is about 10^20, while 2^63 is about 9.2 * 10^18.
    /// </summary>
    private static readonly Dictionary<string, Subject> Subjects = new(StringComparer.Ordinal)
    {
        [KeptFiles.Names.Save] = new(
            """{"firstPlay": 1, "monsterkilled_1001_1": "17"}""",
            extra => $$"""{"firstPlay": 1, "monsterkilled_1001_1": "17", {{extra}}}""",
            "\"lang\": \"a%FF%b\"",
            "\"nBomb\": 99999999999999999999",
            (game, _) => game.Store.GetString("monsterkilled_1001_1") == "17",
            GameScenes.Level1),
        [KeptFiles.Names.Purchases] = new(
            $$"""{"pending": [{"transaction": "t-good", "product": "{{ProductIds.Local[0]}}"}]}""",
            extra => $$"""{"pending": [{"transaction": "t-good", "product": "{{ProductIds.Local[0]}}"}, {{extra}}]}""",
            """{"transaction": "t-%FF%", "product": "x"}""",
            """{"transaction": 99999999999999999999, "product": "x"}""",
            (game, _) => game.Store.HasKey(PurchaseLedger.KeyPrefix + "t-good"),
            GameScenes.Store),
        [KeptFiles.Names.Leaderboard] = new(
            """{"entries": [{"player": "ann", "total": 70, "utc": "2026-01-02T00:00:00Z"}]}""",
            extra => $$"""{"entries": [{"player": "ann", "total": 70, "utc": "2026-01-02T00:00:00Z"}, {{extra}}]}""",
            """{"player": "%FF%", "total": 5, "utc": "2026-01-01T00:00:00Z"}""",
            """{"player": "bo", "total": 99999999999999999999, "utc": "2026-01-01T00:00:00Z"}""",
            (_, _) => GameManager.getInstance().LocalLeaderboard.Entries.Any(e => e.Total == 70),
            GameScenes.Leaderboard),
        [KeptFiles.Names.Achievements] = new(
            """{"achievements": [{"id": "bigTomb", "progress": 100}]}""",
            extra => $$"""{"achievements": [{"id": "bigTomb", "progress": 100}, {{extra}}]}""",
            """{"id": "%FF%", "progress": 5}""",
            """{"id": 99999999999999999999, "progress": 5}""",
            (game, _) => Progress(game).GetValueOrDefault(GameAchievements.BigTomb) == 100,
            GameScenes.Achievements),
        [KeptFiles.Names.StoreSettings] = new(
            $$"""{"products": [{{string.Join(", ", CustomIds.Select(id => $"\"{id}\""))}}]}""",
            extra => $$"""{"products": [{{string.Join(", ", CustomIds.Skip(1).Select(id => $"\"{id}\""))}}, {{extra}}]}""",
            "\"com.example.%FF%\"",
            "99999999999999999999",
            (_, _) => ProductIds.Current.SequenceEqual(CustomIds),
            GameScenes.Store),
        [KeptFiles.Names.ServicesSettings] = new(
            """{"store": {"note": "kept"}}""",
            extra => "{\"store\": {\"note\": \"kept\", " + extra + "}}",
            "\"other\": \"%FF%\"",
            "\"other\": 99999999999999999999",
            (_, dataFolder) => ServicesFile.Section(dataFolder, "store").GetValueOrDefault("note") == "kept",
            GameScenes.Store),

        // Read by the desktop program as it looks for the system's fonts, which a headless game never does.
        [KeptFiles.Names.FontVerdicts] = new(
            """{"fonts": [{"path": "/f.ttf", "face": 0, "size": 5, "modified": "2026-01-02T00:00:00.0000000Z", "loads": true}]}""",
            extra => $$"""{"fonts": [{"path": "/f.ttf", "face": 0, "size": 5, "modified": "2026-01-02T00:00:00.0000000Z", "loads": true}, {{extra}}]}""",
            """{"path": "/%FF%.ttf", "face": 0, "size": 5, "modified": "2026-01-02T00:00:00.0000000Z", "loads": true}""",
            """{"path": "/g.ttf", "face": 0, "size": 99999999999999999999, "modified": "2026-01-02T00:00:00.0000000Z", "loads": true}""",
            (_, dataFolder) => new FontVerdicts(dataFolder).Loads(new FontFileStamp("/f.ttf", 0, 5, new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc))) == true,
            null),
    };

    /// <summary>
    /// Eight forms at three moments give 24 cases for each file that is read. Only names and enum
    /// values go into the data; the theory finds the rest by name.
    /// </summary>
    public static TheoryData<string, Form, Moment> Cases()
    {
        var cases = new TheoryData<string, Form, Moment>();
        foreach (var kept in KeptFiles.All.Where(IsRead))
        {
            foreach (var form in Enum.GetValues<Form>())
            {
                foreach (var moment in Enum.GetValues<Moment>())
                {
                    cases.Add(kept.Name, form, moment);
                }
            }
        }

        return cases;
    }

    /// <summary>
    /// Log and lock files fall outside these kinds and are tried by WrittenOnlyCases instead.
    /// </summary>
    private static bool IsRead(KeptFile kept) => kept.Kind is KeptKind.Save or KeptKind.List or KeptKind.Settings;

    [Fact]
    public void Every_file_the_game_reads_is_tried_here()
    {
        // Cases follows KeptFiles.All by itself but Subjects is filled by hand, so a newly kept
        // file fails here with a clear message as well as at the lookup in the theory.
        Assert.All(KeptFiles.All.Where(IsRead), kept => Assert.True(Subjects.ContainsKey(kept.Name), $"{kept.Name} is read by the game but not tried by this table"));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_leaves_the_game_running_says_so_and_loses_nothing_readable(string name, Form form, Moment moment)
    {
        var kept = KeptFiles.All.Single(k => k.Name == name);
        var subject = Subjects[name];
        var path = kept.PathIn(folder);
        var placed = Place(path, subject, form);

        var openLog = new MemoryLog();
        using var game = Play(moment, subject, openLog);

        var readsGood = subject.ReadsGood(game, folder); // where the moment did not read the file, this reads it
        // Gathered only after ReadsGood, because that call may be the first to read the file and
        // so the one that logs the damage, as with the font verdicts. openLog has what was said
        // while the store opened, game.Log what came later.
        var lines = openLog.Lines.Concat(game.Log.Lines).ToList();
        // A line counts only if it opens with the file's own log name and also names the file, so
        // a complaint about another file cannot pass for this one.
        var problems = lines.Where(l => l.StartsWith(kept.LogName + ": ", StringComparison.Ordinal) && l.Contains(name, StringComparison.Ordinal)).ToList();
        if (form == Form.ByteOrderMark)
        {
            Assert.True(readsGood, "a byte order mark is no damage");
            Assert.Empty(problems);
            return;
        }

        // An oversized number in the save may be reported per value, in a line that names the key
        // and not the file, hence the second way to pass.
        Assert.True(problems.Count > 0 || LineAboutAValue(lines, form), $"no log line about {name}: {string.Join(" | ", lines)}");
        if (form == Form.Link)
        {
            // Play also saves the game, so unchanged bytes here show that neither reading nor
            // saving wrote through the link. The target holds a good document, so a good entry
            // could only have come from following it.
            Assert.Equal(Encoding.UTF8.GetBytes(subject.Good), File.ReadAllBytes(victim));
            Assert.False(readsGood, "read through a link");
            return;
        }

        // The two forms on the left are tested together first, then narrowed by kind. Lists must
        // keep their good entry in both forms, the save only beside an oversized number, and
        // settings in neither. In the remaining forms nothing is asked of the good entry.
        var readable = form is Form.BadUtf8InAText or Form.NumberPast2To63 && kept.Kind != KeptKind.Settings && !(kept.Kind == KeptKind.Save && form == Form.BadUtf8InAText);
        if (readable)
        {
            Assert.True(readsGood, "the readable entry was lost");
        }

        if (placed != null)
        {
            Assert.True(KeptIntact(path, placed), $"{name} as it was is neither in its place nor kept aside");
        }
    }

    /// <summary>
    /// These files hold no document the game reads back, so the forms that need a JSON reader to
    /// matter, wrong shape, byte order mark and oversized number, are not among the five.
    /// </summary>
    public static TheoryData<string, Form> WrittenOnlyCases()
    {
        var cases = new TheoryData<string, Form>();
        foreach (var kept in KeptFiles.All.Where(k => k.Kind is KeptKind.Log or KeptKind.Lock))
        {
            foreach (var form in new[] { Form.FolderInItsPlace, Form.Link, Form.HundredMegabytes, Form.Empty, Form.BadUtf8InAText })
            {
                cases.Add(kept.Name, form);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(WrittenOnlyCases))]
    public void Whatever_stands_under_the_log_or_the_lock_the_game_starts_plays_and_saves(string name, Form form)
    {
        var path = Path.Combine(folder, name);
        // Only Good and BadText matter here: WithEntry hands its text back, so the bad UTF-8 form
        // becomes the three bytes 22 FF 22, and ReadsGood is not called.
        var subject = new Subject("\"a text\"", text => text, "\"%FF%\"", "1", (_, _) => true, null);
        Place(path, subject, form);

        // Lock, log and game start in turn on the damaged folder; an exception from any of them
        // fails the test.
        DataFolderLock.Take(folder);
        // The game is disposed before the log, as the inner using ends first, so the log is still
        // open for whatever the game says while closing.
        using (var log = new FileLog(KeptFiles.Log.PathIn(folder)))
        using (var game = TestGame.Start(TestGame.AfterTutorial(), store: SettingsStore.Open(folder), alsoLogTo: log))
        {
            game.Place(0, 0);
            Assert.True(game.Store.Save(), game.Store.SaveProblem);
        }

        // Read from disk again, after the game is gone, so a save that only reached memory would
        // fail.
        Assert.True(SettingsFile.Load(folder).ContainsKey("jewMap"), "the game was saved");
        if (form == Form.Link)
        {
            Assert.Equal(Encoding.UTF8.GetBytes(subject.Good), File.ReadAllBytes(victim));
        }
    }

    /// <summary>A value of the save the store says it reads its default for.</summary>
    private static bool LineAboutAValue(IReadOnlyList<string> lines, Form form) =>
        form == Form.NumberPast2To63 && lines.Any(l => l.StartsWith("settings: \"nBomb\"", StringComparison.Ordinal));

    /// <summary>Puts the damaged form under the name; its bytes when it is a file, else null.</summary>
    private byte[]? Place(string path, Subject subject, Form form)
    {
        byte[] bytes;
        switch (form)
        {
            // The inner folder makes this one non-empty, so a plain delete cannot clear it out of
            // the way.
            case Form.FolderInItsPlace:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return null;
            case Form.Link:
                File.WriteAllText(victim, subject.Good);
                File.CreateSymbolicLink(path, victim);
                return null;
            case Form.HundredMegabytes:
                using (var huge = File.Create(path))
                {
                    huge.SetLength(100L << 20); // sparse: no disk taken, and it must not be read whole
                }

                // Null although a file stands there: the caller then skips the comparison, which
                // would load all 104,857,600 bytes.
                return null;
            case Form.Empty:
                // An empty array, not null, so the caller still checks that an empty file is in
                // its place or kept aside.
                bytes = [];
                break;
            case Form.WrongShape:
                // Still valid JSON, but the root is now an array where the document has an object.
                bytes = Encoding.UTF8.GetBytes("[" + subject.Good + "]");
                break;
            case Form.ByteOrderMark:
                bytes = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(subject.Good)];
                break;
            case Form.BadUtf8InAText:
                bytes = WithByteFF(subject.WithEntry(subject.BadText));
                break;
            default:
                bytes = Encoding.UTF8.GetBytes(subject.WithEntry(subject.BadNumber));
                break;
        }

        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>
    /// Text alone cannot carry a lone 0xFF, since encoding would turn it into a valid sequence, so
    /// the marker is swapped at byte level: a%FF%b becomes 61 FF 62. Text without the marker is
    /// encoded unchanged.
    /// </summary>
    private static byte[] WithByteFF(string text)
    {
        var parts = text.Split("%FF%");
        return [.. parts.SelectMany((part, i) => i == 0 ? Encoding.UTF8.GetBytes(part) : [0xFF, .. Encoding.UTF8.GetBytes(part)])];
    }

    /// <summary>The file's bytes stand under its name or in a copy kept aside.</summary>
    private bool KeptIntact(string path, byte[] placed) =>
        (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(placed))
        || Directory.GetFiles(folder, Path.GetFileName(path) + ".corrupt-*").Any(aside => File.ReadAllBytes(aside).SequenceEqual(placed));

    /// <summary>The game on the folder at the moment; what the store said while it was read (before the game's host) goes to <paramref name="openLog"/>.</summary>
    private TestGame Play(Moment moment, Subject subject, MemoryLog openLog)
    {
        // For the lost game, 35 of 36 cells are filled and the current piece is a 1. The free
        // cell's neighbours are a 2 and a 3, so the piece placed there joins nothing and the board
        // stays full.
        var stored = moment == Moment.GameOver ? BoardFixture.Stored(AllButOne, current: 1, next: 2) : TestGame.AfterTutorial();
        var scene = moment == Moment.Screen ? subject.Screen ?? GameScenes.Level1 : GameScenes.Level1;
        SettingsStore store;
        // This short-lived host exists so that what the store logs while opening goes to openLog;
        // the game's own host is made only afterwards.
        using (new GameHost(SettingsStore.InMemory(), 1, openLog))
        {
            store = SettingsStore.Open(folder);
        }

        var game = TestGame.Start(stored, store: store, scene: scene, services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() });
        // Signing in takes some frames. The limit of 200 keeps a sign-in that never comes from
        // hanging the test.
        for (var frame = 0; frame < 200 && !GameManager.Leaderboard.IsSignedIn; frame++)
        {
            game.Frame();
        }

        if (moment == Moment.GameOver)
        {
            game.Place(5, 5);
            game.Advance(0.2f);
            Assert.True(GameData.getInstance().isFail, "the game is over");
        }

        game.Advance(0.3f);
        game.Store.Save(); // a folder in the save's place leaves a problem to show; that is another test's
        return game;
    }

    private static Dictionary<string, double> Progress(TestGame game)
    {
        IReadOnlyList<Achievement>? loaded = null;
        // The answer comes through a callback, which must have run by the end of the one frame
        // below; otherwise loaded is still null and the conversion throws.
        GameManager.Leaderboard.LoadAchievements(a => loaded = a);
        game.Frame();
        return loaded!.ToDictionary(a => a.Id, a => a.PercentComplete);
    }
}
