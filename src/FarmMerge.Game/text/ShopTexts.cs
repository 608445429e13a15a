/*
 * Supplies the wording of the coin shop and the purchase dialogs as phrase pairs, each entered in
 * the table as its field is initialized so that All lists it. Texts with numbered slots are
 * completed by Format, which picks the language and then fills them.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the coin shop and the store's dialogs beside the packs' own.</summary>
internal static class ShopTexts
{
    /// <summary>
    /// Comes before the phrases because their initializers use it.
    /// </summary>
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    public static readonly Phrase CoinShop = Table.Add("Coin Shop", "金币商店");
    public static readonly Phrase PackDetail = Table.Add("Get {0} coins", "获得{0} 金币");
    public static readonly Phrase Cancel = Table.Add("Cancel", "取消");
    public static readonly Phrase Coins = Table.Add("{0} coins", "{0} 金币");
    public static readonly Phrase ConfirmTitle = Table.Add("Confirm purchase", "确认购买");
    /// <summary>
    /// The slots swap places in Chinese while the arguments keep their order: Format("A", "B")
    /// gives "Buy A for B?" or "花 B 购买 A？".
    /// </summary>
    public static readonly Phrase ConfirmQuestion = Table.Add("Buy {0} for {1}?", "花 {1} 购买 {0}？");
    public static readonly Phrase ConfirmNote = Table.Add("Local store: no money is charged", "本地商店：不会扣款");
    public static readonly Phrase Buy = Table.Add("Buy", "购买");
    public static readonly Phrase NotCompleted = Table.Add("Purchase not completed", "购买未完成");
    public static readonly Phrase NothingCharged = Table.Add("Nothing was charged.", "没有扣款。");
    public static readonly Phrase NotRecorded = Table.Add("Not recorded: {0}", "未能记录：{0}");
    public static readonly Phrase Ok = Table.Add("OK", "确定");
}
