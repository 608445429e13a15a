/*
 * Checks the queue of current piece, next piece and two reserve slots, and the random draw that
 * feeds it. Most tests start from `StartWithQueue`, tap a slot or call the board directly, and
 * compare three things that must agree: the codes on the board object, the icons and the saved
 * keys. A new next piece is random, so tests compare it with `cPreviewNo` instead of a fixed code.
 * The last tests leave the queue and check the odds of `getRnd` and the shuffling helpers.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class QueueTests
{
    /// <summary>
    /// The map string lists 36 cells, six by six, with a single 1 in the first. A reserve of 0
    /// means that the slot is empty.
    /// </summary>
    private static TestGame StartWithQueue(int current, int next, int reserve1 = 0, int reserve2 = 0)
    {
        var stored = TestGame.AfterTutorial();
        stored["jewMap"] = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        stored["cjew"] = current;
        stored["cpreview"] = next;
        stored["ready1"] = reserve1;
        stored["ready2"] = reserve2;
        return TestGame.Start(stored);
    }

    [Fact]
    public void Tapping_an_empty_reserve_slot_parks_the_current_piece_and_the_queue_moves_up()
    {
        using var game = StartWithQueue(current: 4, next: 2);
        var board = game.Board;

        game.TapObject("ready1");
        // Waits past the icon moves and the 0.2 second reveal, so positions, scales and the next
        // icon's visibility are final.
        game.Advance(0.3f);

        Assert.Equal(4, board.ready1No);
        Assert.Equal(4, TestGame.CodeOf(board.readyJew1));
        Assert.Equal(GameObject.Find("ready1")!.Transform.Position, board.readyJew1!.Transform.Position);
        // Icons shrink to 0.8 in a reserve slot and stand at full size in the current slot.
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), board.readyJew1.Transform.LocalScale);
        Assert.Equal(2, board.cJewNo);
        Assert.Equal(2, TestGame.CodeOf(board.readyJew0));
        Assert.Equal(new Vector3(1, 1, 1), board.readyJew0!.Transform.LocalScale);
        Assert.Equal(GameObject.Find("ready0")!.Transform.Position, board.readyJew0.Transform.Position);
        Assert.True(board.previewJew!.ActiveSelf);
        Assert.Equal(board.cPreviewNo, TestGame.CodeOf(board.previewJew));
        Assert.Equal((2, 4, 0), (game.Store.GetInt("cjew"), game.Store.GetInt("ready1"), game.Store.GetInt("ready2")));
        Assert.Equal(board.cPreviewNo, game.Store.GetInt("cpreview"));
    }

    [Fact]
    public void Tapping_a_full_reserve_slot_swaps_it_with_the_current_piece_and_draws_nothing()
    {
        using var game = StartWithQueue(current: 1, next: 5, reserve2: 3);
        var board = game.Board;
        // Taken before the tap, so that the check below can tell the same icon object from a new
        // one showing the same code.
        var nextIcon = board.previewJew;

        game.TapObject("ready2");
        game.Advance(0.3f);

        Assert.Equal(3, board.cJewNo);
        Assert.Equal(3, TestGame.CodeOf(board.readyJew0));
        Assert.Equal(1, board.ready2No);
        Assert.Equal(1, TestGame.CodeOf(board.readyJew2));
        Assert.Equal(GameObject.Find("ready2")!.Transform.Position, board.readyJew2!.Transform.Position);
        Assert.Same(nextIcon, board.previewJew);
        Assert.Equal(5, board.cPreviewNo);
        Assert.Equal((3, 1), (game.Store.GetInt("cjew"), game.Store.GetInt("ready2")));
    }

    // current slot taps: which reserve slot the piece goes to, by what the reserve slots hold
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(7, 0, 2)]
    [InlineData(7, 8, 0)]
    public void Tapping_the_current_slot_parks_in_the_first_free_reserve_slot(int reserve1, int reserve2, int parkedIn)
    {
        using var game = StartWithQueue(current: 4, next: 2, reserve1, reserve2);
        var board = game.Board;
        // The start may already have saved the queue, so the keys are removed to show that the tap
        // writes them.
        foreach (var key in new[] { "cjew", "cpreview", "ready1", "ready2" })
        {
            game.Store.DeleteKey(key);
        }

        game.TapObject("ready0");

        // Traced with 7 and 0: slot 1 keeps its 7, slot 2 takes the 4 and the next piece, 2,
        // becomes current. With 7 and 8 there is no room, so the 4 stays current.
        Assert.Equal(parkedIn == 1 ? 4 : reserve1, board.ready1No);
        Assert.Equal(parkedIn == 2 ? 4 : reserve2, board.ready2No);
        Assert.Equal(parkedIn == 0 ? 4 : 2, board.cJewNo);

        // Every current-slot tap writes the whole queue, even one that changes nothing.
        Assert.Equal(
            (board.cJewNo, board.cPreviewNo, board.ready1No, board.ready2No),
            (game.Store.GetInt("cjew", -1), game.Store.GetInt("cpreview", -1), game.Store.GetInt("ready1", -1), game.Store.GetInt("ready2", -1)));
    }

    [Fact]
    public void Queue_taps_do_nothing_during_the_tutorial()
    {
        using var game = TestGame.Start();
        var before = (game.Board.cJewNo, game.Board.cPreviewNo);

        game.TapObject("ready1");
        game.TapObject("ready0");

        Assert.Equal(before, (game.Board.cJewNo, game.Board.cPreviewNo));
        Assert.Equal(0, game.Board.ready1No);
        Assert.False(game.Store.HasKey("cjew"));
        Assert.False(game.Store.HasKey("ready1"));
    }

    [Fact]
    public void A_queue_tap_takes_away_a_floating_piece_and_parks_the_marker()
    {
        using var game = StartWithQueue(current: 4, next: 2);
        var board = game.Board;
        // The preview is assembled by hand: the piece, its cell name, the marker and the pulse are
        // set together, as the cancelling tap has to undo them together.
        var floating = Resources.Current.Instantiate(TouchGame.TemplateName(4), board.CellPosition(2, 2))!;
        floating.Name = "jew_2_2";
        board.cJew = floating;
        board.cBlock = "2_2";
        board.selected!.Transform.Position = board.CellPosition(2, 2);
        floating.GetComponent<Jew>()!.setZoom(true);

        game.TapObject("ready1");

        Assert.False(floating.Exists);
        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(TouchGame.Parked, board.selected.Transform.Position);
    }

    [Fact]
    public void The_new_next_piece_shows_two_tenths_of_a_second_after_it_is_drawn()
    {
        using var game = StartWithQueue(current: 4, next: 2);
        game.TapObject("ready1");
        // Read after the tap, because the tap moves the old next piece up and puts a new one here.
        var next = game.Board.previewJew!;
        Assert.False(next.ActiveSelf);
        game.Advance(0.1f);
        Assert.False(next.ActiveSelf);
        // The total is now 0.22 seconds, just past the reveal at 0.2.
        game.Advance(0.12f);
        Assert.True(next.ActiveSelf);
    }

    [Fact]
    public void A_tool_takes_over_the_current_slot_and_the_piece_it_replaces_is_gone()
    {
        using var game = StartWithQueue(current: 3, next: 2, reserve1: 5);
        var board = game.Board;
        var oldIcon = board.readyJew0!;
        game.TapCell(3, 3);
        var floating = board.cJew!;

        board.generateSpecial(PieceCode.bomb);

        // A pending placement of the replaced piece is cancelled.
        Assert.False(floating.Exists);
        Assert.Null(board.cJew);
        Assert.Equal("", board.cBlock);
        Assert.Equal(TouchGame.Parked, board.selected!.Transform.Position);

        // 102 is the bomb's code. The replaced 3 is not parked anywhere: the next piece and slot 1
        // keep their 2 and 5.
        Assert.Equal(102, board.cJewNo);
        Assert.Equal(102, TestGame.CodeOf(board.readyJew0));
        Assert.False(oldIcon.Exists);
        Assert.Equal((2, 5), (board.cPreviewNo, board.ready1No));
        Assert.NotNull(GameObject.Find("texplode"));
        // The effect object removes itself after about a second.
        game.Advance(1.05f);
        Assert.Null(GameObject.Find("texplode"));
    }

    [Fact]
    public void During_the_tutorial_every_draw_is_an_animal()
    {
        using var game = TestGame.Start();
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(1001, game.Board.getRnd()));

        // Once its last step has been taken, the draws follow the table again.
        game.Board.tutorStep = 10;
        // Outside the tutorial an animal has a share of at most 10 in 99, so 200 animals in a row
        // is out of the question in practice.
        Assert.Contains(Enumerable.Range(0, 200).Select(_ => game.Board.getRnd()), code => code != 1001);
    }

    [Fact]
    public void Advancing_an_empty_current_slot_forgets_the_floating_piece()
    {
        using var game = StartWithQueue(current: 4, next: 2);
        var board = game.Board;
        game.TapCell(3, 3);
        Assert.NotNull(board.cJew);
        // With both icons gone, `generateNew` cannot reuse them: it has to move the code 2 up and
        // build icons for the current and next slots.
        GameObject.Destroy(board.readyJew0);
        GameObject.Destroy(board.previewJew);

        board.generateNew();

        Assert.Null(board.cJew);
        Assert.Equal(2, board.cJewNo);
        Assert.Equal(2, TestGame.CodeOf(board.readyJew0));
        Assert.Equal(board.cPreviewNo, TestGame.CodeOf(board.previewJew));
    }

    // animals on the board; the expected share of each drawn code
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_draw_follows_its_table_and_animals_get_rarer_with_each_one_on_the_board(int animals)
    {
        using var game = StartWithQueue(current: 1, next: 1);
        for (var i = 0; i < animals; i++)
        {
            // The draw counts animals by the tag "monster", so bare tagged objects are enough and
            // no cell of the board is filled.
            new GameObject("animal") { Tag = "monster" }.Transform.Position = TouchGame.Parked;
        }

        const int draws = 200_000;
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < draws; i++)
        {
            var code = game.Board.getRnd();
            counts[code] = counts.GetValueOrDefault(code) + 1;
        }

        // Each animal present cuts the share by a third. With three of them it is 10/99 × 8/27,
        // about 3.0%, down from about 10.1%.
        var animal = 10 / 99.0 * Math.Pow(2 / 3.0, animals);
        // The weights add up to 99, with the two tools sharing a weight of 1. Whatever the animals
        // lose goes to code 1, so the shares still sum to one.
        var expected = new Dictionary<int, double>
        {
            [1] = (65 / 99.0) + (10 / 99.0) - animal,
            [2] = 20 / 99.0,
            [3] = 1 / 99.0,
            [4] = 1 / 99.0,
            [5] = 1 / 99.0,
            [101] = 1 / 198.0,
            [102] = 1 / 198.0,
            [1001] = animal,
        };
        // Equal key sets mean that no code outside the table was drawn and none in it was missed.
        Assert.Equal(expected.Keys.Order(), counts.Keys.Order());
        foreach (var (code, share) in expected)
        {
            // Five standard deviations keep chance failures very rare. For a tool, 200,000 draws
            // give about 1010 expected and a deviation near 32, so roughly 852 to 1168 passes.
            var sigma = Math.Sqrt(draws * share * (1 - share));
            Assert.InRange(counts[code], (draws * share) - (5 * sigma), (draws * share) + (5 * sigma));
        }
    }

    [Fact]
    public void The_shuffle_never_draws_the_last_index()
    {
        using var scope = new EngineScope();
        // With two entries every draw is 0: entry 0 stays, entry 1 swaps with it.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(["b", "a"], Util.ListRandom(["a", "b"])));
        var shuffled = Util.ListRandomInt([.. Enumerable.Range(0, 36)]);
        // Sorting the result gives back 0 to 35, so the shuffle neither loses nor repeats a
        // number.
        Assert.Equal(Enumerable.Range(0, 36), shuffled.Order());
    }
}
