namespace FarmMerge.Game;

/// <summary>One finished game on the local leaderboard: who played it, its total, and when it ended (UTC).</summary>
public sealed record LeaderboardEntry(string Player, long Total, DateTime Utc);
