using System.Text.Json;

namespace FarmMerge.Game;

/// <summary>The small files of the game's services: one JSON object with one list under a key.</summary>
internal static class JsonList
{
    /// <summary>
    /// The items of the list under <paramref name="key"/>, each made by <paramref name="read"/> from the
    /// element and its index; bytes of any other shape, or an item <paramref name="read"/> refuses, are a
    /// <see cref="FormatException"/>.
    /// </summary>
    public static List<T> Parse<T>(byte[] json, string key, Func<JsonElement, int, T> read)
    {
        var (items, refused) = Salvage(json, key, read);
        return refused.Count == 0 ? items : throw new FormatException(refused[0]);
    }

    /// <summary>
    /// As <see cref="Parse{T}"/>, but an item <paramref name="read"/> refuses (with a <see cref="FormatException"/>)
    /// is left out, and why is in the second list; only bytes that hold no such list are a <see cref="FormatException"/>.
    /// </summary>
    public static (List<T> Items, IReadOnlyList<string> Refused) Salvage<T>(byte[] json, string key, Func<JsonElement, int, T> read)
    {
        var document = Document(json);

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty(key, out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException($"not an object with a list of \"{key}\"");
            }

            var items = new List<T>(list.GetArrayLength());
            var refused = new List<string>();
            var index = 0;
            foreach (var item in list.EnumerateArray())
            {
                try
                {
                    items.Add(read(item, index));
                }
                catch (FormatException error)
                {
                    refused.Add(error.Message);
                }
                catch (InvalidOperationException error)
                {
                    refused.Add($"item {index} holds a text that is not valid UTF-8 ({error.Message})");
                }

                index++;
            }

            return (items, refused);
        }
    }

    /// <summary>The bytes as a JSON document (a byte order mark before it is no damage); bytes that are not JSON are a <see cref="FormatException"/>.</summary>
    public static JsonDocument Document(byte[] json)
    {
        ReadOnlyMemory<byte> text = json;
        if (text.Span.StartsWith("\uFEFF"u8))
        {
            text = text[3..];
        }

        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException error)
        {
            throw new FormatException("not valid JSON: " + error.Message, error);
        }
    }

    /// <summary>A text property of an object, or null when it is missing, no text, or not valid UTF-8.</summary>
    public static string? TextOf(JsonElement item, string name) =>
        item.TryGetProperty(name, out var value) ? TextOf(value) : null;

    /// <summary>The text of a string element, or null when it is no text or not valid UTF-8.</summary>
    public static string? TextOf(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The object with the list under <paramref name="key"/>, each item written by <paramref name="write"/>, indented.</summary>
    public static byte[] Serialize<T>(string key, IEnumerable<T> items, Action<Utf8JsonWriter, T> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray(key);
            foreach (var item in items)
            {
                write(writer, item);
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
