/*
 * Checks how trapped animals become small tombs and how those tombs may then merge. Burial.Of
 * writes the small tombs to the board and reports them in order, but leaves the merge to its
 * caller. The test therefore applies TombMerge itself before comparing the board. The animal that
 * was checked is turned last, so with a group the big tomb lands on another animal's cell.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Burials on the board of codes alone: which animals turn into tombs, and what the tombs then make.</summary>
public class BurialTests
{
    // case; board; the animal checked; tombs in the order made; board after the tombs' merge; the merge's score
    public static TheoryData<string, string[], (int X, int Y), (int X, int Y)[], string[], int> Burials => new()
    {
        {
            "a trapped animal in the corner", ["A1....", "1.....", "......", "......", "......", "......"], (0, 0),
            [(0, 0)], ["T1....", "1.....", "......", "......", "......", "......"], 0
        },
        {
            "an animal with a free cell beside it", ["A.....", "1.....", "......", "......", "......", "......"], (0, 0),
            [], ["A.....", "1.....", "......", "......", "......", "......"], 0
        },
        {
            "two touching animals, one of them free", ["AA....", "1.....", "......", "......", "......", "......"], (0, 0),
            [], ["AA....", "1.....", "......", "......", "......", "......"], 0
        },
        {
            "two trapped animals beside a small tomb make a big tomb on the first tomb", ["AAT1..", "1111..", "......", "......", "......", "......"], (0, 0),
            [(1, 0), (0, 0)], [".B.1..", "1111..", "......", "......", "......", "......"], 300
        },
        {
            "the big tomb they make leaves a lone big tomb beside it", ["AAT1..", "1B11..", "......", "......", "......", "......"], (0, 0),
            [(1, 0), (0, 0)], [".B.1..", "1B11..", "......", "......", "......", "......"], 300
        },
        {
            "the same group checked from its other animal", ["AAT1..", "1111..", "......", "......", "......", "......"], (1, 0),
            [(0, 0), (1, 0)], ["B..1..", "1111..", "......", "......", "......", "......"], 300
        },
        {
            "three trapped animals turn, and the start is not turned twice", ["AAA1..", "111...", "......", "......", "......", "......"], (0, 0),
            [(1, 0), (2, 0), (0, 0)], [".B.1..", "111...", "......", "......", "......", "......"], 300
        },
    };

    /// <summary>
    /// For "AAT1.." checked from (0,0), the tombs are (1,0) then (0,0). With the tomb already at
    /// (2,0) they make three, so a big tomb lands on (1,0) for 3 * 1 * 100 = 300. The score counts
    /// tombs at 1 each, not animals at 802.
    /// </summary>
    [Theory]
    [MemberData(nameof(Burials))]
    public void A_trapped_group_turns_into_small_tombs_which_may_combine_on_the_first(
        string name, string[] rows, (int X, int Y) animal, (int X, int Y)[] tombs, string[] after, int score)
    {
        _ = name;
        var board = BoardFixture.Model(rows);

        var burial = Burial.Of(board, new Cell(animal.X, animal.Y));

        Assert.Equal(tombs.Select(t => new Cell(t.X, t.Y)), burial.Tombs);
        // This has to run before the merge below, which clears some of these cells and puts a big
        // tomb on the first.
        Assert.All(burial.Tombs, t => Assert.Equal(PieceCode.SmallTomb, board[t]));
        var merge = burial.TombMerge;
        // Without a merge the board must stay as Of left it, and Tombs may be empty, so Tombs[0]
        // can't be read outside this branch.
        if (merge.Merges)
        {
            board.Merge(merge.Members, burial.Tombs[0], merge.Result);
        }

        Assert.Equal(after, BoardFixture.Rows(board));
        Assert.Equal(score, merge.Score);
    }
}
