using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The edge tiles that outline the ground patches on the empty and animal cells around them.</summary>
public sealed partial class TouchGame
{
    public void createAnEage(int type, int cx, int cy, int rotation)
    {
        var tile = Resources.Current.Instantiate("g" + type + "_" + GameData.mapType, CellPosition(cx, cy));
        if (tile != null)
        {
            tile.Transform.LocalRotation = rotation;
            tile.Transform.SetParent(grideage?.Transform, keepWorldPosition: true);
        }
    }

    public void refreshEage()
    {
        if (grideage != null)
        {
            for (var i = grideage.Transform.ChildCount - 1; i >= 0; i--)
            {
                GameObject.Destroy(grideage.Transform.GetChild(i).GameObject);
            }
        }

        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var c = mapData[x][y];
                if (c is >= 1 and <= 1000)
                {
                    continue;
                }

                var mask = EdgeTiles.MaskOf(mapData, x, y);
                if (EdgeTiles.ForMask(mask) is { } placement)
                {
                    createAnEage(placement.Tile, x, y, placement.Rotation);
                }

                foreach (var corner in EdgeTiles.InnerCorners(mapData, x, y, mask))
                {
                    createAnEage(corner.Tile, x, y, corner.Rotation);
                }
            }
        }
    }
}
