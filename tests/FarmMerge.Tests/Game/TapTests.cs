using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class TapTests
{
    [Fact]
    public void A_press_over_the_board_reaches_its_cell_through_the_hit_test()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.TapCell(4, 1);
        Assert.Equal((4, 1), game.Board.LastTappedCell);

        // the virtual-screen pixel of cell (0, 0), from the top left
        game.TapScreen(new Vector2(110, 960 - 306));
        Assert.Equal((0, 0), game.Board.LastTappedCell);
    }

    [Fact]
    public void Taps_are_refused_off_the_board_and_while_a_panel_is_open()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.TapWorld(new Vector3(0, 4.0f, 0));
        Assert.Null(game.Board.LastTappedCell);

        GameData.getInstance().isLock = 1;
        game.TapCell(2, 2);
        Assert.Null(game.Board.LastTappedCell);
        GameData.getInstance().isLock = 0;
        game.Board.On_TouchStart(new Gesture { pickObject = game.Board.ready0, position = new Vector2(270, 400) });
        Assert.Null(game.Board.LastTappedCell);
    }

    [Fact]
    public void A_layer_that_claims_the_pointer_keeps_taps_off_the_board_until_it_closes()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var dialog = new GameObject("PanelPause");
        dialog.AddComponent<InputCapture>();

        game.TapCell(2, 2);
        Assert.Null(game.Board.LastTappedCell);

        dialog.SetActive(false);
        game.TapCell(2, 2);
        Assert.Equal((2, 2), game.Board.LastTappedCell);
    }

    [Theory]
    [InlineData("en", 3, 2)]
    [InlineData("TIP_CN", 3, -1)]
    public void The_tutorial_text_follows_the_step_and_the_language(string lang, int step, int englishIndex)
    {
        using var game = TestGame.Start();
        var board = game.Board;
        board.lang = lang;
        board.tutorStep = step;
        board.setTutorText();
        Assert.Equal(englishIndex >= 0 ? TutorialTexts.English[englishIndex] : TutorialTexts.Chinese[step - 1], board.tutorContext!.Text);

        board.lang = "fr";
        board.tutorStep = 5;
        board.setTutorText();
        board.lang = "en";
        board.tutorStep = 10;
        board.setTutorText();
        Assert.Equal(englishIndex >= 0 ? TutorialTexts.English[englishIndex] : TutorialTexts.Chinese[step - 1], board.tutorContext.Text);
    }
}
