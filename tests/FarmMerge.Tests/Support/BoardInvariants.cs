using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>What must hold between the cells, the scene objects and the save at the end of every frame.</summary>
public static class BoardInvariants
{
    private static int checks;

    public static void Check(TestGame game)
    {
        var board = game.Board;
        var scene = SceneIndex.Of(World.Current.Objects, board.cJew);
        for (var x = 0; x < TouchGame.Size; x++)
        {
            for (var y = 0; y < TouchGame.Size; y++)
            {
                var code = board.mapData[x][y];
                var name = TouchGame.PieceName(x, y);
                var expected = code == 0 ? 0 : 1;
                Assert.True(scene.Pieces.GetValueOrDefault(name) == expected, $"cell ({x}, {y}) holds {code} but {scene.Pieces.GetValueOrDefault(name)} board objects are named {name}");
                scene.Pieces.Remove(name);
                var ground = scene.Names.Contains("grid_" + x + "_" + y);
                Assert.True(ground == PieceCode.IsGround(code), $"cell ({x}, {y}) holds {code}; ground tile: {ground}");
                if (code != 0)
                {
                    var piece = scene.FirstTagged[name];
                    Assert.Equal(PieceCode.IsAnimal(code) ? "monster" : "jew", piece.Tag);
                }
            }
        }

        // The index reads the scene as the game's own lookup does; one cell a check proves they agree.
        var probe = (int)((uint)Interlocked.Increment(ref checks) % (TouchGame.Size * TouchGame.Size));
        var (px, py) = (probe / TouchGame.Size, probe % TouchGame.Size);
        Assert.Same(scene.FirstTagged.GetValueOrDefault(TouchGame.PieceName(px, py)), TouchGame.FindPiece(px, py));

        Assert.True(scene.Pieces.Count == 0, "board objects off any cell: " + string.Join(", ", scene.Pieces.Keys));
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

    /// <summary>
    /// One walk over the live objects in place of a lookup per cell (the soak checks every frame of 300
    /// games): the names shown, the board pieces by name but the floating one, and per name the first
    /// tagged object, which is what <see cref="TouchGame.FindPiece"/> returns.
    /// </summary>
    private sealed record SceneIndex(HashSet<string> Names, Dictionary<string, int> Pieces, Dictionary<string, GameObject> FirstTagged)
    {
        public static SceneIndex Of(IReadOnlyList<GameObject> objects, GameObject? floating)
        {
            var index = new SceneIndex(new(StringComparer.Ordinal), new(StringComparer.Ordinal), new(StringComparer.Ordinal));
            foreach (var candidate in objects)
            {
                if (!candidate.ActiveInHierarchy)
                {
                    continue;
                }

                index.Names.Add(candidate.Name);
                if (candidate.Tag != "Untagged")
                {
                    index.FirstTagged.TryAdd(candidate.Name, candidate);
                }

                // The floating piece stands over an empty cell until it is placed.
                if (candidate.Tag is "jew" or "monster" && candidate != floating)
                {
                    index.Pieces[candidate.Name] = index.Pieces.GetValueOrDefault(candidate.Name) + 1;
                }
            }

            return index;
        }
    }
}
