using System.Globalization;
using System.Text.Json;

namespace FarmMerge.Game;

/// <summary>The local leaderboard on disk: {"entries": [{"player": text, "total": number, "utc": ISO 8601 text}]}.</summary>
public static class LeaderboardFile
{
    public const string FileName = "leaderboard.json";

    /// <summary>The entries as the file lists them; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static List<LeaderboardEntry> Parse(byte[] json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException error)
        {
            throw new FormatException("not valid JSON: " + error.Message, error);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("entries", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException("not an object with a list of \"entries\"");
            }

            var entries = new List<LeaderboardEntry>(list.GetArrayLength());
            foreach (var item in list.EnumerateArray())
            {
                entries.Add(ParseEntry(item, entries.Count));
            }

            return entries;
        }
    }

    public static byte[] Serialize(IReadOnlyList<LeaderboardEntry> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("entries");
            foreach (var entry in entries)
            {
                writer.WriteStartObject();
                writer.WriteString("player", entry.Player);
                writer.WriteNumber("total", entry.Total);
                writer.WriteString("utc", entry.Utc.ToString("O", CultureInfo.InvariantCulture));
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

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
