namespace FarmMerge.Game;

/// <summary>
/// Everything the turn's rules decide on, with no scene in it: the cells, the queue, the selection,
/// the pending group and the animals in the order they came onto the board (the order in which they
/// are checked for burial and take their steps).
/// </summary>
public sealed class BoardState
{
    /// <summary>The cells, Columns[x][y]; the board controller shows them as its mapData.</summary>
    public List<List<int>> Columns { get; } = [];

    public Board Cells => new(Columns);

    /// <summary>The current piece, the one placed next.</summary>
    public int Current { get; set; }

    public int Next { get; set; }

    public int Reserve1 { get; set; }

    public int Reserve2 { get; set; }

    /// <summary>The cell of the first tap of the piece floating there; none once placed, cancelled or an animal stepped.</summary>
    public Cell? Selected { get; set; }

    /// <summary>The cell the marker stands on; none when it is parked.</summary>
    public Cell? Marker { get; set; }

    /// <summary>A piece floats over the board: the current piece on a selected cell, or an aimed tool.</summary>
    public bool Floating { get; set; }

    /// <summary>What the last preview found; a confirming tap merges exactly this.</summary>
    public Combination Pending { get; set; } = Combination.Free;

    /// <summary>While the tutorial runs every draw is an animal.</summary>
    public bool DrawsAnimalsOnly { get; set; }

    /// <summary>The game's points, steps, tools used and pieces made; the board controller hands it the player's.</summary>
    public GameCounters Counters { get; set; } = new();

    /// <summary>The tools the player holds; the board controller hands it the player's.</summary>
    public ToolsInHand Tools { get; set; } = new();

    /// <summary>The animals on the board, oldest first.</summary>
    public List<Cell> Animals { get; } = [];

    public int Occupied
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Board.CellCount; i++)
            {
                count += Cells[Board.At(i)] != PieceCode.Empty ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The six empty columns, then the stored board text, if any, read into them.</summary>
    public void Restore(string stored)
    {
        for (var x = 0; x < Board.Size; x++)
        {
            Columns.Add([0, 0, 0, 0, 0, 0]);
        }

        if (stored != "")
        {
            StoredBoard.Read(stored, Columns);
        }
    }

    /// <summary>The floating piece goes and the marker is parked; false when nothing floated.</summary>
    public bool DropFloating()
    {
        if (!Floating)
        {
            return false;
        }

        Floating = false;
        Marker = null;
        Selected = null;
        return true;
    }

    /// <summary>The animals standing in the cells become the board's animals, in the stored order.</summary>
    public void TakeAnimalsFromCells()
    {
        Animals.Clear();
        for (var i = 0; i < Board.CellCount; i++)
        {
            if (PieceCode.IsAnimal(Cells[Board.At(i)]))
            {
                Animals.Add(Board.At(i));
            }
        }
    }
}
