using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The game in Chinese in the real window: asked for by --lang or by the system's locale, drawn in the system's font.</summary>
[Collection(nameof(TestDisplay))] // one window at a time, or each would take the others' focus
public sealed class LanguageWindowTests : IDisposable
{
    // the title of the main menu, and the game screen's top row with its score caption
    private static readonly (int Top, int Bottom) MenuTitle = (80, 170);
    private static readonly (int Top, int Bottom) GameTopRow = (10, 50);

    private static readonly Dictionary<string, string> EnglishSystem = new() { ["LC_ALL"] = "", ["LC_MESSAGES"] = "", ["LANG"] = "en_US.UTF-8" };
    private static readonly Dictionary<string, string> ChineseSystem = new() { ["LC_ALL"] = "", ["LC_MESSAGES"] = "", ["LANG"] = "zh_CN.UTF-8" };
    private static readonly Dictionary<string, string> SpanishSystem = new() { ["LC_ALL"] = "", ["LC_MESSAGES"] = "", ["LANG"] = "es_ES.UTF-8" };

    private readonly List<DataFolder> folders = [];

    public void Dispose() => folders.ForEach(folder => folder.Dispose());

    [DisplayTheory]
    [InlineData("MainMenu")]
    [InlineData("level1")]
    public void Lang_zh_and_a_Chinese_locale_draw_the_same_Chinese_screen_in_the_systems_font(string scene)
    {
        var rows = scene == "MainMenu" ? MenuTitle : GameTopRow;
        var english = Shot(scene, EnglishSystem);
        var byFlag = Shot(scene, EnglishSystem, "--lang", "zh");
        var byLocale = Shot(scene, ChineseSystem);
        var flagWinsOverLocale = Shot(scene, ChineseSystem, "--lang", "en");

        Assert.Equal(Rows(byFlag.Png, rows), Rows(byLocale.Png, rows));
        Assert.NotEqual(Rows(english.Png, rows), Rows(byFlag.Png, rows));
        Assert.Equal(Rows(english.Png, rows), Rows(flagWinsOverLocale.Png, rows));
        foreach (var chinese in new[] { byFlag, byLocale })
        {
            // fontconfig's font has a glyph for every code point of the texts, or the game would have stayed in English
            Assert.Contains("Chinese font: ", chinese.Log, StringComparison.Ordinal);
            Assert.DoesNotContain("no Chinese font", chinese.Log, StringComparison.Ordinal);
            Assert.Contains("FONT: Data loaded successfully", chinese.Log, StringComparison.Ordinal);
        }

        Assert.DoesNotContain("FONT: Data loaded successfully", english.Log, StringComparison.Ordinal); // English never loads it
    }

    [DisplayTheory]
    [InlineData("MainMenu")]
    [InlineData("level1")]
    public void Lang_es_and_a_Spanish_locale_draw_the_same_Spanish_screen_in_Raylibs_font(string scene)
    {
        var rows = scene == "MainMenu" ? MenuTitle : GameTopRow;
        var english = Shot(scene, EnglishSystem);
        var byFlag = Shot(scene, EnglishSystem, "--lang", "es");
        var byLocale = Shot(scene, SpanishSystem);

        // the game screen's top row says "Puntos:", the menu's title stays the game's name
        Assert.Equal(Rows(byFlag.Png, rows), Rows(byLocale.Png, rows));
        Assert.Equal(scene == "MainMenu", Rows(english.Png, rows) == Rows(byFlag.Png, rows));
        foreach (var spanish in new[] { byFlag, byLocale })
        {
            Assert.Contains("font: Raylib's font has every letter of the en, es texts", spanish.Log, StringComparison.Ordinal);
            Assert.DoesNotContain("FONT: Data loaded successfully", spanish.Log, StringComparison.Ordinal); // no system font is loaded for it
            Assert.DoesNotContain("is drawn as \"?\"", spanish.Log, StringComparison.Ordinal);
        }
    }

    private (Png Png, string Log) Shot(string scene, Dictionary<string, string> environment, params string[] args)
    {
        var folder = new DataFolder();
        folders.Add(folder);
        folder.Store(new { firstPlay = 1 });
        var shot = Path.Combine(folder.Dir, "shot.png");
        using var game = GameProcess.Start(environment, ["--data-dir", folder.Dir, "--seed", "5", "--mute", "--window", "540x960", "--scene", scene, "--capture", shot, "--frames", "90", .. args]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        return (Png.Read(shot), folder.Log);
    }

    private static string Rows(Png png, (int Top, int Bottom) rows)
    {
        var pixels = new System.Text.StringBuilder();
        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            for (var x = 0; x < png.Width; x++)
            {
                pixels.Append(png[x, y].GetHashCode()).Append(',');
            }
        }

        return pixels.ToString();
    }
}
