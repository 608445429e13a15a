/*
 * Checks the player's record: piece counters, best piece, steps, kills, coins and level data, both
 * in memory and in the settings store. Each test seeds a store, starts a game on it, calls
 * `GameData` directly and compares its fields with the keys written. `GameData` and `GameManager`
 * are reached through static members that follow whichever game was started or driven last, so the
 * order of calls matters when two games are alive.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// Counters are stored as text, which is why they are compared with "1" and not 1.
/// </summary>
public class PlayerDataTests
{
    // code counted, bestJew before, bestJew after, counter key written (or null)
    [Theory]
    [InlineData(5, 5, 5, "nj5")]
    [InlineData(3, 5, 5, "nj3")]
    [InlineData(11, 5, 11, null)]
    [InlineData(201, 5, 5, "nj201")]
    [InlineData(101, 5, 5, null)]
    [InlineData(1001, 5, 5, null)]
    public void Counting_a_piece_bumps_its_counter_and_keeps_the_best_piece(int code, int best, int bestAfter, string? counter)
    {
        // The game starts past the tutorial because piece counting is off during it.
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var data = GameData.getInstance();
        data.bestJew = best;
        // With the key removed first, its presence afterwards shows that `addJewNo` itself wrote
        // it.
        game.Store.DeleteKey("bestjew");

        data.addJewNo(code);

        Assert.Equal(bestAfter, data.bestJew);
        // Equalling the best also writes the key: 5 against 5 does, 3 against 5 does not. Codes
        // above 12 never count as best, so 201 leaves the 5 alone although it is the larger
        // number.
        Assert.Equal(code >= best && code <= 12, game.Store.HasKey("bestjew"));
        if (counter != null)
        {
            Assert.Equal("1", game.Store.GetString(counter));
            Assert.Equal(1, data.PieceCount(code));
        }
    }

    [Fact]
    public void Two_games_side_by_side_keep_their_own_record_opponent_tutorial_flag_and_manager()
    {
        var snow = TestGame.AfterTutorial();
        snow["mapType"] = 1;
        snow["coin"] = "11";
        using var first = TestGame.Start(snow);
        var firstManager = GameManager.getInstance();
        // Not a `using`, because this game is disposed halfway through while the first one must
        // keep working.
        var second = TestGame.Start(); // a first start: the tutorial against the default opponent

        Assert.True(GameData.isTutorial);
        Assert.Equal(2, GameData.mapType);
        Assert.NotSame(firstManager, GameManager.getInstance());

        // Driving one frame of the first game brings its own record, opponent and manager back
        // behind the static members.
        first.Frame();
        Assert.False(GameData.isTutorial);
        Assert.Equal(1, GameData.mapType);
        Assert.Equal(11, GameData.getInstance().cCoin);
        Assert.Same(firstManager, GameManager.getInstance());

        second.Dispose();
        // The cell is emptied by hand so that the tap lands on a free cell and floats a piece
        // there, which sets `cBlock`.
        first.Board.mapData[4][1] = 0;
        first.TapCell(4, 1);
        Assert.Equal("4_1", first.Board.cBlock);
        Assert.Equal(1, GameData.mapType);
    }

    [Fact]
    public void The_tutorial_counts_steps_tool_uses_and_kills_but_no_pieces()
    {
        // No stored values means a first start, which runs the tutorial.
        using var game = TestGame.Start();
        var data = GameData.getInstance();

        data.addJewNo(5);
        data.addStep();
        data.addItemUse();
        data.addKill(1001, 2);

        Assert.Equal(0, data.nj5);
        Assert.False(game.Store.HasKey("nj5"));
        Assert.False(game.Store.HasKey("bestjew"));
        Assert.Equal("1", game.Store.GetString("gameStep"));
        Assert.Equal("1", game.Store.GetString("itemUsed"));
        // The last part of the key is the opponent, 2 here by default. The value 2 is the number
        // of kills passed in.
        Assert.Equal("2", game.Store.GetString("monsterkilled_1001_2"));
    }

    [Fact]
    public void The_tally_of_trapped_animals_grows_per_opponent_and_only_for_animals()
    {
        var stored = TestGame.AfterTutorial();
        stored["monsterkilled_1001_2"] = "4";
        using var game = TestGame.Start(stored);

        GameData.getInstance().addKill(1001, 3);
        GameData.getInstance().addKill(200, 3);

        // The stored 4 plus 3 gives 7. Code 200 is not an animal, so its call leaves no key
        // behind.
        Assert.Equal("7", game.Store.GetString("monsterkilled_1001_2"));
        Assert.False(game.Store.HasKey("monsterkilled_200_2"));
    }

    [Fact]
    public void Clearing_a_game_zeroes_the_plant_counters_and_forgets_the_rest_of_the_game()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var data = GameData.getInstance();
        data.addJewNo(3);
        data.addJewNo(200);
        data.addStep();
        game.Store.SetString("score", "50");
        game.Store.SetString("coin", "900");

        data.clearGame();

        // The ten plant counters are written as "0", not removed; the "missing" default would
        // expose a deleted key.
        Assert.All(Enumerable.Range(1, 10), n => Assert.Equal("0", game.Store.GetString("nj" + n, "missing")));
        foreach (var key in new[] { "nj200", "nj201", "nj202", "gameStep", "itemUsed", "score", "jewMap", "cpreview", "cjew", "ready1", "ready2" })
        {
            Assert.False(game.Store.HasKey(key), key);
        }

        Assert.Equal("900", game.Store.GetString("coin"));
        Assert.Contains("clearing...", game.Log.Lines);
        // The fields in memory are compared only after `resetData`, since `clearGame` is checked
        // here through the store alone.
        data.resetData();
        Assert.Equal((0, 0, 0), (data.nj3, data.nj200, data.gameStep));
    }

    [Fact]
    public void The_start_up_load_runs_once_per_process_and_raises_the_best_score_in_memory()
    {
        var stored = TestGame.AfterTutorial();
        stored["score"] = "90";
        stored["bestScore"] = "70";
        // The first and last of the 20 levels get a score, so a load that skipped either end would
        // change the logged sum.
        stored["levelScore_0"] = 5;
        stored["levelScore_19"] = 6;
        stored["levelStar_3"] = 2;
        stored["levelPassed"] = 4;
        stored["sfx"] = 1;
        using var game = TestGame.Start(stored);
        var data = GameData.getInstance();

        // The saved score of 90 beats the stored best of 70, but only the field is raised; the
        // store keeps "70".
        Assert.Equal(90, data.bestScore);
        Assert.Equal("70", game.Store.GetString("bestScore"));
        Assert.Equal(20, data.lvStar.Count);
        Assert.Equal(2, data.lvStar[3]);
        Assert.Equal((4, 4, 1), (data.levelPassed, data.cLevel, data.isSfxOn));
        // The logged 11 is the sum of the level scores, 5 + 6, and not the best score of 90.
        Assert.Contains("bestScore is:11", game.Log.Lines);
        Assert.Contains("current passed level = 4", game.Log.Lines);

        game.Store.SetInt("levelPassed", 9);
        // A second `init` must not load again: `levelPassed` stays 4 despite the 9 now stored, and
        // the star list stays at 20 entries instead of growing.
        GameManager.getInstance().init();
        Assert.Equal(4, data.levelPassed);
        Assert.Equal(20, data.lvStar.Count);
    }

    [Fact]
    public void The_opponent_and_counters_come_from_the_store()
    {
        var stored = TestGame.AfterTutorial();
        stored["mapType"] = 3;
        stored["nj4"] = "12";
        stored["gameStep"] = "8";
        using var game = TestGame.Start(stored);

        Assert.Equal(3, GameData.mapType);
        Assert.Equal(12, GameData.getInstance().nj4);
        Assert.Equal(8, GameData.getInstance().gameStep);
        Assert.StartsWith("j", game.Board.readyJew0!.Name, StringComparison.Ordinal);
        // The icon's name ends in the opponent's number, so this shows that the pieces were built
        // for opponent 3.
        Assert.EndsWith("_3", game.Board.readyJew0.Name, StringComparison.Ordinal);
    }
}
