using System.Globalization;

namespace FarmMerge.Game;

/// <summary>
/// How every coin count is written on screen: plain digits below a million, above that a few digits
/// and the language's unit, cut rather than rounded so it never shows more than there is. In English
/// three significant digits and a letter ("1.23M", "45.6B", "9.22Qi"); in Chinese by ten thousands,
/// 万 and 亿 ("123万", "1.23亿", "922亿亿"). Any balance the game can hold fits the coin counter this way.
/// </summary>
public static class CoinText
{
    private const long Plain = 1_000_000;

    // From which count each unit is used, and what one of it is worth.
    private static readonly (ulong From, ulong Scale, string Unit)[] English =
    [
        (1_000_000, 1_000_000, "M"),
        (1_000_000_000, 1_000_000_000, "B"),
        (1_000_000_000_000, 1_000_000_000_000, "T"),
        (1_000_000_000_000_000, 1_000_000_000_000_000, "Qa"),
        (1_000_000_000_000_000_000, 1_000_000_000_000_000_000, "Qi"),
    ];

    private static readonly (ulong From, ulong Scale, string Unit)[] Chinese =
    [
        (1_000_000, 10_000, "万"),
        (100_000_000, 100_000_000, "亿"),
        (1_000_000_000_000, 1_000_000_000_000, "万亿"),
        (10_000_000_000_000_000, 10_000_000_000_000_000, "亿亿"),
    ];

    /// <summary>The count in the current game's language.</summary>
    public static string Format(long coins) => Format(coins, Languages.Current);

    public static string Format(long coins, Language language)
    {
        if (coins is > -Plain and < Plain)
        {
            return coins.ToString(CultureInfo.InvariantCulture);
        }

        // long.MinValue has no positive twin in a long.
        var magnitude = coins < 0 ? (ulong)(-(coins + 1)) + 1 : (ulong)coins;
        var (_, scale, unit) = (language == Language.Chinese ? Chinese : English).Last(step => step.From <= magnitude);
        var whole = magnitude / scale;
        var decimals = whole >= 100 ? 0 : whole >= 10 ? 1 : 2;
        var step = scale / (decimals == 2 ? 100UL : decimals == 1 ? 10UL : 1UL);
        var digits = (magnitude / step).ToString(CultureInfo.InvariantCulture);
        var number = decimals == 0 ? digits : (digits[..^decimals] + "." + digits[^decimals..]).TrimEnd('0').TrimEnd('.');
        return (coins < 0 ? "-" : "") + number + unit;
    }
}
