/*
 * Drives the TurnRules steps (Tap, TapSlot, TakeTool, Bury, Deal, AdvanceQueue, StepAnimal) on a
 * hand-built BoardState and checks the events returned as well as the state they leave. State
 * builds the board from six text rows, Tap supplies a fixed draw so results repeat, and Place does
 * the two taps that confirm a move. Boards are read back as rows through Rows, where the character
 * index is x and the row index is y. Events are compared in order, with counter changes filtered
 * out by Moves and Kinds and covered by their own cases. ToolRulesTests uses these helpers as
 * well.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The turn's rule step on a board state alone, with no game around it: what each tap does, in order.</summary>
public class TurnRulesTests
{
    /// <summary>
    /// Serves both as a starting board and as an expected result, so a test must not write into
    /// this shared array.
    /// </summary>
    internal static readonly string[] Empty = ["......", "......", "......", "......", "......", "......"];

    /// <summary>A board state of these rows and this queue, its animals taken in stored order.</summary>
    internal static BoardState State(string[] rows, int current, int next = 1, int reserve1 = 0)
    {
        var state = new BoardState();
        // The rows go in through the same text form that Restore reads. The animals are kept in a
        // separate list, so they can be collected only after the cells are filled; skipping that
        // last step would leave animals on the board that the burial check does not know of.
        state.Restore(BoardFixture.JewMap(rows));
        state.Current = current;
        state.Next = next;
        state.Reserve1 = reserve1;
        state.TakeAnimalsFromCells();
        return state;
    }

    /// <summary>Draws that always give the lowest value: a seedling for every queue draw.</summary>
    internal static int Lowest(int min, int max) => min;

    /// <summary>
    /// Leaves out pieceSettled, so the piece counts as arrived; the walking-animal test calls
    /// TurnRules.Tap itself to say otherwise.
    /// </summary>
    internal static TurnOutcome Tap(BoardState state, int x, int y) => TurnRules.Tap(state, new Cell(x, y), Lowest);

    /// <summary>Two taps on one cell; the events of the second.</summary>
    internal static IReadOnlyList<TurnEvent> Place(BoardState state, int x, int y)
    {
        // The first tap's events are dropped here. A test that needs them, or the state between
        // the taps, has to call Tap twice itself.
        Tap(state, x, y);
        return Tap(state, x, y).Events;
    }

    /// <summary>
    /// Gives the board in the notation State accepts, so an expected board can be written just like
    /// a starting one.
    /// </summary>
    internal static string[] Rows(BoardState state) => BoardFixture.Rows(state.Cells);

    /// <summary>What happened on the board, without the counters it changed (their own cases are below).</summary>
    private static List<TurnEvent> Moves(IEnumerable<TurnEvent> events) => [.. events.Where(e => e is not CounterChanged)];

    /// <summary>
    /// Types alone, in order, for tests where the sequence matters and the values are checked
    /// separately or not at all.
    /// </summary>
    private static List<Type> Kinds(IEnumerable<TurnEvent> events) => [.. Moves(events).Select(e => e.GetType())];

    // case; board; current piece; the cell placed on; board after; points of the merge (0: none)
    public static TheoryData<string, string[], int, (int X, int Y), string[], int> Placements => new()
    {
        {
            "two touching equals and the placed piece grow one level", ["......", "..22..", "......", "......", "......", "......"], 2, (1, 1),
            ["......", ".3....", "......", "......", "......", "......"], 600
        },
        {
            "no match: the piece stays", ["......", "..2...", "......", "......", "......", "......"], 2, (1, 1),
            ["......", ".22...", "......", "......", "......", "......"], 0
        },
        {
            "a chain: the result combines with its own equals", ["......", "..22..", ".33...", "......", "......", "......"], 2, (1, 1),
            ["......", ".4....", "......", "......", "......", "......"], (3 * 2 * 100) + (3 * 3 * 100)
        },
        {
            "a wildcard takes the lowest code that forms a group", [".33...", "5.....", "5.....", "......", "......", "......"], PieceCode.allfit, (0, 0),
            ["4.....", "5.....", "5.....", "......", "......", "......"], 900
        },
        {
            "a wildcard that matches nothing grows as a seedling", ["......", "......", "..7...", "......", "......", "......"], PieceCode.allfit, (0, 0),
            ["1.....", "......", "..7...", "......", "......", "......"], 0
        },
        {
            "small tombs beside a wildcard give a big tomb", [".T....", ".T....", "......", "......", "......", "......"], PieceCode.allfit, (0, 1),
            ["......", "B.....", "......", "......", "......", "......"], 300
        },
        {
            "level 10 never combines", ["......", ".XX...", "......", "......", "......", "......"], 10, (0, 1),
            ["......", "XXX...", "......", "......", "......", "......"], 0
        },
    };

    /// <summary>
    /// Points are 100 times the level for each piece that combines: three 2s give 600, and in the
    /// chain three 3s add 900, 1500 in all. Three small tombs give 300. In the first wildcard case
    /// the pairs of 3s and 5s both touch (0, 0); the 3s win as the lower code, which gives a 4 and
    /// 900 points.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placement_of_two_taps_leaves_the_board_the_rules_say(string name, string[] rows, int current, (int X, int Y) cell, string[] after, int points)
    {
        _ = name;
        var state = State(rows, current);

        var events = Place(state, cell.X, cell.Y);

        Assert.Equal(after, Rows(state));
        // SingleOrDefault throws on a second match, so a chain has to come as one Merged event
        // carrying the sum of its stages.
        var merged = events.OfType<Merged>().SingleOrDefault();
        Assert.Equal(points, merged?.Points ?? 0);
        // Placed and Merged exclude each other: zero points stand for a piece that stayed as it
        // was.
        Assert.Equal(points == 0, events.OfType<Placed>().Any());
        // The queue advances exactly once for either result, a chain included.
        Assert.Single(events.OfType<QueueAdvanced>());
        Assert.Null(state.Selected);
        Assert.False(state.Floating);
    }

    [Fact]
    public void The_first_tap_previews_and_the_second_merges_exactly_what_was_previewed_in_order()
    {
        var state = State(["......", "..22..", "......", "......", "......", "......"], current: 2, next: 5);

        var first = Tap(state, 1, 1);

        Assert.Equal([typeof(Floated), typeof(Selected)], Kinds(first.Events));
        // The second event of the first tap carries the preview, which the second tap's Merged
        // must repeat.
        var preview = ((Selected)first.Events[1]).Preview!;
        // The matching neighbours come first and the tapped cell last, although the piece there
        // only floats so far: the rows below still show it empty.
        Assert.Equal([new Cell(2, 1), new Cell(3, 1), new Cell(1, 1)], preview.Members);
        Assert.Equal((3, 600), (preview.Result, preview.Score));
        Assert.Equal(new Cell(1, 1), state.Selected);
        Assert.Equal(new Cell(1, 1), state.Marker);
        Assert.Equal(["......", "..22..", "......", "......", "......", "......"], Rows(state));

        var second = Tap(state, 1, 1);

        Assert.True(second.Saves);
        // Confirming floats the piece again before the merge. The queue advances before the burial
        // check, so a burial is decided with the new current piece already in its slot.
        Assert.Equal(
            [typeof(Floated), typeof(Confirmed), typeof(Merged), typeof(ResultPlaced), typeof(QueueAdvanced), typeof(BurialsChecked)],
            Kinds(second.Events));
        // Indexed in the unfiltered events, so no counter change may come before the merge; the
        // queue's event is looked up after filtering instead.
        Assert.Equal(new Merged(preview, new Cell(1, 1), 3, 600), second.Events[2]);
        // The old next piece 5 moves up, and the lowest draw fills the next slot with a seedling,
        // code 1.
        Assert.Equal(new QueueAdvanced(5, PieceCode.Seedling), Moves(second.Events)[4]);
        Assert.Equal((5, 1), (state.Current, state.Next));
        Assert.Null(state.Marker);
    }

    [Fact]
    public void A_first_tap_elsewhere_moves_the_selection_and_a_tap_on_an_occupied_cell_cancels_it()
    {
        var state = State(["......", "..2...", "......", "......", "......", "......"], current: 1);
        Tap(state, 0, 0);

        var moved = Tap(state, 4, 4);
        // Made is false because the piece was floating already and only moved to the new cell.
        Assert.Equal(new Floated(new Cell(4, 4), 1, Made: false), moved.Events[0]);
        Assert.Equal(new Cell(4, 4), state.Selected);

        var cancelled = Tap(state, 2, 1);
        Assert.Equal([new Cancelled(HadFloating: true)], cancelled.Events);
        // A further tap on the occupied cell still reports a cancel, now with nothing to drop; the
        // event tells the two apart through HadFloating.
        Assert.Equal([new Cancelled(HadFloating: false)], Tap(state, 2, 1).Events);
        Assert.True(cancelled.Saves);
        Assert.Equal((null, null, false), (state.Selected, state.Marker, state.Floating));
        Assert.Equal(["......", "..2...", "......", "......", "......", "......"], Rows(state));
    }

    [Fact]
    public void A_treasure_box_opens_on_any_tap_and_pays_its_coins()
    {
        var state = State(["......", "..$...", "......", "......", "......", "......"], current: 3);
        Tap(state, 0, 0);

        var opened = Tap(state, 2, 1);

        // The box pays 200 and is removed in a single tap. The piece floating at (0, 0) is
        // dropped, not placed, so the board ends up empty.
        Assert.Equal([new BoxOpened(new Cell(2, 1), 200), new Cancelled(HadFloating: true)], opened.Events);
        Assert.Equal(Empty, Rows(state));
    }

    [Fact]
    public void The_bomb_aims_with_one_tap_fires_with_a_second_and_the_next_piece_becomes_current()
    {
        var state = State(["......", "..4...", "......", "......", "....1.", "......"], current: PieceCode.bomb, next: 2);

        // Over an occupied cell a tool aims instead of floating. Made is true for the first aim
        // and false when the aim moves, so the move to (4, 4) does not fire.
        Assert.Equal([new Aimed(new Cell(2, 1), Made: true)], Tap(state, 2, 1).Events);
        Assert.Equal([new Aimed(new Cell(4, 4), Made: false)], Tap(state, 4, 4).Events);
        var fired = Tap(state, 4, 4);

        // The last value of ToolFired is the code of the piece that was hit, here the seedling.
        // The 4 stays on the board, so no fresh deal joins the events.
        Assert.Equal([new ToolFired(PieceCode.bomb, new Cell(4, 4), 1), new QueueAdvanced(2, PieceCode.Seedling)], Moves(fired.Events));
        Assert.Equal(["......", "..4...", "......", "......", "......", "......"], Rows(state));
        Assert.Equal((null, false), (state.Marker, state.Floating));
    }

    [Fact]
    public void A_tool_aimed_at_a_walking_animal_fires_only_once_it_has_arrived()
    {
        var state = State(["......", "..A...", "......", "......", "......", "......"], current: PieceCode.bomb);
        Tap(state, 2, 1);

        // This is the second tap on the aimed cell and would fire if the piece had settled. With
        // pieceSettled false it only aims again, and the animal stays.
        var early = TurnRules.Tap(state, new Cell(2, 1), Lowest, pieceSettled: false);

        Assert.Equal([new Aimed(new Cell(2, 1), Made: false)], early.Events);
        Assert.Equal(PieceCode.Animal, state.Cells[2, 1]);
    }

    [Fact]
    public void A_bombed_animal_leaves_a_small_tomb_that_merges_with_the_two_beside_it()
    {
        var state = State(["TTA...", "1.....", "......", "......", "......", "......"], current: PieceCode.bomb, next: 3);
        Tap(state, 2, 0);

        var events = Tap(state, 2, 0).Events;

        // The queue has already advanced when the animal turns into a tomb, and the tomb merge
        // comes before the burial check.
        Assert.Equal(
            [typeof(ToolFired), typeof(QueueAdvanced), typeof(AnimalBombed), typeof(TombsMerged), typeof(BurialsChecked)],
            Kinds(events));
        var merged = events.OfType<TombsMerged>().Single();
        // The big tomb stands where the animal was bombed, and ByBomb sets this merge apart from
        // one caused by a burial. The 300 points are 100 for each of the three tombs.
        Assert.Equal((new Cell(2, 0), PieceCode.BigTomb, 300, true), (merged.At, merged.Result, merged.Points, merged.ByBomb));
        Assert.Equal(["..B...", "1.....", "......", "......", "......", "......"], Rows(state));
        Assert.Empty(state.Animals);
    }

    [Fact]
    public void The_shove_lifts_the_piece_into_the_current_slot_and_leaves_the_next_one()
    {
        var state = State(["......", "..4...", "A.....", "......", "......", "......"], current: PieceCode.shove, next: 2);
        Tap(state, 2, 1);

        var events = Tap(state, 2, 1).Events;

        // No QueueAdvanced here, unlike the bomb: the lifted 4 takes the slot the shove leaves,
        // and next stays 2. The animal left on the board keeps it from being empty, so no deal
        // follows either.
        Assert.Equal([new ToolFired(PieceCode.shove, new Cell(2, 1), 4)], Moves(events));
        Assert.Equal((4, 2), (state.Current, state.Next));
        Assert.Equal(["......", "......", "A.....", "......", "......", "......"], Rows(state));

        // A lifted animal has left the board's animals.
        state.Current = PieceCode.shove;
        // The same two taps as above, aim and fire, now on the animal. It has to leave the animal
        // list together with its cell, or later steps would still treat it as standing there.
        Tap(state, 0, 2);
        Tap(state, 0, 2);
        Assert.Empty(state.Animals);
        Assert.Equal(PieceCode.Animal, state.Current);
    }

    [Fact]
    public void Two_taps_of_the_bomb_or_the_shove_on_an_empty_cell_cancel_it_and_save_nothing()
    {
        var state = State(Empty, current: PieceCode.shove);
        // Over an empty cell the shove floats like a piece, and that first tap is worth saving.
        // The second one only drops it, so there is nothing new to save.
        Assert.True(Tap(state, 3, 3).Saves);

        var second = Tap(state, 3, 3);

        Assert.False(second.Saves);
        Assert.Equal([new Floated(new Cell(3, 3), PieceCode.shove, Made: false), new Cancelled(HadFloating: true)], second.Events);
        // The tool is not used up by the cancel: it stays in the current slot, ready for another
        // target.
        Assert.Equal(PieceCode.shove, state.Current);
    }

    [Fact]
    public void A_tool_that_empties_the_board_deals_a_fresh_one_once_the_target_cell_is_clear()
    {
        var state = State(["......", "......", "..3...", "......", "......", "......"], current: PieceCode.bomb);
        Tap(state, 2, 2);

        var events = Tap(state, 2, 2).Events;

        var dealt = events.OfType<Dealt>().Single();
        // Six distinct cells together with six occupied ones prove that the bombed 3 is gone and
        // that no two pieces were dealt onto the same cell.
        Assert.Equal(6, dealt.Pieces.Select(p => p.Cell).Distinct().Count());
        Assert.Equal(6, state.Occupied);
        Assert.All(dealt.Pieces, p => Assert.Equal(p.Code, state.Cells[p.Cell]));
        Assert.All(dealt.Pieces, p => Assert.InRange(p.Code, 1, 3));
    }

    [Fact]
    public void A_placement_on_an_animals_last_free_neighbour_buries_it_in_the_same_tap()
    {
        var state = State(["A1....", "......", "......", "......", "......", "......"], current: 5);

        // The animal at (0, 0) has two neighbours: a seedling at (1, 0) and the free cell (0, 1).
        // The 5 closes the second, so the burial comes within this placement's events.
        var events = Place(state, 0, 1);

        Assert.Equal([new Cell(0, 0)], events.OfType<Buried>().Single().Tombs);
        // The queue's event has to come first, the same order as in a merge.
        Assert.True(events.ToList().IndexOf(events.OfType<QueueAdvanced>().Single()) < events.ToList().IndexOf(events.OfType<Buried>().Single()));
        Assert.Equal(["T1....", "5.....", "......", "......", "......", "......"], Rows(state));
        Assert.Empty(state.Animals);
    }

    [Theory]
    [InlineData(0, 1, 1)] // the older animal is checked first: its group's search decides where the tombs merge
    [InlineData(1, 0, 0)]
    public void Animals_are_checked_in_the_order_they_came_and_the_first_tomb_is_the_oldest_animals_group_start(int firstX, int secondX, int mergeX)
    {
        var state = State(["AAT1..", "11111.", "......", "......", "......", "......"], current: 6);
        // State lists the animals in stored order, so the list is refilled by hand to decide which
        // one is older. The cells stay the same in both cases; only the list order changes.
        state.Animals.Clear();
        state.Animals.AddRange([new Cell(firstX, 0), new Cell(secondX, 0)]);

        var events = TurnRules.Bury(state);

        var merged = events.OfType<TombsMerged>().Single();
        // Both animals become tombs and join the one at (2, 0). With the animal at x 0 first the
        // big tomb lands at x 1, and with the order turned round at x 0: on the cell of the animal
        // listed second.
        Assert.Equal((new Cell(mergeX, 0), false), (merged.At, merged.ByBomb));
        Assert.Equal(PieceCode.BigTomb, state.Cells[mergeX, 0]);
        Assert.Equal(new BurialsChecked(2), events[^1]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_full_board_ends_the_game_only_after_a_placement_that_combined_with_nothing(bool combines, bool ends)
    {
        // The free corner (5, 0) touches a 1 on its left and a 1 below. Placing a 1 therefore
        // combines and frees two cells, while a 3 matches nothing and fills the board.
        string[] rows = ["12121.", "212121", "121212", "212121", "121212", "212121"];
        var state = State(rows, current: combines ? 1 : 3);

        var events = Place(state, 5, 0);

        Assert.Equal(ends, events.OfType<GameEnded>().Any());
        // GameEnded has to be the last event, after the counters and the burial check.
        Assert.Equal(ends, events[^1] is GameEnded);
    }

    // case; board; current piece; the cell tapped twice; outside the tutorial; score, steps, tools used, best level; the pieces counted
    public static TheoryData<string, string[], int, (int X, int Y), bool, (long, long, long, int), string> Counted => new()
    {
        { "a placement is a step and a piece", ["......", "......", "......", "......", "......", "......"], 2, (0, 0), true, (0, 1, 0, 4), "2:1" },
        { "a merge scores and counts its result, not a step", ["......", "..22..", "......", "......", "......", "......"], 2, (1, 1), true, (600, 0, 0, 4), "3:1" },
        { "a new highest level is the best", ["......", "..44..", "......", "......", "......", "......"], 4, (1, 1), true, (1200, 0, 0, 5), "5:1" },
        { "a wildcard standing alone counts as a seedling", ["......", "......", "......", "......", "......", "......"], PieceCode.allfit, (0, 0), true, (0, 1, 0, 4), "1:1" },
        { "a burial counts its small tombs", ["A1....", "......", "......", "......", "......", "......"], 5, (0, 1), true, (0, 1, 0, 5), "5:1 200:1" },
        { "the bomb is a step and a tool", ["......", "......", "......", "......", "....1.", "......"], PieceCode.bomb, (4, 4), true, (0, 1, 1, 4), "" },
        { "a bombed animal's tomb counts and merges", ["TTA...", "1.....", "......", "......", "......", "......"], PieceCode.bomb, (2, 0), true, (300, 1, 1, 4), "200:1 201:1" },
        { "the tutorial counts steps and points but no pieces", ["......", "..22..", "......", "......", "......", "......"], 2, (1, 1), false, (600, 0, 0, 4), "" },
    };

    /// <summary>
    /// Best starts at 4, so placing a 2 leaves it there, while three 4s give a 5, raise it and
    /// score 1200. A placement that combines is no step. The bomb case empties the board and
    /// expects no counted pieces, so those of the fresh deal stay out of the counts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counted))]
    public void A_turn_keeps_the_games_counters_and_says_what_it_changed(string name, string[] rows, int current, (int X, int Y) cell, bool countsPieces, (long Score, long Steps, long Tools, int Best) after, string pieces)
    {
        var state = State(rows, current, next: 3);
        // Set before the taps because the turn itself decides whether a piece is counted. With it
        // off, points still add up but the piece counts stay empty.
        state.Counters.CountsPieces = countsPieces;

        var events = Place(state, cell.X, cell.Y);

        var counters = state.Counters;
        Assert.True(after == (counters.Score, counters.GameStep, counters.ItemUsed, counters.BestPiece), name);
        Assert.Equal(pieces, PieceCounts(counters));

        // The outcome names every change, its last word on each counter the one kept.
        Assert.Equal(counters.Score, events.OfType<PointsScored>().LastOrDefault()?.Score ?? 0);
        // The counters start at 0, so a missing event stands for an unchanged zero; a change made
        // without an event would fail here.
        Assert.Equal(counters.GameStep, events.OfType<StepCounted>().LastOrDefault()?.Steps ?? 0);
        Assert.Equal(counters.ItemUsed, events.OfType<ToolUseCounted>().LastOrDefault()?.ItemsUsed ?? 0);
        // Builds the same text as PieceCounts from the events alone: uncounted ones are dropped,
        // the last count of a code wins, and codes are sorted, as in "200:1 201:1".
        Assert.Equal(pieces, string.Join(' ', events.OfType<PieceCounted>().Where(c => c.Counted).GroupBy(c => c.Code).OrderBy(g => g.Key).Select(g => g.Key + ":" + g.Last().Count)));
    }

    /// <summary>
    /// Codes with a zero count are left out, and the codes run upwards, so the text can be compared
    /// with the one built from the sorted events.
    /// </summary>
    private static string PieceCounts(GameCounters counters) =>
        string.Join(' ', Enumerable.Range(1, 10).Concat([200, 201, 202]).Where(c => counters.PieceCount(c) != 0).Select(c => c + ":" + counters.PieceCount(c)));

    // the game's score, tools used, steps; pieces of levels 1 … 10 before the last placement; best level; total; coins
    public static TheoryData<long, long, long, long[], int, long, long> Finished => new()
    {
        { 0, 0, 0, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 4, 10, 0 },
        { 12_000, 3, 200, [40, 12, 5, 1, 0, 0, 0, 0, 0, 0], 4, 12_000 + 3000 + 2010, 17_010 / 300 },
        { 0, 0, 0, [0, 0, 0, 0, 0, 0, 0, 1, 0, 0], 4, 10 + (500 * 7), 300 + (3510 / 300) },
        { 0, 0, 0, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 7, 10 + (500 * 5) + (500 * 6), 100 + 200 + (5510 / 300) },
    };

    /// <summary>
    /// Total is the score, plus 1000 for each tool, 10 for each step and 500 times (level - 1) for
    /// each revealed level from 6 up. The second case gives 12000 + 3000 + 201 * 10 = 17010, and
    /// 17010 / 300 gives 56 coins in whole numbers. Levels 6, 7 and 8 add 100, 200 and 300 coins.
    /// Level 8 counts in the third case because one was made, and 6 and 7 in the fourth because the
    /// best level is 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(Finished))]
    public void The_placement_that_fills_the_board_ends_the_game_with_its_score_board(long score, long tools, long steps, long[] levels, int best, long total, long coins)
    {
        var state = State(["12121.", "212121", "121212", "212121", "121212", "212121"], current: 3);
        var counters = state.Counters;
        (counters.Score, counters.ItemUsed, counters.GameStep, counters.BestPiece) = (score, tools, steps, best);
        for (var level = 1; level <= 10; level++)
        {
            counters.SetPieceCount(level, levels[level - 1]);
        }

        // These six tombs show up on the score board but add nothing to the total, which is still
        // 10 in the first case.
        counters.SetPieceCount(PieceCode.SmallTomb, 6);

        var board = Place(state, 5, 0).OfType<GameEnded>().Single().Board;

        // ItemScore holds the number of tools used, not the points they bring; those appear only
        // in the total.
        Assert.Equal((score, tools, steps + 1), (board.BasicScore, board.ItemScore, board.Steps));
        Assert.Equal(levels[2] + 1, board.LevelCounts[2]);
        Assert.Equal((6L, 0L), (board.SmallTombs, board.BigTombs));
        Assert.Equal((total, coins), (board.Total, board.Coins));
        // LevelCounts starts at index 0 for level 1, and Revealed is given that index, not the
        // level.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => Scores.Revealed(board.LevelCounts[i], i, best)), board.LevelsRevealed);
    }

    [Fact]
    public void The_queue_draws_as_the_game_always_has_one_chance_of_a_seedling_per_animal_on_the_board()
    {
        var state = State(["A.....", "......", "......", "......", "......", "....A."], current: 2, next: 3);
        var asked = new List<(int Min, int Max)>();
        // The answers are handed out in order, and an empty queue throws, so a surplus draw cannot
        // pass unseen. The first advance uses three of the four.
        var answers = new Queue<int>([55, 1, 2, 40]);
        int Scripted(int min, int max)
        {
            asked.Add((min, max));
            return answers.Dequeue();
        }

        var advanced = TurnRules.AdvanceQueue(state, Scripted, state.Animals.Count);

        Assert.Equal(new QueueAdvanced(3, PieceCode.Animal), advanced);
        // One draw from 1 to 100 picks the piece, then one from 0 to 3 follows for each of the two
        // animals. The answers 1 and 2 do not turn the result into a seedling, so the 55 stands as
        // an animal.
        Assert.Equal([(1, 100), (0, 3), (0, 3)], asked);

        state.DrawsAnimalsOnly = true;
        TurnRules.AdvanceQueue(state, Scripted, 0);
        // The animal drawn before moves up to current, and the flag makes the new next piece an
        // animal as well.
        Assert.Equal((PieceCode.Animal, PieceCode.Animal), (state.Current, state.Next));
    }

    [Fact]
    public void An_animal_steps_to_its_only_free_neighbour_and_forgets_the_selection()
    {
        var state = State(["......", "......", "......", "......", ".....1", ".....A"], current: 1);
        Tap(state, 0, 0);

        // The animal in the corner is blocked above by the seedling, which leaves (4, 5) as the
        // only way out, so the fixed draw cannot change where it goes.
        var step = TurnRules.StepAnimal(state, new Cell(5, 5), (min, max) => 0);

        Assert.Equal("walk", step!.Value.Trigger);
        // The list and the cells have to move together; if one lagged behind, the burial check
        // would look at the wrong cell.
        Assert.Equal([new Cell(4, 5)], state.Animals);
        Assert.Equal((PieceCode.Empty, PieceCode.Animal), (state.Cells[5, 5], state.Cells[4, 5]));
        Assert.Null(state.Selected);
        // Only the selection is forgotten. The piece keeps floating, so the next tap has to choose
        // a cell again before anything is placed.
        Assert.True(state.Floating);
    }

    // slot tapped; reserve slots before (1, 2); events' kinds; current, next and reserves after
    public static TheoryData<int, int, int, Type[], (int, int, int, int)> SlotTaps => new()
    {
        { 1, 0, 0, [typeof(Parked), typeof(Cancelled), typeof(QueueAdvanced)], (5, 1, 4, 0) },
        { 1, 0, 3, [typeof(Parked), typeof(Cancelled), typeof(QueueAdvanced)], (5, 1, 4, 3) },
        { 2, 0, 3, [typeof(Swapped), typeof(Cancelled)], (3, 5, 0, 4) },
        { 0, 0, 3, [typeof(Parked), typeof(Cancelled), typeof(QueueAdvanced)], (5, 1, 4, 3) },
        { 0, 2, 0, [typeof(Parked), typeof(Cancelled), typeof(QueueAdvanced)], (5, 1, 2, 4) },
        { 0, 2, 3, [], (4, 5, 2, 3) },
    };

    /// <summary>
    /// The current piece is 4. An empty slot takes it and the queue advances, while a filled one
    /// gives its piece in exchange and the queue stands still. Slot 0 looks for the first free
    /// reserve: with (2, 0) the 4 goes into the second, and with both filled nothing happens.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlotTaps))]
    public void A_queue_slot_parks_the_current_piece_swaps_it_or_does_nothing(int slot, int reserve1, int reserve2, Type[] kinds, (int, int, int, int) after)
    {
        var state = State(Empty, current: 4, next: 5, reserve1: reserve1);
        state.Reserve2 = reserve2;
        // Makes the 4 float first, so the last check can show that a parked or swapped piece is
        // dropped and an ignored tap leaves it floating.
        Tap(state, 2, 2);

        var events = TurnRules.TapSlot(state, slot, Lowest);

        Assert.Equal(kinds, Kinds(events));
        Assert.Equal(after, (state.Current, state.Next, state.Reserve1, state.Reserve2));
        Assert.Equal(kinds.Length == 0, state.Floating);
    }

    [Fact]
    public void A_tool_taken_from_the_bar_replaces_the_current_piece_and_drops_a_floating_one()
    {
        var state = State(Empty, current: 3, next: 5);
        Tap(state, 1, 1);

        var events = TurnRules.TakeTool(state, PieceCode.bomb);

        // Taking a tool this way does not touch the hand: none was put there, and no ToolSpent is
        // reported. The replaced 3 is gone and next stays 5.
        Assert.Equal([new ToolTaken(PieceCode.bomb), new Cancelled(HadFloating: true)], events);
        Assert.Equal((PieceCode.bomb, 5, false, null), (state.Current, state.Next, state.Floating, state.Selected));
    }

    [Fact]
    public void A_burial_check_on_its_own_forgets_the_selection_as_after_a_placement()
    {
        // The animal in the corner is closed in from the start, so calling Bury alone buries it
        // without a placement.
        var state = State(["A1....", "1.....", "......", "......", "......", "......"], current: 3);
        Tap(state, 4, 4);

        var events = TurnRules.Bury(state);

        Assert.Equal([typeof(Buried), typeof(BurialsChecked)], Kinds(events));
        // The piece floated at (4, 4), far from the tomb, and is dropped all the same.
        Assert.Equal((null, false), (state.Selected, state.Floating));
    }

    [Fact]
    public void A_deal_leaves_the_pieces_that_stand_and_deals_six_more_around_them()
    {
        var state = State(["123123", "123123", "123123", "......", "......", "......"], current: 1);

        var dealt = TurnRules.Deal(state, Lowest);

        Assert.Equal(6, dealt.Pieces.Count);
        Assert.All(dealt.Pieces, piece => Assert.True(piece.Cell.Y >= 3, $"{piece.Cell} was dealt over a piece"));
        // The top three rows hold 18 pieces and must come through unchanged; with the six dealt
        // below them 24 cells are occupied.
        Assert.Equal(["123123", "123123", "123123"], Rows(state)[..3]);
        Assert.Equal(24, state.Occupied);
    }

    [Fact]
    public void The_animals_taken_from_the_cells_are_those_standing_there_in_stored_order_and_no_others()
    {
        var state = State(["....A.", "A.....", "......", "......", "......", "...A.."], current: 1);
        // A stale entry: no animal stands at (3, 3), so the call has to rebuild the list instead
        // of adding to it.
        state.Animals.Add(new Cell(3, 3));

        state.TakeAnimalsFromCells();

        // Stored order runs down one column after the other, x first and then y, which is why (4,
        // 0) comes last although it is in the top row.
        Assert.Equal([new Cell(0, 1), new Cell(3, 5), new Cell(4, 0)], state.Animals);
    }

    [Fact]
    public void Nothing_stored_is_an_empty_board_read_without_a_word()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());

        // A new player's missing board is an ordinary start, so it must not be logged as a bad
        // one.
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("jewMap", StringComparison.Ordinal));
        var state = new BoardState();
        state.Restore("");
        Assert.Equal(Empty, Rows(state));
    }
}
