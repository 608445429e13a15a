using System.Text.Json;

namespace FarmMerge.Engine;

/// <summary>The settings on disk: one JSON object of numbers and strings, with a backup beside it.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    public static string MainPath(string folder) => Path.Combine(folder, FileName);

    public static string BackupPath(string folder) => Document(folder).BackupPath;

    /// <summary>
    /// Reads the main file, else the backup, else nothing. A file that is not a JSON object of whole
    /// numbers and strings is moved aside, so that it is kept for inspection and not read again.
    /// </summary>
    public static Dictionary<string, StoredValue> Load(string folder) =>
        Document(folder).Read(bytes => Parse(bytes)) ?? new Dictionary<string, StoredValue>(StringComparer.Ordinal);

    public static Dictionary<string, StoredValue> Parse(ReadOnlySpan<byte> json)
    {
        JsonDocument document;
        try
        {
            var reader = new Utf8JsonReader(json);
            document = JsonDocument.ParseValue(ref reader);
        }
        catch (JsonException error)
        {
            throw new FormatException("not valid JSON: " + error.Message, error);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("not a JSON object");
            }

            var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => StoredValue.Of(property.Value.GetString() ?? ""),
                    JsonValueKind.Number when property.Value.TryGetInt32(out var number) => StoredValue.Of(number),
                    _ => throw new FormatException($"key \"{property.Name}\" holds a {property.Value.ValueKind}, not a 32-bit integer or a text"),
                };
            }

            return values;
        }
    }

    public static byte[] Serialize(IReadOnlyDictionary<string, StoredValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var value = values[key];
                if (value.IsText)
                {
                    writer.WriteString(key, value.Text);
                }
                else
                {
                    writer.WriteNumber(key, value.Number);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    public static void Write(string folder, IReadOnlyDictionary<string, StoredValue> values) =>
        Document(folder).Write(Serialize(values));

    private static DurableDocument Document(string folder) => new(MainPath(folder), "settings");
}
