using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// A game over whose leaderboard or achievements cannot be written while the save can: the save that
/// forgets the finished board is held back, so the game is counted once whether space comes back in
/// this run or only after the program has ended.
/// </summary>
public sealed class HeldSaveTests : IDisposable
{
    private static readonly string[] AllButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];

    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string[]> FailingLists => new()
    {
        { [LeaderboardFile.FileName] },
        { [AchievementsFile.FileName] },
        { [LeaderboardFile.FileName, AchievementsFile.FileName] },
    };

    [Theory]
    [MemberData(nameof(FailingLists))]
    public void A_game_over_whose_lists_fail_until_the_program_ends_is_counted_once_at_the_next_start(string[] failing)
    {
        var files = FailingWrites(failing);
        string paid;
        using (var game = StartSignedIn(folder.Open(files)))
        {
            var before = game.Store.GetString("coin");
            files.On = true;
            paid = EndTheGame(game);
            Assert.NotEqual(before, paid);
            Assert.Equal("Progress is not being saved: the disk is full", NoticeText());
            Assert.Contains(game.Log.Lines, l => l.StartsWith("settings: progress is not being saved to settings.json until ", StringComparison.Ordinal));

            var onDisk = SettingsFile.Load(folder.Path);
            Assert.True(onDisk.ContainsKey("jewMap"), "the save on disk keeps the finished board");
            Assert.Equal(StoredValue.Of(before), onDisk["coin"]);
        }

        // The program ended with the disk as it was; space is back for the next start.
        using (var next = StartSignedIn(folder.Open()))
        {
            next.Advance(0.5f); // the cut-short game over ends now
            Assert.True(next.Store.Save(), next.Store.SaveProblem);
            Assert.Equal(paid, next.Store.GetString("coin"));
        }

        AssertCountedOnce(paid);
    }

    [Theory]
    [MemberData(nameof(FailingLists))]
    public void A_save_held_behind_its_lists_is_written_once_they_are(string[] failing)
    {
        var files = FailingWrites(failing);
        using var game = StartSignedIn(folder.Open(files));
        files.On = true;
        var paid = EndTheGame(game);
        var writesWhileHeld = files.Writes;
        game.Advance(0.3f);
        Assert.True(SettingsFile.Load(folder.Path).ContainsKey("jewMap"), "nothing forgets the board while it is held");

        files.On = false;
        game.Advance(2); // the lists are tried again after a second, and the save follows at once
        // The lists' writer is a thread of its own; a busy machine may let it start late.
        Assert.True(SpinWait.SpinUntil(() => files.Writes > writesWhileHeld, TimeSpan.FromSeconds(30)), "the lists are written again");
        // No save is asked for and no frame runs: the list's own writer hands the held save over.
        Assert.True(SpinWait.SpinUntil(() => !SettingsFile.Load(folder.Path).ContainsKey("jewMap"), TimeSpan.FromSeconds(30)), "the held save is on disk");
        Assert.True(game.Store.Save(), game.Store.SaveProblem);
        game.Frame();
        Assert.Equal("", NoticeText());
        Assert.Contains("settings: the save held back is handed to the writer", game.Log.Lines);
        AssertCountedOnce(paid);
    }

    private static FaultyFiles FailingWrites(string[] lists) =>
        new((operation, path) => operation == "write" && lists.Any(l => path.EndsWith(l + ".tmp", StringComparison.Ordinal))
            ? new IOException($"No space left on device : '{path}'", 28)
            : null)
        { On = false };

    /// <summary>A game one piece from its end, with a score that pays coins; a store that holds a game already starts with it.</summary>
    private static TestGame StartSignedIn(SettingsStore store)
    {
        var stored = BoardFixture.Stored(AllButOne, current: 1, next: 2);
        (stored["score"], stored["gameStep"]) = ("1200", "40");
        var game = TestGame.Start(store.HasKey("jewMap") ? null : stored, store: store, services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() });
        for (var frame = 0; frame < 200 && !GameManager.Leaderboard.IsSignedIn; frame++)
        {
            game.Frame();
        }

        Assert.True(game.Store.Save(), game.Store.SaveProblem);
        return game;
    }

    /// <summary>Fills the board; the coins the game over pays, as the game holds them.</summary>
    private static string EndTheGame(TestGame game)
    {
        game.Place(5, 5);
        game.Advance(0.5f);
        Assert.True(GameData.getInstance().isFail);
        Assert.False(game.Store.Save());
        Assert.Equal("the disk is full", game.Store.SaveProblem);
        game.Frame();
        return game.Store.GetString("coin");
    }

    private void AssertCountedOnce(string paid)
    {
        var entry = Assert.Single(LeaderboardFile.Parse(File.ReadAllBytes(Path.Combine(folder.Path, LeaderboardFile.FileName))));
        Assert.NotNull(entry.Game);
        var credited = AchievementsFile.Salvage(File.ReadAllBytes(Path.Combine(folder.Path, AchievementsFile.FileName))).Record;
        Assert.Equal([entry.Game], credited.CreditedGames);
        var saved = SettingsFile.Load(folder.Path);
        Assert.False(saved.ContainsKey("jewMap"), "the finished game is forgotten by the save");
        Assert.Equal(StoredValue.Of(paid), saved["coin"]);
    }

    private static string NoticeText() => GameObject.Find("saveNotice")!.GetComponent<TextLabel>()!.Text;
}
