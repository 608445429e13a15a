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
        if (!GameData.getInstance().isFail && !GameData.isTutorial)
        {
            Assert.Equal(board.BoardText(), game.Store.GetString("jewMap", ""));
        }

        CheckEdgeTiles(board);
    }

    /// <summary>
    /// The edge tiles standing are those the table gives every cell of the board as it is, each cell's
    /// in table order, however few of them the last refresh made again.
    /// </summary>
    private static void CheckEdgeTiles(TouchGame board)
    {
        var standing = Enumerable.Range(0, board.grideage!.Transform.ChildCount).Select(i => board.grideage.Transform.GetChild(i).GameObject).Where(tile => tile.Exists).ToList();
        for (var x = 0; x < TouchGame.Size; x++)
        {
            for (var y = 0; y < TouchGame.Size; y++)
            {
                var expected = new List<string>();
                if (board.mapData[x][y] is not (>= 1 and <= 1000))
                {
                    var mask = EdgeTiles.MaskBitsOf(board.mapData, x, y);
                    var placements = EdgeTiles.TilesOf(mask, EdgeTiles.InnerCornerBits(board.mapData, x, y, mask));
                    expected.AddRange(placements.Select(p => $"g{p.Tile}_{GameData.mapType} {p.Rotation}"));
                }

                var at = board.CellPosition(x, y);
                var seen = standing.Where(tile => tile.Transform.Position == at)
                    .Select(tile => $"{tile.Name} {tile.Transform.LocalRotation}").ToList();
                Assert.True(expected.SequenceEqual(seen), $"cell ({x}, {y}) holds {board.mapData[x][y]}: edge tiles {string.Join(", ", seen)}, expected {string.Join(", ", expected)}");
            }
        }
    }
}
