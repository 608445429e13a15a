/*
 * Checks the scoring sums on plain numbers, then the score board that presents them. EndOfGame
 * adds tools and steps to the points, and pays extra for each level above 5 that was made or lies
 * within the best level ever. With nothing made and a best level of 7, levels 6 and 7 add 2500 +
 * 3000 to the total, and the coins are 100 + 200 + 5500 / 300 = 318. A total too large for a long
 * stops at long.MaxValue.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The board's sums on plain numbers.</summary>
public class ScoresTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 9)]
    [InlineData(PieceCode.SmallTomb, 1)]
    [InlineData(PieceCode.BigTomb, 2)]
    [InlineData(PieceCode.Animal, 802)]
    public void A_code_is_worth_its_level_or_its_tomb_rank(int code, int value)
    {
        Assert.Equal(value, Scores.CodeValue(code));
        // Count times value times 100: three small tombs give 300, three big ones 600 and three
        // pieces of level 9 give 2700.
        Assert.Equal(3 * value * 100, Scores.Combination(3, code));
    }

    // points, tools used, steps; pieces of levels 1 … 10; best level ever; total; coin reward
    [Theory]
    [InlineData(0, 0, 0, new long[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 4, 0, 0)]
    [InlineData(1200, 1, 30, new long[] { 9, 3, 1, 0, 0, 0, 0, 0, 0, 0 }, 4, 1200 + 1000 + 300, 2500 / 300)]
    [InlineData(0, 0, 0, new long[] { 0, 0, 0, 0, 0, 1, 0, 0, 0, 0 }, 4, 500 * 5, 100 + (2500 / 300))]
    [InlineData(0, 0, 0, new long[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 7, (500 * 5) + (500 * 6), 100 + 200 + (5500 / 300))]
    [InlineData(0, 0, 0, new long[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 1 }, 4, 500 * 9, 500 + (4500 / 300))]
    [InlineData(long.MaxValue - 5, 1, 1, new long[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 1 }, 4, long.MaxValue, 500 + (-1 / 300))]
    public void A_finished_game_sums_its_points_tools_steps_and_high_levels(long score, long tools, long steps, long[] levels, int bestJew, long total, long coins) =>
        Assert.Equal((total, coins), Scores.EndOfGame(score, tools, steps, levels, bestJew));

    [Fact]
    public void The_coin_share_takes_the_total_as_a_32_bit_number()
    {
        var levels = new long[10];
        var (total, coins) = Scores.EndOfGame(int.MaxValue + 301L, 0, 0, levels, 4);
        Assert.Equal(int.MaxValue + 301L, total);
        // The total of 2,147,483,948 wraps to -2,147,483,348 as an int, and dividing by 300 gives
        // -7,158,277 coins. The total itself stays a long and is not wrapped. A best level of 4
        // adds no bonus that could blur the result.
        Assert.Equal(unchecked((int)(int.MaxValue + 301L)) / 300, coins);
    }

    // pieces of levels 1 … 10; best level ever; the levels in colour; small and big tombs
    public static TheoryData<string, long[], int, bool[]> Boards => new()
    {
        { "a first game shows levels 1 … 4 and what it made", [5, 0, 0, 0, 0, 2, 0, 0, 0, 0], 4, [true, true, true, true, false, true, false, false, false, false] },
        { "a best level of 10 shows every level", [0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 10, [true, true, true, true, true, true, true, true, true, true] },
        { "no best level shows only what was made", [0, 1, 0, 0, 0, 0, 0, 0, 0, 1], 0, [false, true, false, false, false, false, false, false, false, true] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_score_board_shows_the_games_counters_and_pays_their_sums(string name, long[] levels, int bestJew, bool[] revealed)
    {
        // Stands in for the game's counters. Level codes start at 1 and the array at 0, hence the
        // minus one. Any other code answers 999, so a board that asked for a wrong code would show
        // a number no case expects.
        long Count(int code) => code switch
        {
            PieceCode.SmallTomb => 7,
            PieceCode.BigTomb => 2,
            >= 1 and <= 10 => levels[code - 1],
            _ => 999,
        };

        var board = ScoreBoard.Of(1500, 2, 40, Count, bestJew);

        Assert.True(board.LevelCounts.SequenceEqual(levels), name);
        // A level is in colour if it was made in this game or is not above the best level ever.
        // With a best of 0 only the levels made, 2 and 10, are shown.
        Assert.True(board.LevelsRevealed.SequenceEqual(revealed), name);
        Assert.Equal((1500L, 2L, 40L, 7L, 2L), (board.BasicScore, board.ItemScore, board.Steps, board.SmallTombs, board.BigTombs));
        // The board has to agree with EndOfGame on the same inputs, so the sums are worked out by
        // hand only in the tests above.
        Assert.Equal(Scores.EndOfGame(1500, 2, 40, levels, bestJew), (board.Total, board.Coins));
    }
}
