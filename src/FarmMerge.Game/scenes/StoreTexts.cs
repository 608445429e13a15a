using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the store screen; the packs' own texts are the coin shop's.</summary>
internal static class StoreTexts
{
    public const string Title = "Store";
    public const string Back = "BACK";

    public static string Balance(long coins) => "Coins: " + coins.ToString(CultureInfo.InvariantCulture);
}
