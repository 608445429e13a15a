/*
 * Plays one placement that fills a stored board and reads the score board that opens, to check
 * that each icon's own label shows the count of its own piece.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class ScoreBoardTests
{
    [Fact]
    public void Every_icon_of_the_score_board_shows_its_count_in_its_own_Label()
    {
        // 35 cells where no two touching cells are equal, and a seedling for the empty corner.
        var board = string.Concat(Enumerable.Range(0, 36).Select(i => (i == 35 ? 0 : 1 + (((i / 6) + (3 * (i % 6))) % 10)) + "_"));
        var stored = TestGame.AfterTutorial();
        // The seedling matches neither neighbour of the corner, so placing it ends the game and
        // raises its own count from nothing to 1.
        stored["jewMap"] = board;
        stored["cjew"] = 1;
        stored["cpreview"] = 2;
        stored["nj2"] = "7";
        stored["nj10"] = "1";
        stored["nj201"] = "2";
        using var game = TestGame.Start(stored);

        game.TapCell(5, 5);
        game.TapCell(5, 5);
        game.Advance(0.2f);

        var panel = GameObject.Find("PanelScoreBoard")!;
        Assert.True(panel.ActiveSelf);
        string? Count(int k) => panel.Transform.Find("sj" + k)!.Find("Label")!.GameObject.GetComponent<TextLabel>()?.Text;
        Assert.Equal([" X 1", " X 7", " X 0", " X 0", " X 0", " X 0", " X 0", " X 0", " X 0", " X 1"], Enumerable.Range(1, 10).Select(Count));
        // The two tomb icons follow the ten levels: the 2 stored under nj201 appears at icon 12,
        // and icon 11 stays at zero.
        Assert.Equal((" X 0", " X 2"), (Count(11), Count(12)));
    }
}
