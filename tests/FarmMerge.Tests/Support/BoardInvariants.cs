/*
 * Checks that the board's code grid, its tagged scene objects and the saved map agree. Pieces are
 * first counted by name, then each cell claims its own name from that tally, so whatever remains
 * belongs to no cell. The saved map is compared last, and the first mismatch ends the check by
 * throwing.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>What must hold between the cells, the scene objects and the save at the end of every frame.</summary>
public static class BoardInvariants
{
    public static void Check(TestGame game)
    {
        var board = game.Board;
        var pieces = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var tag in new[] { "jew", "monster" })
        {
            foreach (var piece in GameObject.FindGameObjectsWithTag(tag))
            {
                // The floating piece stands over an empty cell until it is placed.
                if (piece != board.cJew)
                {
                    // Counted rather than just noted, so two objects sharing one cell's name give
                    // 2 and fail against the expected 1.
                    pieces[piece.Name] = pieces.GetValueOrDefault(piece.Name) + 1;
                }
            }
        }

        for (var x = 0; x < TouchGame.Size; x++)
        {
            for (var y = 0; y < TouchGame.Size; y++)
            {
                var code = board.mapData[x][y];
                var name = TouchGame.PieceName(x, y);
                var expected = code == 0 ? 0 : 1;
                Assert.True(pieces.GetValueOrDefault(name) == expected, $"cell ({x}, {y}) holds {code} but {pieces.GetValueOrDefault(name)} board objects are named {name}");
                // Taken out once checked, so that after the loops only names matching no cell are
                // left.
                pieces.Remove(name);
                var ground = GameObject.Find("grid_" + x + "_" + y) != null;
                Assert.True(ground == PieceCode.IsGround(code), $"cell ({x}, {y}) holds {code}; ground tile: {ground}");
                if (code != 0)
                {
                    var piece = TouchGame.FindPiece(x, y)!;
                    Assert.Equal(PieceCode.IsAnimal(code) ? "monster" : "jew", piece.Tag);
                }
            }
        }

        Assert.True(pieces.Count == 0, "board objects off any cell: " + string.Join(", ", pieces.Keys));
        // After a fail or during the tutorial the saved map is not compared; the scene checks
        // above still apply.
        if (!GameData.getInstance().isFail && !GameData.isTutorial)
        {
            Assert.Equal(board.BoardText(), game.Store.GetString("jewMap", ""));
        }
    }
}
