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

    /// <summary>Every edge tile the table uses, for the art.</summary>
    public static readonly int[] All = [1, 2, 3, 5, 6, 7, 11, 13, 14, 16, 111, 112];

    /// <summary>The tile for a mask such as "1010", or null for "0000".</summary>
    public static Placement? ForMask(string mask) => ByMask[Convert.ToInt32(mask, 2)];

    /// <summary>The mask of cell (x, y): "1" for a neighbour holding a ground piece or outside the board.</summary>
    public static string MaskOf(List<List<int>> mapData, int x, int y)
    {
        Span<char> mask = stackalloc char[4];
        mask[0] = Solid(mapData, x, y - 1);
        mask[1] = Solid(mapData, x, y + 1);
        mask[2] = Solid(mapData, x - 1, y);
        mask[3] = Solid(mapData, x + 1, y);
        return new string(mask);
    }

    /// <summary>Inner-corner tiles for ground that touches the cell only diagonally, in table order.</summary>
    public static IEnumerable<Placement> InnerCorners(List<List<int>> mapData, int x, int y, string mask)
    {
        bool up = mask[0] == '0', down = mask[1] == '0', left = mask[2] == '0', right = mask[3] == '0';
        if (up && left && y > 0 && x > 0 && PieceCode.IsGround(mapData[x - 1][y - 1]))
        {
            yield return new Placement(111, 0);
        }

        if (up && right && y > 0 && x < 5 && PieceCode.IsGround(mapData[x + 1][y - 1]))
        {
            yield return new Placement(112, 0);
        }

        if (down && left && y < 5 && x > 0 && PieceCode.IsGround(mapData[x - 1][y + 1]))
        {
            yield return new Placement(111, 90);
        }

        if (down && right && y < 5 && x < 5 && PieceCode.IsGround(mapData[x + 1][y + 1]))
        {
            yield return new Placement(112, -90);
        }
    }

    private static char Solid(List<List<int>> mapData, int x, int y) =>
        !TouchGame.OnBoard(x, y) || PieceCode.IsGround(mapData[x][y]) ? '1' : '0';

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
