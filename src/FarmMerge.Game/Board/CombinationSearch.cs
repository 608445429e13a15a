namespace FarmMerge.Game;

/// <summary>
/// The search for a group of equal pieces around one cell, breadth first, and its chain: the result
/// stands on the start cell, so the search goes on at once with the result's code.
/// </summary>
public sealed class CombinationSearch
{
    private readonly Board board;
    private readonly Cell start;

    /// <summary>Visited cells: 1 once a cell's neighbours have been looked at.</summary>
    private readonly Dictionary<Cell, int> checkedDick = [];

    /// <summary>Cells still to be visited, first in, first out.</summary>
    private readonly List<Cell> wait4check = [];

    private readonly List<Cell> members = [];
    private readonly Dictionary<int, int> metPerCode = [];

    private CombinationSearch(Board board, Cell start)
    {
        this.board = board;
        this.start = start;
    }

    /// <summary>The current piece <paramref name="code"/> floating over the empty cell <paramref name="start"/>.</summary>
    public static Combination Preview(Board board, Cell start, int code) => new CombinationSearch(board, start).Run(code, preview: true);

    /// <summary>The code <paramref name="code"/> standing on <paramref name="start"/>: a new tomb, or an animal that may be trapped.</summary>
    public static Combination Check(Board board, Cell start, int code) => new CombinationSearch(board, start).Run(code, preview: false);

    private Combination Run(int searched, bool preview)
    {
        var minimum = preview ? 3 : 1;
        var score = 0;
        var result = 0;
        var first = searched == PieceCode.allfit ? PieceCode.Seedling : searched;

        // Level 10 and the treasure box are never searched: they never combine.
        var end = first <= TouchGame.maxN ? TouchGame.maxN : PieceCode.IsAnimal(first + 5) ? first + 5 : PieceCode.TreasureBox;
        var combined = false;
        var i = first;
        while (i < end)
        {
            var group = new List<Cell>();
            check4(start, i);
            var found = wait4check.Count > 0;
            while (wait4check.Count > 0)
            {
                var cell = wait4check[0];
                check4(cell, board[cell]);
                wait4check.RemoveAt(0);
                group.Add(cell);
            }

            if (found || !preview)
            {
                group.Add(start);
            }

            if (group.Count < minimum)
            {
                if (searched != PieceCode.allfit || members.Count > 2)
                {
                    break;
                }

                // The wildcard tries the next code: plant levels first, then the two tombs.
                checkedDick[start] = 0;
                if (i == TouchGame.maxN - 1)
                {
                    i = PieceCode.SmallTomb;
                    end = PieceCode.TreasureBox;
                }
                else
                {
                    i++;
                }

                continue;
            }

            foreach (var member in group)
            {
                if (!board.CanStay(member, board[member]))
                {
                    return Combination.Free;
                }

                // After a step that combined, a step too small to combine adds nothing.
                if (!combined || group.Count >= 3)
                {
                    members.Add(member);
                }

                metPerCode[i] = metPerCode.GetValueOrDefault(i) + 1;
            }

            if (group.Count < 3)
            {
                return Found(result, score, endedEarly: true);
            }

            score += Scores.Combination(group.Count, i);
            var next = i == PieceCode.Animal ? PieceCode.BigTomb : i + 1;
            if (i == PieceCode.Animal)
            {
                end = PieceCode.TreasureBox;
            }

            checkedDick[start] = 0;
            result = next;
            combined = true;
            i = next;
        }

        return Found(result, score, endedEarly: false);
    }

    private Combination Found(int result, int score, bool endedEarly) => new(members, result, score, metPerCode, endedEarly);

    private bool Visited(Cell cell) => checkedDick.GetValueOrDefault(cell) != 0;

    /// <summary>One visit: queues the unvisited edge neighbours that hold <paramref name="type"/>.</summary>
    private void check4(Cell cell, int type)
    {
        if (Visited(cell))
        {
            return;
        }

        var (x, y) = cell;
        QueueIfMatching(new Cell(x, y - 1), type);
        QueueIfMatching(new Cell(x, y + 1), type);
        QueueIfMatching(new Cell(x - 1, y), type);
        QueueIfMatching(new Cell(x + 1, y), type);
        checkedDick[cell] = 1;
    }

    private void QueueIfMatching(Cell cell, int type)
    {
        // A cell reached from two members before its own visit must count once in the group.
        if (Board.Contains(cell) && !Visited(cell) && board[cell] == type && !wait4check.Contains(cell))
        {
            wait4check.Add(cell);
        }
    }
}
