namespace FarmMerge.Game;

/// <summary>Every text of the store screen; the packs' own texts are the coin shop's.</summary>
internal static class StoreTexts
{
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("store.title");
    private static readonly Phrase BalancePhrase = Table.Add("store.balance");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;

    /// <summary>The balance, written as every coin count is.</summary>
    public static string Balance(long coins) => BalancePhrase.Format(CoinText.Format(coins));
}
