/*
 * Checks that counters kept as numbers in the store stay within their range at both ends.
 * Additions near the largest long must stop there instead of wrapping round to a negative number,
 * and stored counts below zero must be read as 0 with a log line. The tests put the extreme value
 * into the store or the player record, run the game's own method, and read the result back.
 */
using System.Globalization;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Balances and counters at the edge of what they can hold: they stop at the limit, and a count below zero reads as none.</summary>
public class ValueLimitTests
{
    /// <summary>
    /// Compared as text, because the store keeps these counters as strings.
    /// </summary>
    private static readonly string Largest = long.MaxValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>A key, the value it holds near the limit, and what adds to it.</summary>
    public static TheoryData<string, long, Action> Additions => new()
    {
        { "coin", long.MaxValue - 1000, () => GameManager.getInstance().purchansedCallback(ProductIds.Local[6]) },
        { "gameStep", long.MaxValue, () => GameData.getInstance().addStep() },
        { "itemUsed", long.MaxValue, () => GameData.getInstance().addItemUse() },
        { "nj3", long.MaxValue, () => GameData.getInstance().addJewNo(3) },
        { "monsterkilled_1001_2", long.MaxValue - 1, () => GameData.getInstance().addKill(1001, 3) },
    };

    /// <summary>
    /// The kill counter starts one below the limit and gets 3 more, so a plain addition would wrap;
    /// the result must be the limit itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Additions))]
    public void An_addition_at_the_limit_stays_at_the_largest_value_instead_of_turning_negative(string key, long near, Action add)
    {
        var stored = TestGame.AfterTutorial();
        stored[key] = near.ToString(CultureInfo.InvariantCulture);
        using var game = TestGame.Start(stored);
        GameData.getInstance().resetData();

        add();

        Assert.Equal(Largest, game.Store.GetString(key));
    }

    [Fact]
    public void A_score_at_the_limit_stays_there_on_the_score_board()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var data = GameData.getInstance();
        (data.cScore, data.itemUsed, data.gameStep) = (long.MaxValue - 5, long.MaxValue, 3);

        game.Board.gameOver();
        game.Advance(1);

        Assert.Equal("Total Score: " + Largest, Text("totalScore"));
        // The used-item count is at its largest too, so a reward worked out from it could overflow
        // and lower the balance.
        Assert.True(data.cCoin >= 1000, $"the reward took coins away: {data.cCoin}");
    }

    /// <summary>
    /// The value is an object because coins are stored as text and the tool counts as integers. The
    /// smallest int is included because negating it overflows.
    /// </summary>
    [Theory]
    [InlineData("coin", "-5")]
    [InlineData("nBomb", -1)]
    [InlineData("nShove", int.MinValue)]
    public void A_stored_count_below_zero_reads_as_none_with_a_log_line(string key, object value)
    {
        var stored = TestGame.AfterTutorial();
        stored[key] = value;

        using var game = TestGame.Start(stored);

        var data = GameData.getInstance();
        Assert.Equal(0, key switch { "coin" => data.cCoin, "nBomb" => data.nBomb, _ => data.nShove });
        Assert.Contains($"settings: \"{key}\" holds {value}, a count below zero; reading 0", game.Log.Lines);
    }

    private static string Text(string name) => FarmMerge.Engine.GameObject.Find(name)!.GetComponent<FarmMerge.Engine.TextLabel>()!.Text;
}
