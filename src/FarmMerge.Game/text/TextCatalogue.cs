namespace FarmMerge.Game;

/// <summary>Every text table of the game, for the font that must draw them and the tests that read them all.</summary>
public static class TextCatalogue
{
    public static IEnumerable<Phrase> All =>
        MenuTexts.All
            .Concat(OpponentTexts.All)
            .Concat(TutorialTexts.Steps)
            .Concat(ToolItem.All.SelectMany(tool => new[] { tool.PanelName, tool.Detail }))
            .Concat(GameTexts.All)
            .Concat(ShopTexts.All)
            .Concat(AdTexts.All)
            .Concat(KeyHelp.All)
            .Concat(SettingTexts.All)
            .Concat(StoreTexts.All)
            .Concat(GameTipTexts.All)
            .Concat(LeaderboardTexts.All)
            .Concat(AchievementTexts.All);

    // A Chinese text may hold any Latin letter, digit or sign beside its own characters.
    private static readonly string PrintableAscii = new([.. Enumerable.Range(32, 95).Select(code => (char)code)]);

    /// <summary>Every code point the Chinese texts use, numbers and the coin shop's prices included, in order.</summary>
    public static int[] ChineseCodePoints()
    {
        var texts = All.Select(phrase => phrase.Zh)
            .Concat(CoinPacks.PriceCN).Concat(CoinPacks.OffCN)
            .Append(PrintableAscii);
        var points = new SortedSet<int>();
        foreach (var text in texts)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value != '\n')
                {
                    points.Add(rune.Value);
                }
            }
        }

        return [.. points];
    }
}
