/*
 * Plays the game through key presses and checks the board's state after them. Each test starts a
 * game, mostly with BoardFixture on an empty 6 by 6 board with piece 2 in hand, steers the cursor
 * with CursorTo and presses a key. It then reads the Board's fields or a panel's visibility,
 * letting time pass first where a move needs it. The later tests cover who gets the keys: an open
 * panel's focus takes them ahead of the board. The last two set the host's window focus and run
 * one frame for the game to notice.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The game by keys: the cursor's presses are the board's taps, and the shortcuts are taps on their targets.</summary>
public class KeyPlayTests
{
    private static readonly string[] Empty = ["......", "......", "......", "......", "......", "......"];

    /// <summary>Moves the cursor (shown at the pointer's cell, or the middle) to cell (x, y).</summary>
    private static void CursorTo(TestGame game, int x, int y)
    {
        // This press may itself move the cursor. The loops below read the cell afresh each time,
        // so it does not matter where the cursor lands first.
        game.PressKey(Key.Up);
        while (game.Board.Cursor.Cell.X != x)
        {
            game.PressKey(game.Board.Cursor.Cell.X < x ? Key.Right : Key.Left);
        }

        while (game.Board.Cursor.Cell.Y != y)
        {
            game.PressKey(game.Board.Cursor.Cell.Y < y ? Key.Down : Key.Up);
        }
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Two_presses_on_the_cursor_place_the_current_piece_there(Key press)
    {
        using var game = BoardFixture.Start(Empty, current: 2);
        CursorTo(game, 1, 4);
        var mark = GameObject.Find("boardCursor")!;
        Assert.Equal(game.Board.CellPosition(1, 4), mark.Transform.Position);

        game.PressKey(press);
        // The first press only marks the cell, named as x_y, and the second press places the
        // piece. mapData is indexed the same way, x before y.
        Assert.Equal("1_4", game.Board.cBlock);
        game.PressKey(press);
        game.Advance(1);
        Assert.Equal(2, game.Board.mapData[1][4]);
    }

    [Fact]
    public void The_tutorial_holds_the_keys_to_its_cell_as_it_holds_taps()
    {
        using var game = TestGame.Start();
        Assert.True(GameData.isTutorial);
        var before = game.Cells();
        CursorTo(game, 4, 4);
        game.PressKey(Key.Enter);
        game.PressKey(Key.Enter);
        game.Advance(1);
        // The same two presses that place a piece elsewhere must leave the whole board as it was,
        // since cell (4, 4) is not the one the tutorial asks for.
        Assert.Equal(before, game.Cells());
    }

    [Fact]
    public void The_reserve_keys_park_and_swap_as_taps_on_the_slots_do()
    {
        using var game = BoardFixture.Start(Empty, current: 2);
        // Read before the press, because parking piece 2 makes this preview the current piece.
        var next = game.Board.cPreviewNo;
        game.PressKey(Key.Q);
        game.Advance(1);
        Assert.Equal(2, game.Board.ready1No);
        Assert.Equal(next, game.Board.cJewNo);

        game.PressKey(Key.Q);
        game.Advance(1);
        Assert.Equal(next, game.Board.ready1No);
        Assert.Equal(2, game.Board.cJewNo);
    }

    [Fact]
    public void A_tool_key_without_the_tool_opens_the_shop_whose_focus_then_takes_the_arrows()
    {
        using var game = BoardFixture.Start(Empty, current: 2);
        CursorTo(game, 2, 2);
        game.PressKey(Key.Digit2);
        var shop = game.Board.buyItemPanel!;
        Assert.True(shop.ActiveInHierarchy);
        Assert.False(GameObject.Find("boardCursor")!.Transform.Position == game.Board.CellPosition(2, 2));

        game.PressKey(Key.Right);
        // The arrow went to the shop, so the cursor's own cell is unchanged although its mark has
        // left that cell.
        Assert.Equal((2, 2), game.Board.Cursor.Cell);
    }

    [Fact]
    public void P_pauses_and_resumes_and_while_paused_the_board_ignores_the_cursor()
    {
        using var game = BoardFixture.Start(Empty, current: 2);
        var pause = GameObject.Find("PanelMain")!.GetComponent<MainScript>()!.panelPause!;
        CursorTo(game, 3, 3);
        game.PressKey(Key.P);
        Assert.True(pause.ActiveInHierarchy);
        Assert.Equal(0, Time.TimeScale);

        // the pause panel's focus takes Enter (its Resume), not the board
        game.PressKey(Key.Down);
        game.PressKey(Key.Up);
        game.PressKey(Key.Enter);
        Assert.False(pause.ActiveInHierarchy);
        // An empty cBlock shows that the Enter which closed the panel did not also mark a cell on
        // the board.
        Assert.Equal("", game.Board.cBlock);

        game.PressKey(Key.P);
        game.PressKey(Key.P);
        Assert.False(pause.ActiveInHierarchy);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void C_opens_the_coin_shop_and_its_focus_closes_it_again()
    {
        using var game = BoardFixture.Start(Empty, current: 2);
        var shop = GameObject.Find("PanelMain")!.GetComponent<MainScript>()!.panelBuyCoins!;
        game.PressKey(Key.C);
        Assert.True(shop.ActiveInHierarchy);

        // its focus starts on the close button
        game.PressKey(Key.Enter);
        Assert.False(shop.ActiveInHierarchy);
        Assert.Equal("", game.Board.cBlock);
    }

    [Fact]
    public void Losing_the_focus_pauses_and_coming_back_keeps_the_pause()
    {
        using var game = BoardFixture.Start(Empty, current: 2);
        var pause = GameObject.Find("PanelMain")!.GetComponent<MainScript>()!.panelPause!;

        game.Host.Focused = false;
        game.Frame();
        Assert.True(pause.ActiveInHierarchy);
        Assert.Equal(0, Time.TimeScale);

        game.Host.Focused = true;
        game.Frame();
        Assert.True(pause.ActiveInHierarchy);
    }

    [Fact]
    public void A_finished_game_is_not_paused_when_the_focus_goes()
    {
        using var game = BoardFixture.Start(Empty, current: 2);
        var pause = GameObject.Find("PanelMain")!.GetComponent<MainScript>()!.panelPause!;
        // Set before the focus goes, so that the frame below already sees a finished game.
        GameData.getInstance().isFail = true;

        game.Host.Focused = false;
        game.Frame();
        Assert.False(pause.ActiveInHierarchy);
        Assert.Equal(1, Time.TimeScale);
    }
}
