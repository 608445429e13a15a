/*
 * Plays single turns on small hand-drawn boards and checks what each tap does to the map, the
 * scene's objects, the saved store and the score. A board is six strings, one per row from y = 0,
 * while mapData is indexed [x][y], so the character at column x of row y is the cell (x, y). The
 * first tap on a cell only floats the piece or aims the tool; a second tap on the same cell acts.
 * BoardFixture builds the game and reads the board back as rows, and BoardInvariants checks the
 * board after a tool has fired.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class TurnTests
{
    /// <summary>
    /// Three different pieces with no two side by side, so nothing merges and a change to the board
    /// can only come from the tap under test.
    /// </summary>
    private static readonly string[] Scattered = ["1.....", "......", "..2...", "......", "....3.", "......"];

    [Fact]
    public void A_first_tap_on_another_cell_moves_the_floating_piece_and_its_preview_there()
    {
        // A 1 placed at (0, 1) lies under the pair in the top row, so the first tap previews a
        // merge, while (4, 4) has no neighbours at all.
        using var game = BoardFixture.Start(["11....", "......", "......", "......", "......", "......"], current: 1);
        var board = game.Board;

        game.TapCell(0, 1);
        var floating = board.cJew!;
        // The list counts three although the board has only two pieces.
        Assert.Equal(3, board.combineObjects.Count);

        game.TapCell(4, 4);

        // The floating object is moved and renamed, not destroyed and created again.
        Assert.Same(floating, board.cJew);
        Assert.Equal("jew_4_4", floating.Name);
        Assert.Equal(board.CellPosition(4, 4), floating.Transform.Position);
        Assert.Equal(board.CellPosition(4, 4), board.selected!.Transform.Position);
        Assert.Equal("4_4", board.cBlock);
        Assert.Empty(board.combineObjects);
        // The pieces of the dropped preview must stop pulsing, while the floating one goes on.
        Assert.False(TouchGame.FindPiece(0, 0)!.GetComponent<Jew>()!.isZoom);
        Assert.True(floating.GetComponent<Jew>()!.isZoom);

        // Back on the first cell, the tap selects again instead of placing.
        game.TapCell(0, 1);
        // Only two taps in a row on one cell place a piece. The tap on (4, 4) came between, so
        // this one counts as a first tap and the cell stays empty.
        Assert.Equal("0_1", board.cBlock);
        Assert.Equal(0, board.mapData[0][1]);
        Assert.Equal(3, board.combineObjects.Count);
        Assert.Equal(1, board.cJewNo);
    }

    [Fact]
    public void A_treasure_box_pays_200_coins_leaves_the_board_at_once_and_cancels_a_selection()
    {
        // The fixture's balance is 1000 here, which is why 200 more makes the 1200 expected below.
        using var game = BoardFixture.Start(["......", "......", "......", "...$..", "......", "......"], current: 2);
        var board = game.Board;
        game.TapCell(1, 1);
        var floating = board.cJew!;
        // Found before the tap, because an opened box loses its tag and FindPiece no longer
        // returns it.
        var box = TouchGame.FindPiece(3, 3)!;

        game.TapCell(3, 3);

        Assert.Equal(1200, GameData.getInstance().cCoin);
        Assert.Equal("1200", game.Store.GetString("coin"));
        Assert.Equal("1200", board.lb_coin!.Text);
        // Popups are looked up by kind: the coins appear as kind 2 near the coin counter, and no
        // score popup of kind 0 may come with them.
        var popup = Assert.Single(BoardFixture.Popups(game, 2));
        Assert.Equal("+200", BoardFixture.PopupText(popup));
        Assert.Equal(GameObject.Find("moneyC")!.Transform.Position.X, popup.Transform.Position.X, 4);
        Assert.Empty(BoardFixture.Popups(game, 0));
        Assert.Equal(0, GameData.getInstance().cScore);

        // The box has left the board: only its lid shows for a moment.
        Assert.Equal(0, board.mapData[3][3]);
        Assert.Equal("Untagged", box.Tag);
        Assert.Null(TouchGame.FindPiece(3, 3));
        Assert.Null(GameObject.Find("grid_3_3"));
        Assert.Equal(0, TouchGame.BoardPieceCount());
        // The empty map is saved already, while the lid is still on screen, so leaving the game
        // now could not bring the box back.
        Assert.Equal(BoardFixture.JewMap(["......", "......", "......", "......", "......", "......"]), game.Store.GetString("jewMap"));

        Assert.False(floating.Exists);
        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(TouchGame.Parked, board.selected!.Transform.Position);

        // The lid is still there after 0.15 seconds and gone by 0.25, so the two steps bracket the
        // moment it disappears.
        game.Advance(0.15f);
        Assert.True(box.Exists);
        game.Advance(0.1f);
        Assert.False(box.Exists);
    }

    // case; board, tool, target cell; board after the firing tap, score, animals buried
    public static TheoryData<string, string[], int, int, int, string[], int, int> Firings => new()
    {
        {
            "the bomb on a plant",
            ["1.....", "......", "..2...", "......", "....3.", "......"], PieceCode.bomb, 2, 2,
            ["1.....", "......", "......", "......", "....3.", "......"], 0, 0
        },
        {
            "the bomb on an animal",
            ["1.....", "......", "..A...", "......", "....3.", "......"], PieceCode.bomb, 2, 2,
            ["1.....", "......", "..T...", "......", "....3.", "......"], 0, 1
        },
        {
            "the bomb's tomb beside two small tombs",
            ["TTA...", "......", "......", "......", "....3.", "......"], PieceCode.bomb, 2, 0,
            ["..B...", "......", "......", "......", "....3.", "......"], 300, 1
        },
        {
            "the bomb's tomb beside two small tombs leaves a lone big tomb beside it",
            ["TTAB..", "......", "......", "......", "....3.", "......"], PieceCode.bomb, 2, 0,
            ["..BB..", "......", "......", "......", "....3.", "......"], 300, 1
        },
        {
            "the bomb's tomb beside two small tombs and two big tombs",
            ["TTA...", "..B...", "..B...", "......", "....3.", "......"], PieceCode.bomb, 2, 0,
            ["..$...", "......", "......", "......", "....3.", "......"], 300 + 600, 1
        },
        {
            "the bomb's tomb chain stops at a treasure box beside two treasure boxes",
            ["TTA$$.", "..B...", "..B...", "......", "....3.", "......"], PieceCode.bomb, 2, 0,
            ["..$$$.", "......", "......", "......", "....3.", "......"], 300 + 600, 1
        },
        {
            "the bomb on the animal that kept its neighbour free",
            ["AA1...", "1.....", "......", "......", "....3.", "......"], PieceCode.bomb, 1, 0,
            ["TT1...", "1.....", "......", "......", "....3.", "......"], 0, 2
        },
        {
            "the bomb leaves as many plants as animals",
            ["1.....", "......", "..2...", "......", "....A.", "......"], PieceCode.bomb, 2, 2,
            ["1.....", "......", "......", "......", "....A.", "......"], 0, 0
        },
        {
            "the shove on a plant",
            ["1.....", "......", "..4...", "......", "....3.", "......"], PieceCode.shove, 2, 2,
            ["1.....", "......", "......", "......", "....3.", "......"], 0, 0
        },
    };

    [Theory]
    [MemberData(nameof(Firings))]
    public void A_tool_aims_with_one_tap_and_fires_with_a_second_on_the_same_cell(
        string name, string[] rows, int tool, int x, int y, string[] after, int score, int buried)
    {
        // The name only labels the case in the test report; the discard marks it as used.
        _ = name;
        using var game = BoardFixture.Start(rows, tool, next: 5);
        var board = game.Board;
        var target = TouchGame.FindPiece(x, y)!;
        // The code is read before the shot, since a shove empties the cell and the same code must
        // turn up in the current slot.
        var lifted = board.mapData[x][y];
        var toolIcon = board.readyJew0!;

        game.TapCell(x, y);

        var aimed = board.cJew!;
        Assert.Same(SpriteBook.Piece(tool, GameData.mapType), aimed.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(board.CellPosition(x, y), aimed.Transform.Position);
        Assert.Equal(board.CellPosition(x, y), board.selected!.Transform.Position);
        Assert.True(aimed.GetComponent<Jew>()!.isZoom);
        // Aiming changes nothing on the map; only the second tap does.
        Assert.Equal(rows, BoardFixture.Rows(board));

        game.TapCell(x, y);

        // In "AA1...", the bomb buries the animal at (1, 0). The one at (0, 0) is then shut in by
        // that tomb and the plant below it, so it is buried too: two tombs and no score, as two
        // are too few to merge.
        Assert.Equal(after, BoardFixture.Rows(board));
        // The rows show only the codes; this also checks the board's wider rules, once right after
        // the shot and again when the animations are over.
        BoardInvariants.Check(game);
        Assert.False(aimed.Exists);
        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(TouchGame.Parked, board.selected.Transform.Position);
        // A shot counts as one step and one tool used, both saved as text.
        Assert.Equal(("1", "1"), (game.Store.GetString("gameStep"), game.Store.GetString("itemUsed")));
        // A chain adds up its merges: with "TTA..." above two big tombs, the bomb's tomb joins two
        // small ones for 300, and the big tomb so made joins the other two for 600, 900 in all.
        Assert.Equal(score, GameData.getInstance().cScore);
        // The burials are saved under two separate keys, which must agree.
        Assert.Equal(buried, BoardFixture.Number(game, "monsterkilled_1001_2"));
        Assert.Equal(buried, BoardFixture.Number(game, "nj200"));
        Assert.NotNull(GameObject.Find("texplode"));
        Assert.False(toolIcon.Exists);
        if (tool == PieceCode.bomb)
        {
            Assert.False(target.Exists);
            Assert.Equal(5, board.cJewNo); // the next piece became current
            Assert.Equal(5, TestGame.CodeOf(board.readyJew0));
        }
        else
        {
            // The piece itself goes into the current slot; the next piece stays.
            Assert.Same(target, board.readyJew0);
            // Without its tag the lifted piece is no longer found as a piece on the board.
            Assert.Equal("Untagged", target.Tag);
            Assert.Equal(lifted, board.cJewNo);
            Assert.Equal(lifted, game.Store.GetInt("cjew"));
            Assert.Equal(5, board.cPreviewNo);
            // The piece needs a moment to travel to the slot, so its position is compared only
            // after a quarter of a second.
            game.Advance(0.25f);
            Assert.Equal(GameObject.Find("ready0")!.Transform.Position, target.Transform.Position);
        }

        // In these cases a score comes only from a tomb merge, so the cases without one have no
        // popup to look for.
        if (score > 0)
        {
            // The tomb's score shows just left of the new piece, which is counted.
            Assert.Equal("1", game.Store.GetString("nj" + board.mapData[x][y]));
            // Exactly one popup, showing the sum: the chain of 300 and 600 reads "+900" and is not
            // split in two.
            var popup = Assert.Single(BoardFixture.Popups(game, 0));
            Assert.Equal("+" + score, BoardFixture.PopupText(popup));
            var p = board.CellPosition(x, y);
            Assert.Equal(p.X - 0.1f, popup.Transform.Position.X, 4);
            // A range and not an exact height, so that a popup that has already begun to rise is
            // accepted.
            Assert.InRange(popup.Transform.Position.Y, p.Y, p.Y + 0.1f);
        }

        // The explosion lasts about a second, and the board is checked again once it has gone.
        game.Advance(1.05f);
        Assert.Null(GameObject.Find("texplode"));
        BoardInvariants.Check(game);
    }

    [Fact]
    public void The_aim_follows_taps_on_other_pieces_and_an_empty_cell_cancels_the_tool()
    {
        using var game = BoardFixture.Start(Scattered, PieceCode.shove, next: 5);
        var board = game.Board;
        var icon = board.readyJew0;

        game.TapCell(2, 2);
        // A tap on another piece moves the aim and does not fire, so a shot always takes two taps
        // on the same target.
        game.TapCell(4, 4);
        Assert.Equal(board.CellPosition(4, 4), board.selected!.Transform.Position);
        Assert.Equal(board.CellPosition(4, 4), board.cJew!.Transform.Position);
        Assert.Equal(Scattered, BoardFixture.Rows(board));

        // On an empty cell the tool floats as if selecting; a second tap there cancels and writes nothing.
        game.TapCell(3, 3);
        Assert.Equal("3_3", board.cBlock);
        Assert.Equal("jew_3_3", board.cJew!.Name);
        // With the keys removed, any save made by the cancelling tap would bring them back and be
        // noticed below.
        game.Store.DeleteKey("jewMap");
        game.Store.DeleteKey("cjew");
        game.TapCell(3, 3);

        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(TouchGame.Parked, board.selected.Transform.Position);
        // The tool is not spent by cancelling: it stays current, its icon is the same object, and
        // no step is counted.
        Assert.Equal(PieceCode.shove, board.cJewNo);
        Assert.Same(icon, board.readyJew0);
        Assert.Equal(Scattered, BoardFixture.Rows(board));
        Assert.False(game.Store.HasKey("jewMap"));
        Assert.False(game.Store.HasKey("cjew"));
        Assert.Equal("0", game.Store.GetString("gameStep", "0"));

        // The aim, then the fire, on a third piece.
        game.TapCell(0, 0);
        game.TapCell(0, 0);
        // The shove lifts the 1 from (0, 0) and makes it the current piece.
        Assert.Equal(1, board.cJewNo);
        Assert.Equal(0, board.mapData[0][0]);
    }

    [Fact]
    public void A_treasure_box_opens_while_a_tool_is_aimed_and_the_aim_moves_onto_its_cell()
    {
        // The bomb is aimed at the 2 first, so the box at (4, 4) is tapped while a shot is
        // pending.
        using var game = BoardFixture.Start(["1.....", "......", "..2...", "......", "....$.", "......"], PieceCode.bomb, next: 5);
        var board = game.Board;
        game.TapCell(2, 2);

        game.TapCell(4, 4);

        Assert.Equal(1200, GameData.getInstance().cCoin);
        // The box opens on a single tap, even with a tool in hand.
        Assert.Equal(0, board.mapData[4][4]);
        Assert.Equal(board.CellPosition(4, 4), board.selected!.Transform.Position);
        Assert.Equal(board.CellPosition(4, 4), board.cJew!.Transform.Position);
        Assert.Equal(PieceCode.bomb, board.cJewNo);

        // The cell is empty now: the next tap there selects it instead of firing.
        game.TapCell(4, 4);
        // The aim already rests on this cell, so firing is ruled out by the cell being empty, not
        // by the aim being elsewhere.
        Assert.Equal("4_4", board.cBlock);
        Assert.Equal(["1.....", "......", "..2...", "......", "......", "......"], BoardFixture.Rows(board));
        Assert.Equal("0", game.Store.GetString("itemUsed", "0"));
    }

    [Fact]
    public void A_shoved_piece_can_be_placed_elsewhere()
    {
        using var game = BoardFixture.Start(Scattered, PieceCode.shove, next: 5);

        game.TapCell(4, 4);
        game.TapCell(4, 4);
        // The lifted 3 is the current piece now and goes down at column 1 of row 4, after which
        // the waiting 5 becomes current.
        game.Place(1, 4);

        Assert.Equal(["1.....", "......", "..2...", "......", ".3....", "......"], BoardFixture.Rows(game.Board));
        Assert.Equal(5, game.Board.cJewNo);
        BoardInvariants.Check(game);
    }

    // tool; the one piece on the board, which the tool takes away
    [Theory]
    [InlineData(PieceCode.bomb, '2')]
    [InlineData(PieceCode.shove, '2')]
    [InlineData(PieceCode.bomb, 'A')]
    public void A_tool_that_empties_the_board_deals_a_fresh_one_around_the_settled_cell(int tool, char piece)
    {
        // Several seeds, so that some deal would land on the target cell if the cell were settled late.
        for (var seed = 1; seed <= 12; seed++)
        {
            var rows = new[] { "......", "......", "......", "......", "......", "......" };
            // Puts the single piece at column 3 of row 2, the cell (3, 2) that is tapped below.
            rows[2] = "..." + piece + "..";
            using var game = TestGame.Start(BoardFixture.Stored(rows, tool, next: 5), seed);
            var board = game.Board;

            game.TapCell(3, 2);
            game.TapCell(3, 2);

            BoardInvariants.Check(game);
            var cells = game.Cells().Cast<int>().Where(c => c != 0).ToList();
            var tomb = piece == 'A' ? 1 : 0;
            // Six pieces are dealt. A bombed animal leaves its tomb as well, which makes seven and
            // shows that a lone tomb does not hold back the deal.
            Assert.Equal(6 + tomb, cells.Count);
            Assert.Equal(tomb, cells.Count(c => c == PieceCode.SmallTomb));
            Assert.All(cells.Where(c => c != PieceCode.SmallTomb), c => Assert.InRange(c, 1, 3));
            if (piece == 'A')
            {
                // The tomb has to be on the map before the deal, or a dealt piece could take its
                // cell.
                Assert.Equal(PieceCode.SmallTomb, board.mapData[3][2]);
            }

            // The shove leaves the lifted 2 as the current piece; the bomb is used up, so the next
            // piece, 5, moves up.
            Assert.Equal(tool == PieceCode.shove ? 2 : 5, board.cJewNo);
            // The pieces in the scene must match the codes on the map, with no object left over
            // from the old board.
            Assert.Equal(6 + tomb, TouchGame.BoardPieceCount());
        }
    }

    [Fact]
    public void A_tap_on_a_full_cell_with_a_plant_current_only_cancels()
    {
        using var game = BoardFixture.Start(Scattered, current: 3);
        var board = game.Board;
        // Floats the 3 over an empty cell first, so there is a selection for the next tap to
        // cancel.
        game.TapCell(3, 3);

        game.TapCell(2, 2);

        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(Scattered, BoardFixture.Rows(board));
        Assert.Equal(3, board.cJewNo);
        // The floating piece is gone and the three on the board remain.
        Assert.Equal(3, TouchGame.BoardPieceCount());
    }

    // isLock, isFail; the queue answers only while the game goes on
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void While_a_panel_is_open_the_board_refuses_taps_but_the_queue_answers_and_a_lost_game_takes_neither(int isLock, bool isFail)
    {
        using var game = BoardFixture.Start(Scattered, current: 3, next: 4);
        var board = game.Board;
        var data = GameData.getInstance();
        // The flags are set directly, with no panel opened, so the refusal is tested on the lock
        // values alone.
        data.isLock = isLock;
        data.isFail = isFail;
        // If the key is still missing after the refused move, nothing was saved.
        game.Store.DeleteKey("jewMap");

        game.Place(3, 3);

        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(Scattered, BoardFixture.Rows(board));
        Assert.False(game.Store.HasKey("jewMap"));

        game.TapObject("ready1");
        // In a lost game the slot stays empty and the 3 stays current. Otherwise the 3 goes into
        // the empty reserve slot and the next piece, 4, becomes current.
        Assert.Equal(isFail ? (0, 3) : (3, 4), (board.ready1No, board.cJewNo));
    }
}
