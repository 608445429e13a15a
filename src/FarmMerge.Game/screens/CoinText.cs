using System.Globalization;

namespace FarmMerge.Game;

/// <summary>
/// How every coin count is written on screen: plain digits below a million, above that three significant
/// digits and a letter ("1.23M", "45.6B", "9.22Qi"), cut rather than rounded so it never shows more than
/// there is. Any balance the game can hold fits the coin counter this way.
/// </summary>
public static class CoinText
{
    private const long Plain = 1_000_000;
    private static readonly string[] Units = ["M", "B", "T", "Qa", "Qi"];

    public static string Format(long coins)
    {
        if (coins is > -Plain and < Plain)
        {
            return coins.ToString(CultureInfo.InvariantCulture);
        }

        // long.MinValue has no positive twin in a long.
        var magnitude = coins < 0 ? (ulong)(-(coins + 1)) + 1 : (ulong)coins;
        var unit = 0;
        ulong scale = Plain;
        while (unit < Units.Length - 1 && magnitude / scale >= 1000)
        {
            scale *= 1000;
            unit++;
        }

        var whole = magnitude / scale;
        var decimals = whole >= 100 ? 0 : whole >= 10 ? 1 : 2;
        var step = scale / (decimals == 2 ? 100UL : decimals == 1 ? 10UL : 1UL);
        var digits = (magnitude / step).ToString(CultureInfo.InvariantCulture);
        var number = decimals == 0 ? digits : (digits[..^decimals] + "." + digits[^decimals..]).TrimEnd('0').TrimEnd('.');
        return (coins < 0 ? "-" : "") + number + Units[unit];
    }
}
