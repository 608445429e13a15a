namespace FarmMerge.Game;

/// <summary>One text of the game in both its languages.</summary>
public sealed record Phrase(string En, string Zh)
{
    /// <summary>The text in the current host's language.</summary>
    public string Text => Languages.Current == Language.Chinese ? Zh : En;

    /// <summary>The text for a screen's language field: Chinese for "TIP_CN", English for any other value.</summary>
    public string In(string lang) => lang == "TIP_CN" ? Zh : En;

    /// <summary>The text in the current language with its "{0}", "{1}" … filled in.</summary>
    public string Format(params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Text, values);
}
