/*
 * Checks how a bought tool enters the hand, moves from the hand into the current slot, and comes
 * back from a saved count. Holding builds the common start with a floating piece, so a test can
 * tell a dropped piece from one left alone. The case tables feed TurnRules.UseTool and
 * TurnRules.BuyTool, which are judged by both the events returned and the state left behind.
 * Building the board, tapping and reading rows are borrowed from TurnRulesTests, so a change to
 * those helpers reaches these tests too.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The tools in hand on a board state alone: taking one from the bar, buying one, and what a save gives back.</summary>
public class ToolRulesTests
{
    private static readonly int[] Tools = [PieceCode.allfit, PieceCode.bomb, PieceCode.shove];

    /// <summary>A board with one plant, current piece 3 floating on (1, 1), and the tools held as given (wildcard, bomb, shove).</summary>
    private static BoardState Holding((int AllFit, int Bomb, int Shove) held)
    {
        // The tap further down on the free cell (1, 1) makes piece 3 float. Without it a used tool
        // would have nothing to drop, and Cancelled(HadFloating: true) could not be expected.
        var state = TurnRulesTests.State(["2.....", "......", "......", "......", "......", "......"], current: 3, next: 5, reserve1: 4);
        state.Tools.Restore(PieceCode.allfit, held.AllFit);
        state.Tools.Restore(PieceCode.bomb, held.Bomb);
        state.Tools.Restore(PieceCode.shove, held.Shove);
        TurnRulesTests.Tap(state, 1, 1);
        return state;
    }

    /// <summary>
    /// Same order as the tuple given to Holding, so a case's before and after compare directly with
    /// it.
    /// </summary>
    private static (int, int, int) Held(BoardState state) =>
        (state.Tools.Held(PieceCode.allfit), state.Tools.Held(PieceCode.bomb), state.Tools.Held(PieceCode.shove));

    /// <summary>Everything a refused step must leave as it was.</summary>
    private static string Snapshot(BoardState state) =>
        string.Join('|', TurnRulesTests.Rows(state)) +
        $" {state.Current} {state.Next} {state.Reserve1} {state.Reserve2} {state.Selected} {state.Marker} {state.Floating} {Held(state)}";

    // case; tool pressed; held before; held after (the same when refused)
    public static TheoryData<string, int, (int, int, int), (int, int, int)> Uses => new()
    {
        { "the bomb not held", PieceCode.bomb, (0, 0, 0), (0, 0, 0) },
        { "the bomb not held, the other two held", PieceCode.bomb, (1, 0, 1), (1, 0, 1) },
        { "the wildcard held", PieceCode.allfit, (1, 0, 0), (0, 0, 0) },
        { "the bomb held", PieceCode.bomb, (0, 1, 0), (0, 0, 0) },
        { "the shove held beside the other two", PieceCode.shove, (1, 1, 1), (1, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void A_held_tool_leaves_the_hand_for_the_current_slot_and_one_not_held_is_refused_changing_nothing(
        string name, int tool, (int, int, int) before, (int, int, int) after)
    {
        var state = Holding(before);
        // Taken after Holding's tap, so it includes the selection and the floating piece that a
        // refusal has to leave alone.
        var unchanged = Snapshot(state);

        var events = TurnRules.UseTool(state, tool);

        Assert.True(after == Held(state), name);
        // Equal tuples mark a refusal, as an accepted press takes one off the hand: (1, 1, 1)
        // becomes (1, 1, 0) for the shove.
        if (before == after)
        {
            Assert.Equal([new ToolNotHeld(tool)], events);
            Assert.Equal(unchanged, Snapshot(state));
            return;
        }

        // The 0 in ToolSpent is the count left. The tool replaces piece 3 in the current slot,
        // while next 5 and reserve 4 stay: using a tool does not advance the queue.
        Assert.Equal([new ToolSpent(tool, 0), new ToolTaken(tool), new Cancelled(HadFloating: true)], events);
        Assert.Equal((tool, 5, 4, false, null), (state.Current, state.Next, state.Reserve1, state.Floating, state.Selected));
        Assert.Equal(["2.....", "......", "......", "......", "......", "......"], TurnRulesTests.Rows(state));

        // Used up: the next press is refused.
        Assert.Equal([new ToolNotHeld(tool)], TurnRules.UseTool(state, tool));
    }

    // case; tool; held before (of that tool); cost; balance; what the rules decide; held after
    public static TheoryData<string, int, int, long, long, TurnEvent, int> Purchases => new()
    {
        { "coins to spare", PieceCode.bomb, 0, 125, 150, new ToolBought(PieceCode.bomb, 1, 125, 25), 1 },
        { "the exact cost", PieceCode.allfit, 0, 200, 200, new ToolBought(PieceCode.allfit, 1, 200, 0), 1 },
        { "one coin short", PieceCode.shove, 0, 250, 249, new ToolNotBought(PieceCode.shove, CoinsShort: true), 0 },
        { "held already", PieceCode.bomb, 1, 125, 1000, new ToolNotBought(PieceCode.bomb, CoinsShort: false), 1 },
        { "held already and short", PieceCode.bomb, 1, 125, 100, new ToolNotBought(PieceCode.bomb, CoinsShort: true), 1 },
        { "a code that is no tool", 5, 0, 0, 1000, new ToolNotBought(5, CoinsShort: false), 0 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_raises_the_hand_by_one_when_the_coins_reach_and_the_tool_is_not_held(
        string name, int tool, int before, long cost, long coins, TurnEvent decided, int after)
    {
        _ = name;
        var state = Holding((0, 0, 0));
        // Only this one count is set on an otherwise empty hand, which lets the check below demand
        // zero for the other tools.
        state.Tools.Restore(tool, before);
        var board = TurnRulesTests.Rows(state);

        // A balance equal to the cost is enough: 200 against 200 leaves 0, while 249 against 250
        // is short. CoinsShort is reported even when the tool is held already, as with 100 coins
        // against 125.
        var outcome = TurnRules.BuyTool(state, tool, cost, coins);

        Assert.Equal(decided, outcome);
        Assert.Equal(after, state.Tools.Held(tool));
        Assert.All(Tools.Where(t => t != tool), other => Assert.Equal(0, state.Tools.Held(other)));
        Assert.Equal(board, TurnRulesTests.Rows(state));
        Assert.Equal((3, true), (state.Current, state.Floating));
    }

    [Fact]
    public void A_bought_tool_is_used_once_and_can_be_bought_again()
    {
        var state = Holding((0, 0, 0));

        // The balance is an argument, not part of the state: 600 pays the first 250, and the
        // second purchase is handed the remaining 350, which leaves 100. That one succeeds because
        // UseTool took the count back to 0 in between.
        Assert.IsType<ToolBought>(TurnRules.BuyTool(state, PieceCode.shove, 250, 600));
        Assert.Equal(new ToolSpent(PieceCode.shove, 0), TurnRules.UseTool(state, PieceCode.shove)[0]);
        Assert.Equal(new ToolBought(PieceCode.shove, 1, 250, 100), TurnRules.BuyTool(state, PieceCode.shove, 250, 350));
    }

    // count kept in the save; count held
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(-3, 0)]
    public void A_kept_count_comes_back_as_held_or_not(int kept, int held)
    {
        var hand = new ToolsInHand();

        // The hand holds at most one of a tool: a kept 7 becomes 1, and a kept -3 becomes 0.
        hand.Restore(PieceCode.bomb, kept);
        // An animal is no tool, so the count restored for it has to be dropped and read back as 0.
        hand.Restore(PieceCode.Animal, 1);

        Assert.Equal((held, 0, 0), (hand.Held(PieceCode.bomb), hand.Held(PieceCode.shove), hand.Held(PieceCode.Animal)));
    }

    [Theory]
    [InlineData(PieceCode.allfit, true)]
    [InlineData(PieceCode.bomb, true)]
    [InlineData(PieceCode.shove, true)]
    [InlineData(100, false)]
    [InlineData(104, false)]
    [InlineData(PieceCode.Seedling, false)]
    public void Only_the_three_tools_are_held(int code, bool tool) => Assert.Equal(tool, ToolsInHand.IsTool(code));
}
