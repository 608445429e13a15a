/*
 * Ties the main menu's texts to keys in the language tables. Each field's initializer passes a key
 * to the shared table, which lists the phrase and hands it back to be kept in the field. A phrase
 * holds the key, not the words, so they are looked up at each read and follow a change of
 * language.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the main menu, its quit question and the plain screens it leads to.</summary>
internal static class MenuTexts
{
    /// <summary>
    /// Must stay above the phrases: static initializers run from top to bottom, and Table.Add on a
    /// field still null would make the whole class fail to load.
    /// </summary>
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    /// <summary>
    /// Nothing checks a key here: with "menu.title" in neither the current table nor the English
    /// one, the player would see "menu.title" itself.
    /// </summary>
    public static readonly Phrase Title = Table.Add("menu.title");
    public static readonly Phrase Subtitle = Table.Add("menu.subtitle");
    public static readonly Phrase Play = Table.Add("menu.play");
    public static readonly Phrase Continue = Table.Add("menu.continue");
    public static readonly Phrase Shop = Table.Add("menu.shop");
    public static readonly Phrase Tips = Table.Add("menu.tips");
    public static readonly Phrase Settings = Table.Add("menu.settings");
    public static readonly Phrase Leaderboard = Table.Add("menu.leaderboard");
    public static readonly Phrase MoreGames = Table.Add("menu.moreGames");
    public static readonly Phrase RateUs = Table.Add("menu.rateUs");
    public static readonly Phrase Music = Table.Add("menu.music");
    public static readonly Phrase Sound = Table.Add("menu.sound");
    public static readonly Phrase On = Table.Add("menu.on");
    public static readonly Phrase Off = Table.Add("menu.off");
    public static readonly Phrase Achievements = Table.Add("menu.achievements");
    public static readonly Phrase Quit = Table.Add("menu.quit");
    public static readonly Phrase QuitQuestion = Table.Add("menu.quitQuestion");
    public static readonly Phrase QuitNote = Table.Add("menu.quitNote");
    public static readonly Phrase Yes = Table.Add("menu.yes");
    public static readonly Phrase No = Table.Add("menu.no");
    public static readonly Phrase Back = Table.Add("menu.back");
    public static readonly Phrase PageNotOpened = Table.Add("menu.pageNotOpened");

    public static readonly Phrase TipsTitle = Table.Add("menu.tipsTitle");
    public static readonly Phrase TipsKeys = Table.Add("menu.tipsKeys");
    public static readonly Phrase SettingTitle = Table.Add("menu.settingTitle");
    public static readonly Phrase SettingText = Table.Add("menu.settingText");
    public static readonly Phrase StoreTitle = Table.Add("menu.storeTitle");
    public static readonly Phrase StoreText = Table.Add("menu.storeText");

    /// <summary>
    /// In expressions inside this class the bare name Language means this phrase, not the Language
    /// class.
    /// </summary>
    public static readonly Phrase Language = Table.Add("menu.language");
    public static readonly Phrase LanguageMissing = Table.Add("menu.languageMissing");
}
