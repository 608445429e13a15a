using FarmMerge.Engine;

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

    // A text drawn in the system's font may hold any Latin letter, digit or sign beside its own letters.
    private static readonly string PrintableAscii = Letters(' ', '~');

    /// <summary>Every code point a language's texts use: its phrases, its name, its coin units, prices, offers and dates.</summary>
    public static int[] CodePoints(Language language) => Points(Texts(language));

    /// <summary>Every code point the languages drawn in the system's font use, and the printable ASCII letters, in order.</summary>
    public static int[] SystemFontCodePoints()
    {
        var texts = new List<string> { PrintableAscii };
        foreach (var language in Languages.All)
        {
            if (language.Font == FontKind.System)
            {
                texts.AddRange(Texts(language));
            }
        }

        return Points(texts);
    }

    private static IEnumerable<string> Texts(Language language)
    {
        ArgumentNullException.ThrowIfNull(language);
        return language.Phrases.Values
            .Append(language.Name)
            .Concat(language.CoinUnits.Select(unit => unit.Unit + language.DecimalPoint))
            .Concat(language.Prices).Concat(language.Offers)
            .Append(language.DateOf(new DateTime(2026, 12, 24, 0, 0, 0, DateTimeKind.Utc)))
            .Concat(All.Where(phrase => phrase.Key.Length == 0).Select(phrase => phrase.En));
    }

    private static string Letters(char first, char last)
    {
        var letters = new char[last - first + 1];
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = (char)(first + i);
        }

        return new string(letters);
    }

    private static int[] Points(IEnumerable<string> texts)
    {
        var points = new List<int>();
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

        return [.. SortedInts.Unique(points)];
    }
}
