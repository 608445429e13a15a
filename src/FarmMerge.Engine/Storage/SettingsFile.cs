using System.Globalization;
using System.Text.Json;

namespace FarmMerge.Engine;

/// <summary>The settings on disk: one JSON object of numbers and strings, with a backup beside it.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    public static string MainPath(string folder) => Path.Combine(folder, FileName);

    public static string BackupPath(string folder) => MainPath(folder) + ".bak";

    /// <summary>
    /// Reads the main file, else the backup, else nothing. A file that is not a JSON object of whole
    /// numbers and strings is moved aside, so that it is kept for inspection and not read again.
    /// </summary>
    public static Dictionary<string, StoredValue> Load(string folder)
    {
        foreach (var path in new[] { MainPath(folder), BackupPath(folder) })
        {
            if (!File.Exists(path))
            {
                continue;
            }

            try
            {
                var values = Parse(File.ReadAllBytes(path));
                if (path != MainPath(folder))
                {
                    Log.Write($"settings: {FileName} could not be read, using the backup {Path.GetFileName(path)}");
                }

                return values;
            }
            catch (FormatException error)
            {
                var aside = MoveAside(path);
                Log.Write($"settings: {Path.GetFileName(path)} is damaged ({error.Message}); moved it to {Path.GetFileName(aside)}");
            }
            catch (IOException error)
            {
                Log.Write($"settings: cannot read {Path.GetFileName(path)}: {error.Message}");
            }
            catch (UnauthorizedAccessException error)
            {
                Log.Write($"settings: cannot read {Path.GetFileName(path)}: {error.Message}");
            }
        }

        return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
    }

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
        DurableFile.Replace(MainPath(folder), Serialize(values), BackupPath(folder));

    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{MainPath(Path.GetDirectoryName(path) ?? ".")}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{MainPath(Path.GetDirectoryName(path) ?? ".")}.corrupt-{stamp}-{n}";
        }

        File.Move(path, aside);
        return aside;
    }
}
