using System.Text.RegularExpressions;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The advertising ids: the app id and the two unit ids, each 32 uppercase hexadecimal characters. The
/// defaults name the local house-ad service; "services.json" may give others under "ads".
/// </summary>
public sealed partial record AdsSettings(string AppId, string InterstitialUnitId, string RewardedUnitId)
{
    public const string Section = "ads";

    /// <summary>The house-ad service's own units, the only ones it fills.</summary>
    public const string LocalInterstitialUnit = "000000000000000000000000000000A1";
    public const string LocalRewardedUnit = "000000000000000000000000000000A2";

    public static readonly AdsSettings Local = new("000000000000000000000000000000A0", LocalInterstitialUnit, LocalRewardedUnit);

    /// <summary>The ids of the data folder's services file; a missing one is the default, a malformed one is logged and the default.</summary>
    public static AdsSettings Read(string? folder)
    {
        var given = ServicesFile.Section(folder, Section);
        return new AdsSettings(
            Checked(given, "appId", Local.AppId),
            Checked(given, "interstitialUnitId", Local.InterstitialUnitId),
            Checked(given, "rewardedUnitId", Local.RewardedUnitId));
    }

    public static bool IsWellFormed(string id) => IdForm().IsMatch(id);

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

    [GeneratedRegex(@"^[0-9A-F]{32}\z", RegexOptions.CultureInvariant)]
    private static partial Regex IdForm();
}
