using System.Globalization;
using System.Text.Json;

namespace FarmMerge.Game;

/// <summary>
/// The local leaderboard on disk: {"entries": [{"player": text, "total": number, "utc": ISO 8601 text,
/// "opponent": number}]}; a game without "opponent" was kept before the board said.
/// </summary>
public static class LeaderboardFile
{
    public const string FileName = "leaderboard.json";

    /// <summary>The entries as the file lists them; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static List<LeaderboardEntry> Parse(byte[] json) => JsonList.Parse(json, "entries", ParseEntry);

    public static byte[] Serialize(IReadOnlyList<LeaderboardEntry> entries) =>
        JsonList.Serialize("entries", entries, static (writer, entry) =>
        {
            writer.WriteStartObject();
            writer.WriteString("player", entry.Player);
            writer.WriteNumber("total", entry.Total);
            writer.WriteString("utc", entry.Utc.ToString("O", CultureInfo.InvariantCulture));
            writer.WriteNumber("opponent", entry.Opponent);
            writer.WriteEndObject();
        });

    private static LeaderboardEntry ParseEntry(JsonElement item, int index)
    {
        if (item.ValueKind == JsonValueKind.Object
            && item.TryGetProperty("player", out var player) && player.ValueKind == JsonValueKind.String
            && item.TryGetProperty("total", out var total) && total.ValueKind == JsonValueKind.Number
            && total.TryGetInt64(out var points)
            && item.TryGetProperty("utc", out var utc) && utc.ValueKind == JsonValueKind.String
            && DateTime.TryParse(utc.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var ended))
        {
            return new LeaderboardEntry(DisplayName.From(player.GetString()!), points, ended) { Opponent = ReadOpponent(item) };
        }

        throw new FormatException($"entry {index} is not a player, a whole-number total and a UTC time");
    }

    // An opponent the board does not know is kept as unknown rather than losing the game.
    private static int ReadOpponent(JsonElement item) =>
        item.TryGetProperty("opponent", out var opponent) && opponent.ValueKind == JsonValueKind.Number
            && opponent.TryGetInt32(out var mapType) && Palette.IsOpponent(mapType)
            ? mapType
            : LeaderboardEntry.UnknownOpponent;
}
