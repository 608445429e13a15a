/*
 * Checks how animals walk, get trapped and turn into tombs, on small boards written as text. A
 * placement sets off a step for the animals on the board, due two tenths of a second later, so the
 * tests place a piece, advance the clock and then compare mapData, the piece objects and the saved
 * values. What happens between the placement and the step, such as a tap, a swap or a shove, is
 * where several of the rules lie. Burials belong to the placing tap itself and need no time to
 * pass. BoardInvariants.Check closes most tests by comparing the board's state as a whole.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// In the rows A is an animal, T a small tomb, B a big tomb, $ a treasure box, a digit a plant and
/// a dot an empty cell. Strings are listed by y and read by x, while mapData is indexed x first.
/// </summary>
public class AnimalTests
{
    /// <summary>
    /// BeforeStep ends halfway to the step, and PastStep brings the total to 0.2 seconds, when the
    /// step is due.
    /// </summary>
    private const float BeforeStep = 0.1f;
    private const float PastStep = 0.1f;
    /// <summary>
    /// Long enough for the animal to finish gliding to its new cell.
    /// </summary>
    private const float StepMove = 0.5f;

    // board with one animal that has a single free direction; its cell; the cell it steps to; the trigger its animator gets
    public static TheoryData<string[], int, int, int, int, string> Steps => new()
    {
        { ["......", "......", "......", "......", ".....1", ".....A"], 5, 5, 4, 5, "walk" },
        { ["......", "......", "......", "......", "......", "....1A"], 5, 5, 5, 4, "back" },
        { [".1....", "1A1...", "......", "......", "......", "......"], 1, 1, 1, 2, "walk" },
        { ["A.....", "1.....", "......", "......", "......", "......"], 0, 0, 1, 0, "walk" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void After_a_placement_an_animal_takes_its_one_free_step_two_tenths_of_a_second_later(string[] rows, int x, int y, int toX, int toY, string trigger)
    {
        using var game = BoardFixture.Start(rows, current: 5, next: 6);
        var board = game.Board;
        var animal = TouchGame.FindPiece(x, y)!;
        var walker = animal.GetComponentInChildren<MonsterAction>()!;

        game.Place(3, 3);
        game.Advance(BeforeStep);
        // The board still holds the animal in its old cell until the step is due.
        Assert.Equal(PieceCode.Animal, board.mapData[x][y]);

        // A first tap made before the step is forgotten by it.
        game.TapCell(2, 4);
        Assert.Equal("2_4", board.cBlock);
        game.Advance(PastStep);

        // The old cell is empty, written as 0, and the animal's code has moved on.
        Assert.Equal((0, PieceCode.Animal), (board.mapData[x][y], board.mapData[toX][toY]));
        // Pieces are found by a name built from their cell, so the object has to be renamed when
        // it moves.
        Assert.Equal(TouchGame.PieceName(toX, toY), animal.Name);
        Assert.Equal((toX, toY), (walker.xx, walker.yy));
        Assert.Equal(trigger, walker.anim!.Playing);
        Assert.Equal("", board.cBlock);
        // The step is saved as well, so a restart would not put the animal back.
        Assert.Equal(board.BoardText(), game.Store.GetString("jewMap"));
        game.Advance(StepMove);
        Assert.Equal(board.CellPosition(toX, toY), animal.Transform.Position);
        // Animals get no ground tile, not even on the cell they step to.
        Assert.Null(GameObject.Find($"grid_{toX}_{toY}"));

        // The selected cell takes a first tap again.
        game.TapCell(2, 4);
        // Had the earlier tap been remembered, this one would have counted as the second and
        // placed the piece; instead the cell stays empty and is merely selected.
        Assert.Equal(0, board.mapData[2][4]);
        Assert.Equal("2_4", board.cBlock);
        BoardInvariants.Check(game);
    }

    [Fact]
    public void Every_free_direction_is_as_likely()
    {
        var counts = new Dictionary<(int, int), int>();
        // With four directions and 100 games, 25 steps each way are expected, and 12 to 40 leaves
        // room for chance. The seeds are fixed, so the counts repeat from run to run.
        for (var seed = 1; seed <= 100; seed++)
        {
            using var game = TestGame.Start(BoardFixture.Stored(["......", "......", "..A...", "......", "......", "......"], 5, 6), seed);
            game.Place(5, 5);
            game.Advance(0.25f);
            var walker = GameObject.FindWithTag("monster")!.GetComponentInChildren<MonsterAction>()!;
            counts[(walker.xx, walker.yy)] = counts.GetValueOrDefault((walker.xx, walker.yy)) + 1;
        }

        // The list holds the four neighbours of (2, 2) and not the cell itself, so the animal
        // moved in all 100 games.
        Assert.Equal([(1, 2), (2, 1), (2, 3), (3, 2)], counts.Keys.Order());
        Assert.All(counts.Values, n => Assert.InRange(n, 12, 40));
    }

    /// <summary>
    /// The row of 1s keeps the animal in the top row. Two steps from x = 0 end on 0 or 2, whereas a
    /// single step would leave it on 1.
    /// </summary>
    [Fact]
    public void Two_placements_within_two_tenths_of_a_second_give_two_steps()
    {
        using var game = BoardFixture.Start(["A.....", "111111", "......", "......", "......", "......"], current: 5, next: 5);

        game.Place(5, 5);
        game.Place(4, 5);
        game.Advance(0.25f);

        var walker = GameObject.FindWithTag("monster")!.GetComponentInChildren<MonsterAction>()!;
        Assert.Contains((walker.xx, walker.yy), new[] { (0, 0), (2, 0) });
        BoardInvariants.Check(game);
    }

    [Fact]
    public void A_placed_animal_walks_and_has_no_ground()
    {
        using var game = BoardFixture.Start(["1.....", "......", "......", "......", "......", "......"], current: PieceCode.Animal, next: 5);

        game.Place(2, 2);

        var animal = TouchGame.FindPiece(2, 2)!;
        Assert.Equal("monster", animal.Tag);
        // A plant would have a ground object by this name.
        Assert.Null(GameObject.Find("grid_2_2"));
        var walker = animal.GetComponentInChildren<MonsterAction>()!;
        Assert.Same(game.Board, walker.touchGame);
        Assert.Equal((2, 2), (walker.xx, walker.yy));
        Assert.Equal("1", game.Store.GetString("gameStep"));
        // Placing an animal must not touch the counter of buried ones.
        Assert.False(game.Store.HasKey("monsterkilled_1001_2"));
        game.Advance(0.25f);
        Assert.Equal(0, game.Board.mapData[2][2]);
        // The two distances add up to 1, meaning one step straight in some direction.
        Assert.Equal(1, Math.Abs(walker.xx - 2) + Math.Abs(walker.yy - 2));
        BoardInvariants.Check(game);
    }

    [Fact]
    public void An_animal_never_combines_even_after_a_plant_previewed_a_group()
    {
        var stored = BoardFixture.Stored(["11....", "......", "......", "......", "......", "......"], current: 1, next: 6);
        stored["ready1"] = PieceCode.Animal;
        using var game = TestGame.Start(stored);
        game.TapCell(0, 1);
        // The preview at (0, 1) touches both 1s and leaves a group of three behind. The swap that
        // follows must not let the animal inherit it.
        Assert.Equal(3, game.Board.combineObjects.Count);

        game.TapObject("ready1");
        game.Place(4, 4);

        Assert.Equal(["11....", "......", "......", "......", "....A.", "......"], BoardFixture.Rows(game.Board));
        Assert.Equal(0, GameData.getInstance().cScore);
        BoardInvariants.Check(game);
    }

    /// <summary>
    /// The only free neighbour of the animal is (1, 0), the very cell over which the 6 is floating
    /// when the step comes due.
    /// </summary>
    [Fact]
    public void An_animal_may_step_under_the_floating_piece_and_the_next_tap_there_only_cancels()
    {
        using var game = BoardFixture.Start(["A.....", "1.....", "......", "......", "......", "......"], current: 5, next: 6);
        var board = game.Board;

        game.Place(5, 5);
        game.TapCell(1, 0);
        var floating = board.cJew!;
        game.Advance(0.25f);
        Assert.Equal(PieceCode.Animal, board.mapData[1][0]);

        game.TapCell(1, 0);

        Assert.False(floating.Exists);
        Assert.Null(board.cJew);
        Assert.Equal(TouchGame.Parked, board.selected!.Transform.Position);
        Assert.Equal(PieceCode.Animal, board.mapData[1][0]);
        // Cancelling does not use up the piece: the 6 is still the one in hand.
        Assert.Equal(6, board.cJewNo);
        BoardInvariants.Check(game);
    }

    /// <summary>
    /// The message is broadcast so that it reaches the walker on a child object. Two separate
    /// placements follow, to show that the stop outlasts the first.
    /// </summary>
    [Fact]
    public void An_animal_told_to_stop_never_steps_again()
    {
        using var game = BoardFixture.Start(["......", "......", "..A...", "......", "......", "......"], current: 5, next: 6);
        TouchGame.FindPiece(2, 2)!.BroadcastMessage("stopMove");

        game.Place(5, 5);
        game.Advance(0.25f);
        game.Place(0, 5);
        game.Advance(0.25f);

        Assert.Equal(PieceCode.Animal, game.Board.mapData[2][2]);
        Assert.Equal("jew_2_2", GameObject.FindWithTag("monster")!.Name);
    }

    /// <summary>
    /// Two taps with the shove lift the animal into the hand, slot ready0, and the tap on ready1
    /// then trades it for the 3 waiting there.
    /// </summary>
    [Fact]
    public void An_animal_swapped_into_a_reserve_slot_stays_there()
    {
        var stored = BoardFixture.Stored(["1.....", "......", "..A...", "......", "......", "......"], PieceCode.shove, next: 6);
        stored["ready1"] = 3;
        using var game = TestGame.Start(stored);
        var board = game.Board;
        var animal = TouchGame.FindPiece(2, 2)!;
        game.TapCell(2, 2);
        game.TapCell(2, 2);
        Assert.Same(animal, board.readyJew0);

        game.TapObject("ready1");
        game.Advance(0.25f);
        Assert.Same(animal, board.readyJew1);
        // This placement sends the animals on the board walking; the one in the slot must not
        // answer.
        game.Place(4, 4);
        game.Advance(0.25f);

        // Shrunk in its slot, it is no board piece and must not walk from its old cell.
        Assert.Equal(["1.....", "......", "......", "......", "....3.", "......"], BoardFixture.Rows(board));
        Assert.Equal(GameObject.Find("ready1")!.Transform.Position, animal.Transform.Position);
        BoardInvariants.Check(game);
    }

    /// <summary>
    /// The step is already pending when the animal leaves the board. It must come to nothing, or
    /// the animal would return to a cell it no longer owns.
    /// </summary>
    [Fact]
    public void An_animal_shoved_off_the_board_before_its_step_does_not_walk_back()
    {
        var stored = BoardFixture.Stored(["1.....", "......", "..A...", "......", "......", "......"], current: 5, next: 6);
        stored["ready1"] = PieceCode.shove;
        using var game = TestGame.Start(stored);
        var board = game.Board;
        var animal = TouchGame.FindPiece(2, 2)!;

        // A placement sets off the step; the shove, swapped in from the reserve, lifts the animal before it.
        game.Place(5, 5);
        game.TapObject("ready1");
        game.TapCell(2, 2);
        game.TapCell(2, 2);
        Assert.Same(animal, board.readyJew0);
        game.Advance(0.25f);

        Assert.Equal(["1.....", "......", "......", "......", "......", ".....5"], BoardFixture.Rows(board));
        Assert.Same(animal, board.readyJew0);
        Assert.Equal(GameObject.Find("ready0")!.Transform.Position, animal.Transform.Position);
        BoardInvariants.Check(game);
    }

    // case; board, current piece, cell placed on; board after the tap, animals buried, code the tombs made (0: none), score
    public static TheoryData<string, string[], int, int, int, string[], int, int, int> Burials => new()
    {
        {
            "an animal on its last free neighbour",
            ["A1....", "......", "......", "......", "......", "......"], 5, 0, 1,
            ["T1....", "5.....", "......", "......", "......", "......"], 1, 0, 0
        },
        {
            "two touching animals, one with a free cell",
            ["AA1...", "1.....", "......", "......", "......", "......"], 5, 5, 5,
            ["AA1...", "1.....", "......", "......", "......", ".....5"], 0, 0, 0
        },
        {
            "animals whose one free cell is in the board's edge row or column",
            [".2....", ".A33A2", ".4..5.", ".6..7.", "8A98A.", "....1."], 5, 5, 5,
            [".2....", ".A33A2", ".4..5.", ".6..7.", "8A98A.", "....15"], 0, 0, 0
        },
        {
            "two trapped animals beside a small tomb",
            ["AAT...", "4.....", "......", "......", "......", "......"], 5, 1, 1,
            [".B....", "45....", "......", "......", "......", "......"], 2, PieceCode.BigTomb, 300
        },
        {
            "three trapped animals in a row",
            ["AAA...", "123...", "......", "......", "......", "......"], 5, 3, 0,
            [".B.5..", "123...", "......", "......", "......", "......"], 3, PieceCode.BigTomb, 300
        },
        {
            "three trapped animals make a big tomb that leaves a lone big tomb beside it",
            ["AAA...", "1B3...", "......", "......", "......", "......"], 5, 3, 0,
            [".B.5..", "1B3...", "......", "......", "......", "......"], 3, PieceCode.BigTomb, 300
        },
        {
            "three trapped animals beside two big tombs",
            ["AAA...", "BB3...", "......", "......", "......", "......"], 5, 3, 0,
            [".$.5..", "..3...", "......", "......", "......", "......"], 3, PieceCode.TreasureBox, 300 + 600
        },
        {
            "a placement that combines and traps",
            ["A1....", ".55...", "......", "......", "......", "......"], 5, 0, 1,
            ["T1....", "6.....", "......", "......", "......", "......"], 1, 0, 1500
        },
    };

    [Theory]
    [MemberData(nameof(Burials))]
    public void Trapped_animals_become_small_tombs_in_the_same_tap_and_the_tombs_combine(
        string name, string[] rows, int current, int x, int y, string[] after, int buried, int made, int score)
    {
        // The name only labels the case in the test list.
        _ = name;
        var stored = BoardFixture.Stored(rows, current, next: 6);
        // Starting from 4 shows that burials are added to the stored number and do not replace it.
        stored["monsterkilled_1001_2"] = "4";
        using var game = TestGame.Start(stored);
        var board = game.Board;

        game.Place(x, y);

        Assert.Equal(after, BoardFixture.Rows(board));
        BoardInvariants.Check(game);
        Assert.Empty(PendingPlacementTests.Pulsing()); // burial checks never pulse
        Assert.Equal(4 + buried, BoardFixture.Number(game, "monsterkilled_1001_2"));
        // Small tombs made by burial are counted too, even when they combine away in the same tap.
        Assert.Equal(buried, BoardFixture.Number(game, "nj200"));
        Assert.Equal(score, GameData.getInstance().cScore);
        Assert.Equal(0, board.cCombineResult);
        Assert.Equal("", board.cBlock);
        Assert.Null(board.cJew);

        var popups = BoardFixture.Popups(game, 0);
        if (made != 0)
        {
            // The first tomb's cell gets the new piece, counted; its score shows just left of it, the piece a moment later.
            Assert.Equal("1", game.Store.GetString("nj" + made));
            var tomb = TouchGame.FindPiece(1, 0)!;
            // The last popup carries the total, so the treasure case shows 900 and not 300 and 600
            // apart.
            Assert.Equal("+" + score, BoardFixture.PopupText(popups.Last()));
            var p = board.CellPosition(1, 0);
            Assert.Equal(p.X - 0.1f, popups.Last().Transform.Position.X, 4);
            // The popup may already have begun to rise, by 0.1 at most.
            Assert.InRange(popups.Last().Transform.Position.Y, p.Y, p.Y + 0.1f);
            Assert.False(tomb.GetComponent<SpriteRenderer>()!.Enabled);
            game.Advance(0.25f);
            Assert.True(tomb.GetComponent<SpriteRenderer>()!.Enabled);
        }
        else
        {
            // Without a tomb combination a popup comes only from plants that combined; a bare
            // burial scores nothing and shows none.
            Assert.Equal(score > 0 ? 1 : 0, popups.Count);
        }

        // Lets steps and effects set off by the tap run out, then checks that the board still
        // agrees with itself.
        game.Advance(0.6f);
        BoardInvariants.Check(game);
    }
}
