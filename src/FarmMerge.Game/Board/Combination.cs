namespace FarmMerge.Game;

/// <summary>
/// What a search found around its start cell: the pending group's cells in the order found (the start
/// cell once per step of a chain), the code they turn into (0 when nothing combines), the score of
/// every step, and the members met per code. <see cref="EndedEarly"/>: the search stopped at an animal
/// that can still move, or at a group too small for a direct check; nothing is shown for it.
/// </summary>
public sealed record Combination(IReadOnlyList<Cell> Members, int Result, int Score, IReadOnlyDictionary<int, int> MetPerCode, bool EndedEarly)
{
    /// <summary>An animal of the group can still move: nothing combines and nothing is buried.</summary>
    public static readonly Combination Free = new([], 0, 0, new Dictionary<int, int>(), EndedEarly: true);

    /// <summary>Three or more members: the group merges.</summary>
    public bool Merges => Members.Count >= 3;
}
