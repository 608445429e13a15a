using System.Text.Json;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A purchase the player confirmed and the game has not yet finished: its transaction and its product.</summary>
public sealed record PendingPurchase(string TransactionId, string ProductId);

/// <summary>The local store's unfinished purchases on disk: {"pending": [{"transaction": text, "product": text}]}.</summary>
public static class PendingPurchasesFile
{
    public static readonly KeptFile Kept = KeptFiles.Purchases;

    public const string FileName = KeptFiles.Names.Purchases;

    /// <summary>The purchases as the file lists them; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static List<PendingPurchase> Parse(byte[] json) => JsonList.Parse(json, "pending", ParsePurchase);

    /// <summary>The purchases the file lists that can be read, and why the others cannot; only a file of another shape is a <see cref="FormatException"/>.</summary>
    public static (List<PendingPurchase> Purchases, IReadOnlyList<string> Refused) Salvage(byte[] json) => JsonList.Salvage(json, "pending", ParsePurchase);

    public static byte[] Serialize(IReadOnlyList<PendingPurchase> purchases) =>
        JsonList.Serialize("pending", purchases, static (writer, purchase) =>
        {
            writer.WriteStartObject();
            writer.WriteString("transaction", purchase.TransactionId);
            writer.WriteString("product", purchase.ProductId);
            writer.WriteEndObject();
        });

    private static PendingPurchase ParsePurchase(JsonElement item, int index)
    {
        if (item.ValueKind == JsonValueKind.Object
            && JsonList.TextOf(item, "transaction") is { Length: > 0 } transactionId
            && JsonList.TextOf(item, "product") is { } productId)
        {
            return new PendingPurchase(transactionId, productId);
        }

        throw new FormatException($"purchase {index} is not a transaction id and a product id");
    }
}
