using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The game's counters on their own: what counting a piece changes, and what it says it changed.</summary>
public class GameCountersTests
{
    // code made; best level before; outside the tutorial; what it says (none: nothing changed); best level after
    public static TheoryData<int, int, bool, PieceCounted?, int> Pieces => new()
    {
        { 5, 5, true, new PieceCounted(5, true, 1, true), 5 },
        { 3, 5, true, new PieceCounted(3, true, 1, false), 5 },
        { 11, 5, true, new PieceCounted(11, false, 0, true), 11 },
        { 12, 5, true, new PieceCounted(12, false, 0, true), 12 },
        { 13, 5, true, null, 5 },
        { 201, 5, true, new PieceCounted(201, true, 1, false), 5 },
        { PieceCode.allfit, 5, true, null, 5 },
        { PieceCode.Animal, 5, true, null, 5 },
        { 5, 4, false, null, 4 },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_made_counts_for_its_code_and_the_best_level_and_says_so_only_when_something_changed(
        int code, int best, bool countsPieces, PieceCounted? said, int bestAfter)
    {
        var counters = new GameCounters { BestPiece = best, CountsPieces = countsPieces };

        var counted = counters.Made(code);

        Assert.Equal(said, counted);
        Assert.Equal(bestAfter, counters.BestPiece);
        Assert.Equal(said?.Counted == true ? 1 : 0, counters.PieceCount(code));
    }
}
