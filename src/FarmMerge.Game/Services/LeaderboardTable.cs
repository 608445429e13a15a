namespace FarmMerge.Game;

/// <summary>One line of the leaderboard screen: its place (equal totals share one), the game, and whether it is the player's best.</summary>
public sealed record LeaderboardRow(int Place, LeaderboardEntry Entry, bool IsPlayersBest);

/// <summary>The lines the leaderboard screen shows of the board, highest first.</summary>
public static class LeaderboardTable
{
    /// <param name="entries">the board, highest total first, earlier games first among equals</param>
    /// <param name="player">the player whose best game is marked</param>
    public static List<LeaderboardRow> Rows(IReadOnlyList<LeaderboardEntry> entries, string player, int count)
    {
        var rows = new List<LeaderboardRow>();
        var bestMarked = false;
        for (var i = 0; i < entries.Count && i < count; i++)
        {
            var entry = entries[i];
            var place = i > 0 && entries[i - 1].Total == entry.Total ? rows[i - 1].Place : i + 1;
            var best = !bestMarked && entry.Player == player;
            bestMarked |= best;
            rows.Add(new LeaderboardRow(place, entry, best));
        }

        return rows;
    }
}
