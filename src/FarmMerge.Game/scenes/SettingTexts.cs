/*
 * Holds the settings screen's phrases in English and Chinese and hands out their text through
 * properties, which read the phrase at each access instead of keeping a string.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the settings screen.</summary>
internal static class SettingTexts
{
    /// <summary>
    /// Must stay above the phrases: static initialisers run in textual order, and each one below
    /// calls Add on this table.
    /// </summary>
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("Settings", "设置");
    private static readonly Phrase DisplayPhrase = Table.Add("Display", "显示");
    private static readonly Phrase FullScreenPhrase = Table.Add("FULL SCREEN", "全屏");
    private static readonly Phrase WindowedPhrase = Table.Add("WINDOW", "窗口");
    private static readonly Phrase NotePhrase = Table.Add("F11 switches the display too.\nThe game keeps what you chose.", "F11 也能切换显示方式。\n游戏会记住您的选择。");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    /// <summary>
    /// Back, Music and Sound are borrowed from MenuTexts and are not added to this table.
    /// </summary>
    public static string Back => MenuTexts.Back.Text;
    public static string Music => MenuTexts.Music.Text;
    public static string Sound => MenuTexts.Sound.Text;
    public static string Display => DisplayPhrase.Text;
    public static string FullScreen => FullScreenPhrase.Text;
    public static string Windowed => WindowedPhrase.Text;
    public static string Note => NotePhrase.Text;
}
