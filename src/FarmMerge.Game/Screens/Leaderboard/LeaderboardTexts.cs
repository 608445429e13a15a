/*
 * Supplies the leaderboard's headings and formats the values in its rows. LeaderboardScene.Build
 * reads the headings once, while RowView.Show calls the formatters again whenever
 * LeaderboardScreen.Update sees a new player or font version. Phrases are resolved on each read,
 * not stored as strings.
 */
using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the leaderboard screen.</summary>
internal static class LeaderboardTexts
{
    public const string Place = "#";
    public const string UnknownOpponent = "-";

    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("leaderboard.title");
    private static readonly Phrase TotalPhrase = Table.Add("leaderboard.total");
    private static readonly Phrase OpponentPhrase = Table.Add("leaderboard.opponent");
    private static readonly Phrase DatePhrase = Table.Add("leaderboard.date");
    private static readonly Phrase EmptyPhrase = Table.Add("leaderboard.empty");
    private static readonly Phrase PlayersBestPhrase = Table.Add("leaderboard.playersBest");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;
    public static string Total => TotalPhrase.Text;
    public static string Opponent => OpponentPhrase.Text;
    public static string Date => DatePhrase.Text;
    public static string Empty => EmptyPhrase.Text;

    public static string PlaceOf(int place) => place.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Invariant digits without group separators: 12500 becomes "12500".
    /// </summary>
    public static string TotalOf(long total) => total.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The check comes first, so NameOf is asked only about map types that Palette accepts; the
    /// rest show the dash.
    /// </summary>
    public static string OpponentOf(int mapType) => Palette.IsOpponent(mapType) ? OpponentTexts.NameOf(mapType).Text : UnknownOpponent;

    /// <summary>The day in the language's way: "2026-12-24", "2026年12月24日".</summary>
    public static string DateOf(DateTime utc) => Languages.Current.DateOf(utc);

    /// <summary>
    /// RowView.Show hands this to ShownName.Of only for the row marked as the player's best; other
    /// rows pass a function that returns the name unchanged.
    /// </summary>
    public static string PlayersBest(string name) => PlayersBestPhrase.Format(name);
}
