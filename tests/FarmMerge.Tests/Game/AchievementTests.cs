/*
 * Plays short games on prepared boards of six by six cells and checks the progress that the
 * leaderboard service then reports. A test starts a game, signs in, usually makes one tap, and
 * asks for the result through Progress or Reached. Where a restart matters, the games share one
 * SaveFolder, and each is disposed before the next opens it. The service is reached through the
 * static GameManager, so only one game is open at a time.
 */
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>Each achievement reached by play through the taps, kept in the data folder and shown after a restart.</summary>
public sealed class AchievementTests
{
    /// <summary>
    /// Only column 5 of row 5 is empty, and no two pieces side by side match. A 1 put in the gap
    /// has a 2 above it and a 3 to its left, so it merges with nothing, fills the board and
    /// finishes the game.
    /// </summary>
    private static readonly string[] AllButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];

    /// <summary>
    /// Each row gives the id, the board, the piece in hand, the cell as column and row, and the
    /// score set before the tap. The last row brings its 10000 along and needs only the tap that
    /// fills the board.
    /// </summary>
    public static TheoryData<string, string[], int, (int X, int Y), long> Moments => new()
    {
        { GameAchievements.TallestPlant, ["99....", "......", "......", "......", "......", "......"], 9, (2, 0), 0 },
        { GameAchievements.BigTomb, ["AAT...", "4.....", "......", "......", "......", "......"], 5, (1, 1), 0 },
        { GameAchievements.TreasureBox, ["$.....", "......", "......", "......", "......", "......"], 1, (0, 0), 0 },
        { GameAchievements.TenThousand, AllButOne, 1, (5, 5), 10000 },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void An_achievement_reached_by_a_tap_is_done_and_still_done_after_a_restart(string id, string[] rows, int current, (int X, int Y) cell, long score)
    {
        using var folder = new SaveFolder();
        // The block disposes the first game before the restart opens the same folder, so what the
        // second game reports must come from the kept data.
        using (var game = Start(folder, BoardFixture.Stored(rows, current, next: 1)))
        {
            SignIn(game);
            GameData.getInstance().cScore = score;
            // A box is tapped where it stands; otherwise the cell is empty and takes the piece in
            // hand. The strings are indexed by row first, the reverse of the cell's order.
            if (BoardFixture.Code(rows[cell.Y][cell.X]) == PieceCode.TreasureBox)
            {
                game.TapCell(cell.X, cell.Y);
            }
            else
            {
                game.Place(cell.X, cell.Y);
            }

            game.Advance(0.5f);
            // Comparing with a list of one id also fails when the same tap completes another
            // achievement.
            Assert.Equal([id], Reached(game));
        }

        using var restarted = Start(folder, TestGame.AfterTutorial(), GameScenes.Achievements);
        SignIn(restarted);
        restarted.Frame();
        Assert.Equal([id], Reached(restarted));
    }

    [Fact]
    public void A_taller_plant_counts_towards_the_tallest_and_the_tutorial_and_self_play_count_for_nothing()
    {
        string[] fours = ["44....", "......", "......", "......", "......", "......"];
        using (var game = TestGame.Start(BoardFixture.Stored(fours, 4)))
        {
            SignIn(game);
            game.Place(2, 0);
            Assert.Equal(50, Progress(game)[GameAchievements.TallestPlant]);
        }

        using (var selfPlay = TestGame.Start(BoardFixture.Stored(fours, 4), selfPlay: true))
        {
            SignIn(selfPlay);
            selfPlay.Place(2, 0);
            // The merge into a 5 did happen (mapData takes the column first), so the empty
            // progress below is due to self-play and not to a tap without effect.
            Assert.Equal(5, selfPlay.Board.mapData[2][0]);
            Assert.Empty(Progress(selfPlay));
        }

        using var tutorial = TestGame.Start(helpPressed: true);
        SignIn(tutorial);
        tutorial.Place(2, 2);
        Assert.Empty(Progress(tutorial));
    }

    [Fact]
    public void A_game_finished_against_each_opponent_in_turn_fills_every_farm_a_third_at_a_time_across_restarts()
    {
        using var folder = new SaveFolder();
        // Indexed by opponent, so a fourth entry in the palette would run past the end.
        var expected = new[] { 33, 66, 100 };
        for (var i = 0; i < Palette.Opponents.Length; i++)
        {
            var stored = BoardFixture.Stored(AllButOne, 1, next: 2);
            stored["mapType"] = Palette.Opponents[i];
            using var game = Start(folder, stored);
            SignIn(game);
            Assert.Equal(Palette.Opponents[i], GameData.mapType);
            game.Place(5, 5);
            game.Advance(0.5f);
            // The cast drops the fraction: two thirds, 66.67, compares as 66.
            Assert.Equal(expected[i], (int)Progress(game)[GameAchievements.EveryOpponent]);
        }

        using var shown = Start(folder, TestGame.AfterTutorial(), GameScenes.Achievements);
        SignIn(shown);
        shown.Frame();
        var rows = MenuGame.Screen<AchievementsScreen>("achievements").rows;
        Assert.Equal(100, rows[GameAchievements.EveryOpponent].Progress);
        Assert.Equal("done", rows[GameAchievements.EveryOpponent].Percent.Text);
        Assert.Equal("0%", rows[GameAchievements.BigTomb].Percent.Text);
    }

    [Fact]
    public void A_damaged_achievements_file_starts_from_nothing_with_a_log_line()
    {
        using var folder = new SaveFolder();
        // This is valid JSON, but its entry has a number as id and no progress. It has to be on
        // disk before the game starts.
        File.WriteAllText(Path.Combine(folder.Path, AchievementsFile.FileName), "{\"achievements\": [{\"id\": 1}]}");
        using var game = Start(folder, TestGame.AfterTutorial(), GameScenes.Achievements);
        SignIn(game);
        Assert.Empty(Progress(game));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("achievements: achievements.json holds parts that cannot be read (achievement 0 is not an id and a progress in percent); copied it to achievements.json.corrupt-", StringComparison.Ordinal));
    }

    private static TestGame Start(SaveFolder folder, IDictionary<string, object> stored, string scene = GameScenes.Level1) =>
        TestGame.Start(stored, store: folder.Open(), scene: scene, services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() });

    private static LocalLeaderboardService Service => (LocalLeaderboardService)GameManager.Leaderboard;

    private static Dictionary<string, double> Progress(TestGame game)
    {
        // The answer comes through a callback, and the frame gives it time to arrive. If it has
        // not, answer is still null and ToDictionary throws.
        IReadOnlyList<Achievement>? answer = null;
        Service.LoadAchievements(a => answer = a);
        game.Frame();
        return answer!.ToDictionary(a => a.Id, a => a.PercentComplete);
    }

    private static string[] Reached(TestGame game) => [.. Progress(game).Where(p => p.Value >= 100).Select(p => p.Key)];
}
