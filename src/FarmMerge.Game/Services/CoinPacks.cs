using System.Globalization;

namespace FarmMerge.Game;

/// <summary>The seven coin packs, by pack index: the coins each pays and the texts the coin shop shows for it.</summary>
public static class CoinPacks
{
    public const int Count = 7;

    public static readonly long[] Coins = [3500, 7800, 12000, 18000, 25000, 38000, 100000];
    // The prices and offers shown are each language's own, at the head of its table.

    /// <summary>What the local store shows of each pack, under its product id: "7800 coins" for "$1.99", in the language of the start.</summary>
    public static IReadOnlyDictionary<string, ProductMetadata> Catalog(IReadOnlyList<string> productIds)
    {
        var catalog = new Dictionary<string, ProductMetadata>(StringComparer.Ordinal);
        for (var i = 0; i < Count; i++)
        {
            catalog[productIds[i]] = new ProductMetadata(ShopTexts.Coins.Format(Coins[i].ToString(CultureInfo.InvariantCulture)), Languages.Current.Prices[i]);
        }

        return catalog;
    }
}
