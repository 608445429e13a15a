namespace FarmMerge.Game;

/// <summary>One text of the game, named by its key in the language tables; or a name every language writes alike (a key's label).</summary>
public sealed class Phrase
{
    private readonly string? same;

    private Phrase(string key, string? same)
    {
        Key = key;
        this.same = same;
    }

    /// <summary>The name of the text in every language's table ("menu.play").</summary>
    public string Key { get; }

    /// <summary>The text under <paramref name="key"/> in each language's table.</summary>
    public static Phrase Keyed(string key) => new(key, null);

    /// <summary>A text no table translates, such as the name printed on a key.</summary>
    public static Phrase Same(string text) => new("", text);

    /// <summary>The text in the current host's language.</summary>
    public string Text => In(Languages.Current);

    /// <summary>The text in English, the language every phrase is written in first.</summary>
    public string En => In(Languages.English);

    public string In(Language language) => same ?? PhraseBook.Text(language, Key);

    /// <summary>The text for a screen's language field ("en", "TIP_CN"); English for a value no language goes by.</summary>
    public string In(string lang) => In(Languages.OfScreenField(lang) ?? Languages.English);

    /// <summary>The text in the current language with its "{0}", "{1}" … filled in.</summary>
    public string Format(params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Text, values);

    public override string ToString() => same ?? Key;
}
