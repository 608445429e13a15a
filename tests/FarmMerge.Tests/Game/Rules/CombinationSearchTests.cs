/*
 * Pins down the group search that decides what combines around a cell. Preview asks what a piece
 * would do if it were put on an empty cell, while Check starts from a code already standing there.
 * Both return the members in the order found, the final code and the summed score, and leave the
 * board as it was. A result can chain: the code made by one group is searched again from the same
 * start cell, which is then listed once more. The later tests cover EndedEarly and the CanStay
 * rule that keeps a free animal's group from forming.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The group search on the board of codes alone: members in the order found, result, score.</summary>
public class CombinationSearchTests
{
    /// <summary>
    /// Marks a row for Preview in the column that otherwise holds the code for Check, so it must
    /// differ from the codes those rows use.
    /// </summary>
    private const int Preview = -1;

    // case; board; start cell; code searched (Preview: the current piece 1 … over the empty start cell, given as the next column); members; result; score
    public static TheoryData<string, string[], (int X, int Y), int, int, (int X, int Y)[], int, int> Searches => new()
    {
        {
            "two 1s touching the cell", ["......", "..11..", "......", "......", "......", "......"], (2, 2), Preview, 1,
            [(2, 1), (3, 1), (2, 2)], 2, 300
        },
        {
            "a single 1 beside the cell", ["......", "..1...", "......", "......", "......", "......"], (2, 2), Preview, 1,
            [], 0, 0
        },
        {
            "a chain: the start cell stands in every step", ["......", "..22..", "33....", "......", "......", "......"], (2, 2), Preview, 2,
            [(2, 1), (3, 1), (2, 2), (1, 2), (0, 2), (2, 2)], 4, (3 * 2 * 100) + (3 * 3 * 100)
        },
        {
            "three 1s closing a square count once each", ["......", ".11...", ".1....", "......", "......", "......"], (2, 2), Preview, 1,
            [(2, 1), (1, 2), (1, 1), (2, 2)], 2, 400
        },
        {
            "level 10 is never searched", ["......", "..XX..", "......", "......", "......", "......"], (2, 2), Preview, 10,
            [], 0, 0
        },
        {
            "a chain into level 10 goes no further beside two 10s", ["..9...", "..9...", "XX....", "......", "......", "......"], (2, 2), Preview, 9,
            [(2, 1), (2, 0), (2, 2)], TouchGame.maxN, 3 * 9 * 100
        },
        {
            "the wildcard takes the lowest code that forms a group", ["..3...", "..3...", "...55.", "......", "......", "......"], (2, 2), Preview, PieceCode.allfit,
            [(2, 1), (2, 0), (2, 2)], 4, 900
        },
        {
            "the wildcard goes on to the small tombs after level 9", ["......", "..9...", "TT....", "......", "......", "......"], (2, 2), Preview, PieceCode.allfit,
            [(1, 2), (0, 2), (2, 2)], PieceCode.BigTomb, 300
        },
        {
            "the wildcard matching nothing leaves nothing", ["......", "..2...", "......", "......", "......", "......"], (2, 2), Preview, PieceCode.allfit,
            [], 0, 0
        },
        {
            "a treasure box made by a chain never combines", ["......", "......", "TT.BB.", "..$...", "..$...", "......"], (2, 2), Preview, PieceCode.allfit,
            [(1, 2), (0, 2), (2, 2), (3, 2), (4, 2), (2, 2)], PieceCode.TreasureBox, (3 * 1 * 100) + (3 * 2 * 100)
        },
        {
            "three small tombs, the third new", ["TTT...", "......", "......", "......", "......", "......"], (2, 0), PieceCode.SmallTomb, 0,
            [(1, 0), (0, 0), (2, 0)], PieceCode.BigTomb, 300
        },
        {
            "after the tombs combine, a lone big tomb beside them stays", ["TTTB..", "......", "......", "......", "......", "......"], (2, 0), PieceCode.SmallTomb, 0,
            [(1, 0), (0, 0), (2, 0)], PieceCode.BigTomb, 300
        },
        {
            "after the tombs combine, two big tombs beside them make a treasure box", ["TTTB..", "...B..", "......", "......", "......", "......"], (2, 0), PieceCode.SmallTomb, 0,
            [(1, 0), (0, 0), (2, 0), (3, 0), (3, 1), (2, 0)], PieceCode.TreasureBox, (3 * 1 * 100) + (3 * 2 * 100)
        },
        {
            "a lone tomb is its own group", ["..T...", "......", "......", "......", "......", "......"], (2, 0), PieceCode.SmallTomb, 0,
            [(2, 0)], 0, 0
        },
        {
            "an animal of the group can still move", ["AA....", "1.....", "......", "......", "......", "......"], (0, 0), PieceCode.Animal, 0,
            [], 0, 0
        },
        {
            "a single trapped animal", ["A1....", "1.....", "......", "......", "......", "......"], (0, 0), PieceCode.Animal, 0,
            [(0, 0)], 0, 0
        },
        {
            "three trapped animals turn into a big tomb", ["AAA1..", "111...", "......", "......", "......", "......"], (0, 0), PieceCode.Animal, 0,
            [(1, 0), (2, 0), (0, 0)], PieceCode.BigTomb, 3 * 802 * 100
        },
        {
            "trapped animals chain through big tombs to a treasure box and no further", ["$AAA1.", "$BB1..", "......", "......", "......", "......"], (1, 0), PieceCode.Animal, 0,
            [(2, 0), (3, 0), (1, 0), (1, 1), (2, 1), (1, 0)], PieceCode.TreasureBox, (3 * 802 * 100) + (3 * 2 * 100)
        },
    };

    /// <summary>
    /// Neighbours come first and the start cell closes its step. In the chain row a 2 is tried at
    /// (2,2): the 2s at (2,1) and (3,1) make a 3 for 3 * 2 * 100 = 600, then the 3s at (1,2) and
    /// (0,2) make a 4 for 3 * 3 * 100 = 900. That gives six members, with (2,2) listed twice, and a
    /// score of 1500. The wildcard tries codes from low to high, so with two 3s and two 5s nearby
    /// it acts as a 3. Level 10 and the treasure box end a chain.
    /// </summary>
    [Theory]
    [MemberData(nameof(Searches))]
    public void A_search_finds_its_group_in_breadth_first_order_with_its_chain(
        string name, string[] rows, (int X, int Y) start, int searched, int current, (int X, int Y)[] members, int result, int score)
    {
        // The name is there to label the case in the test output; the discard marks it as
        // deliberately unused.
        _ = name;
        var board = BoardFixture.Model(rows);
        var cell = new Cell(start.X, start.Y);

        // Preview needs the piece as an argument because its start cell is still empty. Check is
        // given the code on its own, and the rows keep it equal to what stands at the start cell.
        var found = searched == Preview ? CombinationSearch.Preview(board, cell, current) : CombinationSearch.Check(board, cell, searched);

        // Order is part of the contract here: the sequences are compared item by item, so the same
        // cells found in another order fail.
        Assert.Equal(members.Select(m => new Cell(m.X, m.Y)), found.Members);
        // When nothing combines, both result and score are 0, even where a lone tomb or a single
        // trapped animal is listed as a member.
        Assert.Equal((result, score), (found.Result, found.Score));
        // Three members is the least that merges. A Check on a lone piece returns that piece
        // alone, so a non-empty member list does not by itself mean a merge.
        Assert.Equal(members.Length >= 3, found.Merges);
        Assert.Equal(rows, BoardFixture.Rows(board)); // a search only reads
    }

    // board; start; code checked; whether the search stops without showing anything
    [Theory]
    [InlineData(new[] { "..T...", "......", "......", "......", "......", "......" }, 2, 0, PieceCode.SmallTomb, true)]
    [InlineData(new[] { "TTT...", "......", "......", "......", "......", "......" }, 2, 0, PieceCode.SmallTomb, true)]
    [InlineData(new[] { "TTTB..", "...B..", "......", "......", "......", "......" }, 2, 0, PieceCode.SmallTomb, false)]
    [InlineData(new[] { "AA....", "1.....", "......", "......", "......", "......" }, 0, 0, PieceCode.Animal, true)]
    public void A_direct_check_that_ends_at_a_small_group_or_a_free_animal_ends_early(string[] rows, int x, int y, int code, bool endedEarly) =>
        Assert.Equal(endedEarly, CombinationSearch.Check(BoardFixture.Model(rows), new Cell(x, y), code).EndedEarly);

    /// <summary>
    /// Check reports an early end when its last search finds too small a group: "TTT..." makes a
    /// big tomb, finds no others beside it and ends early. A preview that finds nothing does not
    /// report this, so a caller can't use EndedEarly to learn whether a preview merges.
    /// </summary>
    [Fact]
    public void A_preview_never_ends_early()
    {
        // A lone 1 touches the cell, so neither call below can form a group: the 1 makes just two,
        // and the wildcard finds no pair.
        var board = BoardFixture.Model(["......", "..1...", "......", "......", "......", "......"]);
        Assert.False(CombinationSearch.Preview(board, new Cell(2, 2), 1).EndedEarly);
        Assert.False(CombinationSearch.Preview(board, new Cell(2, 2), PieceCode.allfit).EndedEarly);
    }

    // animal's cell on a board; trapped
    [Theory]
    [InlineData(new[] { "A1....", "1.....", "......", "......", "......", "......" }, 0, 0, true)]
    [InlineData(new[] { "A.....", "1.....", "......", "......", "......", "......" }, 0, 0, false)]
    [InlineData(new[] { "......", "......", "......", "......", "....1A", ".....1" }, 5, 4, false)]
    [InlineData(new[] { "......", "......", "......", "......", ".....1", "....1A" }, 5, 5, true)]
    [InlineData(new[] { "......", "..1...", ".1A1..", "..1...", "......", "......" }, 2, 2, true)]
    [InlineData(new[] { "......", "..1...", ".1A1..", "......", "......", "......" }, 2, 2, false)]
    public void An_animal_stays_only_when_no_edge_neighbour_on_the_board_is_empty(string[] rows, int x, int y, bool trapped)
    {
        // In the corner rows two neighbours lie off the board. Those count as blocked, so two
        // pieces are enough to trap an animal there, while one in the middle needs four.
        var board = BoardFixture.Model(rows);
        // The code is passed separately from the cell, which lets the same cell be asked about as
        // another code below.
        Assert.Equal(trapped, board.CanStay(new Cell(x, y), PieceCode.Animal));

        // Every other code stays wherever it stands.
        Assert.True(board.CanStay(new Cell(x, y), PieceCode.TreasureBox));
    }
}
