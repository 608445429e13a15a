using System.Globalization;

namespace FarmMerge.Game;

/// <summary>
/// How every coin count is written on screen: plain digits below the language's first unit, above that
/// three significant digits and the language's unit, cut rather than rounded so it never shows more than
/// there is: "1.23M", "45.6B", "9.22Qi" in English; by ten thousands in Chinese ("123万", "1.23亿",
/// "922亿亿"). Any balance the game can hold fits the coin counter this way.
/// </summary>
public static class CoinText
{
    /// <summary>The count in the current game's language.</summary>
    public static string Format(long coins) => Format(coins, Languages.Current);

    public static string Format(long coins, Language language)
    {
        ArgumentNullException.ThrowIfNull(language);
        var units = language.CoinUnits;
        var plain = units.Count == 0 ? ulong.MaxValue : units[0].From;

        // long.MinValue has no positive twin in a long.
        var magnitude = coins < 0 ? (ulong)(-(coins + 1)) + 1 : (ulong)coins;
        if (magnitude < plain)
        {
            return coins.ToString(CultureInfo.InvariantCulture);
        }

        var (_, scale, unit) = units.Last(step => step.From <= magnitude);
        var whole = magnitude / scale;
        var decimals = whole >= 100 ? 0 : whole >= 10 ? 1 : 2;
        var step = scale / (decimals == 2 ? 100UL : decimals == 1 ? 10UL : 1UL);
        var digits = (magnitude / step).ToString(CultureInfo.InvariantCulture);
        var number = decimals == 0 ? digits : (digits[..^decimals] + language.DecimalPoint + digits[^decimals..]).TrimEnd('0');
        if (number.EndsWith(language.DecimalPoint, StringComparison.Ordinal))
        {
            number = number[..^language.DecimalPoint.Length];
        }

        return (coins < 0 ? "-" : "") + number + unit;
    }
}
