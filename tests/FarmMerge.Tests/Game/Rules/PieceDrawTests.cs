/*
 * Walks the draw table through its boundaries by replaying scripted random numbers. PieceDraw.Draw
 * takes its randomness as a function, and the script checks the range of every request before
 * answering it. The first number picks the band, and some bands need further draws.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The draw table at each of its bounds, with the draws scripted: (min, max) asked and the value given.</summary>
public class PieceDrawTests
{
    /// <summary>
    /// Upper bounds are exclusive: (1, 100) gives 1 to 99 and (3, 6) gives 3 to 5. In the animal
    /// band each animal on the board has one draw from 0 to 2. With three animals, 2, 1, 0 ends in
    /// a hit and gives a 1, while 2, 1, 2 misses throughout and gives an animal.
    /// </summary>
    public static TheoryData<string, int, (int Min, int Max, int Value)[], int> Draws => new()
    {
        { "1 … 29: a seedling", 0, [(1, 100, 1)], 1 },
        { "29", 0, [(1, 100, 29)], 1 },
        { "30 … 49: a 2", 0, [(1, 100, 30)], 2 },
        { "49", 0, [(1, 100, 49)], 2 },
        { "50 … 59 with no animal on the board: an animal", 0, [(1, 100, 50)], PieceCode.Animal },
        { "59", 0, [(1, 100, 59)], PieceCode.Animal },
        { "an animal on the board, its chance misses", 1, [(1, 100, 55), (0, 3, 1)], PieceCode.Animal },
        { "an animal on the board, its chance hits", 1, [(1, 100, 55), (0, 3, 0)], 1 },
        { "three animals, the third chance hits", 3, [(1, 100, 50), (0, 3, 2), (0, 3, 1), (0, 3, 0)], 1 },
        { "three animals, every chance misses", 3, [(1, 100, 50), (0, 3, 2), (0, 3, 1), (0, 3, 2)], PieceCode.Animal },
        { "60 … 62: 3 … 5", 0, [(1, 100, 60), (3, 6, 3)], 3 },
        { "62", 0, [(1, 100, 62), (3, 6, 5)], 5 },
        { "63: the wildcard", 0, [(1, 100, 63), (101, 103, 101)], PieceCode.allfit },
        { "63: the bomb", 0, [(1, 100, 63), (101, 103, 102)], PieceCode.bomb },
        { "64 … 99: a seedling", 0, [(1, 100, 64)], 1 },
        { "99", 0, [(1, 100, 99)], 1 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_follows_its_table(string name, int animals, (int Min, int Max, int Value)[] draws, int code)
    {
        _ = name;
        var script = new Queue<(int Min, int Max, int Value)>(draws);

        var drawn = PieceDraw.Draw(
            (min, max) =>
            {
                // An unexpected extra draw fails here, since Dequeue throws on an empty script.
                var (expectedMin, expectedMax, value) = script.Dequeue();
                Assert.Equal((expectedMin, expectedMax), (min, max));
                return value;
            },
            animals);

        Assert.Equal(code, drawn);
        // Catches the opposite case, a draw that was expected but not requested.
        Assert.Empty(script);
    }
}
