/*
 * Builds the game screen's phrases when the class is first used, each an English and Chinese pair
 * that Table.Add stores in one shared table and hands back to its field. A screen reads a field's
 * Text, which picks the language at that moment, while TextCatalogue reads the whole table through
 * All to learn which characters the Chinese font must have. SaveReason works the other way round:
 * it starts from an English sentence and finds its phrase.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the game screen beside the board's own: its buttons, pause and help, the score board, the save line.</summary>
internal static class GameTexts
{
    /// <summary>
    /// Must stay above the phrases: static fields are initialised in written order, and every
    /// Table.Add below would otherwise meet a null table.
    /// </summary>
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    public static readonly Phrase GameScore = Table.Add("Game Score: ", "得分：");
    public static readonly Phrase Pause = Table.Add("Pause", "暂停");
    public static readonly Phrase Restart = Table.Add("Restart", "重来");
    public static readonly Phrase Help = Table.Add("Help", "帮助");
    public static readonly Phrase RewardAd = Table.Add("+50 Ad", "+50 广告");
    public static readonly Phrase RestartQuestion = Table.Add("Start a new game? This board will be lost.", "开始新游戏？这一盘将会丢失。");
    public static readonly Phrase NoVideo = Table.Add("no video yet", "暂无视频");
    public static readonly Phrase Paused = Table.Add("Paused", "已暂停");
    public static readonly Phrase Resume = Table.Add("Resume", "继续");
    public static readonly Phrase Opponents = Table.Add("Opponents", "选择对手");
    public static readonly Phrase MainMenu = Table.Add("Main Menu", "主菜单");
    /// <summary>
    /// The line breaks are part of the text and fall differently in each language, so a reworded
    /// line has to be broken again by hand.
    /// </summary>
    public static readonly Phrase HelpText = Table.Add(
        "Three equal pieces that touch\ngrow into the next one.\n\nAnimals walk after every move;\nshut them in and they turn\ninto tombs. Three tombs make\na big one, three big ones\na treasure box.",
        "三个相同的物品相连，\n就会长成下一级。\n\n每走一步，动物都会走动；\n把它们围住，\n就会变成坟墓。三个坟墓\n合成大坟墓，三个大坟墓\n合成宝箱。");

    public static readonly Phrase GameOver = Table.Add("GAME OVER", "游戏结束");
    public static readonly Phrase ScoreTitle = Table.Add("Score: ", "得分：");
    public static readonly Phrase BasicScore = Table.Add("Basic Score: ", "基本得分：");
    public static readonly Phrase ItemScore = Table.Add("Item Score:", "道具得分：");
    public static readonly Phrase TotalSteps = Table.Add("Total Steps: ", "总步数：");
    public static readonly Phrase PlayAgain = Table.Add("Play Again", "再玩一次");
    public static readonly Phrase TotalScore = Table.Add("Total Score: ", "总得分：");
    /// <summary>
    /// Ends in the plus sign, so an amount of 50 set after it reads "Coins Earned: +50".
    /// </summary>
    public static readonly Phrase CoinsEarned = Table.Add("Coins Earned: +", "获得金币：+");

    public static readonly Phrase BuyCoin = Table.Add("Buy Coin", "购买金币");
    public static readonly Phrase ToolTitle = Table.Add("Title", "标题");

    public static readonly Phrase NotSaved = Table.Add("Progress is not being saved: ", "进度未能保存：");

    /// <summary>The save line's reasons, in the words the store gives them.</summary>
    public static readonly Phrase[] SaveReasons =
    [
        Table.Add("the save folder cannot be written", "存档文件夹无法写入"),
        Table.Add("the disk is full", "磁盘已满"),
        Table.Add("the disk quota is used up", "磁盘配额已用完"),
        Table.Add("the disk is read-only", "磁盘只读"),
        Table.Add("the log is not being written", "日志未能写入"),
    ];

    /// <summary>A reason of the save line in the current language; one the table does not know stays as given.</summary>
    public static string SaveReason(string reason)
    {
        // The English side serves as the key, so the lookup works the same whichever language is
        // shown.
        foreach (var phrase in SaveReasons)
        {
            // The match is exact, case included: a reason reworded in the store but not in
            // SaveReasons falls through to the end.
            if (phrase.En == reason)
            {
                // "the disk is full" comes back as "磁盘已满" while Chinese is current, and unchanged
                // in English.
                return phrase.Text;
            }
        }

        return reason;
    }
}
