/*
 * Supplies the leaderboard's wording in English and Chinese and turns the raw values of an entry
 * into the strings its columns show. Fixed captions read their phrase anew on each access, while
 * numbers are written with the invariant culture, so digits do not change with the system's
 * regional settings.
 */
using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the leaderboard screen.</summary>
internal static class LeaderboardTexts
{
    public const string Place = "#";
    /// <summary>
    /// Stands in for a map type that Palette.IsOpponent rejects; OpponentOf checks that first, so
    /// NameOf is not asked about such a number.
    /// </summary>
    public const string UnknownOpponent = "-";

    /// <summary>
    /// Must be the first of these static fields, because the phrases below add themselves to it as
    /// they are initialised, in textual order.
    /// </summary>
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("Leaderboard", "排行榜");
    private static readonly Phrase TotalPhrase = Table.Add("Total", "总分");
    private static readonly Phrase OpponentPhrase = Table.Add("Opponent", "对手");
    private static readonly Phrase DatePhrase = Table.Add("Date", "日期");
    private static readonly Phrase EmptyPhrase = Table.Add("No finished games yet.\nFill a board to the last cell\nand your game is kept here.", "还没有完成的游戏。\n把棋盘填满最后一格，\n这局游戏就会记在这里。");
    /// <summary>
    /// The slots are year, month and day. English pads to two digits and Chinese does not: 5 March
    /// 2026 gives "2026-03-05" and "2026年3月5日". DateOf passes the parts of the stored time without
    /// converting it to local time, so around midnight the day can differ from the player's
    /// calendar.
    /// </summary>
    private static readonly Phrase DayPhrase = Table.Add("{0}-{1:00}-{2:00}", "{0}年{1}月{2}日");
    private static readonly Phrase PlayersBestPhrase = Table.Add("{0}, your best", "{0}，您的最好成绩");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;
    public static string Total => TotalPhrase.Text;
    public static string Opponent => OpponentPhrase.Text;
    public static string Date => DatePhrase.Text;
    public static string Empty => EmptyPhrase.Text;

    public static string PlaceOf(int place) => place.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Plain digits without group separators: 12500 becomes "12500".
    /// </summary>
    public static string TotalOf(long total) => total.ToString(CultureInfo.InvariantCulture);

    public static string OpponentOf(int mapType) => Palette.IsOpponent(mapType) ? OpponentTexts.NameOf(mapType).Text : UnknownOpponent;

    /// <summary>The day in the language's way: "2026-12-24", "2026年12月24日".</summary>
    public static string DateOf(DateTime utc) => DayPhrase.Format(utc.Year, utc.Month, utc.Day);

    public static string PlayersBest(string name) => PlayersBestPhrase.Format(name);
}
