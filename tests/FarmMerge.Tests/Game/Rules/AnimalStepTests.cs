/*
 * Runs AnimalStep.Choose on small boards with a scripted draw function, so the direction an animal
 * takes can be predicted. Choose picks a step without moving anything, and Take then applies it to
 * the board and returns the cell reached. The rows fix the meaning of the draws: 0 is left, 1
 * right, 2 up with the trigger "back", and 3 down.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>An animal's free steps on the board of codes, with the draws it asks for scripted.</summary>
public class AnimalStepTests
{
    // board; the animal; the draws given in turn; the cell it steps to and its trigger
    public static TheoryData<string[], (int X, int Y), int[], (int X, int Y), string> Steps => new()
    {
        { ["......", "......", "......", "......", ".....1", ".....A"], (5, 5), [3, 1, 2, 0], (4, 5), "walk" },
        { ["......", "......", "......", "......", "......", "....1A"], (5, 5), [0, 1, 3, 2], (5, 4), "back" },
        { ["......", "......", "......", "......", "......", "...1A1"], (4, 5), [2], (4, 4), "back" },
        { [".1....", "1A1...", "......", "......", "......", "......"], (1, 1), [0, 2, 3], (1, 2), "walk" },
        { ["A.....", "1.....", "......", "......", "......", "......"], (0, 0), [1], (1, 0), "walk" },
        { ["......", "..1...", "...A..", "..1...", "......", "......"], (3, 2), [0], (2, 2), "walk" },
        { ["......", "..1...", "...A..", "..1...", "......", "......"], (3, 2), [1], (4, 2), "walk" },
        { ["......", "..1...", "...A..", "..1...", "......", "......"], (3, 2), [2], (3, 1), "back" },
        { ["......", "..1...", "...A..", "..1...", "......", "......"], (3, 2), [3], (3, 3), "walk" },
    };

    /// <summary>
    /// In the first row the animal stands at (5,5): 3 and 1 point off the board, 2 meets the piece
    /// at (5,4), and 0 finds (4,5) free.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void An_animal_asks_for_draws_until_one_names_a_free_direction(string[] rows, (int X, int Y) from, int[] draws, (int X, int Y) to, string trigger)
    {
        var board = BoardFixture.Model(rows);
        var asked = new Queue<int>(draws);
        var cell = new Cell(from.X, from.Y);

        var step = AnimalStep.Choose(board, cell, (min, max) =>
        {
            // Draws run from 0 to 3, so the upper bound 4 is exclusive.
            Assert.Equal((0, 4), (min, max));
            return asked.Dequeue();
        });

        // A leftover draw means Choose stopped too soon; one draw too many would already have
        // thrown in Dequeue.
        Assert.Empty(asked);
        Assert.Equal(trigger, step!.Value.Trigger);
        Assert.Equal(new Cell(to.X, to.Y), step.Value.Take(board, cell));
        // These cells are read after Take, which is what empties the old cell and fills the new
        // one.
        Assert.Equal((PieceCode.Empty, PieceCode.Animal), (board[cell], board[to.X, to.Y]));
    }

    [Fact]
    public void A_trapped_animal_draws_nothing_and_stays()
    {
        var board = BoardFixture.Model(["A1....", "1.....", "......", "......", "......", "......"]);
        Assert.Null(AnimalStep.Choose(board, new Cell(0, 0), (_, _) => throw new InvalidOperationException("no draw is due")));
    }
}
