/*
 * Keeps the wording of the tips screen as English and Chinese pairs and assembles it into pages
 * for GameTipScene. The static phrases are registered in one table when the class initialises;
 * Pages then reads their current text and builds a new array on each read, so a caller that keeps
 * the array keeps the language of that moment. The keys page is appended after the tips, with its
 * lines from KeyHelp, a smaller size and no captions.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the tips screen.</summary>
internal static class GameTipTexts
{
    public const string Previous = "<";
    public const string Next = ">";
    public const float TextSize = 20;

    /// <summary>
    /// Must stay above the phrases: static initialisers run in textual order, and the fields below
    /// call Table.Add while they are being set. Placed lower, it would still be null then.
    /// </summary>
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("Game Tips", "游戏提示");

    /// <summary>
    /// The order here is the page order, and the captions of a tip must match in number the sprites
    /// GameTipScene draws for that page; a picture without wording still needs its empty entry.
    /// </summary>
    private static readonly (Phrase Heading, Phrase Text, Phrase[] Captions)[] Tips =
    [
        (Table.Add("The Turn", "一步棋"),
            Table.Add("Click an empty cell to see the piece\nthere; click it again to put it down.\nA reserve slot keeps a piece for later.", "点一下空格，先看看物品放在那里；\n再点一下就放下。\n备用格可以留一件以后再用。"),
            [Table.Add("now", "当前"), Table.Add("next", "下一个"), Table.Add("reserve", "备用")]),
        (Table.Add("Combinations", "合成"),
            Table.Add("Three or more equal pieces that\ntouch grow into the next plant,\nfrom the seedling up to level 10.", "三个或更多相同的物品相连，\n就长成下一级植物，\n从小禾苗一直到 10 级。"),
            [Name(""), Name(""), Name(""), Table.Add("grows into", "长成")]),
        (Table.Add("Animals and Tombs", "动物和坟墓"),
            Table.Add("Animals walk a step after every turn.\nBox them in and they become tombs;\nthree tombs make a big tomb, three big\ntombs a treasure box worth 200 coins.", "每走一步，动物都会走一步。\n把它们围住就变成坟墓；\n三个坟墓合成大坟墓，三个大坟墓\n合成价值 200 金币的宝箱。"),
            [Table.Add("animal", "动物"), Table.Add("tomb", "坟墓"), Table.Add("big tomb", "大坟墓"), Table.Add("treasure", "宝箱")]),
        (Table.Add("The Tools", "道具"),
            Table.Add("The wildcard combines with any group,\nthe bomb removes a piece, the shove\nlifts one into the current slot.\nBuy them with coins on the tool bar.", "万能牌能和任何一组合成，\n炸弹清掉一件物品，铲子把它\n挖到当前格。\n在道具栏用金币购买。"),
            [Table.Add("wildcard", "万能牌"), Table.Add("bomb", "炸弹"), Table.Add("shove", "铲子")]),
    ];

    private static readonly Phrase KeysHeading = Table.Add("Keys and Gamepad", "键盘和手柄");

    /// <summary>
    /// Lists what went through Table.Add. Phrases made by Name, and the Back text borrowed from
    /// MenuTexts, are not added here.
    /// </summary>
    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;

    /// <summary>"1 / 4": the page shown of how many.</summary>
    public static string PageOf(int page, int pages) => $"{page} / {pages}";

    /// <summary>Each page's heading, its text and its size, and the captions under its pictures, in the current language.</summary>
    public static (string Heading, string Text, float Size, string[] Captions)[] Pages =>
    [
        .. Tips.Select(tip => (tip.Heading.Text, tip.Text.Text, TextSize, tip.Captions.Select(caption => caption.Text).ToArray())),
        (KeysHeading.Text, KeyHelp.Lines(), 18f, Array.Empty<string>()),
    ];

    /// <summary>
    /// Gives both languages the same text and bypasses the table, which suits the blank captions.
    /// </summary>
    private static Phrase Name(string text) => new(text, text);
}
