/*
 * Pins down the board's geometry and its stored text: cells map to world positions and back, codes
 * are written column by column, and damaged text is read without failing. Cells are addressed as
 * (x, y), column then row, each from 0 to 5, with rows going down as y grows. Most tests start a
 * game and use its Board; the damaged-text test needs just an EngineScope for the log, because
 * StoredBoard.Read fills the map it is handed.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class BoardModelTests
{
    [Theory]
    [InlineData(0, 0, -1.6f, 2.24f)]
    [InlineData(5, 5, 1.6f, -0.96f)]
    [InlineData(2, 3, -0.32f, 0.32f)]
    public void Cells_stand_at_fixed_positions_centred_on_x_zero_and_hanging_from_the_board(int x, int y, float wx, float dy)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var at = game.Board.CellPosition(x, y);
        // Cells are 0.64 apart: x is -1.6 + 0.64 * column and the height is 2.24 - 0.64 * row, so
        // cell (2, 3) gives -0.32 and 0.32.
        Assert.Equal(wx, at.X, 4);
        Assert.Equal(Level1Scene.BoardY + dy, at.Y, 4);
    }

    // a world point, relative to the board's y for the rows; the cell it falls in, or -1 where it is off the board
    [Theory]
    [InlineData(-1.6f, 2.24f, 0, 0)]
    [InlineData(2.0f, 2.24f, -1, 0)]
    [InlineData(0.1f, 2.5f, 3, 0)]
    [InlineData(0.1f, 2.6f, 3, -1)]
    [InlineData(0.1f, -1.0f, 3, 5)]
    [InlineData(0.1f, -1.3f, 3, -1)]
    public void A_tap_belongs_to_the_cell_whose_square_holds_it(float wx, float dy, int x, int y)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        // A square reaches 0.32 to each side of its centre. The top row therefore ends at 2.24 +
        // 0.32 = 2.56, which takes 2.5 and refuses 2.6; the bottom row ends at -1.28.
        var (cx, cy) = game.Board.CellAt(new Vector3(wx, Level1Scene.BoardY + dy, 0));
        // Each axis is tested with the other held at 0, so a miss in one does not hide the result
        // of the other.
        Assert.Equal(x, TouchGame.OnBoard(cx, 0) ? cx : -1);
        Assert.Equal(y, TouchGame.OnBoard(0, cy) ? cy : -1);
    }

    [Fact]
    public void Every_cell_position_lies_inside_its_own_cell()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        for (var x = 0; x < 6; x++)
        {
            for (var y = 0; y < 6; y++)
            {
                Assert.Equal((x, y), game.Board.CellAt(game.Board.CellPosition(x, y)));
            }
        }
    }

    [Fact]
    public void The_board_is_stored_column_by_column_each_code_followed_by_an_underscore()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var board = game.Board;
        for (var x = 0; x < 6; x++)
        {
            for (var y = 0; y < 6; y++)
            {
                board.mapData[x][y] = 0;
            }
        }

        board.mapData[2][3] = 4;
        var text = board.BoardText();

        var fields = text.Split('_');
        Assert.EndsWith("_", text, StringComparison.Ordinal);
        // 36 codes, plus the empty piece after the last underscore.
        Assert.Equal(37, fields.Length);
        // Column 2, row 3 lands at 2 * 6 + 3 = 15; row-by-row storage would put it at 20.
        Assert.Equal("4", fields[15]);
        Assert.Equal(35, fields.Take(36).Count(f => f == "0"));
    }

    [Fact]
    public void SetPos_in_the_walking_form_renames_the_piece_and_forgets_a_pending_first_tap()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var animal = new GameObject("jew_1_1");
        game.Board.cBlock = "1_1";

        var at = game.Board.setPos(animal, 1, 2, normal: false);

        Assert.Equal("jew_1_2", animal.Name);
        Assert.Equal("", game.Board.cBlock);
        Assert.Equal(game.Board.CellPosition(1, 2), at);
        game.Board.cBlock = "4_4";
        // The normal form returns a position too, but leaves the name and the pending tap as they
        // were.
        game.Board.setPos(animal, 3, 3, normal: true);
        Assert.Equal("jew_1_2", animal.Name);
        Assert.Equal("4_4", game.Board.cBlock);
    }

    [Theory]
    [InlineData("1_2_3", 2, "has 3 fields")]
    [InlineData("1_x_3_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_", 0, "field 1 \"x\"")]
    [InlineData("1_7777_3_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0", 0, "field 1 \"7777\"")]
    [InlineData("1_102_3_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0", 0, "field 1 \"102\"")]
    public void A_damaged_stored_board_reads_the_bad_cells_as_empty_and_says_so(string stored, int second, string logged)
    {
        using var scope = new EngineScope();
        // Filled with 9 so that a 0 afterwards proves Read wrote the cell rather than skipped it.
        var map = Enumerable.Range(0, 6).Select(_ => new List<int> { 9, 9, 9, 9, 9, 9 }).ToList();

        StoredBoard.Read(stored, map);

        Assert.Equal(1, map[0][0]);
        // A short text keeps the fields it has, so "1_2_3" still gives 2 here. In the full-length
        // texts field 1 is bad and becomes 0, even when it is a number such as 7777 or 102, while
        // its neighbours survive.
        Assert.Equal(second, map[0][1]);
        Assert.Equal(3, map[0][2]);
        Assert.Equal(0, map[5][5]);
        Assert.Contains(scope.Log.Lines, l => l.Contains(logged, StringComparison.Ordinal));
    }
}
