/*
 * Holds the menu's wording as English and Chinese pairs, filled in once when the class is first
 * used. Each field is both a phrase of its own and an entry of the shared table, because Table.Add
 * records the pair and returns it. The language is not fixed here: Phrase.Text chooses the side on
 * each read, so a text read again after a language switch comes out in the new one.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the main menu, its quit question and the plain screens it leads to.</summary>
internal static class MenuTexts
{
    /// <summary>
    /// Comes before the phrases because their initialisers, run from top to bottom, add to it.
    /// </summary>
    private static readonly PhraseTable Table = new();

    /// <summary>
    /// A phrase made with new instead of Table.Add would be missing here, and so from the
    /// characters TextCatalogue gathers for the Chinese font.
    /// </summary>
    public static IReadOnlyList<Phrase> All => Table.All;

    public static readonly Phrase Title = Table.Add("FARM MERGE", "农场合成");
    public static readonly Phrase Subtitle = Table.Add("Grow the farm, outwit the animals", "种好农场，智斗动物");
    public static readonly Phrase Play = Table.Add("PLAY", "开始");
    public static readonly Phrase Continue = Table.Add("CONTINUE", "继续");
    public static readonly Phrase Shop = Table.Add("SHOP", "商店");
    public static readonly Phrase Tips = Table.Add("TIPS", "提示");
    public static readonly Phrase Settings = Table.Add("SETTINGS", "设置");
    public static readonly Phrase Leaderboard = Table.Add("LEADERBOARD", "排行榜");
    public static readonly Phrase MoreGames = Table.Add("MORE GAMES", "更多游戏");
    public static readonly Phrase RateUs = Table.Add("RATE US", "给我们评分");
    public static readonly Phrase Music = Table.Add("Music", "音乐");
    public static readonly Phrase Sound = Table.Add("Sound", "音效");
    public static readonly Phrase On = Table.Add("ON", "开");
    public static readonly Phrase Off = Table.Add("OFF", "关");
    public static readonly Phrase Achievements = Table.Add("ACHIEVEMENTS", "成就");
    public static readonly Phrase Quit = Table.Add("QUIT", "退出");
    public static readonly Phrase QuitQuestion = Table.Add("Quit Farm Merge?", "退出农场合成？");
    public static readonly Phrase QuitNote = Table.Add("Your farm is saved.", "您的农场已保存。");
    public static readonly Phrase Yes = Table.Add("Yes", "是");
    public static readonly Phrase No = Table.Add("No", "否");
    public static readonly Phrase Back = Table.Add("BACK", "返回");
    public static readonly Phrase PageNotOpened = Table.Add("The page could not be opened:\nno web browser was found.", "无法打开网页：\n没有找到浏览器。");

    public static readonly Phrase TipsTitle = Table.Add("Game Tips", "游戏提示");
    /// <summary>
    /// The two closing line breaks leave an empty line before whatever is put after it.
    /// </summary>
    public static readonly Phrase TipsKeys = Table.Add("Play by keys or a gamepad:\n\n", "用键盘或手柄玩：\n\n");
    public static readonly Phrase SettingTitle = Table.Add("Settings", "设置");
    public static readonly Phrase SettingText = Table.Add("The game's settings\nwill be here soon.", "更多游戏设置\n即将在这里推出。");
    public static readonly Phrase StoreTitle = Table.Add("Store", "商店");
    public static readonly Phrase StoreText = Table.Add("The store will open here soon.\nCoin packs are in the game:\nthe \"+\" by the coins.", "商店即将开张。\n金币包在游戏里购买：\n点金币旁的“+”。");

    /// <summary>
    /// Inside this class the plain name Language means this phrase, so the enum of that name needs
    /// its namespace in front.
    /// </summary>
    public static readonly Phrase Language = Table.Add("Language", "语言");
    /// <summary>
    /// Not a translation pair: each side names its own language, so Text gives the name of the
    /// current one.
    /// </summary>
    public static readonly Phrase LanguageName = Table.Add("ENGLISH", "中文");
    /// <summary>
    /// Needs Format with the reason, as Text alone would show the "{0}"; "fc-match did not answer"
    /// then appears on the second line.
    /// </summary>
    public static readonly Phrase ChineseMissing = Table.Add("Chinese cannot be shown:\n{0}", "无法显示中文：\n{0}");
}
