/*
 * Runs the tutorial on its own board layout and checks that it follows its steps, refuses taps
 * away from the hand, and ends by loading the scene again. When it was started with the help
 * button over a saved game, that game must come back unchanged apart from a few counters. The
 * running board holds the step number, while the tutorial flag is in GameData and outlives a scene
 * load. Ending therefore needs a frame after the last touch before the new board can be checked.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class TutorialTests
{
    /// <summary>
    /// Levels 5 and 4 do not occur in the tutorial's layout, so seeing these rows again proves that
    /// the saved game was loaded.
    /// </summary>
    private static readonly string[] SavedGame = ["5.....", "......", "..4...", "......", "......", "......"];

    /// <summary>
    /// Steps count from 1 and the texts from 0, so step 1 shows text 0. Step 9 has the last text,
    /// and the cap keeps a higher number inside the list.
    /// </summary>
    private static void TapAndExpectStep(TestGame game, int x, int y, int step)
    {
        game.TapCell(x, y);
        Assert.Equal(step, game.Board.tutorStep);
        Assert.Equal(TutorialTexts.English[Math.Min(step, 9) - 1], game.Board.tutorContext!.Text);
    }

    /// <summary>
    /// The x may lie far beyond the six columns: 115 checks that the hand was moved out of sight.
    /// </summary>
    private static void HandOn(TestGame game, int x, int y) =>
        Assert.Equal(game.Board.CellPosition(x, y), GameObject.Find("hand")!.Transform.Position);

    [Fact]
    public void The_help_button_runs_the_nine_steps_over_a_saved_game_and_then_gives_it_back()
    {
        var stored = BoardFixture.Stored(SavedGame, current: 3, next: 4, coin: 777);
        // The score, the second store slot and the kill count are given values of their own, so
        // that losing one of them in the tutorial would be noticed.
        stored["score"] = "55";
        stored["ready2"] = 2;
        stored["monsterkilled_1001_2"] = "1";
        using var game = TestGame.Start(stored, helpPressed: true);
        var board = game.Board;
        // The snapshot is taken once the tutorial's board is up, so the comparison at the end
        // covers the taps and the way back.
        var before = game.Store.Snapshot();
        Assert.Equal(["....2.", "....3.", "....13", "....2.", "1.2.3.", "1....."], BoardFixture.Rows(board));

        // This tap misses the hand, which points at (1,5), so the step stays at 1 and no piece
        // floats.
        TapAndExpectStep(game, 2, 5, 1);
        Assert.Null(board.cJew);
        TapAndExpectStep(game, 1, 5, 2);
        // The 1s on (0,4) and (0,5) join the floating 1 on (1,5).
        Assert.Equal(3, board.combineObjects.Count);
        Assert.True(TouchGame.FindPiece(0, 4)!.GetComponent<Jew>()!.isZoom);

        TapAndExpectStep(game, 1, 5, 3);
        HandOn(game, 2, 5);
        // The three 1s have become a 2 on (1,5), and the queue has moved on to another 2 with an
        // animal behind it.
        Assert.Equal((2, PieceCode.Animal), (board.cJewNo, board.cPreviewNo));

        // While the seedlings fade out, the new 2 under the same name is the piece that joins.
        TapAndExpectStep(game, 2, 5, 4);
        Assert.Contains(TouchGame.FindPiece(1, 5)!, board.combineObjects);
        Assert.All(board.combineObjects, piece => Assert.Equal("jew", piece.Tag));
        TapAndExpectStep(game, 2, 5, 5);
        HandOn(game, 5, 0);
        // The 2s on (1,5), (2,4) and (2,5) have become one 3 on the cell tapped last.
        Assert.Equal(["....2.", "....3.", "....13", "....2.", "....3.", "..3..."], BoardFixture.Rows(board));
        Assert.Equal((PieceCode.Animal, PieceCode.Animal), (board.cJewNo, board.cPreviewNo));

        TapAndExpectStep(game, 5, 0, 6);
        TapAndExpectStep(game, 5, 0, 7);
        Assert.Equal(PieceCode.Animal, board.mapData[5][0]);

        // The animal still stands on the cell for 0.2 s: the tap is refused, not taken as a cancel.
        TapAndExpectStep(game, 5, 0, 7);
        game.Advance(0.25f);
        Assert.Equal((0, PieceCode.Animal), (board.mapData[5][0], board.mapData[5][1]));

        // Another miss: the hand is still on (5,0), so the step stays at 7.
        TapAndExpectStep(game, 4, 5, 7);
        TapAndExpectStep(game, 5, 0, 8);
        TapAndExpectStep(game, 5, 0, 9);
        HandOn(game, 115, 0);
        // The second animal on (5,0) fills the first one's last way out. Both are walled in by
        // plants and the board's edge, so both become tombs, and two are too few to merge.
        Assert.Equal(["....2T", "....3T", "....13", "....2.", "....3.", "..3..."], BoardFixture.Rows(board));

        game.TapCell(0, 0);
        Assert.Equal(10, board.tutorStep);
        Assert.False(GameData.isTutorial);
        game.Frame();

        // The scene was loaded again, so the old board object is stale and game.Board has to be
        // read afresh.
        Assert.NotSame(board, game.Board);
        Assert.Equal(SavedGame, BoardFixture.Rows(game.Board));
        Assert.Equal((3, 4, 0, 2), (game.Board.cJewNo, game.Board.cPreviewNo, game.Board.ready1No, game.Board.ready2No));
        Assert.Equal((55, 777), (GameData.getInstance().cScore, GameData.getInstance().cCoin));

        // Only the two steps and the two buried animals were counted.
        var after = game.Store.Snapshot();
        Assert.Equal("2", after["gameStep"].Text);
        Assert.Equal("3", after["monsterkilled_1001_2"].Text);
        // Both sides are sorted because a dictionary promises no order. The key gameStep is left
        // out of the later side only, since the earlier snapshot must not contain it.
        Assert.Equal(
            before.Where(kv => kv.Key != "monsterkilled_1001_2").OrderBy(kv => kv.Key, StringComparer.Ordinal),
            after.Where(kv => kv.Key is not "monsterkilled_1001_2" and not "gameStep").OrderBy(kv => kv.Key, StringComparer.Ordinal));
    }

    [Fact]
    public void The_first_tutorial_ends_on_a_fresh_deal()
    {
        using var game = TestGame.Start();
        // Jumping to the last step saves playing the other eight. One tap then ends the tutorial.
        game.Board.tutorStep = 9;

        game.TapCell(3, 3);
        game.Frame();
        game.Frame();

        Assert.False(GameData.isTutorial);
        // A new player has no saved board to return to, so six pieces are dealt, and the deal is
        // stored at once.
        Assert.Equal(6, game.Cells().Cast<int>().Count(c => c != 0));
        Assert.Equal(1, game.Store.GetInt("firstPlay"));
        Assert.Equal(game.Board.BoardText(), game.Store.GetString("jewMap"));
        Assert.False(game.Board.spHelp!.ActiveSelf);
    }

    public enum LastTouch
    {
        Board,
        TextBox,
        TopBar,
        Enter,
        Space,
    }

    [Theory]
    [InlineData(LastTouch.Board)]
    [InlineData(LastTouch.TextBox)]
    [InlineData(LastTouch.TopBar)]
    [InlineData(LastTouch.Enter)]
    [InlineData(LastTouch.Space)]
    public void The_last_step_ends_on_a_touch_anywhere_and_on_Enter_or_Space(LastTouch touch)
    {
        using var game = TestGame.Start(BoardFixture.Stored(SavedGame, current: 3), helpPressed: true);
        var board = game.Board;
        board.tutorStep = 9;
        switch (touch)
        {
            case LastTouch.Board:
                game.TapCell(3, 3);
                break;
            case LastTouch.TextBox:
                game.TapObject("tutorContext");
                break;
            case LastTouch.TopBar:
                game.TapWorld(new System.Numerics.Vector3(0, 4.0f, 0));
                break;
            default:
                var key = touch == LastTouch.Enter ? Key.Enter : Key.Space;
                // The key is held for one frame and then released, so the game sees a single
                // press.
                game.Host.Input.SetKey(key, down: true);
                game.Frame();
                game.Host.Input.SetKey(key, down: false);
                break;
        }

        game.Frame();
        Assert.False(GameData.isTutorial);
        Assert.NotSame(board, game.Board);
        Assert.Equal(SavedGame, BoardFixture.Rows(game.Board));
    }

    /// <summary>
    /// Enter and the text box end the tutorial only at step 9. At step 1 they must leave the step
    /// and the flag alone.
    /// </summary>
    [Fact]
    public void Before_the_last_step_a_key_or_a_touch_off_the_hand_does_nothing()
    {
        using var game = TestGame.Start(BoardFixture.Stored(SavedGame, current: 3), helpPressed: true);
        game.Host.Input.SetKey(Key.Enter, down: true);
        game.Frame();
        game.Host.Input.SetKey(Key.Enter, down: false);
        game.TapObject("tutorContext");
        game.Frame();
        Assert.Equal(1, game.Board.tutorStep);
        Assert.True(GameData.isTutorial);
    }

    // the tutorial is running; the flag was set for the next load (the help button)
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Leaving_the_game_scene_during_the_tutorial_ends_it(bool inTutorial, bool helpPressed)
    {
        using var game = TestGame.Start(BoardFixture.Stored(SavedGame, current: 3), helpPressed: inTutorial);
        if (inTutorial)
        {
            game.TapCell(1, 5);
        }

        // The flag is true at the scene load in both cases. What differs is whether the board
        // being left was running the tutorial: if so the flag is cleared, otherwise it is kept for
        // the board about to load.
        GameData.isTutorial |= helpPressed;
        game.Host.Scenes.LoadScene(GameScenes.Level1);
        game.Frame();
        game.Frame();

        Assert.Equal(helpPressed, GameData.isTutorial);
        // BoardText puts "_" after the last code too, which the layout constant lacks.
        Assert.Equal(helpPressed ? TouchGame.TutorialLayout + "_" : BoardFixture.JewMap(SavedGame), game.Board.BoardText());
    }
}
