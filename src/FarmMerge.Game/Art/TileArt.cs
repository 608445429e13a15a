using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The field behind the board, the tilled ground under pieces and the rims that outline it.</summary>
internal static class TileArt
{
    private const int Rim = 3;

    /// <summary>A tilled square with furrows; it has no border, so neighbouring ground runs together.</summary>
    public static PixelCanvas Ground(Palette p)
    {
        var c = new PixelCanvas(16, 16).Rect(0, 0, 16, 16, p.Soil);
        for (var y = 1; y < 16; y += 4)
        {
            c.Rect(1, y, 14, 1, p.SoilDark);
            c.Rect(2, y + 1, 12, 1, p.SoilLight);
        }

        return c;
    }

    /// <summary>
    /// An edge tile: soil spilling a little over the sides of the cell that border ground, with a dark
    /// line where it ends. The sides come from the edge table, so the tile is right at every rotation.
    /// </summary>
    public static PixelCanvas Edge(int tile, Palette p)
    {
        var c = new PixelCanvas(16, 16);
        if (tile is 111 or 112)
        {
            var left = tile == 111;
            var x0 = left ? 0 : 16 - Rim;
            c.Rect(x0, 0, Rim, Rim, p.SoilDark).Rect(left ? 0 : 16 - Rim + 1, 0, Rim - 1, Rim - 1, p.Soil);
            return c;
        }

        var (up, down, leftSide, right) = EdgeTiles.GroundSides(tile);
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                var depth = int.MaxValue;
                if (up)
                {
                    depth = Math.Min(depth, y);
                }

                if (down)
                {
                    depth = Math.Min(depth, 15 - y);
                }

                if (leftSide)
                {
                    depth = Math.Min(depth, x);
                }

                if (right)
                {
                    depth = Math.Min(depth, 15 - x);
                }

                if (depth < Rim)
                {
                    c[x, y] = depth == Rim - 1 ? p.SoilDark : p.Soil;
                }
            }
        }

        return c;
    }

    /// <summary>The field: a speckled square, stretched over the board by its object's scale.</summary>
    public static Sprite Field(Palette p, string name)
    {
        const int size = 96;
        const int margin = 4; // rows above and below the board stay clear; the border rims cover the seam
        var c = new PixelCanvas(size, size).Rect(0, margin, size, size - (2 * margin), p.Field);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var hash = unchecked((uint)((x * 73856093) ^ (y * 19349663)));
                if (hash % 29 == 0 && c.IsSet(x, y))
                {
                    c[x, y] = p.FieldSpeckle;
                }
            }
        }

        // The board's rows sit above the object's position: the pivot puts the field's middle on them.
        return c.ToSprite(name, size / 0.32f, new Vector2(0.5f, 0.5f - (0.64f / 4.16f)));
    }
}
