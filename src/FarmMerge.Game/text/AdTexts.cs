/*
 * Holds the wording of the house ads in English and Chinese. Each field initializer passes its
 * pair through the table, which keeps the phrase for All and hands the same object back to the
 * field. TextCatalogue reads that list to learn which Chinese characters a font must have.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the house ads: the overlay's and each creative's title and lines (the opponents' names are the opponent menu's).</summary>
internal static class AdTexts
{
    /// <summary>
    /// Stays above the phrases: static initializers run in textual order, and each phrase needs the
    /// table to exist.
    /// </summary>
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    public static readonly Phrase Mark = Table.Add("AD", "广告");
    public static readonly Phrase Skip = Table.Add("Skip", "跳过");
    public static readonly Phrase Close = Table.Add("Close", "关闭");
    /// <summary>
    /// Format fills the slot, whose place is each text's own: 5 gives "Close in 5" or "5 秒后关闭".
    /// </summary>
    public static readonly Phrase CloseIn = Table.Add("Close in {0}", "{0} 秒后关闭");
    public static readonly Phrase RewardIn = Table.Add("Reward in {0} s", "{0} 秒后得奖励");
    public static readonly Phrase RewardEarned = Table.Add("Reward earned!", "已获得奖励！");

    public static readonly Phrase PenguinLines = Table.Add("Penguins waddle over the ice.\nBox them in where they stand\nand grow your farm in the snow.", "企鹅在冰上摇摇摆摆。\n把它们围在原地，\n在雪地里种出农场。");
    public static readonly Phrase MonkeyLines = Table.Add("Monkeys romp through the jungle.\nLeave them nowhere to go\nand they turn into tombs.", "猴子在丛林里乱窜。\n让它们无路可走，\n它们就变成坟墓。");
    public static readonly Phrase TigerLines = Table.Add("Tigers prowl the desert sand.\nCorner them between your crops\nand dig up treasure.", "老虎在沙漠里游荡。\n用庄稼把它们围住，\n挖出宝藏。");
    public static readonly Phrase Tools = Table.Add("Stuck? Use a tool", "卡住了？用道具吧");
    public static readonly Phrase ToolsLines = Table.Add("The wildcard joins any group,\nthe bomb clears a cell,\nthe shove lifts a piece away.", "万能牌能和任何一组合成，\n炸弹清掉一格，\n铲子挖走一件物品。");
}
