/*
 * Writes a services.json into a temporary folder and checks which advertising settings come out of
 * it and what is logged. One test goes the whole way, through the store and a live AdsManager; the
 * others call AdsSettings directly. The rule they share is that a bad value costs one log line and
 * falls back to its default, without an exception. Log checks look only at lines that start with
 * "services:".
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The advertising ids from "services.json" beside the save: taken when well formed, else logged and the default.</summary>
public sealed class AdsSettingsTests : IDisposable
{
    private const string Good = "0123456789ABCDEF0123456789ABCDEF";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets a folder of its own and
    /// cases cannot see one another's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-ads-" + Guid.NewGuid().ToString("N"));

    public AdsSettingsTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// Runs after the test method has ended and its scope is disposed.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    // the file (null: none), the app id the manager takes, and the one line logged (empty: none)
    [Theory]
    [InlineData(null, "000000000000000000000000000000A0", "")]
    [InlineData("{}", "000000000000000000000000000000A0", "")]
    [InlineData("{ \"ads\": { \"appId\": \"" + Good + "\" } }", Good, "")]
    [InlineData("{ \"ads\": { \"appId\": \"0123456789abcdef0123456789abcdef\" } }", "000000000000000000000000000000A0",
        "services: \"ads.appId\" is \"0123456789abcdef0123456789abcdef\", not 32 uppercase hexadecimal characters; using 000000000000000000000000000000A0")]
    [InlineData("{ \"ads\": { \"appId\": \"" + Good + "\\n\" } }", "000000000000000000000000000000A0",
        "services: \"ads.appId\" is \"" + Good + "\n\", not 32 uppercase hexadecimal characters; using 000000000000000000000000000000A0")]
    [InlineData("{ \"ads\": { \"appId\": 12 } }", "000000000000000000000000000000A0", "services: \"ads.appId\" in services.json is not a text; using its default")]
    [InlineData("{ \"ads\": [] }", "000000000000000000000000000000A0", "services: \"ads\" in services.json is not an object; using its default settings")]
    [InlineData("[1, 2]", "000000000000000000000000000000A0", "services: services.json does not hold an object; using the default settings")]
    public void The_manager_takes_well_formed_ids_and_logs_any_other(string? file, string appId, string line)
    {
        if (file != null)
        {
            File.WriteAllText(Path.Combine(folder, ServicesFile.FileName), file);
        }

        // The manager is given no path: it finds the file through the folder of the store, so the
        // store has to be opened on the folder the file was written to.
        using var scope = new EngineScope(store: SettingsStore.Open(folder));
        scope.HandServices(services => services with { Ads = new ScriptedAdService() });
        var ads = new GameObject(AdsManager.ObjectName).AddComponent<AdsManager>();

        // No frame has run: the ids are in place as soon as the component is added.
        Assert.Equal(appId, ads.appId);
        // The whole list is compared, so a second line about the same value would fail as well.
        Assert.Equal(line.Length == 0 ? [] : [line], scope.Log.Lines.Where(l => l.StartsWith("services:", StringComparison.Ordinal)));
    }

    // the cap's two numbers as the file gives them (null: none), what is taken, and the line logged (empty: none)
    [Theory]
    [InlineData("0123456789ABCDEF0123456789ABCDEF", true)]
    [InlineData("0123456789ABCDEF0123456789ABCDE", false)] // 31 digits
    [InlineData("0123456789ABCDEF0123456789ABCDEF0", false)] // 33
    [InlineData("0123456789ABCDEF0123456789ABCDEG", false)]
    [InlineData("0123456789ABCDEF0123456789ABCDE\u0663", false)] // a digit, but not an ASCII one
    [InlineData("0123456789ABCDEF0123456789ABCDE\uFF21", false)] // a full-width A
    [InlineData("", false)]
    public void An_app_id_is_32_upper_case_hexadecimal_digits(string id, bool wellFormed) =>
        Assert.Equal(wellFormed, AdsSettings.IsWellFormed(id));

    /// <summary>
    /// The two numbers fall back separately: a file with only a 3 for the games keeps 180 for the
    /// seconds. Zero is accepted, while negative numbers, fractions, texts and numbers too large
    /// for an int, such as 99999999999, each give the default and a line that quotes the value.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 180, "")]
    [InlineData("\"interstitialAfterGames\": 0, \"interstitialIntervalSeconds\": 30", 0, 30, "")]
    [InlineData("\"interstitialAfterGames\": 3", 3, 180, "")]
    [InlineData("\"interstitialIntervalSeconds\": -5", 1, 180, "services: \"ads.interstitialIntervalSeconds\" is -5, not a whole number of 0 or more; using 180")]
    [InlineData("\"interstitialAfterGames\": 1.5", 1, 180, "services: \"ads.interstitialAfterGames\" is 1.5, not a whole number of 0 or more; using 1")]
    [InlineData("\"interstitialAfterGames\": \"two\"", 1, 180, "services: \"ads.interstitialAfterGames\" is two, not a whole number of 0 or more; using 1")]
    [InlineData("\"interstitialIntervalSeconds\": 99999999999", 1, 180, "services: \"ads.interstitialIntervalSeconds\" is 99999999999, not a whole number of 0 or more; using 180")]
    public void The_interstitials_cap_is_read_from_the_ads_settings_with_its_defaults(string? entries, int afterGames, int intervalSeconds, string line)
    {
        if (entries != null)
        {
            // The entries are placed inside the braces of "ads", so they must be complete name and
            // value pairs. With null no file is written at all, which must be as quiet as a file
            // without the two names.
            File.WriteAllText(Path.Combine(folder, ServicesFile.FileName), "{ \"ads\": { " + entries + " } }");
        }

        // Opened before the read, so that the lines the read writes are found in this scope's log.
        using var scope = new EngineScope();
        var settings = AdsSettings.Read(folder);

        Assert.Equal((afterGames, intervalSeconds), (settings.InterstitialAfterGames, settings.InterstitialIntervalSeconds));
        Assert.Equal(line.Length == 0 ? [] : [line], scope.Log.Lines.Where(l => l.StartsWith("services:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_damaged_file_is_logged_and_every_id_is_its_default()
    {
        // The text breaks off after a colon, so it is not JSON at all, unlike the well-formed
        // files with wrong contents above.
        File.WriteAllText(Path.Combine(folder, ServicesFile.FileName), "{ \"ads\": { \"rewardedUnitId\": ");
        using var scope = new EngineScope();

        var settings = AdsSettings.Read(folder);

        // Compares the whole settings, so nothing from the broken file may have been kept.
        Assert.Equal(AdsSettings.Local, settings);
        Assert.Single(scope.Log.Lines, l => l.StartsWith("services: services.json cannot be read (", StringComparison.Ordinal));
    }

    [Fact]
    public void All_three_ids_are_read()
    {
        // Three different letters, so that two ids swapped on reading would show.
        var app = new string('A', 32);
        var inter = new string('B', 32);
        var rv = new string('C', 32);
        File.WriteAllText(Path.Combine(folder, ServicesFile.FileName), $"{{ \"store\": {{}}, \"ads\": {{ \"appId\": \"{app}\", \"interstitialUnitId\": \"{inter}\", \"rewardedUnitId\": \"{rv}\" }} }}");
        using var scope = new EngineScope();
        // The expected value names only the ids, so the comparison also requires the cap's numbers
        // to be at their defaults. The "store" object beside "ads" must not disturb the reading.
        Assert.Equal(new AdsSettings(app, inter, rv), AdsSettings.Read(folder));
    }

}
