using System.Globalization;

namespace FarmMerge.Game;

/// <summary>The seven coin packs, by pack index: the coins each pays and the texts the coin shop shows for it.</summary>
public static class CoinPacks
{
    public const int Count = 7;

    public static readonly long[] Coins = [3500, 7800, 12000, 18000, 25000, 38000, 100000];
    public static readonly string[] PriceEN = ["$0.99", "$1.99", "$2.99", "$3.99", "$4.99", "$6.99", "$15.99"];
    public static readonly string[] OffEN = ["", "10% off", "12% off", "22% off", "30% off", "25% off", "50% off"];
    public static readonly string[] PriceCN = ["￥6", "￥12", "￥18", "￥25", "￥30", "￥45", "￥98"];
    public static readonly string[] OffCN = ["", "9折", "88折", "78折", "7折", "65折", "5折"];

    private static bool Chinese => Languages.Current == Language.Chinese;

    /// <summary>What the local store shows of each pack, under its product id: "7800 coins" for "$1.99", in the language of the start.</summary>
    public static IReadOnlyDictionary<string, ProductMetadata> Catalog(IReadOnlyList<string> productIds)
    {
        var catalog = new Dictionary<string, ProductMetadata>(StringComparer.Ordinal);
        for (var i = 0; i < Count; i++)
        {
            catalog[productIds[i]] = new ProductMetadata(ShopTexts.Coins.Format(Coins[i].ToString(CultureInfo.InvariantCulture)), Chinese ? PriceCN[i] : PriceEN[i]);
        }

        return catalog;
    }
}
