using System.Text;

namespace FarmMerge.Game;

/// <summary>
/// The board of piece codes, columns[x][y]: the rules read and write it and nothing else. It is a view
/// on the list it is given, so the controller's mapData and the rules share one truth.
/// </summary>
public readonly record struct Board(List<List<int>> Columns)
{
    public const int Size = 6;
    public const int CellCount = Size * Size;

    public int this[Cell cell]
    {
        get => Columns[cell.X][cell.Y];
        set => Columns[cell.X][cell.Y] = value;
    }

    public int this[int x, int y]
    {
        get => Columns[x][y];
        set => Columns[x][y] = value;
    }

    public static bool Contains(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size;

    public static bool Contains(Cell cell) => Contains(cell.X, cell.Y);

    /// <summary>Cell i of the stored order: column by column, each column from the top.</summary>
    public static Cell At(int i) => new(i / Size, i % Size);

    /// <summary>True for every code below an animal's; for an animal, when no edge neighbour on the board is empty.</summary>
    public bool CanStay(Cell cell, int code)
    {
        if (!PieceCode.IsAnimal(code))
        {
            return true;
        }

        var (x, y) = cell;
        return !((x >= 1 && this[x - 1, y] == 0)
            || (x <= Size - 2 && this[x + 1, y] == 0)
            || (y >= 1 && this[x, y - 1] == 0)
            || (y <= Size - 2 && this[x, y + 1] == 0));
    }

    /// <summary>A merge: every member's cell empties, and the destination, if given, holds the result.</summary>
    public void Merge(IEnumerable<Cell> members, Cell? destination, int result)
    {
        foreach (var member in members)
        {
            this[member] = member == destination ? result : 0;
        }
    }

    /// <summary>The 36 codes in stored order, each followed by "_".</summary>
    public string Text()
    {
        var text = new StringBuilder(CellCount * 3);
        for (var i = 0; i < CellCount; i++)
        {
            text.Append(this[At(i)]).Append('_');
        }

        return text.ToString();
    }
}
