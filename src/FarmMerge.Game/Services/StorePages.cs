using System.Globalization;
using System.Text.RegularExpressions;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Where the main menu's store pages are: the hosts of the software search, of the iOS review page and
/// of the Android page, the app's iOS id and its Android package id. "services.json" may give others
/// under "storePages"; a value of the wrong form is logged and the default kept.
/// </summary>
public sealed partial record StorePages(string SearchHost, string ReviewHost, string AndroidHost, int AppId, string AndroidBundleId)
{
    public const string Section = "storePages";

    public static readonly StorePages Local = new("itunes.apple.com", "itunes.apple.com", "play.google.com", 0, "local.farmmerge.game");

    public string SearchUrl => $"https://{SearchHost}/WebObjects/MZSearch.woa/wa/search?submit=seeAllLockups&media=software&entity=software&term=xxx";

    public string ReviewUrl => $"itms-apps://{ReviewHost}/WebObjects/MZStore.woa/wa/viewContentsUserReviews?id={AppId.ToString(CultureInfo.InvariantCulture)}&onlyLatestVersion=true&pageNumber=0&sortOrdering=1&type=Purple+Software";

    public string AndroidUrl => $"https://{AndroidHost}/store/apps/details?id={AndroidBundleId}";

    public static StorePages Read(string? folder)
    {
        var given = ServicesFile.Section(folder, Section);
        return new StorePages(
            Checked(given, "searchHost", Local.SearchHost, IsHost, "a host name"),
            Checked(given, "reviewHost", Local.ReviewHost, IsHost, "a host name"),
            Checked(given, "androidHost", Local.AndroidHost, IsHost, "a host name"),
            int.Parse(Checked(given, "appid", Local.AppId.ToString(CultureInfo.InvariantCulture), IsAppId, "a whole number from 0 up"), CultureInfo.InvariantCulture),
            Checked(given, "androidBundleId", Local.AndroidBundleId, ProductIds.IsReverseDomain, "in reverse-domain form"));
    }

    public static bool IsHost(string text) => HostForm().IsMatch(text);

    private static bool IsAppId(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static string Checked(IReadOnlyDictionary<string, string> given, string key, string fallback, Func<string, bool> wellFormed, string form)
    {
        if (!given.TryGetValue(key, out var value))
        {
            return fallback;
        }

        if (wellFormed(value))
        {
            return value;
        }

        Log.Write($"services: \"{Section}.{key}\" is \"{value}\", not {form}; using {fallback}");
        return fallback;
    }

    // A host name with an optional port: nothing that could carry a path, a query or a second address.
    [GeneratedRegex(@"^[A-Za-z0-9](?:[A-Za-z0-9-]{0,61}[A-Za-z0-9])?(?:\.[A-Za-z0-9](?:[A-Za-z0-9-]{0,61}[A-Za-z0-9])?)*(?::[0-9]{1,5})?\z", RegexOptions.CultureInvariant)]
    private static partial Regex HostForm();
}
