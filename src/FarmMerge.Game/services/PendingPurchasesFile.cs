/*
 * Converts the list of unfinished purchases to and from indented UTF-8 JSON, in memory only;
 * reading and writing the file is left to the caller. Parse checks the outer shape and hands each
 * item to ParsePurchase, and one bad item rejects the whole list. Serialize writes the same
 * property names that Parse looks up, so a name must change in both.
 */
using System.Text.Json;

namespace FarmMerge.Game;

/// <summary>A purchase the player confirmed and the game has not yet finished: its transaction and its product.</summary>
public sealed record PendingPurchase(string TransactionId, string ProductId);

/// <summary>The local store's unfinished purchases on disk: {"pending": [{"transaction": text, "product": text}]}.</summary>
public static class PendingPurchasesFile
{
    public const string FileName = "purchases.json";

    /// <summary>The purchases as the file lists them; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static List<PendingPurchase> Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The kind is tested first because TryGetProperty throws InvalidOperationException on
            // anything but an object.
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("pending", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException("not an object with a list of \"pending\" purchases");
            }

            var purchases = new List<PendingPurchase>(list.GetArrayLength());
            foreach (var item in list.EnumerateArray())
            {
                // The count before adding is the item's zero-based index, so a bad second item is
                // reported as "purchase 1".
                purchases.Add(ParsePurchase(item, purchases.Count));
            }

            return purchases;
        }
        catch (JsonException error)
        {
            // Rewrapped so that malformed JSON and a wrong shape reach the caller as the same
            // exception type.
            throw new FormatException("not valid JSON: " + error.Message, error);
        }
    }

    public static byte[] Serialize(IReadOnlyList<PendingPurchase> purchases)
    {
        using var buffer = new MemoryStream();
        // The writer's own block ends before ToArray, since disposing it flushes the buffered JSON
        // into the stream.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("pending");
            foreach (var purchase in purchases)
            {
                writer.WriteStartObject();
                writer.WriteString("transaction", purchase.TransactionId);
                writer.WriteString("product", purchase.ProductId);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static PendingPurchase ParsePurchase(JsonElement item, int index)
    {
        // An empty transaction id is refused, while an empty product id passes; other properties
        // are ignored.
        if (item.ValueKind == JsonValueKind.Object
            && item.TryGetProperty("transaction", out var transaction) && transaction.ValueKind == JsonValueKind.String
            && transaction.GetString() is { Length: > 0 } transactionId
            && item.TryGetProperty("product", out var product) && product.ValueKind == JsonValueKind.String)
        {
            return new PendingPurchase(transactionId, product.GetString()!);
        }

        throw new FormatException($"purchase {index} is not a transaction id and a product id");
    }
}
