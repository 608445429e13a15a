/*
 * Checks that input goes to what lies on top: a finished game's score board takes the keys meant
 * for the board, and a button over the board keeps its press from the cells beneath. The tests
 * compare the board, the queue and the save before and after the input, as a leaked press would
 * change one of them.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>The game's input through its one route: the panel on top, then the screen, then the board.</summary>
public sealed class GameInputRouteTests
{
    /// <summary>
    /// Fills the one free cell to end the game and waits until the score board is open. The caller
    /// owns the returned game and must dispose it.
    /// </summary>
    private static TestGame FinishedGame()
    {
        var game = BoardFixture.Start(["121212", "343434", "121212", "343434", "121212", "34343."], current: 1, next: 2);
        game.Place(5, 5);
        game.Advance(1.5f);
        Assert.True(game.Board.panelScoreBoard!.ActiveSelf);
        return game;
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.V)]
    [InlineData(Key.C)]
    [InlineData(Key.Q)]
    [InlineData(Key.Digit1)]
    [InlineData(Key.Left)]
    public void The_score_board_holds_the_games_keys(Key key)
    {
        using var game = FinishedGame();
        // The current piece, one waiting piece and a tool count: what the queue and tool keys
        // could change.
        var queue = (game.Board.cJewNo, game.Store.GetInt("ready1"), game.Store.GetInt("nAllFit"));

        game.PressKey(key);
        game.Advance(0.5f);

        // A clock still at normal speed means that the pause key did not get through.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(GameObject.Find("panelPause"));
        Assert.Null(GameObject.Find("PanelBuyCoin"));
        Assert.Null(GameObject.Find("PanelBuyItem"));
        Assert.Equal(queue, (game.Board.cJewNo, game.Store.GetInt("ready1"), game.Store.GetInt("nAllFit")));
        // Left is among the tried keys, and the focus must still stand on btnAgain after it.
        Assert.Equal("btnAgain", Screen<FocusNavigator>("PanelScoreBoard").Focused!.GameObject.Name);
    }

    [Fact]
    public void Under_the_score_board_Enter_plays_again_and_the_back_key_still_leads_to_the_opponents()
    {
        // The block disposes the first game before the second one starts.
        using (var game = FinishedGame())
        {
            game.PressKey(Key.Enter);
            game.Advance(0.2f);
            Assert.False(game.Board.panelScoreBoard!.ActiveSelf);
        }

        using var again = FinishedGame();
        again.PressKey(Key.Back);
        Assert.Equal(GameScenes.LevelMenu, Scene);
    }

    [Fact]
    public void A_press_on_a_button_over_the_board_is_the_buttons_alone()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.Advance(1.1f);
        var before = game.Cells();

        game.TapObject("btnRestart"); // the question opens over the board
        // The variable holds btnRestartNo, the answer that leaves the game as it is.
        var yes = GameObject.Find("btnRestartNo")!;
        Assert.True(yes.ActiveInHierarchy);
        game.TapObject("btnRestartNo");
        game.Advance(0.5f);

        // Equal cells rule out both a restart and a piece placed through either button.
        Assert.Equal(before, game.Cells());
        Assert.Null(GameObject.Find("panelRestart"));
    }
}
