namespace FarmMerge.Game;

/// <summary>What the keys and gamepad 0 do, in the words the tutorial, the tips and --help show.</summary>
public static class KeyHelp
{
    private static readonly PhraseTable Texts = new();

    /// <summary>The one line the tutorial shows on its first step.</summary>
    public static readonly Phrase Hint = Texts.Add(
        "Keys: arrows move, Enter twice places,\nQ W reserve, 1 2 3 tools, P pause, V +50 Ad",
        "按键：方向键移动，Enter 按两次放下，\nQ W 备用格，1 2 3 道具，P 暂停，V +50 广告");

    // The keys' and buttons' own names are the same in both languages.
    private static readonly Phrase Arrows = Texts.Add("Arrows", "方向键");
    private static readonly Phrase Pad = Texts.Add("d-pad", "十字键");

    public static readonly IReadOnlyList<(Phrase Keys, Phrase Pad, Phrase Does)> Table =
    [
        (Arrows, Texts.Add("d-pad, stick", "十字键、摇杆"), Texts.Add("move the board's cursor", "移动棋盘上的光标")),
        (Name("Enter, Space"), Name("A"), Texts.Add("tap its cell, twice to place", "点选光标格，按两次放下")),
        (Name("Q, W"), Name("X, Y"), Texts.Add("reserve slot 1, 2", "备用格 1、2")),
        (Name("1, 2, 3"), Name("LB, RB, RT"), Texts.Add("wildcard, bomb, shove", "万能牌、炸弹、铲子")),
        (Name("P"), Name("Start"), Texts.Add("pause and resume", "暂停与继续")),
        (Name("V"), Name("Back"), Texts.Add("+50 Ad", "+50 广告")),
        (Name("C"), Name("LT"), Texts.Add("the coin shop", "金币商店")),
        (Texts.Add("Tab, arrows", "Tab、方向键"), Pad, Texts.Add("focus in menus and dialogs", "在菜单和对话框中移动焦点")),
        (Name("Escape"), Name("B"), Texts.Add("back", "返回")),
        (Name("F11, Alt+Enter"), Name(""), Texts.Add("full screen or a window", "全屏或窗口")),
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

    private static Phrase Name(string keys) => new(keys, keys);
}
