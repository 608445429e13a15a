using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Where a language's letters come from: Raylib's own pixel font (Latin-1) or a font the system provides.</summary>
public enum FontKind
{
    BuiltIn,
    System,
}

// The tables' small records are classes, not structs: the framework's lists of a struct from outside it
// are compiled just in time at every start, and the tables are read at every start.

/// <summary>One step of the coin counter's short form: from which count the unit is used and what one of it is worth.</summary>
public sealed record CoinUnit(ulong From, ulong Scale, string Unit);

/// <summary>The code points from <paramref name="First"/> to <paramref name="Last"/>, both included.</summary>
public sealed record CodePointRange(int First, int Last)
{
    public bool Holds(int codePoint) => codePoint >= First && codePoint <= Last;

    /// <summary>Whether one of the ranges holds the code point.</summary>
    public static bool AnyHolds(IReadOnlyList<CodePointRange> ranges, int codePoint)
    {
        ArgumentNullException.ThrowIfNull(ranges);
        for (var i = 0; i < ranges.Count; i++)
        {
            if (ranges[i].Holds(codePoint))
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>
/// One language's rules and phrases, read from the head of its table: its code, its name on the settings
/// screen, the font that draws it, the glyphs its texts need, and how it writes coin counts, prices and dates.
/// </summary>
public sealed class Language
{
    public required string Code { get; init; }

    /// <summary>The language's own name, on the settings screen's language button ("ESPAÑOL").</summary>
    public required string Name { get; init; }

    /// <summary>Its name in English, for --help and the log.</summary>
    public required string EnglishName { get; init; }

    /// <summary>Where the language button's steps put it.</summary>
    public required int Order { get; init; }

    /// <summary>The screens' own language field for it ("en", "TIP_CN").</summary>
    public required string ScreenField { get; init; }

    public required FontKind Font { get; init; }

    /// <summary>The code point ranges its texts may use; its font must cover them.</summary>
    public required IReadOnlyList<CodePointRange> Glyphs { get; init; }

    /// <summary>The coin counter's units, smallest first; below the first one the count is written in plain digits.</summary>
    public required IReadOnlyList<CoinUnit> CoinUnits { get; init; }

    public required string DecimalPoint { get; init; }

    /// <summary>A day as a format of year {0}, month {1} and day {2}.</summary>
    public required string Date { get; init; }

    /// <summary>The coin packs' prices and offers, by pack index.</summary>
    public required IReadOnlyList<string> Prices { get; init; }

    public required IReadOnlyList<string> Offers { get; init; }

    public required IReadOnlyDictionary<string, string> Phrases { get; init; }

    public bool Covers(int codePoint) => CodePointRange.AnyHolds(Glyphs, codePoint);

    public string DateOf(DateTime day) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Date, day.Year, day.Month, day.Day);

    public override string ToString() => Code;
}

/// <summary>Every language there is a table of, and the one the current host's game shows its texts in.</summary>
public static class Languages
{
    /// <summary>The language every phrase is written in first, and the one a missing phrase falls back to.</summary>
    public const string EnglishCode = "en";

    /// <summary>Every language, in the language button's order.</summary>
    public static IReadOnlyList<Language> All => PhraseBook.Languages;

    public static Language English => ByCode(EnglishCode)!;

    public static Language Current
    {
        get => Slot.Value ?? English;
        set => Slot.Value = value;
    }

    /// <summary>Why the languages drawn in the system's font cannot be shown on this computer (no font with their glyphs); empty when they can.</summary>
    public static string SystemFontUnavailable
    {
        get => Slot.SystemFontProblem;
        set => Slot.SystemFontProblem = value;
    }

    /// <summary>The screens' own language field: "en", or "TIP_CN" for the Chinese texts.</summary>
    public static string ScreenLang => Current.ScreenField;

    /// <summary>The codes the flag takes, in the button's order: "en, zh, es".</summary>
    public static string Codes => string.Join(", ", All.Select(language => language.Code));

    public static bool CanShow(Language language) => language.Font == FontKind.BuiltIn || SystemFontUnavailable.Length == 0;

    /// <summary>A screen offers every language: the window looks for the fonts of those its own font cannot draw (it does not before it is asked).</summary>
    public static void LookForTheirFonts()
    {
        foreach (var language in All)
        {
            if (language.Font == FontKind.System)
            {
                GameHost.Current.Glyphs.LookFor(language.Name);
            }
        }
    }

    public static Language? ByCode(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>The language a screen's field names ("en", "TIP_CN"); none for a value no language goes by.</summary>
    public static Language? OfScreenField(string lang) => All.FirstOrDefault(language => language.ScreenField == lang);

    private static Holder Slot => GameHost.Current.Local(static () => new Holder());

    private sealed class Holder
    {
        public Language? Value;
        public string SystemFontProblem = "";
    }
}
