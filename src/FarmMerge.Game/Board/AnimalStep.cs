namespace FarmMerge.Game;

/// <summary>An animal's step to a free neighbouring cell, and the animator trigger that shows it.</summary>
public readonly record struct AnimalStep(int Dx, int Dy, string Trigger)
{
    /// <summary>The directions in the order they are examined: left, right, up (towards row 0), down.</summary>
    public static readonly AnimalStep[] Directions =
    [
        new(-1, 0, "walk"),
        new(1, 0, "walk"),
        new(0, -1, "back"),
        new(0, 1, "walk"),
    ];

    /// <summary>
    /// One uniformly chosen free step from <paramref name="from"/>, or none when every direction is blocked.
    /// <paramref name="range"/> draws a uniform integer from min up to max (excluded); it is asked again until
    /// it names a free direction, as the seeded games have always drawn.
    /// </summary>
    public static AnimalStep? Choose(Board board, Cell from, Func<int, int, int> range)
    {
        Span<bool> free = stackalloc bool[Directions.Length];
        var anyFree = false;
        for (var d = 0; d < Directions.Length; d++)
        {
            free[d] = Directions[d].IsFreeFrom(board, from);
            anyFree |= free[d];
        }

        if (!anyFree)
        {
            return null;
        }

        int k;
        do
        {
            k = range(0, Directions.Length);
        }
        while (!free[k]);

        return Directions[k];
    }

    public Cell From(Cell cell) => new(cell.X + Dx, cell.Y + Dy);

    /// <summary>The animal leaves <paramref name="from"/> for the cell this step leads to, which it returns.</summary>
    public Cell Take(Board board, Cell from)
    {
        var to = From(from);
        board[to] = PieceCode.Animal;
        board[from] = PieceCode.Empty;
        return to;
    }

    private bool IsFreeFrom(Board board, Cell from) => From(from) is var to && Board.Contains(to) && board[to] == PieceCode.Empty;
}
