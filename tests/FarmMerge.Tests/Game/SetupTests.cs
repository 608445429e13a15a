/*
 * Starts games through TestGame.Start with chosen stored values and checks the board, queue,
 * counters, scene objects and store each start leaves behind. What a test passes picks the path:
 * nothing stored gives the tutorial, AfterTutorial() alone gives a fresh deal, and AfterTutorial()
 * with a jewMap restores that board. A jewMap is 36 codes, column by column, each followed by "_",
 * so entry i is cell (i / 6, i % 6). GameObject and GameData are read through static members, so
 * the asserts on them run while the game is still open.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class SetupTests
{
    [Fact]
    public void The_first_start_runs_the_tutorial_board_without_saving_it()
    {
        using var game = TestGame.Start();
        var board = game.Board;

        Assert.True(GameData.isTutorial);
        // The start marks firstPlay even though the tutorial board itself must stay out of the
        // store, as the HasKey checks at the end require.
        Assert.Equal(1, game.Store.GetInt("firstPlay"));
        // BoardText ends every code with "_", the last one too, while TutorialLayout has no
        // closing one, so it is added before comparing.
        Assert.Equal(TouchGame.TutorialLayout + "_", board.BoardText());
        // A queue number of 0 stands for an empty slot, which is why both ready pieces must be
        // null below.
        Assert.Equal((1, 2, 0, 0), (board.cJewNo, board.cPreviewNo, board.ready1No, board.ready2No));
        Assert.Null(board.readyJew1);
        Assert.Null(board.readyJew2);
        Assert.Equal(board.CellPosition(1, 5), GameObject.Find("hand")!.Transform.Position);
        Assert.True(board.spHelp!.ActiveSelf);
        Assert.Equal(TutorialTexts.English[0], board.tutorContext!.Text);
        Assert.False(game.Store.HasKey("jewMap"));
        Assert.False(game.Store.HasKey("cjew"));
    }

    [Fact]
    public void A_start_with_nothing_stored_deals_six_low_pieces_on_ground_and_saves_at_once()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var cells = game.Cells();

        // Cast flattens the 6 by 6 array into one sequence, and dropping the zeros leaves the
        // occupied cells.
        var pieces = cells.Cast<int>().Where(c => c != 0).ToList();
        Assert.Equal(6, pieces.Count);
        Assert.All(pieces, c => Assert.InRange(c, 1, 3));
        Assert.Equal(6, GameObject.CountWithTag("jew"));
        Assert.Equal(6, GameObject.CountWithTag("grid"));
        for (var x = 0; x < 6; x++)
        {
            for (var y = 0; y < 6; y++)
            {
                // Both directions are checked: an occupied cell must have its ground and its
                // piece, and an empty cell must have neither.
                Assert.Equal(cells[x, y] != 0, GameObject.Find($"grid_{x}_{y}") != null);
                Assert.Equal(cells[x, y] != 0, GameObject.Find($"jew_{x}_{y}") != null);
            }
        }

        // No turn has been played yet, so a match here shows that the start itself wrote the
        // board.
        Assert.Equal(game.Board.BoardText(), game.Store.GetString("jewMap"));
        Assert.NotEqual(0, game.Store.GetInt("cjew"));
        Assert.NotEqual(0, game.Store.GetInt("cpreview"));
        Assert.Equal("1000", game.Store.GetString("coin"));
        Assert.False(game.Board.spHelp!.ActiveSelf);
        Assert.Equal(TutorialTexts.English[0], game.Board.tutorContext!.Text);
    }

    [Fact]
    public void The_fresh_deal_draws_levels_1_to_3_evenly_puts_them_on_their_ground_and_favours_the_top_rows()
    {
        // Indexed by piece code, so a dealt code above 3 fails the test with an index out of
        // range.
        var codes = new int[4];
        int top = 0, bottom = 0;
        // 300 deals of 6 pieces make 1800, or about 600 for each of the three levels; the range of
        // 500 to 700 below leaves room for chance. The seeds are fixed, so the counts repeat from
        // run to run.
        for (var seed = 1; seed <= 300; seed++)
        {
            using var game = TestGame.Start(TestGame.AfterTutorial(), seed);
            var cells = game.Cells();
            for (var x = 0; x < 6; x++)
            {
                for (var y = 0; y < 6; y++)
                {
                    if (cells[x, y] == 0)
                    {
                        continue;
                    }

                    codes[cells[x, y]]++;
                    // Rows 0 and 1 count as top, rows 4 and 5 as bottom; the two middle rows count
                    // for neither, so both sides cover 12 cells.
                    top += y <= 1 ? 1 : 0;
                    bottom += y >= 4 ? 1 : 0;
                    Assert.Equal(game.Board.CellPosition(x, y), GameObject.Find($"grid_{x}_{y}")!.Transform.Position);
                    Assert.Equal(game.Board.CellPosition(x, y), GameObject.Find($"jew_{x}_{y}")!.Transform.Position);
                }
            }
        }

        Assert.Equal(0, codes[0]);
        Assert.All(codes.Skip(1), n => Assert.InRange(n, 500, 700));

        // The shuffle never draws its last index, so low entries (row = entry / 6) come out first more often.
        Assert.True(top > bottom * 1.18, $"pieces in the top two rows: {top}, in the bottom two: {bottom}");
    }

    [Fact]
    public void A_stored_animal_comes_back_walking_on_its_cell_without_ground()
    {
        var stored = TestGame.AfterTutorial();
        // Entry 21 is cell (3, 3), since 21 / 6 = 3 and 21 % 6 = 3, and gets the animal 1001;
        // entry 0 puts a 2 on cell (0, 0), whose ground the last assert relies on.
        stored["jewMap"] = string.Concat(Enumerable.Range(0, 36).Select(i => (i == 21 ? "1001" : i == 0 ? "2" : "0") + "_"));
        using var game = TestGame.Start(stored);

        var animal = GameObject.Find("jew_3_3")!;
        Assert.Equal("monster", animal.Tag);
        var walker = animal.GetComponentInChildren<MonsterAction>()!;
        // The walker must hold this very board and its own cell, so Same compares references where
        // an equal copy would not do.
        Assert.Same(game.Board, walker.touchGame);
        Assert.Equal((3, 3), (walker.xx, walker.yy));
        Assert.Null(GameObject.Find("grid_3_3"));
        Assert.Same(GameObject.Find("jcontainer")!.Transform, animal.Transform.Parent);
        Assert.Empty(BoardFixture.EdgeTilesOn(game, 3, 3)); // an inner cell with no ground around, as if empty
        Assert.Equal([(7, 0)], BoardFixture.EdgeTilesOn(game, 0, 1).Where(t => t.Tile < 100)); // ground above, the outside on the left
    }

    [Fact]
    public void The_stored_queue_is_restored_with_its_icon_sizes()
    {
        var stored = TestGame.AfterTutorial();
        // One piece on (0, 0) and 35 empty cells complete the 36 entries.
        stored["jewMap"] = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        stored["cjew"] = 4;
        stored["cpreview"] = 2;
        // A stored 0 must come back as no object at all, while the 1001 in the other slot must
        // come back as an animal.
        stored["ready1"] = 0;
        stored["ready2"] = 1001;
        using var game = TestGame.Start(stored);
        var board = game.Board;

        Assert.Equal(4, TestGame.CodeOf(board.readyJew0));
        Assert.Equal(GameObject.Find("ready0")!.Transform.Position, board.readyJew0!.Transform.Position);
        Assert.Equal(2, TestGame.CodeOf(board.previewJew));
        // The scale tells the slots apart: the preview is shown at half size and a held piece at
        // 0.8.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), board.previewJew!.Transform.LocalScale);
        Assert.True(board.previewJew.ActiveSelf);
        Assert.Null(board.readyJew1);
        Assert.Equal(1001, TestGame.CodeOf(board.readyJew2));
        Assert.Equal(new Vector3(0.8f, 0.8f, 0.8f), board.readyJew2!.Transform.LocalScale);
        Assert.Equal(GameObject.Find("ready2")!.Transform.Position, board.readyJew2.Transform.Position);
    }

    [Fact]
    public void Edge_tiles_follow_the_table_on_every_empty_cell()
    {
        // Entry 7 is cell (1, 1), since 7 / 6 = 1 and 7 % 6 = 1; every other cell is empty and so
        // takes edge tiles.
        var stored = TestGame.AfterTutorial();
        // a plant on (1, 1) only
        stored["jewMap"] = string.Concat(Enumerable.Range(0, 36).Select(i => (i == 7 ? "5" : "0") + "_"));
        using var game = TestGame.Start(stored);

        // Cell (2, 2) touches the plant's cell only at a corner and has empty cells on all four
        // sides.
        Assert.Equal([(111, 0)], BoardFixture.EdgeTilesOn(game, 2, 2));
        Assert.Equal([(13, -90)], BoardFixture.EdgeTilesOn(game, 3, 0));
        Assert.Equal([(14, 0)], BoardFixture.EdgeTilesOn(game, 1, 0)); // the outside above, the plant below
        // The occupied cell gets no edge tiles; they belong to empty cells.
        Assert.Empty(BoardFixture.EdgeTilesOn(game, 1, 1));
    }

    [Fact]
    public void Held_tools_hide_their_buy_badges_and_the_counters_show_the_store()
    {
        var stored = TestGame.AfterTutorial();
        // Only the bomb is held, so only redplus2 may be missing; the other two badges must still
        // be found.
        stored["nBomb"] = 1;
        stored["score"] = "321";
        stored["coin"] = "45";
        using var game = TestGame.Start(stored);

        Assert.NotNull(GameObject.Find("redplus1"));
        Assert.Null(GameObject.Find("redplus2"));
        Assert.NotNull(GameObject.Find("redplus3"));
        Assert.Equal("Game Score: ", GameObject.Find("scoreTxtTitle")!.GetComponentInChildren<TextLabel>()!.Text);
        // Score and coin are stored as text, and the labels must show that text unchanged; cCoin
        // below is the same balance as a number.
        Assert.Equal("321", game.Board.lb_scoreTxt!.Text);
        Assert.Equal("45", game.Board.lb_coin!.Text);
        Assert.Equal(45, GameData.getInstance().cCoin);
    }

    // the stored key of the tool held (none: nothing held); its badge
    [Theory]
    [InlineData(null, null)]
    [InlineData("nAllFit", "redplus1")]
    [InlineData("nBomb", "redplus2")]
    [InlineData("nShove", "redplus3")]
    public void A_held_tool_hides_its_own_buy_badge_and_no_other(string? held, string? badge)
    {
        var stored = TestGame.AfterTutorial();
        if (held != null)
        {
            stored[held] = 1;
        }

        using var game = TestGame.Start(stored);

        foreach (var each in new[] { "redplus1", "redplus2", "redplus3" })
        {
            // With badge null the comparison is true for every name, so all three badges must
            // exist; otherwise the named one must be gone and the other two present.
            Assert.Equal(each != badge, GameObject.Find(each) != null);
        }
    }

    [Fact]
    public void A_number_text_that_does_not_parse_reads_as_its_default_with_a_log_line()
    {
        var stored = TestGame.AfterTutorial();
        stored["coin"] = "12abc";
        using var game = TestGame.Start(stored);

        // The whole text is rejected: "12abc" gives the default of 1000, not the leading 12.
        Assert.Equal(1000, GameData.getInstance().cCoin);
        Assert.Contains(game.Log.Lines, l => l.Contains("\"coin\" holds \"12abc\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_restart_shows_the_same_board_and_queue()
    {
        var store = SettingsStore.InMemory();
        string board;
        (int, int) queue;
        // The first game is disposed before the second starts, and the store is all that passes
        // between them.
        using (var first = TestGame.Start(TestGame.AfterTutorial(), seed: 3, store: store))
        {
            board = first.Board.BoardText();
            queue = (first.Board.cJewNo, first.Board.cPreviewNo);
        }

        // Another seed is used on purpose: if the start dealt anew instead of reading the store,
        // seed 99 would not be expected to repeat the board of seed 3.
        using var second = TestGame.Start(seed: 99, store: store);
        Assert.Equal(board, second.Board.BoardText());
        Assert.Equal(queue, (second.Board.cJewNo, second.Board.cPreviewNo));
    }

    [Fact]
    public void A_tutorial_started_from_a_saved_game_shows_its_board_and_leaves_the_save_alone()
    {
        var stored = TestGame.AfterTutorial();
        // The saved board and queue differ from the tutorial's (current piece 5 against 1, preview
        // 4 against 2), so the asserts can tell which one is showing.
        stored["jewMap"] = "3_" + string.Concat(Enumerable.Repeat("0_", 35));
        stored["cjew"] = 5;
        stored["cpreview"] = 4;
        stored["ready1"] = 2;
        stored["score"] = "77";
        stored["coin"] = "66";
        using var game = TestGame.Start(stored, helpPressed: true);
        // Taken once the tutorial is up, so that the comparison at the end covers the explicit
        // save, the tap on a ready slot and the frame that follow.
        var before = game.Store.Snapshot();

        game.Board.saveAllJew();
        game.Board.touchReady(1);
        game.Frame();

        Assert.Equal(TouchGame.TutorialLayout + "_", game.Board.BoardText());
        // The ready slot is still 0 after touchReady(1), so the tap did not move a piece into it.
        Assert.Equal((1, 2, 0), (game.Board.cJewNo, game.Board.cPreviewNo, game.Board.ready1No));
        Assert.Equal(before, game.Store.Snapshot());
    }

    [Fact]
    public void Clearing_a_finished_game_is_on_disk_when_it_returns()
    {
        // A folder of its own keeps the test off any other save and lets the finally block delete
        // it whole.
        var folder = Path.Combine(Path.GetTempPath(), "fm-clear-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = TestGame.Start(TestGame.AfterTutorial(), store: SettingsStore.Open(folder)))
            {
                // Puts the board on disk first; without this the missing jewMap below would prove
                // nothing about clearGame.
                game.Store.Save();
                Assert.Contains("jewMap", File.ReadAllText(SettingsFile.MainPath(folder)), StringComparison.Ordinal);

                GameData.getInstance().clearGame();

                // Read from the file while the game is still open, so a write made by disposing
                // the game cannot stand in for the one clearGame owes.
                var onDisk = SettingsFile.Parse(File.ReadAllBytes(SettingsFile.MainPath(folder)));
                Assert.False(onDisk.ContainsKey("jewMap"));
                Assert.Equal("0", onDisk["nj1"].Text);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
