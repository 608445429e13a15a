using System.Globalization;
using System.Text.Json;

namespace FarmMerge.Engine;

/// <summary>A snapshot as read: the values, its generation, the keys whose values were dropped, and a generation that was no number, if any.</summary>
internal sealed record ParsedSettings(Dictionary<string, StoredValue> Values, long Generation, IReadOnlyList<string> DamagedKeys, string? BadGeneration = null);

/// <summary>
/// The save's form: one JSON object of 32-bit integers and texts, plus a generation that tells which of
/// two whole snapshots is newer. A file that is not such an object, or holds text that is no valid
/// Unicode, is damaged as a whole; a value of another kind damages only its key.
/// </summary>
internal static class SettingsJson
{
    /// <summary>Sorts before every key of the game; a text, so that a reader of ints and texts reads it.</summary>
    public const string GenerationKey = "#generation";

    // The reader keeps no call stack per level; a depth beyond this is no save.
    private const int DeepestNesting = 100_000;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static ParsedSettings Parse(ReadOnlySpan<byte> json)
    {
        if (json.StartsWith(ByteOrderMark))
        {
            json = json[ByteOrderMark.Length..];
        }

        try
        {
            return ParseObject(json);
        }
        catch (JsonException error)
        {
            throw new FormatException("not valid JSON: " + error.Message, error);
        }
        catch (InvalidOperationException error)
        {
            throw new FormatException("a text that is not valid Unicode: " + error.Message, error);
        }
    }

    private static ParsedSettings ParseObject(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = DeepestNesting });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new FormatException("not a JSON object");
        }

        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        var damaged = new List<string>();
        long generation = 0;
        string? badGeneration = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            var value = ReadValue(ref reader);
            if (key == GenerationKey)
            {
                if (value is { IsText: true } && long.TryParse(value.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var read))
                {
                    generation = read;
                }
                else
                {
                    badGeneration = value is { IsText: true } text ? $"\"{text.Text}\"" : "a value that is no text";
                }
            }
            else if (value is { } kept)
            {
                values[key] = kept;
                damaged.Remove(key); // a later value of the same key stands
            }
            else
            {
                values.Remove(key);
                damaged.Add(key);
            }
        }

        // Reading past the end object throws for anything but white space after it.
        while (reader.Read())
        {
        }

        return new ParsedSettings(values, generation, damaged, badGeneration);
    }

    /// <summary>
    /// A string or a 32-bit number as it is; a whole number beyond 32 bits as its digits, so that a key
    /// that holds a 64-bit number text written as a number still reads; anything else is null.
    /// </summary>
    private static StoredValue? ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return StoredValue.Of(reader.GetString()!);
            case JsonTokenType.Number when reader.TryGetInt32(out var number):
                return StoredValue.Of(number);
            case JsonTokenType.Number when reader.TryGetInt64(out var wide):
                return StoredValue.Of(wide.ToString(CultureInfo.InvariantCulture));
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                reader.Skip();
                return null;
            default:
                return null;
        }
    }

    public static byte[] Serialize(IReadOnlyDictionary<string, StoredValue> values, long? generation)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            if (generation is { } stamp)
            {
                writer.WriteString(GenerationKey, stamp.ToString(CultureInfo.InvariantCulture));
            }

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
}
