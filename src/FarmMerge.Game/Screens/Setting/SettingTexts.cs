/*
 * Supplies the captions of the settings screen: its own phrases are registered in one table, and
 * the three it shares with the menu come from MenuTexts.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the settings screen.</summary>
internal static class SettingTexts
{
    /// <summary>
    /// Stays above the phrases: static initialisers run in textual order, and each Add below needs
    /// the table to exist.
    /// </summary>
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("settings.title");
    private static readonly Phrase DisplayPhrase = Table.Add("settings.display");
    private static readonly Phrase FullScreenPhrase = Table.Add("settings.fullScreen");
    private static readonly Phrase WindowedPhrase = Table.Add("settings.windowed");
    private static readonly Phrase NotePhrase = Table.Add("settings.note");

    /// <summary>
    /// Lists this table's phrases, so Back, Music and Sound are not among them.
    /// </summary>
    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;
    public static string Music => MenuTexts.Music.Text;
    public static string Sound => MenuTexts.Sound.Text;
    public static string Display => DisplayPhrase.Text;
    public static string FullScreen => FullScreenPhrase.Text;
    public static string Windowed => WindowedPhrase.Text;
    public static string Note => NotePhrase.Text;
}
