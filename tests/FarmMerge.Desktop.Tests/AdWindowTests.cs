using System.Globalization;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Desktop.Tests.WindowSession;

namespace FarmMerge.Desktop.Tests;

/// <summary>A house ad in the real window, shown at start by the developer switch: its look, the back key under it, a click on its button.</summary>
[Collection(nameof(TestDisplay))]
public sealed class AdWindowTests : IDisposable
{
    // The interstitial's button: its card is 552 pixels high, centred, and the button's middle 484 below the card's top.
    private const int CloseX = 270;
    private const int CloseY = 688;

    private static readonly Dictionary<string, string> ShowInterstitial = new() { [AdPreview.Variable] = "interstitial" };

    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "fm-adwindow-" + Guid.NewGuid().ToString("N"));

    public AdWindowTests() => Directory.CreateDirectory(dataDir);

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    private string Log() => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    private string LogFile => Path.Combine(dataDir, "farmmerge.log");

    [DisplayFact]
    public void The_interstitial_covers_the_whole_screen_with_its_card_over_a_shade()
    {
        var shot = Path.Combine(dataDir, "ad.png");
        using var game = GameProcess.Start(ShowInterstitial, "--data-dir", dataDir, "--mute", "--capture", shot, "--frames", "300");
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.Contains("[AdsManager] Interstitial impression.", Log(), StringComparison.Ordinal);

        var png = Png.Read(shot);
        var (r, g, b, _) = png[46, 480];
        Assert.Equal((0xf4, 0xec, 0xd8), (r, g, b)); // the card's frame
        foreach (var (x, y) in new[] { (10, 10), (530, 950), (20, 480) })
        {
            var shade = png[x, y];
            Assert.True(shade.R < 60 && shade.G < 60 && shade.B < 60, $"the shade darkens ({x}, {y}), found {shade}");
        }

        Assert.Contains("ad preview: the interstitial closed", Log(), StringComparison.Ordinal); // the window closed it
    }

    [DisplayFact(Clicks = true)]
    public void The_back_key_under_an_ad_goes_nowhere_and_a_click_closes_it_after_its_wait()
    {
        using var game = GameProcess.Start(ShowInterstitial, "--data-dir", dataDir, "--mute", "--window", "540x960");
        var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
        Poll.Until(() => Log().Contains("[AdsManager] Interstitial impression.", StringComparison.Ordinal), "[AdsManager] Interstitial impression.");
        var shownAt = DateTime.UtcNow;

        Input(window, "mousemove", "--window", window, "20", "20", "key", "Escape");
        Input(window, "mousemove", "--window", window, $"{CloseX}", $"{CloseY}", "click", "1");
        Thread.Sleep(TimeSpan.FromSeconds(4) - (DateTime.UtcNow - shownAt));
        Assert.DoesNotContain("ad preview:", Log(), StringComparison.Ordinal); // neither took it down early

        Input(window, "mousemove", "--window", window, $"{CloseX}", $"{CloseY}", "click", "1");
        Poll.Until(() => Log().Contains("ad preview: the interstitial closed", StringComparison.Ordinal), "ad preview: the interstitial closed");
        Assert.DoesNotContain("scene LevelMenu loaded", Log(), StringComparison.Ordinal);

        // With the ad gone, the back key is the game's again.
        Input(window, "mousemove", "--window", window, "20", "20", "key", "Escape");
        Poll.Until(() => Log().Contains("scene LevelMenu loaded", StringComparison.Ordinal), "scene LevelMenu loaded");
        CloseWindow(window);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    /// <summary>
    /// Pointer and keys reach the window under the pointer, and windows of other tests may open over
    /// this one: it is raised first.
    /// </summary>
    private static void Input(string window, params string[] actions) => Xdotool(["windowraise", window, "windowfocus", "--sync", window, .. actions]);
}
