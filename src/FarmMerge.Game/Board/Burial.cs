namespace FarmMerge.Game;

/// <summary>
/// A trapped group of animals turned into small tombs, in the order the search met them, and the check
/// of the first tomb against the tombs around it, which the caller merges.
/// </summary>
public sealed record Burial(IReadOnlyList<Cell> Tombs, Combination TombMerge)
{
    public static readonly Burial Nothing = new([], Combination.Free);

    /// <summary>
    /// The animal on <paramref name="animal"/> and its touching group become small tombs on
    /// <paramref name="board"/> when no animal of the group can move; a group goes whole or not at all.
    /// </summary>
    public static Burial Of(Board board, Cell animal)
    {
        var trapped = CombinationSearch.Check(board, animal, board[animal]);
        var tombs = new List<Cell>();

        // A chain of three or more trapped animals may add big tombs and the start once more; only the animals turn.
        foreach (var member in trapped.Members)
        {
            if (PieceCode.IsAnimal(board[member]))
            {
                board[member] = PieceCode.SmallTomb;
                tombs.Add(member);
            }
        }

        return tombs.Count == 0 ? Nothing : new Burial(tombs, CombinationSearch.Check(board, tombs[0], PieceCode.SmallTomb));
    }
}
