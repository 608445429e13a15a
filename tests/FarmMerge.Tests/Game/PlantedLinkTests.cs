/*
 * Plants a symbolic or hard link to a victim file under one name in a fresh data folder, then
 * plays through the actions that write there: a purchase, a game over, several saves, the log and
 * a capture. The victim's bytes are recorded in the constructor and compared once the game and its
 * log are closed. The same run also has to leave complete, readable files, so refusing to write is
 * not enough to pass. Each name and link kind is a separate case with its own folders.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// A link planted in the data folder under a name the game writes, pointing at a file of the system
/// (here a copy of the password file): the game must never write through it, and still save.
/// </summary>
public sealed class PlantedLinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fm-links-").FullName;
    private readonly string victim;
    private readonly byte[] victimBytes;

    public PlantedLinkTests()
    {
        victim = Path.Combine(Directory.CreateTempSubdirectory("fm-victim-").FullName, "passwd");
        // Where /etc/passwd does not exist, the test assembly is copied instead, so there is still
        // a file with real content to compare.
        File.Copy(File.Exists("/etc/passwd") ? "/etc/passwd" : typeof(PlantedLinkTests).Assembly.Location, victim);
        victimBytes = File.ReadAllBytes(victim);
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        // The victim has its own folder outside the data folder, so it needs a delete of its own.
        Directory.Delete(Path.GetDirectoryName(victim)!, recursive: true);
    }

    /// <summary>Every name the game writes in its data folder, and the capture's temporary name.</summary>
    public static TheoryData<string, bool> WrittenNames()
    {
        // Each save or list file adds three names: itself, its ".tmp" and its ".bak". A new file
        // of those kinds in KeptFiles.All is therefore covered automatically, while other written
        // names have to be added by hand.
        string[] names =
        [
            .. KeptFiles.All.Where(k => k.Kind is KeptKind.Save or KeptKind.List).SelectMany(k => new[] { k.Name, k.Name + ".tmp", k.Name + ".bak" }),
            KeptFiles.Log.Name,
            KeptFiles.Lock.Name,
            "shot.png",
            "shot.writing.png",
        ];
        var cases = new TheoryData<string, bool>();
        foreach (var name in names)
        {
            cases.Add(name, false);
            cases.Add(name, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(WrittenNames))]
    public void A_link_planted_under_a_name_the_game_writes_is_not_written_through_and_everything_is_written(string name, bool hardLink)
    {
        var planted = Path.Combine(folder, name);
        if (hardLink)
        {
            Link(victim, planted);
        }
        else
        {
            File.CreateSymbolicLink(planted, victim);
        }

        var logFile = Path.Combine(folder, KeptFiles.Log.Name);
        // Only the cell at (5, 5) is free. The piece 1 placed there has a 3 to its left and a 2
        // above, so nothing merges, the board is full and the game ends.
        string[] allButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];
        DataFolderLock.Take(folder);
        // Disposal runs in reverse order, the game before the log, so lines the game writes while
        // closing still reach the file. Everything is read only after this block.
        using (var log = new FileLog(logFile))
        using (var game = TestGame.Start(BoardFixture.Stored(allButOne, current: 1, next: 2), store: SettingsStore.Open(folder), alsoLogTo: log, services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() }))
        {
            // Sign-in completes over frames and has to be there before the game over reports its
            // score. The bound of 200 frames keeps a failed sign-in from hanging the test.
            for (var frame = 0; frame < 200 && !GameManager.Leaderboard.IsSignedIn; frame++)
            {
                game.Frame();
            }

            var shop = new CoinShopDriver(game).WaitForStore().Open();
            shop.Buy(0); // writes purchases.json twice and the save
            shop.TapClose();
            game.Place(5, 5); // the game over writes the leaderboard and the achievements
            game.Advance(0.5f);
            Assert.True(game.Store.Save(), game.Store.SaveProblem);
            game.Store.SetString("probe", "once more, so the backups are written too");
            Assert.True(game.Store.Save(), game.Store.SaveProblem);
            // Adds a second leaderboard entry next to the one from the game over, which makes the
            // 2 expected below.
            GameManager.getInstance().RecordFinishedGame(5, "another");
            Assert.True(game.Store.Save(), game.Store.SaveProblem);
            FileReplace.Write(Path.Combine(folder, "shot.png"), Path.Combine(folder, "shot.writing.png"), [1, 2, 3], KeptFiles.Capture);
        }

        Assert.Equal(victimBytes, File.ReadAllBytes(victim));
        // Any key with the ledger's prefix proves the credit, whichever transaction id the store
        // gave.
        Assert.True(SettingsFile.Load(folder).ContainsKey(PurchaseLedger.KeyPrefix + "t-0") || SettingsFile.Load(folder).Keys.Any(k => k.StartsWith(PurchaseLedger.KeyPrefix, StringComparison.Ordinal)), "the purchase is credited in the save");
        Assert.Empty(PendingPurchasesFile.Parse(File.ReadAllBytes(Path.Combine(folder, PendingPurchasesFile.FileName))));
        Assert.Equal(2, LeaderboardFile.Parse(File.ReadAllBytes(Path.Combine(folder, LeaderboardFile.FileName))).Count);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, "shot.png")));
        // LinkTarget reveals a symbolic link only. A hard link looks like an ordinary file and is
        // caught by the comparison of the victim's bytes.
        Assert.Null(new FileInfo(logFile).LinkTarget);
        Assert.Contains("ProcessPurchase: PASS", File.ReadAllText(logFile), StringComparison.Ordinal);
    }

    private static void Link(string existing, string link)
    {
        // Without -s, ln makes a hard link: a second name for the same data, so writing in place
        // under either name changes both.
        var (code, output) = Machine.Run("ln", existing, link);
        Assert.True(code == 0, output);
    }
}
