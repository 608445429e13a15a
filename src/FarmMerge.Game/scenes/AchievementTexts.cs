/*
 * Registers the achievement texts, each in English and Chinese, in one phrase table and hands them
 * out as strings or, for a single achievement, as phrases looked up by stored id. The static
 * fields fill the table as the class initialises, so a phrase is registered simply by being
 * declared. The string properties read their phrase's text on each call; the back caption is
 * borrowed from the menu's texts.
 */
using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the achievements: the screen's, and each achievement's title and what it asks.</summary>
internal static class AchievementTexts
{
    /// <summary>
    /// Must stay above the phrases and ById: static fields initialise in textual order, and those
    /// initialisers call Add on this table.
    /// </summary>
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("Achievements", "成就");
    private static readonly Phrase ReachedPhrase = Table.Add("done", "已完成");
    private static readonly Phrase NotSignedInPhrase = Table.Add("Nobody is signed in on this computer,\nso no achievements are kept.", "这台电脑上没有登录的用户，\n所以不会记录成就。");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;
    public static string Reached => ReachedPhrase.Text;
    public static string NotSignedIn => NotSignedInPhrase.Text;

    /// <summary>Each achievement's title and what it asks, by its stored id.</summary>
    public static readonly Dictionary<string, (Phrase Title, Phrase Description)> ById = new(StringComparer.Ordinal)
    {
        [GameAchievements.TallestPlant] = (Table.Add("Full Bloom", "盛放"), Table.Add("Grow a plant to level 10", "把一株植物种到10级")),
        [GameAchievements.BigTomb] = (Table.Add("Grave Digger", "掘墓人"), Table.Add("Make a big tomb", "造出一座大墓")),
        [GameAchievements.TreasureBox] = (Table.Add("Treasure Hunter", "寻宝人"), Table.Add("Open a treasure box", "打开一个宝箱")),
        [GameAchievements.TenThousand] = (Table.Add("Ten Thousand", "一万分"), Table.Add("Finish a game with 10000 points", "一局得到10000分")),
        [GameAchievements.EveryOpponent] = (Table.Add("Every Farm", "走遍农场"), Table.Add("Finish a game against each opponent", "与每个对手各完成一局")),
    };

    /// <summary>
    /// Rounds down, so 99.9 gives "99%" and "100%" appears only once progress has really reached
    /// 100.
    /// </summary>
    public static string Percent(double progress) => Math.Floor(progress).ToString(CultureInfo.InvariantCulture) + "%";
}
