/*
 * Checks what remains of a placement preview once something other than a confirming tap ends it.
 * Each test restores a small board, taps an empty cell to float the current piece, then cancels or
 * swaps it through taps. `Pulsing` reads the current world, so it has to be called while the game
 * under test is the running one.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>A floating piece's preview ends whole: the piece goes, the marker parks, and nothing keeps pulsing.</summary>
public class PendingPlacementTests
{
    /// <summary>
    /// A 1 floated at 2_2 touches this pair, so the preview pulses three pieces: the two 1s and the
    /// floating one.
    /// </summary>
    private static readonly string[] Pair = ["......", "..11..", "......", "......", "....4.", "......"];

    public enum Cancel
    {
        ParkInAnEmptyReserveSlot,
        SwapWithAFullReserveSlot,
        TapTheCurrentSlot,
        TakeAHeldTool,
        TapAFullCell,
    }

    [Theory]
    [InlineData(Cancel.ParkInAnEmptyReserveSlot)]
    [InlineData(Cancel.SwapWithAFullReserveSlot)]
    [InlineData(Cancel.TapTheCurrentSlot)]
    [InlineData(Cancel.TakeAHeldTool)]
    [InlineData(Cancel.TapAFullCell)]
    public void Cancelling_a_preview_takes_the_floating_piece_away_and_stops_every_pulse(Cancel cancel)
    {
        // Slot 1 is left empty, slot 2 holds a 3 and one bomb is in stock, so a single setup
        // serves all five ways to cancel.
        var stored = BoardFixture.Stored(Pair, current: 1, next: 4);
        stored["ready2"] = 3;
        stored["nBomb"] = 1;
        using var game = TestGame.Start(stored);
        var board = game.Board;
        game.TapCell(2, 2);
        // Held in a local because the board drops its own reference on cancelling, and the
        // object's end must still be checked.
        var floating = board.cJew!;
        Assert.Equal(3, Pulsing().Count());

        switch (cancel)
        {
            case Cancel.ParkInAnEmptyReserveSlot:
                game.TapObject("ready1");
                break;
            case Cancel.SwapWithAFullReserveSlot:
                game.TapObject("ready2");
                break;
            case Cancel.TapTheCurrentSlot:
                game.TapObject("ready0");
                break;
            case Cancel.TakeAHeldTool:
                game.TapObject("bomb");
                break;
            case Cancel.TapAFullCell:
                game.TapCell(4, 4);
                break;
        }

        Assert.False(floating.Exists);
        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(TouchGame.Parked, board.selected!.Transform.Position);
        Assert.Empty(Pulsing());
        // Time runs on so that a pulse started again later would show too.
        game.Advance(1.2f);
        Assert.Empty(Pulsing());
        Assert.Equal(Pair, BoardFixture.Rows(board));
    }

    [Fact]
    public void After_a_swap_the_old_preview_is_forgotten_and_the_swapped_in_piece_needs_two_taps_of_its_own()
    {
        var stored = BoardFixture.Stored(Pair, current: 1, next: 4);
        stored["ready2"] = 3;
        using var game = TestGame.Start(stored);
        var board = game.Board;
        game.TapCell(2, 2);

        game.TapObject("ready2");
        // This tap only floats the 3: the rows stay as they were, and with no other 3 on the board
        // there is nothing to combine.
        game.TapCell(2, 2);

        Assert.Equal(Pair, BoardFixture.Rows(board));
        Assert.Equal((3, "2_2"), (board.cJewNo, board.cBlock));
        Assert.Same(SpriteBook.Piece(3, GameData.mapType), board.cJew!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Empty(board.combineObjects);

        // The second tap on the same cell commits the piece. A lone 3 merges with nothing, so the
        // score stays 0.
        game.TapCell(2, 2);

        Assert.Equal(["......", "..11..", "..3...", "......", "....4.", "......"], BoardFixture.Rows(board));
        Assert.Equal(0, GameData.getInstance().cScore);
    }

    public static IEnumerable<GameObject> Pulsing() =>
        World.Current.Objects.Where(o => o.Exists && o.GetComponent<Jew>() is { isZoom: true });
}
