/*
 * Ties the coin shop's texts to "shop." keys, each registered once as the class initializes and
 * translated only when its phrase is read.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the coin shop and the store's dialogs beside the packs' own.</summary>
internal static class ShopTexts
{
    /// <summary>
    /// Comes first because the initializers below call it in written order.
    /// </summary>
    private static readonly PhraseTable Table = new();

    /// <summary>
    /// Reading this runs the initializers first, so the list is already complete, in field order;
    /// TextCatalogue joins it to the other screens' lists.
    /// </summary>
    public static IReadOnlyList<Phrase> All => Table.All;

    public static readonly Phrase CoinShop = Table.Add("shop.coinShop");
    public static readonly Phrase PackDetail = Table.Add("shop.packDetail");
    public static readonly Phrase Cancel = Table.Add("shop.cancel");
    public static readonly Phrase Close = Table.Add("shop.close");
    public static readonly Phrase Coins = Table.Add("shop.coins");
    public static readonly Phrase ConfirmTitle = Table.Add("shop.confirmTitle");
    public static readonly Phrase ConfirmQuestion = Table.Add("shop.confirmQuestion");
    public static readonly Phrase ConfirmNote = Table.Add("shop.confirmNote");
    public static readonly Phrase Buy = Table.Add("shop.buy");
    public static readonly Phrase NotCompleted = Table.Add("shop.notCompleted");
    public static readonly Phrase NothingCharged = Table.Add("shop.nothingCharged");
    public static readonly Phrase NotRecorded = Table.Add("shop.notRecorded");
    public static readonly Phrase Ok = Table.Add("shop.ok");
}
