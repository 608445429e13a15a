namespace FarmMerge.Game;

/// <summary>Every text of the opponent menu: each opponent's name and description, the title, the buttons, the best score.</summary>
internal static class OpponentTexts
{
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    /// <summary>By the menu's index 1 … 3 less one.</summary>
    public static readonly (Phrase Name, Phrase Detail)[] Opponents =
    [
        (Table.Add("Snow Penguin", "雪企鹅"), Table.Add("There used to be penguins in \nthe Antarctic.Humans caught \nall of them.", "南极的企鹅可是被人类抓光的。\n所以现在我来这里你们没意见吧。")),
        (Table.Add("Tailless Monkey", "无尾猴"), Table.Add("What?No banana in farm?\nUnhappy! Unhappy!\n", "什么？农庄里木有香蕉。不开森！不开森！\n")),
        (Table.Add("Sand Tiger", "黄漠虎"), Table.Add("Sandstorm! Ow! \n No vegetarian, Ow!\n", "沙暴！嗷嗷！不吃素,嗷嗷！\n")),
    ];

    public static readonly Phrase Title = Table.Add("Choose An Opponent", "请选择一个对手");
    public static readonly Phrase Start = Table.Add("START", "开始游戏");
    public static readonly Phrase Return = Table.Add("RETURN", "返回首页");
    public static readonly Phrase BestScore = Table.Add("Best Score:", "最高分：");

    /// <summary>The name of the opponent of a map type (3 the penguin, 2 the monkey, 1 the tiger).</summary>
    public static Phrase NameOf(int mapType) => Opponents[3 - mapType].Name;
}
