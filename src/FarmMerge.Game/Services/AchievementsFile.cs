using System.Text.Json;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>What the achievements file holds: the progress of each, and the finished games already credited.</summary>
public sealed record AchievementsRecord(List<Achievement> Achievements, List<string> CreditedGames);

/// <summary>
/// The achievements reached on this computer: {"achievements": [{"id": text, "progress": percent}],
/// "games": [ids of the finished games credited]}; a file without "games" was kept before it said.
/// </summary>
public static class AchievementsFile
{
    /// <summary>The finished games remembered as credited; a game cut short is replayed at the next start, not ages later.</summary>
    public const int GamesKept = 100;

    public static readonly KeptFile Kept = KeptFiles.Achievements;

    public const string FileName = KeptFiles.Names.Achievements;

    /// <summary>The progress of each achievement the file lists; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static List<Achievement> Parse(byte[] json) => JsonList.Parse(json, "achievements", ParseItem);

    /// <summary>What can be read of the file, and why the rest cannot; only a file of another shape is a <see cref="FormatException"/>.</summary>
    public static (AchievementsRecord Record, IReadOnlyList<string> Refused) Salvage(byte[] json)
    {
        var (achievements, refused) = JsonList.Salvage(json, "achievements", ParseItem);
        var games = new List<string>();
        using (var document = JsonList.Document(json))
        {
            if (document.RootElement.TryGetProperty("games", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                foreach (var game in list.EnumerateArray())
                {
                    if (JsonList.TextOf(game) is { Length: > 0 } id)
                    {
                        games.Add(id);
                    }
                }
            }
        }

        return (new AchievementsRecord(achievements, games), refused);
    }

    public static byte[] Serialize(IEnumerable<Achievement> achievements, IEnumerable<string>? creditedGames = null)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("achievements");
            foreach (var achievement in achievements)
            {
                writer.WriteStartObject();
                writer.WriteString("id", achievement.Id);
                writer.WriteNumber("progress", achievement.PercentComplete);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
            writer.WriteStartArray("games");
            foreach (var game in creditedGames ?? [])
            {
                writer.WriteStringValue(game);
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static Achievement ParseItem(JsonElement item, int index)
    {
        if (item.ValueKind == JsonValueKind.Object
            && JsonList.TextOf(item, "id") is { } id
            && item.TryGetProperty("progress", out var progress) && progress.ValueKind == JsonValueKind.Number
            && progress.TryGetDouble(out var percent) && double.IsFinite(percent))
        {
            return new Achievement(id, Math.Clamp(percent, 0, 100));
        }

        throw new FormatException($"achievement {index} is not an id and a progress in percent");
    }
}
