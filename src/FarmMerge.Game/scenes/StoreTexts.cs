namespace FarmMerge.Game;

/// <summary>Every text of the store screen; the packs' own texts are the coin shop's.</summary>
internal static class StoreTexts
{
    public const string Title = "Store";
    public const string Back = "BACK";

    /// <summary>The balance, written as every coin count is.</summary>
    public static string Balance(long coins) => "Coins: " + CoinText.Format(coins);
}
