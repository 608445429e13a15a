using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The edge tiles that outline the ground patches on the empty and animal cells around them.</summary>
public sealed partial class TouchGame
{
    // What each cell's edge tiles show (its side mask and inner corners, or nothing), the tiles made for
    // it, and the map type they were painted for: a refresh after a turn makes again only the few cells
    // around what changed, instead of every tile of the board.
    private readonly int[,] edgeLooks = new int[Size, Size];
    private readonly List<GameObject>[,] edgeTilesOf = new List<GameObject>[Size, Size];
    private int? edgesMapType;

    public GameObject? createAnEage(int type, int cx, int cy, int rotation)
    {
        var tile = Resources.Current.Instantiate("g" + type + "_" + GameData.mapType, CellPosition(cx, cy));
        if (tile != null)
        {
            tile.Transform.LocalRotation = rotation;
            tile.Transform.SetParent(grideage?.Transform, keepWorldPosition: true);
        }

        return tile;
    }

    public void refreshEage()
    {
        if (edgesMapType != GameData.mapType)
        {
            ClearEdges();
            edgesMapType = GameData.mapType;
        }

        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var look = EdgeLookOf(x, y);
                var tiles = edgeTilesOf[x, y] ??= [];
                if (look == edgeLooks[x, y] && tiles.TrueForAll(tile => tile.Exists))
                {
                    continue;
                }

                // The cell's tiles are made again together, in table order, so they overlap as before.
                foreach (var tile in tiles)
                {
                    GameObject.Destroy(tile);
                }

                tiles.Clear();
                edgeLooks[x, y] = look;
                MakeEdgeTiles(x, y, look, tiles);
            }
        }
    }

    /// <summary>The side mask in the high bits and the inner corners in the low four; 0 (no tile) on a cell holding a piece.</summary>
    private int EdgeLookOf(int x, int y)
    {
        if (mapData[x][y] is >= 1 and <= 1000)
        {
            return 0;
        }

        var mask = EdgeTiles.MaskBitsOf(mapData, x, y);
        return (mask << 4) | EdgeTiles.InnerCornerBits(mapData, x, y, mask);
    }

    private void MakeEdgeTiles(int x, int y, int look, List<GameObject> tiles)
    {
        foreach (var placement in EdgeTiles.TilesOf(look >> 4, look & 0b1111))
        {
            if (createAnEage(placement.Tile, x, y, placement.Rotation) is { } tile)
            {
                tiles.Add(tile);
            }
        }
    }

    /// <summary>Every edge tile goes, those of the board before included; the next refresh makes them all.</summary>
    private void ClearEdges()
    {
        if (grideage != null)
        {
            for (var i = grideage.Transform.ChildCount - 1; i >= 0; i--)
            {
                GameObject.Destroy(grideage.Transform.GetChild(i).GameObject);
            }
        }

        Array.Clear(edgeLooks);
        foreach (var tiles in edgeTilesOf)
        {
            tiles?.Clear();
        }
    }
}
