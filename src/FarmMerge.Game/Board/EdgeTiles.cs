namespace FarmMerge.Game;

/// <summary>Which edge tile outlines a cell, from which of its four neighbours hold ground.</summary>
public static class EdgeTiles
{
    /// <summary>An edge tile and its rotation in degrees, counter-clockwise.</summary>
    public readonly record struct Placement(int Tile, int Rotation);

    /// <summary>Indexed by the mask read as binary: up, down, left, right from the high bit.</summary>
    private static readonly Placement?[] ByMask =
    [
        null,               // 0000
        new(13, 180),       // 0001
        new(13, 0),         // 0010
        new(11, 0),         // 0011
        new(16, -90),       // 0100
        new(2, -90),        // 0101
        new(5, 0),          // 0110
        new(6, 90),         // 0111
        new(13, -90),       // 1000
        new(2, 0),          // 1001
        new(7, 0),          // 1010
        new(6, -90),        // 1011
        new(14, 0),         // 1100
        new(1, 0),          // 1101
        new(6, 0),          // 1110
        new(3, 0),          // 1111
    ];

    /// <summary>The inner-corner tiles, in table order: bit i of a corner set stands for entry i.</summary>
    private static readonly Placement[] Corners = [new(111, 0), new(112, 0), new(111, 90), new(112, -90)];

    private const int Up = 0b1000, Down = 0b0100, Left = 0b0010, Right = 0b0001;

    /// <summary>Every edge tile the table uses, for the art.</summary>
    public static readonly int[] All = [1, 2, 3, 5, 6, 7, 11, 13, 14, 16, 111, 112];

    /// <summary>The tile for a mask such as "1010", or null for "0000".</summary>
    public static Placement? ForMask(string mask) => ForMask(Convert.ToInt32(mask, 2));

    /// <summary>The tile for a mask read as binary (up, down, left, right from the high bit), or null for 0.</summary>
    public static Placement? ForMask(int mask) => ByMask[mask];

    /// <summary>The mask of cell (x, y): "1" for a neighbour holding a ground piece or outside the board.</summary>
    public static string MaskOf(List<List<int>> mapData, int x, int y) =>
        Convert.ToString(MaskBitsOf(mapData, x, y), 2).PadLeft(4, '0');

    /// <summary>The mask of cell (x, y) as bits, up, down, left, right from the high bit.</summary>
    public static int MaskBitsOf(List<List<int>> mapData, int x, int y) =>
        (Solid(mapData, x, y - 1) ? Up : 0) | (Solid(mapData, x, y + 1) ? Down : 0)
        | (Solid(mapData, x - 1, y) ? Left : 0) | (Solid(mapData, x + 1, y) ? Right : 0);

    /// <summary>Inner-corner tiles for ground that touches the cell only diagonally, in table order.</summary>
    public static IEnumerable<Placement> InnerCorners(List<List<int>> mapData, int x, int y, string mask) =>
        TilesOf(0, InnerCornerBits(mapData, x, y, Convert.ToInt32(mask, 2)));

    /// <summary>
    /// The tiles of a cell: the one of its side mask, if any, then the inner corners of its corner set
    /// in table order. (A loop of the game's own, which the ahead-of-time build compiles, where LINQ over
    /// this value type would be compiled when first run.)
    /// </summary>
    public static IEnumerable<Placement> TilesOf(int mask, int corners)
    {
        if (ForMask(mask) is { } side)
        {
            yield return side;
        }

        for (var i = 0; i < Corners.Length; i++)
        {
            if ((corners & (1 << i)) != 0)
            {
                yield return Corners[i];
            }
        }
    }

    /// <summary>Which inner corners cell (x, y) with side mask <paramref name="mask"/> takes, as a corner set (bit i for entry i).</summary>
    public static int InnerCornerBits(List<List<int>> mapData, int x, int y, int mask)
    {
        bool up = (mask & Up) == 0, down = (mask & Down) == 0, left = (mask & Left) == 0, right = (mask & Right) == 0;
        return (up && left && Ground(mapData, x - 1, y - 1) ? 1 : 0)
            | (up && right && Ground(mapData, x + 1, y - 1) ? 2 : 0)
            | (down && left && Ground(mapData, x - 1, y + 1) ? 4 : 0)
            | (down && right && Ground(mapData, x + 1, y + 1) ? 8 : 0);
    }

    private static bool Ground(List<List<int>> mapData, int x, int y) =>
        TouchGame.OnBoard(x, y) && PieceCode.IsGround(mapData[x][y]);

    private static bool Solid(List<List<int>> mapData, int x, int y) =>
        !TouchGame.OnBoard(x, y) || PieceCode.IsGround(mapData[x][y]);

    /// <summary>
    /// The sides (up, down, left, right) on which tile <paramref name="tile"/> shows ground at rotation 0,
    /// read back through the table; the art draws each tile from this.
    /// </summary>
    public static (bool Up, bool Down, bool Left, bool Right) GroundSides(int tile) => tile switch
    {
        1 => (true, true, false, true),
        2 => (true, false, false, true),
        3 => (true, true, true, true),
        5 => (false, true, true, false),
        6 => (true, true, true, false),
        7 => (true, false, true, false),
        11 => (false, false, true, true),
        13 => (false, false, true, false),
        14 => (true, true, false, false),
        16 => (false, false, false, true),
        _ => (false, false, false, false),
    };
}
