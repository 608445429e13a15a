using System.Globalization;
using System.Text.Json;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Every language's table, read once from the tables shipped in the game (Text/Languages/*.json): the
/// language's rules at its head, its phrases by key below. A phrase a table lacks is shown in English,
/// with one log line.
/// </summary>
public static class PhraseBook
{
    internal const string ResourcePrefix = "languages/";

    private static readonly Lazy<IReadOnlyList<Language>> All = new(ReadAll);

    /// <summary>Every language with a table, in the language button's order.</summary>
    public static IReadOnlyList<Language> Languages => All.Value;

    /// <summary>The phrases of the language of that code; empty for a code no table has.</summary>
    public static IReadOnlyDictionary<string, string> Table(string code) =>
        Game.Languages.ByCode(code)?.Phrases ?? new Dictionary<string, string>();

    public static string Text(Language language, string key) => Text(language.Code, key);

    /// <summary>The phrase of that key in the table of that code, else in English, else the key itself.</summary>
    internal static string Text(string code, string key)
    {
        if (Table(code).TryGetValue(key, out var text))
        {
            return text;
        }

        Missing(code, key);
        return Table(Game.Languages.EnglishCode).TryGetValue(key, out var english) ? english : key;
    }

    private static void Missing(string code, string key)
    {
        if (GameHost.CurrentOrNone is { } host && host.Local(static () => new MissingPhrases()).Told.Add(code + " " + key))
        {
            Log.Write($"text: \"{key}\" is not in the {code} table; shown in English");
        }
    }

    private static List<Language> ReadAll()
    {
        var assembly = typeof(PhraseBook).Assembly;
        var languages = new List<Language>();
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            if (TryRead(stream, out var problem) is { } language)
            {
                languages.Add(language);
            }
            else
            {
                Log.Write($"text: the table {name[ResourcePrefix.Length..]} cannot be read ({problem}); its language is left out");
            }
        }

        languages.Sort((one, other) => one.Order != other.Order ? one.Order.CompareTo(other.Order) : string.CompareOrdinal(one.Code, other.Code));
        return languages;
    }

    /// <summary>One table, or none with the reason where it is not a table of the form <see cref="Read"/> takes.</summary>
    internal static Language? TryRead(Stream table, out string problem)
    {
        try
        {
            problem = "";
            return Read(table);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException or IndexOutOfRangeException)
        {
            problem = error.Message;
            return null;
        }
    }

    /// <summary>One table: its head's rules and its phrases.</summary>
    internal static Language Read(Stream table)
    {
        using var document = JsonDocument.Parse(table, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        var root = document.RootElement;
        string Text(string field) => root.GetProperty(field).GetString() ?? "";
        string[] Texts(string field)
        {
            var items = root.GetProperty(field);
            var texts = new string[items.GetArrayLength()];
            var i = 0;
            foreach (var item in items.EnumerateArray())
            {
                texts[i++] = item.GetString() ?? "";
            }

            return texts;
        }

        var unitItems = root.GetProperty("coinUnits");
        var units = new CoinUnit[unitItems.GetArrayLength()];
        var next = 0;
        foreach (var unit in unitItems.EnumerateArray())
        {
            units[next++] = new CoinUnit(unit[0].GetUInt64(), unit[1].GetUInt64(), unit[2].GetString() ?? "");
        }

        var ranges = Text("glyphs").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var glyphs = new CodePointRange[ranges.Length];
        for (var i = 0; i < ranges.Length; i++)
        {
            glyphs[i] = Range(ranges[i]);
        }

        var phrases = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var phrase in root.GetProperty("phrases").EnumerateObject())
        {
            phrases[phrase.Name] = phrase.Value.GetString() ?? "";
        }

        return new Language
        {
            Code = Text("code"),
            Name = Text("name"),
            EnglishName = Text("englishName"),
            Order = root.GetProperty("order").GetInt32(),
            ScreenField = Text("screenField"),
            Font = Text("font") == "system" ? FontKind.System : FontKind.BuiltIn,
            Glyphs = glyphs,
            CoinUnits = units,
            DecimalPoint = Text("decimalPoint"),
            Date = Text("date"),
            Prices = Texts("prices"),
            Offers = Texts("offers"),
            Phrases = phrases,
        };
    }

    // "A1-FF" or "20": a range of code points in hexadecimal.
    private static CodePointRange Range(string range)
    {
        var ends = range.Split('-');
        var first = int.Parse(ends[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new(first, ends.Length > 1 ? int.Parse(ends[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture) : first);
    }

    private sealed class MissingPhrases
    {
        public readonly HashSet<string> Told = new(StringComparer.Ordinal);
    }
}
