namespace FarmMerge.Game;

/// <summary>What the keys and gamepad 0 do, in the words the tutorial, the tips and --help show.</summary>
public static class KeyHelp
{
    private static readonly PhraseTable Texts = new();

    /// <summary>The one line the tutorial shows on its first step.</summary>
    public static readonly Phrase Hint = Texts.Add("keys.hint");

    private static readonly Phrase Colon = Texts.Add("keys.colon");

    // The keys' and buttons' own names are the same in both languages.
    private static readonly Phrase Arrows = Texts.Add("keys.arrows");
    private static readonly Phrase Pad = Texts.Add("keys.pad");

    public static readonly IReadOnlyList<(Phrase Keys, Phrase Pad, Phrase Does)> Table =
    [
        (Arrows, Texts.Add("keys.padMove"), Texts.Add("keys.move")),
        (Texts.Add("keys.enter"), Name("A"), Texts.Add("keys.place")),
        (Name("Q, W"), Name("X, Y"), Texts.Add("keys.reserve")),
        (Name("1, 2, 3"), Name("LB, RB, RT"), Texts.Add("keys.tools")),
        (Name("P"), Name("Start"), Texts.Add("keys.pause")),
        (Name("V"), Name("Back"), Texts.Add("keys.rewardAd")),
        (Name("C"), Name("LT"), Texts.Add("keys.coinShop")),
        (Texts.Add("keys.focusKeys"), Pad, Texts.Add("keys.focus")),
        (Texts.Add("keys.escape"), Name("B"), Texts.Add("keys.back")),
        (Texts.Add("keys.displayKeys"), Name(""), Texts.Add("keys.display")),
    ];

    /// <summary>Every phrase of the table that is words, not only the keys' names.</summary>
    public static IReadOnlyList<Phrase> All => Texts.All;

    /// <summary>The table as lines of text in the current language: "keys (pad): what they do".</summary>
    public static string Lines(string indent = "") => Lines(indent, Languages.Current);

    /// <summary>The table as lines in English, as --help prints it.</summary>
    public static string EnglishLines(string indent = "") => Lines(indent, Languages.English);

    private static string Lines(string indent, Language language)
    {
        string In(Phrase phrase) => phrase.In(language);
        var colon = In(Colon);
        return string.Join("\n", Table.Select(row => $"{indent}{In(row.Keys)}{(row.Pad.En.Length > 0 ? $" ({In(row.Pad)})" : "")}{colon}{In(row.Does)}"));
    }

    private static Phrase Name(string keys) => Phrase.Same(keys);
}
