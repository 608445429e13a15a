using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The advertising settings: the app id and the two unit ids, each 32 uppercase hexadecimal characters,
/// and the interstitials' cap (how many games a player finishes before the first, how many seconds of
/// play lie between two). The defaults name the local house-ad service; "services.json" may give others
/// under "ads".
/// </summary>
public sealed record AdsSettings(
    string AppId,
    string InterstitialUnitId,
    string RewardedUnitId,
    int InterstitialAfterGames = AdsSettings.DefaultAfterGames,
    int InterstitialIntervalSeconds = AdsSettings.DefaultIntervalSeconds)
{
    public const string Section = "ads";

    /// <summary>No interstitial before the player's first game has ended.</summary>
    public const int DefaultAfterGames = 1;

    /// <summary>Then at most one every 3 minutes of play.</summary>
    public const int DefaultIntervalSeconds = 180;

    private const string AfterGamesKey = "interstitialAfterGames";
    private const string IntervalKey = "interstitialIntervalSeconds";

    /// <summary>The house-ad service's own units, the only ones it fills.</summary>
    public const string LocalInterstitialUnit = "000000000000000000000000000000A1";
    public const string LocalRewardedUnit = "000000000000000000000000000000A2";

    public static readonly AdsSettings Local = new("000000000000000000000000000000A0", LocalInterstitialUnit, LocalRewardedUnit);

    /// <summary>The ids of the data folder's services file; a missing one is the default, a malformed one is logged and the default.</summary>
    public static AdsSettings Read(string? folder)
    {
        var given = ServicesFile.Section(folder, Section, AfterGamesKey, IntervalKey);
        return new AdsSettings(
            Checked(given, "appId", Local.AppId),
            Checked(given, "interstitialUnitId", Local.InterstitialUnitId),
            Checked(given, "rewardedUnitId", Local.RewardedUnitId),
            Count(given, AfterGamesKey, DefaultAfterGames),
            Count(given, IntervalKey, DefaultIntervalSeconds));
    }

    /// <summary>32 digits of upper-case hexadecimal, nothing else.</summary>
    /// <remarks>Checked by hand: the ads start with the first scene, and a regular expression there loads its whole library into the start.</remarks>
    public static bool IsWellFormed(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (id.Length != 32)
        {
            return false;
        }

        foreach (var digit in id)
        {
            if (digit is not (>= '0' and <= '9' or >= 'A' and <= 'F'))
            {
                return false;
            }
        }

        return true;
    }

    private static string Checked(IReadOnlyDictionary<string, string> given, string key, string fallback)
    {
        if (!given.TryGetValue(key, out var id))
        {
            return fallback;
        }

        if (IsWellFormed(id))
        {
            return id;
        }

        Log.Write($"services: \"{Section}.{key}\" is \"{id}\", not 32 uppercase hexadecimal characters; using {fallback}");
        return fallback;
    }

    /// <summary>A whole number of games or seconds, 0 or more; another value is logged and the default kept.</summary>
    private static int Count(IReadOnlyDictionary<string, string> given, string key, int fallback)
    {
        if (!given.TryGetValue(key, out var text))
        {
            return fallback;
        }

        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count))
        {
            return count;
        }

        Log.Write($"services: \"{Section}.{key}\" is {text}, not a whole number of 0 or more; using {fallback}");
        return fallback;
    }
}
