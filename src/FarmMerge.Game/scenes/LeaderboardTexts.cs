using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the leaderboard screen.</summary>
internal static class LeaderboardTexts
{
    public const string Title = "Leaderboard";
    public const string Back = "BACK";
    public const string Place = "#";
    public const string Total = "Total";
    public const string Opponent = "Opponent";
    public const string Date = "Date";
    public const string Empty = "No finished games yet.\nFill a board to the last cell\nand your game is kept here.";
    public const string UnknownOpponent = "-";

    public static string PlaceOf(int place) => place.ToString(CultureInfo.InvariantCulture);

    public static string TotalOf(long total) => total.ToString(CultureInfo.InvariantCulture);

    public static string OpponentOf(int mapType) => Palette.IsOpponent(mapType) ? Palette.For(mapType).Opponent : UnknownOpponent;

    public static string DateOf(DateTime utc) => utc.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string PlayersBest(string name) => name + ", your best";
}
