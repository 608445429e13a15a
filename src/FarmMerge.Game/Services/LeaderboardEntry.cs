namespace FarmMerge.Game;

/// <summary>One finished game on the local leaderboard: who played it, its total, and when it ended (UTC).</summary>
public sealed record LeaderboardEntry(string Player, long Total, DateTime Utc)
{
    /// <summary>Against whom: the opponent's map type, or <see cref="UnknownOpponent"/> for a game kept before the board said.</summary>
    public int Opponent { get; init; } = UnknownOpponent;

    /// <summary>The game's id, kept in the save from its first placement; null for a game kept before the board said.</summary>
    public string? Game { get; init; }

    public const int UnknownOpponent = -1;
}
