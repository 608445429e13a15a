namespace FarmMerge.Game;

/// <summary>One finished game on the local leaderboard: who played it, its total, and when it ended (UTC).</summary>
public sealed record LeaderboardEntry(string Player, long Total, DateTime Utc)
{
    /// <summary>Against whom: the opponent's map type, or <see cref="UnknownOpponent"/> for a game kept before the board said.</summary>
    public int Opponent { get; init; } = UnknownOpponent;

    public const int UnknownOpponent = -1;
}
