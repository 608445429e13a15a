using System.Numerics;

namespace FarmMerge.Game;

/// <summary>
/// Where the cells stand in the world: cells of <see cref="CellSize"/> units, the columns centred on
/// x = 0, the rows hung from the board object's y, row 0 at the top. Pieces are drawn one cell wide.
/// </summary>
public static class BoardGeometry
{
    public const float CellSize = 0.64f;

    /// <summary>The side of the whole board.</summary>
    public const float Side = Board.Size * CellSize;

    /// <summary>Cells from the board's middle column line to either side.</summary>
    private const int HalfCells = Board.Size / 2;

    /// <summary>The board's middle above the board object, between the centres of row 0 and row 5.</summary>
    public static readonly Vector3 Middle = new(0, (Centre(0, 0, 0).Y + Centre(0, Board.Size - 1, 0).Y) / 2, 0);

    /// <summary>The lower-left corner of cell (x, y), for cells <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static Vector3 Corner(int x, int y, float width, float height, float boardY) =>
        new((HalfCells * width) + (width * (x - Board.Size)), boardY + (HalfCells * height) - (height * y), 0);

    /// <summary>From a cell's corner to where a piece one cell wide stands centred in it.</summary>
    public static Vector3 CornerToCentre(float width, float height) =>
        new(((width - CellSize) / 2) + (CellSize / 2), ((height - CellSize) / 2) + (CellSize / 2), 0);

    public static Vector3 Centre(int x, int y, float boardY) => Centre(x, y, CellSize, CellSize, boardY);

    public static Vector3 Centre(int x, int y, float width, float height, float boardY) =>
        Corner(x, y, width, height, boardY) + CornerToCentre(width, height);

    /// <summary>The cell under a world point; either coordinate may fall outside the board.</summary>
    public static (int X, int Y) CellAt(Vector3 world, float width, float height, float boardY) =>
        ((int)MathF.Floor((world.X - (HalfCells * width)) / width) + Board.Size,
         -(int)MathF.Floor((world.Y - (HalfCells * height) - boardY) / height));
}
