namespace FarmMerge.Game;

/// <summary>What the keys and gamepad 0 do, in the words the tutorial, the tips and --help show.</summary>
public static class KeyHelp
{
    private static readonly PhraseTable Texts = new();

    /// <summary>The one line the tutorial shows on its first step.</summary>
    public static readonly Phrase Hint = Texts.Add("keys.hint");

    // The keys' and buttons' own names are the same in both languages.
    private static readonly Phrase Arrows = Texts.Add("keys.arrows");
    private static readonly Phrase Pad = Texts.Add("keys.pad");

    public static readonly IReadOnlyList<(Phrase Keys, Phrase Pad, Phrase Does)> Table =
    [
        (Arrows, Texts.Add("keys.padMove"), Texts.Add("keys.move")),
        (Name("Enter, Space"), Name("A"), Texts.Add("keys.place")),
        (Name("Q, W"), Name("X, Y"), Texts.Add("keys.reserve")),
        (Name("1, 2, 3"), Name("LB, RB, RT"), Texts.Add("keys.tools")),
        (Name("P"), Name("Start"), Texts.Add("keys.pause")),
        (Name("V"), Name("Back"), Texts.Add("keys.rewardAd")),
        (Name("C"), Name("LT"), Texts.Add("keys.coinShop")),
        (Texts.Add("keys.focusKeys"), Pad, Texts.Add("keys.focus")),
        (Name("Escape"), Name("B"), Texts.Add("keys.back")),
        (Name("F11, Alt+Enter"), Name(""), Texts.Add("keys.display")),
    ];

    /// <summary>Every phrase of the table that is words, not only the keys' names.</summary>
    public static IReadOnlyList<Phrase> All => Texts.All;

    /// <summary>The table as lines of text in the current language: "keys (pad): what they do".</summary>
    public static string Lines(string indent = "") => Lines(indent, Languages.Current == Language.Chinese);

    /// <summary>The table as lines in English, as --help prints it.</summary>
    public static string EnglishLines(string indent = "") => Lines(indent, chinese: false);

    private static string Lines(string indent, bool chinese)
    {
        string In(Phrase phrase) => chinese ? phrase.Zh : phrase.En;
        var colon = chinese ? "：" : ": ";
        return string.Join("\n", Table.Select(row => $"{indent}{In(row.Keys)}{(row.Pad.En.Length > 0 ? $" ({In(row.Pad)})" : "")}{colon}{In(row.Does)}"));
    }

    private static Phrase Name(string keys) => Phrase.Same(keys);
}
