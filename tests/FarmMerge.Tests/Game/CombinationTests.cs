/*
 * Drives the two-tap placement on real boards: the first tap on a cell gathers the group that
 * would combine, the second places the piece and merges the group. Each row of the table gives a
 * starting board, the piece in hand and the outcome expected after each tap. The test reads the
 * board's pending state between the taps, then compares cells, score and stored values straight
 * after the second. Only then does it advance time to follow the animation, since the board
 * changes at once while the old pieces are still sliding.
 */
using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class CombinationTests
{
    // case; board, current piece, tapped cell; pending group after the first tap; board and score after the second
    public static TheoryData<string, string[], int, int, int, int, string[], int> Combinations => new()
    {
        {
            "two 1s touching the cell",
            ["......", "..11..", "......", "......", "......", "......"], 1, 2, 2,
            3, ["......", "......", "..2...", "......", "......", "......"], 300
        },
        {
            "a single 1 beside the cell",
            ["......", "..1...", "......", "......", "......", "......"], 1, 2, 2,
            0, ["......", "..1...", "..1...", "......", "......", "......"], 0
        },
        {
            "two single 1s on opposite sides join through the cell",
            ["......", "..1...", "......", "..1...", "......", "......"], 1, 2, 2,
            3, ["......", "......", "..2...", "......", "......", "......"], 300
        },
        {
            "a chain: two 2s, then the 4 meets two 3s",
            ["......", "..22..", "33....", "......", "......", "......"], 2, 2, 2,
            6, ["......", "......", "..4...", "......", "......", "......"], (3 * 2 * 100) + (3 * 3 * 100)
        },
        {
            "three 1s closing a square count once each",
            ["......", ".11...", ".1....", "......", "......", "......"], 1, 2, 2,
            4, ["......", "......", "..2...", "......", "......", "......"], 400
        },
        {
            "level 10 never combines",
            ["......", "..XX..", "......", "......", "......", "......"], 10, 2, 2,
            0, ["......", "..XX..", "..X...", "......", "......", "......"], 0
        },
        {
            "a wildcard takes the lowest code that forms a group",
            ["..3...", "..3...", "...55.", "......", "......", "......"], 101, 2, 2,
            3, ["......", "......", "..455.", "......", "......", "......"], 900
        },
        {
            "a wildcard beside two small tombs makes a big tomb",
            ["......", "......", "TT....", "......", "......", "......"], 101, 2, 2,
            3, ["......", "......", "..B...", "......", "......", "......"], 300
        },
        {
            "a wildcard chain to a treasure box stops beside two treasure boxes",
            ["......", "......", "TT.BB.", "..$...", "..$...", "......"], 101, 2, 2,
            6, ["......", "......", "..$...", "..$...", "..$...", "......"], (3 * 1 * 100) + (3 * 2 * 100)
        },
        {
            "a wildcard that matches nothing grows as a seedling",
            ["......", "..2...", "......", "......", "......", "......"], 101, 2, 2,
            0, ["......", "..2...", "..1...", "......", "......", "......"], 0
        },
    };

    /// <summary>
    /// A group scores its size times its level times 100, and a chain adds up its steps: three 2s
    /// give 600, then three 3s give 900, so 1500. The pending number counts entries per step, so
    /// that chain expects 6 although only five objects take part.
    /// </summary>
    [Theory]
    [MemberData(nameof(Combinations))]
    public void A_placement_previews_its_group_then_merges_it_into_the_cell(
        string name, string[] rows, int current, int x, int y, int pending, string[] after, int score)
    {
        // The name only labels the row in the test results; the discard counts as a use of the
        // parameter.
        _ = name;
        using var game = BoardFixture.Start(rows, current, next: 4);
        var board = game.Board;
        var data = GameData.getInstance();
        var scoreBefore = data.cScore;
        // Rows are strings from top to bottom, so y comes before x. The code expected in the
        // tapped cell also drives the sprite and counter checks below.
        var result = BoardFixture.Code(after[y][x]);

        game.TapCell(x, y);

        // Zero here means that no group formed, and then the member lists below are empty too.
        Assert.Equal(pending, board.combineObjects.Count);
        var floating = board.cJew!;
        // In a chain one object is listed more than once, hence Distinct. The floating piece is
        // left out because it rises and fades while the other members slide.
        var members = board.combineObjects.Distinct().Where(m => m != floating).ToList();
        // Measured before the second tap sets the slide going, as the starting length for the 0.8
        // check further down.
        var distances = members.Select(m => Vector3.Distance(m.Transform.Position, floating.Transform.Position)).ToList();
        // ToList takes a snapshot now; the query is lazy and would otherwise be run anew at each
        // use.
        var pulsing = Pulsing().ToList();
        if (pending >= 3)
        {
            Assert.Equal((result, score), (board.cCombineResult, board.combineScore));
            // Pulsing keeps the order of the world's object list, so the group is sorted by
            // creation to match it.
            Assert.Equal(board.combineObjects.Distinct().OrderBy(o => o.CreationOrder), pulsing);
        }
        else
        {
            // Without a group the piece in hand pulses alone.
            Assert.Equal([board.cJew!], pulsing);
        }

        game.TapCell(x, y);

        // No time has been advanced since the tap, so this shows that the merge does not wait for
        // the animation.
        Assert.Equal(after, BoardFixture.Rows(board));
        BoardInvariants.Check(game);
        Assert.Empty(Pulsing());
        Assert.Null(board.cJew);
        Assert.Equal(TouchGame.Parked, board.selected!.Transform.Position);
        var piece = TouchGame.FindPiece(x, y)!;
        Assert.Same(SpriteBook.Piece(result, GameData.mapType), piece.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(scoreBefore + score, data.cScore);
        // The score is already in the store at this point, as text in invariant format.
        Assert.Equal(data.cScore.ToString(CultureInfo.InvariantCulture), game.Store.GetString("score"));
        // The counter for the resulting code reads 1 whether the piece came from a merge or was
        // simply placed; a chain is checked for its final code only.
        Assert.Equal("1", game.Store.GetString("nj" + result));

        // A placement that combines is no step; the queue advances either way.
        Assert.Equal(score > 0 ? "0" : "1", game.Store.GetString("gameStep", "0"));
        Assert.Equal(4, board.cJewNo);
        Assert.Equal(4, game.Store.GetInt("cjew"));

        var popups = BoardFixture.Popups(game, 0);
        if (score > 0)
        {
            var popup = Assert.Single(popups);
            Assert.Equal("+" + score, BoardFixture.PopupText(popup));
            var p = board.CellPosition(x, y);
            Assert.Equal(p.X, popup.Transform.Position.X, 4);
            Assert.InRange(popup.Transform.Position.Y, p.Y + 0.099f, p.Y + 0.12f);

            // The floating piece rises and fades for half a second; the others slide into it in 0.2 s;
            // the new piece shows a moment after the merge.
            var fading = floating.GetComponent<SpriteRenderer>()!;
            Assert.Equal((128, 1000), (fading.Color.A, fading.SortingOrder));
            game.Advance(0.15f);
            Assert.True(floating.Transform.Position.Y > p.Y);
            // At 0.15 s of a 0.2 s slide each member must have covered over a fifth of its way, a
            // loose bound that does not depend on the exact easing.
            Assert.All(members.Zip(distances), m => Assert.True(Vector3.Distance(m.First.Transform.Position, p) < 0.8f * m.Second));
            Assert.False(piece.GetComponent<SpriteRenderer>()!.Enabled);
            // This makes 0.22 s, just past the slide, so the members are gone while the floating
            // piece, with its half second, still exists. The next step reaches 0.52 s and ends
            // that too.
            game.Advance(0.07f);
            Assert.All(members, m => Assert.False(m.Exists));
            Assert.True(floating.Exists);
            Assert.True(piece.GetComponent<SpriteRenderer>()!.Enabled);
            game.Advance(0.3f);
            Assert.False(floating.Exists);
        }
        else
        {
            Assert.Empty(popups);
        }

        // The merged pieces are gone once they have slid into the cell.
        game.Advance(0.6f);
        BoardInvariants.Check(game);
        // Counts live piece objects against the filled cells of the expected board, so a merged
        // piece left behind in the world fails here even if the board's own data is right.
        Assert.Equal(after.Sum(r => r.Count(c => c != '.')), World.Current.Objects.Count(o => o.Name.StartsWith("jew_", StringComparison.Ordinal) && o.Exists));
    }

    /// <summary>
    /// An object without a Jew component gives null, which the pattern rejects, so other objects
    /// need no separate check.
    /// </summary>
    private static IEnumerable<GameObject> Pulsing() =>
        World.Current.Objects.Where(o => o.Exists && o.GetComponent<Jew>() is { isZoom: true });
}
