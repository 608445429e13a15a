using System.Text.Json;

namespace FarmMerge.Game;

/// <summary>The achievements reached on this computer: {"achievements": [{"id": text, "progress": percent}]}.</summary>
public static class AchievementsFile
{
    public const string FileName = "achievements.json";

    /// <summary>The progress of each achievement the file lists; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static List<Achievement> Parse(byte[] json) => JsonList.Parse(json, "achievements", ParseItem);

    public static byte[] Serialize(IEnumerable<Achievement> achievements) =>
        JsonList.Serialize("achievements", achievements, static (writer, achievement) =>
        {
            writer.WriteStartObject();
            writer.WriteString("id", achievement.Id);
            writer.WriteNumber("progress", achievement.PercentComplete);
            writer.WriteEndObject();
        });

    private static Achievement ParseItem(JsonElement item, int index)
    {
        if (item.ValueKind == JsonValueKind.Object
            && item.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.String
            && item.TryGetProperty("progress", out var progress) && progress.ValueKind == JsonValueKind.Number
            && progress.TryGetDouble(out var percent) && double.IsFinite(percent))
        {
            return new Achievement(id.GetString()!, Math.Clamp(percent, 0, 100));
        }

        throw new FormatException($"achievement {index} is not an id and a progress in percent");
    }
}
