/*
 * Ends a game by filling its last cell and checks that the controls under the score board look
 * unusable and do nothing, until Play Again starts a new game. Two things are compared: the usable
 * flags in ScreenButtonLooks, and a text made by Seen from the state that the controls could
 * change. Presses are tried both before the score board opens and after it, because in the first
 * moments nothing yet covers the controls.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>A finished game ends the game's controls: what lies under the score board is grey and takes nothing until the next game.</summary>
public class GameOverControlsTests
{
    /// <summary>
    /// Holds 35 pieces with no group of three, so a level 1 piece on (5, 5) fills the board without
    /// combining.
    /// </summary>
    private static readonly string[] AllButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];

    // The tool bar lies under the score board's own button, whose press is the next game's start: its keys are tried.
    private static readonly string[] Controls = ["btnPause", "btnRestart", "btnHelp", "btnReward", "btnMoneyBuy", "ready0", "ready1", "ready2"];

    private static readonly Key[] Keys = [Key.P, Key.V, Key.C, Key.Digit1, Key.Digit2, Key.Digit3, Key.Q, Key.W];

    /// <summary>
    /// Looked up again on each use, so after Play Again it reads the new scene's object and not the
    /// old one.
    /// </summary>
    private static ScreenButtonLooks Looks => GameObject.Find("PanelMain")!.GetComponent<ScreenButtonLooks>()!;

    /// <summary>What any of the controls would change: the panels, the clock, the way out, the queue, the save.</summary>
    private static string Seen(TestGame game)
    {
        var screen = GameObject.Find("PanelMain")!.GetComponent<MainScript>()!;
        var board = game.Board;
        // A closed or missing panel gives a dash, so each panel keeps its place in the text.
        var open = string.Join(",", new[] { screen.panelPause, screen.panelRestart, screen.panelBuyCoins, board.buyItemPanel, screen.panelHelp }
            .Select(panel => panel is { ActiveInHierarchy: true } ? panel.Name : "-"));
        // Sorted by key, so that two equal stores give equal text whatever order the snapshot
        // comes in.
        var store = string.Join(",", game.Store.Snapshot().OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => pair.Key + "=" + (pair.Value.Text ?? pair.Value.Number.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        return $"{open} t{Time.TimeScale} leaving {SceneManager.Current.IsLeaving} tut {GameData.isTutorial} q {board.cJewNo} {board.cPreviewNo} {board.ready1No} {board.ready2No} {store}";
    }

    [Fact]
    public void After_a_game_over_every_control_under_the_score_board_is_grey_and_takes_no_press_or_key()
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        game.Advance(1.1f);
        // The row must be usable first, or the grey found later would not prove that the game over
        // caused it.
        Assert.All(Looks.row, look => Assert.True(look.Usable));
        game.Place(5, 5);

        // While the banner grows, before the score board opens over them.
        Assert.All(Looks.row.Append(Looks.reward!).Append(Looks.coinShop!), look => Assert.False(look.Usable));
        game.TapObject("btnPause");
        game.PressKey(Key.P);
        game.TapObject("ready1");
        // The clock still runs and the waiting place is still empty, so neither the pause nor the
        // queue tap got through.
        Assert.Equal((1f, 0), (Time.TimeScale, game.Board.ready1No));
        // The pattern is also false for null, so a panel that was not created counts as closed.
        Assert.False(GameObject.Find("panelPause") is { ActiveInHierarchy: true });

        game.Advance(0.5f);
        Assert.True(game.Board.panelScoreBoard!.ActiveSelf);
        // Taken after the score board has opened, because opening it pays coins and clears the
        // saved game, which would change the text by itself.
        var before = Seen(game);
        Assert.All(Looks.row.Append(Looks.reward!).Append(Looks.coinShop!), look => Assert.False(look.Usable));
        foreach (var control in Controls)
        {
            game.TapObject(control);
        }

        foreach (var key in Keys)
        {
            game.PressKey(key);
        }

        // Leaves time for an effect that comes some frames after its press.
        game.Advance(0.2f);
        Assert.Equal(before, Seen(game));
        // The text does not include the score board, so this separately rules out that a press
        // closed it or began the next game.
        Assert.True(game.Board.panelScoreBoard!.ActiveSelf);
    }

    [Fact]
    public void Play_again_gives_the_controls_back()
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        game.Place(5, 5);
        game.Advance(0.5f);

        game.TapObject("btnAgain");
        game.Advance(1.1f);

        Assert.False(GameData.getInstance().isFail);
        Assert.All(Looks.row, look => Assert.True(look.Usable));
        // The looks alone would not show that presses arrive again, so one control is used for
        // real.
        game.TapObject("btnPause");
        Assert.True(GameObject.Find("panelPause") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void The_back_key_still_leads_from_the_score_board_to_the_opponent_menu()
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        game.Place(5, 5);
        game.Advance(0.5f);

        // Back is not among the keys that a finished game blocks; it must still leave the scene.
        game.PressBack();
        game.Advance(0.5f);

        Assert.Equal(GameScenes.LevelMenu, SceneManager.Current.ActiveSceneName);
    }
}
