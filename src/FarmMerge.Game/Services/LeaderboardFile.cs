using System.Globalization;
using System.Text.Json;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The local leaderboard on disk: {"entries": [{"player": text, "total": number, "utc": ISO 8601 text,
/// "opponent": number, "game": text}]}; a game without "opponent" or "game" was kept before the board said.
/// </summary>
public static class LeaderboardFile
{
    public static readonly KeptFile Kept = KeptFiles.Leaderboard;

    public const string FileName = KeptFiles.Names.Leaderboard;

    /// <summary>The entries as the file lists them; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static List<LeaderboardEntry> Parse(byte[] json) => JsonList.Parse(json, "entries", ParseEntry);

    /// <summary>The entries that can be read, and why the others cannot; only a file of another shape is a <see cref="FormatException"/>.</summary>
    public static (List<LeaderboardEntry> Entries, IReadOnlyList<string> Refused) Salvage(byte[] json) => JsonList.Salvage(json, "entries", ParseEntry);

    public static byte[] Serialize(IReadOnlyList<LeaderboardEntry> entries) =>
        JsonList.Serialize("entries", entries, static (writer, entry) =>
        {
            writer.WriteStartObject();
            writer.WriteString("player", entry.Player);
            writer.WriteNumber("total", entry.Total);
            writer.WriteString("utc", entry.Utc.ToString("O", CultureInfo.InvariantCulture));
            writer.WriteNumber("opponent", entry.Opponent);
            if (entry.Game != null)
            {
                writer.WriteString("game", entry.Game);
            }

            writer.WriteEndObject();
        });

    private static LeaderboardEntry ParseEntry(JsonElement item, int index)
    {
        if (item.ValueKind == JsonValueKind.Object
            && JsonList.TextOf(item, "player") is { } player
            && item.TryGetProperty("total", out var total) && total.ValueKind == JsonValueKind.Number
            && total.TryGetInt64(out var points)
            && JsonList.TextOf(item, "utc") is { } utc
            && DateTime.TryParse(utc, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var ended))
        {
            return new LeaderboardEntry(DisplayName.From(player), points, ended) { Opponent = ReadOpponent(item), Game = JsonList.TextOf(item, "game") };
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
