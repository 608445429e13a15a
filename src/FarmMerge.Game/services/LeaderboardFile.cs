using System.Globalization;
using System.Text.Json;

namespace FarmMerge.Game;

/// <summary>The local leaderboard on disk: {"entries": [{"player": text, "total": number, "utc": ISO 8601 text}]}.</summary>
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
            return new LeaderboardEntry(DisplayName.From(player.GetString()!), points, ended);
        }

        throw new FormatException($"entry {index} is not a player, a whole-number total and a UTC time");
    }
}
