/*
 * Checks how taps and presses reach the board: which cell they select, when they are refused, and
 * what the tutorial label shows. Most tests start a game, tap through the fixture and read cBlock,
 * which holds the previewed cell as "x_y" and is empty when there is none. A first tap on an empty
 * cell previews the piece and a second on the same cell places it. Tests on a dealt board take
 * their target from EmptyCell.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class TapTests
{
    [Fact]
    public void A_press_over_the_board_reaches_its_cell_through_the_hit_test()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var empty = EmptyCell(game);
        game.TapCell(empty.X, empty.Y);
        Assert.Equal(empty.X + "_" + empty.Y, game.Board.cBlock);

        // the virtual-screen pixel of cell (0, 0), from the top left
        game.Board.mapData[0][0] = 0;
        // The y is flipped to count from the bottom, 960 - 306 = 654. The cell was emptied above
        // because the deal may have filled it, and EmptyCell never returns (0, 0), so "0_0" must
        // come from this tap.
        game.TapScreen(new Vector2(110, 960 - 306));
        Assert.Equal("0_0", game.Board.cBlock);
    }

    // two quick taps before one frame: on one cell they place the piece there, on two cells the
    // preview moves to the second
    [Theory]
    [InlineData(4, 4, 4, 4, "", 2)]
    [InlineData(4, 4, 1, 3, "1_3", 0)]
    public void Two_taps_within_one_frame_are_two_taps_each_at_its_own_cell(int firstX, int firstY, int secondX, int secondY, string previewed, int placedOnFirst)
    {
        using var game = BoardFixture.Start(["1.....", "......", "......", "......", "......", "......"], current: 2);

        game.TapCellsInOneFrame((firstX, firstY), (secondX, secondY));

        // Placing clears the selection and leaves piece 2 in the cell; moving to (1, 3) leaves (4,
        // 4) at 0, since a preview is not written to mapData.
        Assert.Equal(previewed, game.Board.cBlock);
        Assert.Equal(placedOnFirst, game.Board.mapData[firstX][firstY]);
    }

    [Fact]
    public void Taps_are_refused_off_the_board_and_while_a_panel_is_open()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var (x, y) = EmptyCell(game);
        game.TapWorld(new Vector3(0, 4.0f, 0));
        Assert.Equal("", game.Board.cBlock);

        GameData.getInstance().isLock = 1;
        game.TapCell(x, y);
        Assert.Equal("", game.Board.cBlock);
        GameData.getInstance().isLock = 0;
        // The lock is off again, so it cannot be the cause of this refusal: the position lies over
        // an empty cell, but the picked object is a queue slot, not the board.
        game.Board.On_TouchStart(new Gesture { pickObject = game.Board.ready0, position = game.Camera.WorldToScreenPoint(game.Board.CellPosition(x, y)) });
        Assert.Equal("", game.Board.cBlock);
        Assert.Null(game.Board.cJew);
    }

    [Fact]
    public void The_rows_follow_the_board_object_where_it_stands_at_the_tap()
    {
        using var game = BoardFixture.Start(["1.....", "......", "......", "......", "......", "......"], current: 2);
        var board = game.Board;
        var oldCell = board.CellPosition(2, 2);

        // Raising the board by one row's height, 0.64, puts row 3 where row 2 was, as y counts
        // downwards. The same world point must now give "2_3", with the preview standing exactly
        // there.
        GameObject.Find("gridbg")!.Transform.Position += new Vector3(0, 0.64f, 0);
        game.TapWorld(oldCell);

        Assert.Equal("2_3", board.cBlock);
        Assert.Equal(oldCell, board.cJew!.Transform.Position);
    }

    /// <summary>
    /// Walks back from i = 35, cell (5, 5), with x = i / 6 and y = i % 6, so i = 13 is (2, 1). It
    /// stops before i = 0.
    /// </summary>
    private static (int X, int Y) EmptyCell(TestGame game)
    {
        // the last empty cell, so that cell (0, 0) stays a cell of its own
        for (var i = 35; i > 0; i--)
        {
            if (game.Board.mapData[i / 6][i % 6] == 0)
            {
                return (i / 6, i % 6);
            }
        }

        throw new InvalidOperationException("the dealt board has no empty cell");
    }

    [Fact]
    public void A_layer_that_claims_the_pointer_keeps_taps_off_the_board_until_it_closes()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var dialog = new GameObject("PanelPause");
        dialog.AddComponent<InputCapture>();
        var (x, y) = EmptyCell(game);

        game.TapCell(x, y);
        Assert.Equal("", game.Board.cBlock);

        // The same cell is tapped again, so the closed layer is the one difference between the
        // refused tap and the accepted one.
        dialog.SetActive(false);
        game.TapCell(x, y);
        Assert.Equal(x + "_" + y, game.Board.cBlock);
    }

    /// <summary>
    /// An englishIndex of -1 means the Chinese text of the step is expected; otherwise step 3 shows
    /// the English entry at index 2.
    /// </summary>
    [Theory]
    [InlineData("en", 3, 2)]
    [InlineData("TIP_CN", 3, -1)]
    public void The_tutorial_text_follows_the_step_and_the_language(string lang, int step, int englishIndex)
    {
        using var game = TestGame.Start();
        var board = game.Board;
        board.lang = lang;
        board.tutorStep = step;
        board.setTutorText();
        Assert.Equal(englishIndex >= 0 ? TutorialTexts.English[englishIndex] : TutorialTexts.Steps[step - 1].Zh(), board.tutorContext!.Text);

        // Neither an unknown language at step 5 nor step 10 in English may change the label: it
        // keeps the text that the first call set.
        board.lang = "fr";
        board.tutorStep = 5;
        board.setTutorText();
        board.lang = "en";
        board.tutorStep = 10;
        board.setTutorText();
        Assert.Equal(englishIndex >= 0 ? TutorialTexts.English[englishIndex] : TutorialTexts.Steps[step - 1].Zh(), board.tutorContext.Text);
    }
}
